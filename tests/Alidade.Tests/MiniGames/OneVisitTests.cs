/*
 * Plays pickpocketing, eavesdropping and the orb in one visit, so that state left behind by one
 * game would upset the next. Pickpocketing is entered and left first and won last, which puts the
 * other two games between its two plays.
 */
using Alidade.Game.Locations;
using Tarvic.FindObject;

namespace Alidade.Tests.MiniGames;

/// <summary>The games share the back button and the item view, and must not leave their mark on either.</summary>
public sealed class OneVisitTests
{
    [Theory]
    [MemberData(nameof(PlayLocation.Locations), MemberType = typeof(PlayLocation))]
    public void All_three_games_and_a_vision_orb_are_won_in_one_visit(string location)
    {
        // DistinctBy keeps the first point of each kind, so the mission needs one point per game.
        using var player = PlayLocation.StartsNeeding(location, points => points.DistinctBy(point => point.kind));
        var mission = MissionManager.Instance.currentMission!;
        player.JumpToLocation(location).EnterGame<PickPocketingOrb>().Wait(1).Tap("back");
        player.EnterGame<FocusPuzzleObject>().Wait(1).WinEavesdropping().CloseFind().CollectOrbs();
        player.WinOrb().CloseFind();
        player.EnterGame<PickPocketingOrb>().WinPickpocketing().CloseFind().Wait(1);

        Assert.True(mission.IsGathered());
        Assert.NotNull(Sight.TapPoint(Stage.Find<IntelCollectedModalUI>()!.viewMissionButtonText.Object));
    }
}
