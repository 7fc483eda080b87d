using Alidade.Game.Locations;
using Tarvic.FindObject;

namespace Alidade.Tests.MiniGames;

/// <summary>The games share the back button and the item view, and must not leave their mark on either.</summary>
public sealed class OneVisitTests
{
    [Theory]
    [InlineData("lantern-quay")]
    [InlineData("salt-market")]
    [InlineData("copyists-hall")]
    [InlineData("palace-garden")]
    [InlineData("coppersmiths-yard")]
    [InlineData("star-terrace")]
    public void All_three_games_and_a_vision_orb_are_won_in_one_visit(string location)
    {
        using var player = Player.Starts(() => Saved.CurrentMission("short-measure"));

        // No shipped mission asks for every kind of point at one location.
        var mission = MissionManager.Instance.currentMission = DataAsset.Copy(Saved.Mission("short-measure"));
        var points = LocationLayout.LoadAll().Single(layout => layout.Name == location).points;
        mission.RequiredIntel = [.. points.DistinctBy(point => point.kind).Select(point => point.item)];

        player.JumpToLocation(location).EnterGame<PickPocketingOrb>().Wait(1).Tap("back");
        player.EnterGame<FocusPuzzleObject>().Wait(1).WinEavesdropping().CloseFind().CollectOrbs();
        player.WinOrb().CloseFind();
        player.EnterGame<PickPocketingOrb>().WinPickpocketing().CloseFind().Wait(1);

        Assert.True(mission.IsGathered());
        Assert.NotNull(Sight.TapPoint(Stage.Find<IntelCollectedModalUI>()!.viewMissionButtonText.Object));
    }
}
