using Tarvic.Camera;

namespace Alidade.Game.Locations;

/// <summary>Swings a needle round the reticle towards the nearest point still to be had, orb or tap point, warming as the view turns that way.</summary>
public sealed class OrbCompass : Component
{
    /// <summary>In degrees from the view's axis. Closer than the first, the needle would hide the point; at the second it is cold.</summary>
    private const float Close = 18, Far = 80;

    private const float Briskness = 12;

    public required DotProduct Tracker;

    /// <summary>Points up while this object is unturned.</summary>
    public required Graphic Needle;

    public required Colour Cold, Warm;

    /// <summary>Whether the last step left the needle as it was, as it does once it has come round to where it leads.</summary>
    private bool isSettled;

    protected override bool IsAtRest => isSettled;

    protected override void OnLateFrame()
    {
        var was = (Transform.LocalRotation, Needle.Colour);
        Swing(Math.Min(1, Clock.Delta * Briskness));
        isSettled = was == (Transform.LocalRotation, Needle.Colour);
    }

    private void Swing(float step)
    {
        if (!Tracker.Enabled || Tracker.NearestNeeded is not { } point)
        {
            Needle.Alpha = float.Lerp(Needle.Alpha, 0, step);
            return;
        }

        // By pitch and yaw, as a drag turns the view; the straight way to a point behind the player would lead over a pole.
        var way = Angles.Of(Angles.Facing(point.direction)) - Tracker.Transform.LocalAngles;
        var bearing = float.RadiansToDegrees(MathF.Atan2(-Angles.Signed(way.Y), -Angles.Signed(way.X)));
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Angles.Rotation(0, 0, bearing), step);

        var alpha = float.Lerp(Needle.Alpha, point.currentAngleToTarget > Close ? 1 : 0, step);
        Needle.Colour = Colour.Lerp(Warm, Cold, Math.Min(1, point.currentAngleToTarget / Far)).WithAlpha(alpha);
    }
}
