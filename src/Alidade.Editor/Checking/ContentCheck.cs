using Tarvic.Experiences.Astrolabe;

namespace Alidade.Editor.Checking;

/// <summary>Finds what would break the game or spoil it, before a player does.</summary>
public static class ContentCheck
{
    public static List<ContentProblem> Run(string folder)
    {
        List<ContentProblem> problems = [];
        var assets = AlidadeGame.OpenContent(folder, problems.Add);

        // A file or field that could not be read is empty as well, which need not be said again.
        var unread = problems.Select(problem => (problem.File, problem.Field)).ToHashSet();
        problems.AddRange(assets.SelectMany(FieldCheck.Problems).Where(problem => !unread.Contains((problem.File, problem.Field))));
        problems.AddRange(StoryCheck.Problems(assets));
        problems.AddRange(PlayCheck.Problems(assets));
        problems.AddRange(TuningCheck.Problems(assets));
        problems.AddRange(ConstellationCheck.Problems([.. assets.OfType<AstrolabeConstellationData>()]));
        return [.. problems.Distinct().OrderBy(problem => problem.File, StringComparer.Ordinal)];
    }

    internal static void Report(string folder)
    {
        var problems = Run(folder);
        problems.ForEach(problem => Log.Error(problem.ToString()));
        Log.Info(problems.Count switch { 0 => "The content is sound.", 1 => "1 problem.", var count => $"{count} problems." });
    }

    internal static ContentProblem Problem(this DataAsset asset, string field, string message) => new(asset.Path, field, message);

    /// <summary>A problem for each file that the game would look for by a field's value, and not find.</summary>
    internal static IEnumerable<ContentProblem> Needs(this DataAsset asset, string field, params string[] paths) =>
        paths.Where(path => !Assets.Exists(path)).Select(path => asset.Problem(field, $"{path} does not exist"));
}
