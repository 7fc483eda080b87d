/*
 * Paints leaded windows on cards with brushes that carry their own light. RoseWindow repeats a
 * spoke pattern around a circle, and Lancet fills a pointed light with rows of random panes. Both
 * take colours through Pane, whose index must lie within the four entries of Glass, and both
 * finish with shapes that cover the loose ends beneath.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Coloured glass, lit from outside.</summary>
internal static class Glazing
{
    private static readonly SKColor Lead = new(0xFF1E1C38);
    private static readonly SKColor[] Glass = [0xFF4A86E0, 0xFF58C8C8, 0xFFFFC860, 0xFFF0685A];

    /// <summary>
    /// The spot is the window's centre, so the card is lowered by a radius to stand on its foot.
    /// </summary>
    public static void RoseWindow(this Spot at, float radius) =>
        at.Up(-radius).Card(radius * 2, radius * 2, pen => pen.Within(0, radius, radius, 0, () =>
        {
            pen.Disc(0, 0, 1, Limestone);
            pen.Disc(0, 0, 0.93f, Brush.Lit(0xFF263C8C, 0xFF3A4C9C));
            for (var i = 0; i < 24; i++)
            {
                pen.Within(0, 0, 1, i * 15, () =>
                {
                    pen.Disc(0, 0.82f, 0.1f, Lead);
                    pen.Disc(0, 0.82f, 0.085f, Pane(i % 2 == 0 ? 3 : 0));
                    pen.Star(0, 0.82f, 0.07f, 4, Pane(2));
                    // Even spokes run from 0.17 and odd ones from 0.47, and both end at 0.73,
                    // against the ring of roundels. The long ones begin under the central boss of
                    // 0.22, painted afterwards.
                    var (foot, length) = i % 2 == 0 ? (0.17f, 0.56f) : (0.47f, 0.26f);
                    pen.Leaf(0, foot, length, 0, Lead, 0.42f);
                    pen.Leaf(0, foot + 0.03f, length - 0.06f, 0, Pane(i % 2 + 1), 0.38f);
                    pen.Leaf(0, foot + length * 0.3f, length * 0.45f, 0, Pane(i % 2 * 3), 0.4f);
                });
            }

            pen.Disc(0, 0, 0.22f, Lead);
            pen.Disc(0, 0, 0.2f, Pane(3));
            pen.Star(0, 0, 0.2f, 8, Pane(2));
        }));

    public static void Lancet(this Spot at, float width, float height) => at.Card(width + 0.3f, height + 0.3f, pen =>
    {
        pen.Arch(0, 0, width, height, Brush.Lit(0xFF2C4C94, 0xFF68A8C8));
        pen.Glaze(() =>
        {
            // The step is half the width, which must be above zero for the loop to end. Each cross
            // of lead is a full width high, so it overlaps the next: width 1 and height 3 give six
            // rows.
            for (var y = 0f; y < height; y += width / 2)
            {
                foreach (var x in Spread(width, 2))
                    pen.Leaf(x, y, width / 2, 0, Pane(at.Dice.Below(4)), 0.7f);
                pen.Stroke($"M{-width / 2} {y} l{width} {width} M{width / 2} {y} l{-width} {width}", 0.025f, Lead);
            }
        });
        pen.Arch(0, 0, width, height, Limestone, 0.16f);
    });

    private static Brush Pane(int colour) => Brush.Lit(Glass[colour], Glass[colour].Paler(0.35f));
}
