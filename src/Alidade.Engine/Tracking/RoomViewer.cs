namespace Alidade.Engine;

/// <summary>
/// Stands in for a tracked camera, which a desktop lacks: while enabled it turns its object with a drag of the right button
/// and walks it with the arrow keys.
/// </summary>
public sealed class RoomViewer : Component
{
    private const float MetresPerSecond = 0.9f;
    private const float DegreesPerUnit = 0.05f;
    private const float HighestPitch = -30;
    private const float LowestPitch = 42;

    /// <summary>Where the viewer may stand, in x and z.</summary>
    public required Rect Roams { get; init; }

    /// <summary>Turns the view so that the room follows a movement on the screen.</summary>
    public void Drag(Vector2 movement)
    {
        var (angles, turn) = (Transform.LocalAngles, movement * DegreesPerUnit);
        Transform.LocalAngles = new Vector3(Math.Clamp(Angles.Signed(angles.X) + turn.Y, HighestPitch, LowestPitch), angles.Y - turn.X, 0);
    }

    protected override void OnFrame()
    {
        if (Controls.RightDragDelta != Vector2.Zero) Drag(Controls.RightDragDelta);

        var step = new Vector3(Axis(Key.Left, Key.Right), 0, Axis(Key.Down, Key.Up));
        if (step == Vector3.Zero) return;
        var heading = Vector3.Transform(Vector3.Normalize(step), Angles.Rotation(0, Transform.LocalAngles.Y, 0));
        var goal = Transform.LocalPosition + (heading * MetresPerSecond * Clock.Delta);
        var kept = Vector2.Clamp(new Vector2(goal.X, goal.Z), Roams.Min, Roams.Max);
        Transform.LocalPosition = new Vector3(kept.X, goal.Y, kept.Y);
    }

    private static int Axis(Key back, Key forth) => (Controls.IsHeld(forth) ? 1 : 0) - (Controls.IsHeld(back) ? 1 : 0);
}
