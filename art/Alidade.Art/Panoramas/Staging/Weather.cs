namespace Alidade.Art.Panoramas;

/// <summary>A location's sky and the light that comes from it.</summary>
/// <param name="Sky">The upper half of the sky, measured in degrees of yaw and elevation.</param>
/// <param name="Shade">What multiplies a colour that faces away from the brightest part of the sky.</param>
/// <param name="Glow">The same for a colour that faces it.</param>
/// <param name="Visibility">The distance in metres at which the haze has taken most of a colour.</param>
internal sealed record Weather(Painting Sky, Vector3 Shade, Vector3 Glow, Vector3 Haze, float Visibility)
{
    /// <summary>The low sun or the moon, which casts shadows.</summary>
    public Vector3 Key { get; init; }

    public Vector3 KeyDirection { get; init; } = Vector3.UnitZ;

    public Vector3 Ambient(Vector3 normal) =>
        Vector3.Lerp(Shade, Glow, Math.Clamp(0.35f + 0.5f * Vector3.Dot(normal, KeyDirection) + 0.22f * normal.X, 0, 1))
            * (1 + 0.14f * normal.Y);

    public float HazeAt(float distance) => 1 - MathF.Exp(-Math.Max(0, distance - 5) / Visibility);

    public Vector3 SkyAlong(Vector3 direction)
    {
        var (yaw, pitch) = Camera.Angles(direction);
        return Sky.Colours.Sample(new(yaw / 360 + 0.5f, 1 + pitch / 90), 1, false).AsVector3();
    }
}
