/*
 * Furnishes a writing room by chaining calls on a Spot: Move, Turn and Tilt give a new place, and
 * Box returns the top of what it built, so the next piece stacks on it. Bookcase paints its books
 * flat with Volume behind real boards, while Books builds solid ones; both choose covers from
 * Bindings. Copyist sets out a desk with OpenBook, which shares Page with DryingLine. Variety
 * comes from the spot's Dice.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Books and the furniture of those who copy them.</summary>
internal static class Scriptorium
{
    private static readonly SKColor[] Bindings =
        [Madder, Woad, Verdigris, Oak, Walnut, Saffron, Madder.Darker(0.35f), Linen.Darker(0.15f)];

    public static void Bookcase(this Spot at, float width, int shelves)
    {
        const float Shelf = 0.46f;
        at.Card(width, shelves * Shelf, pen =>
        {
            for (var row = 0; row < shelves; row++)
            {
                pen.Block(0, row * Shelf, width, Shelf, new Brush(0xFF1E1420, 0xFF48302C));
                // Volume returns the length it used, which must be above zero or this loop would
                // not end. Books start 0.05 up, on top of the board, and the tallest reaches 0.42
                // of the 0.46 between shelves.
                for (var x = -width / 2; x < width / 2;)
                    x += Volume(pen, at.Dice, x, row * Shelf + 0.05f);
            }
        });
        // There is one board more than there are shelves, to close the top. Negative z is towards
        // the viewer, so the boards stand out in front of the painted books.
        for (var row = 0; row <= shelves; row++)
            at.Move(0, row * Shelf, -0.03f).Box(width, 0.05f, 0.14f, Oak);
        foreach (var x in Spread(width * 1.5f, 3))
            at.Move(x, 0, 0.1f).Box(0.1f, shelves * Shelf, 0.44f, Walnut);
        at.Move(0, shelves * Shelf, 0.1f).Box(width + 0.2f, 0.16f, 0.56f, Oak);
    }

    /// <summary>
    /// Stacks books and returns the spot on top of the pile, or the same spot for a count of zero.
    /// </summary>
    public static Spot Books(this Spot at, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The random turn stays with this book and is not carried into the next, so the pile
            // does not twist further as it grows.
            var (book, cover, width) = (at.Turn(at.Dice.Around(24)), at.Dice.Pick(Bindings), at.Dice.Between(0.3f, 0.42f));
            book.Box(width, 0.014f, 0.28f, cover).Box(width - 0.02f, 0.055f, 0.26f, Linen).Box(width, 0.014f, 0.28f, cover);
            book.Turn(i % 2 * 180).Move(0, 0, -0.135f).Box(width, 0.082f, 0.014f, cover);
            // 0.083 is the thickness of one book: 0.014 + 0.055 + 0.014. It must change with the
            // boxes above.
            at = at.Up(0.083f);
        }

        return at;
    }

    /// <summary>A copyist at a sloping desk, seen from the side.</summary>
    public static void Copyist(this Spot at, bool facingLeft)
    {
        var side = facingLeft ? -1 : 1;
        var person = Citizen.Anyone(at.Dice) with { Cloak = null };
        // The sine repeats after a phase of 1, so the writing hand returns to its start without a
        // jump. The writer sits on the opposite side of the spot from the desk.
        at.Move(-side * 0.62f, 0, 0).Repeat(person, phase => Stance.Writing(float.SinPi(phase * 2)), 0.6f, facingLeft: facingLeft);
        var desk = at.Move(side * 0.12f, 0, 0.1f).Table(0.8f, 0.9f);
        desk.Turn(side * 50).OpenBook(0.6f);
        desk.Move(side * 0.3f, 0, -0.35f).Candle(3.2f);
    }

    public static void OpenBook(this Spot at, float width)
    {
        // After Scale, one unit is the width of the open book, and the sizes below are fractions
        // of it.
        var slope = at.Move(0, 0.02f, -width * 0.25f).Tilt(52).Scale(width);
        slope.Move(0, -0.02f, 0.025f).Box(1.06f, 0.72f, 0.04f, Madder.Darker(0.3f));
        // Two pages of 0.495 in halves of 0.5 leave a thin gap at the fold. They lie 0.01 in front
        // of the cover to stay visible.
        foreach (var x in Spread(1, 2))
            slope.Move(x, 0, -0.005f).Card(Page(at.Dice, 0.495f, 0.68f));
    }

    /// <summary>Fresh sheets pegged out to dry.</summary>
    public static void DryingLine(this Spot at, Vector3 from, Vector3 to)
    {
        // About one sheet per half unit of line: 3.2 gives 6. A sheet is 0.46 high and hangs 0.45
        // down, so its top edge just covers the line.
        foreach (var knot in at.Rope(from, to, 0.3f, (int)(Vector3.Distance(from, to) / 0.5f), 0.006f))
            knot.Turn(at.Dice.Around(18)).Up(-0.45f).Card(Page(at.Dice, 0.34f, 0.46f));
    }

    public static Surface Page(Dice dice, float width, float height) => (Surface)new Painting(width, height, 330, pen =>
    {
        pen.Block(0, 0, width, height, new Brush(Linen, 0xFFDEC8A0, Brush.Run.Across));
        for (var y = 0.12f; y < 0.9f; y += 0.075f)
        {
            // Rows above 0.62 start further right, to leave room for the coloured initial. The end
            // of a word is assigned to x inside the call, after the first argument has read its
            // start, so the order of arguments matters: a word from -0.38 to -0.28 puts the next
            // at -0.24.
            for (var x = y > 0.62f ? -0.06f : -0.38f; x < 0.32f; x += 0.04f)
                pen.Line(x * width, y * height, (x = Math.Min(0.38f, x + dice.Between(0.05f, 0.16f))) * width,
                    y * height, height * 0.014f, 0xFF7A5C50);
        }

        pen.Block(-width * 0.25f, height * 0.64f, width * 0.27f, height * 0.24f, dice.Pick(Madder, Woad, Verdigris));
        pen.Star(-width * 0.25f, height * 0.76f, width * 0.12f, 8, Saffron);
    }) with
    { Glow = 0.25f };

    public static void Chandelier(this Spot at, float ceiling)
    {
        at.Hoop(0.8f, 0.035f, Brass with { CastsShadow = false });
        // The ceiling is a height in the scene, while the rod is measured from the spot: for a
        // spot at 3 and a ceiling of 5, the rod ends at 2.
        at.Rod(new(0, 1.1f, 0), new(0, ceiling - at.Position.Y, 0), 0.014f, Iron);
        for (var i = 0; i < 10; i++)
        {
            at.Turn(i * 36).Move(0, 0, 0.8f).Scale(1.4f).Candle(0);
            if (i % 2 == 0)
                at.Turn(i * 36).Rod(new(0, 0, 0.8f), new(0, 1.1f, 0), 0.008f, Iron with { CastsShadow = false });
        }

        at.Up(0.2f).Light(Flame, 1.1f, 8);
        at.Up(0.4f).Halo(Flame, 0.3f, 2.8f);
    }

    public static void Ladder(this Spot at, float height)
    {
        // The foot moves out as the ladder grows, by about the reach of a 12 degree lean (sine
        // 0.208), so the top stays near the spot's own plane.
        var leaning = at.Move(0, 0, -height * 0.22f - 0.15f).Tilt(12);
        Array.ForEach([-0.24f, 0.24f], x => leaning.Move(x, 0, 0).Box(0.05f, height, 0.07f, Oak));
        for (var y = 0.3f; y < height; y += 0.32f)
            leaning.Rod(new(-0.24f, y, 0), new(0.24f, y, 0), 0.02f, Oak);
    }

    /// <returns>The length of shelf that it takes.</returns>
    private static float Volume(Pen pen, Dice dice, float x, float y)
    {
        // One time in twenty a stack of five rolls takes the place of a book. They reach 0.33, and
        // 0.36 is returned to leave a gap.
        if (dice.Chance(0.05f))
        {
            foreach (var (across, up) in new[] { (0.06f, 0.05f), (0.17f, 0.05f), (0.28f, 0.05f), (0.115f, 0.14f), (0.225f, 0.14f) })
            {
                pen.Disc(x + across, y + up, 0.05f, Linen);
                pen.Disc(x + across, y + up, 0.024f, Oak, 0.012f);
            }

            return 0.36f;
        }

        var (width, height, cover) = (dice.Between(0.05f, 0.11f), dice.Between(0.24f, 0.37f), dice.Pick(Bindings));
        pen.Block(x + width / 2, y, width - 0.006f, height, new Brush(cover, cover.Darker(0.35f), Brush.Run.Across), 0.008f);
        Array.ForEach([0.15f, 0.7f, 0.82f], band => pen.Block(x + width / 2, y + height * band, width - 0.012f, 0.011f, Saffron));
        return width + (dice.Chance(0.06f) ? 0.09f : 0);
    }
}
