/*
 * Builds round shapes as triangles in the stage's list of faces. Lathe does the work: Drum, Ball,
 * Hoop and Rod hand it profiles, and Rope is a chain of rods. Each triangle carries its corners'
 * normals, so that few sides still look round. The stage builds its face tree once, on first use,
 * so solids must be added before then.
 */
namespace Alidade.Art.Panoramas;

/// <summary>Round things: whatever can be turned on a lathe or bent from a rod.</summary>
internal static class Solids
{
    /// <param name="profile">Pairs of radius and height, from the foot up. Sharp bends stay sharp.</param>
    /// <returns>The spot level with its highest point.</returns>
    public static Spot Lathe(this Spot at, Surface surface, params float[] profile)
    {
        // An odd number of values throws, as the last pair is cut short.
        Vector2[] points = [.. profile.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        // Height times density is the height in pixels; only things taller than 50 get the extra
        // points.
        if (points.Max(point => point.Y) * at.Density > 50)
            points = Eased(Eased(points));
        // A radius of 25 pixels gives 18 sides.
        var sides = Math.Clamp((int)(MathF.Sqrt(points.Max(point => point.X) * at.Density) * 3.6f), 5, 56);
        // Turns the step from one point to the next by a right angle. A profile that climbs on its
        // outer side gets normals that point out.
        Vector2 Outward(int i) => Vector2.Normalize(new(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X));
        // Neighbouring pieces share a normal where they bend by less than about 53 degrees, the
        // angle whose cosine is 0.6; at sharper bends each keeps its own and the edge shows.
        Vector2 Blend(int i, int other) =>
            other >= 0 && other < points.Length - 1 && Vector2.Dot(Outward(i), Outward(other)) > 0.6f
                ? Outward(i) + Outward(other) : Outward(i);

        for (var i = 0; i < points.Length - 1; i++)
        {
            for (var side = 0; side < sides; side++)
            {
                Vertex Corner(int along, int round)
                {
                    var (sin, cos) = float.SinCosPi(2f * (side + round) / sides);
                    var (point, normal) = (points[i + along], Blend(i, i + along * 2 - 1));
                    return new(at.Point(point.X * sin, point.Y, point.X * cos),
                        Vector3.Normalize(Vector3.TransformNormal(new(normal.X * sin, normal.Y, normal.X * cos), at.Frame)));
                }

                // The two triangles split one four-sided patch. Where the profile touches the axis
                // one of them has no area, and Triangle drops it.
                Triangle(at.Stage, Corner(0, 0), Corner(0, 1), Corner(1, 0), surface);
                Triangle(at.Stage, Corner(1, 1), Corner(1, 0), Corner(0, 1), surface);
            }
        }

        return at.Up(points.Max(point => point.Y));
    }

    /// <summary>
    /// Starting and ending at radius 0 closes both ends, and their right angles stay sharp.
    /// </summary>
    public static Spot Drum(this Spot at, float radius, float height, Surface surface) =>
        at.Lathe(surface, 0, 0, radius, 0, radius, height, 0, height);

    /// <summary>
    /// Centred on the spot, so half of it lies below.
    /// </summary>
    public static void Ball(this Spot at, float radius, Surface surface) => at.Lathe(surface, [.. Enumerable.Range(0, 13)
        .SelectMany(i => new[] { radius * float.SinPi(i / 12f), -radius * float.CosPi(i / 12f) })]);

    /// <summary>A ring lying level, centred here.</summary>
    public static void Hoop(this Spot at, float radius, float thickness, Surface surface) => at.Lathe(surface, [.. Enumerable.Range(0, 9)
        .SelectMany(i => new[] { radius + thickness * float.SinPi(i / 4f), -thickness * float.CosPi(i / 4f) })]);

    public static void Rod(this Spot at, Vector3 from, Vector3 to, float radius, Surface surface)
    {
        // A lathe rises along y, so a level rod, with pitch 0, has to be tilted by the full 90.
        // Its ends are left open.
        var (yaw, pitch) = Camera.Angles(to - from);
        at.Move(from.X, from.Y, from.Z).Turn(yaw).Tilt(pitch + 90).Lathe(surface, radius, 0, radius, Vector3.Distance(from, to));
    }

    /// <summary>Hangs a slack rope in pieces.</summary>
    /// <returns>The knots between the pieces, turned along the rope, to hang things from.</returns>
    public static List<Spot> Rope(this Spot at, Vector3 from, Vector3 to, float sag, int pieces, float radius = 0.009f)
    {
        // The last factor is 1 halfway, so sag is the drop there; a quarter of the way along it is
        // 0.75 of that.
        Vector3 Knot(float along) => Vector3.Lerp(from, to, along) - Vector3.UnitY * (sag * 4 * along * (1 - along));
        Vector3[] knots = [.. Enumerable.Range(0, pieces + 1).Select(i => Knot((float)i / pieces))];
        for (var i = 0; i < pieces; i++)
            at.Rod(knots[i], knots[i + 1], radius, Pigments.Iron with { CastsShadow = false });
        // The two ends are left out: five pieces give four knots.
        return [.. knots[1..^1].Select(knot => at.Move(knot.X, knot.Y, knot.Z).Turn(Camera.Angles(to - from).Yaw - 90))];
    }

    /// <summary>Cuts the corner off every gentle bend.</summary>
    private static Vector2[] Eased(Vector2[] points) => [.. points.SelectMany<Vector2, Vector2>((point, i) =>
        i > 0 && i < points.Length - 1
            && Vector2.Dot(Vector2.Normalize(point - points[i - 1]), Vector2.Normalize(points[i + 1] - point)) > 0.6f
            ? [Vector2.Lerp(point, points[i - 1], 0.25f), Vector2.Lerp(point, points[i + 1], 0.25f)]
            : [point])];

    private static void Triangle(Stage stage, Vertex a, Vertex b, Vertex c, Surface surface)
    {
        Vector3 across = b.Position - a.Position, up = c.Position - a.Position;
        if (Vector3.Cross(across, up).LengthSquared() > 1e-14f)
            stage.Faces.Add(new(a.Position, across, up, surface, triangle: true) { Rounding = [a.Normal, b.Normal, c.Normal] });
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal);
}
