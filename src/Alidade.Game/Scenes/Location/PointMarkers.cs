using Alidade.Game.Locations;
using Tarvic.FindObject;
using Tarvic.VFX;

namespace Alidade.Game.Scenes;

/// <summary>Every location's vision orbs and tap points, pinned where its layout puts them.</summary>
internal sealed class PointMarkers(LocationParts parts, OstrelVision vision, Dictionary<PointKind, MiniGame> games)
{
    private const float Distance = 10;
    private const float HoldTime = 0.9f;
    private const float MarkerSize = 156;

    /// <summary>The seconds after which a collected orb has shrunk to nothing.</summary>
    private const float CollectTime = 1;

    /// <summary>On a canvas over the item view, which opens in the same moment, and cut off where the item's words begin.</summary>
    private readonly Particles sparks = Staging.Canvas(parts.Scene, ItemView.Order + 1, "Sparks").Child("Burst")
        .Top(0, ItemView.PlateHeight).Add(new ClipMask()).Object.Child("Sparks")
        .Add(new Particles { Colour = Theme.Glow, Count = 48, Speed = 1300, Lifetime = 0.9f });

    public static Picture Art(string name) => Pictures.Load($"finding/{name}.svg");

    public void BuildAll()
    {
        foreach (var layout in LocationLayout.LoadAll())
        {
            var location = parts.Points.Child(layout.Name).Hidden();
            foreach (var point in layout.points)
            {
                var pin = location.Child(point.item.id).Sized(MarkerSize, MarkerSize).Add(new PanoramaPin { Camera = parts.Camera });
                pin.Transform.LocalPosition = point.Direction * Distance;
                BaseFindObject poi = point.kind == PointKind.VisionOrb ? Orb(pin) : TapPoint(pin, point.kind);
                poi.codexItem = point.item;
            }
        }
    }

    private static OstrelVisionOrb Layer(ISceneNode parent, Sprite sprite, float size, OstrelVisionOrb motion) =>
        Pictures.Show(parent, sprite).Sized(size, size).Add(motion);

    private static OstrelVisionOrb Spinning(float turns) => new() { randomTime = true, rotationMultipler = turns };

    private static OstrelVisionOrb Pulsing(float scale) =>
        new() { hasRotation = false, hasPulse = true, maxPulseMultiplier = scale, pulseTime = 1.1f };

    private static void OrbPicture(ISceneNode parent, OstrelVisionOrb coreMotion)
    {
        Layer(parent, Art("orb-rays"), 330, Spinning(-1));
        Layer(parent, Art("orb"), 210, coreMotion);
        Layer(parent, Art("orb-motes"), 230, Spinning(2));
    }

    private OstrelVisionOrbInteraction Orb(ISceneNode pin)
    {
        OrbPicture(pin, Pulsing(1.12f));
        var orb = pin.Add(new OstrelVisionOrbInteraction
        {
            type = BaseFindObject.FindObjectType.OstrelVision,
            interactionTimer = new(0, HoldTime),
            ostrelVision = vision,
            canvasGroupFade = LocationParts.HiddenFade(pin),
        });

        orb.onFirstInteraction.Bind(Sounds.Play("focus-snap"));
        orb.onInteractComplete.Bind(_ => ShowCollection());
        return orb;
    }

    /// <summary>A collected orb is switched off at once, so a likeness of it swells and fades in the middle of the view.</summary>
    private void ShowCollection()
    {
        var likeness = sparks.Child("Collected orb").Sized(MarkerSize, MarkerSize).Add(new Group());
        var core = new OstrelVisionOrb { hasRotation = false };
        OrbPicture(likeness, core);
        core.CollectAnimation();
        core.After(CollectTime, likeness.Object.Destroy);
        sparks.Play();
        Sounds.Play("collect")();
    }

    private MiniGameTapPoint TapPoint(ISceneNode pin, PointKind kind)
    {
        Layer(pin, Art("marker-halo"), 230, Pulsing(1.25f));
        Pictures.Show(pin, Art("medallion"));
        Pictures.Icon(pin, kind switch { PointKind.Eavesdropping => "ear", PointKind.Pickpocketing => "hand", _ => "orb" }, Theme.Glow, 76);

        var point = pin.Add(games[kind].MakeTapPoint());
        (point.panoramicRotation, point.button) = (parts.Rotation, pin.Tappable(Sounds.Effect("open")));
        pin.Add(new Group());
        point.canvasGroupFade = pin.Add(new CanvasGroupFade { blockRaycasts = true, fadeInOutTimer = new(0.25f) });
        // A game cannot start in the vision, which the player would otherwise have to leave by hand first.
        point.button.Clicked.Bind(() =>
        {
            if (vision.isActive) vision.ToggleOstrelVision(false);
        }, point.OnFirstInteraction);
        return point;
    }
}
