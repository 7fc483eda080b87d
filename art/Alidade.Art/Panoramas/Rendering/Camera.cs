namespace Alidade.Art.Panoramas;

/// <summary>A point of view. Yaw grows to the right and positive pitch looks down, in degrees, as in the game.</summary>
internal sealed record Camera(Vector3 Eye, float Yaw = 0, float Pitch = 0, float Field = 75)
{
    /// <summary>Where the player stands, facing the opening view.</summary>
    public static Camera Player { get; } = new(new Vector3(0, 1.7f, 0));

    /// <summary>Slides the frame up, in half heights, without tipping the verticals.</summary>
    public float Rise { get; init; }

    public static Vector3 Direction(float yaw, float pitch)
    {
        var (across, down) = (float.SinCosPi(yaw / 180), float.SinCosPi(pitch / 180));
        return new(across.SinPi * down.CosPi, -down.SinPi, across.CosPi * down.CosPi);
    }

    public static (float Yaw, float Pitch) Angles(Vector3 direction) =>
        (float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)),
            -float.RadiansToDegrees(MathF.Asin(Math.Clamp(direction.Y / direction.Length(), -1, 1))));

    /// <summary>A camera that has stepped back from the player's place, to look across the clear ground there.</summary>
    public static Camera Across(float yaw, float back = 1.9f) =>
        new(Player.Eye - Direction(yaw, 0) * back, yaw, Field: 68) { Rise = 0.04f };

    public Camera Toward(Camera other, float amount) => new(
        Vector3.Lerp(Eye, other.Eye, amount), float.Lerp(Yaw, other.Yaw, amount), float.Lerp(Pitch, other.Pitch, amount),
        float.Lerp(Field, other.Field, amount));

    public Lens Flat(int width, int height)
    {
        Vector3 ahead = Direction(Yaw, Pitch), right = Direction(Yaw + 90, 0), up = Direction(Yaw, Pitch - 90);
        var step = 2 * float.TanPi(Field / 360) / height;
        return new(Eye, width, height, step,
            (x, y) => Vector3.Normalize(ahead + right * ((x - width / 2f) * step) + up * (((1 + Rise) * height / 2 - y) * step)));
    }

    public Lens AllRound(int width) =>
        new(Eye, width, width / 2, MathF.Tau / width, (x, y) => Direction((x / width - 0.5f) * 360, (y / width - 0.25f) * 360));
}

/// <summary>The ray through each point of a picture, and the angle in radians that one pixel spans.</summary>
internal sealed record Lens(Vector3 Eye, int Width, int Height, float PixelAngle, Func<float, float, Vector3> Ray);
