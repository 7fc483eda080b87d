using Tarvic.DataAssets;

namespace Alidade.Editor.Checking;

/// <summary>Whether eavesdropping and pickpocketing can be won as they are tuned.</summary>
internal static class TuningCheck
{
    public static IEnumerable<ContentProblem> Problems(List<DataAsset> assets)
    {
        // With a wider band, a target in the middle leaves the slider nowhere to start.
        foreach (var tuning in assets.OfType<EavesdroppingTuning>().Where(tuning => tuning.band is <= 0 or >= 0.5f))
            yield return tuning.Problem("band", "must be more than 0 and less than 0.5");

        const float Shortest = PickPocketingLevel.ShortestBar, Longest = PickPocketingLevel.LongestBar;
        foreach (var level in assets.OfType<PickPocketingLevel>())
        {
            if (level.tapTimeRange is not { X: > 0, Y: > 0 }) yield return level.Problem("tapTimeRange", "must be two times above 0");
            if (level.validValues is not { X: >= Shortest, Y: <= Longest } || level.validValues.X >= level.validValues.Y)
                yield return level.Problem("validValues", $"must be two rising widths between {Shortest} and {Longest}");
        }
    }
}
