/*
 * Handles a tap on one dial, whose logical step runs ahead of its animation. OnInteraction
 * advances rotationCount at once, breaks the beam and starts the spin; CompleteRotation then has
 * the orb lead the light on from the new step. The dialRotating flag lives on the orb, so one turn
 * holds up taps on its other dials too.
 */
using Tarvic.Interaction;

namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>A dial of the orb. A tap gives it a quarter turn, or rattles it if it is switched off.</summary>
public sealed class OrbDial : BasicInteraction
{
    public const float QuarterTurn = 90;

    private const float GlowTime = 0.5f;

    public float time = 0.25f;
    public Vector3 axisStrength = Vector3.One;
    public int vibro = 1;
    public float randomess;
    public bool fadeOut;
    public Curve animationCurve = Curve.EaseInOut;
    public OrbPattern orbPattern;
    public bool hasGlow;
    public float rotation;

    /// <summary>Seconds for a quarter turn.</summary>
    public float rotationSpeed;

    /// <summary>The current step.</summary>
    public int rotationCount;

    /// <summary>
    /// The angle of each step, indexed by rotationCount. It must be filled before the first frame,
    /// as an empty list breaks both the lookup and the modulo.
    /// </summary>
    public List<float> rotationList = [];
    public PuzzleOrb puzzleOrb = null!;
    public Vector3 moveDirection;
    public Material? material;
    public bool errorShaking;
    public Vector3 startRotation;
    public Curve innerGlowCurve = Curve.EaseInOut;

    private Tween? glow;

    public enum OrbPattern { start, straight, L, blocker, end }

    public string Name => Object.Name;

    public override void OnInteraction()
    {
        if (puzzleOrb.dialRotating) return;
        if (!Enabled)
        {
            ErrorShake();
            return;
        }

        puzzleOrb.dialRotating = true;
        base.OnInteraction();
        // With four steps, step 3 wraps to 0. The spin below is relative, so the dial carries on
        // from 270 to 360 degrees and does not swing back.
        rotationCount = (rotationCount + 1) % rotationList.Count;
        rotation = rotationList[rotationCount];
        puzzleOrb.localAudioManger.CreateAudioTrack(puzzleOrb.clickDial);
        puzzleOrb.sphereLineRenderer.DisconnectSection(this);
        Transform.SpinBy(new Vector3(0, 0, QuarterTurn), rotationSpeed).Then(CompleteRotation).Play();
    }

    public void CompleteRotation()
    {
        // Cleared before the lookup, or a dial without a preset would leave the whole orb locked.
        puzzleOrb.dialRotating = false;
        if (puzzleOrb.FindPreset(Name) is not { } preset) return;

        // A beam that curled back to this dial took its power along as it broke, while the beam that really feeds it is still there.
        preset.powerDial ??= puzzleOrb.sphereLineRenderer.sections.Find(section => section.connectedDial == this)?.startDial;
        if (preset.powerDial is not null) puzzleOrb.UpdateLine(this);
    }

    public void ErrorShake()
    {
        // A second rattle would take a tilted pose for the rest angle.
        if (errorShaking) return;
        (errorShaking, startRotation) = (true, Transform.LocalAngles);
        new Sequence()
            .Insert(0, Transform.ShakeRotation(time, axisStrength, vibro, randomess, fadeOut))
            .Insert(time, Transform.RotateTo(startRotation, 0.1f))
            .Then(() => errorShaking = false).Play();
    }

    public void KnobGlowAnimation(int endValue)
    {
        glow?.Kill();
        glow = OwnMaterial()?.FloatTo(Material.EmissionStrength, endValue, GlowTime).Play();
        // Changes at once, not after the fade, because the orb counts glowing dials for its pips.
        hasGlow = endValue == 1;
    }

    public void InnerGlowStrength() =>
        OwnMaterial()?.FloatTo(Material.InnerGlowStrength, 1, GlowTime).Eased(innerGlowCurve.Evaluate).Play();

    public Tween EndAnimation() => Transform.MoveTo(Transform.LocalPosition + moveDirection, 0.65f).Eased(animationCurve.Evaluate);

    protected override void OnFirstFrame()
    {
        puzzleOrb = this.FindAbove<PuzzleOrb>()!;
        rotation = rotationList[rotationCount];
        if (!orbPattern.Turns()) Disable();
        OwnMaterial();
    }

    private Material? OwnMaterial()
    {
        // Copied once, on first need, so that a glow set here stays on this dial even where a
        // material is shared.
        if (material is null && this.Find<Renderer>() is { } renderer) material = renderer.Material = renderer.Material.Copy();
        return material;
    }
}
