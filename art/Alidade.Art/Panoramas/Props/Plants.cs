/*
 * Paints plants on flat surfaces and stands them at a Spot through Cutout or Card. Shapes, leaning
 * and colour vary with the spot's Dice, while Foliage uses its own and returns a bare repeating
 * Painting. FruitTree and Shrub share Clump for their leaves and blossom, and Potted puts a Shrub
 * on a turned pot. Greens are mixed between Deep and Bright, and what is painted later lies in
 * front.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Trees and flowers, painted leaf by leaf from their shaded side to their lit one.</summary>
internal static class Plants
{
    private static readonly SKColor Deep = new(0xFF17494A), Bright = new(0xFF74B070);

    public static void Cypress(this Spot at, float height) =>
        at.Cutout(new Painting(height * 0.26f, height, Math.Min(at.Density, 120), pen =>
        {
            pen.Block(0, 0, height * 0.025f, height * 0.1f, Walnut);
            pen.Within(0, 0, height, 0, () =>
            {
                pen.Fill("M0 .04 C-.16 .08 -.09 .6 0 .99 C.09 .6 .16 .08 0 .04", Deep.Darker(0.2f));
                // Leaves go on from the top down, so lower ones overlap those above. The sine
                // makes the tree widest about a third of the way up, where y to the power 0.62 is
                // a half, and narrow at both ends.
                for (var y = 0.9f; y > 0.05f; y -= 0.004f)
                {
                    // One draw sets the leaf's place, lean and light together, so the right side
                    // comes out brighter: before the jitter, the mix is 0.15 in the middle and
                    // 0.45 at the right edge.
                    var side = at.Dice.Around(1);
                    pen.Leaf(side * 0.082f * float.SinPi(MathF.Pow(y, 0.62f)), y, 0.085f, -side * 9,
                        Deep.Mix(Bright, (side + at.Dice.Around(0.3f)) * 0.3f + 0.15f));
                }
            });
        }));

    public static void FruitTree(this Spot at, float height, SKColor fruit) =>
        at.Cutout(new Painting(height, height, Math.Min(at.Density, 220), pen => pen.Within(0, 0, height, 0, () =>
        {
            pen.Fill("M-.03 0 Q0 .25 -.03 .36 L-.16 .56 L0 .42 L.15 .58 L.02 .35 Q.03 .2 .035 0 Z", Walnut);
            // The trunk is already painted, so the clumps hide the ends of its branches. The
            // highest just fits the painting: 0.78 + 0.16 of radius + 0.06 of leaf = 1.
            foreach (var (x, y) in new[] { (0, 0.78f), (-0.2f, 0.68f), (0.2f, 0.69f), (-0.24f, 0.54f), (0.24f, 0.55f), (0, 0.58f) })
                Clump(pen, at.Dice, x, y, 0.16f, 0.06f, fruit, 7);
        })));

    public static void Shrub(this Spot at, float width, SKColor blossom) =>
        at.Cutout(new Painting(width, width * 0.7f, at.Density, pen => pen.Within(0, 0, width, 0, () =>
        {
            // Here too the clumps must stay inside the painting, which is 0.7 high: 0.36 + 0.2 +
            // 0.11 = 0.67.
            foreach (var (x, y) in new[] { (0, 0.36f), (-0.18f, 0.18f), (0.18f, 0.19f) })
                Clump(pen, at.Dice, x, y, 0.2f, 0.11f, blossom, 8);
        })));

    /// <summary>Tall stems with cupped flowers.</summary>
    public static void Tulips(this Spot at, SKColor petal) => at.Cutout((Surface)new Painting(0.8f, 0.7f, at.Density, pen =>
    {
        foreach (var x in Spread(0.5f, 7))
        {
            // Heads spread wider than feet, so the bunch splays: a stem rooted at 0.2 flowers near
            // 0.26.
            var (top, height) = (x * 1.3f + at.Dice.Around(0.03f), at.Dice.Between(0.3f, 0.56f));
            pen.Stroke($"M{x} 0 Q{x} {height * 0.6f} {top} {height}", 0.012f, Bright.Darker(0.2f));
            Array.ForEach([-18, 20], lean =>
                pen.Leaf(x, 0, at.Dice.Between(0.2f, 0.34f), lean, Deep.Mix(Bright, at.Dice.Share()), 0.2f));
            // The upright petal comes last and paler, so it stands in front of the two leaning
            // ones.
            Array.ForEach([-22, 22, 0], lean => pen.Leaf(top, height - 0.01f, 0.11f, lean, lean == 0 ? petal.Paler(0.2f) : petal, 0.55f));
        }
    }) with
    { Glow = 0.2f });

    public static void Potted(this Spot at, SKColor blossom, SKColor? glaze = null) =>
        at.Lathe(glaze ?? Terracotta, 0.14f, 0, 0.21f, 0.28f, 0.24f, 0.29f, 0.24f, 0.35f, 0, 0.33f).Up(-0.05f).Shrub(0.8f, blossom);

    /// <summary>A curtain of blossom hanging from a beam.</summary>
    public static void Wisteria(this Spot at, float width) => at.Up(-1).Card((Surface)new Painting(width + 0.6f, 1.4f, at.Density, pen =>
    {
        foreach (var x in Spread(width, (int)(width * 6)))
        {
            var drop = at.Dice.Between(0.35f, 0.95f);
            // The sideways scatter shrinks to nothing at the tip, so a strand tapers as it pales.
            // The longest drop, 0.95, still ends above the painting's lower edge.
            for (var y = 0f; y < drop; y += 0.014f)
                pen.Disc(x + at.Dice.Around(0.08f) * (1 - y / drop), 1 - y, 0.026f,
                    new SKColor(0xFF8A62D0).Mix(0xFFF0D0FF, y / drop + at.Dice.Around(0.25f)));
            for (var i = 0; i < 16; i++)
                pen.Leaf(x + at.Dice.Around(0.1f), 1.05f + at.Dice.Around(0.12f), 0.18f, at.Dice.Around(180),
                    Deep.Mix(Bright, at.Dice.Share()));
        }
    }) with
    { Flat = true, Glow = 0.2f });

    public static Painting Foliage() => new(1, 1, 220, pen =>
    {
        var dice = new Dice(3);
        pen.Block(0, 0, 1, 1, Deep.Mix(Bright, 0.2f));
        for (var i = 0; i < 320; i++)
            pen.Leaf(dice.Around(0.52f), dice.Share(), 0.085f, dice.Around(180), Deep.Mix(Bright, dice.Between(0.15f, 0.6f)), 0.5f);
    })
    { Repeats = true };

    /// <summary>
    /// Fills a disc with 110 leaves, then dots the blossoms over them. The square root spreads them
    /// evenly by area: a share of 0.25 lands at half the radius, and that inner circle holds a
    /// quarter of the area.
    /// </summary>
    private static void Clump(Pen pen, Dice dice, float x, float y, float radius, float leaf, SKColor blossom, int blossoms)
    {
        pen.Disc(x, y, radius, Deep);
        for (var i = 0; i < 110 + blossoms; i++)
        {
            var angle = dice.Around(1);
            var offset = new Vector2(float.SinPi(angle), float.CosPi(angle)) * MathF.Sqrt(dice.Share());
            var (atX, atY) = (x + offset.X * radius, y + offset.Y * radius);
            if (i < 110)
            {
                pen.Leaf(atX, atY, leaf, -angle * 180 + dice.Around(40),
                    Deep.Mix(Bright, 0.4f + offset.Y * 0.35f + offset.X * 0.2f + dice.Around(0.12f)), 0.5f);
                continue;
            }

            pen.Disc(atX, atY, leaf * 0.28f, blossom);
            pen.Disc(atX + leaf * 0.05f, atY + leaf * 0.06f, leaf * 0.15f, blossom.Paler(0.4f));
        }
    }
}
