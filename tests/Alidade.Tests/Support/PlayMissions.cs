using Alidade.Game.Missions;

namespace Alidade.Tests.Support;

/// <summary>The bureau, the quiz and the reward, by touch and in whichever language is selected.</summary>
public static class PlayMissions
{
    private static string Language => SettingsStorage.Instance.SelectedLanguage;

    /// <summary>Goes straight into a mission's bureau, for a test that is not about the way there.</summary>
    public static Player JumpToBureauOf(this Player player, MissionInfo_SO mission)
    {
        SettingsStorage.Instance.bureauToLoad = mission.MissionCopy.AssociatedBureau;
        return player.JumpTo(SceneNames.Bureau);
    }

    public static Player OpenBriefing(this Player player, MissionInfo_SO mission) =>
        player.TapWhenReady(mission.MissionCopy.titles.In(Language)).Wait(0.4f);

    /// <summary>From a briefing to the map.</summary>
    public static Player LockIn(this Player player) =>
        player.TapWhenReady("gather").Wait(0.4f).AgreeToBriefing().UntilScene(SceneNames.World);

    /// <summary>From a briefing, skipping the run over the roofs, to the quiz.</summary>
    public static Player StartQuiz(this Player player) => player.TapWhenReady("start").Wait(0.4f).AgreeToBriefing()
        .TapWhenReady(Texts.Words("skip").In(Language)).UntilScene(SceneNames.Quiz);

    /// <summary>Chooses an answer and confirms it, which leaves its result on the screen.</summary>
    public static Player ChooseAnswer(this Player player, int index) =>
        player.TapWhenReady($"answer {index + 1}").Wait(0.4f).ConfirmAnswer();

    public static Player ConfirmAnswer(this Player player) =>
        player.Tap(Texts.Load<MissionStepOptionsModalDefinition>("step-options").confirmButtons.In(Language)).Until(player.CanTap("continue"));

    /// <summary>Commits one answer for each index.</summary>
    public static Player Answer(this Player player, params IEnumerable<int> indices) =>
        indices.Aggregate(player, (_, index) => player.ChooseAnswer(index).Tap("continue").Wait(0.4f));

    public static Player AnswerPerfectly(this Player player)
    {
        var quiz = Stage.Find<MissionQuizManager>()!;
        var steps = quiz.currentMission!.MissionCopy.steps[quiz.currentStep..];
        return player.Answer(steps.ConvertAll(step => step.options.Index().MaxBy(option => option.Item.score).Index));
    }

    /// <summary>From the completion screen to the piece, fully revealed.</summary>
    public static Player CollectPiece(this Player player) => player.TapWhenReady("collect").Wait(1.2f);

    /// <summary>From a briefing with all its intel found to the tracker.</summary>
    public static Player SettleCase(this Player player) =>
        player.StartQuiz().AnswerPerfectly().CollectPiece().Tap("onward").UntilScene(SceneNames.World);

    public static Player AgreeToBriefing(this Player player) =>
        player.Tap(Texts.Load<MapModalDefinition>("map-modal").confirmButtons.In(Language));
}
