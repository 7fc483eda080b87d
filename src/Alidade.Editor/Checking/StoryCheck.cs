/*
 * Checks counts, ids and cross-references among the story, its missions, bureaus and codex items,
 * and that the pictures and clips named after their ids exist. Problems finds the story first,
 * because most helpers compare against it, then runs a helper for each kind of asset. File checks
 * go through Place, Emblem and Clip, which build paths from an id and leave the lookup to Needs.
 * The helpers are stateless and yield problems without stopping the whole check.
 */
using System.Globalization;
using Alidade.Game.Services;

namespace Alidade.Editor.Checking;

/// <summary>The shape that the codex, the missions and the bureaus must have.</summary>
internal static class StoryCheck
{
    private const int OptionCount = 3;
    private const int OutcomeCount = 3;
    private const int MostIntelRows = 9;

    public static IEnumerable<ContentProblem> Problems(List<DataAsset> assets)
    {
        // With no story there is nothing to compare against, so this single problem stands for the
        // whole check.
        if (assets.OfType<StoryDefinition>().FirstOrDefault() is not { } story) return [new("story.json", "", "there is no story")];
        var items = assets.OfType<CodexItemDefinition>().ToList();
        return
        [
            .. Story(story, items),
            .. items.SelectMany(item => Item(item, items, story)),
            .. assets.OfType<MissionDefinition>().SelectMany(Mission),
            .. story.bureaus.SelectMany(Bureau),
            .. story.locations.SelectMany(location => Place(location, location.id)),
        ];
    }

    private static IEnumerable<ContentProblem> Story(StoryDefinition story, List<CodexItemDefinition> items)
    {
        // A mission listed twice counts once, so a repeated entry cannot make up the number of
        // pieces.
        if (story.missions.Distinct().Count() is not MissionManager.PieceCount and var count)
            yield return story.Problem("missions", $"has {count} missions, and the astrolabe has {MissionManager.PieceCount} pieces");
        foreach (var id in Repeated(story.missions.Select(mission => mission.MissionCopy?.id)))
            yield return story.Problem("missions", $"two missions have the id \"{id}\"");
        foreach (var mission in story.missions)
        {
            // Only a bureau's first three missions count as having a card. A mission that stands
            // fourth in its bureau, and in no other bureau's first three, is reported.
            if (!story.bureaus.Exists(bureau => bureau.AssociatedMissions.Take(3).Contains(mission)))
                yield return mission.Problem("", "no bureau has a card for this mission");
            if (mission.RequiredIntel.Count > MostIntelRows)
                yield return mission.Problem("RequiredIntel", $"the briefing shows only {MostIntelRows} items");
        }

        // The reverse of PlayCheck's intel check: there a required item must have a point, here an
        // item must be required by some mission of the story.
        foreach (var item in items.Where(item => !story.missions.Exists(mission => mission.RequiredIntel.Contains(item))))
            yield return item.Problem("", "no mission requires this item, so it can never be collected");
        // The two clips have fixed names rather than a field, so the field is left blank:
        // videos/Intro and videos/Complete, each as .webp and .ogg.
        foreach (var problem in Clip(story, "", "Intro").Concat(Clip(story, "", "Complete"))) yield return problem;
    }

    private static IEnumerable<ContentProblem> Item(CodexItemDefinition item, List<CodexItemDefinition> items, StoryDefinition story)
    {
        // One chain, so an item gets at most one problem from it, and the later branches use the
        // number only once the reference has parsed and lies in range. Two items sharing a number
        // are both reported, each naming the other.
        if (NumberOf(item) is not (>= 1 and <= CodexItemCollectionStatus.CodexItemCount))
            yield return item.Problem(
                "referenceId", $"\"{item.referenceId}\" is not a number from 1 to {CodexItemCollectionStatus.CodexItemCount}");
        else if (items.Find(other => other != item && NumberOf(other) == item.Number) is { } twin)
            yield return item.Problem("referenceId", $"{item.Number} is also used by {twin.Path}");
        else if (item.HasModel && item.Needs("images[0].arRef", $"arItems/{item.Number}.glb").FirstOrDefault() is { } missing)
            yield return missing;

        if (item.sprites.Length == 0) yield return item.Problem("sprites", "is empty");
        if (item.images.Count == 0) yield return item.Problem("images", "is empty");
        if (!story.categories.Exists(category => category.id == item.categoryId))
            yield return item.Problem("categoryId", $"the story has no category \"{item.categoryId}\"");
        if (!story.locations.Exists(location => location.id == item.locationId))
            yield return item.Problem("locationId", $"the story has no location \"{item.locationId}\"");
    }

    /// <summary>
    /// Runs over the missions among the loaded assets, whether or not the story lists them.
    /// </summary>
    private static IEnumerable<ContentProblem> Mission(MissionDefinition mission)
    {
        if (mission.id.Length == 0) yield return mission.Problem("id", "is empty");
        foreach (var problem in Emblem(mission, mission.id)) yield return problem;
        // A mission without a bureau passes here; Story reports a listed mission that has no card.
        if (mission.AssociatedBureau is { } bureau && bureau.id != mission.bureauId)
            yield return mission.Problem("bureauId", $"must be \"{bureau.id}\"");
        if (mission.steps.Count != MissionManager.StepCount)
            yield return mission.Problem("steps", $"must be {MissionManager.StepCount} steps");
        if (mission.scoreOutcomes.Count != OutcomeCount) yield return mission.Problem("scoreOutcomes", $"must be {OutcomeCount} outcomes");
        foreach (var (index, step) in mission.steps.Index())
        {
            var field = $"steps[{index}].options";
            if (step.options.Count != OptionCount) yield return mission.Problem(field, $"must be {OptionCount} options");
            if (step.options.Exists(option => option.id.Length == 0)) yield return mission.Problem(field, "an option has no id");
            // Ids need to be unique only within a step; two steps may use the same one.
            foreach (var id in Repeated(step.options.Select(option => option.id)))
                yield return mission.Problem(field, $"two options have the id \"{id}\"");
        }
    }

    private static IEnumerable<ContentProblem> Bureau(BureauDefinition bureau)
    {
        // This sets only the lower bound; missions beyond the third are dealt with in Story.
        if (bureau.AssociatedMissions.Count < 2) yield return bureau.Problem("AssociatedMissions", "must be at least two missions");
        foreach (var problem in Place(bureau, bureau.id).Concat(Clip(bureau, "VideoRef", bureau.VideoRef))) yield return problem;
    }

    private static IEnumerable<ContentProblem> Place(DataAsset place, string id) => Clip(place, "id", id).Concat(Emblem(place, id));

    private static IEnumerable<ContentProblem> Emblem(DataAsset asset, string id) => asset.Needs("id", $"pictures/icons/{id}.svg");

    /// <summary>
    /// A clip is a pair, picture and sound, and each missing half gives its own problem.
    /// </summary>
    private static IEnumerable<ContentProblem> Clip(DataAsset asset, string field, string key) =>
        asset.Needs(field, $"videos/{key}.webp", $"videos/{key}.ogg");

    /// <summary>
    /// NumberStyles.None takes digits alone: "7" and "007" both give 7, while "+7", " 7", an empty
    /// text or a number too large for an int give null, which Item reports as out of range.
    /// </summary>
    private static int? NumberOf(CodexItemDefinition item) =>
        int.TryParse(item.referenceId, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Nulls are dropped first, as CountBy cannot take them as keys. Each repeated id comes out
    /// once: a, b, a, a, null gives just a.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<string?> ids) =>
        ids.OfType<string>().CountBy(id => id).Where(id => id.Value > 1).Select(id => id.Key);
}
