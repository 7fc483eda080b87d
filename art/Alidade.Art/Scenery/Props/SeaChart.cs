/*
 * Draws a chart whose layout depends on one number, the side on which the channel passes. Sea,
 * rays and coast are clipped to the border; houses, banks, course, ship and compass rose follow,
 * and the border line comes last to tidy the cut edges. Changing the sign of channel mirrors the
 * banks and the dotted course together, so the course stays clear of the middle bank.
 */
namespace Alidade.Art.Scenery;

/// <summary>A chart of the harbour's approach, 400 by 320, centred on the origin.</summary>
internal static class SeaChart
{
    private static readonly SKColor Sand = new(0xFFE0BC78);

    /// <param name="channel">-1 where the way in passes west of the middle bank, 1 where it passes east.</param>
    public static void Draw(SKCanvas c, int channel)
    {
        const string Border = "M-182 -142H182V142H-182Z";
        const string Shore =
            "M-190 -150V-60Q-150 -84 -110 -70Q-70 -56 -44 -78Q-50 -116 0 -116Q50 -116 42 -80Q80 -60 110 -84Q150 -100 190 -70V-150Z";
        Stationery.Sheet(c, 400, 320);
        using (c.Within(Border))
        {
            c.Shape(Border, Palette.Teal.Fade(0.24f));
            // Sixteen rays leave the centre of the rose at 22.5 degree steps. Their length of 420
            // passes the farthest corner, about 392 away, and the clip trims them.
            for (var i = 0; i < 16; i++)
                c.Put(-132, 92, 1, c => c.Line(0, 0, 420, 0, Stationery.Sepia.Fade(0.3f), 0.7f), i * 22.5f);
            // Half of this stroke, 8, stays visible beyond the land as shallows; the fill hides
            // the rest.
            c.Stroke(Shore, Palette.Teal.Fade(0.3f), 16);
            c.Shape(Shore, 0xFFD8C48C);
            c.Stroke(Shore, Stationery.Sepia, 1.6f);
        }

        // Eleven houses follow the harbour's curve: the middle one stands at y = -119, the outer
        // ones at -91.
        for (var i = -5; i <= 5; i++)
            c.Put(i * 19, -116 + MathF.Abs(i) * 5 - (MathF.Abs(i) < 3 ? 3 : 0), 1, c => c.Shape("M-6 0V-9L0 -16L6 -9V0Z", Palette.Clay));
        // With channel = 1 the large bank lies at x = -30 and the small ones at 128 and -108,
        // while the dots bow out to about x = 79, between the first two. A channel of 0 would lead
        // them over the large bank.
        Bank(c, -channel * 30, 14, 1.1f);
        Bank(c, channel * 128, -24, 0.55f);
        Bank(c, -channel * 108, -30, 0.6f);
        foreach (var (at, _) in PathData.Along($"M0 118C{channel * 120} 70 {channel * 90} -20 0 -56V-92", 11))
            c.Disc(at.X, at.Y, 3, 0xFFB02C28);
        c.Put(-14, 134, 0.11f, c => Ships.Carrack(c, Palette.Parchment));
        c.Put(-132, 92, 0.4f, c => Stationery.Rose(c, Palette.Clay, Palette.DeepBlue));
        c.Stroke(Border, Stationery.Sepia, 2.5f);
    }

    private static void Bank(SKCanvas c, float x, float y, float size)
    {
        const string Outline = "M-62 4Q-56 -24 -18 -18Q20 -36 56 -12Q72 14 30 18Q-4 14 -24 26Q-58 28 -62 4Z";
        using var _ = c.At(x, y, size);
        c.Stroke(Outline, Palette.Teal.Fade(0.25f), 14);
        c.Shape(Outline, Sand);
        // The fixed seed gives the banks the same specks, only scaled.
        var dice = new Dice(2);
        for (var i = 0; i < 46; i++)
            c.Disc(dice.Between(-48, 48), dice.Between(-14, 14), 0.9f, Stationery.Sepia);
    }
}
