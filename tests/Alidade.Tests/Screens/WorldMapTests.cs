/*
 * Checks the world map: the letter and tutorial that open it, panning and zooming, the lights on
 * its markers, and the cards that lead to other scenes. Tests store a case and its found items
 * first, go to the map with ReachMap, or with ReachLetter to stop at the letter, and then tap
 * markers by their place names. MapFollowsADrag recurs because letters, cards and panels must hold
 * the map while open and free it when closed. Gestures go through the player or, for separate
 * fingers, through InputFeed.
 */
using Alidade.Game.Screens;
using Tarvic.Managers;

namespace Alidade.Tests.Screens;

public class WorldMapTests
{
    private static MissionInfo_SO Beacon => Saved.Mission("dark-beacon");

    [Fact]
    public void The_letter_comes_with_every_exploring_and_the_tutorial_only_after_the_first()
    {
        using var player = Player.Starts().ReachLetter();
        Assert.False(player.MapFollowsADrag());

        // Two steps forward and one back lead from the first page to the third and then to the
        // second, "Taking a case".
        player.Tap("Letter").TapWhenReady("Next").Tap("Next").Tap("Back").Wait(0.1f);
        Assert.True(player.Sees("Taking a case")());
        Assert.False(player.MapFollowsADrag());
        player.Tap("Next").Tap("Close").Wait(0.4f);
        Assert.True(player.MapFollowsADrag());

        // On the second visit the letter is there to be tapped again, but the map is free straight
        // after it.
        player.Tap("back pair").UntilScene(SceneNames.MainMenu).Tap("explore-card").UntilScene(SceneNames.World).Tap("Letter").Wait(0.4f);
        Assert.False(player.Sees("Map tutorial")());
        Assert.True(player.MapFollowsADrag());
    }

    [Fact]
    public void A_finger_left_on_the_map_after_a_pinch_pans_from_where_it_is()
    {
        using var player = Player.Starts().ReachMap();
        var map = Stage.Find<MapZoomPan>()!.Box;
        var (left, right, apart) = (new Vector2(300, 900), new Vector2(700, 900), new Vector2(60, 0));
        InputFeed.FingerDown(0, left);
        // A frame between the touches makes the second finger join a gesture that has already
        // begun.
        player.Frames();
        InputFeed.FingerDown(1, right);
        player.Frames();
        InputFeed.FingerMoved(0, left - apart);
        InputFeed.FingerMoved(1, right + apart);
        player.Wait(0.5f);
        InputFeed.FingerUp(0);
        player.Wait(0.5f);

        // Taken after half a second of rest, so that movement left over from the pinch is not
        // counted.
        var before = map.Position;
        InputFeed.FingerMoved(1, right + apart + Vector2.One);
        player.Frames();
        // The finger moved by (1, 1), about 1.4 in distance, so the map may shift by no more than
        // 2. Panning from the old middle between the fingers would make it jump much further.
        Assert.InRange(Vector2.Distance(before, map.Position), 0, 2);
        InputFeed.FingerMoved(1, right + apart + new Vector2(-40, 1));
        player.Frames();
        // Both moves are measured from where the finger stayed, so the total is -40 and the
        // earlier step of 1 is not added. The map follows one to one although the pinch has
        // changed its scale.
        Assert.Equal(before.X - 40, map.Position.X, 2);
        InputFeed.FingerUp(1);
        player.Frames();
    }

    [Fact]
    public void Clicking_again_where_next_was_turns_the_next_page_too()
    {
        using var player = Player.Starts().ReachLetter().Tap("Letter").Wait(0.4f);
        Assert.False(player.CanTap("Back")());

        // The point is read once and tapped on two pages. "Next" must therefore keep its place
        // when "Back" appears on the second page, or the third page would not be reached.
        var next = Sight.TapPoint("Next")!.Value;
        player.Tap(next).Wait(0.4f).Tap(next).Wait(0.4f);
        Assert.True(player.Sees("Following the lights")());
    }

    public static TheoryData<string> AllLanguages => [.. Languages.All];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_tutorial_card_keeps_its_height_and_its_buttons_from_page_to_page(string language)
    {
        using var player = Player.Starts(() => Saved.Language(language)).ReachLetter().Tap("Letter").Wait(1);
        List<Rect> sheets = [];
        for (var page = 1; page <= 3; page++)
        {
            // Takes the one sheet that lies inside the tutorial, since other cards may have a
            // sheet too.
            sheets.Add(Assert.Single(Sight.Of("Sheet"), sheet => sheet.IsWithin(Sight.Of("Map tutorial").Single())).Box.ScreenBounds);
            // The last page has no next page to turn to, so the tap is left out there.
            if (page < 3) player.Tap(Texts.Words("next").UpperIn(language)).Wait(0.4f);
        }

        // Rounding ignores differences of a fraction. A single distinct pair of corners means that
        // the sheet kept both its size and its place on the three pages.
        Assert.Single(sheets.Select(sheet => (Vector2.Round(sheet.Min), Vector2.Round(sheet.Max))).Distinct());
    }

