/*
 * Builds the models of a sprinkler flask, an incense burner and a goblet. Each method shapes its
 * vessels from path strings, read as pairs of radius and height, then returns a Model that lists
 * meshes under the finish that colours them. Ornament is hung on a vessel by height, while parts
 * placed with bare coordinates must be moved by hand when a profile changes. The methods share
 * nothing but the enamel finishes.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>The luxuries of the palace garden.</summary>
internal static class CourtWares
{
    private static readonly Finish Blue = Glaze("blue enamel", 0xFF3F68C4);
    private static readonly Finish Green = Glaze("green enamel", 0xFF6FB477);
    private static readonly Finish DeepTeal = Glaze("teal enamel", 0xFF185A62);

    public static Model Sprinkler()
    {
        var flask = new Vessel("M1.2 4 C7.6 5.4 7.6 13.4 1.5 14.6", 30, 10);
        var foot = new Vessel("M0 0 L4 0 4 .6 Q1 1.6 1.2 4.2", 24);
        // The leaf shape closes to a point at both ends: its half-width is 0 at rows 0 and 6,
        // about 0.82 at row 1 and 1.25 at row 3. Rows must stay within 0 to 6, since a negative
        // sine raised to 0.6 gives NaN.
        var almond = Sheet(2, 6, (i, row) => new((i - 1) * 1.25f * MathF.Pow(float.SinPi(row / 6f), 0.6f), row - 3, 0));
        var petal = Sheet(2, 2, (i, row) => new((i - 1) * (row == 1 ? 1.3f : 0.6f), row * 0.9f, row * 0.9f - Math.Abs(i - 1) * 0.4f));
        // Three rings of five petals tilt by 22, -4 and -30 degrees and shrink inward. The 36
        // degree step is half the 72 between petals, so the middle ring covers the gaps of its
        // neighbours. The reversed copy gives the thin sheet a back.
        var rose = Mesh.Join(3, i =>
            (petal + petal.InsideOut()).Smooth(70).TurnX(22 - 26 * i).Scale(1 - 0.13f * i).Around(5).TurnY(36 * i));
        // Winds 8.75 turns along negative z, which TurnX(90) below stands up to heights 17.6 to
        // 23.9. The radius falls from 0.85 to 0.45 at nearly the slope of the silver neck, so
        // change both together.
        var spiral = Enumerable.Range(0, 64).Select(i => new Vector3(Outline.Polar(0.85f - i * 0.0064f, i * 50), -17.6f - i * 0.1f));
        return new()
        {
            { Silver, flask.Body, foot.Body, Lathe("M.9 17 L.42 24.4 C1.4 25 1 26.4 0 26.4", 12), Tube([.. spiral], 0.1f, 3).TurnX(90) },
            { Shadow(Silver), flask.Row(Stroke(0.08f, 0.9f), 13.5f, 26), Dot(0.1f, 4).Move(0, 0.5f, 0.92f).Around(8).Move(0, 25, 0) },
            {
                Gold, Lathe("M1.9 14.3 L1 15.6 1 16.2 1.7 16.8 .8 17.7", 16), flask.Beads(0.14f, 5.9f, 12.7f),
                foot.Row(Rivet(0.16f), 0.3f, 28), flask.Row(almond.Scale(1.14f, 1.06f, 1).Move(0, 0, 0.02f), 9.3f, 10),
                Leaf.Scale(1.8f).TurnX(24).Move(0, 23.6f, 0.45f).Around(6)
            },
            { Blue, flask.Row(almond.Move(0, 0, 0.07f), 9.3f, 10) },
            { Green, flask.Row(Stalk(3).Move(0, 0, 0.12f), 7.1f, 10), Leaf.Scale(5, 4, 1).Wheel(3).Lying(0.1f).Move(6.6f, 0, 3) },
            { new("rose", 0xFFEC8FA8), flask.Row(Flower(0.7f, 5).Move(0, 0, 0.12f), 10.4f, 10), rose.Move(6.6f, 0.3f, 3) },
        };
    }

    public static Model IncenseBurner()
    {
        var bowl = new Vessel("M0 4.4 Q6.4 4.8 7.2 8 L7.5 10.4 8.1 10.6 8.1 11.4 7.2 11.6");
        var dome = new Vessel("M7.2 11.5 C7.2 17 3 18.4 .5 20.8", stepsPerCurve: 8);
        // Called twice: margin 0.25 makes the dark surround, and -0.15 with a lift of 0.05 the
        // glowing pane within it. The rows sit at heights 12.3, 14.65 and 16.7 with 20, 17 and 14
        // windows, fewer as the dome narrows.
        Mesh Windows(float margin, float lift) => Mesh.Join(3, i =>
        {
            var window = Arch(1.3f - 0.2f * i + margin, 1.7f - 0.35f * i + margin).Move(0, -margin / 2, lift);
            return dome.Row(window, 12.3f + 2.5f * i - 0.15f * i * i, 20 - 3 * i);
        });
        var leg = Tube("M4.8 6 C9.4 5.8 5 2.4 6.6 .7", 0.72f, 7, 0.45f, 8) + Sphere(1, 8).Scale(1.2f, 0.6f, 0.9f).Move(7.1f, 0.6f, 0);
        var handle = Sphere(0.6f, 8).Move(7.9f, 9.6f, 0) + Eye(1.3f, 0.2f).Move(8.6f, 8.4f, 0);
        return new()
        {
            { Brass, bowl.Body, dome.Body, leg.Around(3).TurnY(90) },
            {
                Gold, Lathe("M.6 20.5 L1 21 .4 21.5 Q1.5 22.6 0 24", 12), handle.Mirrored(), dome.Beads(0.13f, 14.3f, 16.4f),
                bowl.Vine(9.1f, 1.7f, 14), bowl.Row(Rivet(0.2f), 11, 36), bowl.Row(Leaf.Scale(2.6f, 1.8f, 1), 5.7f, 20)
            },
            { DeepTeal, bowl.Band(8.1f, 10.1f) },
            { Soot, Windows(0.25f, 0) },
            { new("embers", 0xFFB84A22, Glow: 0xFFE0601C), Windows(-0.15f, 0.05f) },
        };
    }

    public static Model Goblet()
    {
        var cup = new Vessel("M.8 7.4 Q4.6 7.8 4.6 10.2 L4.7 16.4 Q4.8 17.8 5.5 18.8 L5.2 18.8 4.45 16.6 4.3 10.2 Q4 8.4 0 8.2", 30, 4);
        var foot = new Vessel("M0 0 L4.2 0 4.2 .4 Q1 1.6 .8 4.8", 30);
        // A flat unit disc turned to face outward. Gold at 2.25 under teal at 2.05 leaves a rim
        // 0.2 wide, and the teal's lift of 0.04 keeps the two faces out of one plane.
        var disc = Lathe("M1 0 L.5 0 0 0", 14).TurnX(90);
        return new()
        {
            { Blue, cup.Body, foot.Body, Lathe("M.8 4.9 C2 5.6 2 6.8 .8 7.4", 24).Lobed(12, 0.16f).Smooth(30) },
            {
                Gold, Torus(5.35f, 0.18f, 30, 4).Move(0, 18.8f, 0), cup.Band(9.8f, 10.6f), cup.Band(16.2f, 17),
                foot.Band(0.01f, 0.4f, 0.04f), Torus(0.9f, 0.18f, 14, 4).Move(0, 4.85f, 0), cup.Row(disc.Scale(2.25f), 13.4f, 4),
                cup.Row(Leaf.Scale(1.6f, 1, 1), 7.9f, 14)
            },
            { DeepTeal, cup.Row(disc.Scale(2.05f).Move(0, 0, 0.04f), 13.4f, 4) },
            {
                Ivory, cup.Row(Heron.Scale(2.3f).Move(0, 0, 0.13f), 13.4f, 4), cup.Row(Dot(0.1f, 5), 11, 44),
                cup.Row(Dot(0.1f, 5), 15.85f, 44), foot.Row(Dot(0.1f, 5), 0.75f, 30)
            },
            { Green, cup.Row(Stalk(4), 11.4f, 4).TurnY(45) },
            {
                Glaze("red enamel", 0xFFC8402E), cup.Row(Flower(0.55f), 14.9f, 4).TurnY(45), cup.Row(Dot(0.2f), 10.2f, 26),
                cup.Row(Dot(0.2f), 16.6f, 26), cup.Row(Leaf.Scale(1.1f).TurnZ(105).Move(0.25f, 0.12f, 0.17f), 13.4f, 4)
            },
        };
    }
}
