/*
 * Walks the game once per language for each test, and fails with the faults that Tourist gathered
 * on the way. A test hands InEveryLanguage the progress to store and a walk for the player. In the
 * walk, Visit photographs and proofreads a screen, while Proofread alone serves screens that
 * repeat a layout. Faults do not stop a walk, but a step that throws ends the test there and then.
 * The names given to Visit become file names, so two visits in one language need different ones.
 */
using Alidade.Game.Locations;
using Alidade.Game.Screens;
using Tarvic.Experiences.Astrolabe;
using Tarvic.FindObject;

namespace Alidade.Tests.Tour;

/// <summary>Every screen and modal in every language, reached by touch.</summary>
public class TourTests
{
    private static List<MissionInfo_SO> Missions => StoryDefinition.Load().missions;

    [Fact]
    public void The_front_pages() => InEveryLanguage(() => { }, player =>
    {
        // Buttons are found by the text that the screen itself holds, so the same walk works in
        // each language.
        player.Visit("splash").Tap(Stage.Find<SplashScreenUIManager>()!.StartButtonText).UntilScene(SceneNames.MainMenu).Visit("menu");
        var settings = Stage.Find<SettingsUIManager>()!;
        player.Tap("settings").Visit("settings").Tap(settings.CreditsButtonText).Visit("settings-credits").Tap("back");
        player.Tap(settings.ClearDataButtonText).Visit("settings-clear-data").Tap(Stage.Find<ClearDataCanvasManager>()!.NoText);
        // The cutscene counts as reached once its skip button can be tapped. The two seconds add
        // to the half second that Visit waits, 2.5 in all.
        player.TapWhenReady("close").TapWhenReady("explore-card").Until(player.CanTap("skip pair")).Wait(2).Visit("cutscene");
    });

    [Fact]
    public void The_map_and_the_tracker() => InEveryLanguage(() => Saved.Finished(Missions.Take(4)), player =>
    {
        // The tutorial cards come in a fixed order on the first visit to the map, so they must be
        // passed before the other cards are opened.
        player.ReachLetter().Visit("map-letter").Tap("Letter").Visit("map-tutorial-1");
        player.TapLabel("next").Visit("map-tutorial-2").TapLabel("next").Visit("map-tutorial-3").CloseCard().Visit("map");
        player.OpenCardOf("scroll").Visit("map-no-mission").CloseCard().OpenCardOf("tolmere-bureau").Visit("map-bureau-card").CloseCard();
        // The picture of one bureau card is enough. The others are only proofread, since their
        // words differ and may not fit.
        foreach (var bureau in StoryDefinition.Load().bureaus) player.OpenCardOf(bureau.id).Proofread(bureau.id).CloseCard();
        player.OpenCardOf("salt-market").Visit("map-no-intel");

        player.Tap("tracker tab").Visit("tracker-tutorial").CloseCard().Visit("tracker");
        foreach (var id in Missions.Select(mission => mission.MissionCopy.id)) player.OpenCardOf(id).Visit("tracker-" + id).CloseCard();
    });

    [Fact]
    public void Taking_a_case() => InEveryLanguage(() => Saved.Finished(Saved.Mission("short-measure")), player =>
    {
        player.ReachMap().EnterBureau("ordella-bureau").Visit("bureau");
        player.OpenBriefing(Saved.Mission("clipped-coin")).Visit("bureau-briefing");
        player.Tap("gather").Visit("bureau-gather").AgreeToBriefing().UntilScene(SceneNames.World).Visit("map-gather-intel");
        player.OpenCardOf("scroll").Visit("map-current-mission").CloseCard().OpenCardOf("salt-market").Visit("map-location-card");
    });