    [Theory]
    [InlineData(null, new int[0], "ordella-bureau quennet-bureau tolmere-bureau vessary-bureau", null)]
    [InlineData("dark-beacon", new[] { 42 }, "lantern-quay star-terrace tolmere-bureau", "gather-intel")]
    [InlineData("dark-beacon", new[] { 42, 43 }, "lantern-quay tolmere-bureau", "gather-intel")]
    [InlineData("dark-beacon", new[] { 36, 37, 38, 39, 40, 41, 42, 43 }, "tolmere-bureau", "intel-gathered")]
    public void Lights_and_toast_follow_the_intel_that_is_still_missing(string? mission, int[] found, string lit, string? toast)
    {
        using var player = Player.Starts(() =>
        {
            if (mission is not null) Saved.CurrentMission(mission);
            // Items are matched by number. Finding 42 alone leaves star-terrace lit, 43 as well
            // puts it out, and the full set leaves just the bureau of the case.
            Saved.Collected(StoryDefinition.LoadItems().Where(item => found.Contains(item.Number)));
        }).ReachMap();

        // A pin counts as lit by the picture it shows, and takes its name from the marker that is
        // its parent.
        var litPins = Sight.Of("Pin")
            .Where(pin => ((Picture)pin.Require<Image>().Sprite!).Path.EndsWith("-lit.svg", StringComparison.Ordinal));
        // The pins are sorted by name, so each row of the theory must list its places
        // alphabetically.
        Assert.Equal(lit.Split(' '), litPins.Select(pin => pin.Parent!.Name).Order());
        Assert.All(Stage.FindAll<Location_World>(), marker => Assert.Equal(lit.Contains(marker.thisLocation.id), marker.isEnabled));
        // At most one of the two toasts may show, and without a case neither does.
        Assert.All(["gather-intel", "intel-gathered"], each => Assert.Equal(each == toast, player.Sees("Toast " + each)()));
        Assert.Equal(toast is not null, player.Sees("Sabe Corrin")());
    }

    [Theory]
    [InlineData("quennet-bureau", SceneNames.BureauCutscene, SceneNames.Bureau)]
    [InlineData("star-terrace", SceneNames.LocationCutscene, SceneNames.Location)]
    public void Yes_leaves_through_the_cutscene_of_the_place_last_tapped(string place, string cutscene, string destination)
    {
        // Opens and leaves two other places first, one by "No" and one by closing its card.
        // Neither may be remembered when "Yes" is tapped on the third.
        using var player = OnTheBeaconCase().OpenCardOf("ordella-bureau").Tap("No").Wait(0.4f).OpenCardOf("lantern-quay").CloseCard();
        player.OpenCardOf(place).Tap("Yes").Until(() => player.Scene == cutscene);

        var settings = SettingsStorage.Instance;
        Assert.Equal((place, destination), (settings.nextVideoKey, settings.sceneAfterVideo));
        // The two kinds of place are handed on differently: a bureau through the settings, a
        // location through GameManager.
        Assert.Equal(place, destination == SceneNames.Bureau ? settings.bureauToLoad?.id : GameManager.instance.currentLocation);
    }

    [Theory]
    [InlineData(true, "lantern-quay", "Location card", "No")]
    [InlineData(true, "lantern-quay", "Location card", "close pair")]
    [InlineData(true, "scroll", "Current mission card", "close pair")]
    [InlineData(false, "scroll", "No mission card", "close pair")]
    public void A_card_that_holds_the_map_frees_it_on_the_way_out(bool onACase, string opener, string card, string wayOut)
    {
        using var player = (onACase ? OnTheBeaconCase() : Player.Starts().ReachMap()).OpenCardOf(opener);
        Assert.True(player.Sees(card)());
        // Asked before the way out is used, so the drag that works afterwards shows that closing
        // the card freed the map.
        Assert.False(player.MapFollowsADrag());
        Assert.True(player.Tap(wayOut).Wait(0.4f).MapFollowsADrag());
    }

