/*
 * Loops a turn and a pulse on one layer of an orb, as its flags ask, starting on the first frame.
 * CollectAnimation plays the collected orb's swell and shrink, which reaches past the layer to its
 * parent and a group above it.
 */
namespace Tarvic.VFX;

/// <summary>Spins and pulses one layer of an orb's picture.</summary>
public sealed class OstrelVisionOrb : TarvicTween
{
    public bool hasRotation = true;
    public bool randomTime;
    public float rotationTime;

    /// <summary>The turns in each cycle.</summary>
    public float rotationMultipler;

    public bool hasPulse;
    public float maxPulseMultiplier = 1.5f;
    public float pulseTime;

    public void Rotate() =>
        StartTween("rotate", Transform.SpinTo(new(0, 0, rotationMultipler * 360), rotationTime).Eased(Ease.Linear).Looped(Looping.Restart));

    public void Pulse() =>
        StartTween("pulse", Transform.ScaleTo(maxPulseMultiplier, pulseTime).Eased(Ease.Linear).Looped(Looping.BackAndForth));

    public void CollectAnimation()
    {
        var sequence = new Sequence().Insert(0, Transform.ScaleTo(1.25f, 0.5f)).Insert(0.5f, Transform.ScaleTo(1, 0.75f));
        // The parent's shrink and the group's fade run from 0.75 s to 1 s, so they end before this
        // layer settles at 1.25 s.
        if (Object.Parent is { } parent) sequence.Insert(0.75f, parent.Transform.ScaleTo(0, 0.25f));
        if (this.FindAbove<Group>() is { } group) sequence.Insert(0.75f, group.FadeTo(0, 0.25f));
        StartSequence("collectionAnimation", sequence);
    }

    protected override void OnFirstFrame()
    {
        // Drawn before Rotate reads it, and replaces any time set beforehand.
        if (randomTime) rotationTime = Chance.Between(15, 20);
        if (hasRotation) Rotate();
        if (hasPulse) Pulse();
    }
}
