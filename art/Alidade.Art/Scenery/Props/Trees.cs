namespace Alidade.Art.Scenery;

/// <summary>Trees, about 100 tall, rooted at the origin.</summary>
internal static class Trees
{
    public static readonly SKColor Leaf = new(0xFF2A5A58);

    public static void Cypress(SKCanvas c, SKColor leaf) =>
        c.Shape("M-2 0V-6C-18 -14 -12 -56 -5 -82Q-2 -96 1 -108Q4 -90 7 -78C14 -50 17 -14 2 -6V0Z",
            Wash.Across(leaf.Lit(0.14f), leaf, leaf.Shaded(0.5f)));

    public static void Orchard(SKCanvas c, SKColor leaf, int seed = 1, bool fruit = false)
    {
        var dice = new Dice(seed);
        c.Stroke("M0 0Q2 -22 -1 -44M1 -26L14 -46M0 -28L-14 -46", leaf.Shaded(0.7f), 4.5f);
        for (var i = 0; i < 42; i++)
        {
            var (light, turn, reach) = (i / 42f, dice.Between(0, MathF.Tau), MathF.Sqrt(dice.Between(0.1f, 1)) * (1 - i / 90f));
            var tone = light < 0.5f ? leaf.Shaded(0.5f - light) : leaf.Lit((light - 0.5f) * 0.36f);
            c.Disc(MathF.Cos(turn) * 32 * reach - light * 9, MathF.Sin(turn) * 24 * reach - 60 - light * 12, 14 - light * 8, tone);
        }

        for (var i = 0; fruit && i < 12; i++)
            c.Disc(dice.Between(-30, 30), dice.Between(-82, -44), 2.3f, 0xFFF0A040);
    }

    public static void Palm(SKCanvas c, SKColor leaf)
    {
        c.Shape("M-3 0Q-2 -50 7 -88H10Q3 -50 3 0Z", leaf.Shaded(0.4f));
        foreach (var side in new[] { 1, -1 })
        {
            for (var i = 0; i < 4; i++)
                c.Put(8, -88, side, c => c.Shape("M0 0Q20 -16 42 6L33 1L32 5L25 -1L22 3L16 -2L12 2Z", leaf.Shaded(i * 0.1f)),
                    side * (i * 30 - 58));
        }
    }
}
