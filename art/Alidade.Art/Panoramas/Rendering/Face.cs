namespace Alidade.Art.Panoramas;

/// <summary>A flat parallelogram or triangle, spanned by two edges from a corner.</summary>
internal sealed class Face
{
    private readonly Vector3 corner, acrossDual, upDual;
    private readonly bool triangle;

    public Face(Vector3 corner, Vector3 across, Vector3 up, Surface surface, bool triangle = false)
    {
        (this.corner, this.triangle, Surface) = (corner, triangle, surface);
        var cross = Vector3.Cross(across, up);
        Normal = Vector3.Normalize(cross);
        acrossDual = Vector3.Cross(up, cross) / cross.LengthSquared();
        upDual = Vector3.Cross(cross, across) / cross.LengthSquared();
        Corners = [corner, corner + across, triangle ? corner + up : corner + across + up, corner + up];
        (Low, High) = (Corners.Aggregate(Vector3.Min) - new Vector3(1e-4f), Corners.Aggregate(Vector3.Max) + new Vector3(1e-4f));
        Size = new(across.Length(), up.Length());
    }

    public Surface Surface { get; }
    public Vector3 Normal { get; }
    public Vector3[] Corners { get; }
    public Vector3 Low { get; }
    public Vector3 High { get; }
    public Vector2 Size { get; }

    /// <summary>The normals at the corner and the ends of its two edges, when the face is part of something round.</summary>
    public Vector3[]? Rounding { get; init; }

    public Vector3 NormalAt(Vector2 at) =>
        Rounding is [var a, var b, var c] ? Vector3.Normalize(a + (b - a) * at.X + (c - a) * at.Y) : Normal;

    public Vector2 PaintingAt(Vector2 at) =>
        Surface.Painting is { Repeats: true } tile ? new Vector2(at.X, -at.Y) * Size / tile.Size : new(at.X, 1 - at.Y);

    /// <summary>Replaces the hit if the ray meets this face sooner. A shadow ray ignores what is sheer or casts none.</summary>
    public bool Meet(Vector3 from, Vector3 direction, bool shadow, ref Hit hit)
    {
        var distance = Vector3.Dot(corner - from, Normal) / Vector3.Dot(direction, Normal);
        if (!(distance > 0.002f && distance < hit.Distance) || (shadow && !Surface.CastsShadow))
            return false;
        var offset = from + direction * distance - corner;
        var at = new Vector2(Vector3.Dot(offset, acrossDual), Vector3.Dot(offset, upDual));
        const float Overlap = 1e-4f;
        if (at.X < -Overlap || at.Y < -Overlap || (triangle ? at.X + at.Y : Math.Max(at.X, at.Y)) > 1 + Overlap)
            return false;
        if (Surface.Painting is { Repeats: false } card && card.Colours.Opacity(PaintingAt(at)) <= (shadow ? 150 : 0))
            return false;
        hit = new(this, distance, at);
        return true;
    }
}

internal readonly record struct Hit(Face? Face, float Distance, Vector2 At = default);
