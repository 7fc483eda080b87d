/*
 * Gives the locations one palette, with helpers that turn colours into light, vary them and space
 * things evenly.
 */
namespace Alidade.Art.Panoramas;

/// <summary>The materials and dyes that the locations share, as they would look by day.</summary>
internal static class Pigments
{
    public static readonly SKColor Flame = new(0xFFFFA848), Ember = new(0xFFFF6A28), Linen = new(0xFFF3E7CF), Madder = new(0xFFC2473C),
        Saffron = new(0xFFE8A83E), Woad = new(0xFF3D5FA8), Verdigris = new(0xFF35948F), Plum = new(0xFF7D4278), Moss = new(0xFF62884E),
        Oak = new(0xFF9A6540), Walnut = new(0xFF5E3B30), Limestone = new(0xFFD9C3A8), Terracotta = new(0xFFC9683F);

    public static readonly SKColor[] Dyes = [Madder, Saffron, Woad, Verdigris, Plum];
    public static readonly Surface Iron = 0xFF2E2A3A;
    /// <summary>
    /// A glow of 0.3 keeps three tenths of the colour as painted whatever the light, so metal does
    /// not go black in shade.
    /// </summary>
    public static readonly Surface Brass = (Surface)0xFFF0AC48 with { Metal = true, Glow = 0.3f };
    public static readonly Surface Copper = (Surface)0xFFE87C44 with { Metal = true, Glow = 0.25f };
    public static readonly Brush Lamplight = Brush.Lit(0xFFFFAE55, 0xFFFFE3A0);

    /// <summary>
    /// Channels come out from 0 to power; alpha is ignored. White at power 2 gives 2 in each.
    /// </summary>
    public static Vector3 Light(this SKColor colour, float power = 1) =>
        new Vector3(colour.Red, colour.Green, colour.Blue) * (power / 255);

    /// <summary>
    /// Takes its choices from the dice, so adding or moving a call changes what later calls on the
    /// same dice get.
    /// </summary>
    public static SKColor Vary(this Dice dice, SKColor colour, float by) =>
        dice.Chance(0.5f) ? colour.Darker(dice.Between(0, by)) : colour.Paler(dice.Between(0, by));

    /// <summary>The middles of equal shares of a span that is centred on zero.</summary>
    public static IEnumerable<float> Spread(float span, int count) =>
        Enumerable.Range(0, count).Select(i => span * ((i + 0.5f) / count - 0.5f));
}
