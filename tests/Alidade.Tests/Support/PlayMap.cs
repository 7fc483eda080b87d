using Alidade.Game.Missions;
using Alidade.Game.Screens;

namespace Alidade.Tests.Support;

/// <summary>Playing the world map by touch, in any language.</summary>
public static class PlayMap
{
    private const float CardTime = 0.4f;

    /// <summary>From the splash to the map, with the letter still lying on it.</summary>
    public static Player ReachLetter(this Player player) => player.ReachMenu().Tap("explore-card").SkipCutsceneTo(SceneNames.World);

    /// <summary>From the splash to a map that is free to be used.</summary>
    public static Player ReachMap(this Player player) => player.ReachLetter().PutLetterAway();

    /// <summary>Taps the letter, and closes the tutorial if it follows.</summary>
    public static Player PutLetterAway(this Player player)
    {
        player.Tap("Letter").Wait(CardTime);
        return player.Sees("Map tutorial")() ? player.CloseCard() : player;
    }

    /// <summary>Taps a bureau's or a location's marker, or a mission's medallion, and waits for its card.</summary>
    public static Player OpenCardOf(this Player player, string id) => player.TapWhenReady(id).Wait(CardTime);

    public static Player CloseCard(this Player player) => player.Tap("close pair").Wait(CardTime);

    public static Player EnterBureau(this Player player, string bureauId) =>
        player.OpenCardOf(bureauId).Tap(Stage.Find<BureauSelectedUI>()!.YesText).SkipCutsceneTo(SceneNames.Bureau);

    public static Player EnterLocation(this Player player, string locationId) =>
        player.OpenCardOf(locationId).Tap(Stage.Find<LocationSelectedUI>()!.YesText).SkipCutsceneTo(SceneNames.Location);

    /// <summary>Opens the tracker, if it is not open yet, and closes its tutorial if that is up.</summary>
    public static Player OpenTracker(this Player player)
    {
        if (!player.Sees("Tracker tutorial")()) player.TapWhenReady("tracker tab").Wait(CardTime);
        return player.Sees("Tracker tutorial")() ? player.CloseCard() : player;
    }

    public static Player OpenMapTab(this Player player) => player.TapWhenReady("map tab").UntilScene(SceneNames.World);

    public static Player OpenStoryCodex(this Player player) => player.TapWhenReady("codex tab").UntilScene(SceneNames.Codex);

    /// <summary>From the tracker to an open mission's briefing.</summary>
    public static Player ViewMissionFromTracker(this Player player, string missionId) =>
        player.OpenCardOf(missionId).Tap(Stage.Find<MissionTrackerPopupIncompleteUI>()!.ButtonText).UntilScene(SceneNames.Bureau);

    /// <summary>From the tracker, with all nine pieces, to the finale.</summary>
    public static Player GoToAstrolabe(this Player player) =>
        player.Tap(Texts.Words("align-astrolabe").UpperIn(SettingsStorage.Instance.SelectedLanguage)).UntilScene(SceneNames.Astrolabe);

    /// <summary>Drags across the screen and back, and tells whether the map went along.</summary>
    public static bool MapFollowsADrag(this Player player)
    {
        var map = Stage.Find<MapZoomPan>()!.Box;
        var (before, here, there) = (map.Position, new Vector2(500, 1650), new Vector2(560, 1650));
        player.Drag(here, there);
        var after = map.Position;
        player.Drag(there, here);
        return after != before || map.Position != before;
    }

    /// <summary>Skips the cutscene on the way to a scene, if there is one.</summary>
    public static Player SkipCutsceneTo(this Player player, string scene)
    {
        player.Until(() => player.Scene == scene || player.CanTap("skip pair")(), $"a cutscene or {scene}");
        return (player.Scene == scene ? player : player.Tap("skip pair")).UntilScene(scene);
    }
}
