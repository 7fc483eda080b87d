namespace Alidade.Art.Scenery;

/// <summary>Skies, and what is in them.</summary>
internal static class Sky
{
    public static void Paint(SKCanvas c, Hour hour, float horizon, float sunX, float time = 0, int seed = 1, int clouds = 7)
    {
        using var shader = SKShader.CreateLinearGradient(default, new(0, horizon), hour.Sky, SKShaderTileMode.Clamp);
        c.Flood(shader);
        Stars(c, horizon * 0.72f, hour.Stars, seed);
        c.Halo(sunX, horizon - 60, 720, hour.Sun, 0.75f, 0.55f);

        var dice = new Dice(seed);
        for (var i = 0; i < clouds; i++)
        {
            var height = (i + 0.5f) / clouds;
            var x = (i * 410 + dice.Between(0, 260) + seed * 170) % 1240 - 80 + time * (5 + height * 9);
            var lit = hour.Horizon.Mix(hour.Far, height * 0.55f).Mix(hour.Sun, 0.25f);
            Cloud(c, x, horizon * (0.86f - height * 0.3f), dice.Between(170, 300), hour.Far, lit, dice.Seed());
        }
    }

    public static void Stars(SKCanvas c, float depth, float brightness, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < depth / 4; i++)
        {
            var (x, y, size) = (dice.Between(0, 1080), dice.Between(0, depth), MathF.Pow(dice.Between(0, 1), 4));
            var colour = Palette.Parchment.Fade(brightness * dice.Between(0.35f, 1) * MathF.Sqrt(1 - y / depth));
            if (size > 0.88f)
                c.Sparkle(x, y, 8, colour);
            else
                c.Disc(x, y, 0.9f + size * 1.8f, colour);
        }
    }

    public static void Cloud(SKCanvas c, float x, float y, float reach, SKColor top, SKColor underside, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 4; i++)
        {
            var (half, rise) = (reach * dice.Between(0.45f, 1), reach * dice.Between(0.05f, 0.11f));
            using var _ = c.At(x + dice.Between(-0.5f, 0.5f) * reach, y + i * reach * 0.035f);
            c.Shape(
                $"M{-half} 0Q{-half * 0.6f} {-rise * 0.2f} {-half * 0.45f} {-rise * 0.55f}Q{-half * 0.3f} {-rise * 1.3f} 0 {-rise * 0.8f}" +
                $"Q{half * 0.25f} {-rise * 1.1f} {half * 0.42f} {-rise * 0.4f}Q{half * 0.7f} {-rise * 0.2f} {half} 0" +
                $"Q0 {rise * 0.3f} {-half} 0Z",
                Wash.Down(top.Fade(0.3f), underside.Fade(0.62f)));
        }
    }

    public static void Moon(SKCanvas c, float x, float y, float radius)
    {
        using var _ = c.At(x, y, radius / 50, -28);
        c.Halo(0, 0, 330, 0xFF9CC0D8, 0.35f);
        c.Disc(0, 0, 49, 0x1EBFD4E4);
        c.Shape("M0 -50A50 50 0 0 0 0 50A62 62 0 0 1 0 -50Z", Palette.Parchment);
    }

    public static void Birds(SKCanvas c, float x, float y, int count, SKColor colour, float time = 0, float size = 1)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
        {
            var tip = MathF.Sin(time * 9 + i * 2.1f) * 8 - 3;
            using var _ = c.At(x + dice.Between(-130, 130) * size, y + dice.Between(-55, 55) * size, dice.Between(0.6f, 1.1f) * size, -8);
            c.Shape($"M-18 {tip}Q-8 {tip / 2 - 8} 0 -1Q8 {tip / 2 - 8} 18 {tip}Q8 {tip / 2 - 3} 0 4Q-8 {tip / 2 - 3} -18 {tip}Z", colour);
        }
    }

    public static void Hills(SKCanvas c, float foot, float height, SKColor colour, int seed, float left = -600, float right = 1700)
    {
        float Rise(float x) => 0.62f + 0.26f * MathF.Sin(x / 230 + seed * 2) + 0.1f * MathF.Sin(x / 83 + seed) + 0.02f * MathF.Sin(x / 27);
        var steps = Enumerable.Range(0, (int)(right - left) / 12 + 1).Select(step => left + step * 12);
        var ridge = steps.Select(x => $"{x} {foot - height * Rise(x)}");
        c.Shape($"M{left} {foot}L{string.Join(' ', ridge)}V{foot}Z", Wash.Down(colour, colour.Mix(0xFFE8A078, 0.12f)));
    }

    public static void Smoke(SKCanvas c, float x, float y, float size, float time = 0)
    {
        for (var i = 0; i < 14; i++)
        {
            var age = (i + time * 3 % 1) / 14;
            var drift = age * age * 70 + MathF.Sin(age * 8) * 7;
            c.Halo(x + drift * size, y - age * 130 * size, (12 + age * 40) * size, 0xFFB8A0B0, 0.4f * (1 - age));
        }
    }
}
