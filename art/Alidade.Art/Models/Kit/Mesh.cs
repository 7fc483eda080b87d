namespace Alidade.Art.Models;

/// <summary>A face, counter-clockwise from outside. It is shaded as one surface with neighbours within its crease angle.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, float Crease = 42)
{
    /// <summary>The outward direction, as long as twice the area.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Vector3[] Corners => [A, B, C];
}

/// <summary>
/// An immutable heap of triangles: right-handed, y up, angles in degrees. Normals are worked out last, so any bending is safe.
/// </summary>
internal sealed class Mesh(IEnumerable<Triangle> triangles)
{
    public IReadOnlyList<Triangle> Triangles { get; } = [.. triangles];

    public static Mesh operator +(Mesh first, Mesh second) => Join([first, second]);

    public static Mesh Join(IEnumerable<Mesh> meshes) => new(meshes.SelectMany(mesh => mesh.Triangles));

    public static Mesh Join(int count, Func<int, Mesh> make) => Join(Enumerable.Range(0, count).Select(make));

    public Mesh Warp(Func<Vector3, Vector3> move) =>
        new(Triangles.Select(face => face with { A = move(face.A), B = move(face.B), C = move(face.C) }));

    public Mesh Transform(Matrix4x4 matrix)
    {
        var moved = Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    public Mesh Move(float x, float y, float z) => Transform(Matrix4x4.CreateTranslation(x, y, z));

    public Mesh Scale(float factor) => Scale(factor, factor, factor);

    public Mesh Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Mesh TurnX(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    public Mesh TurnY(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    public Mesh TurnZ(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Mesh Around(int count) => Join(count, i => TurnY(360f * i / count));

    /// <summary>This and its reflection from right to left.</summary>
    public Mesh Mirrored() => this + Scale(-1, 1, 1);

    public Mesh InsideOut() => new(Triangles.Select(face => face with { B = face.C, C = face.B }));

    /// <summary>Rounds the shading over every edge that bends by less than the angle.</summary>
    public Mesh Smooth(float crease = 100) => new(Triangles.Select(face => face with { Crease = crease }));

    public Mesh Flat() => Smooth(1);

    /// <summary>Shared vertices with their normals, and three indices a face. Faces without area are dropped.</summary>
    public (Vector3[] Positions, Vector3[] Normals, int[] Indices) Shade()
    {
        var grain = Triangles.SelectMany(face => face.Corners).Max(corner => corner.Length()) / 65536;
        var faces = Warp(point => Vector3.Round(point / grain) * grain).Triangles
            .Where(face => face.Facing.Length() > grain * grain).ToList();
        var meeting = faces
            .SelectMany(face => face.Corners.Select((corner, i) => (Corner: corner, Facing: WeightedFacing(face, i))))
            .ToLookup(use => use.Corner, use => use.Facing);

        var vertices = new OrderedDictionary<(Vector3 Position, Vector3 Normal), int>();
        var indices = new List<int>();
        foreach (var face in faces)
        {
            var (own, limit) = (Vector3.Normalize(face.Facing), MathF.Cos(float.DegreesToRadians(face.Crease)));
            foreach (var corner in face.Corners)
            {
                var sum = meeting[corner].Where(other => Vector3.Dot(Vector3.Normalize(other), own) >= limit).Aggregate(Vector3.Add);
                var vertex = (corner, Vector3.Normalize(Vector3.Round(Vector3.Normalize(sum) * 512)));
                vertices.TryAdd(vertex, vertices.Count);
                indices.Add(vertices[vertex]);
            }
        }

        return ([.. vertices.Keys.Select(vertex => vertex.Position)], [.. vertices.Keys.Select(vertex => vertex.Normal)], [.. indices]);
    }

    /// <summary>Weighting by the corner's angle keeps the shading independent of how a surface was cut into triangles.</summary>
    private static Vector3 WeightedFacing(Triangle face, int corner)
    {
        var points = face.Corners;
        var along = Vector3.Dot(points[(corner + 1) % 3] - points[corner], points[(corner + 2) % 3] - points[corner]);
        return Vector3.Normalize(face.Facing) * MathF.Atan2(face.Facing.Length(), along);
    }
}
