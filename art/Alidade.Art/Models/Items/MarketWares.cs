/*
 * Builds the models of a grain measure, a salt cellar, a money box and a drop spindle. Each public
 * method shapes vessels from radius and height profiles and returns a Model with its meshes
 * grouped by finish. Grains supplies the loose kernels of the measure, and Bezier bends the
 * strands of the spindle's fleece. Both scattered parts draw from a dice object, so the order of
 * the draws is part of the result.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>Things measured, saved and spun at the salt market.</summary>
internal static class MarketWares
{
    public static Model GrainMeasure()
    {
        var tub = new Vessel("M0 0 L15 0 13.6 20 12.6 20 12.6 17");
        var strickle = Lathe("M0 0 L1 0 1 20 .6 20.6 Q2 22.4 0 23.4", 10).Move(0, -11, 0);
        var ferrules = Mesh.Join(2, i => Cylinder(1.15f, 1, 10).Move(0, 18.5f * i - 10.6f, 0));
        // Lays the upright rod on its side, lifts it by the ferrules' radius of 1.15 so that it
        // rests on the ground, and sets it 18 forward, clear of the tub's base of 15. Rod and
        // ferrules must both pass through here to stay together.
        static Mesh InFront(Mesh rod) => rod.TurnZ(-90).Move(0, 1.15f, 18).TurnY(14);
        return new()
        {
            { Oak, tub.Body },
            { Shadow(Oak), tub.Row(Stroke(0.16f, 20), 10, 28) },
            {
                Brass, tub.Band(0.2f, 3, 0.25f), tub.Band(16.4f, 19.2f, 0.25f), tub.Apply(Roundel(3.8f).Move(0, 0, 0.1f), 9.8f),
                InFront(ferrules)
            },
            { Gold, tub.Row(Boss(0.5f).Move(0, 0, 0.15f), 1.6f, 18), tub.Row(Boss(0.5f).Move(0, 0, 0.15f), 17.8f, 18) },
            { Shadow(Brass), tub.Apply(Ship.Move(0, 0, 0.1f).Scale(3.8f), 9.8f) },
            { Iron, Tube("M13.6 15.5 C20 16.5 20.5 6.5 14.2 7", 0.5f, stepsPerCurve: 10).Mirrored() },
            { new("wheat", 0xFFD9B36A), Lathe("M12.7 18 C7 20 4 25.5 0 25.5"), Grains() },
            { Walnut, InFront(strickle) },
        };
    }

    public static Model SaltCellar()
    {
        var bowl = new Vessel("M5.7 14.2 L6 14.4 6.2 15.8 6.5 16.2 6 16.3", 24);
        var canopy = new Vessel("M0 21 L6 20 6.2 20.2 6 21.2 5.6 21.4", 24);
        // The stem is split into vessels so that the knop can take enamel between gold parts. Its
        // ends at 6.4 and 9.6 overlap the foot's top at 6.5 and the collar's start at 9.5, which
        // leaves no gap.
        var knop = new Vessel("M1 6.4 C2.4 7 2.4 9 1 9.6", 16);
        var foot = new Vessel("M0 .9 L5.2 .9 5.3 1.6 4.6 2 4.2 2.4 Q1.4 3.6 1 5.8 L1.6 6.1 1 6.5", 24, 4);
        return new()
        {
            {
                Gold, foot.Body, Sphere(0.7f, 8).Move(0, 0.6f, 4.2f).Around(3), bowl.Body, canopy.Body,
                Lathe("M1 9.5 L1.6 9.9 1 10.4 1.4 11", 12), Lathe("M1.1 10.8 Q5.8 11.2 6.2 14.3 L5 14.3", 48, 4).Lobed(12, 0.14f),
                Lathe("M5.9 21.2 C5 24 1.6 24 .5 26", 32, 4).Lobed(16, 0.09f).Smooth(24),
                Sphere(0.8f, 8).Move(0, 26.4f, 0), Ship.Scale(1.7f).Move(0, 28, 0).Around(2), knop.Row(Star(0.7f), 8, 6),
                Tube("M6 15.4 C10 16.5 9.8 11.6 7.6 12 Q6.6 12.4 7.4 13.2", 0.3f, 5).Mirrored(),
                Tube("M6.1 16 C7 17.5 5.2 19 6 20.3", 0.22f, 5).Mirrored()
            },
            { Shadow(Gold), bowl.Vine(15.1f, 1.1f, 14), foot.Row(Leaf.Scale(1.6f, 1.8f, 1), 2.7f, 12) },
            { Glaze("turquoise enamel", 0xFF35A29C), knop.Body, canopy.Band(20.3f, 21.1f), Sphere(0.5f, 8).Move(6.15f, 18, 0).Mirrored() },
            { Glaze("blue glass", 0xFF3A48A8), Lathe("M6 16.3 L5.6 16.3 5 15") },
            { Ivory, Lathe("M5.3 15.4 C3 16 1.6 18.2 0 18.2", 16), canopy.Row(Rivet(0.26f), 20.7f, 22) },
        };
    }

    public static Model MoneyBox()
    {
        var pot = new Vessel("M0 0 L3.8 0 3.9 .5 3.3 .9 C4.4 3 7 5.4 7 8 C7 11.6 3 13 .7 14.2 L.5 14.7", stepsPerCurve: 7);
        var green = Glaze("green glaze", 0xFF5FA04E);
        // The lower edge of the glaze, laid out flat around the whole girth at height 6.5 for
        // Apply to wrap. Row 3 is the straight top edge and row 0 the tip of the drips. The glaze
        // band starts at 6.4, so it overlaps that top edge.
        var drips = Sheet(84, 3, (i, row) =>
        {
            // The fourth power turns each half wave of seven columns into one narrow drip, twelve
            // in all, and the second factor varies their length in five slow waves. Both return to
            // their start at column 84, so the seam closes. At column 3 the run is about 1.56,
            // which hangs the glaze 2.06 down.
            var run = MathF.Pow(float.SinPi(i / 7f), 4) * (1.1f + 0.7f * float.SinPi(i * 5 / 42f));
            return new(i / 84f * MathF.Tau * pot.RadiusAt(6.5f), (row / 3f - 1) * (0.5f + run), 0);
        });
        return new()
        {
            { Clay, pot.Body },
            { green, pot.Band(6.4f, 14.6f), pot.Apply(drips, 6.5f), Lathe("M.5 14.4 C1.7 15.2 1.2 16.2 .3 16.5 Q.6 17.1 0 17.2", 12) },
            { Glaze("cream slip", 0xFFEBDDA8), pot.Vine(8, 1.3f, 16), pot.Beads(0.11f, 7, 9) },
            { Soot, pot.Apply(Sheet(6, 1, (i, edge) => new(0.75f * i - 2.25f, 0.4f * edge, 0.03f)), 11.3f) },
            Coin(Silver, Ship, 1.6f).With(coin => coin.TurnX(20).Move(0, 12.2f, 5.5f)),
            Coin(Copper, Ship, 1.4f).With(coin => coin.Lying(0.12f).Move(-5, 0, 4.4f)),
            Coin(Silver, Heron, 1.5f).With(coin => coin.Lying(0.12f).Move(4.6f, 0, 5) + coin.Lying(0.36f).Move(5.4f, 0, 4.2f)),
        };
    }

    public static Model DropSpindle()
    {
        var yarn = new Vessel("M.4 5.4 C4.4 7.6 2.6 12 .45 17.5", 16, 8);
        var whorl = new Vessel("M.3 2.6 Q3.6 2.8 4.6 4.6 L4.4 5 .3 5.2");
        // Lays thread on the yarn at 14 points a turn, taking the radius from the yarn's profile
        // at each height. The extra point includes the end height: 2 turns give 29 points. At
        // least one turn is needed, as zero would divide 0 by 0.
        Vector3[] Winding(float from, float to, int turns) => [.. Enumerable.Range(0, turns * 14 + 1).Select(i =>
        {
            var height = float.Lerp(from, to, i / (turns * 14f));
            var around = Outline.Polar(yarn.RadiusAt(height), i * 360f / 14);
            // Tilts each lap by a fifth of its sideways reach, so the windings slant instead of
            // lying level.
            return new Vector3(around.X, height + 0.2f * around.X, around.Y);
        })];
        // The fibre not yet spun: a combed hank caught on the hook, falling away in a curve as it does in the drawing.
        var dice = new Dice(16);
        // All forty strands leave the point (4.4, 25, 0), where the thread from the spindle tip
        // also ends. One spread value steers both the middle and the end of a strand, so the hank
        // fans out without tangling its curves. The strands share one dice, so an added or
        // reordered draw changes those that follow.
        var fleece = Mesh.Join(40, i =>
        {
            var spread = dice.Around(1);
            var (lean, drop, depth) = (7.6f + 1.6f * spread + dice.Around(0.4f), 12.5f + dice.Around(2.2f), dice.Around(1.4f));
            Vector3[] strand = [.. Enumerable.Range(0, 11).Select(step => Bezier(new(4.4f, 25, 0), new(6.6f + spread * 0.5f, 27, depth * 0.4f),
                new(lean + 1, 22, depth), new(lean, drop, depth * 1.2f), step / 10f))];
            return Tube(strand, 0.26f + 0.08f * dice.Share(), 3, 0.05f);
        });
        return new()
        {
            { Oak, Lathe("M0 0 L.42 2.4 .45 8 .25 22 .4 22.4 0 22.9", 10) },
            { Clay, whorl.Body },
            { Brass, Tube("M0 22.6 L0 23.3 C.9 23.5 .7 24.6 -.2 24.2", 0.09f, 5) },
            { new("madder thread", Palette.Clay), Tube(Winding(8, 10.5f, 2), 0.2f, 4) },
            {
                new("teal wool", 0xFF2F858A, Roughness: 1), yarn.Body, Tube(Winding(6, 21.5f, 17), 0.17f, 3), fleece,
                Tube("M.25 21.4 L.3 24 C.6 27 3 26.8 4.4 25", 0.08f, 6, 0.5f)
            },
            { new("wool", Palette.Parchment, Roughness: 1), Dot(0.16f).Move(0, 3.8f, 0).Wheel(26).Lying(5.08f), whorl.Row(Stroke(0.14f, 0.5f), 4, 26) },
        };
    }

    /// <summary>
    /// Finds a point on a cubic curve by repeated interpolation: t of 0 gives a, 1 gives d, and 0.5
    /// gives (a + 3b + 3c + d) / 8. The curve is drawn towards b and c but need not touch them.
    /// </summary>
    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vector3.Lerp(Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t), Vector3.Lerp(Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t), t), t);

    /// <summary>Kernels lying on the heap, and a few spilt beside the tub.</summary>
    private static Mesh Grains()
    {
        // The same curve as the wheat surface in GrainMeasure, used here just to seat kernels; if
        // the two differ, the kernels float or sink.
        var heap = new Vessel("M12.7 18 C7 20 4 25.5 0 25.5");
        var dice = new Dice(2);
        Mesh Kernel() => Lathe("M0 -.75 L.36 0 0 .75", 4).Smooth().TurnZ(dice.Below(180));
        // The power 1.5 crowds kernels towards the wide foot of the heap: half of them lie below
        // about 20.8, though the heights run from 18.5 to nearly 24.9. The 137.5 degree step keeps
        // successive kernels from lining up. The spilt ones start at 16.5 from the axis, outside
        // the tub.
        return Mesh.Join(150, i => heap.Apply(Kernel().Scale(1, 0.6f, 1), 18.5f + 6.4f * MathF.Pow(i / 150f, 1.5f)).TurnY(i * 137.5f))
            + Mesh.Join(20, i => Kernel().Lying(0.3f).Move(0, 0, 16.5f + dice.Share() * 4).TurnY(-28 - 1.2f * i));
    }
}
