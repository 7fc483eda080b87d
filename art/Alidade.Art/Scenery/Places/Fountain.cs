/*
 * Draws a fountain from the ground up, with the running flag choosing between water and dry stone
 * in the basin and both bowls. A running fountain ends with Jets, so that its falls lie over the
 * finished stone.
 */
namespace Alidade.Art.Scenery;

/// <summary>A fountain of two bowls over a basin, 400 wide and 300 tall.</summary>
internal static class Fountain
{
    private static readonly SKColor Water = new(0xFF8CD8DC);

    public static void Draw(SKCanvas c, SKColor stone, bool running)
    {
        var inside = running ? Wash.Down(Palette.Teal, Water) : Wash.Down(stone.Shaded(0.7f), stone.Shaded(0.4f));
        c.Oval(0, 2, 214, 32, stone.Shaded(0.55f));
        c.Shape("M-192 -58V-4A192 26 0 0 0 192 -4V-58Z", Wash.Round(stone));
        // The foot of an arch rises from 12 in the middle to about 1.8 at x = 150, following the
        // curved base of the basin.
        for (var x = -150; x <= 150; x += 50)
            c.Arch(x, 12 - x * x / 2200f, 26, 34, stone.Shaded(0.6f).Fade(0.4f));
        c.Oval(0, -58, 190, 28, inside);
        if (!running)
            c.Stroke("M-150 -56l34 6l22 -10l30 12l-8 10M-94 -60l8 -12M40 -44l30 -10l28 8l36 -14M70 -54l10 -14", stone.Shaded(0.9f), 2);
        c.Oval(0, -58, 192, 28, Wash.Round(stone.Lit(0.25f)), 10);
        c.Shape("M-36 -56Q-12 -70 -14 -96Q-30 -116 -12 -140L-8 -250Q-18 -270 0 -296Q18 -270 8 -250" +
            "L12 -140Q30 -116 14 -96Q12 -70 36 -56Q0 -46 -36 -56Z",
            Wash.Round(stone));
        foreach (var (y, reach) in new[] { (-160, 104), (-236, 56) })
        {
            var belly = y + reach * 0.36f;
            c.Shape($"M{-reach} {y}Q{-reach * 0.7f} {belly} 0 {belly}Q{reach * 0.7f} {belly} {reach} {y}Z", Wash.Round(stone));
            c.Oval(0, y, reach, reach * 0.08f, inside);
            c.Oval(0, y, reach, reach * 0.08f, stone.Lit(0.35f), 4);
        }

        if (running)
            Jets(c);
    }

    private static void Jets(SKCanvas c)
    {
        c.Halo(0, -160, 260, Water, 0.3f);
        for (var share = -1f; share <= 1; share += 0.4f)
        {
            // A strand has three falls: from the top to the upper bowl, from its rim at 56 to the
            // lower bowl, and from that rim at 104 to the basin at -58. The 56 and 104 repeat the
            // reaches in Draw, so they have to change together.
            var jets = $"M0 -294Q{share * 36} -372 {share * 50} -238M{share * 56} -234Q{share * 86} -230 {share * 90} -162" +
                $"M{share * 104} -157Q{share * 146} -150 {share * 152} -58";
            c.Stroke(jets, Water.Fade(0.4f), 7);
            c.Stroke(jets, 0xD0F0FFFF, 2);
            c.Oval(share * 152, -57, 17, 4, 0xB0F0FFFF, 2);
        }

        var dice = new Dice(6);
        // The product of two throws ranges from 0 to 81 and leans to small values, so drops crowd
        // near the water.
        for (var i = 0; i < 50; i++)
            c.Disc(dice.Between(-165, 165), -60 - dice.Between(0, 9) * dice.Between(0, 9), dice.Between(1, 2.4f), 0xC0F0FFFF);
    }
}
