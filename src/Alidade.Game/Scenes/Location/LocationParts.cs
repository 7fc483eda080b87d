using Alidade.Game.Locations;
using Tarvic.Camera;
using Tarvic.Experiences;
using Tarvic.Utility;
using Tarvic.VFX;

namespace Alidade.Game.Scenes;

/// <summary>The camera, canvases and services of the location scene, on which its screens and mini-games are built.</summary>
internal sealed class LocationParts
{
    /// <summary>The canvas order of a mini-game's interface: over the location's own, under the back button and the modals.</summary>
    public const int GameOrder = 10;

    public const float FieldOfView = 75;

    /// <summary>Things stand on tables and on the ground, so the view starts a little below the horizon.</summary>
    private const float FirstPitch = 4;

    private const int HudOrder = 5, CornerOrder = 30, ModalOrder = 40;

    private static readonly (string Id, PostEffects Effects)[] Effects =
    [
        (TarvicPostProcessUtility.Distortion, new(Distortion: 0.8f)),
        (TarvicPostProcessUtility.Bloom, new(Bloom: 0.42f)),
        (TarvicPostProcessUtility.Saturation, new(Desaturation: 0.9f)),
        (TarvicPostProcessUtility.PuzzleOrbBloom, new(Bloom: 0.16f)),
        (TarvicPostProcessUtility.DepthBlur, new(Blur: 1)),
    ];

    public LocationParts(SceneObject scene)
    {
        Scene = scene;
        Audio = Staging.Tracks(scene);
        Cover = Staging.Cover(scene);
        scene.Child("Touch").Add(new TouchInputManager());
        PoiStates = scene.Add(new SetItemPOIStates());
        PoiStates.unlockedItemSystem = scene.Child("Unlocked items").Add(new UnlockedItemSystem { setItemPOIStates = PoiStates });

        var volumes = scene.Child("Volumes");
        Volumes = [.. Effects.Select(entry =>
            new PostProcessVolumeReference(entry.Id, volumes.Add(new PostVolume { Effects = entry.Effects })))];
        PostProcess = volumes.Add(new TarvicPostProcessUtility { postProcessVolumeReferences = Volumes });
        Transition = volumes.Add(new LumerisTransition { postProcessVolumeReferences = Volumes });

        Camera = scene.Child("Camera").Add(new SceneCamera { FieldOfView = FieldOfView, Sees = Layers.Of() });
        Camera.Transform.LocalAngles = new Vector3(FirstPitch, 0, 0);
        Panorama = scene.Child("Panorama").Add(new Panorama { Camera = Camera });
        Rotation = Camera.Add(new PanoramicRotation { touchSensitivity = DegreesPerUnit, mouseSensitivity = DegreesPerUnit });
        Tracker = Camera.Add(new DotProduct());
        Dragging = Camera.Add(new DragUpdater());

        Points = Staging.Canvas(scene, name: "Locations");
        Hud = Staging.Canvas(scene, HudOrder, "Hud");
        Modals = Staging.Canvas(scene, ModalOrder, "Modals");
        TutorialButton = Buttons.Round(Hud, "info")
            .At(Anchor.BottomLeft, Theme.Margin, Hotbar.Top + 70, Buttons.RoundSize, Buttons.RoundSize).Mirrored();

        var corners = Staging.Canvas(scene, CornerOrder, "Corners");
        (var toMap, BackToWorld) = Buttons.Back(corners, SceneNames.World);
        BackToWorld.LoadDelay = Cover.lerptime;
        toMap.Clicked.Bind(Cover.Show, BackToWorld.LoadDefinedScene);
        GameBack = Buttons.Back(corners).Manager.Hidden();

        ObjectFinding = scene.Child("Object finding").Add(new BaseExperience { enableOnStart = true, lumerisTransition = Transition });
        var buttons = ObjectFinding.Add(new ObjectFindingExperience { backButtonManager = GameBack, backToWorldButton = BackToWorld });
        ObjectFinding.onExperienceStart.Bind(buttons.SetBackButtons);
    }

    public SceneObject Scene { get; }

    /// <summary>The visited location, which need not be one that exists.</summary>
    public string LocationId { get; } = GameManager.instance.currentLocation;

    public LocationDefinition? Visited => StoryDefinition.Load().locations.Find(location => location.id == LocationId);

    public AudioManager Audio { get; }
    public ModalFade Cover { get; }
    public SetItemPOIStates PoiStates { get; }
    public List<PostProcessVolumeReference> Volumes { get; }
    public TarvicPostProcessUtility PostProcess { get; }
    public LumerisTransition Transition { get; }

    /// <summary>Sees the panorama and no meshes. A game with meshes brings a camera of a higher order.</summary>
    public SceneCamera Camera { get; }

    public Panorama Panorama { get; }
    public PanoramicRotation Rotation { get; }
    public DotProduct Tracker { get; }
    public DragUpdater Dragging { get; }

    /// <summary>The canvas that holds a child for each location, with its points of interest.</summary>
    public SceneObject Points { get; }

    /// <summary>The canvas of all that belongs to looking around.</summary>
    public SceneObject Hud { get; }

    public SceneObject Modals { get; }
    public Button TutorialButton { get; }
    public BackButtonManager BackToWorld { get; }

    /// <summary>Stands in for the way to the map while a mini-game runs.</summary>
    public BackButtonManager GameBack { get; }

    public BaseExperience ObjectFinding { get; }

    /// <summary>The turn that keeps the middle of the picture under the finger.</summary>
    private static float DegreesPerUnit => float.RadiansToDegrees(MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Screen.Centre.Y);

    /// <summary>A fade for a panel that is out of sight until it is first faded in.</summary>
    public static CanvasGroupFade HiddenFade(ISceneNode panel)
    {
        var group = panel.Get<Group>() ?? panel.Add(new Group());
        (group.Alpha, group.Interactable, group.BlocksTouches) = (0, false, false);
        return panel.Add(new CanvasGroupFade { alpha = 0, isInteractable = false, fadeInOutTimer = new(0.25f) });
    }
}
