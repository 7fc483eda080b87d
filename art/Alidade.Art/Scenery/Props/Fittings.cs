/*
 * Paints lights, cloth and a clock in local coordinates, so that callers place, scale and turn
 * them through the canvas. Moving things take a time and work out their shape from it alone,
 * keeping no state, so the same time gives the same picture. Lantern and Flame are also building
 * blocks: LampPost hangs a lantern on its arm, and other scenery borrows both.
 */
namespace Alidade.Art.Scenery;

/// <summary>Lamps, flags and other things fixed to buildings and ships.</summary>
internal static class Fittings
{
    public static readonly SKColor Iron = new(0xFF1E1A2C);

    /// <summary>Hangs from the origin, 56 long.</summary>
    public static void Lantern(SKCanvas c)
    {
        c.Lamplight(0, 32, 130, 0.65f);
        c.Shape("M-13 18H13L9 48H-9Z", Wash.Down(0xFFFFF2C8, 0xFFFFB858));
        c.Shape("M-17 19Q-6 14 -3 5H3Q6 14 17 19ZM-11 47H11L4 53L0 58L-4 53Z", Iron);
        c.Stroke("M0 0V6M-13 18L-9 48M13 18L9 48M-4.5 18L-3 48M4.5 18L3 48", Iron, 1.4f);
    }

    public static void LampPost(SKCanvas c)
    {
        c.Lamplight(30, 0, 130, 0.4f, 0.2f);
        c.Stroke("M0 0V-215Q0 -245 22 -243Q36 -240 34 -226M0 -200Q18 -206 16 -228", Iron, 4.5f);
        c.Shape("M-11 0L-5 -34H5L11 0Z", Iron);
        // The hook of the lantern meets the end of the arm drawn above; move one and the other
        // must follow.
        c.Put(34, -226, 0.9f, Lantern);
    }

    public static void LanternString(SKCanvas c, float x1, float y1, float x2, float y2, float sag, int count, float size)
    {
        // A quadratic curve goes only half way to its control point, so sag * 2 makes the cord dip
        // by exactly sag in the middle.
        c.Stroke($"M{x1} {y1}Q{(x1 + x2) / 2} {(y1 + y2) / 2 + sag * 2} {x2} {y2}", Iron, size * 0.16f);
        for (var i = 0; i < count; i++)
        {
            // The half step keeps lamps off the ends: four lamps hang at 0.125, 0.375, 0.625 and
            // 0.875 of the span. A count of 0 leaves the bare cord.
            var share = (i + 0.5f) / count;
            // This is the cord's own curve in closed form, so lamps follow it: at share 0.5 the
            // added term is sag * 4 * 0.25, which is sag. The last term drops the lamp below the
            // cord.
            var (x, y) = (float.Lerp(x1, x2, share), float.Lerp(y1, y2, share) + sag * 4 * share * (1 - share) + size * 1.2f);
            c.Lamplight(x, y, size * 5, 0.55f);
            c.Oval(x, y, size * 0.85f, size * 1.1f, Wash.Down(0xFFFFF0C0, i % 3 == 1 ? 0xFFE8743C : 0xFFFFB858));
            c.Box(x - size * 0.4f, y - size * 1.25f, size * 0.8f, size * 0.3f, Iron);
        }
    }

    /// <summary>A staff 44 high with a streamer.</summary>
    public static void Pennant(SKCanvas c, SKColor colour, float time = 0)
    {
        // The half width tapers from 8 at the staff to 0.5 at step 10, while the wave grows from 0
        // to 5.5, so the cloth stays fixed to the staff. Subtracting time makes the wave run
        // outwards.
        string Edge(int step, int side) =>
            $"{step * 6} {-35 + side * (8 - step * 0.75f) + MathF.Sin(step * 0.75f - time * 7) * step * 0.55f}";
        var steps = Enumerable.Range(0, 11).ToArray();
        // The upper edge runs out and the lower edge runs back, which makes one closed outline
        // that does not cross itself.
        var edges = steps.Select(step => Edge(step, -1)).Concat(steps.Select(step => Edge(10 - step, 1)));
        c.Shape($"M{string.Join(' ', edges)}Z", Wash.Across(colour, colour.Lit(0.3f)));
        c.Line(0, 0, 0, -44, Iron, 2);
        c.Disc(0, -46, 2.4f, Palette.Brass);
    }

    /// <summary>A swallow-tailed hanging, 24 by 90.</summary>
    public static void Banner(SKCanvas c, SKColor colour, float time = 0)
    {
        // Only the hem takes the sway, up to 2.5 either way; the top stays on its rod.
        var sway = MathF.Sin(time * 2.4f) * 2.5f;
        c.Shape($"M-12 0H12Q12 50 {12 + sway} 90L{sway} 77L{sway - 12} 90Q-12 50 -12 0Z", Wash.Round(colour));
        c.Shape("M0 24L7 36L0 48L-7 36ZM-12 7H12V9H-12Z", Palette.Brass);
        c.Line(-15, 0, 15, 0, Palette.Brass, 2.4f);
    }

    public static void Flame(SKCanvas c, float time = 0)
    {
        // Moves the tip alone, by up to 3, and leaves it upright at time 0.
        var lean = MathF.Sin(time * 11) * 3;
        c.Lamplight(0, -16, 170, 0.75f);
        c.Shape($"M0 0C-16 -6 -8 -24 {lean} -42C6 -24 16 -6 0 0Z", Wash.Down(0xFFFF9A44, 0xFFFFE0A0));
        c.Oval(0, -10, 4, 8, 0xFFFFFAE6);
    }

    /// <summary>A clock face of radius 50.</summary>
    public static void Clock(SKCanvas c, float hours)
    {
        c.Lamplight(0, 0, 120, 0.4f);
        c.Disc(0, 0, 50, Wash.Gilt);
        c.Disc(0, 0, 45.5f, Wash.Down(0xFFFFF0CC, 0xFFF0C484));
        c.Disc(0, 0, 29, Wash.Down(0xFF2A5480, Palette.DeepBlue));
        c.Ring(0, 0, 29, Palette.Brass, 1.6f);
        c.Ring(0, 0, 42.5f, Palette.Ink.Fade(0.6f), 0.5f);
        for (var i = 0; i < 12; i++)
        {
            using var _ = c.At(0, 0, 1, i * 30);
            c.Shape(i % 3 == 0 ? "M0 -42L3 -36.5L0 -31L-3 -36.5Z" : "M-1.1 -41H1.1L0.6 -32H-0.6Z", Palette.Ink);
            c.Shape("M-2 -7L0 -16L2 -7Z", Palette.Brass);
            c.Disc(6, -23, 0.8f, Palette.Glow);
        }

        // Both hands are drawn pointing to twelve and then turned. For hours = 3.5 this one turns
        // 0.5 * 360 = 180 degrees and the hour hand below 3.5 * 30 = 105.
        c.Put(0, 0, 1, c => c.Shape("M-1.5 9L-1 -30L0 -42L1 -30L1.5 9Z", Iron.Mix(Palette.Clay, 0.7f)), hours % 1 * 360);
        c.Put(0, 0, 1, c => c.Shape("M-2 8L-1.4 -20L-5 -23L0 -34L5 -23L1.4 -20L2 8Z", 0xFFFFE9AE), hours * 30);
        c.Disc(0, 0, 5, Wash.Gilt);
    }
}
