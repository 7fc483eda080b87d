using Alidade.Game.Codex;
using Alidade.Game.Locations;
using Tarvic.Experiences;
using Tarvic.FindObject;
using Tarvic.Managers;

namespace Alidade.Tests.Locations;

public class ObjectFindingTests
{
    private const string Quay = "lantern-quay";

    private static ObjectFindingCodexHotbar Hotbar => Stage.Find<ObjectFindingCodexHotbar>()!;

    public static Player AtTheQuay(Func<CodexItemDefinition, bool>? collected = null) => Player.Starts(() =>
    {
        Saved.CurrentMission("dark-beacon");
        Saved.Collected(Saved.Mission("dark-beacon").RequiredIntel.Where(collected ?? (_ => false)));
    }).JumpToLocation(Quay);

    public static bool CanTurn(Player player)
    {
        var before = PlayLocation.ViewAngles;
        player.Drag(new(20, 900), new(20, 1000));
        return PlayLocation.ViewAngles != before;
    }

    [Fact]
    public void The_way_from_the_map_leads_to_the_locations_picture_and_ambience()
    {
        using var player = Player.Starts(() => Saved.CurrentMission("dark-beacon"));
        (SettingsStorage.Instance.ShowIntroModal, SettingsStorage.Instance.SeenMapTutorial) = (false, true);
        player.JumpTo(SceneNames.World).EnterLocation(Quay);

        Assert.Contains(Quay, ((Picture)Stage.Find<Panorama>()!.Material!.MainTexture!).Path);
        Assert.Contains(Quay, Stage.Scene.FindAll<AudioSource>().Single(source => source.IsPlaying).Clip!.Path);
    }

    [Fact]
    public void Every_missions_orbs_are_collected_by_drags_and_taps_and_no_others()
    {
        using var player = Player.Starts();
        HashSet<CodexItemDefinition> expected = [];
        foreach (var mission in StoryDefinition.Load().missions)
        {
            MissionManager.Instance.SetCurrentMission(mission);
            foreach (var layout in LocationLayout.LoadAll())
            {
                var needed = layout.points.FindAll(point => point.item.IsRequired());
                if (needed.Count == 0) continue;
                player.JumpToLocation(layout.Name).CollectOrbs();

                expected.UnionWith(needed.Where(point => point.kind == PointKind.VisionOrb).Select(point => point.item));
                Assert.Equal(expected, StoryDefinition.LoadItems().Where(Intel.IsCollected).ToHashSet());
                Assert.False(PlayLocation.VisionIsOn);
            }
        }

        Assert.Equal(6 * 8, expected.Count);
    }

    [Fact]
    public void A_find_is_shown_fills_its_slot_and_can_be_read_again()
    {
        using var player = AtTheQuay();
        var orb = PlayLocation.LivePoints.OfType<OstrelVisionOrbInteraction>().First();
        var title = orb.codexItem!.titles.In("en");
        Assert.False(player.CanTap("Find")());
        Assert.False(player.Sees("Toast location-done")());

        Assert.True(player.HoldOrb(orb).Sees(title)());
        Assert.False(CanTurn(player));
        Assert.True(CanTurn(player.CloseFind()));
        Assert.Equal(orb.codexItem.ThumbnailSprite, Hotbar.hotbarItems[0].Require<Image>().Sprite);
        Assert.True(player.Tap("Find").Wait(0.4f).Sees(title)());
    }

    [Fact]
    public void A_collected_orb_is_seen_to_swell_and_then_leaves_the_item_in_view()
    {
        using var player = AtTheQuay();
        player.HoldOrb(PlayLocation.LivePoints.OfType<OstrelVisionOrbInteraction>().First());
        var layers = Assert.Single(Sight.Of("Collected orb")).Children;
        Assert.Equal(1.25f, layers.Max(layer => layer.Transform.LocalScale.X), 0.03f);
        Assert.False(player.Wait(0.7f).Sees("Collected orb")());
    }

