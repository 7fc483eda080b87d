namespace Alidade.Engine;

/// <summary>Swings a pivot, and so the camera that hangs on it, as if a drag turned the thing that it looks at.</summary>
public sealed class PitchYawOrbit : Component
{
    /// <summary>The rate, per second, at which the pivot catches up with the finger.</summary>
    private const float Briskness = 22;

    private Vector2 shown;
    private Vector2 wanted;

    public required DragUpdater Drags { get; init; }
    public float DegreesPerUnit { get; init; } = 0.13f;
    public float PitchLimit { get; init; } = 60;

    /// <summary>The pitch and yaw to reset to.</summary>
    public Vector2 Default { get; set; }

    public void ResetRotation() => JumpTo(Default);

    /// <summary>Turns to a pitch and a yaw from 0 to 360 through their full difference, even if there is a shorter way.</summary>
    public Tween TurnTo(Vector2 angles, float duration) =>
        Tween.Of(this, () => shown with { Y = Angles.Wrap(shown.Y) }, JumpTo, angles, duration, Vector2.Lerp);

    protected override void OnEnable() => Drags.Dragged.Add(Drag);

    protected override void OnDisable() => Drags.Dragged.Remove(Drag);

    protected override void OnLateFrame()
    {
        if (shown == wanted) return;
        Show(Vector2.Distance(shown, wanted) < 0.02f ? wanted : Vector2.Lerp(wanted, shown, MathF.Exp(-Briskness * Clock.Delta)));
    }

    private void Drag(Vector2 movement) => wanted = new Vector2(
        Math.Clamp(wanted.X - (movement.Y * DegreesPerUnit), -PitchLimit, PitchLimit), wanted.Y + (movement.X * DegreesPerUnit));

    private void JumpTo(Vector2 angles) => Show(wanted = angles);

    private void Show(Vector2 angles) => (shown, Transform.LocalAngles) = (angles, new Vector3(angles, 0));
}
