/*
 * Checks each constellation in three passes: its number and name, its parts' angles, and its stars
 * and lines. Each message is tied to a field and to the constellation's path. Problems are yielded
 * as the caller enumerates them, and one constellation can yield several.
 */
namespace Tarvic.Experiences.Astrolabe;

/// <summary>Finds what would make a constellation impossible, or a blind search.</summary>
public static class ConstellationCheck
{
    private const float Rim = 452;
    private const float AlidadeHalfWidth = 12;

    private static readonly string[] Parts = [AstrolabePart.Disk, AstrolabePart.Hand];

    public static IEnumerable<ContentProblem> Problems(IReadOnlyList<AstrolabeConstellationData> constellations) =>
        from constellation in constellations
        from problem in InIdentity(constellation, constellations).Concat(InRequirements(constellation)).Concat(InStars(constellation))
        select new ContentProblem(constellation.Path, problem.Field, problem.Message);

    private static IEnumerable<(string Field, string Message)> InIdentity(
        AstrolabeConstellationData data, IReadOnlyList<AstrolabeConstellationData> all)
    {
        // Numbers that are in range and all different fill 0 to Count - 1 without a gap, so
        // sorting by id puts each constellation at the index equal to its id.
        if (data.id < 0 || data.id >= all.Count || all.Count(other => other.id == data.id) > 1)
            yield return (nameof(data.id), $"the constellations must be numbered from 0 to {all.Count - 1}, each once");
        if (all.Count(other => other.constellationName == data.constellationName) > 1)
            yield return (nameof(data.constellationName), "another constellation has the same name");
    }

    private static IEnumerable<(string Field, string Message)> InRequirements(AstrolabeConstellationData data)
    {
        foreach (var part in Parts.Where(part => data.RequirementOf(part) is null))
            yield return (nameof(data.rotationRequirements), $"\"{part}\" has no angle to reach");

        foreach (var (i, requirement) in data.rotationRequirements.Index())
        {
            var field = $"{nameof(data.rotationRequirements)}[{i}]";
            var (target, range) = (requirement.targetRotation, requirement.rangeInDegrees);
            if (!Parts.Contains(requirement.partID)) yield return (field, $"\"{requirement.partID}\" is no part of the astrolabe");
            // RequirementOf returns the first match, so a later entry for the same part is a
            // different object and is reported.
            if (data.RequirementOf(requirement.partID) != requirement) yield return (field, "only a part's first requirement is judged");
            if (requirement.isCorrectRotation) yield return (field, "it must not start as correct");
            if (range <= 0) yield return (field, "the window has no width");
            // Accepts compares plain numbers, while the driven angle stays in [0, 360). A target
            // of 3 with a range of 5 would span -2 to 8, and 358 would be refused though it is
            // only 5 degrees away.
            if (target - range < 0 || target + range > 360) yield return (field, "the window crosses 0 degrees");
        }
    }

    private static IEnumerable<(string Field, string Message)> InStars(AstrolabeConstellationData data)
    {
        foreach (var part in Parts.Where(part => !data.StarsOf(part).Any()))
            yield return (nameof(data.stars), $"\"{part}\" has no star to align");

        var alidade = data.RequirementOf(AstrolabePart.Hand);
        foreach (var (i, star) in data.stars.Index())
        {
            var field = $"{nameof(data.stars)}[{i}]";
            if (!Parts.Contains(star.partID)) yield return (field, $"\"{star.partID}\" is no part of the astrolabe");
            if (star.position.Length() > Rim) yield return (field, "it lies beyond the rim");
            // Taken back to where it sits on the unturned part, the star must be near the vertical
            // through the pin. For a target of 90, (300, 0) goes to (0, 300) and passes, but (0,
            // 300) goes to (-300, 0) and is reported. Without a requirement for the hand no star
            // is tested here.
            if (star.partID == alidade?.partID && MathF.Abs(star.BeforeTurning(alidade.targetRotation).X) > AlidadeHalfWidth)
                yield return (field, "it does not lie on the aligned alidade");
        }

        if (data.lines.SelectMany(line => line).Any(star => star < 0 || star >= data.stars.Count))
            yield return (nameof(data.lines), "a line runs to a star that is not there");
    }
}
