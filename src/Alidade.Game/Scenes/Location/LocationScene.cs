/*
 * Assembles the location scene, handing each part the ones built before it: the hotbar takes the
 * tutorial's fade, and the mini-games take the hotbar and the LocationManager. After that the
 * scene runs on events, above all onLocationLoad, whose listeners depend on the order in which
 * they are bound here. BuildArrival prepares the cutscene that comes before.
 */
using Alidade.Game.Codex;
using Alidade.Game.Screens;
using Tarvic.Experiences;

namespace Alidade.Game.Scenes;

/// <summary>The scene in which all six locations are searched. Only the visited one's pictures and sounds are ever read.</summary>
internal static class LocationScene
{
    public static void Build(SceneObject scene)
    {
        var parts = new LocationParts(scene);
        var itemView = ItemView.Build(scene, parts.Cover);
        var gate = VisionOverlay.Build(parts);
        var tutorial = LocationTutorial.Build(parts);
        var hotbar = Hotbar.Build(parts, tutorial.modalFade);
        var intro = MiniGameIntro.Build(parts);

        var hub = scene.Add(new LocationManager { setItemPOIStates = parts.PoiStates });
        var loader = scene.Add(new LoadLocationManager
        {
            locationManager = hub,
            panoramic = parts.Panorama,
            locationParent = parts.Points,
            dotProduct = parts.Tracker,
            localAudioManager = parts.Audio,
            objectFinding = parts.ObjectFinding,
            locations = LocationData.LoadAll(),
            canvasGroupFade = LoadingCover(scene),
        });

        // The hotbar reads the points' list, and would take an empty one for a finished location.
        hub.onLocationLoad.Bind(parts.PoiStates.SetPOIStates, hotbar.Init);

        // Must follow the binding above, since BuildAll adds listeners of its own to
        // onLocationLoad, which fill the people's layouts.
        var games = new MiniGameFrame(parts, gate.Vision, hotbar, hub).BuildAll();
        var (listening, stealing) = (games[PointKind.Eavesdropping], games[PointKind.Pickpocketing]);
        (intro.eavesDropping, loader.eavesDroppingBackground) = (listening.Experience, listening.Background);
        (intro.pickpocketing, loader.pickpocketingBackground) = (stealing.Experience, stealing.Background);
        intro.puzzleOrb = games[PointKind.PuzzleOrb].Experience;
        new PointMarkers(parts, gate.Vision, games).BuildAll();

        // A player who has never found anything is told how, unasked.
        hub.onLocationLoad.Bind(() =>
        {
            // Bound after hotbar.Init, which must have filled the list by now. With five finds
            // here and none collected the card opens; one collected item among all that LoadItems
            // gives, or an empty hotbar, keeps it shut.
            if (hotbar.hotbarItems.Count > 0 && !StoryDefinition.LoadItems().Exists(Intel.IsCollected)) tutorial.OpenModal();
        });

        // The settings must already be on the stage when this scene is built. Their page may be
        // inactive then, so the search includes such objects.
        var settingsPage = Stage.Find<SettingsUIManager>()!.Find<ModalFade>(includeInactive: true)!;
        // These are questions asked anew at each use, not states taken now. The last one counts a
        // running mini-game as a cover too.
        gate.Covers.AddRange(
        [
            .. new ISceneNode[] { itemView, hotbar.fader, tutorial, intro, settingsPage, parts.Cover }.Select(TakesTouches),
            () => loader.currentExperience != parts.ObjectFinding,
        ]);
        scene.Add(new AutomaticCodexItem());
    }

    /// <summary>The cutscene on the way here, during which the panorama is read.</summary>
    public static void BuildArrival(SceneObject scene)
    {
        CutsceneScene.Build(scene);
        // An unknown location, or a texture that is not a Picture, just skips the reading ahead.
        var data = LocationData.LoadAll().Find(location => location.Name == GameManager.instance.currentLocation);
        (data?.locationPanoramic?.MainTexture as Picture)?.ReadAhead();
    }

    private static Func<bool> TakesTouches(ISceneNode modal)
    {
        // Looked up once, so the modal must have its Group by now; LocationTutorial gets its own
        // from HiddenFade. The test for IsActive is needed because an inactive panel can still
        // have BlocksTouches set.
        var group = modal.Require<Group>();
        return () => group.Object.IsActive && group.BlocksTouches;
    }

    private static CanvasGroupFade LoadingCover(SceneObject scene)
    {
        var cover = Pictures.Block(Staging.Canvas(scene, Staging.CoverOrder, "Loading cover"), Theme.Night);
        // Added before the fade, as in LocationParts.HiddenFade, but without setting its alpha to
        // 0.
        cover.Add(new Group());
        return cover.Add(new CanvasGroupFade { fadeInOutTimer = new(0.45f) });
    }
}
