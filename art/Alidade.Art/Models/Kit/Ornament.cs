using static Alidade.Art.Models.Shapes;

namespace Alidade.Art.Models;

/// <summary>The motifs and fittings that Calvenna's workshops share. Flat ones face +z and are about one unit across.</summary>
internal static class Ornament
{
    public static Mesh Leaf { get; } = Flat("M0 0 L.2 .3 .17 .62 0 1 -.17 .62 -.2 .3Z");

    /// <summary>One repeat of a vine: a wave with a leaf in each hollow.</summary>
    public static Mesh Sprig { get; } = Sheet(6, 1, (i, edge) => new(i / 6f - 0.5f, 0.3f * float.SinPi(i / 3f) + 0.11f * (edge - 0.5f), 0))
        + Mesh.Join(2, i => Flat("M-.02 .02 L-.14 -.3 -.4 -.42 -.3 -.06Z").TurnZ(180 * i));

    /// <summary>The city's badge.</summary>
    public static Mesh Ship { get; } = Flat("M-.62 -.2 L-.38 -.52 .38 -.52 .62 -.2Z") + Flat("M.05 -.12 L.52 -.12 .36 .28 .05 .66Z")
        + Flat("M-.05 -.12 L-.05 .5 -.45 -.12Z");

    public static Mesh Heron { get; } =
        Flat("M-.55 -.2 L-.05 -.18 .22 0 .24 .2 .16 .42 .6 .42 .2 .62 .04 .56 .02 .4 .1 .2 -.2 .16Z")
        + Flat("M-.12 -.18 L-.12 -.66 .1 -.66 -.06 -.6 -.05 -.18Z");

    public static Mesh Fish { get; } = Flat("M-.5 0 L-.28 .2 0 .22 .28 .04 .5 .2 .44 0 .5 -.2 .28 -.04 0 -.22 -.28 -.2Z");

    public static Mesh Keyhole { get; } = Flat("M-.25 -.6 L.25 -.6 .12 .05 .28 .25 .2 .5 0 .58 -.2 .5 -.28 .25 -.12 .05Z");

    public static Mesh Flat(string outline, int stepsPerCurve = 4) => Outline.Fill(Outline.Of(outline, stepsPerCurve));

    public static Mesh Dot(float radius, int sides = 6) => Outline.Fill(Outline.Circle(radius, sides));

    public static Mesh Star(float radius, int points = 8) => Outline.Fill(Outline.Star(points, radius, radius * 0.4f));

    public static Mesh Stroke(float width, float height) => Sheet(1, 1, (x, y) => new((x - 0.5f) * width, (y - 0.5f) * height, 0));

    /// <summary>A pointed niche that stands on the origin.</summary>
    public static Mesh Arch(float width, float height) => Sheet(4, 1, (i, top) =>
        new(width * (i / 4f - 0.5f), top * (height - width * 0.11f * (i - 2) * (i - 2)), 0));

    /// <summary>A stalk with pairs of leaves, growing from the origin.</summary>
    public static Mesh Stalk(int pairs) => Stroke(0.1f, 0.7f * pairs + 0.4f).Move(0, 0.35f * pairs + 0.2f, 0)
        + Mesh.Join(pairs, i => Leaf.TurnZ(-55).Move(0, 0.2f + 0.7f * i, 0)).Mirrored();

    /// <summary>The marks of a scale, standing round a dial that faces +z.</summary>
    public static Mesh Ticks(float radius, float length, int count) => Stroke(length / 5, length).Move(0, radius, 0).Wheel(count);

    public static Mesh Flower(float radius, int petals = 7) =>
        Flat("M0 0 L.26 .74 .12 1 -.12 1 -.26 .74Z").Scale(radius * 7 / petals, radius, 1).Wheel(petals);

    public static Mesh Rivet(float radius) => Lathe([new(radius, 0), new(0, radius * 0.7f)], 6).Smooth().TurnX(90);

    /// <summary>A rounder stud, for pearls and bosses.</summary>
    public static Mesh Boss(float radius) => Lathe(Outline.Arc(radius, 0, 90, 2), 6).Smooth().TurnX(90);

    /// <summary>A rimmed disc in rings of faces, so that it can be bent round a wall.</summary>
    public static Mesh Roundel(float radius) => Lathe("M1 -.06 L1 .08 .86 .08 .82 .02 .4 .02 0 .02", 16).TurnX(90).Scale(radius);

    /// <summary>A coin or medal showing its device on both sides.</summary>
    public static Model Coin(Finish metal, Mesh device, float radius)
    {
        var (face, relief) = (Roundel(radius), device.Move(0, 0, 0.07f).Scale(radius));
        return new() { { metal, face, face.TurnY(180) }, { Shadow(metal), relief, relief.TurnY(180) } };
    }

    /// <summary>The darker tone that a finish takes where it is engraved or tarnished.</summary>
    public static Finish Shadow(Finish finish) =>
        finish with { Name = $"dark {finish.Name}", Colour = finish.Colour.Mix(Palette.Ink, 0.55f), Roughness = 0.65f };

    public static Finish Glaze(string name, SKColor colour) => new(name, colour, Roughness: 0.22f);

    /// <summary>A square section, twisted, reads as laid strands for a quarter of their faces.</summary>
    public static Mesh Rope(Vector3[] path, float radius) => Tube(path, radius, 4, twist: 38).Smooth(50);

    public static Mesh Rope(string path, float radius, int stepsPerCurve = 12) =>
        Rope([.. Outline.Of(path, stepsPerCurve).Select(point => new Vector3(point, 0))], radius);

    /// <summary>A ring that hangs facing the front.</summary>
    public static Mesh Eye(float radius, float thickness) => Torus(radius, thickness, 14, 5).TurnX(90);

    /// <summary>Copies spaced evenly round the z axis.</summary>
    public static Mesh Wheel(this Mesh spoke, int count) => Mesh.Join(count, i => spoke.TurnZ(360f * i / count));

    /// <summary>Lays a flat ornament on its back at a height.</summary>
    public static Mesh Lying(this Mesh flat, float height) => flat.TurnX(-90).Move(0, height, 0);

    /// <summary>Presses grooves into a turned shape, which needs a whole number of sides for each lobe.</summary>
    public static Mesh Lobed(this Mesh turned, int lobes, float depth) => turned.Warp(point =>
    {
        var swell = 1 - depth * (1 - MathF.Abs(MathF.Cos(MathF.Atan2(point.X, point.Z) * lobes / 2)));
        return point * new Vector3(swell, 1, swell);
    });
}
