namespace Alidade.Engine;

/// <summary>Euler angles in degrees. They apply z, then x, then y; positive pitch looks down; they read back in [0, 360).</summary>
public static class Angles
{
    private const float Pole = 0.9999995f;

    public static Quaternion Rotation(float x, float y, float z) => Rotation(new Vector3(x, y, z));

    public static Quaternion Rotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>At the poles yaw and roll turn about one axis, and yaw takes everything.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var radians = MathF.Abs(m.M32) > Pole
            ? new Vector3(-MathF.Sign(m.M32) * MathF.PI / 2, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Wrap(Vector3.RadiansToDegrees(radians));
    }

    /// <summary>The rotation that looks along a direction, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    /// <summary>The unit vector that a view with this pitch and yaw looks along.</summary>
    public static Vector3 Direction(float pitch, float yaw) => Vector3.Transform(Vector3.UnitZ, Rotation(pitch, yaw, 0));

    /// <summary>Brings an angle into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - (360 * MathF.Floor(degrees / 360));
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>Brings an angle into [-180, 180).</summary>
    public static float Signed(float degrees) => Wrap(degrees + 180) - 180;

    /// <summary>The angles without a trip through a rotation and its rounding, if they already are the ones that would read back.</summary>
    internal static Vector3? AsReadBack(Vector3 degrees)
    {
        var pitch = MathF.Abs(Signed(degrees.X));
        return pitch < 90 || (pitch == 90 && degrees.Z == 0) ? Wrap(degrees) : null;
    }

    private static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
}
