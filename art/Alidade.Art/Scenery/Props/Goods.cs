/*
 * Draws single wares that other scenery stacks on floors and shelves. Each is built from back to
 * front: shadow or hidden parts first, then the body, then bands and highlights. The colours
 * declared here also serve the shelving, and Rope is made by laying Cable along several outlines.
 */
namespace Alidade.Art.Scenery;

/// <summary>Merchandise, about 100 tall, standing on the origin.</summary>
internal static class Goods
{
    public static readonly SKColor Wood = new(0xFF7A4A34);
    public static readonly SKColor Burlap = new(0xFFB08A62);
    private static readonly SKColor Shadow = Palette.Night.Fade(0.35f);
    public static readonly Wash Salt = Wash.Across(0xFFFFF6E4, 0xFFF0DCD0, 0xFF9A8CAC);

    public static void Barrel(SKCanvas c)
    {
        c.Oval(4, 0, 42, 6, Shadow);
        c.Shape("M-30 0Q-44 -46 -30 -92H30Q44 -46 30 0Z", Wash.Round(Wood));
        c.Stroke("M-16 0Q-23 -46 -16 -92M0 0V-92M16 0Q23 -46 16 -92", Wood.Shaded(0.6f), 1.2f);
        c.Stroke("M-33 -14Q0 -8 33 -14M-36 -32Q0 -26 36 -32M-36 -64Q0 -58 36 -64M-33 -81Q0 -75 33 -81", Fittings.Iron.Lit(0.1f), 3.5f);
        c.Oval(0, -92, 30, 5, Wood.Lit(0.2f));
    }

    public static void Crate(SKCanvas c)
    {
        c.Box(-44, -80, 88, 80, Wash.Slant(Wood, Wood.Shaded(0.55f)));
        c.Stroke("M-42 -60H42M-42 -40H42M-42 -20H42", Wood.Shaded(0.7f), 1.2f);
        c.Stroke("M-40 -4V-76H40V-4ZL40 -76", Wash.Slant(Wood.Lit(0.3f), Wood.Shaded(0.2f)), 8);
    }

    public static void Sack(SKCanvas c)
    {
        c.Shape("M-34 0C-52 -20 -36 -62 -9 -78L-18 -96Q0 -90 17 -98L9 -78C38 -62 52 -20 34 0Q0 5 -34 0Z", Wash.Round(Burlap));
        c.Stroke("M-5 -74Q-16 -60 -18 -44M5 -74Q14 -62 15 -50", Burlap.Shaded(0.4f), 1.5f);
        c.Stroke("M-10 -78H10L16 -66", Wood.Shaded(0.4f), 3);
    }

    public static void SaltSack(SKCanvas c)
    {
        // The heap of salt comes first, so that the sack and its rolled rim cover its straight
        // lower edge.
        c.Shape("M-34 -66Q-14 -80 -3 -98Q0 -101 4 -97Q16 -80 34 -66Z", Salt);
        c.Shape("M-36 0Q-48 -30 -36 -62H36Q48 -30 36 0Q0 6 -36 0Z", Wash.Round(Burlap));
        c.Stroke("M-35 -64Q0 -55 35 -64", Wash.Round(Burlap.Lit(0.2f)), 11);
        c.Stroke("M-41 -28Q0 -20 41 -28M-41 -21Q0 -13 41 -21", Palette.Teal.Fade(0.7f), 3);
    }

    public static void Jar(SKCanvas c, SKColor glaze)
    {
        // The handles go under the body, which hides their inner ends.
        c.Stroke("M-10 -88C-34 -92 -32 -74 -26 -64M10 -88C34 -92 32 -74 26 -64", glaze.Shaded(0.2f), 4.5f);
        c.Shape("M-14 0C-40 -36 -42 -66 -10 -76V-92L-15 -100H15L10 -92V-76C42 -66 40 -36 14 0Z", Wash.Round(glaze));
        c.Stroke("M-31 -54Q0 -46 31 -54M-31 -46Q0 -38 31 -46", Palette.Parchment.Fade(0.5f), 2);
    }

    public static void Coins(SKCanvas c, int count, SKColor metal)
    {
        for (var i = 0; i < count; i++)
        {
            // Shifts each coin by up to 2.5 so the pile looks hand stacked. Count is part of the
            // angle, so piles of different heights lean differently, yet a given pile looks the
            // same at each drawing.
            var x = MathF.Sin(i * 2.3f + count) * 2.5f;
            // Coins rise by 7 but are 9 thick, so each overlaps the face of the one beneath and
            // the pile must be drawn from the bottom up. Five coins bring the top face to y = -37.
            c.Box(x - 22, -i * 7 - 9, 44, 9, Wash.Round(metal.Shaded(0.15f)), 4);
            c.Oval(x, -i * 7 - 9, 22, 4.5f, metal.Lit(0.45f));
        }
    }

    public static void Candle(SKCanvas c)
    {
        c.Box(-7, -92, 14, 54, Wash.Round(Palette.Parchment), 3);
        c.Shape("M-24 0Q-20 -8 -5 -10Q-10 -20 -4 -28L-16 -40H16L4 -28Q10 -20 5 -10Q20 -8 24 0Z", Wash.Gilt);
        // The wick is at the top of the wax, which begins at y = -92.
        c.Put(0, -93, 0.7f, c => Fittings.Flame(c));
    }

    public static void Rope(SKCanvas c)
    {
        c.Oval(4, -2, 60, 14, Shadow);
        Cable(c, "M40 -4Q70 4 50 12T-10 16", 7);
        // Five coils, each 7 higher and 2 narrower in radius, from 48 down to 40. The arc ends 0.1
        // beside its start because an arc that ends exactly where it starts is not drawn.
        for (var i = 0; i < 5; i++)
            Cable(c, $"M0 {-22 - i * 7}a{48 - i * 2} 11 0 1 0 0.1 0", 7);
    }

    /// <summary>Laid rope along an outline.</summary>
    public static void Cable(SKCanvas c, string outline, float width)
    {
        // A darker, wider stroke underneath leaves a rim of 0.15 of the width on both sides.
        c.Stroke(outline, Burlap.Shaded(0.65f), width * 1.3f);
        c.Stroke(outline, Wash.Round(Burlap), width);
        foreach (var (at, heading) in PathData.Along(outline, width * 0.8f))
        {
            // Adds 0.6 of the heading to its perpendicular, which gives a slanting strand wherever
            // the rope turns. For heading (1, 0) and width 7 it is about (1.8, 2.9), so the mark
            // stays within the half width of 3.5.
            var lay = new Vector2(heading.X * 0.6f - heading.Y, heading.Y * 0.6f + heading.X) * width * 0.42f;
            c.Line(at.X - lay.X, at.Y - lay.Y, at.X + lay.X, at.Y + lay.Y, Burlap.Shaded(0.5f), width * 0.16f);
        }
    }
}
