using static System.FormattableString;

namespace Alidade.Art.Emblems;

/// <summary>SVG path data around the astrolabe's pin. Bearings are degrees clockwise from the top, and y runs down.</summary>
internal static class Trace
{
    public static Vector2 Polar(float radius, float bearing) =>
        radius * new Vector2(MathF.Sin(float.DegreesToRadians(bearing)), -MathF.Cos(float.DegreesToRadians(bearing)));

    public static string At(Vector2 point) => Invariant($"{point.X:0.#} {point.Y:0.#}");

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