    [Fact]
    public void Every_briefing_and_every_settled_case() => InEveryLanguage(() => WithIntelFor("stolen-hour"), player =>
    {
        // Grouped by bureau, so that the player travels once for each and goes back to its list
        // after every briefing.
        foreach (var bureau in Missions.GroupBy(mission => mission.MissionCopy.AssociatedBureau))
        {
            player.JumpToBureauOf(bureau.First());
            foreach (var mission in bureau) player.OpenBriefing(mission).Visit("briefing-" + mission.MissionCopy.id).Tap("back");
        }

        foreach (var mission in Missions)
        {
            // Progress is set directly instead of playing each quiz through. At step StepCount - 1
            // only the last question is open, so a single answer brings up the completion.
            MissionManager.Instance.SetCurrentMission(mission);
            MissionManager.Instance.SetMissionStep(MissionManager.StepCount - 1);
            player.JumpTo(SceneNames.Quiz).ChooseAnswer(0).Tap("continue").Wait(2).Visit("complete-" + mission.MissionCopy.id);
        }
    });

    [Fact]
    public void Searching_a_location() => InEveryLanguage(() => WithIntelFor("clipped-coin", but: "coppersmiths-yard"), player =>
    {
        player.ReachMap().EnterLocation("coppersmiths-yard").Visit("location");
        player.Tap("info").Visit("location-tutorial").PassLocationTutorial();
        var orb = PlayLocation.LivePoints.OfType<OstrelVisionOrbInteraction>().First();
        player.SwitchVision(on: true).LookAt(orb).Visit("location-vision").HoldOrb(orb).Visit("location-find").CloseFind().CollectOrbs();
        // Single throws unless exactly one point is left, so CollectOrbs has to clear the vision
        // orbs first.
        player.OpenIntro(PlayLocation.LivePoints.Single()).Visit("orb-intro").Tap(Stage.Find<MinigameTutorialModalUI>()!.enterButtonText);
        player.Wait(2).Visit("orb").SolveOrb().CloseFind().Wait(2).Visit("location-all-intel");
    });

    [Fact]
    public void Listening_and_lifting() => InEveryLanguage(() => Saved.CurrentMission("short-measure"), player =>
    {
        // This game is won and its find closed before the walk goes on to the next location. The
        // eavesdropping below is only opened and photographed.
        Play<PickPocketingOrb>("salt-market", "pickpocketing").WinPickpocketing().CloseFind();
        player.Wait(2).CollectOrbs().Visit("location-done");
        Play<FocusPuzzleObject>("coppersmiths-yard", "eavesdropping");

        // Opens the location's one point of the given type and starts its game. It takes two
        // pictures: "pickpocketing" gives "pickpocketing-intro" and then "pickpocketing". None or
        // two such points would make Single throw.
        Player Play<TPoint>(string location, string game) where TPoint : MiniGameTapPoint => player.JumpToLocation(location)
            .OpenIntro(PlayLocation.LivePoints.OfType<TPoint>().Single()).Visit(game + "-intro")
            .Tap(Stage.Find<MinigameTutorialModalUI>()!.enterButtonText).Wait(2).Visit(game);
    });

    [Fact]
    public void Settling_a_case() => InEveryLanguage(() => WithIntelFor("dark-beacon"), player =>
    {
        var mission = Saved.Mission("dark-beacon");
        player.ReachMap().Visit("map-all-intel").EnterBureau("tolmere-bureau").OpenBriefing(mission).Visit("bureau-briefing-ready");
        // The scene between the briefing and the quiz is skipped by its label, which is looked up
        // in the current language.
        player.Tap("start").Visit("bureau-start").AgreeToBriefing().TapLabel("skip").UntilScene(SceneNames.Quiz).Visit("quiz");
        player.Tap("hint").Visit("quiz-hint").CloseCard().Tap("codex").UntilScene(SceneNames.Codex).Visit("codex-mission");
        player.Tap("back").UntilScene(SceneNames.Quiz).Tap("answer 1").Visit("quiz-confirm").ConfirmAnswer().Visit("quiz-result");
        // The first question was answered by hand above, to show the confirmation and the result.
        // AnswerPerfectly deals with the rest.
        player.Tap("continue").Wait(0.4f).AnswerPerfectly().Wait(2).Visit("quiz-complete").CollectPiece().Wait(1).Visit("quiz-piece");
        // The same case is played a second time, because the completion is also to be seen when
        // its piece has been collected before.
        player.Tap("onward").UntilScene(SceneNames.World).JumpToBureauOf(mission).OpenBriefing(mission);
        player.StartQuiz().AnswerPerfectly().Wait(2).Visit("quiz-complete-again");
    });

