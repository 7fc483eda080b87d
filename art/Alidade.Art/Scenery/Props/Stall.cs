namespace Alidade.Art.Scenery;

/// <summary>A market stall, 320 wide and 270 tall.</summary>
internal static class Stall
{
    public static void Draw(SKCanvas c, SKColor stripe)
    {
        c.Box(-140, -210, 280, 210, Wash.Down(0xFF3A2432, 0xFF9A5C3C));
        c.Stroke("M-140 0V-220M140 0V-220", Goods.Wood.Shaded(0.4f), 8);
        c.Put(30, -8, -0.85f, new Person(stripe.Shaded(0.3f), Hat.Turban).Draw);
        for (var x = -105; x < 120; x += 70)
            c.Put(x, -58, 0.55f, Goods.SaltSack);
        c.Box(-146, -70, 292, 70, Wash.Down(Goods.Wood, Goods.Wood.Shaded(0.6f)));
        c.Put(-80, -196, 0.7f, Fittings.Lantern);
        Awning(c, 0, -200, 330, 70, stripe);
    }

    public static void Awning(SKCanvas c, float x, float hem, float width, float height, SKColor stripe)
    {
        const int Stripes = 11;
        var step = width / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var (cloth, left) = (i % 2 == 0 ? stripe : Palette.Parchment.Mix(stripe, 0.2f), i * step - width / 2);
            c.Poly(Wash.Down(cloth.Shaded(0.6f), cloth.Shaded(0.1f)),
                x + left, hem, x + left * 0.8f, hem - height, x + (left + step) * 0.8f + 1, hem - height, x + left + step + 1, hem);
            c.Shape($"M{x + left} {hem - 1}v{step * 0.2f}a{step / 2} {step * 0.3f} 0 0 0 {step} 0v{step * -0.2f}Z", cloth.Shaded(0.28f));
        }
    }
}
