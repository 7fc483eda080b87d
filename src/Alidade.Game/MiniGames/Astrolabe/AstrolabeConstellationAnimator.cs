/*
 * Swings the current constellation's picture to its sky angles or back out of sight, while the
 * star field turns behind it. SetCurrentConstellation chooses the picture by name and comes first,
 * or the one chosen before is moved. Both directions share Wheel, which differs only in the swing,
 * the sequence's name and the completion signal it is given.
 */
namespace Tarvic.Experiences.Astrolabe;

/// <param name="skyPosition">The picture's local angles when it stands in the sky.</param>
public sealed record ConstellationUI(string constellationName, Transform target, Vector3 skyPosition);

/// <summary>Wheels a solved constellation into the sky and out again, with the stars turning behind it.</summary>
public sealed class AstrolabeConstellationAnimator : TarvicTween
{
    private static readonly Vector3 OutOfSight = new(0, 0, -73);

    public int currentConstellation;
    public List<ConstellationUI> constellations = [];
    public required Transform starField;
    /// <summary>
    /// Degrees added in one swing, however long it lasts, not degrees in a second.
    /// </summary>
    public float starFieldRotationSpeed = -30;

    /// <summary>In seconds: x in, y out.</summary>
    public Vector2 animateInOutTime = Vector2.One;

    public AstrolabeAlingment? astrolabeAlignment;
    public Signal onConstellationInComplete = new();
    public Signal onConstellationOutComplete = new();

    private ConstellationUI Current => constellations[currentConstellation];

    public void SetCurrentConstellation(AstrolabeConstellationData data)
    {
        var index = constellations.FindIndex(picture => picture.constellationName == data.constellationName);
        // A name with no picture keeps the earlier choice, so -1 never becomes the index.
        if (index >= 0) currentConstellation = index;
    }

    public void AnimateConstellationIn(float delay) =>
        Wheel("constIn_", delay, Current.target.SpinTo(Current.skyPosition, animateInOutTime.X), onConstellationInComplete);

    public void AnimateConstellationOut(float delay) =>
        Wheel("constOut_", delay, Current.target.RotateTo(OutOfSight, animateInOutTime.Y), onConstellationOutComplete);

    public void LoadConstellationCompletedModal() { }

    private void Wheel(string idPrefix, float delay, Tween swing, Signal completed)
    {
        // The goal is worked out from the field's angles at the call, not after the delay. With a
        // delay of 2 s and a swing of 1 s, both turns start at 2 s and the signal comes at 3 s.
        var stars = starField.RotateTo(starField.LocalAngles + new Vector3(0, 0, starFieldRotationSpeed), swing.Duration);
        StartSequence(idPrefix + Current.constellationName, new Sequence()
            .Insert(delay, stars.Eased(Ease.InOut))
            .Insert(delay, swing.Eased(Ease.InOut))
            .Insert(delay + swing.Duration, completed.Raise));
    }
}
