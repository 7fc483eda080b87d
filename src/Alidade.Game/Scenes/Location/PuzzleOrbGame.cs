/*
 * Builds the puzzle orb game: a lit ball with beams on it, a camera on a turning pivot, and the
 * overlay of words and progress. Orbit comes first, because the orb takes both the orbit and its
 * drag updater. The experience's start loads the puzzle for the current location and its end
 * unloads it. In between, the orb's own signals hide the back button, run the finishing effects
 * and set the post-processing.
 */
using Alidade.Game.MiniGames;
using Tarvic.Experiences.PuzzleOrb;
using Tarvic.FindObject;
using Tarvic.Interaction;

namespace Alidade.Game.Scenes;

/// <summary>The puzzle orb in its cradle. The orb stands still and the camera goes round it, in front of a fixed backdrop.</summary>
internal static class PuzzleOrbGame
{
    /// <summary>
    /// Serves as both the camera's distance and the reach of a tap. The hit sphere has radius 1, so
    /// its nearest point is 7.3 away and its centre 8.3; a change here alters both together.
    /// </summary>
    private const float ViewDistance = 8.3f;

    /// <summary>
    /// The camera and the clicker are limited to this layer, so whatever is to be seen or tapped on
    /// the orb must be put on it, as the shell and each beam are.
    /// </summary>
    private static readonly Layers OrbOnly = Layers.Of(OrbLayout.Layer);

    public static MiniGame Build(MiniGameSite site)
    {
        var (parts, experience, content) = site;
        var orbit = Orbit(content);
        var (ui, sparks) = PuzzleOrbOverlay.Build(content);

        var shell = Shell(content);
        var beams = shell.Object.Child("Beams").Add(new SphereLineRenderer
        {
            sphereTransform = shell.Transform,
            sphereRadius = 1.026f,
            pointsPerSegment = 10,
            lineWidth = 0.14f,
            lineTemplate = Beam,
        });
        // Orb and beams need each other: the beams exist first and go into the orb, and the
        // chained assignment then gives them the orb.
        var orb = beams.puzzleOrb = shell.Add(new PuzzleOrb
        {
            sphereLineRenderer = beams,
            ui = ui,
            myExperience = experience,
            puzzleBodyMaterial = shell.Material,
            localAudioManger = parts.Audio,
            clickDial = Track("dial-click"),
            progressPath = Track("beam-made"),
            breakPath = Track("beam-broken"),
            touchPitchYaw = orbit,
            touchDragUpdater = orbit.Drags,
            setItemPOIStates = parts.PoiStates,
        });
        var controller = site.Control(new PuzzleOrbExperience { puzzleOrb = orb, postProcessUtility = parts.PostProcess });

        // The location is looked up inside the lambda, so each start loads the puzzle of the place
        // the player is in at that moment.
        experience.onExperienceStart.Bind(controller.SetBackButton, () => orb.LoadPuzzleLayout(OrbPuzzleData.Of(parts.LocationId)));
        orb.Locked.Bind(parts.GameBack.Object.Hide, Sounds.Play("confirm"));
        orb.completedPuzzle.Bind(orb.CompleteAnimation, sparks.Play, Sounds.Play("orb-solved"));
        orb.completedPuzzle.Bind(() => controller.SetPuzzlePostProcessing(1));
        // Post-processing goes back to 0 at every end, solved or not, so that the finished look
        // does not stay on after the game.
        experience.onExperienceEnd.Bind(orb.Unload, () => controller.SetPuzzlePostProcessing(0));
        return new MiniGame(experience, () => new OrbPuzzleObject { puzzleOrbExperience = controller });
    }

    private static PitchYawOrbit Orbit(SceneObject content)
    {
        var pivot = content.Child("Orbit");
        var camera = pivot.Child("Orb camera")
            .Add(new SceneCamera { FieldOfView = 30, Order = 1, Sees = OrbOnly, TowardsLight = new(-0.3f, 0.25f, -0.9f) });
        // Set back along the pivot's own z axis, so turning the pivot carries the camera round the
        // orb at a constant distance, still facing it.
        camera.Transform.LocalPosition = new Vector3(0, 0, -ViewDistance);
        camera.Add(new InteractionClicker { mainCamera = camera, detectionLayer = OrbOnly, clickDistance = ViewDistance });
        var behind = content.Child("Orb backdrop").Add(new Canvas { Camera = camera, Order = -1 });
        Pictures.Show(behind, Pictures.Load("screens/orb.webp"), Fit.Cover);
        return pivot.Add(new PitchYawOrbit { Drags = pivot.Add(new DragUpdater()) });
    }

    /// <summary>Its hit sphere keeps taps from the dials on the far side.</summary>
    private static MeshView Shell(SceneObject content)
    {
        var brass = Material.Lit(Colour.White, metallic: 0.62f, roughness: 0.42f);
        brass.MainTexture = Assets.Picture("models/orb-shell.webp");
        // Round to about a pixel at the size it is shown; every further triangle is set up on the game's thread in software.
        var shell = content.Child("Orb").Add(new MeshView { Mesh = Mesh.Ball(32), Material = brass });
        shell.Add(new HitSphere { Radius = 1 }).Object.Layer = OrbLayout.Layer;
        return shell;
    }

    /// <summary>
    /// Handed over as a method, so that each call gives the line renderer a new object.
    /// </summary>
    private static SceneObject Beam() =>
        new SceneObject("Beam") { Layer = OrbLayout.Layer }.Add(new LineView { Material = Material.Unlit(PuzzleOrbOverlay.Light) }).Object;

    private static AudioTrackData Track(string name) => Assets.Load<AudioTrackData>($"audio/tracks/{name}.json");
}
