/*
 * Makes Painting objects for masonry, paving and rugs: a method fixes the size and supplies a
 * callback that draws on a pen, with later shapes covering earlier ones. Block is placed by the
 * middle of its base, so x runs either side of zero and y upwards from zero. Tiles, Rose and
 * Rosette first enter Within, which puts the origin at the centre and makes half the size one
 * unit. Courses and Tiles set Repeats, so their opposite edges have to match.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Tiling surfaces for floors, walls and roofs.</summary>
internal static class Patterns
{
    /// <summary>Staggered courses of stones, bricks, planks or tiles, by their proportions.</summary>
    public static Painting Courses(SKColor colour, float length, float height, float rounding = 0.02f, float joint = 0.014f)
    {
        // Doubling after the cast keeps the row count even, so the half-stone stagger carries on
        // when the tile repeats upwards. A height of 0.11 gives 13 * 2 = 26 rows.
        int columns = Math.Max(2, (int)(3 / length)), rows = Math.Max(2, (int)(1.5f / height) * 2);
        var dice = new Dice(11);
        return new(columns * length, rows * height, 220, pen =>
        {
            pen.Block(0, 0, columns * length, rows * height, colour.Darker(0.33f));
            for (var row = 0; row < rows; row++)
            {
                // Odd rows move by half a stone, and the whole row shares one random nudge.
                var shift = (row % 2 * 0.5f + dice.Around(0.16f)) * length;
                foreach (var x in Spread(columns * length, columns))
                {
                    var stone = dice.Vary(colour, 0.11f);
                    // The stone is repeated a tile's width to either side, so what the shift
                    // pushes over one edge reappears at the other. Its colour is drawn before this
                    // loop because the copies must agree.
                    foreach (var wrap in Spread(3 * columns * length, 3))
                        pen.Block(x + shift + wrap, row * height + joint / 2, length - joint, height - joint, stone, rounding);
                }
            }
        })
        { Repeats = true };
    }

    public static Painting Tiles(float size, SKColor ground, SKColor lozenge, SKColor star) => new(size, size, 260, pen =>
        pen.Within(0, size / 2, size / 2, 0, () =>
        {
            pen.Block(0, -1, 2, 2, ground);
            // The corners touch the middles of the tile's edges, where they meet the lozenges of
            // neighbouring tiles.
            pen.Fill("M0 1 L1 0 L0 -1 L-1 0 Z", lozenge);
            pen.Stroke("M0 .8 L.8 0 L0 -.8 L-.8 0 Z", 0.025f, star);
            pen.Star(0, 0, 0.36f, 8, star);
        }))
    { Repeats = true };

    public static Painting Rug(float width, float length, SKColor field, SKColor border) => new(width, length, 200, pen =>
    {
        pen.Block(0, 0, width, length, border);
        // The insets are fixed lengths, whatever the rug's size: 0.17 of border, then a 0.03 line
        // before the field starts at 0.2.
        pen.Block(0, 0.17f, width - 0.34f, length - 0.34f, Saffron);
        pen.Block(0, 0.2f, width - 0.4f, length - 0.4f, field);
        foreach (var y in Spread(length, (int)(length / 0.17f)))
            Array.ForEach([-1, 1], side => pen.Star(side * (width / 2 - 0.085f), y + length / 2, 0.06f, 4, Linen));
        // The number of medallions follows the proportions, with at least one for a short, wide
        // rug. A rug of 1.5 by 3 gets (int)2.6 = 2.
        foreach (var y in Spread(length - 0.4f, Math.Max(1, (int)(length / width * 1.3f))))
        {
            pen.Within(0, y + length / 2, width * 0.28f, 0, () =>
            {
                pen.Fill("M0 1.1 L1 0 L0 -1.1 L-1 0 Z", border);
                pen.Star(0, 0, 0.62f, 8, Saffron);
                pen.Disc(0, 0, 0.16f, field);
            });
        }
    });

    /// <summary>A round pavement with a compass rose, for the ground under the player's feet.</summary>
    public static Painting Rose(float radius, SKColor ground, SKColor dark, SKColor pale) => new(radius * 2, radius * 2, 260, pen =>
        pen.Within(0, radius, radius, 0, () =>
        {
            pen.Disc(0, 0, 1, dark);
            pen.Disc(0, 0, 0.84f, ground);
            Array.ForEach([0.985f, 0.85f, 0.8f, 0.45f], ring => pen.Disc(0, 0, ring, pale, 0.009f));
            for (var i = 0; i < 48; i++)
                pen.Within(0, 0, 1, i * 7.5f, () => pen.Star(0, 0.917f, i % 2 == 0 ? 0.05f : 0.025f, i % 2 == 0 ? 8 : 4, pale));
            // False sorts before true, so the eight odd points are painted first, then 2, 6, 10
            // and 14, and last 0, 4, 8 and 12, which lie on top.
            foreach (var i in Enumerable.Range(0, 16).OrderBy(i => i % 4 == 0).ThenBy(i => i % 2 == 0))
            {
                pen.Within(0, 0, i % 2 == 0 ? 0.79f : 0.62f, i * 22.5f, () =>
                {
                    pen.Fill("M0 0 L.12 .3 L0 1 Z", dark);
                    pen.Fill("M0 0 L-.12 .3 L0 1 Z", pale);
                });
            }
        }));

    /// <summary>A round pavement of overlapping petals.</summary>
    public static Painting Rosette(float radius, int petals, params SKColor[] rings) => new(radius * 2, radius * 2, 260, pen =>
        pen.Within(0, radius, radius, 0, () =>
        {
            // At least one colour is needed, since both the last and the first are read here.
            pen.Disc(0, 0, 1, rings[^1]);
            pen.Disc(0, 0, 0.96f, rings[0], 0.02f);
            for (var ring = 0; ring < 7; ring++)
            {
                var colour = rings[ring % rings.Length];
                for (var petal = 0; petal < petals; petal++)
                {
                    // Rings shrink by 0.76 and are painted inwards, so inner petals overlap outer
                    // ones. Half a petal of turn per ring staggers them: with 12 petals, ring 1
                    // turns by 15 degrees.
                    pen.Within(0, 0, 0.92f * MathF.Pow(0.76f, ring), (petal + ring / 2f) * 360 / petals, () =>
                    {
                        pen.Leaf(0, 0.45f, 0.55f, 0, colour.Darker(0.25f), 8f / petals);
                        pen.Leaf(0, 0.48f, 0.48f, 0, colour, 7.6f / petals);
                    });
                }
            }
        }));
}
