/*
 * Builds a case shelf by shelf and hands each shelf to a filling, a method that takes the canvas,
 * the width and the dice. Fillings place their goods from left to right until the width is used
 * up. They share the dice of the case, so two shelves with the same filling differ, while the
 * whole case looks the same at each drawing.
 */
namespace Alidade.Art.Scenery;

/// <summary>Cases of shelves, and what fills them. A filling stands on y = 0 and is at most 80 tall.</summary>
internal static class Shelving
{
    /// <summary>
    /// From one shelf to the next: 88 of opening and 12 of board, which leaves 8 above the tallest
    /// filling.
    /// </summary>
    private const float Pitch = 100;

    public static void Case(SKCanvas c, float x, float top, float width, int shelves, params Action<SKCanvas, float, Dice>[] fillings)
    {
        var dice = new Dice((int)(x + top));
        using var _ = c.At(x, top);
        c.Box(-14, -14, width + 28, shelves * Pitch + 14, Wash.Across(Goods.Wood.Shaded(0.2f), Goods.Wood.Shaded(0.5f)));
        c.Cornice(width / 2, -14, width + 34, Goods.Wood);
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            c.Box(0, shelf * Pitch, width, 88, 0xFF241A28);
            // The fillings are used in turn, so with two of them shelves 0, 2 and 4 get the first.
            // At least one is needed. The shadow and the shelf edge come afterwards, to darken the
            // tops and cover the feet.
            c.Put(0, shelf * Pitch + 88, 1, c => fillings[shelf % fillings.Length](c, width, dice));
            c.Box(0, shelf * Pitch, width, 46, Wash.Down(0xA015152F, 0x0015152F));
            c.Box(0, shelf * Pitch + 88, width, 3, Goods.Wood.Lit(0.3f));
        }
    }

    public static void Books(SKCanvas c, float width, Dice dice)
    {
        // A book is at most 22 thick, so stopping at width - 22 keeps the last one inside the
        // case.
        for (var x = 2f; x < width - 22;)
        {
            var (thick, tall) = (dice.Between(12, 22), dice.Between(54, 80));
            c.Box(x, -tall, thick, tall, Wash.Round(dice.Pick(Person.Dyes).Shaded(dice.Between(0, 0.35f))), 3);
            c.Stroke($"M{x + 2} {10 - tall}h{thick - 4}M{x + 2} {16 - tall}h{thick - 4}M{x + 2} -10h{thick - 4}", Palette.Brass.Fade(0.8f),
                1.6f);
            // Now and then a gap of 14 breaks the row, as if a book were missing.
            x += thick + (dice.Chance(0.07f) ? 14 : 1);
        }
    }

    public static void Scrolls(SKCanvas c, float width, Dice dice)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers shift by 13, half the spacing, so scrolls rest in the hollows below. The
            // limit is thrown anew before each scroll, which leaves the upper layers with ragged
            // ends.
            for (var x = 15f + layer * 13; x < width - 13 - layer * dice.Between(0, 40); x += 26)
            {
                c.Disc(x, -13 - layer * 22, 12.5f, Palette.Parchment.Mix(Stationery.Sepia, dice.Between(0.1f, 0.5f)));
                c.Stroke($"M{x} {-13 - layer * 22}a2 2 0 0 1 4 0a4.5 4.5 0 0 1 -9 0a7 7 0 0 1 14 0", Stationery.Sepia, 1.3f);
            }
        }
    }

    public static void Weights(SKCanvas c, float width, Dice dice)
    {
        // The step uses the size just drawn, before it shrinks: from size 1 the weights stand at x
        // = 30, 80, 122 and about 157.
        for (var (x, size) = (30f, dice.Between(0.9f, 1.1f)); x < width - 12; x += 50 * size, size *= 0.84f)
            c.Put(x, 0, size, c => c.Shape("M-22 0V-40Q-22 -48 -6 -50V-56A10 9 0 1 1 6 -56V-50Q22 -48 22 -40V0Z", Wash.Gilt));
    }

    public static void Money(SKCanvas c, float width, Dice dice)
    {
        // At a scale of 0.66 a sack is about 65 tall and eleven coins about 55, both within the
        // shelf.
        for (var x = 28f; x < width - 20; x += 46)
            c.Put(x, 0, 0.66f, dice.Chance(0.5f) ? Goods.Sack : c => Goods.Coins(c, dice.Pick(5, 8, 11), Palette.Brass));
    }

    public static void Flasks(SKCanvas c, float width, Dice dice)
    {
        // These scales keep a flask of 100 between 62 and 76 tall.
        for (var x = 26f; x < width - 20; x += 50)
            c.Put(x, 0, dice.Between(0.62f, 0.76f), Flask);
    }

    /// <summary>A round flask of something golden, 100 tall.</summary>
    public static void Flask(SKCanvas c)
    {
        c.Lamplight(0, -30, 90, 0.5f);
        c.Shape("M-8 -88V-59A30 30 0 1 0 8 -59V-88Z", 0x90C8E4E0);
        // An arc of radius 27 about nearly the same centre as the glass, whose radius is 30,
        // leaves an even wall of 3; the straight top at y = -42 is the level of the liquid.
        c.Shape("M-24 -42A27 27 0 1 0 24 -42Z", Wash.Down(0xFFFFE68C, 0xFFE89020));
        c.Stroke("M-19 -34Q-20 -46 -11 -51", 0xE0FFFFFF, 3);
        c.Box(-7, -100, 14, 14, Palette.Clay, 3);
    }
}
