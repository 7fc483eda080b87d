using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// Where on the target the meshes of one picture can have left anything, band of rows by band of rows. The picture is laid on
/// the canvas only there, which leaves unread the empty corners that the meshes' boxes take in around a round instrument.
/// </summary>
internal sealed class MeshCoverage
{
    /// <summary>In pixels of the target.</summary>
    private const int Band = 16;

    /// <summary>How many slices a mesh is cut into across its longest side, and a picture across its height.</summary>
    private const int Slices = 8;

    /// <summary>How far around a texel a picture's smaller copies and their blending can carry it, in its own texels.</summary>
    private const int Bleed = 4;

    /// <summary>The corners of the polygon that stands for a ball's outline.</summary>
    private const int RimCorners = 16;

    private static readonly ConditionalWeakTable<Mesh, Vector3[]> MeshSlices = [];
    private static readonly ConditionalWeakTable<Mesh, Ball> Balls = [];
    private static readonly Vector3[] WholeQuad = [new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0)];

    private readonly Vector2[] corners = new Vector2[8];
    /// <summary>Room for the hull of the corners: each pass keeps at most all of them and the first of the next.</summary>
    private readonly Vector2[] hull = new Vector2[17];
    private float[] left = [], right = [];
    private bool everywhere;

    public SKRegion Region { get; } = new();

    public void Begin(int height)
    {
        var bands = (height + Band - 1) / Band;
        if (left.Length != bands) (left, right) = (new float[bands], new float[bands]);
        Array.Fill(left, float.MaxValue);
        Array.Fill(right, float.MinValue);
        everywhere = false;
    }

    /// <summary>Takes in all that one draw can touch.</summary>
    /// <param name="toPixels">From the mesh's own space to pixels of the target.</param>
    /// <param name="texture">Where the mesh is a flat picture, the slices of that picture in which it is not clear.</param>
    /// <param name="margin">How far beyond the mesh's shape the draw or the edge smoothing can reach, in pixels.</param>
    public void Add(MeshDraw draw, in Matrix4x4 toPixels, (Vector3[] Slices, SKSizeI Size)? texture, float margin)
    {
        if (IsCoveredAlready(draw.Mesh, toPixels, margin) || TryAddBall(draw.Mesh, toPixels, margin)) return;
        var slices = draw.Mesh == Mesh.Quad ? WholeQuad : MeshSlices.GetValue(draw.Mesh, Slice);
        if (draw.Mesh == Mesh.Quad && texture is { } picture && IsNearlyFullSize(toPixels, picture.Size)) slices = picture.Slices;
        for (var i = 0; i + 1 < slices.Length && !everywhere; i += 2) AddBox(slices[i], slices[i + 1], toPixels, margin);
    }

    /// <returns>The bands, within the given pixels.</returns>
    public SKRegion Finish(SKRectI within)
    {
        Region.SetEmpty();
        if (everywhere)
        {
            Region.SetRect(within);
            return Region;
        }

        for (var band = 0; band < left.Length; band++)
        {
            if (left[band] > right[band]) continue;
            var rect = SKRectI.Intersect(within, new SKRectI((int)MathF.Floor(left[band]), band * Band, (int)MathF.Ceiling(right[band]), (band + 1) * Band));
            if (!rect.IsEmpty) Region.Op(rect, SKRegionOperation.Union);
        }

        return Region;
    }

    /// <summary>The rows of a picture cut into slices, each as the box in a unit quad that holds its texels that are not clear.</summary>
    public static Vector3[] SlicesOf(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.GetPixelSpan();
        var across = new (int From, int To)[height];
        for (var y = 0; y < height; y++)
        {
            var (from, to) = (width, -1);
            for (var x = 0; x < width; x++)
            {
                if (pixels[(((y * width) + x) * 4) + 3] == 0) continue;
                from = Math.Min(from, x);
                to = x;
            }

            across[y] = (from, to);
        }

        var slices = new List<Vector3>();
        for (var slice = 0; slice < Slices; slice++)
        {
            var (top, bottom) = (slice * height / Slices, ((slice + 1) * height / Slices) - 1);
            var (from, to) = (width, -1);
            for (var y = Math.Max(0, top - Bleed); y <= Math.Min(height - 1, bottom + Bleed); y++)
                (from, to) = (Math.Min(from, across[y].From), Math.Max(to, across[y].To));
            if (to < from) continue;

            // From the texture's top left to the quad's own space, which has y up and the middle at nought.
            var (u0, u1) = ((float)(from - Bleed) / width, (float)(to + 1 + Bleed) / width);
            var (v0, v1) = ((float)(top - Bleed) / height, (float)(bottom + 1 + Bleed) / height);
            slices.Add(new Vector3(Math.Max(u0, 0) - 0.5f, 0.5f - Math.Min(v1, 1), 0));
            slices.Add(new Vector3(Math.Min(u1, 1) - 0.5f, 0.5f - Math.Max(v0, 0), 0));
        }

        return [.. slices];
    }

    /// <summary>
    /// Whether a picture on a quad is drawn from its full-sized texels or from a copy at most half as large, which spread no
    /// further than the slices allow for.
    /// </summary>
    private static bool IsNearlyFullSize(Matrix4x4 toPixels, SKSizeI size)
    {
        var (origin, across, up) = (ProjectedBox.Point(new(-0.5f, -0.5f, 0), toPixels), ProjectedBox.Point(new(0.5f, -0.5f, 0), toPixels),
            ProjectedBox.Point(new(-0.5f, 0.5f, 0), toPixels));
        return origin is { } o && across is { } a && up is { } u &&
            Vector2.Distance(o, a) * 2 >= size.Width && Vector2.Distance(o, u) * 2 >= size.Height;
    }

    /// <summary>Whether the bands hold all of the mesh's box already, as they do a small picture on a large mesh drawn before it.</summary>
    private bool IsCoveredAlready(Mesh mesh, in Matrix4x4 toPixels, float margin)
    {
        if (ProjectedBox.Around(mesh.Min, mesh.Max, toPixels) is not var (min, max)) return false;
        var (first, last) = ((int)MathF.Floor((min.Y - margin) / Band), (int)MathF.Floor((max.Y + margin) / Band));
        if (first < 0 || last >= left.Length) return false;
        for (var band = first; band <= last; band++)
            if (left[band] > min.X - margin || right[band] < max.X + margin) return false;
        return true;
    }

    /// <summary>
    /// Takes in the outline of the ball around a round mesh, which hugs it closer than the boxes of its slices: seen in perspective
    /// their corners near the eye stand out far beyond a sphere. The outline is the circle along which the lines from the eye touch
    /// the ball, drawn as a polygon around that circle.
    /// </summary>
    /// <returns>False if the mesh is not round, or the eye is in the ball or has no place, as it has not when seen from afar.</returns>
    private bool TryAddBall(Mesh mesh, in Matrix4x4 toPixels, float margin)
    {
        var (centre, radius, isRound) = Balls.GetValue(mesh, Ball.Around);
        if (!isRound || EyeOf(toPixels) is not { } eye) return false;
        var towards = centre - eye;
        var distance = towards.Length();
        if (distance <= radius * 1.01f) return false;

        var axis = towards / distance;
        var rimCentre = centre - (axis * (radius * radius / distance));
        var rimRadius = radius * MathF.Sqrt(1 - (radius * radius / (distance * distance))) / MathF.Cos(MathF.PI / RimCorners);
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var up = Vector3.Cross(axis, across);
        Span<Vector2> rim = stackalloc Vector2[RimCorners];
        for (var i = 0; i < RimCorners; i++)
        {
            var turn = 2 * MathF.PI * i / RimCorners;
            if (ProjectedBox.Point(rimCentre + (((across * MathF.Cos(turn)) + (up * MathF.Sin(turn))) * rimRadius), toPixels) is not { } corner)
                return false;
            rim[i] = corner;
        }

        for (var i = 0; i < RimCorners; i++) AddSegment(rim[i], rim[(i + 1) % RimCorners], margin);
        return true;
    }

    /// <summary>The point in a mesh's own space from which a matrix sees it: the one that falls nowhere on the screen.</summary>
    private static Vector3? EyeOf(in Matrix4x4 m)
    {
        // What goes to x, y and w is nought there: three equations in the eye's three coordinates.
        var (a, b, c) = (new Vector3(m.M11, m.M21, m.M31), new Vector3(m.M12, m.M22, m.M32), new Vector3(m.M14, m.M24, m.M34));
        var constant = -new Vector3(m.M41, m.M42, m.M44);
        var (bc, ca, ab) = (Vector3.Cross(b, c), Vector3.Cross(c, a), Vector3.Cross(a, b));
        var determinant = Vector3.Dot(a, bc);
        if (MathF.Abs(determinant) < 1e-12f) return null;
        return ((bc * constant.X) + (ca * constant.Y) + (ab * constant.Z)) / determinant;
    }

    /// <summary>Takes in the box's outline on the target, the hull of its corners, band by band.</summary>
    private void AddBox(Vector3 min, Vector3 max, in Matrix4x4 toPixels, float margin)
    {
        if (!ProjectedBox.TryCorners(min, max, toPixels, corners))
        {
            everywhere = true;
            return;
        }

        // The hull's edges, found by walking round the corners in order of x: lower side then upper. Eight corners are sorted
        // in place, with no call for each comparison: this runs for every slice of every mesh in every frame that moves.
        for (var i = 1; i < corners.Length; i++)
        {
            var (point, j) = (corners[i], i - 1);
            for (; j >= 0 && (corners[j].X > point.X || (corners[j].X == point.X && corners[j].Y > point.Y)); j--) corners[j + 1] = corners[j];
            corners[j + 1] = point;
        }

        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var k = 0; k < corners.Length; k++)
            {
                var point = corners[pass == 0 ? k : corners.Length - 1 - k];
                while (count >= start + 2 && Cross(hull[count - 2], hull[count - 1], point) <= 0) count--;
                hull[count++] = point;
            }

            count--;
        }

        if (count == 0) hull[count++] = corners[0];
        for (var i = 0; i < count; i++) AddSegment(hull[i], hull[(i + 1) % count], margin);

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
    }

    private void AddSegment(Vector2 a, Vector2 b, float margin)
    {
        if (a.Y > b.Y) (a, b) = (b, a);
        var (first, last) = (Math.Max(0, (int)MathF.Floor((a.Y - margin) / Band)), Math.Min(left.Length - 1, (int)MathF.Floor((b.Y + margin) / Band)));
        var slope = b.Y > a.Y ? (b.X - a.X) / (b.Y - a.Y) : 0;
        for (var band = first; band <= last; band++)
        {
            // The part of the segment that comes within the margin of the band.
            var (top, bottom) = (Math.Max(a.Y, (band * Band) - margin), Math.Min(b.Y, ((band + 1) * Band) + margin));
            var (x0, x1) = b.Y > a.Y ? (a.X + ((top - a.Y) * slope), a.X + ((bottom - a.Y) * slope)) : (a.X, b.X);
            left[band] = Math.Min(left[band], Math.Min(x0, x1) - margin);
            right[band] = Math.Max(right[band], Math.Max(x0, x1) + margin);
        }
    }

    /// <summary>The ball around a mesh's middle that holds it, and whether it takes less room than the mesh's box.</summary>
    private sealed record Ball(Vector3 Centre, float Radius, bool IsRound)
    {
        public static Ball Around(Mesh mesh)
        {
            var (centre, size) = ((mesh.Min + mesh.Max) / 2, mesh.Max - mesh.Min);
            var radius = 0f;
            foreach (var vertex in mesh.Vertices) radius = Math.Max(radius, Vector3.Distance(vertex.Position, centre));
            return new Ball(centre, radius, 4 * MathF.PI / 3 * radius * radius * radius < size.X * size.Y * size.Z);
        }
    }

    /// <summary>The mesh cut across its longest side, each slice as the box that holds its part of every triangle.</summary>
    private static Vector3[] Slice(Mesh mesh)
    {
        var size = mesh.Max - mesh.Min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var (low, span) = (mesh.Min[axis], size[axis]);
        var (mins, maxes) = (new Vector3[Slices], new Vector3[Slices]);
        Array.Fill(mins, new Vector3(float.MaxValue));
        Array.Fill(maxes, new Vector3(float.MinValue));

        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        Span<Vector3> triangle = stackalloc Vector3[3];
        Span<Vector3> clipped = stackalloc Vector3[5], inside = stackalloc Vector3[5];
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            (triangle[0], triangle[1], triangle[2]) = (vertices[indices[t]].Position, vertices[indices[t + 1]].Position, vertices[indices[t + 2]].Position);
            var (least, most) = (Math.Min(triangle[0][axis], Math.Min(triangle[1][axis], triangle[2][axis])), Math.Max(triangle[0][axis], Math.Max(triangle[1][axis], triangle[2][axis])));
            var (first, last) = (SliceAt(least), SliceAt(most));
            for (var slice = first; slice <= last; slice++)
            {
                // A triangle that reaches across slices adds to each only the part of it that lies within.
                var count = first == last ? 3 : Clip(triangle, 3, clipped, low + (span * slice / Slices), isBelow: false);
                if (first != last) count = Clip(clipped, count, inside, low + (span * (slice + 1) / Slices), isBelow: true);
                var part = first == last ? triangle : inside;
                for (var i = 0; i < count; i++) (mins[slice], maxes[slice]) = (Vector3.Min(mins[slice], part[i]), Vector3.Max(maxes[slice], part[i]));
            }
        }

        var slices = new List<Vector3>();
        for (var slice = 0; slice < Slices; slice++)
            if (mins[slice].X <= maxes[slice].X) slices.AddRange([mins[slice], maxes[slice]]);
        return [.. slices];

        int SliceAt(float at) => span <= 0 ? 0 : Math.Clamp((int)((at - low) / span * Slices), 0, Slices - 1);

        // Keeps the part of a convex polygon on one side of a plane across the axis.
        int Clip(ReadOnlySpan<Vector3> polygon, int count, Span<Vector3> kept, float plane, bool isBelow)
        {
            var n = 0;
            for (var i = 0; i < count; i++)
            {
                var (a, b) = (polygon[i], polygon[(i + 1) % count]);
                var (aIn, bIn) = (isBelow ? a[axis] <= plane : a[axis] >= plane, isBelow ? b[axis] <= plane : b[axis] >= plane);
                if (aIn && n < kept.Length) kept[n++] = a;
                if (aIn != bIn && n < kept.Length) kept[n++] = Vector3.Lerp(a, b, (plane - a[axis]) / (b[axis] - a[axis]));
            }

            return n;
        }
    }
}
