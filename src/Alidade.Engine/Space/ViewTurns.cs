using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// A view of the sphere around the eye, split into a turn about the vertical, a tilt up or down, and what is left: the screen
/// laid on the plane one unit in front of the eye, which a turn in its own plane keeps flat. The panorama's shader tilts the ray
/// through a point of that plane back, and the yaw shifts the picture.
/// </summary>
/// <param name="Yaw">The turn about the vertical, in turns from 0 to 1.</param>
/// <param name="Tilt">In radians, looking up above 0.</param>
/// <param name="OntoPlane">From the screen to that plane, with y up, once the yaw and the tilt are taken out of the view.</param>
internal readonly record struct ViewTurns(float Yaw, float Tilt, SKMatrix OntoPlane)
{
    /// <summary>
    /// Splits the view whose ray through a point of the screen is <c>corner + point.X * across + point.Y * down</c>, one unit
    /// deep along the view's axis, as <see cref="SceneCamera.Towards"/> gives them: rays of any other depth lay the screen on
    /// another plane than the one the shader assumes.
    /// </summary>
    public static ViewTurns Of(Vector3 corner, Vector3 across, Vector3 down)
    {
        var ahead = corner + (Screen.Centre.X * across) + (Screen.Centre.Y * down);
        var yaw = MathF.Atan2(ahead.X, ahead.Z);
        var level = Unturn(ahead, yaw);
        var tilt = MathF.Atan2(level.Y, level.Z);
        var (origin, x, y) = (Flat(corner), Flat(across), Flat(down));
        var turns = yaw / MathF.Tau;
        return new ViewTurns(turns - MathF.Floor(turns), tilt, new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));

        Vector3 Flat(Vector3 ray) => Untilt(Unturn(ray, yaw), tilt);
    }

    private static Vector3 Unturn(Vector3 ray, float yaw)
    {
        var (cos, sin) = (MathF.Cos(yaw), MathF.Sin(yaw));
        return new((ray.X * cos) - (ray.Z * sin), ray.Y, (ray.X * sin) + (ray.Z * cos));
    }

    private static Vector3 Untilt(Vector3 ray, float tilt)
    {
        var (cos, sin) = (MathF.Cos(tilt), MathF.Sin(tilt));
        return new(ray.X, (ray.Y * cos) - (ray.Z * sin), (ray.Y * sin) + (ray.Z * cos));
    }
}