    [Fact]
    public void The_map_lies_still_beneath_the_settings()
    {
        using var player = Player.Starts().ReachMap().Tap("settings").Wait(0.4f);
        Assert.False(player.MapFollowsADrag());
        // The wheel takes another path than a drag, so it is tried separately and must leave the
        // scale at 1.
        player.Wheel(Screen.Centre, 2);
        Assert.Equal(Vector3.One, Stage.Find<MapZoomPan>()!.Transform.LocalScale);
        Assert.True(player.Tap("close").Wait(0.4f).MapFollowsADrag());
    }

    [Theory]
    [InlineData("salt-market")]
    [InlineData("palace-garden")]
    public void An_unlit_location_shows_its_notice_for_three_seconds_from_the_last_tap(string tappedLast)
    {
        // The last check comes 4.8 s after the first tap but 2.8 s after the second, so the notice
        // is still up only if the second tap restarted its time. Another 0.6 s makes 3.4 s, and it
        // is gone.
        using var player = OnTheBeaconCase().OpenCardOf("salt-market").Wait(2).Tap(tappedLast).Wait(2.8f);
        Assert.True(player.Sees("No intel")());
        Assert.False(player.Wait(0.6f).Sees("No intel")());

        // Cut short in the middle of its fade, it must come back whole.
        player.Tap("salt-market").OpenCardOf("star-terrace").CloseCard().OpenCardOf("palace-garden");
        var notice = Stage.Find<NoInfoUI>()!;
        Assert.Equal((1, "Palace Garden"), (notice.thisModal.TheCanvas.Alpha, notice.SubtitleText.Value));
    }

    [Fact]
    public void A_drag_from_a_marker_moves_the_map_and_opens_nothing()
    {
        using var player = Player.Starts().ReachMap();
        var start = Sight.TapPoint("ordella-bureau")!.Value;
        player.Drag(start, start - new Vector2(80, 0)).Wait(0.4f);
        // The marker moves 80 along with the finger, and letting go must not count as a tap that
        // opens its card.
        Assert.Equal(start.X - 80, Sight.TapPoint("ordella-bureau")!.Value.X, 0.1f);
        Assert.False(player.Sees("Bureau card")());
    }

    [Fact]
    public void The_wheel_zooms_towards_the_pointer_and_the_pins_keep_their_size()
    {
        using var player = Player.Starts().ReachMap();
        var (marker, pin) = (Sight.Of("salt-market").Single().Box, Sight.Of("Pin").First().Box);
        // Both values are taken before the wheel turns, because the boxes report their present
        // bounds whenever they are read.
        var (pointer, pinWidth) = (Tip(), pin.ScreenBounds.Size.X);
        player.Wheel(pointer, 3);

        Assert.True(Stage.Find<MapZoomPan>()!.Transform.LocalScale.X > 1.5f);
        // The marker's tip was under the pointer, so zooming towards the pointer must leave it
        // near there, here within 40.
        Assert.InRange(Vector2.Distance(pointer, Tip()), 0, 40);
        Assert.Equal(pinWidth, pin.ScreenBounds.Size.X, 0.1f);

        // The middle of the marker's edge at its greatest Y, worked out anew on each call.
        Vector2 Tip() => marker.ScreenBounds.Centre with { Y = marker.ScreenBounds.Max.Y };
    }

    [Fact]
    public void An_open_card_and_the_toast_turn_round_with_the_language()
    {
        // Changes the language while the card is open, so its text and layout must turn round
        // without being opened again.
        using var player = OnTheBeaconCase().OpenCardOf("tolmere-bureau").ChooseLanguage("ar");
        var bureau = Beacon.MissionCopy.AssociatedBureau;
        Assert.Equal(bureau.titles.In("ar"), Stage.Find<BureauSelectedUI>()!.TitleText.Value);
        Assert.True(Sight.TapPoint("close pair")!.Value.X < Screen.Centre.X);

        player.CloseCard();
        // With the card closed, the toast must name the character once in Arabic and have its
        // dismiss button in the left half.
        Assert.Single(Sight.Of(bureau.AssociatedCharacter.titles.In("ar")));
        Assert.True(Sight.TapPoint("dismiss")!.Value.X < Screen.Centre.X);
        Assert.False(player.Tap("dismiss").Wait(0.4f).Sees("Toast gather-intel")());
    }

    /// <summary>
    /// The case is stored before the game starts, so the map opens with its lights and toast
    /// already set for it.
    /// </summary>
    private static Player OnTheBeaconCase() => Player.Starts(() => Saved.CurrentMission("dark-beacon")).ReachMap();
}
