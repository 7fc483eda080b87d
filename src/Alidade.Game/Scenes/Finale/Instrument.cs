/*
 * Builds the brass model, the Astrolabe component that turns its parts, and the star plane in
 * front of them. All that is visible hangs from one object, the hanger, so the sway, Lower and
 * Raise move parts, marks and figure together. AstrolabeScene reads Dials and Marks to wire up
 * play, calls Reveal when a constellation is complete, then Lower, and later Raise for the next
 * one.
 */
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Game.Scenes;

/// <summary>The great astrolabe, hanging before the camera and swaying a little so that the light moves over its brass.</summary>
internal sealed class Instrument
{
    /// <summary>How far below the middle of the screen its pin hangs.</summary>
    public const float Drop = 170;

    /// <summary>A unit of the model covers about one of the screen.</summary>
    private const float Scale = 0.01f;

    /// <summary>
    /// Degrees of yaw to either side, so the hanger swings between -7 and 7.
    /// </summary>
    private const float Sway = 7;

    public static readonly Colour ReteGlow = Colour.Hex(0x6CE8FF);
    public static readonly Colour AlidadeGlow = Colour.Hex(0xFF8CB8);

    private static readonly Colour Unseen = Colour.White.WithAlpha(0);
    private static readonly Vector3 Raised = new(0, -Drop * Scale, 0);
    /// <summary>
    /// In model units this is -17 against -1.7 when raised, a descent of 15.3.
    /// </summary>
    private static readonly Vector3 Lowered = new(0, -1700 * Scale, 0);

    private readonly SceneObject hanger;
    private readonly SpriteView veil, figure;

    public Instrument(SceneObject scene, SceneCamera camera)
    {
        // Sets the camera back until half the screen's height, in scaled units, fills half the
        // field of view. For a half height of 1000 and a field of 32 degrees this gives 10 /
        // tan(16°), about 34.9. Changing Scale or the field of view moves the camera to suit.
        var distance = Screen.Centre.Y * Scale / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        camera.Transform.LocalPosition = new Vector3(0, 0, -distance);
        hanger = scene.Child("Instrument");
        (hanger.Transform.LocalPosition, hanger.Transform.LocalScale) = (Raised, new Vector3(Scale));
        Tween.Of(hanger, () => -Sway, yaw => hanger.Transform.LocalAngles = new Vector3(0, yaw, 0), Sway, 6)
            .Eased(Ease.InOut).Looped(Looping.BackAndForth).Play();

        foreach (var name in new[] { "housing", "pin" }) AddModel(hanger, name).Transform.LocalAngles = new Vector3(0, 180, 0);

        // A part turns about its parent's vertical, so the axle lies on its back to point that at the player.
        var axle = hanger.Child("Axle");
        axle.Transform.LocalAngles = new Vector3(90, 180, 0);
        // The dials start paused, so nothing turns until the scene's Play. Their object stands
        // outside the hanger, but the parts they turn hang inside it.
        Dials = scene.Child("Dials").Add(new Astrolabe
        {
            astrolabeCamera = camera,
            astrolabeParts =
            [
                AddPart(axle, AstrolabePart.Disk, "rete", new Outline { Colour = ReteGlow.WithAlpha(0.8f), Width = 2.4f }, shadowHeight: 1),
                AddPart(axle, AstrolabePart.Hand, "alidade", new Outline { Colour = AlidadeGlow, Width = 6 }, shadowHeight: 23),
            ],
            isPaused = true,
            mouseSpeedMultiplier = 14,
            dialClickSpacing = new Vector2(6),
            localAudioManager = Staging.Tracks(scene),
            clickAudioTrack = Assets.Load<AudioTrackData>("audio/tracks/astrolabe-click.json"),
        });

        var starPlane = hanger.Child("Star plane");
        // The camera looks from negative z, so a negative offset brings the plane towards the
        // player, in front of the brass. The veil has order 4 and the figure 5, so the figure is
        // drawn over the darkening.
        starPlane.Transform.LocalPosition = new Vector3(0, 0, -StarOrbs.Height);
        Marks = starPlane.Child("Marks").Add(new StarMarks { astrolabe = Dials });
        veil = starPlane.Add(new SpriteView { Sprite = StarOrbs.PictureOf("veil"), Size = new(900), Colour = Unseen, Order = 4 });
        figure = starPlane.Add(new SpriteView { Colour = Unseen, Order = 5 });
    }

    public Astrolabe Dials { get; }
    public StarMarks Marks { get; }

    /// <summary>Eases the parts exactly onto their marks, and lets the constellation's figure shine out of the darkened face.</summary>
    public void Reveal(AstrolabeConstellationData constellation)
    {
        foreach (var part in Dials.astrolabeParts)
        {
            // A part for which the constellation has no requirement keeps its angle. Only Y
            // changes, the angle about the axle.
            if (constellation.RequirementOf(part.partID) is { } sought)
                part.partTarget.SpinTo(part.partTarget.LocalAngles with { Y = sought.targetRotation }, 0.25f).Play();
        }

        (figure.Sprite, figure.Size) = (constellation.figure, constellation.figure!.Size);
        Marks.Fade(0);
        // The veil darkens from 0.2 to 0.9 s and the figure appears from 0.4 to 1.2 s, inside the
        // 2 s that the scene waits before lowering the instrument.
        new Sequence()
            .Insert(0.2f, veil.FadeTo(0.88f, 0.7f))
            .Insert(0.4f, figure.FadeTo(1, 0.8f))
            .Insert(0.6f, () => Dials.FadeOrbs(0)).Play();
    }

    /// <summary>
    /// Returns the tween without playing it, so that the caller can place it in a sequence. Raise
    /// does the same.
    /// </summary>
    public Tween Lower(float duration) => hanger.Transform.MoveTo(Lowered, duration).Eased(Ease.InOut);

    public Tween Raise(float duration)
    {
        // Hidden at once and not faded, because the instrument is still below the screen when the
        // raise begins.
        veil.Colour = figure.Colour = Unseen;
        return hanger.Transform.MoveTo(Raised, duration).Eased(Ease.InOut);
    }

    private static AstrolabePart AddPart(SceneObject axle, string id, string model, Outline outline, float shadowHeight)
    {
        var part = axle.Child(id);
        // Cancels the axle's 90 degrees about X, so the model stands facing the player while its
        // turning axis stays that of the axle.
        part.Transform.LocalAngles = new Vector3(-90, 0, 0);

        // Shadows are stored at half size.
        var shadow = Assets.Picture($"models/astrolabe-{model}-shadow.webp");
        var shade = part.Child("Shadow").Flipped().Add(new SpriteView { Sprite = shadow, Size = shadow.Size * 2 });
        shade.Transform.LocalPosition = new Vector3(0, 0, shadowHeight);

        return new AstrolabePart { partID = id, partTarget = part.Transform, outline = AddModel(part, model).Add(outline) };
    }

    /// <summary>
    /// A model that cannot be loaded is replaced by an empty object of the same name, so callers
    /// can still set its angles or add an outline.
    /// </summary>
    private static SceneObject AddModel(SceneObject parent, string name) =>
        parent.Adopt(Model.Load($"models/astrolabe-{name}")?.Build() ?? new SceneObject(name));
}
