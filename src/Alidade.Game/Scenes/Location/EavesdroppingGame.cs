/*
 * Builds the eavesdropping mini-game: a world canvas with the backdrop and two speakers, seen by
 * its own camera, and a flat canvas with the header and the slider tray. Build makes the speakers
 * first, since the people's layout, the zoom mechanic and the voices slider all work on the same
 * images, materials and outlines. It then binds the game's steps to the start and end of the
 * experience, between the listeners that MiniGameFrame binds before and after calling it.
 */
using Tarvic.Experiences;
using Tarvic.Experiences.Eavesdropping;
using Tarvic.FindObject;

namespace Alidade.Game.Scenes;

/// <summary>Two people in talk before a camera of their own, and the three sliders that bring them into focus.</summary>
internal static class EavesdroppingGame
{
    private const float FigureScale = 0.74f, LingerTime = 2;

    /// <summary>
    /// Figures.Stand places the picture's left edge at 365 - 350 × 0.74 = 106 for the first and at
    /// 466 for the second. Each picture is 518 wide, so the first ends at 624 and the two overlap
    /// by 158.
    /// </summary>
    private static readonly Vector2[] Feet = [new(365, 370), new(725, 370)];

    public static MiniGame Build(MiniGameSite site)
    {
        var (parts, experience, tuning) = (site.Parts, site.Experience, EavesdroppingTuning.Load());
        var camera = site.Content.Child("Camera").Add(new SceneCamera { Order = 1, Sees = Layers.Of() });
        var outlines = camera.Add(new OutlineView { Enabled = false });
        var stage = camera.Child("Stage").Add(new Canvas { Camera = camera, InWorld = true });

        // What the tray hides at every zoom is not drawn: blending the speakers is the dearest part of a frame.
        var aboveTray = stage.Child("Above the tray").Top(0, Screen.Height - FocusSliders.Height).Add(new ClipMask());
        // Keeps the full screen height inside a shorter parent, so that Feet still count from the
        // bottom of the screen. At 370 they lie below the mask's edge at 610 and are cut off.
        var scenery = aboveTray.Child("Scenery").Top(0, Screen.Height);
        var backdrop = Pictures.Backdrop(scenery, null);
        List<Image> speakers = [.. Feet.Select(feet => Speaker(scenery, feet, outlines))];
        var people = experience.Add(new EavesDroppingNPCLayout
        {
            experienceType = NPCLayout.ExperienceType.Eavesdropping,
            trackModifierList = tuning.muffling,
            localAudioManager = parts.Audio,
            focusMaterials = speakers.ConvertAll(speaker => speaker.Material!),
        });
        var game = site.Control(new EavesDropping
        {
            backgroundAmbience = LocationData.LoadAll().Find(data => data.Name == parts.LocationId)?.ambienceTrack,
            backgroundAmbienceSFX = tuning.crowd,
            audioManager = parts.Audio,
            setItemPOIStates = parts.PoiStates,
            lingerTime = LingerTime,
        });

        var canvas = Staging.Canvas(site.Content, LocationParts.GameOrder);
        MiniGameHeader.Build(canvas, "eavesdropping");
        var sliders = new FocusSliders(canvas, game, tuning.band);
        var zoom = sliders.AddFree("distance", "search", focus => new CameraFocus
        {
            overrideValue = focus,
            cameraFOVMinMax = tuning.fieldOfView,
            activeCameras = [camera],
            targets = speakers.ConvertAll(speaker => speaker.Require<Outline>()),
            outlineCameras = [outlines],
        });
        var blur = sliders.AddFree("sharpness", "eye", focus => new DepthBlurFocus
        {
            overrideValue = focus,
            postProcessUtility = parts.PostProcess,
        });
        sliders.AddSnapping("voices", "ear", speakers);

        // The backdrop just fills the widest view that the slider can give.
        var widest = MathF.Max(CameraFocus.RestingFieldOfView, MathF.Max(zoom.FieldOfViewAt(0), zoom.FieldOfViewAt(1)));
        // At distance 1, where the next line puts the stage, half the view's height is tan(angle /
        // 2), and half the canvas is Screen.Centre.Y units. With a widest view of 90 degrees the
        // tangent is 1, so a unit shrinks to 1 / Screen.Centre.Y.
        stage.Transform.LocalScale = new Vector3(MathF.Tan(float.DegreesToRadians(widest / 2)) / Screen.Centre.Y);
        stage.Transform.LocalPosition = Vector3.UnitZ;

        // The outline follows a sprite, which the material then hides.
        experience.onExperienceStart.Bind(() =>
        {
            // Read at the start and not while building, because the location's load fills the
            // layout. Zip stops at the shorter list, so without a layout no sprite changes.
            foreach (var (speaker, person) in speakers.Zip(people.characterLayout?.npcs ?? [])) speaker.Sprite = person.normal;
        });
        experience.onExperienceStart.Bind(game.StartEavesDropping);
        people.onDialogueStart.Bind(game.AddAudio);
        game.focusComplete.Bind(blur.ClearBlur, Sounds.Play("focus-complete"));

        // The muffled ambience took the clear one's place, and goes with the game.
        experience.onExperienceEnd.Bind(game.EndEavesDropping, () => LoadLocationManager.instance!.PlayBackgroundAmbience());
        return new MiniGame(experience, () => new FocusPuzzleObject { eavesDropping = game }) { Background = backdrop, People = people };
    }

    private static Image Speaker(ISceneNode scenery, Vector2 feet, OutlineView outlines)
    {
        var speaker = Figures.Stand(scenery, feet, FigureScale);
        speaker.Material = new Material { Shader = Shader.Load("shaders/focus-blend.sksl") };
        speaker.Add(new Outline { Colour = Theme.Glow, DilateShift = 0, ShownBy = outlines });
        return speaker;
    }
}
