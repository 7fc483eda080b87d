namespace Alidade.Art.Models;

/// <summary>Flat lines and shapes, from which solids are turned, extruded and bent.</summary>
internal static class Outline
{
    /// <summary>The points of one stroke of SVG path data, read with y up. Lines and Bézier curves are understood.</summary>
    public static Vector2[] Of(string pathData, int stepsPerCurve = 5)
    {
        using var path = PathData.Parse(pathData);
        using var iterator = path.CreateRawIterator();
        var points = new List<Vector2>();
        var controls = new SKPoint[4];
        for (var verb = iterator.Next(controls); verb != SKPathVerb.Done; verb = iterator.Next(controls))
        {
            Vector2[] Controls(int count) => [.. controls.Take(count).Select(point => new Vector2(point.X, point.Y))];
            points.AddRange(verb switch
            {
                SKPathVerb.Move => Controls(1),
                SKPathVerb.Line => Controls(2)[1..],
                SKPathVerb.Quad or SKPathVerb.Cubic => Enumerable.Range(1, stepsPerCurve)
                    .Select(step => Bezier(Controls(verb == SKPathVerb.Quad ? 3 : 4), (float)step / stepsPerCurve)),
                SKPathVerb.Close => [],
                _ => throw new FormatException($"Arcs are not supported: {pathData}"),
            });
        }

        return [.. points];
    }

    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2[] Circle(float radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, 360f * i / sides))];

    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, float.Lerp(from, to, (float)i / steps)))];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points))];

    /// <summary>A closed outline's corners, each once and counter-clockwise.</summary>
    public static Vector2[] CounterClockwise(Vector2[] outline)
    {
        var ring = Vector2.Distance(outline[0], outline[^1]) < 1e-5f ? outline[..^1] : outline;
        return Area(ring) >= 0 ? ring : [.. Enumerable.Reverse(ring)];
    }

    /// <summary>Negative for a ring that runs clockwise.</summary>
    public static float Area(Vector2[] ring) => ring.Select((point, i) => Turn(Vector2.Zero, point, ring[(i + 1) % ring.Length])).Sum() / 2;

    /// <summary>Fills a closed outline that does not cross itself, by clipping ears. The faces look towards +z.</summary>
    public static Mesh Fill(Vector2[] outline)
    {
        var ring = CounterClockwise(outline).ToList();
        var faces = new List<Triangle>();
        while (ring.Count > 2)
        {
            var (index, a, b, c) = ring
                .Select((point, i) => (i, A: ring[(i + ring.Count - 1) % ring.Count], B: point, C: ring[(i + 1) % ring.Count]))
                .Where(ear => Turn(ear.A, ear.B, ear.C) >= -1e-6f && !ring.Exists(point => Covers(ear.A, ear.B, ear.C, point)))
                .MinBy(ear => Vector2.Distance(ear.A, ear.C));
            faces.Add(new(new(a, 0), new(b, 0), new(c, 0)));
            ring.RemoveAt(index);
        }

        return new(faces);
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0;

    /// <summary>Positive where the way from a over b to c bends to the left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Bezier(Vector2[] controls, float t) =>
        controls.Length == 1 ? controls[0] : Bezier([.. controls.Zip(controls[1..], (from, to) => Vector2.Lerp(from, to, t))], t);
}
