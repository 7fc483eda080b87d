using Alidade.Game.Codex;
using Alidade.Game.Locations;
using Tarvic.Experiences;
using Tarvic.FindObject;
using Tarvic.VFX;
using static Alidade.Tests.Locations.ObjectFindingTests;

namespace Alidade.Tests.Locations;

public class TapPointTests
{
    private const int ClothSeal = 15, CustomsLedger = 40, BeaconLantern = 42, ArmillarySphere = 64;

    private static MiniGameTapPoint Marker => PlayLocation.LivePoints.OfType<MiniGameTapPoint>().Single();
    private static MinigameTutorialModalUI Intro => Stage.Find<MinigameTutorialModalUI>()!;

    [Fact]
    public void Closing_the_intro_or_leaving_the_game_gives_the_location_back()
    {
        using var player = AtTheQuay().OpenIntro(Marker);
        Assert.False(CanTurn(player));
        AssertLooking(player.Tap("close").Wait(0.3f));

        AssertInGame(player.EnterGame(Marker));
        AssertLooking(player.Tap("back").Wait(1));
    }

    [Fact]
    public void A_marker_tapped_in_vision_switches_vision_off_and_opens_its_game()
    {
        using var player = AtTheQuay().SwitchVision(on: true).LookAt(Marker);
        Assert.True(player.Sees(Marker.Object.Name)());
        player.TapWhenReady(Marker.Object.Name).Wait(0.3f);
        Assert.False(PlayLocation.VisionIsOn);

        // Entered before the vision's flash has settled.
        AssertInGame(player.PassIntro());
        Assert.All(["Lens", "Pips"], (string name) => Assert.False(player.Sees(name)()));
        AssertLooking(player.Tap("back").Wait(1.5f));
        Assert.False(PlayLocation.VisionIsOn || player.Sees("Lens")() || player.Sees("Pips")());
        var volumes = Stage.Find<OstrelVision>()!;
        Assert.All([TarvicPostProcessUtility.Bloom, TarvicPostProcessUtility.Distortion, TarvicPostProcessUtility.Saturation],
            (string id) => Assert.Equal(0, volumes.SearchVolume(id)!.Weight));
    }

    [Fact]
    public void A_game_that_refuses_to_start_leaves_the_ways_out()
    {
        using var player = AtTheQuay().OpenIntro(Marker);
        Stage.Find<OstrelVision>()!.ToggleOstrelVision(true);

        AssertLooking(player.Tap(Intro.enterButtonText).Wait(1.5f));
    }

    [Fact]
    public void A_reward_that_is_opened_again_as_it_fades_is_not_shut_in_by_the_settings_button()
    {
        using var player = AtTheQuay().WinOrb().Tap("close").Tap("Find").Wait(0.4f);
        Assert.False(player.Sees("settings")());
        Assert.True(player.CloseFind().CanTap("settings")());
    }

    [Fact]
    public void Finds_after_a_won_game_do_not_end_it_again()
    {
        using var player = AtTheQuay().WinOrb();
        var ends = 0;
        LoadLocationManager.instance!.currentExperience!.onExperienceEnd.Bind(() => ends++);

        player.CloseFind().Tap("Find").Wait(0.4f).CloseFind().CollectOrbs();
        Assert.Equal(1, ends);
        Assert.True(player.Sees("Toast location-done")());
    }

    [Theory]
    [InlineData(ClothSeal)]
    [InlineData(CustomsLedger)]
    [InlineData(BeaconLantern)]
    public void A_missions_last_item_won_in_any_game_opens_the_modal(int item)
    {
        using var player = WinsAsLastIntel(item);
        Assert.False(player.Sees("Stay here")());
        Assert.False(CanTurn(player.CloseFind()));
        Assert.True(CanTurn(player.Tap("Stay here").Wait(0.4f)));
    }

    [Theory]
    [InlineData(BeaconLantern)]
    [InlineData(ArmillarySphere)]
    public void Back_from_a_rewards_model_the_item_comes_first_and_then_the_modal(int item)
    {
        using var player = WinsAsLastIntel(item).TakeToWorkshop();
        Assert.True(player.CanTap("settings")());

        player.TapWhenReady("back").UntilScene(SceneNames.Location).Wait(1);
        Assert.Equal(item, Stage.Find<CodexItemModal>()!.ItemDetails!.Number);
        Assert.True(player.CanTap("cube")());
        Assert.All(["Stay here", "settings"], (string name) => Assert.False(player.CanTap(name)(), name));

        Assert.True(CanTurn(player.CloseFind().Tap("Stay here").Wait(0.4f)));
        Assert.All(["back", "settings", "info"], (string name) => Assert.True(player.CanTap(name)(), name));
    }

    private static Player WinsAsLastIntel(int number)
    {
        var player = Player.Starts(() =>
        {
            var mission = StoryDefinition.Load().missions.First(mission => mission.RequiredIntel.Any(item => item.Number == number));
            Saved.CurrentMission(mission.MissionCopy.id);
            Saved.Collected(mission.RequiredIntel.Where(item => item.Number != number));
        });
        player.JumpToLocation(StoryDefinition.LoadItems().Single(item => item.Number == number).locationId);
        return player.EnterGame(Marker).WinGame(Marker);
    }

    private static void AssertInGame(Player player)
    {
        Assert.False(CanTurn(player));
        Assert.All(["vision", "info", "settings", "Tray", Marker.Object.Name], (string name) => Assert.False(player.Sees(name)()));
    }

    private static void AssertLooking(Player player)
    {
        Assert.True(CanTurn(player));
        Assert.All(["back", "settings", "info", "vision"], (string name) => Assert.True(player.CanTap(name)(), name));
    }
}
