/*
 * Builds the models of an amphora, a water jar, a sounding lead, a bell and a beacon lantern. Each
 * method sets up its vessels and repeated pieces as locals, then returns a Model that groups the
 * finished meshes by finish. Where two finishes meet on one object, the same local or the same
 * numbers serve both, so these must be kept in step. The methods hold no state and do not depend
 * on each other.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>The gear of the quay and the beacon.</summary>
internal static class HarbourWares
{
    private static readonly Finish Hemp = new("hemp", 0xFFD2A868, Roughness: 1);

    public static Model Amphora()
    {
        var jar = new Vessel("M0 1 L1.4 1.6 3 9 C12 16 17 28 17 38 C17 48 5 49 4.8 55 L4.6 68 6.2 69 6.2 71.5 4 71.5 4 69", 28, 7);
        var leg = Tube("M8.6 14 C12 10 9 1 15 .6 C19 .8 18.4 5.4 15.6 4.4", 0.6f).TurnY(30);
        // Scratches two rows of seven strokes; the integer division i / 7 picks the row. The
        // remainders make them uneven yet the same on every run: lengths cycle through 1.3, 1.8
        // and 2.3, and the first angles are -35, 2 and -11 degrees. Turning comes before moving,
        // so each stroke leans about its own centre.
        var tally = Mesh.Join(14, i =>
            Stroke(0.35f, 1.3f + i * 7 % 3 * 0.5f).TurnZ(i * 37 % 50 - 35).Move(i % 7 * 1.5f - 4.5f, i / 7 * 3.2f, 0));
        return new()
        {
            {
                Clay, jar.Body, jar.Beads(0.3f, 20, 22.5f, 25, 27.5f, 43, 44.2f),
                Tube("M4.4 63 C14 67 15 62 14.6 56 L14 43", 1.45f, 8).Mirrored()
            },
            { Shadow(Clay), jar.Apply(tally, 34) },
            { Oak, Cylinder(4.1f, 3).Move(0, 70, 0) },
            { Hemp, jar.Beads(0.45f, 55, 56), Tube("M4.8 55 Q7 52 9 50.4", 0.25f, 4).TurnY(-60) },
            { Iron, Torus(8.6f, 0.6f).Move(0, 14, 0), leg.Around(3) },
            Coin(Silver, Star(0.7f), 1.7f).With(seal => seal.TurnX(-45).Move(0, 49.6f, 10.4f).TurnY(30)),
        };
    }

    public static Model WaterJar()
    {
        var jar = new Vessel("M0 .6 L5 .6 C11 5 14 12 14 18 C14 26 5.4 28 4.6 33 L4.6 37 6.4 39.6 6.4 40.4 5.2 40.4 4.4 38", 28, 7);
        // A triangle hanging from its row height: 2 wide at the top, narrowing to a point 2.8
        // below, so the row set at 11 reaches down to 8.2.
        var tooth = Sheet(1, 2, (side, row) => new((side - 0.5f) * row, 1.4f * (row - 2), 0));
        // One whole wave, 4.24 long, that starts and ends at the same height so neighbours join.
        // Twenty of them span 84.8, the girth of a circle of radius 13.5, close to the jar's at
        // these heights; another count or width would open gaps or overlaps.
        var ripple = Sheet(4, 1, (i, edge) => new((i - 2) * 1.06f, 0.5f * float.SinPi(i / 2f) + 0.3f * edge, 0));
        // The offset (14, 0, 7) is repeated on the small water disc at the end of the model, so
        // moving the cup means moving its water too.
        var cup = Lathe("M0 0 L2 0 1.8 .8 Q3.6 2 3.7 5 L3.3 5 3.1 4", 16, 3).Move(14, 0, 7);
        return new()
        {
            {
                new("buff clay", 0xFFDDB888, Roughness: 0.9f), jar.Body,
                Tube("M4.4 34.4 C13 39 14.6 32 11.4 23", 1.1f, 8, null, 12).Mirrored()
            },
            { Hemp, Torus(6.8f, 1.3f, 48).Lobed(24, 0.05f).Move(0, 1.2f, 0) },
            {
                new("red slip", Palette.Clay), jar.Band(39, 40.4f, 0.05f), jar.Band(35.6f, 36.2f), jar.Band(24, 24.7f),
                jar.Band(11.2f, 12), jar.Row(tooth, 11, 30), jar.Row(tooth, 35.4f, 12), jar.Row(ripple, 21.6f, 20),
                jar.Row(ripple, 13.6f, 20)
            },
            { Glaze("teal slip", Palette.Teal), jar.Row(Fish.Scale(6.6f), 17.6f, 10), jar.Row(Dot(0.4f), 26, 34), cup },
            { Ivory, jar.Row(Dot(0.3f).Move(-2, 0.3f, 0.1f) + Stroke(0.2f, 2).Move(-0.9f, 0, 0.1f), 17.6f, 10) },
            { Glaze("water", 0xFF62B4C8), Dot(4.9f, 20).Lying(38.8f), Dot(3.25f, 16).Lying(4.4f).Move(14, 0, 7) },
        };
    }

    public static Model SoundingLead()
    {
        // Eight sides make this a faceted weight, and the half-step turn of 22.5 degrees brings a
        // flat face to the front. That face leans back about 5 degrees and lies some 2.66 from the
        // axis at height 10, which is why the roundel is tilted by -5 and set at 2.75.
        var lead = new Vessel("M0 .9 L2.6 .7 2.9 0 3.6 0 3.7 .6 2 20 1.2 21 0 21", 8);
        // The angle is counted back from the last point, so the coil ends at exactly 180 degrees,
        // its far left, after 5.775 turns. There it has reached height 6.36 and x of about -18.2,
        // where the rising rope takes over; a new count or step must keep that meeting point.
        var coil = Enumerable.Range(0, 190).Select(i =>
        {
            var around = Outline.Polar(6.8f + 0.25f * MathF.Sin(i * 0.13f), 180 + (i - 189) * 11);
            return new Vector3(around.X - 11.5f, 0.5f + i * 0.031f, -around.Y);
        });
        // Drops the first point because the coil already ends beside it, then leads the rope over
        // to the ring above the lead at x 0.
        var rise = Outline.Of("M-18.3 6.4 C-19 20 -12 31 -4 29.4 Q0 28.4 0 23.6", 16)[1..].Select(point => new Vector3(point, 0));
        var rag = Extrude("M-.6 0 L.6 0 1.1 -4.4 .2 -3.7 -.7 -4.6Z", 0.15f) + Sphere(0.8f, 6);
        return new()
        {
            {
                new("lead", 0xFF97A0AE, 0.5f, 0.55f), lead.Body.TurnY(22.5f), Eye(1.6f, 0.6f).Move(0, 22.2f, 0),
                Roundel(1.2f).TurnX(-5).Move(0, 10, 2.75f)
            },
            {
                Shadow(Iron), Star(0.9f).TurnX(-5).Move(0, 10, 2.85f),
                Mesh.Join(4, i => Stroke(1.2f, 0.14f).Move(0, 3 + i, 3.26f - i * 0.08f))
            },
            { new("tallow", Palette.Parchment), Cylinder(2.8f, 0.6f, 8).TurnY(22.5f).Move(0, 0.1f, 0), rag.Move(-13.5f, 24.3f, 0.3f) },
            { Hemp, Rope([.. coil, .. rise], 0.56f), Torus(0.8f, 0.42f, 10, 5).TurnZ(90).Move(0, 23.8f, 0) },
            { Shadow(Hemp), Mesh.Join(4, i => Torus(0.6f, 0.22f, 8, 4).Move(-0.1f - 0.06f * i, 25 + 0.42f * i, 0)) },
            { new("red bunting", 0xFFB8372E), rag.TurnZ(20).Move(-17.3f, 16, 0.3f) },
            { new("blue serge", 0xFF3565B5), rag.Move(-11.5f, 5.4f, 7.6f) },
            { Walnut, Mesh.Join(3, i => Box(0.5f, 3.6f, 0.2f).Move(0, -2, 0).TurnZ(18 * i - 18).Move(-6, 29.4f, 0.4f)) },
        };
    }

    public static Model Bell()
    {
        var bell = new Vessel("M0 30 L9 29 C11 14 14 9 18 5 L20 5 20 6.4 C13 13 12 22 11.4 30 Q11 34.4 0 34.6", 32);
        // Repeats the outer flank of the bell alone, because the full profile passes the same
        // heights again on the inside. It is used just to place ornament and is not drawn, so a
        // change to the bell's outer curve must be made here too.
        var outside = new Vessel("M20 6.4 C13 13 12 22 11.4 30", 32);
        var strap = Box(1.5f, 12.6f, 6.6f).Move(3.2f, 44.6f, 0) + Box(2, 7, 6.6f).Move(19, 42.2f, 0) + Box(1.2f, 6, 2).Move(3.2f, 37, 0);
        var rivets = Mesh.Join(3, i => Boss(0.5f).Move(3.2f, 40.4f + 4.2f * i, 3.3f) + Boss(0.5f).Move(19, 40 + 2.2f * i, 3.3f));
        return new()
        {
            { Brass, bell.Body, outside.Beads(0.35f, 7.4f, 8.8f, 25.4f, 29.6f), Eye(2.6f, 0.8f).Move(2.6f, 35.6f, 0).Mirrored() },
            { Gold, outside.Apply(Roundel(4.2f).Move(0, 0, 0.2f), 17), outside.Row(Leaf.Scale(3.4f, 2.8f, 1).TurnZ(180), 24.9f, 24) },
            { Shadow(Brass), outside.Vine(27.5f, 2.8f, 14), outside.Apply(Ship.Move(0, 0, 0.13f).Scale(4.2f), 17) },
            { Walnut, Extrude("M-21 39 L21 39 21 45.4 14 45.4 Q8.4 45.4 8 50.6 L-8 50.6 Q-8.4 45.4 -14 45.4 L-21 45.4Z", 6) },
            {
                Iron, strap.Mirrored(), Tube("M-26 42 L25 42 Q27 42 27 40", 0.8f, 8),
                Lathe("M0 -2 L.9 -1.6 .8 1 C3.6 2 3.6 5.6 .7 6.6 L.5 30", 12)
            },
            { Silver, rivets.Mirrored().Around(2) },
            { Hemp, Rope("M27 40.4 C28 30 25.6 20 26.6 8", 0.62f, 36), Lathe("M0 0 L1.7 0 .8 4.4 Q2 5.8 0 6.8", 12).Move(26.6f, 2, 0) },
        };
    }

    public static Model BeaconLantern()
    {
        var roof = new Vessel("M0 40 L17 40 17.4 42.4 16.4 43 Q13 50 4.4 54 L4 54.4 4 58 6.4 58 1 62.4 0 62.4", 24);
        var plinth = new Vessel("M0 2 L15.6 2 15.6 3.4 14.4 4.4 13.8 8.4 0 8.4", 24);
        // Maps a pane's own coordinates, across from -1 to 1 and up from 0 to 1, to space. It runs
        // from the plinth top at 8.4 to the roof at 40 and leans outward, with half-width 4.9 at
        // depth 11.9 and 5.9 at 14.3. Those ratios are close to the tangent of 22.5 degrees, so
        // eight copies meet at their edges.
        static Vector3 OnPane(float across, float up) => new(across * (4.9f + up), 8.4f + 31.6f * up, 11.9f + 2.4f * up);
        // Four slanting bars climb a quarter of the pane each, and their mirror images cross them
        // to form a lattice. Using OnPane keeps the bars in the plane of the glass.
        var leading = Mesh.Join(4, i => Tube([OnPane(-1, i / 4f), OnPane(1, (i + 1) / 4f)], 0.13f, 3)).Mirrored();
        var post = Tube([OnPane(1, 0), OnPane(1, 1)], 0.75f, 5);
        return new()
        {
            { Copper, roof.Body, plinth.Body, post.Around(8), Sphere(1.9f, 8).Move(0, 1.7f, 12).Around(4) },
            { Shadow(Copper), leading.Around(8), Tube("M16.4 43 Q13 50 4.4 54", 0.3f, 3, stepsPerCurve: 5).Around(12) },
            {
                Brass, Eye(2.8f, 0.5f).Move(0, 64.8f, 0), roof.Row(Rivet(0.5f), 41.2f, 28), plinth.Row(Rivet(0.5f), 6.6f, 22),
                Lathe("M5 8.4 Q1 10 1.2 13 Q6 14 6 17.6 L1 18.4 .8 20 0 20", 14, 4), Eye(0.9f, 0.25f).Move(4.6f, 24, 13.9f)
            },
            { Flame, Lathe("M0 19.6 C5 22 2 27 0 33", 10, 7), roof.Row(Stroke(1.2f, 2.4f), 56.2f, 10) },
            { new("horn glass", 0x66FFCF7A, Roughness: 0.15f, Glow: 0xFFB87A28), Sheet(1, 1, (x, y) => OnPane(2 * x - 1, y)).Around(8) },
        };
    }
}
