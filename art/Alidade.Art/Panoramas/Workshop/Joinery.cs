/*
 * Draws the workshop's woodwork in metres, with x from the middle and y up from the foot, and
 * later shapes covering earlier ones. Panelled puts a whole wall on a card and hands its pen to
 * the caller's fittings. ArchedWindow, PlankDoor and ToolRack draw on a pen they are given, so
 * they can serve as those fittings. Drawers and StarRug return paintings to be placed as surfaces.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>The workshop's painted woodwork, and its rug.</summary>
internal static class Joinery
{
    private static readonly SKColor Plaster = new(0xFFB89880), Paint = new(0xFF2F6A72), Steel = new(0xFFA8B0C4);

    /// <summary>A timbered wall above a painted wainscot.</summary>
    public static void Panelled(this Spot at, float width, float height, Action<Pen> fittings) => at.Card(width, height, pen =>
    {
        pen.Block(0, 0, width, height, new Brush(Plaster.Darker(0.25f), Plaster));
        pen.Block(0, 0, width, 0.95f, Paint);
        pen.Block(0, height - 0.42f, width, 0.2f, Woad.Darker(0.3f));
        // Rounding the count down keeps each share at 0.45 m or more, so the 0.35 m panels cannot
        // touch: a 4 m wall gets 8, half a metre apart.
        foreach (var x in Spread(width, (int)(width / 0.45f)))
        {
            pen.Block(x, 0.2f, 0.35f, 0.62f, Paint.Darker(0.35f), 0.01f);
            // Smaller than the dark block behind it by 0.025 m on every side, which leaves a
            // shadowed edge.
            pen.Block(x, 0.225f, 0.3f, 0.57f, Paint.Paler(0.06f), 0.01f);
            pen.Star(x, 0.51f, 0.06f, 4, Saffron);
            pen.Star(x, height - 0.32f, 0.07f, 8, Saffron);
        }

        // The rails come after the panels and the blue band to cover their edges. The upper two
        // overlap the band by 0.01 m each, so change their heights together.
        foreach (var (y, depth) in new[] { (0, 0.12f), (0.92f, 0.06f), (height - 0.46f, 0.05f), (height - 0.23f, 0.23f) })
            pen.Block(0, y, width, depth, Walnut);
        // Centred on the wall's ends, so only the inner 0.15 m of each post falls on the card.
        Array.ForEach([-0.5f, 0.5f], side => pen.Block(side * width, 0, 0.3f, height, Walnut));
        fittings(pen);
    });

    public static void ArchedWindow(this Pen pen, float sill, float width, float height)
    {
        pen.Arch(0, sill, width, height, Limestone, 0.26f);
        // The outline is centred on the arch's edge, so cutting the opening leaves 0.13 m of stone
        // outside it. The hole goes through the wall painted earlier too, and the tracer sees what
        // lies behind. The walnut frame has to follow, or it would be cut as well.
        pen.Cut(() => pen.Arch(0, sill, width, height, SKColors.Black));
        pen.Arch(0, sill, width, height, Walnut, 0.07f);
        var transom = sill + height * 0.56f;
        pen.Line(-width / 2, transom, width / 2, transom, 0.04f, Walnut);
        foreach (var side in new[] { -1, 1 })
        {
            pen.Line(side * width * 0.27f, sill, side * width * 0.27f, transom, 0.03f, Walnut);
            pen.Stroke($"M{side * width * 0.27f} {transom} Q{side * width * 0.27f} {transom + 0.4f} 0 {transom + 0.56f}", 0.03f, Walnut);
        }

        // The ring's foot, at 0.57 above the transom, rests on the bars' peak at 0.56. These
        // offsets are in metres and do not shrink with the window.
        pen.Disc(0, transom + 0.76f, 0.19f, Walnut, 0.03f);
        pen.Star(0, transom + 0.76f, 0.18f, 8, Lamplight);
    }

    public static void PlankDoor(this Pen pen, float width, float height)
    {
        pen.Arch(0, 0, width, height, Limestone, 0.26f);
        // Covers the inner half of the stone outline, so nothing has to be cut.
        pen.Arch(0, 0, width, height, new Brush(Oak, Oak.Darker(0.3f)));
        // Seams farther from the middle stop lower to stay under the arch: on a door 1 m wide,
        // 0.125 m below the top at x 0.1 and 0.235 m at x 0.3.
        foreach (var x in Spread(width * 0.8f, 4))
            pen.Line(x, 0, x, height - 0.07f - Math.Abs(x) * 0.55f, 0.012f, Walnut);
        pen.Arch(0, 0, width, height, Walnut, 0.05f);
        foreach (var y in new[] { 0.4f, 1.5f })
        {
            pen.Line(-width / 2, y, 0.1f, y, 0.05f, 0xFF2E2A3A);
            // Begins inside the strap's end and points right, ending the hinge in a leaf at 0.27.
            pen.Leaf(0.05f, y, 0.22f, -90, 0xFF2E2A3A, 0.5f);
        }

        pen.Star(width * 0.32f, 1.05f, 0.07f, 8, Saffron);
        pen.Disc(width * 0.32f, 0.98f, 0.06f, Saffron, 0.016f);
    }

    /// <summary>Hammers, dividers and files, hung in turn on a board.</summary>
    public static void ToolRack(this Pen pen, float y, float width)
    {
        pen.Block(0, y - 0.03f, width + 0.08f, 0.59f, Walnut, 0.02f);
        pen.Block(0, y + 0.01f, width, 0.51f, Woad.Darker(0.6f), 0.01f);
        foreach (var (i, x) in Spread(width - 0.1f, 13).Index())
        {
            // Lengths run 0.3, 0.35, 0.4, 0.325, 0.375 and repeat. Tools hang down from their
            // origin to at most 1.05 units, so the longest reaches 0.42 m and stays on the board.
            pen.Within(x, y + 0.46f, 0.3f + i * 7 % 5 * 0.025f, 0, () =>
            {
                if (i % 3 == 0)
                {
                    pen.Line(0, 0, 0, -1, 0.08f, Oak);
                    pen.Fill("M-.22 -.1 H.1 L.28 -.18 L.1 -.26 H-.22 Z", Steel);
                }
                else if (i % 3 == 1)
                {
                    pen.Stroke("M-.17 -.95 L0 -.05 L.17 -.95 M-.12 -.5 Q0 -.58 .2 -.48", 0.04f, Saffron);
                }
                else
                {
                    pen.Fill("M-.05 -.3 H.05 L.025 -1.05 H-.025 Z", Steel);
                    pen.Oval(0, -0.17f, 0.07f, 0.18f, Madder);
                }

                // Drawn last, so that the peg lies over the tool.
                pen.Disc(0, 0, 0.05f, Saffron);
            });
        }
    }

    public static Painting Drawers(int columns, int rows) => new(columns * 0.5f, rows * 0.25f, 300, pen =>
    {
        pen.Block(0, 0, columns, rows, Walnut);
        foreach (var x in Spread(columns * 0.5f, columns))
        {
            for (var row = 0; row < rows; row++)
            {
                // Leaves a 0.025 m margin in each cell of 0.5 by 0.25 m.
                pen.Block(x, row * 0.25f + 0.025f, 0.45f, 0.2f, new Brush(Oak, Oak.Darker(0.2f)), 0.01f);
                pen.Star(x, row * 0.25f + 0.125f, 0.04f, 8, Saffron);
            }
        }
    });

    /// <summary>Dark and quiet in the middle, so that whatever is placed on it stands out.</summary>
    public static Painting StarRug(float radius) => new(radius * 2, radius * 2, 420, pen => pen.Within(0, radius, radius, 0, () =>
    {
        SKColor field = new(0xFF243C6C), faint = new(0xFF2C4C80);
        // 180 threads of fringe; the disc drawn next hides their inner ends. From here the discs
        // go from large to small, as each covers the one before.
        for (var degree = 0; degree < 360; degree += 2)
            pen.Within(0, 0, 1, degree, () => pen.Line(0, 0.9f, 0, 0.99f, 0.012f, Linen.Darker(0.2f)));
        pen.Disc(0, 0, 0.95f, Madder.Darker(0.22f));
        pen.Disc(0, 0, 0.77f, field);
        Array.ForEach([0.93f, 0.78f], ring => pen.Disc(0, 0, ring, Saffron, 0.012f));
        Array.ForEach([0.72f, 0.4f], ring => pen.Disc(0, 0, ring, faint, 0.008f));
        for (var i = 0; i < 36; i++)
        {
            var (size, points, thread) = i % 2 == 0 ? (0.055f, 8, Saffron) : (0.032f, 4, Linen);
            // Turning the rug's whole frame carries each star round the rim. At 0.855 it sits in
            // the red band between 0.77 and 0.95.
            pen.Within(0, 0, 1, i * 10, () => pen.Star(0, 0.855f, size, points, thread));
        }

        pen.Star(0, 0, 0.68f, 8, faint);
    }));
}
