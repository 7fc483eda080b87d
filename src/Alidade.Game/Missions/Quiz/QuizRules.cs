namespace Alidade.Game.Missions;

public static class QuizRules
{
    private const int FairPercent = 50;
    private const int ExcellentPercent = 80;

    /// <summary>None if there is no such mission or step.</summary>
    public static MissionStep? StepAt(this MissionInfo_SO? mission, int index) => mission?.MissionCopy?.steps.ElementAtOrDefault(index);

    /// <summary>The outcome band, from 0 (poor) to 2 (excellent), by the share of the best possible score that the choices reach.</summary>
    public static int OutcomeBand(IReadOnlyList<MissionStep> steps, IEnumerable<MissionOption?> chosen)
    {
        var total = steps.Sum(step => step.options.Max(option => option.score));
        if (total <= 0) return 0;
        var percent = 100 * chosen.Sum(option => option?.score ?? 0) / total;
        return percent >= ExcellentPercent ? 2 : percent >= FairPercent ? 1 : 0;
    }
}
