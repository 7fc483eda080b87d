namespace Alidade.Art;

/// <summary>Reads and writes SVG path data, in which all outlines are given. Bearings are degrees clockwise from the top.</summary>
internal static class PathData
{
    public static SKPath Parse(string outline) => SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Bad outline: {outline}");

    /// <summary>Points at even steps along an outline, each with the direction there.</summary>
    public static IEnumerable<(Vector2 At, Vector2 Heading)> Along(string outline, float step)
    {
        using var path = Parse(outline);
        using var measure = new SKPathMeasure(path);
        for (var distance = 0f; distance < measure.Length; distance += step)
        {
            measure.GetPositionAndTangent(distance, out var at, out var heading);
            yield return (new(at.X, at.Y), new(heading.X, heading.Y));
        }
    }

    public static Vector2 Polar(float radius, float bearing) =>
        radius * new Vector2(MathF.Sin(float.DegreesToRadians(bearing)), -MathF.Cos(float.DegreesToRadians(bearing)));

    public static string At(Vector2 point) => $"{point.X:0.#} {point.Y:0.#}";

    public static string Line(params Vector2[] points) => "M" + string.Join('L', points.Select(At));

    public static string Circle(float radius, Vector2 centre = default)
    {
        var (left, right) = (At(centre - radius * Vector2.UnitX), At(centre + radius * Vector2.UnitX));
        var arc = $"A{At(new(radius))} 0 0 1 ";
        return $"M{left}{arc}{right}{arc}{left}Z";
    }

    public static string Circles(params float[] radii) => string.Concat(radii.Select(radius => Circle(radius)));

    /// <summary>Repeats a figure at even bearings all the way round.</summary>
    public static string Around(int count, Func<float, string> figure) =>
        string.Concat(Enumerable.Range(0, count).Select(i => figure(i * 360f / count)));

    public static string Ticks(int count, float inner, float outer) =>
        Around(count, bearing => Line(Polar(inner, bearing), Polar(outer, bearing)));

    /// <summary>A ring of pointed petals, each <paramref name="spread"/> degrees to either side of its bearing.</summary>
    public static string Petals(int count, float inner, float outer, float spread) => Around(count, bearing =>
    {
        var (root, waist) = (At(Polar(inner, bearing)), (inner + outer) / 2);
        return $"M{root}Q{At(Polar(waist, bearing - spread))} {At(Polar(outer, bearing))}Q{At(Polar(waist, bearing + spread))} {root}Z";
    });
}
