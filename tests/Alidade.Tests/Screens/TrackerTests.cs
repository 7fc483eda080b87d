/*
 * Checks the mission tracker that opens over the world map: its tabs, its tutorial, the astrolabe
 * pieces and the cards of settled and open missions. Progress is written before the player starts,
 * and the player then goes to the map and opens the tracker. Several tests ask whether the map
 * follows a drag, since the tracker must hold it still while open. The trip to the codex and back
 * also checks the flags in SettingsStorage that carry the choice of screen between scenes.
 */
using Alidade.Game.Missions;
using Alidade.Game.Screens;

namespace Alidade.Tests.Screens;

public class TrackerTests
{
    [Fact]
    public void The_tracker_holds_the_map_and_explains_itself_once()
    {
        using var player = Player.Starts().ReachMap().Tap("tracker tab");
        Assert.True(player.Sees("Tracker tutorial")());
        player.CloseCard();
        // The tutorial card is gone, yet the tracker beneath still holds the map and hides the way
        // back.
        Assert.False(player.MapFollowsADrag());
        Assert.False(player.CanTap("back pair")());

        player.OpenMapTab();
        Assert.True(player.MapFollowsADrag());
        Assert.True(player.CanTap("back pair")());
        Assert.False(player.Tap("tracker tab").Sees("Tracker tutorial")());
    }

    [Fact]
    public void Tabs_switched_faster_than_they_fade_end_with_one_lit_and_a_whole_toast()
    {
        using var player = Player.Starts().ReachMap().OpenTracker();
        // Four taps without a pause start fades that overlap, and the half second afterwards lets
        // them finish. The last tap is on the tracker tab, so that one alone must be lit.
        player.Tap("map tab").Tap("tracker tab").Tap("map tab").Tap("tracker tab").Wait(0.5f);

        var header = Stage.Find<MapHeaderController>()!;
        Assert.Equal(
            [(header.textOnColor, 1, 1), (header.textOffColor, 0, 0), (header.textOffColor, 0f, 0f)],
            header.titleObjects.Select(tab => (tab.titleTextAsset.Colour, tab.highlightLine.Alpha, tab.highlightBackground.Alpha)));
        // An interrupted fade could leave the toast half transparent, so full alpha is required.
        Assert.Equal(1, header.trackerToastManager.FutherMissionsToast.fader.TheCanvas.Alpha);
    }

    [Fact]
    public void The_codex_tab_opens_the_story_codex_whose_tracker_tab_leads_back_to_a_held_map()
    {
        using var player = Player.Starts().ReachMap();
        var settings = SettingsStorage.Instance;
        // Starts with the opposite flag set, so the tap has to clear it as well as set the story
        // one.
        settings.InMissionCodex = true;
        player.Tap("codex tab");
        // The tabs must stop responding at once, before the codex scene has loaded.
        Assert.False(player.CanTap("map tab")());
        player.UntilScene(SceneNames.Codex);
        Assert.Equal((true, false), (settings.InStoryCodex, settings.InMissionCodex));

        player.Tap("tracker tab").UntilScene(SceneNames.World).CloseCard();
        Assert.True(player.Sees("Tracker panel")());
        // The flag that opens the tracker on arrival has been used up by now.
        Assert.False(settings.LoadWorldToTracker);
        Assert.False(player.MapFollowsADrag());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 8)]
    [InlineData(9, 0)]
    public void The_astrolabe_grows_by_a_piece_a_mission_and_can_be_aligned_when_whole(int settled, int loosePieces)
    {
        using var player = WithSettled(settled);
        // Pieces fill up from 1 without gaps. At 9 no loose ones remain, because the whole
        // astrolabe takes their place.
        Assert.Equal(Enumerable.Range(1, loosePieces), Enumerable.Range(1, 9).Where(number => player.Sees($"piece-{number}")()));
        var balls = Stage.FindAll<MissionBallIconSwapper>();
        Assert.Equal(settled, balls.Count(ball => ball.Require<Image>().Sprite == ball.missionBallComplete));

        var isWhole = settled == 9;
        Assert.Equal(isWhole, player.CanTap("Align the astrolabe")());
        // Exactly one of the two toasts shows, depending on whether missions remain.
        Assert.Equal((!isWhole, isWhole), (player.Sees("Toast further-missions")(), player.Sees("Toast no-further-missions")()));
        if (isWhole) player.GoToAstrolabe();
    }

    [Fact]
    public void A_settled_mission_shows_the_saved_choices_and_leaves_a_vanished_one_blank()
    {
        using var player = Player.Starts(() =>
        {
            var steps = Saved.Mission("dark-beacon").MissionCopy.steps;
            // The id "withdrawn" matches no option, as if the saved choice no longer existed.
            // Storing these answers is enough to make the mission count as settled.
            MissionAnswerSaveEntry answers = new("dark-beacon", [steps[0].options[2].id, "withdrawn", steps[2].options[1].id]);
            Preferences.Set(MissionManager.MissionAnswersKey, new MissionAnswerSaveWrapper([answers]).ToJson());
        }).ReachMap().OpenTracker().OpenCardOf("dark-beacon").ChooseLanguage("ar");

        var (mission, popup) = (Saved.Mission("dark-beacon").MissionCopy, Stage.Find<MissionTrackerPopupCompleteUI>()!);
        // The unknown choice leaves its own line empty. The third choice stays third and does not
        // move up.
        Assert.Equal(
            [mission.steps[0].options[2].titles.In("ar"), "", mission.steps[2].options[1].titles.In("ar"), mission.finalOutcomes.In("ar")],
            [popup.choice1Text.Value, popup.choice2Text.Value, popup.choice3Text.Value, popup.outcomeDescText.Value]);
        // In Arabic the badges and the tag move to the right half of the screen.
        Assert.All(Sight.Of("Badge").Append(popup.TagText.Object), part => Assert.True(part.Box.ScreenBounds.Min.X > Screen.Centre.X));
        Assert.Equal(["أ", "ب", "ج"], Sight.WordsIn("Badge").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_open_mission_leads_to_its_briefing()
    {
        using var player = WithSettled(1).ViewMissionFromTracker("dry-fountain");
        Assert.True(player.Sees(Saved.Mission("dry-fountain").MissionCopy.descriptions.In("en"))());
    }

    /// <summary>
    /// Settles the first missions in story order, so a count of 0 leaves the tracker untouched and
    /// 9 completes it.
    /// </summary>
    private static Player WithSettled(int count) =>
        Player.Starts(() => Saved.Finished(StoryDefinition.Load().missions.Take(count))).ReachMap().OpenTracker();
}
