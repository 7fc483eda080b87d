/*
 * Checks the loaded assets against one another and against the files on disk, starting from the
 * story. Problems gathers the layouts once, then joins the results of the helpers: intel against
 * points, points against their neighbours, character groups against dialogue files, and map
 * markers against bureaus and locations. The helpers keep no state and only yield what they find,
 * so their order affects nothing but the order of problems within a file.
 */
using Tarvic.DataAssets;
using Tarvic.Experiences.PuzzleOrb;

namespace Alidade.Editor.Checking;

/// <summary>Whether the story can be won: every place can be reached, and every piece of intel found there.</summary>
internal static class PlayCheck
{
    /// <summary>Points that stand closer than this many degrees cover each other.</summary>
    private const float LeastSpacing = 10;

    public static IEnumerable<ContentProblem> Problems(List<DataAsset> assets)
    {
        // Without a story this check stays silent, because StoryCheck reports the lack itself.
        if (assets.OfType<StoryDefinition>().FirstOrDefault() is not { } story) return [];
        var layouts = assets.OfType<LocationLayout>().ToList();
        return
        [
            .. story.locations.SelectMany(location =>
                location.Needs("id", $"locations/data/{location.id}.json", $"locations/layouts/{location.id}.json")),
            .. story.missions.SelectMany(mission => Intel(mission, layouts)),
            .. layouts.SelectMany(Points),
            .. layouts.SelectMany(layout => People(layout, "eavesdroppingLayout", layout.eavesdroppingLayout)),
            .. layouts.SelectMany(layout => People(layout, "pickpocketingLayout", layout.pickpocketingLayout)),
            .. story.locations.SelectMany(location => location.Needs("id", $"puzzles/{location.id}.json")),
            .. assets.OfType<OrbPuzzleData>().SelectMany(OrbPuzzleCheck.Problems),
            .. assets.OfType<MarkerPositions>().SelectMany(map => Markers(map, story)),
        ];
    }

    /// <summary>
    /// The point must be in the layout named after the item's own location; the same item placed in
    /// another layout does not count. The index in the field name starts at 0.
    /// </summary>
    private static IEnumerable<ContentProblem> Intel(MissionInfo_SO mission, List<LocationLayout> layouts) =>
        from entry in mission.RequiredIntel.Index()
        let item = entry.Item
        where !layouts.Exists(layout => layout.Name == item.locationId && layout.points.Exists(point => point.item == item))
        select mission.Problem($"RequiredIntel[{entry.Index}]", $"{item.Path} has no point of interest at \"{item.locationId}\"");

    private static IEnumerable<ContentProblem> Points(LocationLayout layout)
    {
        foreach (var (index, point) in layout.points.Index())
        {
            // Comparing with earlier points only reports a close pair once, at the later point.
            var earlier = layout.points.Take(index).ToList();
            if (earlier.Exists(other => other.item == point.item))
                yield return layout.Problem($"points[{index}].item", "has a point already");
            // A smaller angle has a larger cosine, hence the "greater than". For directions of
            // length 1, the limit is cos 10° ≈ 0.985: points 8° apart give 0.990 and are reported,
            // points 12° apart give 0.978 and pass.
            if (earlier.Exists(other => Vector3.Dot(other.Direction, point.Direction) > MathF.Cos(float.DegreesToRadians(LeastSpacing))))
                yield return layout.Problem($"points[{index}]", $"stands within {LeastSpacing} degrees of another");
        }
    }

    /// <summary>
    /// Stops at the first fault, since the dialogue path can be asked only of a group that was
    /// found. A wrong head count is filed under the group, so layouts sharing it repeat the
    /// problem, and ContentCheck.Run drops duplicates.
    /// </summary>
    private static IEnumerable<ContentProblem> People(LocationLayout layout, string field, string name) =>
        MinigameCharacterLayout.Find(name) switch
        {
            null => [layout.Problem(field, $"SO/npcs/{name}.json is no character layout")],
            { npcs.Count: not 2 } group => [group.Problem("npcs", "must be two people")],
            var group => layout.Needs(field, $"SO/{group.DialoguePath(layout.Name)}.json"),
        };

    /// <summary>
    /// Exactly one marker is required, so both a missing and a doubled one are reported.
    /// </summary>
    private static IEnumerable<ContentProblem> Markers(MarkerPositions map, StoryDefinition story) =>
        from id in story.bureaus.Select(bureau => bureau.id).Concat(story.locations.Select(location => location.id))
        let count = map.markers.Count(marker => marker.id == id)
        where count != 1
        select map.Problem("markers", $"\"{id}\" has {count} markers; give it one in {MarkerPercentages.File} and run place-markers");
}
