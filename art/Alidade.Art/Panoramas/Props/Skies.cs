/*
 * Draws the sky as a painting 360 wide and 90 high, so pen coordinates are degrees, with yaw 0 in
 * the middle. Paint lays the colour bands and then runs the caller's details, which can call
 * Stars, Clouds, Moon and Hills in the order they should overlap. Sideways stretching near the
 * zenith is countered by dividing widths by the cosine of the elevation, in Speck and again in
 * Moon.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Paints skies, in degrees of yaw and elevation.</summary>
internal static class Skies
{
    /// <summary>
    /// Band heights are degrees and become gradient positions from 0 to 1, so 45 becomes 0.5; list
    /// them in rising order. Details run three times and must take their chances from the Dice
    /// passed in, which starts afresh each time so that the copies agree.
    /// </summary>
    public static Painting Paint((float Height, uint Colour)[] bands, Action<Pen, Dice> details) => new(360, 90, 16, pen =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new(0, 90), [.. bands.Select(band => new SKColor(band.Colour))],
            [.. bands.Select(band => band.Height / 90)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        pen.Canvas.DrawPaint(paint);

        // The same details a turn to either side carry whatever crosses an edge round to the other.
        foreach (var turn in new[] { -360, 0, 360 })
            pen.Within(turn, 0, 1, 0, () => details(pen, new Dice(5)));
    });

    public static void Stars(this Pen pen, Dice dice, int count, float lowest)
    {
        for (var i = 0; i < count; i++)
        {
            // The arcsine spreads stars evenly over the dome: half fall below 30 degrees, as half
            // its area does. Stopping at 0.995 keeps them under about 84 degrees, where Speck's
            // widening is still only tenfold.
            var height = float.RadiansToDegrees(MathF.Asin(dice.Between(0, 0.995f)));
            // The fifth power keeps most stars small: a share of 0.5 adds under 0.003 to the
            // radius. Stars fade in over the 16 degrees above the lowest height.
            pen.Speck(dice.Around(180), height, 0.045f + 0.09f * MathF.Pow(dice.Share(), 5),
                Linen.Fade(dice.Between(0.45f, 1) * Easing.Ease(height, lowest, lowest + 16)));
        }
    }

    /// <summary>A spot widened to look round once the sky is wrapped.</summary>
    public static void Speck(this Pen pen, float yaw, float height, float radius, Brush brush) =>
        pen.Oval(yaw, height, radius / float.CosPi(height / 180), radius, brush);

    /// <summary>Long banks of cloud, lit from below.</summary>
    public static void Clouds(this Pen pen, Dice dice, int count, float low, float high, SKColor top, SKColor underside)
    {
        foreach (var place in Spread(360, count))
        {
            float yaw = place + dice.Around(9), height = dice.Between(low, high), size = dice.Between(0.6f, 1.2f) * (0.6f + height / 32);
            pen.Within(yaw, height, dice.Pick(size, -size), 0, () =>
            {
                var (a, b) = (dice.Between(0.9f, 1.7f), dice.Between(0.8f, 1.4f));
                // The random bulges use relative curves, but the last two use absolute points, so
                // the outline closes on its base whatever a and b are.
                pen.Fill($"""
                    M-13 0 q3 .6 5 .6 q1 {a} 3.2 {a * 0.6f} q1.6 {b * 1.8f} 4.4 {b * 0.4f}
                    q2 .7 3.2 {-b * 0.6f} q2 .5 3.4 {-a * 0.5f} Q10 .6 14 0 Q0 -.7 -13 0
                    """, new Brush(top, underside));
                pen.Oval(dice.Around(8), -1.1f, dice.Between(5, 9), 0.22f, underside.Fade(0.7f));
            });
        }
    }

    public static void Moon(this Pen pen, float yaw, float height, float radius, bool full)
    {
        pen.Speck(yaw, height, radius * 7, Brush.Mist(0x70C8E4F0));
        // From here to Restore one unit is the moon's radius, widened as in Speck. The glow comes
        // first so that it lies behind the disc.
        pen.Canvas.Save();
        pen.Canvas.Translate(yaw, height);
        pen.Canvas.Scale(radius / float.CosPi(height / 180), radius);
        if (full)
        {
            pen.Disc(0, 0, 1, 0xFFFFF4D8);
            (float, float, float)[] seas = [(-0.3f, 0.35f, 0.3f), (0.25f, 0.4f, 0.18f), (0.4f, -0.05f, 0.22f), (-0.25f, -0.4f, 0.13f)];
            foreach (var (x, y, size) in seas)
                pen.Disc(x, y, size, 0x28707898);
        }
        else
        {
            pen.Within(0, 0, 1, -30, () => pen.Fill("M0 1 A1 1 0 0 0 0 -1 A.55 1 0 0 1 0 1", 0xFFFFF4D8));
        }

        pen.Canvas.Restore();
    }

    /// <summary>A ridge all round the horizon, which sinks to the sea about the given bearing.</summary>
    public static void Hills(this Pen pen, float height, int seed, Brush brush, float seaward = 0, float gap = 0)
    {
        // With a gap of 40 the ridge is flat within 12 degrees of the bearing and at full height
        // from 40 on; a gap of 0 leaves it whole. The noise is read round a circle, so the ridge
        // meets itself at -180 and 180.
        float Ridge(int yaw) => height * (gap == 0 ? 1 : Easing.Ease(Math.Abs(yaw - seaward), gap * 0.3f, gap))
            * (0.7f + 0.45f * Noise.At(seed + 4 * float.SinPi(yaw / 180f), 4 * float.CosPi(yaw / 180f))
                + 0.12f * Noise.At(seed + 13 * float.SinPi(yaw / 180f), 13 * float.CosPi(yaw / 180f)));
        // Points run from -181 to 181, a degree past either edge, so the sloping ends stay out of
        // sight.
        var ridge = string.Concat(Enumerable.Range(-181, 363).Select(yaw => $"L{yaw} {Ridge(yaw):0.00}"));
        pen.Fill($"M-181 -1 {ridge} V-1 Z", brush);
    }
}
