/*
 * Shapes goods and furniture mostly from Lathe profiles, given as pairs of radius and height from
 * the bottom up, with hoops, rods and painted cards added on the surface. Tints that several parts
 * share are drawn from the Spot's Dice once and kept in a local, so that the parts match. Planks
 * and CrateSide are painted once and shared, Planks with Stalls.Handcart too. Sack finishes with
 * Heap, and the methods that return a Spot give the place where the next object stands or hangs.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Furniture and containers. Those with a top return it, to stand things on.</summary>
internal static class Wares
{
    public static readonly Painting Planks = Patterns.Courses(Oak, 1.5f, 0.15f, 0.005f, 0.008f);

    private static readonly Painting CrateSide = new(1, 1, 200, pen =>
    {
        // The walnut ground shows as dark gaps, since five boards of 0.185 leave 0.075 of the
        // width bare.
        pen.Block(0, 0, 1, 1, Walnut);
        foreach (var (i, x) in Spread(1, 5).Index())
            pen.Block(x, 0, 0.185f, 1, Oak.Darker(0.1f + i % 2 * 0.08f));
        pen.Stroke("M-.44 .06 L.44 .94", 0.12f, Oak.Paler(0.05f));
        // The frame is stroked in walnut, then narrower in pale oak, which leaves a dark edge.
        // Coming after the brace, it covers the brace's ends.
        pen.Stroke("M-.45 .05 H.45 V.95 H-.45 Z", 0.15f, Walnut);
        pen.Stroke("M-.46 .04 H.46 V.96 H-.46 Z", 0.14f, Oak.Paler(0.15f));
        foreach (var x in Spread(1.8f, 2))
            Array.ForEach([0.05f, 0.95f], y => pen.Disc(x, y, 0.016f, Walnut));
    });

    /// <summary>
    /// The random turn is not undone, as it is in Pedestal, so whatever stands on the returned top
    /// turns with the crate.
    /// </summary>
    public static Spot Crate(this Spot at, float size = 0.7f) => at.Turn(at.Dice.Between(15, 40)).Box(size, size, size, CrateSide);

    public static Spot Barrel(this Spot at)
    {
        var staves = at.Dice.Vary(Oak, 0.15f);
        at.Lathe(staves, 0.26f, 0, 0.315f, 0.2f, 0.335f, 0.42f, 0.315f, 0.65f, 0.26f, 0.85f, 0.235f, 0.85f, 0.235f, 0.82f, 0, 0.82f);
        foreach (var (height, radius) in new[] { (0.08f, 0.28f), (0.26f, 0.317f), (0.59f, 0.317f), (0.77f, 0.28f) })
            at.Up(height).Hoop(radius, 0.018f, Iron);
        for (var seam = 0; seam < 14; seam++)
        {
            // Pairs each start with its end, giving three rods a seam that follow the bulge of the
            // staves: radius 0.26, 0.315, 0.335, then back to 0.3.
            foreach (var (from, to) in new Vector3[] { new(0, 0, 0.26f), new(0, 0.2f, 0.315f), new(0, 0.42f, 0.335f) }
                .Zip([new Vector3(0, 0.2f, 0.315f), new(0, 0.42f, 0.335f), new(0, 0.75f, 0.3f)]))
                at.Turn(seam * 360f / 14).Rod(from, to, 0.004f, staves.Darker(0.4f));
        }

        // The lid lies 0.03 below the rim at 0.85, so things stand inside the lip.
        return at.Up(0.82f);
    }

    public static Spot Table(this Spot at, float width, float depth, SKColor? cloth = null)
    {
        foreach (var x in Spread(width * 2 - 0.3f, 2))
        {
            // The legs reach 0.76 and the board starts at 0.74, so they run into it and no gap
            // shows.
            foreach (var z in Spread(depth * 2 - 0.3f, 2))
                at.Move(x, 0, z).Lathe(Walnut, 0.03f, 0, 0.045f, 0.12f, 0.025f, 0.2f, 0.055f, 0.5f, 0.03f, 0.58f, 0.045f, 0.76f);
        }

        var top = at.Up(0.74f).Box(width, 0.06f, depth, Planks);
        if (cloth is not { } dye)
            return top;
        // Lifted by 0.004 so that cloth and planks do not lie at the same distance from a ray. The
        // extra 0.02 of depth brings the edge out to the front drop, which hangs 0.01 clear of the
        // board.
        top.Up(0.004f).Floor(width * 0.8f, depth + 0.02f, dye);
        top.Move(0, -0.5f, -depth / 2 - 0.01f).Card(width * 0.8f, 0.5f, pen =>
        {
            pen.Block(0, 0.07f, width, 0.43f, new Brush(dye, dye.Darker(0.2f)));
            Array.ForEach([0.1f, 0.3f], y => pen.Block(0, y, width, 0.014f, Saffron));
            // The number of stars follows the width, rounded down: a table 1.5 wide gets 9 across
            // its 1.2 of cloth.
            foreach (var x in Spread(width * 0.8f, (int)(width * 6)))
            {
                pen.Star(x, 0.207f, 0.06f, 8, Linen);
                pen.Leaf(x, 0, 0.08f, 0, Saffron);
            }
        });
        return top;
    }

    /// <summary>An open sack, heaped with its goods.</summary>
    public static void Sack(this Spot at, SKColor goods)
    {
        var cloth = at.Dice.Vary(0xFFBE9C6C, 0.15f);
        // The profile stops at radius 0.21 without closing, and the heap of that same radius fills
        // the mouth.
        at.Lathe(cloth, 0.17f, 0, 0.25f, 0.07f, 0.265f, 0.2f, 0.24f, 0.33f, 0.21f, 0.42f);
        at.Up(0.42f).Roll(at.Dice.Around(5)).Hoop(0.22f, 0.04f, cloth.Paler(0.2f));
        at.Up(0.2f).Hoop(0.252f, 0.018f, at.Dice.Pick(Madder, Woad));
        at.Up(0.42f).Heap(0.21f, goods);
    }

    /// <summary>
    /// The profile is for a radius of 1 and is scaled as a whole, so height follows radius: 0.21
    /// gives a heap about 0.19 high.
    /// </summary>
    public static void Heap(this Spot at, float radius, SKColor goods) =>
        at.Scale(radius).Lathe((Surface)goods with { Glow = 0.2f }, 1, 0, 0.75f, 0.22f, 0.2f, 0.8f, 0.09f, 0.87f, 0, 0.89f);

    public static void Basket(this Spot at, SKColor fruit)
    {
        for (var row = 0; row < 6; row++)
            at.Up(0.02f + row * 0.04f).Hoop(0.18f + row * 0.016f, 0.024f, row % 2 == 0 ? 0xFFC89858 : 0xFFA87440);
        // Turning by the golden angle while the radius grows with the square root of i spaces the
        // fruit evenly. It runs from the centre at height 0.34 to radius 0.2 at 0.244.
        for (var i = 0; i < 17; i++)
            at.Turn(i * 137.5f).Move(0, 0.34f - i * 0.006f, 0.05f * MathF.Sqrt(i)).Ball(0.058f, at.Dice.Vary(fruit, 0.15f));
    }

    public static void Jar(this Spot at, Surface glaze)
    {
        // After the lip at 0.68 the profile turns inward and down to the axis, which hollows the
        // mouth.
        at.Lathe(glaze, 0.1f, 0, 0.17f, 0.1f, 0.225f, 0.26f, 0.23f, 0.36f, 0.19f, 0.46f, 0.09f, 0.54f,
            0.08f, 0.62f, 0.125f, 0.68f, 0.09f, 0.67f, 0, 0.5f);
        Array.ForEach([0.29f, 0.35f], y => at.Up(y).Hoop(0.223f, 0.011f, glaze.Metal ? Brass : Linen));
        Array.ForEach([-0.15f, 0.15f], x => at.Move(x, 0.53f, 0).Tilt(90).Hoop(0.07f, 0.015f, glaze));
    }

    /// <summary>
    /// The parts add up to the height asked for: 0.1 + (height - 0.16) + 0.06. Below a height of
    /// about 0.46 the shaft's profile would no longer climb from point to point.
    /// </summary>
    public static Spot Pedestal(this Spot at, float height, SKColor stone) =>
        at.Turn(20).Box(0.56f, 0.1f, 0.56f, stone.Darker(0.1f))
            .Lathe(stone, 0.25f, 0, 0.24f, 0.06f, 0.15f, 0.12f, 0.19f, height * 0.35f, 0.12f, height - 0.3f,
                0.16f, height - 0.24f, 0.27f, height - 0.16f)
            .Box(0.6f, 0.06f, 0.6f, stone.Paler(0.15f)).Turn(-20);

    /// <summary>A post with an arm reaching to the right.</summary>
    /// <returns>The end of the arm, to hang things from.</returns>
    public static Spot Gibbet(this Spot at, float height, float reach)
    {
        at.Box(0.12f, height + 0.15f, 0.12f, Walnut);
        // A negative reach points the arm to the left; only the beam's length needs the absolute
        // value. The added 0.25 lets it overhang by 0.125 at each end.
        at.Move(reach / 2, height, 0).Box(Math.Abs(reach) + 0.25f, 0.09f, 0.09f, Walnut);
        at.Rod(new(0, height - 0.4f, 0), new(reach * 0.5f, height + 0.02f, 0), 0.03f, Walnut);
        return at.Move(reach, height, 0);
    }

    public static void Banner(this Spot at, float width, float drop, SKColor dye) => at.Up(-drop).Card(width, drop, pen =>
    {
        // The hem runs to a point at the bottom centre, with the sides ending 0.4 widths higher,
        // so the drop has to exceed that.
        pen.Fill($"M{-width / 2} {drop} h{width} V{width * 0.4f} L0 0 L{-width / 2} {width * 0.4f} Z", new Brush(dye, dye.Darker(0.2f)));
        pen.Stroke($"M{-width * 0.4f} {drop} V{width * 0.46f} L0 {width * 0.14f} L{width * 0.4f} {width * 0.46f} V{drop}",
            width * 0.035f, Saffron);
        pen.Star(0, drop * 0.55f, width * 0.28f, 8, Saffron);
        pen.Block(0, drop - 0.05f, width, 0.05f, Walnut);
    });
}
