using System.Runtime.InteropServices;

namespace Alidade.Engine;

/// <param name="Uv">From (0, 0) at a texture's top left.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default);

/// <summary>Triangles, counter-clockwise as seen from outside. A mesh never changes; a new shape is a new mesh.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A unit square in the xy plane, upright and readable when looked at along z.</summary>
    public static Mesh Quad { get; } = new(
        [.. new Vector2[] { new(0, 1), new(1, 1), new(1, 0), new(0, 0) }.Select(uv => new Vertex(new(uv.X - 0.5f, 0.5f - uv.Y, 0), -Vector3.UnitZ, uv))],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>For each blend shape, how far it moves every vertex at a weight of 100.</summary>
    public IReadOnlyList<Vector3[]> BlendShapes { get; init; } = [];

    public Vector3 Min { get; } = vertices.Aggregate(new Vector3(float.MaxValue), (least, vertex) => Vector3.Min(least, vertex.Position));
    public Vector3 Max { get; } = vertices.Aggregate(new Vector3(float.MinValue), (most, vertex) => Vector3.Max(most, vertex.Position));

    internal Vertex[] Vertices => vertices;
    internal int[] Indices => indices;

    public int Triangles => indices.Length / 3;

    /// <summary>The mesh with one normal to each corner, so that it swells into an outline without opening at its edges.</summary>
    internal Mesh Hull => field ??= MakeHull();

    /// <summary>A sphere of radius 1 that wears a 2:1 picture as a globe does its map.</summary>
    public static Mesh Ball(int sides) => Sheet(sides, sides / 2, (across, up) =>
    {
        var point = Angles.Direction(90 - (180 * up), -360 * across);
        return new Vertex(point, point, new(across, 1 - up));
    });

    /// <summary>A grid of quads that faces whoever sees it run to the right and up.</summary>
    /// <param name="vertexAt">Given the shares of the way across and up.</param>
    public static Mesh Sheet(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        var (points, corners, stride) = (new List<Vertex>(), new List<int>(), columns + 1);
        for (var i = 0; i < stride * (rows + 1); i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            points.Add(vertexAt((float)column / columns, (float)row / rows));
            if (column < columns && row < rows) corners.AddRange(i, i + 1, i + stride + 1, i, i + stride + 1, i + stride);
        }

        return new Mesh([.. points], [.. corners]);
    }

    /// <summary>Several meshes as one, which is cheaper to draw.</summary>
    public static Mesh Join(IEnumerable<Mesh> meshes)
    {
        var (points, corners) = (new List<Vertex>(), new List<int>());
        foreach (var mesh in meshes)
        {
            corners.AddRange(mesh.Indices.Select(index => index + points.Count));
            points.AddRange(mesh.Vertices);
        }

        return new Mesh([.. points], [.. corners]);
    }

    internal Mesh Blended(float[] weights) => new(
        [.. vertices.Select((vertex, i) => vertex with
        {
            Position = BlendShapes.Zip(weights).Aggregate(vertex.Position, (sum, shape) => sum + (shape.First[i] * shape.Second / 100)),
        })],
        indices);

    /// <summary>
    /// The mesh with at most so many triangles: where it has more, the corners that lie in one cell of a grid over its bounds become
    /// one at their mean, on as fine a grid as that leaves room for. Corners at one place always meet, so no seam opens; the two
    /// faces of a wall thinner than a cell meet too, and keep the normal of the first. A mesh with blend shapes stays as it is.
    /// </summary>
    public Mesh Simplified(int most)
    {
        var longest = MathF.Max(Max.X - Min.X, MathF.Max(Max.Y - Min.Y, Max.Z - Min.Z));
        if (Triangles <= most || BlendShapes.Count > 0 || !(longest > 0)) return this;

        // The triangles left go roughly with the square of the cells across, for a surface.
        var (simplified, cells) = (this, 256f);
        for (var tries = 0; simplified.Triangles > most && cells >= 1 && tries < 16; tries++)
        {
            simplified = Clustered(longest / cells);
            cells = MathF.Min(cells - 1, MathF.Floor(cells * MathF.Sqrt((float)most / Math.Max(1, simplified.Triangles)) * 0.9f));
        }

        return simplified;
    }

    private Mesh Clustered(float step)
    {
        var (merged, sums, into) = (new Dictionary<(int, int, int), int>(), new List<(Vertex Sum, int Count, Vector3 First)>(), new int[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            var cell = (vertex.Position - Min) / step;
            ref var at = ref CollectionsMarshal.GetValueRefOrAddDefault(merged, ((int)cell.X, (int)cell.Y, (int)cell.Z), out var isKnown);
            if (!isKnown)
            {
                at = sums.Count;
                sums.Add((default, 0, vertex.Normal));
            }

            var (sum, count, first) = sums[at];
            sums[at] = (new Vertex(sum.Position + vertex.Position, sum.Normal + vertex.Normal, sum.Uv + vertex.Uv), count + 1, first);
            into[i] = at;
        }

        // A triangle whose corners met is gone, and one that lies on another is drawn once.
        var (kept, corners) = (new HashSet<(int, int, int)>(), new List<int>());
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var (a, b, c) = (into[indices[t]], into[indices[t + 1]], into[indices[t + 2]]);
            if (a == b || b == c || c == a) continue;
            var turned = a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
            if (kept.Add(turned)) corners.AddRange(turned.Item1, turned.Item2, turned.Item3);
        }

        var means = sums.ConvertAll(mean => new Vertex(mean.Sum.Position / mean.Count,
            mean.Sum.Normal.Length() > 0.01f * mean.Count ? Vector3.Normalize(mean.Sum.Normal) : mean.First, mean.Sum.Uv / mean.Count));
        return new Mesh([.. means], [.. corners]);
    }

    private Mesh MakeHull()
    {
        var normals = vertices.DistinctBy(vertex => (vertex.Position, vertex.Normal))
            .AggregateBy(vertex => vertex.Position, Vector3.Zero, (sum, vertex) => sum + vertex.Normal).ToDictionary();
        return new Mesh(Array.ConvertAll(vertices, vertex => vertex with { Normal = normals[vertex.Position] }), indices);
    }
}
