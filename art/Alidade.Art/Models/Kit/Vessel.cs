namespace Alidade.Art.Models;

/// <summary>A turned body that knows its own outer wall, so that ornament can be laid on it.</summary>
internal sealed class Vessel(string profile, int sides = 28, int stepsPerCurve = 5)
{
    private const float Paint = 0.012f;

    private readonly Vector2[] wall = Outline.Of(profile, stepsPerCurve);

    public Mesh Body => Shapes.Lathe(wall, sides);

    public float RadiusAt(float height) => Wall(height).Radius;

    /// <summary>Bends a flat ornament, drawn about the origin and facing +z, on to the front of the wall at a height.</summary>
    public Mesh Apply(Mesh ornament, float height) => ornament.Warp(point =>
    {
        var (radius, outward) = Wall(height + point.Y);
        var lift = outward * (point.Z + Paint * radius);
        var around = Outline.Polar(radius + lift.X, float.RadiansToDegrees(point.X / RadiusAt(height)));
        return new(around.Y, height + point.Y + lift.Y, around.X);
    });

    /// <summary>An ornament repeated all the way round.</summary>
    public Mesh Row(Mesh ornament, float height, int count) => Apply(ornament, height).Around(count);

    /// <summary>A stripe of glaze or, given a thickness, a hoop.</summary>
    public Mesh Band(float from, float to, float thickness = 0)
    {
        var heights = wall.Select(point => point.Y).Where(y => y > from && y < to).Append(from).Append(to).Distinct().Order();
        Vector2[] face = [.. heights.Select(y => new Vector2(RadiusAt(y) * (1 + Paint / 2) + thickness, y))];
        return Shapes.Lathe(thickness > 0 ? [new(RadiusAt(from), from), .. face, new(RadiusAt(to), to)] : face, sides);
    }

    /// <summary>Raised wires round the wall.</summary>
    public Mesh Beads(float thickness, params float[] heights)
    {
        Vector2 OnWall(float y, float lift = 0) => new(RadiusAt(y) + lift, y);
        var wires = heights.Select(y => Shapes.Lathe([OnWall(y - thickness), OnWall(y, thickness), OnWall(y + thickness)], sides));
        return Mesh.Join(wires).Smooth();
    }

    /// <summary>A running vine that closes on itself.</summary>
    public Mesh Vine(float height, float width, int repeats) =>
        Row(Ornament.Sprig.Scale(MathF.Tau * RadiusAt(height) / repeats, width, 1), height, repeats);

    private (float Radius, Vector2 Outward) Wall(float height)
    {
        var (low, high) = wall.Zip(wall[1..])
            .Where(edge => edge.First.Y < edge.Second.Y)
            .MinBy(edge => Math.Max(0, Math.Max(edge.First.Y - height, height - edge.Second.Y)));
        var radius = float.Lerp(low.X, high.X, Math.Clamp((height - low.Y) / (high.Y - low.Y), 0, 1));
        return (radius, Vector2.Normalize(new(high.Y - low.Y, low.X - high.X)));
    }
}
