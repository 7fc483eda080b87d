namespace Alidade.Engine;

/// <summary>Where the corners of a box, or a point, in a mesh's own space fall, through a matrix that ends on the screen or the target.</summary>
internal static class ProjectedBox
{
    /// <param name="corners">Takes the eight corners.</param>
    /// <returns>False if a corner lies behind the eye, where it has no place on the screen.</returns>
    public static bool TryCorners(Vector3 min, Vector3 max, in Matrix4x4 toScreen, Span<Vector2> corners)
    {
        for (var i = 0; i < 8; i++)
        {
            if (Point(Vector3.Lerp(min, max, new Vector3(i & 1, (i >> 1) & 1, i >> 2)), toScreen) is not { } corner) return false;
            corners[i] = corner;
        }

        return true;
    }

    /// <summary>Where one point falls; none if it lies behind the eye.</summary>
    public static Vector2? Point(Vector3 point, in Matrix4x4 toScreen)
    {
        var projected = Vector4.Transform(point, toScreen);
        return projected.W > 0 ? projected.AsVector2() / projected.W : null;
    }

    /// <summary>The upright rectangle around the corners; none if one lies behind the eye.</summary>
    public static (Vector2 Min, Vector2 Max)? Around(Vector3 min, Vector3 max, in Matrix4x4 toScreen)
    {
        Span<Vector2> corners = stackalloc Vector2[8];
        if (!TryCorners(min, max, toScreen, corners)) return null;
        var (low, high) = (corners[0], corners[0]);
        foreach (var corner in corners) (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        return (low, high);
    }
}