    [Fact]
    public void The_sparks_of_a_collected_orb_keep_off_the_items_words()
    {
        using var player = AtTheQuay();
        var orb = PlayLocation.LivePoints.OfType<OstrelVisionOrbInteraction>().First();
        player.HoldOrb(orb);
        var sparks = Assert.Single(Display.Shown(), shown => shown.Graphic is Particles { IsPlaying: true });
        var title = Assert.Single(Sight.Of(orb.codexItem!.titles.In("en"))).Box.ScreenBounds;
        Assert.Null(sparks.Clip.Overlap(title));
    }

    [Fact]
    public void The_locations_last_find_brings_a_toast_and_no_modal()
    {
        using var player = AtTheQuay(collected: item => item.locationId == Quay && item.Number != 36).CollectOrbs();

        Assert.True(player.Sees("Toast location-done")());
        Assert.False(player.Sees("View mission")());
        player.BackToMap();
    }

    [Fact]
    public void The_missions_last_find_offers_to_stay_or_to_see_the_briefing()
    {
        using var player = AtTheQuay(collected: item => item.Number != 36).CollectOrbs();
        Assert.True(player.Sees("Toast all-intel")());
        Assert.False(CanTurn(player));
        Assert.True(CanTurn(player.Tap("Stay here").Wait(0.4f)));

        player.Press(Key.Space).Wait(0.4f).ViewMission();
        Assert.True(player.Sees(Saved.Mission("dark-beacon").MissionCopy.descriptions.In("en"))());
    }

    [Fact]
    public void Without_a_mission_nothing_is_live_and_nothing_is_announced()
    {
        using var player = Player.Starts().JumpToLocation(Quay).Press(Key.Space).Wait(0.4f);

        Assert.Empty(PlayLocation.LivePoints);
        Assert.All(["vision", "Tray", "Toast location-done", "Toast all-intel"], (string name) => Assert.False(player.Sees(name)()));
        Assert.True(CanTurn(player));
    }

    [Fact]
    public void An_unknown_location_is_reported_and_can_be_left()
    {
        using var player = Player.Starts().JumpToLocation("nowhere");

        player.ExpectError("Can't find locationData for : nowhere");
        Assert.False(player.Sees("Loading cover")());
        player.BackToMap();
    }

    [Fact]
    public void The_tutorial_greets_a_first_visit_and_opens_again_after_a_cancel()
    {
        using var player = Player.Starts(() => Saved.CurrentMission("dark-beacon"));
        GameManager.instance.currentLocation = Quay;
        Assert.False(CanTurn(player.JumpTo(SceneNames.Location)));
        Assert.True(CanTurn(player.Tap("close")));

        player.Tap("info").Wait(0.4f).ChooseLanguage("ar");
        var row = Stage.Find<TutorialModalUI>()!.section_1_HorLayout;
        Assert.True(row.ChildNamed("icon")!.Box.ScreenBounds.Centre.X > Screen.Centre.X);
        Assert.True(CanTurn(player.PassLocationTutorial()));
    }

    [Fact]
    public void Back_from_a_finds_model_the_item_is_open_here_again()
    {
        using var player = AtTheQuay();
        var orb = PlayLocation.LivePoints.OfType<OstrelVisionOrbInteraction>().First(point => point.codexItem!.HasModel);
        player.HoldOrb(orb).Tap("cube").UntilScene(SceneNames.Placement).TapWhenReady("back").UntilScene(SceneNames.Location);

        Assert.Equal(orb.codexItem, Stage.Find<CodexItemModal>()?.ItemDetails);
        Assert.True(player.CloseFind().CanTap("settings")());
    }

    [Fact]
    public void Dialogue_without_a_layout_is_reported_and_plays_nothing()
    {
        using var player = AtTheQuay();
        var people = Stage.Scene.Child("People").Add(new NPCLayout { localAudioManager = LoadLocationManager.instance!.localAudioManager });
        people.onDialogueStart.Add(_ => Assert.Fail("A dialogue started."));

        people.Init("nobody");
        people.StartDialogue();
        player.ExpectError("without a character layout");
    }
}