    [Fact]
    public void The_codex_and_the_workshop() => InEveryLanguage(() => WithIntelFor("short-measure"), player =>
    {
        // One item is followed through both codices, the inspection, the workshop and the search.
        // Single insists that its number is unique.
        var item = StoryDefinition.LoadItems().Single(each => each.Number == 5);
        player.ReachMap().OpenStoryCodex().Visit("codex-story").BringUp(item).Visit("codex-story-open");
        player.JumpTo(SceneNames.MainMenu).OpenCodexFromMenu().Visit("codex").BringUp(item).Visit("codex-open");
        player.OpenEntry(item).Visit("item").Tap("zoom").Wait(0.5f).Tap("info").Visit("item-inspection").CloseItem();
        player.TakeToWorkshop().Wait(1).Visit("workshop").FindFloor().Visit("workshop-aiming").SetDown().Visit("workshop-placed");
        player.Tap("back").UntilScene(SceneNames.Codex).CloseItem();
        // The search uses the first three characters of the title in the current language, and a
        // title shorter than that would throw. The second query is there to match nothing.
        player.SearchCodex(item.titles.In(Tourist.Language)[..3]).Visit("codex-search").SearchCodex("qqq").Visit("codex-nothing-found");
    });

    [Fact]
    public void Every_entry_of_the_codex() => InEveryLanguage(() => { }, player =>
    {
        player.JumpTo(SceneNames.MainMenu).OpenCodexFromMenu();
        // Each entry is proofread both in the list and opened, but not photographed. CloseItem
        // returns to the list for the next one.
        foreach (var item in StoryDefinition.LoadItems())
            player.BringUp(item).Proofread("codex").Tap(item.id).Wait(0.4f).Proofread(item.id).CloseItem();
    });

    [Fact]
    public void The_finale() => InEveryLanguage(() => Saved.Finished(Missions), player =>
    {
        player.ReachMap().OpenTracker().Visit("tracker-whole");
        // The same cards as in the tracker test, but with every mission finished, hence the other
        // picture names.
        foreach (var id in Missions.Select(mission => mission.MissionCopy.id)) player.OpenCardOf(id).Visit("tracker-settled-" + id).CloseCard();
        player.GoToAstrolabe().Visit("finale-introduction");
        player.TapLabel("next").Visit("finale-how-to-turn").TapLabel("align-astrolabe").Wait(0.5f).Visit("finale");
        // FindConstellation is not told which one to find, so found only numbers the picture: id 0
        // gives "finale-constellation-1".
        foreach (var found in AstrolabeConstellationData.LoadAll())
            player.FindConstellation().Visit($"finale-constellation-{found.id + 1}").Tap("Button");
        player.TapLabel("skip").UntilScene(SceneNames.End).Visit("end");
    });

    /// <param name="but">A location that is still to be searched.</param>
    private static void WithIntelFor(string missionId, string? but = null)
    {
        // Makes the mission current and stores its required intel, leaving out the items found at
        // the excepted location. Without one, nothing that has a location is left out.
        Saved.CurrentMission(missionId);
        Saved.Collected(Saved.Mission(missionId).RequiredIntel.Where(item => item.locationId != but));
    }

    private static void InEveryLanguage(Action stored, Action<Player> walk)
    {
        // The list is static and shared by the tests, so faults left by an earlier walk would
        // otherwise fail this one.
        Tourist.Faults.Clear();
        foreach (var language in Languages.All)
        {
            // The combined action runs the stored progress first and the language after it. Each
            // language gets a new player, disposed of before the next starts.
            using var player = Player.Starts(stored + (() => Saved.Language(language)));
            walk(player);
        }

        // Checked after the last language, so that one run reports them all. Distinct is needed
        // because a name can be proofread many times, as "codex" is for each entry.
        Assert.True(Tourist.Faults.Count == 0, string.Join('\n', Tourist.Faults.Distinct()));
    }
}
