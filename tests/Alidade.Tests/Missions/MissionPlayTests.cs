/*
 * Plays one mission by touch from the map to the tracker, in a left-to-right and a right-to-left
 * language, and checks that scenes opened without their data lead back to the map. The long test
 * depends on its order: lock in, gather the intel, answer, collect the piece, open the tracker.
 */
namespace Alidade.Tests.Missions;

public class MissionPlayTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void A_mission_is_played_by_touch_from_lock_in_to_the_tracker(string language)
    {
        using var player = Player.Starts(() => Saved.Language(language)).ReachMap();
        var mission = Saved.Mission("dark-beacon");
        var copy = mission.MissionCopy;

        player.EnterBureau(copy.bureauId).OpenBriefing(mission);
        Assert.False(player.Sees("start")());
        player.LockIn();
        Assert.True(player.Sees("Toast gather-intel")());
        Assert.Equal(mission, MissionManager.Instance.currentMission);

        // The intel is unlocked directly in the store, because finding it by play is not what is
        // tested here.
        foreach (var item in mission.RequiredIntel) CodexItemCollectionStatus.Instance.SetUnlockedByID(item.Number);
        player.EnterBureau(copy.bureauId).OpenBriefing(mission).StartQuiz().Tap("hint").Wait(0.4f);
        Assert.True(player.Sees(copy.steps[0].hints.In(language))());

        player.CloseCard().AnswerPerfectly();
        Assert.True(player.Sees(copy.scoreOutcomes[2].localizedOutcomes.In(language))());
        player.CollectPiece();
        Assert.True(player.Sees("Piece 1")());

        player.Tap("onward").UntilScene(SceneNames.World);
        Assert.True(player.Sees("Tracker tutorial")());
        player.OpenTracker().OpenCardOf(copy.id);
        // The tracker card must show, for each step, the option with the highest score, which is
        // what perfect answers chose.
        Assert.All(copy.steps, step => Assert.True(player.Sees(step.options.MaxBy(option => option.score)!.titles.In(language))()));

        var store = MissionManager.Instance;
        // Finishing clears the current mission, sets its step back to 0 and counts one piece of
        // the astrolabe.
        Assert.Equal((null, 0, 1), (store.currentMission, store.currentMissionStep, store.AstrolabeProgress));
    }

    [Theory]
    [InlineData(SceneNames.Bureau, "no bureau")]
    [InlineData(SceneNames.Quiz, "no current mission")]
    public void A_scene_with_nothing_to_show_reports_it_and_returns_to_the_map(string scene, string error)
    {
        using var player = Player.Starts().JumpTo(scene).UntilScene(SceneNames.World);
        // The return to the map is not enough: the scene must also have reported what it lacked.
        player.ExpectError(error);
    }
}
