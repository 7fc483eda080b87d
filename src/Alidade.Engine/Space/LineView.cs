namespace Alidade.Engine;

/// <summary>A beam of light along points: a ribbon that faces the camera, white at its core and glowing in its material's colour.</summary>
public sealed class LineView : Renderer
{
    private (Vector3 Eye, Mesh Mesh)? ribbon;

    /// <summary>In the object's own space, so that the line moves with it.</summary>
    public IReadOnlyList<Vector3> Points { get; set => (field, ribbon) = (value, null); } = [];

    public float StartWidth { get; set => (field, ribbon) = (value, null); } = 0.05f;
    public float EndWidth { get; set => (field, ribbon) = (value, null); } = 0.05f;

    /// <summary>Takes points of the world as they stand now.</summary>
    public void SetWorldPoints(IEnumerable<Vector3> points) => Points = [.. points.Select(Transform.PointToLocal)];

    internal override Mesh? MeshSeenFrom(Vector3 eye)
    {
        if (Points.Count < 2) return null;
        eye = Transform.PointToLocal(eye);
        if (ribbon?.Eye != eye) ribbon = (eye, Ribbon(eye));
        return ribbon.Value.Mesh;
    }

    private Mesh Ribbon(Vector3 eye)
    {
        var (vertices, indices, last) = (new Vertex[2 * Points.Count], new List<int>(), Points.Count - 1);
        for (var i = 0; i <= last; i++)
        {
            var along = (float)i / last;
            var side = Vector3.Cross(Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)], eye - Points[i]);
            side *= float.Lerp(StartWidth, EndWidth, along) / 2 / Math.Max(side.Length(), 1e-9f);
            vertices[2 * i] = new Vertex(Points[i] - side, default, new(along, 0));
            vertices[(2 * i) + 1] = new Vertex(Points[i] + side, default, new(along, 1));
            if (i > 0) indices.AddRange((2 * i) - 2, (2 * i) - 1, 2 * i, 2 * i, (2 * i) - 1, (2 * i) + 1);
        }

        return new Mesh(vertices, [.. indices]);
    }
}
