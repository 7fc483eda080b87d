namespace Alidade.Art.Scenery;

/// <summary>Books, papers and pens.</summary>
internal static class Stationery
{
    public static readonly Wash Paper = Wash.Slant(0xFFFBF0D6, 0xFFEED8AC, 0xFFC8A678);
    public static readonly SKColor Sepia = new(0xFF6A4630);

    /// <summary>Lines of handwriting that spell nothing.</summary>
    public static void Script(SKCanvas c, float x, float y, float width, int lines, float leading)
    {
        var dice = new Dice((int)(x + y + width));
        for (var line = 0; line < lines; line++)
        {
            var (pen, end, outline) = (x, x + width * (line == lines - 1 ? 0.6f : 1), "");
            while (pen < end - leading * 0.4f)
            {
                outline += $"M{pen} {y + line * leading}";
                for (var letters = dice.Pick(3, 4, 6, 8); letters > 0 && pen < end; letters--, pen += leading * 0.26f)
                    outline += $"q{leading * 0.5f} {leading * dice.Pick(-0.6f, -0.6f, -0.55f, -0.65f, -1.2f)} {leading * 0.26f} 0";
                pen += leading * 0.4f;
            }

            c.Stroke(outline, Sepia.Fade(0.85f), leading * 0.075f);
        }
    }

    /// <summary>A sheet centred on the origin.</summary>
    public static void Sheet(SKCanvas c, float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        var outline = $"M{-x} {-y}Q0 {6 - y} {x} {-y}Q{x - 5} 0 {x} {y}Q0 {y - 5} {-x} {y}Q{5 - x} 0 {-x} {-y}Z";
        c.Put(5, 8, 1, c => c.Shape(outline, Palette.Night.Fade(0.4f)));
        c.Shape(outline, Paper);
    }

    public static void Seal(SKCanvas c)
    {
        c.Shape("M-12 0L-24 56L-12 50L-4 60L2 0ZM12 0L26 52L14 48L6 58L-2 0Z", Palette.Teal);
        for (var i = 0; i < 9; i++)
            c.Disc(MathF.Cos(i * 0.7f) * 18, MathF.Sin(i * 0.7f) * 18, 9, 0xFF92282C);
        c.Disc(0, 0, 19, Wash.Slant(0xFF7A1C24, 0xFFC8483C));
        c.Shape("M0 -13L3 -3L13 0L3 3L0 13L-3 3L-13 0L-3 -3Z", 0xFFEE8A6C);
    }

    /// <summary>A spread 600 by 340, centred on the origin; the pages are left blank.</summary>
    public static void OpenBook(SKCanvas c)
    {
        c.Box(-306, -140, 628, 332, Palette.Night.Fade(0.45f), 16);
        c.Box(-312, -152, 624, 330, Wash.Down(0xFF7A2C30, 0xFF4A1C28), 10);
        foreach (var side in new[] { -1, 1 })
        {
            using var _ = c.At(0, 0, side);
            for (var leaf = 3; leaf > 0; leaf--)
                c.Shape($"M0 -150H{284 + leaf * 5}V{152 + leaf * 5}Q120 {140 + leaf * 8} 0 170Z",
                    Palette.Parchment.Mix(Sepia, leaf % 2 * 0.2f + 0.2f));
            c.Shape("M0 -146Q90 -190 284 -162V152Q100 126 0 168Z", Wash.Across(0xFFB8946A, 0xFFF6E6C2, 0xFFFBF0D6, 0xFFF6E6C2, 0xFFE6CC9C));
            c.Shape("M312 178H276L312 142Z", Wash.Gilt);
        }

        c.Shape("M-4 160L-10 214L2 204L12 216L8 160Z", Palette.Teal);
    }

    public static void Quill(SKCanvas c)
    {
        c.Shape("M8 -70C0 -130 40 -190 84 -214C80 -180 70 -160 58 -146L46 -144L52 -134C40 -104 26 -86 8 -70Z",
            Wash.Across(0xFFFBF0D6, 0xFFB8A4A4));
        c.Stroke("M0 -36Q22 -130 80 -208", Sepia.Lit(0.4f), 2);
        c.Shape("M-28 0Q-36 -30 -12 -38V-48H12V-38Q36 -30 28 0Z", Wash.Round(0xFF24506A));
        c.Box(-15, -52, 30, 7, Wash.Gilt, 3);
    }

    /// <summary>Books lying one on another.</summary>
    public static void Pile(SKCanvas c, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, width) = (MathF.Sin(i * 2.4f + count) * 10, -26 - i * 26, 150 - i * 9);
            c.Box(x - width / 2f, y, width, 26, Person.Dyes[(i + count) % 6].Shaded(0.2f), 6);
            c.Box(x - width / 2f + 12, y + 5, width - 14, 16, Wash.Down(0xFFB89C78, 0xFFEED8AC), 3);
        }
    }

    /// <summary>A wind rose of radius 100.</summary>
    public static void Rose(SKCanvas c, SKColor light, SKColor dark)
    {
        c.Ring(0, 0, 74, light, 2);
        c.Ring(0, 0, 66, light, 0.8f);
        foreach (var (points, reach, offset) in new[] { (8, 0.56f, 22.5f), (4, 0.74f, 45), (4, 1, 0) })
        {
            for (var i = 0; i < points; i++)
            {
                using var _ = c.At(0, 0, reach, offset + i * 360f / points);
                c.Shape("M0 0L-14 -16L0 -100Z", light);
                c.Shape("M0 0L14 -16L0 -100Z", dark);
            }
        }

        c.Disc(0, 0, 6, light);
    }
}
