/*
 * Paints a square star field around its middle, from the back forwards: ground and glow, the Milky
 * Way, the atlas lines, then the single stars. One Dice with a fixed seed passes through MilkyWay
 * and then the star loop. A draw added or removed anywhere therefore changes everything scattered
 * after it.
 */
namespace Alidade.Art.Scenery;

/// <summary>The whole night sky on a wheel, with the Milky Way and the faint circles of an atlas. It looks right at any angle.</summary>
internal static class StarField
{
    public const int Size = 2560;

    private const float Reach = Size / 2f;

    private static readonly SKColor[] Starlight = [Palette.Parchment, Palette.Parchment, 0xFFBFDCFF, 0xFFDCE8FF, Palette.Glow];

    public static void Paint(SKCanvas c)
    {
        var dice = new Dice(8);
        c.Clear(0xFF091126);
        c.Translate(Reach, Reach);
        c.Halo(0, 0, 1500, 0xFF1C4068, 0.75f);
        MilkyWay(c, dice);
        Graticule(c);
        for (var i = 0; i < 2600; i++)
        {
            // The seventh power keeps most stars tiny: a throw of 0.5 gives 0.008, and only throws
            // above about 0.979 pass the 0.86 needed for a sparkle, some 55 stars in 2600.
            var (x, y, size) = (dice.Between(-Reach, Reach), dice.Between(-Reach, Reach), MathF.Pow(dice.Between(0, 1), 7));
            var colour = dice.Pick(Starlight).Fade(dice.Between(0.3f, 0.8f) + size);
            if (size > 0.86f)
                c.Sparkle(x, y, dice.Between(7, 13), colour);
            else
                c.Disc(x, y, 1 + size * 2.2f, colour);
        }
    }

    /// <summary>A ring round a point beside the pole, so that some of it always stands overhead.</summary>
    private static void MilkyWay(SKCanvas c, Dice dice)
    {
        Vector2 Somewhere(float spread)
        {
            var bearing = dice.Between(0, 360);
            // The sine makes three whole waves in a turn, so the ring closes without a seam at
            // 360. Two throws added together crowd the points towards its middle line.
            var radius = 850 + 170 * float.SinPi(bearing / 60 + 0.9f) + spread * (dice.Between(-1, 1) + dice.Between(-1, 1));
            return PathData.Polar(radius, bearing);
        }

        for (var i = 0; i < 520; i++)
        {
            var at = Somewhere(130);
            c.Halo(at.X, at.Y, dice.Between(60, 240), dice.Pick<SKColor>(0xFF3E7C9C, 0xFF5A5A9C, 0xFF2F7A80, 0xFF8A6C98), 0.085f);
        }

        for (var i = 0; i < 9000; i++)
        {
            var at = Somewhere(150);
            c.Disc(at.X, at.Y, dice.Between(0.6f, 1.3f), dice.Pick(Starlight).Fade(dice.Between(0.1f, 0.5f)));
        }
    }

    private static void Graticule(SKCanvas c)
    {
        var ink = Palette.Brass.Fade(0.16f);
        // Joined into one path, the translucent circles and ticks do not darken where they cross.
        c.Stroke(PathData.Circles(560, 580, 800, 1040, 1260) + PathData.Ticks(24, 580, Reach), ink, 1.6f);
        c.Stroke(PathData.Ticks(180, 560, 580), ink, 1.6f);
    }
}
