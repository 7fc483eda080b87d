using Alidade.Game.Locations;
using Tarvic.Camera;
using Tarvic.Experiences;
using Tarvic.FindObject;
using Tarvic.Managers;
using Tarvic.VFX;

namespace Alidade.Tests.Support;

/// <summary>Searching a location by drags and taps, in any language.</summary>
public static class PlayLocation
{
    /// <summary>Every location, for a test that visits each.</summary>
    public static TheoryData<string> Locations =>
        ["lantern-quay", "salt-market", "copyists-hall", "palace-garden", "coppersmiths-yard", "star-terrace"];

    /// <summary>
    /// Starts the game with a mission of its own that needs the items of some points of a location, since no shipped mission asks
    /// for every kind of point at one location. It has not gone there yet.
    /// </summary>
    public static Player StartsNeeding(string location, Func<List<LocationPoint>, IEnumerable<LocationPoint>> needed)
    {
        var player = Player.Starts(() => Saved.CurrentMission("short-measure"));
        var mission = MissionManager.Instance.currentMission = DataAsset.Copy(Saved.Mission("short-measure"));
        mission.RequiredIntel = [.. needed(PointsOf(location)).Select(point => point.item)];
        return player;
    }

    public static List<LocationPoint> PointsOf(string location) => LocationLayout.LoadAll().Single(layout => layout.Name == location).points;

    /// <summary>The points of the visited location whose item is still to be had.</summary>
    public static List<BaseFindObject> LivePoints => Stage.Find<SetItemPOIStates>()!.itemPOI.FindAll(point => !point.isInteracted);

    public static bool VisionIsOn => Stage.Find<OstrelVision>()!.isActive;

    public static Vector3 ViewAngles => Stage.Find<PanoramicRotation>()!.Transform.LocalAngles;

    /// <summary>Goes straight to a location, and past the tutorial that greets a first visit.</summary>
    public static Player JumpToLocation(this Player player, string locationId)
    {
        GameManager.instance.currentLocation = locationId;
        return player.JumpTo(SceneNames.Location).PassLocationTutorial();
    }

    public static Player PassLocationTutorial(this Player player) => Stage.Find<TutorialModalUI>() is { isOpen: true }
        ? player.TapWhenReady(Texts.Words("start-looking").In(SettingsStorage.Instance.SelectedLanguage)).Wait(0.3f)
        : player;

    /// <summary>Drags the panorama until a point is in the middle of the screen.</summary>
    public static Player LookAt(this Player player, ISceneNode point) =>
        player.TurnTowards(point) ? player : throw new InvalidOperationException($"The view does not turn towards {point.Object}.");

    /// <returns>Whether the view got there.</returns>
    public static bool TurnTowards(this Player player, ISceneNode point)
    {
        var reach = new Vector2(400);
        var degreesPerUnit = Stage.Find<PanoramicRotation>()!.touchSensitivity;
        for (var drags = 0; drags < 12; drags++)
        {
            var way = Angles.Of(Angles.Facing(point.Object.Transform.Position)) - ViewAngles;
            var half = Vector2.Clamp(new Vector2(-Angles.Signed(way.Y), Angles.Signed(way.X)) / degreesPerUnit / 2, -reach, reach);
            if (half.Length() < 15) return true;
            player.Drag(Screen.Centre - half, Screen.Centre + half, frames: 4);
        }

        return false;
    }

    public static Player SwitchVision(this Player player, bool on) => VisionIsOn == on ? player : player.TapWhenReady("vision").Wait(1.3f);

    /// <summary>Holds the view on an orb until its item is shown.</summary>
    public static Player HoldOrb(this Player player, BaseFindObject orb) =>
        player.SwitchVision(on: true).LookAt(orb).Until(() => orb.isInteracted, "the orb").Wait(0.4f);

    /// <summary>Closes the item view that a find has opened.</summary>
    public static Player CloseFind(this Player player) => player.TapWhenReady("close").Wait(0.4f);

    /// <summary>Collects and reads every orb that the mission still needs here.</summary>
    public static Player CollectOrbs(this Player player)
    {
        foreach (var orb in LivePoints.OfType<OstrelVisionOrbInteraction>()) player.HoldOrb(orb).CloseFind();
        return player.Wait(1);
    }

    public static Player OpenIntro(this Player player, BaseFindObject tapPoint) =>
        player.SwitchVision(on: false).LookAt(tapPoint).TapWhenReady(tapPoint.Object.Name).Wait(0.3f);

    /// <summary>Finds a tap point and goes through its intro; the game has just started when this returns.</summary>
    public static Player EnterGame(this Player player, BaseFindObject tapPoint) => player.OpenIntro(tapPoint).PassIntro();

    public static Player PassIntro(this Player player) => player.Tap(Stage.Find<MinigameTutorialModalUI>()!.enterButtonText).Wait(0.6f);

    public static Player EnterGame<TPoint>(this Player player) where TPoint : MiniGameTapPoint =>
        player.EnterGame(LivePoints.OfType<TPoint>().Single());

    /// <summary>Plays a tap point's game, which has just started, until its item is shown.</summary>
    public static Player WinGame(this Player player, BaseFindObject tapPoint) => tapPoint switch
    {
        OrbPuzzleObject => player.SolveOrb().UntilFind(),
        FocusPuzzleObject => player.WinEavesdropping(),
        _ => player.WinPickpocketing(),
    };

    public static Player ViewMission(this Player player) =>
        player.Tap(Stage.Find<IntelCollectedModalUI>()!.viewMissionButtonText).UntilScene(SceneNames.Bureau);

    public static Player BackToMap(this Player player) => player.TapWhenReady("back").UntilScene(SceneNames.World);
}
