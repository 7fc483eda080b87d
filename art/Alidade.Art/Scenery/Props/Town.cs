namespace Alidade.Art.Scenery;

/// <summary>Rows of ordinary houses, which pale with distance.</summary>
internal sealed class Town(Hour hour, float distance, int seed)
{
    private readonly Dice dice = new(seed);
    private readonly SKColor tone = hour.Near.Mix(hour.Far, distance);

    /// <summary>The share of houses that carry a tower or a dome.</summary>
    public float Grandeur { get; init; } = 0.2f;

    /// <summary>Three rows, one behind another, that climb from a waterfront.</summary>
    public static void Skyline(SKCanvas c, Hour hour, float ground, float scale, int seed, float left = -300, float right = 1380)
    {
        for (var row = 0; row < 3; row++)
        {
            var lift = (2 - row) * 52 * scale;
            new Town(hour, 0.8f - row * 0.33f, seed + row).Row(c, left, right, _ => ground - lift, scale * (0.62f + row * 0.17f), ground);
        }
    }

    /// <param name="foot">How far down the walls reach, to close the gap to the next row.</param>
    public void Row(SKCanvas c, float left, float right, Func<float, float> ground, float scale, float foot)
    {
        for (var x = left; x < right;)
        {
            var width = dice.Between(60, 108);
            var y = ground(x + width * scale / 2);
            using (c.At(x, y, scale))
                House(c, width, MathF.Max(0, foot - y) / scale);
            x += width * scale * 0.97f;
        }
    }

    private void House(SKCanvas c, float width, float cellar)
    {
        var wall = tone.Mix(dice.Pick<SKColor>(Palette.Clay, Palette.Teal, hour.Far, hour.Near), dice.Between(0.03f, 0.15f));
        var roof = wall.Mix(Palette.Clay, 0.3f * (1 - hour.Stars * 0.6f) * (1 - distance)).Shaded(0.12f);
        var (height, front) = (dice.Between(52, 98), width * 0.7f);
        if (dice.Chance(Grandeur))
            Crown(c, width / 2, height, wall, roof);
        else if (dice.Chance(0.25f))
            c.Put(width * 0.1f, 30 - height, dice.Between(0.7f, 1), c => Trees.Cypress(c, tone.Mix(Palette.Teal, 0.1f).Shaded(0.15f)));

        c.Box(0, -height, width, height + cellar, wall.Shaded(0.2f * (1 - distance * 0.7f)));
        c.Box(0, -height, front, height + cellar, Wash.Down(wall.Mix(hour.Horizon, 0.1f), wall));
        Top(c, width, front, -height, wall, roof);
        var columns = front > 52 ? 3 : 2;
        for (var y = 27 - height; y < -2; y += 27)
        {
            for (var column = 0; column < columns; column++)
                Window(c, front * (column + 0.75f) / (columns + 0.5f), y, wall);
        }
    }

    private void Top(SKCanvas c, float width, float front, float eaves, SKColor wall, SKColor roof)
    {
        var (rise, rim) = (dice.Between(16, 28), hour.Horizon.Fade(0.4f * (1 - distance)));
        if (dice.Chance(0.55f))
            c.Shape($"M{width * 0.72f} {eaves}v{-rise - 7}h-2v-3h11v3h-2V{eaves}Z", wall.Shaded(0.12f));
        switch (dice.Pick(0, 0, 1, 1, 2))
        {
            case 0:
                c.Poly(roof, front / 2, eaves - rise, width - front / 3, eaves - rise, width + 3, eaves + 1, front, eaves + 1);
                c.Poly(wall.Mix(hour.Horizon, 0.1f), 0, eaves + 1, front / 2, eaves - rise, front, eaves + 1);
                c.Stroke($"M-2 {eaves + 1}L{front / 2} {eaves - rise}H{width - front / 3}", rim, 1.6f);
                break;
            case 1:
                c.Poly(roof, -4, eaves + 1, 14, eaves - rise * 0.7f, width - 14, eaves - rise * 0.7f, width + 4, eaves + 1);
                c.Stroke($"M-4 {eaves + 1}L14 {eaves - rise * 0.7f}H{width - 14}", rim, 1.6f);
                c.Box(0, eaves + 1, width, 4, Palette.Night.Fade(0.2f * (1 - distance)));
                break;
            default:
                for (var x = 0f; x < width - 6; x += (width - 7.1f) / 5)
                    c.Box(x, eaves - 7, 7, 8, wall.Mix(hour.Horizon, x < front ? 0.1f : 0));
                break;
        }
    }

    private void Crown(SKCanvas c, float x, float height, SKColor wall, SKColor roof)
    {
        var sides = Wash.Across(wall.Mix(hour.Horizon, 0.16f), wall, wall.Shaded(0.18f));
        if (dice.Chance(0.4f))
        {
            c.Box(x - 29, -height - 34, 58, 50, sides);
            c.Put(x, -height - 33, 0.6f, c => c.Shape("M-52 0C-56 -42 -18 -54 -2 -68L0 -96L2 -68C18 -54 56 -42 52 0Z", sides));
            return;
        }

        var top = -height - dice.Between(50, 105);
        c.Box(x - 15, top, 30, -top, sides);
        c.Box(x - 18, top + 32, 36, 4, sides);
        c.Poly(roof, x - 19, top + 1, x - 6, top - 18, x, top - dice.Between(30, 58), x + 6, top - 18, x + 19, top + 1);
        Window(c, x - 6, top + 25, wall);
        Window(c, x + 6, top + 25, wall);
    }

    private void Window(SKCanvas c, float x, float sill, SKColor wall)
    {
        var (lit, warmth) = (dice.Chance(hour.LitWindows * (1 - distance * 0.6f)), dice.Between(0, 0.7f));
        if (lit && distance < 0.6f)
            c.Lamplight(x, sill - 7, 24, 0.3f);
        if (lit || distance < 0.6f)
            c.Arch(x, sill, 7.5f, 14, lit ? Palette.Glow.Mix(0xFFF09848, warmth).Mix(wall, distance * 0.5f) : wall.Shaded(0.3f));
    }
}
