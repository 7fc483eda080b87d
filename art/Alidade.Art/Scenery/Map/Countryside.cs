/*
 * Paints the ground and horizon around the city, and the windmill that CityMap places among its
 * landmarks. Fields lays the green base and a patchwork clipped to the land, and must come before
 * the city's ground. Mountains covers the top of the picture and must follow Waters.Banks, because
 * its sky hides the river's upper end.
 */
namespace Alidade.Art.Scenery;

/// <summary>What lies outside the map's walls: fields, and mountains against the sunset.</summary>
internal static class Countryside
{
    public static void Fields(SKCanvas c)
    {
        var dice = new Dice(5);
        c.Shape(Survey.Land, 0xFF24404C);
        using var land = c.Within(Survey.Land);
        for (var y = 300; y < 2700; y += 74)
        {
            // Each row starts at another offset, so the plots do not line up: y 300 starts at -70,
            // y 374 at -86.
            for (var x = -100 + y % 90; x < Survey.Width; x += 136)
            {
                // The tilt follows the wave that shifts the plots: its steepest slope, 40 / 300,
                // is about 7.6 degrees.
                using var _ = c.At(x, y + MathF.Sin(x / 300f) * 40, 1, MathF.Cos(x / 300f) * 8);
                var crop = dice.Pick<SKColor>(0xFF2C5254, 0xFF38584E, 0xFF5C5C4C, 0xFF2A4A56, 0xFF6E5E4E);
                c.Box(0, 0, 128, 66, crop, 7);
                c.Stroke(dice.Pick("M8 14H120M8 27H120M8 40H120M8 53H120", "M20 6V60M42 6V60M64 6V60M86 6V60M108 6V60"), crop.Shaded(0.18f),
                    3);
            }
        }
    }

    public static void Mountains(SKCanvas c)
    {
        var hour = Hour.Sunset;
        c.Box(0, 0, Survey.Width, 300, Wash.Down(hour.Sky[1..]));
        c.Halo(500, 220, 900, hour.Sun, 0.7f, 0.3f);
        // Starts one unit above the sky's lower edge, so no seam shows, and fades out over the
        // fields.
        c.Box(0, 299, Survey.Width, 420, Wash.Down(hour.Far.Fade(0.9f), hour.Far.Fade(0.25f), hour.Far.Fade(0)));
        var dice = new Dice(11);
        for (var i = 0; i < 5; i++)
            Sky.Cloud(c, 200 + i * 520, dice.Between(50, 110), 260, hour.Far, hour.Sun, i);
        for (var range = 0; range < 3; range++)
        {
            var rock = hour.Far.Mix(0xFF343458, range * 0.36f);
            for (var x = dice.Between(-100, 0); x < Survey.Width + 200; x += dice.Between(170, 290))
            {
                // The nearer ranges leave a gap around the river valley, 220 to each side for
                // range 1 and 290 for range 2.
                if (range == 0 || MathF.Abs(x - 1080) > 150 + range * 70)
                    c.Put(x, 310 + range * 44, dice.Between(0.7f, 1.2f), c => Peak(c, rock));
            }
        }

        // This peak stands where the river would otherwise emerge from under the sky.
        c.Put(1190, 345, 0.9f, c => Peak(c, hour.Far.Shaded(0.2f)));
    }

    public static void Windmill(SKCanvas c)
    {
        c.Shape("M-20 0L-13 -62H13L20 0Z", Wash.Round(0xFFB08C7C));
        c.Spire(0, -61, 34, 22, Palette.Clay);
        c.Arch(0, 0, 9, 17, Palette.Glow);
        for (var sail = 0; sail < 4; sail++)
            c.Put(0, -58, 1, c => c.Shape("M-1 0V-52H12V-12H1V0Z", 0xFFDCC0A4), 25 + sail * 90);
    }

    private static void Peak(SKCanvas c, SKColor rock)
    {
        c.Shape("M-230 20L-110 -70L-70 -84L0 -160L56 -104L92 -92L230 20Z", Wash.Down(rock.Shaded(0.1f), rock, rock, rock.Fade(0)));
        c.Shape("M-230 20L-110 -70L-70 -84L0 -160L-12 -100L14 -70L-30 -30L-20 20Z",
            Wash.Down(rock.Lit(0.4f), rock.Lit(0.15f), rock.Fade(0)));
    }
}
