namespace Alidade.Art.Models;

/// <summary>The solids that models are assembled from. Round ones stand about the y axis; flat ones face +z.</summary>
internal static class Shapes
{
    /// <summary>A sheet of quads that faces whoever sees its columns run to the right and its rows run up.</summary>
    public static Mesh Sheet(int columns, int rows, Func<int, int, Vector3> point) => new(
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        let corner = point(column, row)
        let opposite = point(column + 1, row + 1)
        from face in new Triangle[] { new(corner, point(column + 1, row), opposite), new(corner, opposite, point(column, row + 1)) }
        select face);

    /// <summary>Turns a profile of (radius, height) points, which goes up the outside and down the inside.</summary>
    public static Mesh Lathe(Vector2[] profile, int sides = 24) => Sheet(sides, profile.Length - 1, (side, i) =>
    {
        var rim = Outline.Polar(profile[i].X, 360f * (side % sides) / sides);
        return new(rim.Y, profile[i].Y, rim.X);
    });

    public static Mesh Lathe(string profile, int sides = 24, int stepsPerCurve = 5) => Lathe(Outline.Of(profile, stepsPerCurve), sides);

    /// <summary>A closed cylinder that stands on y = 0.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 16) =>
        Lathe([new(0, 0), new(radius, 0), new(radius, height), new(0, height)], sides);

    /// <summary>A flat ring of oblong section, centred on y = 0.</summary>
    public static Mesh Hoop(float inner, float outer, float height, int sides = 32) =>
        Lathe([new(inner, 0), new(outer, 0), new(outer, height), new(inner, height), new(inner, 0)], sides).Move(0, -height / 2, 0);

    public static Mesh Sphere(float radius, int sides = 12) => Lathe(Outline.Arc(radius, -90, 90, (sides + 1) / 2), sides).Smooth();

    public static Mesh Torus(float radius, float thickness, int sides = 24, int around = 6) =>
        Lathe([.. Outline.Arc(thickness, 0, 360, around).Select(point => point + new Vector2(radius, 0))], sides).Smooth();

    /// <summary>A box centred on the origin.</summary>
    public static Mesh Box(float width, float height, float depth) =>
        Extrude([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], depth).Scale(width / 2, height / 2, 1);

    /// <summary>A plate cut to a closed outline, centred on z = 0.</summary>
    public static Mesh Extrude(Vector2[] outline, float depth)
    {
        var ring = Outline.CounterClockwise(outline);
        var face = Outline.Fill(ring).Move(0, 0, depth / 2);
        return face + face.Scale(1, 1, -1) + Sheet(ring.Length, 1, (i, front) => new(ring[i % ring.Length], (front - 0.5f) * depth));
    }

    public static Mesh Extrude(string outline, float depth, int stepsPerCurve = 5) => Extrude(Outline.Of(outline, stepsPerCurve), depth);

    /// <summary>A rod with closed ends along a path, tapering evenly if it is given a second radius.</summary>
    /// <param name="twist">Degrees by which the section turns from each point to the next.</param>
    public static Mesh Tube(Vector3[] path, float radius, int sides = 6, float? endRadius = null, float twist = 0)
    {
        var rings = new List<Vector3[]>();
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            if (i == 0)
                across = Math.Abs(ahead.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;

            // Carrying the last ring's direction forward keeps the rod from twisting.
            across = Vector3.Normalize(across - ahead * Vector3.Dot(across, ahead));
            across = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(ahead, float.DegreesToRadians(twist)));
            var section = Outline.Circle(float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f)), sides);
            rings.Add([.. section.Select(point => path[i] + across * point.X + Vector3.Cross(ahead, across) * point.Y)]);
        }

        Vector3[][] capped = [[.. Enumerable.Repeat(path[0], sides)], .. rings, [.. Enumerable.Repeat(path[^1], sides)]];
        return Sheet(sides, capped.Length - 1, (side, i) => capped[i][side % sides]).Smooth(Math.Max(80, 400f / sides));
    }

    /// <summary>A rod bent in the plane z = 0.</summary>
    public static Mesh Tube(string path, float radius, int sides = 6, float? endRadius = null, int stepsPerCurve = 6) =>
        Tube([.. Outline.Of(path, stepsPerCurve).Select(point => new Vector3(point, 0))], radius, sides, endRadius);
}
