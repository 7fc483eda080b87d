/*
 * Builds the models of an alembic on its furnace, a mortar with pestle and a drug jar. Each method
 * shapes its vessels from radius and height profiles and returns a Model with the meshes grouped
 * by finish. Painted or inlaid layers are stacked by small outward lifts, so their order is set by
 * those numbers. The methods keep no state and can be changed one at a time.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>The things with which remedies are ground, distilled and kept.</summary>
internal static class PhysicianWares
{
    public static Model Alembic()
    {
        var furnace = new Vessel("M0 0 L10 0 9.6 11");
        var pot = new Vessel("M6.4 12 C10.5 17 7 22.6 3 23.6", 24, 7);
        // Draws five courses of brick, 2.2 high, with 14 upright joints each. Odd courses are
        // turned 13 degrees, about half the 25.7 between joints, to stagger them. The four level
        // joints are centred at 2.2, 4.4, 6.6 and 8.8, where the upright strokes of two courses
        // meet.
        var joints = Mesh.Join(5, i => furnace.Row(Stroke(0.16f, 2.2f), 1.1f + 2.2f * i, 14).TurnY(i % 2 * 13))
            + Mesh.Join(4, i => furnace.Band(2.12f + 2.2f * i, 2.28f + 2.2f * i));
        var tongue = Leaf.Scale(4.6f, 4, 1).Move(0, 0.8f, 0.2f);
        var stone = new Finish("stone", 0xFFB5AE9C);
        // Keeps the flask and its rosewater on one spot. The copper pipe is not moved by it but
        // ends at x 18.9 and height 14.4, inside the flask's neck, so a new offset needs a new
        // pipe.
        static Mesh Beside(Mesh mesh) => mesh.Move(19, 0, 0);
        return new()
        {
            { new("brick", 0xFFB85E42, Roughness: 0.95f), furnace.Body },
            { Shadow(Clay), joints },
            { stone, Lathe("M9 11 L10.4 11 10.4 12.2 0 12.2", 28), furnace.Apply(Arch(7, 8.2f).Move(0, 0, 0.05f), 0.01f) },
            { Soot, furnace.Apply(Arch(5.6f, 7.2f).Move(0, 0, 0.12f), 0.3f) },
            { Flame, furnace.Apply(tongue.Scale(1, 1.25f, 1) + tongue.TurnZ(-8).Move(1.1f, 0, 0.04f).Mirrored(), 0.2f) },
            { Walnut, Tube("M-2.4 .8 L2.4 1", 0.45f).Move(0, 0, 10.3f) },
            {
                Copper, pot.Body, pot.Beads(0.25f, 15.4f), Lathe("M6.3 26.6 C7.4 32 1.8 34 .4 38", 24, 7),
                Tube("M5 27.2 Q15 27.6 18.9 14.4", 0.95f, 8, 0.35f, 10)
            },
            {
                Brass, Lathe("M3.2 23 L3.2 25.6 6.6 25.8 6.6 26.9 6 27"), Sphere(1.1f).Move(0, 38.6f, 0), pot.Row(Rivet(0.3f), 16.3f, 24)
            },
            { Glaze("rosewater", 0xFFD9587A), Beside(Lathe("M0 .3 L1.8 .3 Q4.4 1.8 4.5 5 L0 5", 18) + Sphere(0.35f, 6).Move(0, 12, 0)) },
            { Glass, Beside(Lathe("M0 0 L2 0 C6 2 5.8 8.6 1.4 10 L1.4 15 1.9 15.6 1.2 15.6", 18, 8)) },
        };
    }

    public static Model Mortar()
    {
        var mortar = new Vessel("M0 0 L6 0 6.1 1.2 5.2 1.8 4.9 2.8 5 9 Q5.4 12 7.6 13.2 L7.6 13.8 6.6 13.8 Q4.8 12.6 4.5 10");
        var pestle = Lathe("M0 0 Q2.6 .2 1.7 2.6 L1 6 .85 9 1.4 9.4 1.4 9.8 .8 10.2 .7 14 C2.2 15 1.8 17.2 0 17.2", 14, 6);
        // The remainder gives depths of 7.4, 8.6 and 8.0 in turn, so the corns look strewn. Their
        // height equals their radius of 0.3, which rests them on the ground.
        var pepper = Mesh.Join(6, i => Sphere(0.3f, 6).Move(i * 0.7f - 1.6f, 0.3f, 7.4f + i * 5 % 3 * 0.6f));
        // The ten ribs are turned 18 degrees, half of their 36 degree spacing, so that they stand
        // between the ten gold flowers at the same height.
        return new()
        {
            {
                Brass, mortar.Body, mortar.Beads(0.2f, 3.1f, 8.4f, 10.4f), mortar.Row(Box(0.4f, 4, 0.7f), 5.7f, 10).TurnY(18),
                (Tube("M4.9 9.4 C9.6 10.4 9.6 4.4 4.8 5", 0.45f, stepsPerCurve: 8) + Sphere(0.75f, 8).Move(8.4f, 7.4f, 0)).Mirrored()
            },
            {
                Gold, pestle.TurnZ(-30).Move(-1, 9.4f, 0), mortar.Vine(9.4f, 1.3f, 12),
                mortar.Row(Flower(1.05f, 8) + Rivet(0.3f), 5.7f, 10)
            },
            { Shadow(Brass), mortar.Row(Dot(0.14f, 4), 0.6f, 40) },
            {
                new("herb", 0xFF5C9A48), Lathe("M5.1 11.4 Q2 12.2 0 11.6"),
                Stalk(5).Scale(1.7f).Lying(0.05f).TurnY(80).Move(-3.4f, 0, 7.4f)
            },
            { Walnut, pepper, Mesh.Join(2, i => Cylinder(0.35f, 5, 7).TurnZ(-90).TurnY(20 + 8 * i).Move(3.4f, 0.35f, 8 - 0.8f * i)) },
        };
    }

    public static Model DrugJar()
    {
        var jar = new Vessel("M3.9 .9 Q5.8 1.8 5.8 3.6 C4.7 7 4.7 12 5.8 15.6 Q5.6 17 4 17.8 L4 19");
        var label = Sheet(8, 1, (i, top) => new(i * 0.8f - 3.2f, top * 2 - 1, 0.04f));
        // The middle row is 4.4 to each side and the outer rows 5.2, which notches both ends. It
        // lies at depth 0, behind the label at 0.04 and the script at 0.09, and shows beyond the
        // label's half-width of 3.2.
        var ribbon = Sheet(12, 2, (i, row) => new((i / 6f - 1) * (row == 1 ? 4.4f : 5.2f), (row - 1) * 1.2f, 0));
        // Imitates writing with strokes that lean -35 and 15 degrees by turns and run 0.5, 1.1 and
        // 0.8 long. They span 2.45 either side of the middle, within the label.
        var script = Mesh.Join(15, i => Stroke(0.1f, 0.5f + i * 5 % 3 * 0.3f).TurnZ(i % 2 * 50 - 35).Move(i * 0.35f - 2.45f, 0, 0.09f));
        // The bow is set at the cord's height and just outside its radius of 4.25. Being moved out
        // first, it swings around the jar when turned 25 degrees later.
        var bow = Tube("M0 0 C2.6 1.2 2.4 -1.8 0 0 Q.9 -1 .6 -2", 0.11f, 4).Mirrored().TurnX(-25).Move(0, 18.5f, 4.4f);
        return new()
        {
            { Clay, Cylinder(4, 0.95f, 28) },
            { Glaze("tin glaze", 0xFFF4EFE2), jar.Body, jar.Apply(label, 9.5f), jar.Row(Flower(0.62f), 7.2f, 11) },
            {
                Glaze("cobalt", 0xFF2C3A94), jar.Band(6.2f, 8.2f), jar.Band(10.8f, 12.8f), jar.Band(2.7f, 2.9f), jar.Band(15.7f, 15.9f),
                jar.Vine(5.1f, 1.7f, 12), jar.Vine(13.9f, 1.7f, 12), jar.Row(Dot(0.16f), 2.1f, 32), jar.Row(Leaf.Scale(0.8f), 16.1f, 22),
                jar.Apply(script, 9.5f)
            },
            {
                Glaze("ochre", 0xFFE0AE3E), jar.Band(3.3f, 3.8f), jar.Band(15, 15.5f), jar.Apply(ribbon, 9.5f),
                jar.Row(Flower(0.62f), 11.8f, 11)
            },
            { new("vellum", 0xFFE6D2A6), Lathe("M5.1 17.2 L4.2 18.5 4.3 19.4 3.9 19.7 0 19.8", 36).Lobed(18, 0.04f) },
            { new("red cord", 0xFFC23A32), Torus(4.25f, 0.16f, 28, 4).Move(0, 18.5f, 0), bow.TurnY(25) },
        };
    }
}
