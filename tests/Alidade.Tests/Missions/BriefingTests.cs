/*
 * Follows a mission from its card in the bureau to its briefing and on to the quiz, starting each
 * test from a prepared save. The checks read what is visible on screen, and the stores where the
 * screen cannot tell: the mission to view, the current mission and the number of saves.
 * Dark-beacon serves as the example in most of them.
 */
using Alidade.Game.Missions;

namespace Alidade.Tests.Missions;

public class BriefingTests
{
    private static MissionInfo_SO Beacon => Saved.Mission("dark-beacon");

    [Theory]
    [InlineData("dark-beacon", 2)]
    [InlineData("dyers-debt", 3)]
    public void A_bureau_has_a_card_for_each_mission_and_marks_the_settled_one(string settled, int cards)
    {
        using var player = Player.Starts(() => Saved.Finished(Saved.Mission(settled)));
        var copy = Saved.Mission(settled).MissionCopy;
        player.JumpToBureauOf(Saved.Mission(settled));

        Assert.Equal(cards, Sight.Of("Mission card").Count());
        Assert.Single(Sight.Of("Settled"));
        // Graphics that are not images give null here, which does no harm because the list is
        // searched for two particular pictures.
        var pictures = Sight.All.Select(shown => (shown.Graphic as Image)?.Sprite).ToList();
        Assert.Contains(copy.MissionBackground_Complete, pictures);
        Assert.DoesNotContain(copy.MissionBackground, pictures);
    }

    [Fact]
    public void A_mission_to_view_opens_its_briefing_once_and_back_leads_out_step_by_step()
    {
        using var player = Player.Starts();
        SettingsStorage.Instance.missionToView = Beacon;
        player.JumpToBureauOf(Beacon);
        // The request to view a mission is used up when the bureau opens, or the briefing would
        // open again at each visit.
        Assert.Null(SettingsStorage.Instance.missionToView);

        // No refuses the prompt and back closes the briefing. Opened anew, it must show no prompt,
        // and the mission must not have become current.
        player.Tap("gather").Wait(0.4f).Tap("No").Tap("back").OpenBriefing(Beacon);
        Assert.False(player.Sees("gather-prompt")());
        Assert.Null(MissionManager.Instance.currentMission);
        player.Tap("back").Tap("back").UntilScene(SceneNames.World);
    }

    [Fact]
    public void Intel_rows_tell_what_is_found_and_where_and_turn_round_in_Arabic()
    {
        // All intel but the last is found, so row 7 shows a found item and row 8 the missing one.
        using var player = Player.Starts(() => Saved.Collected(Beacon.RequiredIntel.SkipLast(1)));
        player.JumpToBureauOf(Beacon).OpenBriefing(Beacon);
        var list = Stage.Find<MissionSelectedUI>()!;
        var (found, missing, emblem) = (list.Intel7Text!, list.Intel8Text!, list.Intel8Image!);

        Assert.Equal((8, 7), (Sight.Of("Intel").Count(), Sight.Of("Found").Count()));
        Assert.Equal((list.GotIntelColour, list.NeedIntelColour), (found.Colour, missing.Colour));
        Assert.Equal(("Mariner’s compass", Pictures.IconNamed("star-terrace")), (missing.Value, emblem.Sprite));
        Assert.True(player.CanTap("gather")());
        // The emblem stands left of its text in English; the same comparison is reversed after the
        // change to Arabic.
        Assert.True(emblem.Box.ScreenBounds.Centre.X < missing.Box.ScreenBounds.Centre.X);

        player.ChooseLanguage("ar");
        Assert.Equal(Beacon.RequiredIntel[^1].titles.In("ar"), missing.Value);
        Assert.True(emblem.Box.ScreenBounds.Centre.X > missing.Box.ScreenBounds.Centre.X);
    }

    [Theory]
    [InlineData("dark-beacon", 2, 0)]
    [InlineData("dyers-debt", 0, 1)]
    [InlineData(null, 0, 1)]
    public void Start_plays_the_briefed_mission_and_keeps_the_step_only_if_it_was_current(string? current, int step, int saves)
    {
        // The saved step is 2 in all cases. With dark-beacon current the quiz resumes there and
        // saves nothing; with another mission or none it begins at step 0 and saves once.
        using var player = Player.Starts(() =>
        {
            if (current is not null) Saved.CurrentMission(current);
            Saved.Collected(Beacon.RequiredIntel);
            Preferences.Set(MissionManager.CurrentMissionStepKey, 2);
        });
        // Made after the player has started, so the writes that prepare the save are not counted.
        using var counter = new SaveCounter();
        player.JumpToBureauOf(Beacon).OpenBriefing(Beacon).StartQuiz();

        Assert.True(player.Sees(Beacon.MissionCopy.steps[step].questions.In("en"))());
        Assert.Equal(saves, counter.Count);
    }
}
