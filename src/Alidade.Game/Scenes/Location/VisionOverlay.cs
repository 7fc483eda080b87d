/*
 * Builds the HUD of the Ostrel vision and returns the LookGate that joins it to dragging and
 * rotation. The button toggles the vision, and finishing the orbs switches it off. The vision's
 * signals then work the rest: toggling fades the button's glow and plays a sound, while enabling
 * and disabling show or hide the lens and tell the gate whether orbs are shown. Reticle, compass,
 * vision and gate all share the one tracker in parts, which reports where the targets lie in the
 * view.
 */
using Alidade.Game.Locations;
using Tarvic.VFX;

namespace Alidade.Game.Scenes;

/// <summary>The location's name, the Ostrel glass with its reticle, the button that raises it and the pips that count its orbs.</summary>
internal static class VisionOverlay
{
    private const float ButtonSize = 200, PipSize = 76, RingSize = 410;

    private static readonly Colour Cold = Colour.Hex(0xA9DDE8), Warm = Colour.Hex(0xFFC457);

    public static LookGate Build(LocationParts parts)
    {
        var nameplate = Plaque(parts.Hud, "Name", Buttons.CornerInset + 8, 92, padding: 48);
        var title = Labels.Title(nameplate, Theme.Parchment, 40).Centred().OneLine();
        if (parts.Visited is { } visited) title.Saying(visited.titles);

        // Starts with no size; its box goes to the vision as ostrelVisionCircle.
        var lens = Pictures.Show(parts.Hud, PointMarkers.Art("lens"), name: "Lens").Sized(0, 0);

        // First in the HUD: its reticle moves with the view, and what stands still over the turning view can then be drawn
        // from one copy, which takes in only what comes after the last thing that changed.
        lens.Object.SiblingIndex = 0;
        var (lensFade, reticle) = (LocationParts.HiddenFade(lens), Reticle(lens, parts));
        var pips = Plaque(parts.Hud, "Pips", 164, PipSize + 8, padding: 14);
        // There is one row of pips for every location, so it is made long enough for the one with
        // the most orbs: with locations of 3 and 5 orbs it gets 5. Tap points are not counted. Max
        // throws if there are no layouts at all.
        var mostOrbs = LocationLayout.LoadAll().Max(layout => layout.points.Count(point => point.kind == PointKind.VisionOrb));
        var (button, glow) = Switch(parts.Hud);

        var vision = parts.Scene.Child("Vision").Add(new OstrelVision
        {
            postProcessVolumeReferences = parts.Volumes,
            dotProduct = parts.Tracker,
            ostrelVisionButton = button.Object,
            setItemPOIStates = parts.PoiStates,
            ostrelVisionCircle = lens.Box,
            ostrelVisionProgressCanvasGroup = LocationParts.HiddenFade(pips),
            ostrelVisionPips = [.. Enumerable.Range(0, mostOrbs).Select(_ => Pictures.Show(pips, null).Sized(PipSize, PipSize))],
            ostrelVisionPipSprites = [PointMarkers.Art("pip-open"), PointMarkers.Art("orb")],
        });
        // The reticle is built before the vision exists, so it gets its reference only now, along
        // with the item states.
        parts.PoiStates.ostrelVision = reticle.ostrelVisionSystem = vision;
        var gate = vision.Add(new LookGate
        {
            Dragging = parts.Dragging,
            Rotation = parts.Rotation,
            Tracker = parts.Tracker,
            Reticle = reticle,
            Vision = vision,
        });

        button.Clicked.Bind(() => vision.ToggleOstrelVision(!vision.isActive));
        vision.onOstrelVisionComplete.Bind(() => vision.ToggleOstrelVision(false));
        vision.onOstrelVisionToggled.Bind(on =>
        {
            vision.StartTween("buttonGlow", glow.FadeTo(on ? 1 : 0, 0.3f));
            Sounds.Play(on ? "vision-on" : "vision-off")();
        });
        vision.onOstrelVisionEnabled.Bind(() =>
        {
            // The gate is told here and again on disabling, so that its flag follows the vision
            // however it was switched, by the button or by completion.
            gate.OrbsAreShown = true;
            parts.Tracker.FadeTargets(parts.Tracker.targetList, fadeOut: false);
            lensFade.FadeIn(0);
        });
        vision.onOstrelVisionDisabled.Bind(() => gate.OrbsAreShown = false, () => lensFade.FadeOut(0));
        return gate;
    }

    /// <summary>A pill below the top edge, as wide as what is put in it.</summary>
    private static Stack Plaque(SceneObject hud, string name, float drop, float height, float padding)
    {
        // The band spans the width and centres its content, while the plate within starts at zero
        // width and grows with its words or pips.
        var band = hud.Child(name).Top(drop, height).Row().Aligned(Anchor.Centre);
        return Pictures.Show(band, Theme.NightDisc, name: "Plaque").Sized(0, height).Row(padding: new Insets(padding, 0), mirrors: true);
    }

    /// <summary>
    /// The lit glass with its dark eye lies over the plain medallion and starts at alpha 0, so
    /// raising one group's alpha changes the whole look of the button. The face is built hidden and
    /// has to be shown before it can be used.
    /// </summary>
    private static (Button Button, Group Glow) Switch(SceneObject hud)
    {
        var face = hud.Child("vision").At(Anchor.Bottom, 0, Hotbar.Top + 24, ButtonSize, ButtonSize).Hidden();
        Pictures.Show(face, PointMarkers.Art("medallion"));
        Pictures.Icon(face, "eye", Theme.Glow, 96);
        var lit = Pictures.Show(face, PointMarkers.Art("lit-glass"), name: "Lit").Sized(280, 280);
        Pictures.Icon(lit, "eye", Theme.Night, 96);
        return (face.Add(new Button()), lit.Add(new Group { Alpha = 0 }));
    }

    private static ViewRadiusGUI Reticle(Image lens, LocationParts parts)
    {
        var compass = lens.Child("Compass");
        var needle = Pictures.Show(compass, PointMarkers.Art("needle"), name: "Needle").At(Anchor.Top, 0, 84, 88, 88);
        needle.Alpha = 0;
        compass.Add(new OrbCompass { Tracker = parts.Tracker, Needle = needle, Cold = Cold, Warm = Warm });

        var outer = Circle("Outer ring", RingSize, 3, Cold);
        // The two presets repeat the ends of widthMinMax, 3 in the cold colour and 7 in the warm
        // one, so change the widths in both places.
        var reticle = lens.Add(new ViewRadiusGUI
        {
            radiusMinMax = new(0.46f, 1),
            widthMinMax = new(3, 7),
            lerpSpeed = 12,
            borderPresets = [new(3, Cold), new(7, Warm)],
            outerRing = outer.Transform,
            outerRingImage = outer,
            innerRing = Circle("Inner ring", 140, 3, Cold),
            searchFill = Circle("Fill", RingSize + 110, 40, Colour.Hex(0xFFF1C6).WithAlpha(0)),
            centreDot = Circle("Dot", 12, 0, Cold),
            dotProduct = parts.Tracker,
        });
        // Both signals feed the same method, so the reticle is updated when a target leaves the
        // view as well as when it is in it.
        parts.Tracker.onTargetView.Bind(reticle.UpdateDotProduct);
        parts.Tracker.onTargetLookAway.Bind(reticle.UpdateDotProduct);
        return reticle;

        Ring Circle(string name, float size, float border, Colour colour) =>
            lens.Child(name).Sized(size, size).Add(new Ring { BorderWidth = border, Colour = colour });
    }
}
