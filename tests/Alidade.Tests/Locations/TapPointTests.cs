using Alidade.Game.Locations;
using Tarvic.Experiences;
using Tarvic.FindObject;
using Tarvic.VFX;
using static Alidade.Tests.Locations.ObjectFindingTests;

namespace Alidade.Tests.Locations;

public class TapPointTests
{
    private const int CustomsLedger = 40;

    private static MiniGameTapPoint Marker => PlayLocation.LivePoints.OfType<MiniGameTapPoint>().Single();
    private static MinigameTutorialModalUI Intro => Stage.Find<MinigameTutorialModalUI>()!;

    [Fact]
    public void Closing_the_intro_or_leaving_the_game_gives_the_location_back()
    {
        using var player = AtTheQuay().OpenIntro(Marker);
        Assert.False(CanTurn(player));
        AssertLooking(player.Tap("close").Wait(0.3f));

        player.EnterGame(Marker);
        Assert.False(CanTurn(player));
        Assert.All(["vision", "info", "settings", "Tray", Marker.Object.Name], (string name) => Assert.False(player.Sees(name)()));
        AssertLooking(player.Tap("back").Wait(1));
    }

    [Fact]
    public void Markers_are_out_of_reach_from_the_moment_that_vision_is_switched_on()
    {
        using var player = AtTheQuay();
        var name = Marker.Object.Name;
        Assert.False(player.LookAt(Marker).Tap("vision").CanTap(name)());
        Assert.False(player.Wait(1).Sees(name)());
        Assert.True(player.SwitchVision(on: false).CanTap(name)());
    }

    [Fact]
    public void A_game_that_refuses_to_start_leaves_the_ways_out()
    {
        using var player = AtTheQuay().OpenIntro(Marker);
        Stage.Find<OstrelVision>()!.ToggleOstrelVision(true);

        AssertLooking(player.Tap(Intro.enterButtonText).Wait(1.5f));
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

    [Fact]
    public void A_missions_last_item_won_in_a_game_opens_the_modal()
    {
        using var player = AtTheQuay(collected: item => item.Number != CustomsLedger).WinOrb().CloseFind();

        Assert.False(CanTurn(player));
        Assert.True(CanTurn(player.Tap("Stay here").Wait(0.4f)));
    }

    private static void AssertLooking(Player player)
    {
        Assert.True(CanTurn(player));
        Assert.All(["back", "settings", "info", "vision"], (string name) => Assert.True(player.CanTap(name)(), name));
    }
}
