using Alidade.Game.Missions;
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>The city map, with the tracker over it and the header over both.</summary>
internal static class WorldScene
{
    /// <summary>Low enough to leave the southernmost name on the map in view.</summary>
    public const float ToastInset = 14;

    public static void Build(SceneObject scene)
    {
        var canvas = Staging.Canvas(scene);
        var modals = Staging.Canvas(scene, order: 1, "Modals");
        var view = CityMap.Build(canvas, modals);

        // The scroll stands on the toast while there is one.
        var foot = canvas.Child("Foot").Fill(new Insets(Theme.Margin, ToastInset)).Column(spacing: 20).Aligned(Anchor.BottomRight);
        ProgressScroll.Build(foot, modals, view);
        var mapToasts = foot.Add(new WorldMapToastManager
        {
            GatherIntelToast = Toasts.FromBureau(foot, "gather-intel").Sized(0, Toasts.Height),
            NoGatherIntelToast = Toasts.FromBureau(foot, "intel-gathered").Sized(0, Toasts.Height),
        });

        var (tracker, trackerToasts) = TrackerPanel.Build(canvas, modals);
        var bar = MapHeaderBar.Build(canvas);
        var (back, wayBack) = Buttons.Back(canvas, SceneNames.MainMenu);
        back.Clicked.Bind(wayBack.LoadDefinedScene);

        StoryPaper.Build(modals, MapTutorials.ForMap(modals, view));
        var cover = Staging.Cover(scene, shownAtFirst: true);
        cover.Add(new FadeInAtStart());

        // Last, so that its first frame follows the paper's: the paper frees the map, and opening on the tracker must hold it again.
        var header = scene.Child("Tabs").Add(new MapHeaderController
        {
            titleObjects = [bar.Tracker.Title, bar.Map.Title, bar.Codex.Title],
            duration = 0.2f,
            textOnColor = MapHeaderBar.ChosenText,
            textOffColor = MapHeaderBar.RestingText,
            mapToastManager = mapToasts,
            trackerToastManager = trackerToasts,
            BackButton = back.Object,
            fader = cover,
            CodexTab = canvas.Child("Codex"),
            TrackerTab = tracker,
            TrackerTutorialModal = MapTutorials.ForTracker(modals),
        });
        bar.Tracker.Button.Clicked.Bind(header.SwapToTracker);
        bar.Map.Button.Clicked.Bind(header.SwapToMap);
        bar.Codex.Button.Clicked.Bind(header.SwapToCodex);
    }
}
