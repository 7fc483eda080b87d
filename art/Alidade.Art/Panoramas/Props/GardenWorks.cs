/*
 * Builds garden pieces from marble, water and painted cutouts, borrowing Column, Arcade and Dome
 * from Buildings and the lanterns from Lanterns. Still parts are placed once, while Jet also adds
 * halos whose position the stage works out from the time. Fountain rings its top with jets, and
 * Pavilion and Pergola rely on measurements that must agree with the pieces they borrow.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>The built ornaments of a garden, and its peacock.</summary>
internal static class GardenWorks
{
    public static readonly SKColor Marble = new(0xFFF0E8E0);
    private static readonly Surface Spray = Surface.Luminous(0xA0D8F4F8);

    public static void Pool(this Spot at, float width, float length)
    {
        var tiles = Patterns.Tiles(0.2f, Marble, Verdigris, Marble);
        at.Up(0.06f).Floor(width, length, Surface.Water(0xFF124858, 0.018f));
        foreach (var side in new[] { -1, 1 })
        {
            at.Move(side * width / 2, 0, 0).Box(0.2f, 0.14f, length, tiles);
            // The end rims are 0.002 higher and reach 0.005 further out than the side rims, so
            // faces overlapping at the corners do not lie in the same plane and flicker.
            at.Move(0, 0, side * length / 2).Box(width + 0.21f, 0.142f, 0.2f, tiles);
        }
    }

    public static void WaterLily(this Spot at)
    {
        // The pads are stepped by 0.003 and start at 0.065, just over a pool's water at 0.06, so
        // they overlap without sharing a plane.
        for (var pad = 0; pad < 3; pad++)
            at.Turn(pad * 130).Move(0, 0.065f + pad * 0.003f, 0.17f)
                .Drum(at.Dice.Between(0.1f, 0.16f), 0.004f, at.Dice.Vary(0xFF58A068, 0.2f));
        at.Up(0.07f).Cutout(Surface.Luminous(new Painting(0.3f, 0.17f, 400, pen =>
        {
            // Outer petals come first and the upright one last, so the middle of the flower lies
            // on top.
            foreach (var lean in new[] { -75, 75, -50, 50, -25, 25, 0 })
                pen.Leaf(0, 0.01f, 0.14f, lean, new Brush(0xFFF8A0B8, 0xFFFFF0D8), 0.45f);
        })));
        at.Up(0.13f).Halo(0xFFFFB0A0, 0.3f, 0.4f);
    }

    /// <summary>An arc of water along the spot's x, with bright drops running down it.</summary>
    public static void Jet(this Spot at, float reach, float height, float fall = 0)
    {
        // Without a fall the arc peaks at the given height halfway along. With height 0.8 and fall
        // 1.6 it passes 0.8 - 0.4 = 0.4 at the middle and ends 1.6 below its start.
        Vector3 Arc(float along) => new(reach * along, height * 4 * along * (1 - along) - fall * along * along, 0);
        for (var i = 0; i < 14; i++)
            at.Rod(Arc(i / 14f), Arc((i + 1) / 14f), 0.008f, Spray);
        // Time is negative before the arrival ends, and % keeps the sign, so the 9 holds the sum
        // above zero for about twelve seconds back. A drop runs the whole arc in 1 / 0.7, about
        // 1.4 seconds.
        foreach (var start in Spread(1, 5))
            at.Stage.Halos.Add(time => new(Vector3.Transform(Arc((start + 9 + time * 0.7f) % 1), at.Frame), new(0.8f, 0.95f, 1), 0.07f));
    }

    public static void Fountain(this Spot at)
    {
        var water = at.Lathe(Marble, 1.2f, 0, 1.15f, 0.35f, 1.28f, 0.45f, 1.1f, 0.45f, 1.1f, 0.3f).Up(-0.08f);
        water.Drum(1.1f, 0.01f, Surface.Water(0xFF2A8890, 0.03f));
        var top = water.Lathe(Marble, 0.3f, 0, 0.12f, 0.2f, 0.17f, 0.5f, 0.1f, 0.75f, 0.5f, 0.88f,
            0.66f, 1.05f, 0.1f, 1, 0.07f, 1.45f, 0.28f, 1.62f, 0, 1.62f);
        // The jets start 1.62 above the water and fall 1.6, landing at its surface; their reach of
        // 0.95 stays inside the basin's 1.1.
        for (var i = 0; i < 8; i++)
            top.Turn(i * 45).Jet(0.95f, 0.8f, 1.6f);
        water.Move(0, 0.4f, -0.8f).Light(0xFF80E0E0, 0.9f, 3.5f);
    }

    /// <summary>A domed summerhouse, open on its four sides.</summary>
    public static void Pavilion(this Spot at)
    {
        var floor = at.Box(4.4f, 0.2f, 4.4f, Marble);
        // Two bays of 1.8 make each arcade 3.6 long, so at 1.8 from the middle the four meet at
        // the corners. They top out at about 3.95, which the roof slab at 3.9 overlaps.
        for (var side = 0; side < 4; side++)
            floor.Turn(side * 90).Move(0, 0, -1.8f).Arcade(2, 1.8f, 2.2f, Marble, Verdigris);
        floor.Up(3.9f).Box(4.6f, 0.12f, 4.6f, Marble).Drum(1.5f, 0.4f, Marble).Dome(1.6f, Copper);
        floor.Up(2.4f).Scale(1.3f).Lantern(2.4f, 6);
    }

    public static void Pergola(this Spot at, float length)
    {
        foreach (var x in Spread(length * 2, 2))
            Array.ForEach([0, 1.8f], z => at.Move(x, 0, z).Column(3.1f, 0.11f, Marble));
        foreach (var z in new[] { 0, 1.8f })
        {
            at.Move(0, 3.1f, z).Box(length + 0.7f, 0.14f, 0.14f, Walnut);
            at.Move(0, 3.2f, z - 0.2f).Wisteria(length + 0.4f);
        }

        foreach (var x in Spread(length + 0.5f, 7))
            at.Move(x, 3.24f, 0.9f).Box(0.07f, 0.1f, 2.5f, Walnut);
        at.Move(0, 2.25f, 0.9f).Lantern(1.8f, 5);
        // The lantern's drawing is 0.56 high and stands at 2.25, so its top is at 2.81 and the
        // cord runs from just inside it to the crossbeams.
        at.Rod(new(0, 2.78f, 0.9f), new(0, 3.25f, 0.9f), 0.008f, Iron);
    }

    /// <summary>
    /// Drawn in hundredths of a unit. The longest feathers come first and shorter rows cover them,
    /// then the body hides the roots where the fan turns about (0, 32).
    /// </summary>
    public static void Peacock(this Spot at) => at.Cutout((Surface)new Painting(1.9f, 1.3f, 330, pen => pen.Within(0, 0, 0.01f, 0, () =>
    {
        foreach (var (length, count) in new[] { (88, 17), (68, 13), (48, 9) })
        {
            foreach (var angle in Spread(196, count))
            {
                pen.Within(0, 32, 1, angle, () =>
                {
                    pen.Fill($"M0 0 L-8 {length - 12} Q0 {length + 12} 8 {length - 12} Z", new Brush(0xFF58B078, 0xFF185858));
                    foreach (var (radius, colour) in new[] { (4.8f, Saffron), (3.4f, Verdigris), (2, Palette.DeepBlue) })
                        pen.Oval(0, length - 12, radius, radius * 1.25f, colour);
                });
            }
        }

        pen.Stroke("M-4 18 V1 h-4 M4 18 V1 h4 M7 72 l6 -2", 1.6f, Saffron);
        pen.Fill("M0 14 C-20 16 -14 40 -5 48 Q-1 58 -3 70 C-3 79 9 78 8 70 Q3 64 6 50 C16 38 18 16 0 14",
            new Brush(0xFF3A90E8, 0xFF2440A0));
        Array.ForEach([-20, 5, 30], lean => pen.Leaf(1, 76, 9, lean, 0xFF68C8F0, 0.25f));
        pen.Disc(4.4f, 72.5f, 1.2f, Linen);
    })) with
    { Glow = 0.35f });
}
