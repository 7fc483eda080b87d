using System.Diagnostics;
using Tarvic.AR.Placement;
using Tarvic.Managers;

namespace Alidade.Tests.Support;

/// <summary>Ways of placing an item with one finger, in any language.</summary>
public static class PlayPlacement
{
    public static PlanePlacementAR Placement => Stage.Find<PlanePlacementAR>()!;

    /// <summary>Goes straight to the workshop with an item's model.</summary>
    public static Player JumpToPlacing(this Player player, int item)
    {
        GameManager.instance.currentARItem = item;
        return player.JumpTo(SceneNames.Placement).AwaitModel();
    }

    /// <summary>From an open item view.</summary>
    public static Player TakeToWorkshop(this Player player) =>
        player.TapWhenReady("cube").UntilScene(SceneNames.Placement).AwaitModel();

    /// <summary>The model is read on a thread of its own, whose pace the test's clock does not set.</summary>
    public static Player AwaitModel(this Player player)
    {
        var patience = Stopwatch.StartNew();
        while (Placement.IsLoading && patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(1);
            player.Frames();
        }

        return player;
    }

    public static Player FindFloor(this Player player) =>
        player.AwaitModel().Drag(new(540, 700), new(540, 1180)).Until(() => Placement.placementIndicator!.IsActive, "the floor").Wait(0.7f);

    public static Player SetDown(this Player player) => player.Tap(Screen.Centre).Wait(1.5f);

    /// <param name="distance">Negative to the left.</param>
    public static Player TurnModel(this Player player, float distance) =>
        player.Drag(Screen.Centre, Screen.Centre + new Vector2(distance, 0));
}
