/*
 * Adds harbour pieces to a Spot as extension methods that return nothing, so they end a chain.
 * Ship is a flat painting on a card, with Mast drawing each mast and its sails; the others are put
 * together from solid shapes such as Lathe, Hoop, Rod and Box. Sizes are in the spot's own units,
 * so a caller scales or turns the spot first.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>What floats in the harbour, and the gear that goes with it.</summary>
internal static class Boats
{
    public static void Ship(this Spot at, SKColor canvas)
    {
        // Painted from back to front: rigging, masts, then the hull, which hides the mast feet at
        // height 2. The rigging's end points are fixed numbers, so moving or resizing a mast means
        // editing that path too.
        at.Card((Surface)new Painting(17, 17, at.Density * 1.2f, pen =>
        {
            pen.Stroke("M-.3 15 L-6 3.4 M-.3 15 L8 4.3 M3.6 11 L8 4.3 M-.3 12 L-2 2 M-.3 12 L-1.4 2 M-.3 12 L-.8 2 M-4 10 L-5.6 3.4",
                0.04f, Walnut);
            // The tall middle mast comes last so that its sails overlap the other two. Its top
            // reaches 2 + 14.3 = 16.3, just inside the 17-unit card.
            foreach (var (x, size) in new[] { (-4f, 0.58f), (3.6f, 0.68f), (-0.3f, 1) })
                pen.Within(x, 2, size, 0, () => Mast(pen, canvas));
            pen.Line(5, 2.7f, 8.2f, 4.4f, 0.15f, Walnut);
            pen.Fill("M-6.4 4 H-3.6 L-3.3 2.6 Q1 1.7 4 2.6 L6.2 3.4 Q5.7 1 4 0 H-4.8 Q-6 1.4 -6.4 4",
                new Brush(Oak.Darker(0.2f), Walnut.Darker(0.4f)));
            pen.Stroke("M-5.9 2.3 Q0 .9 5.7 2.5", 0.26f, Madder);
            pen.Stroke("M-6 2.6 Q0 1.2 5.8 2.8 M-6.3 3.9 H-3.7 M-5.4 1.2 Q0 .3 5.1 1.3", 0.07f, Saffron);
            foreach (var x in Spread(2.1f, 3))
                pen.Arch(x - 4.9f, 2.85f, 0.4f, 0.7f, Lamplight);
        }) with
        { Flat = true, CastsShadow = false });
        at.Move(-6.2f, 4, -0.3f).Scale(2).Lantern(1.2f, 8);
        at.Move(5.6f, 3.3f, -0.3f).Scale(1.6f).Lantern(1.2f, 7);
    }

    public static void Skiff(this Spot at, SKColor paint, bool manned)
    {
        // A bowl stretched lengthways makes an open hull.
        var hull = at with { Frame = Matrix4x4.CreateScale(3, 1, 1) * at.Frame };
        // The numbers are pairs of radius and height. This profile forms the outside; the next
        // runs from the rim down and in to radius 0, giving the inner wall and floor.
        hull.Lathe(paint, 0.4f, 0, 0.54f, 0.2f, 0.6f, 0.42f);
        hull.Lathe(Oak, 0.59f, 0.42f, 0.5f, 0.15f, 0, 0.1f);
        hull.Up(0.42f).Hoop(0.6f, 0.03f, Linen);
        // Uses the unstretched spot, because on hull the seats would come out three times as wide.
        Array.ForEach([-0.7f, 0.6f], x => at.Move(x, 0.3f, 0).Box(0.25f, 0.04f, 1.05f, Oak));
        at.Rod(new(1.7f, 0.2f, 0), new(2, 1.1f, 0), 0.04f, Walnut);
        at.Move(2, 1.1f, 0).Lantern(1.4f, 4);
        if (!manned)
            return;
        at.Move(-0.7f, 0.12f, 0).Stand(Stance.Hauling);
        at.Rod(new(-0.85f, -0.1f, -0.7f), new(-0.25f, 2.5f, 0.1f), 0.022f, Walnut);
        at.Move(0.5f, 0.2f, 0).Scale(0.8f).Barrel();
    }

    public static void Bollard(this Spot at)
    {
        at.Lathe(0xFF4A4258, 0.17f, 0, 0.12f, 0.08f, 0.11f, 0.38f, 0.17f, 0.45f, 0.15f, 0.52f, 0, 0.56f);
        // The hoops are 0.05 apart and about as thick, so they read as touching turns of rope
        // around the neck.
        Array.ForEach([0.24f, 0.29f, 0.34f], y => at.Up(y).Hoop(0.125f, 0.024f, 0xFFD0B080));
    }

    public static void Coil(this Spot at)
    {
        // The first three turns lie flat, with radii 0.33, 0.28 and 0.23. From the fourth on the
        // radius is held at 0.21 and each turn rises by 0.04, so the rope piles up.
        for (var turn = 0; turn < 7; turn++)
            at.Move(at.Dice.Around(0.015f), 0.025f + Math.Max(0, turn - 2) * 0.04f, 0)
                .Hoop(Math.Max(0.33f - turn * 0.05f, 0.21f), 0.025f, 0xFFD0B080);
    }

    /// <summary>
    /// The spot is the axle. Paddles start at 0.8 of the radius and are 0.3 of it long, so the
    /// wheel sweeps 1.1 times the radius and needs that much clearance.
    /// </summary>
    public static void MillWheel(this Spot at, float radius)
    {
        foreach (var z in new[] { -0.35f, 0.35f })
            Array.ForEach([1, 0.72f], ring => at.Move(0, 0, z).Tilt(90).Hoop(radius * ring, 0.08f, Oak));
        for (var i = 0; i < 16; i++)
        {
            at.Roll(i * 22.5f).Rod(new(0, 0, -0.35f), new(0, radius, -0.35f), 0.06f, Oak);
            at.Roll(i * 22.5f).Up(radius * 0.8f).Box(0.06f, radius * 0.3f, 0.8f, Walnut);
        }

        at.Move(0, 0, -0.35f).Ball(0.25f, Iron);
        at.Move(-radius - 0.5f, 0.6f, -1.2f).Scale(1.5f).Lantern(2.2f, 7);
    }

    private static void Mast(Pen pen, SKColor canvas)
    {
        pen.Line(0, 0, 0, 14.3f, 0.18f, Walnut);
        pen.Fill("M0 14.3 q1.2 .3 2.8 -.5 q-1.6 0 -2.8 -.3 Z", Madder);
        // The lower sail ends near 8.35, just under the upper one's start at 8.6. At 0.62 size the
        // upper sail ends near 12.5, below the masthead at 14.3.
        foreach (var (y, size) in new[] { (2f, 1), (8.6f, 0.62f) })
        {
            pen.Within(0, y, size, 0, () =>
            {
                pen.Fill("M-2.5 6 L2.5 6.3 Q4 3 2.9 0 Q.5 1.2 -2.4 .1 Q-1.4 3 -2.5 6",
                    Brush.Lit(canvas.Mix(0xFF6A4668, 0.62f), canvas.Mix(0xFFD8784E, 0.62f)));
                foreach (var x in Spread(4.6f, 5))
                    pen.Stroke($"M{x} 6.1 Q{x + 1.3f} 3.3 {x + 0.35f} .7", 0.05f, 0x301E1430);
                pen.Line(-2.9f, 6, 2.9f, 6.35f, 0.15f, Walnut);
            });
        }
    }
}
