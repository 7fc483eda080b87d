/*
 * Paints water in layers: Paint lays the ground, Mirror adds a shore with its reflection, and
 * Glitter, Ripples and Shoal put lights, waves and a bank on top. Perspective comes from a value
 * near, 0 at the far edge and 1 at the closest, which sets place, size and strength together.
 * Scattered marks come from seeded dice and time only shifts them, so frames of an animation fit
 * together.
 */
namespace Alidade.Art.Scenery;

/// <summary>Open water seen from the shore.</summary>
internal static class Sea
{
    public static void Paint(SKCanvas c, Hour hour, float horizon, float bottom)
    {
        var deep = hour.Water.Mix(Palette.DeepBlue, 0.85f);
        // The water reaches 1000 beyond both sides of a picture 1080 wide.
        c.Box(-1000, horizon, 3080, bottom - horizon, Wash.Down(hour.Water, hour.Water.Mix(0xFF24466A, 0.7f), deep, Palette.Night));
        c.Box(-1000, bottom - 1, 3080, 2000, Palette.Night);
    }

    /// <summary>Draws a shore, and below the waterline its image, cut into rippling strips.</summary>
    public static void Mirror(SKCanvas c, float waterline, int depth, Action<SKCanvas> shore)
    {
        const int Margin = 300, Strip = 2;
        using var surface = SKSurface.Create(new SKImageInfo(1080 + 2 * Margin, depth));
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(3, 2.5f) };
        // The blur acts on the layer as a whole, when Restore closes it. The snapshot must
        // therefore come after Restore.
        surface.Canvas.SaveLayer(blur);
        // Turns the shore over about the waterline: something 40 above it lands in row 40 of the
        // surface, and what lies below it falls outside.
        surface.Canvas.Translate(Margin, waterline);
        surface.Canvas.Scale(1, -1);
        shore(surface.Canvas);
        surface.Canvas.Restore();
        using var image = surface.Snapshot();
        using var paint = new SKPaint();
        for (var y = 0; y < depth; y += Strip)
        {
            // Two sines of different lengths keep the ripple from looking regular, and it widens
            // with depth, from at most 3 at the waterline to 17 at y = 200. The margin of 300
            // keeps the image's sides out of the picture.
            var sway = (MathF.Sin(y * 0.43f) + MathF.Sin(y * 0.17f)) * (1.5f + y * 0.035f);
            // The reflection fades from 0.7 at the waterline towards nothing at full depth.
            paint.Color = SKColors.White.Fade(0.7f * (1 - (float)y / depth));
            var strip = SKRect.Create(sway - Margin, waterline + y, image.Width, Strip);
            c.DrawImage(image, SKRect.Create(0, y, image.Width, Strip), strip, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        // The real shore goes on last and covers the seam.
        shore(c);
    }

    /// <summary>The path that a light lays on the water.</summary>
    public static void Glitter(SKCanvas c, float x, float top, float bottom, float spread, SKColor colour, float time = 0, int count = 110)
    {
        // The seed ignores time, so each glint keeps its place and only stretches and drifts.
        // Adding or reordering a throw changes the whole pattern.
        var dice = new Dice((int)top + count);
        // Spread is a divisor here and must not be 0.
        c.Halo(x, top + (bottom - top) * 0.2f, spread * 1.4f, colour, 0.16f, (bottom - top) * 0.3f / spread);
        for (var i = 0; i < count; i++)
        {
            // The power crowds glints towards the far end: a throw of 0.5 becomes about 0.33. The
            // product on the next line likewise gathers them near the middle of the path.
            var near = MathF.Pow(dice.Between(0, 1), 1.6f);
            var (aside, phase) = (dice.Between(-1, 1) * dice.Between(0.2f, 1), dice.Between(0, 7));
            var length = dice.Between(0.4f, 1) * (12 + near * 34) * (1 + 0.4f * MathF.Sin(time * 2.5f + phase));
            var across = x + aside * spread * (0.6f + near) + MathF.Sin(time + phase) * 6;
            c.Oval(across, float.Lerp(top, bottom, near), length, 1 + near * 1.5f,
                colour.Fade((1 - near * 0.85f) * (0.85f - MathF.Abs(aside) * 0.6f)));
        }
    }

    public static void Ripples(SKCanvas c, Hour hour, float top, float bottom, float time = 0, int count = 90)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
        {
            // Multiplying two throws puts more ripples near the horizon, where they are also
            // shorter and thinner.
            var near = dice.Between(0, 1) * dice.Between(0.3f, 1);
            var x = dice.Between(-100, 1180) + MathF.Sin(time * 0.9f + i) * 12;
            // Light and dark ripples alternate; the light ones weaken as they come closer.
            var colour = i % 2 == 0 ? hour.Horizon.Fade(0.18f * (1 - near)) : Palette.Night.Fade(0.22f);
            c.Oval(x, float.Lerp(top + 6, bottom, near), 30 + near * 110, 1.2f + near * 3.5f, colour);
        }
    }

    /// <summary>A sandbank with surf and rocks, 400 wide.</summary>
    public static void Shoal(SKCanvas c, Hour hour, float time = 0)
    {
        var sand = Wash.Down(hour.Far.Mix(Palette.Brass, 0.4f), hour.Far.Shaded(0.5f));
        c.Halo(0, 4, 300, Palette.Teal, 0.5f, 0.16f);
        for (var i = 0; i < 12; i++)
        {
            // Surf runs from x = -210 to 208. The factor 2.4 puts neighbours out of step, and the
            // square term below lifts the line from y = 20 in the middle to about 6 at the ends.
            var (x, swell) = (i * 38 - 210, MathF.Sin(time * 2 + i * 2.4f));
            c.Oval(x + swell * 6, 20 - x * x / 3200f + i % 3 * 3, 26 + swell * 8, 1.5f, Palette.Parchment.Fade(0.4f + swell * 0.2f));
        }

        c.Shape("M-205 6Q-150 0 -110 -10Q-60 -18 -10 -10Q70 -20 130 -4L205 5Q120 6 90 14Q30 18 -10 11Q-90 19 -130 9Z", sand);
        c.Put(-50, 2, 0.4f, c => Rocks(c, hour));
        // The negative scale reverses the outline, so the smaller heap does not repeat the larger.
        c.Put(80, 5, -0.22f, c => Rocks(c, hour));
    }

    public static void Rocks(SKCanvas c, Hour hour)
    {
        // The whole silhouette in the darkest tone; the lighter faces that follow share its
        // corners, so a moved corner must be changed in both.
        c.Shape("M-170 0L-135 -42L-100 -48L-62 -96L-8 -108L48 -92L78 -50L118 -58L170 0Q0 14 -170 0Z", hour.Near);
        c.Shape("M-135 -42L-100 -48L-118 -8L-160 -4ZM-62 -96L-8 -108L-30 -62L-84 -22ZM78 -50L118 -58L96 -20L60 -8Z",
            hour.Near.Mix(hour.Far, 0.4f));
        c.Shape("M-8 -108L48 -92L20 -40L-22 -6L-30 -62Z", hour.Near.Mix(hour.Far, 0.16f));
    }
}
