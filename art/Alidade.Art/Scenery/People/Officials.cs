/*
 * Holds five ready-made Person values that scenes can share, since Person's properties are set
 * only at creation; a changed hand or stoop needs a copy made with a with expression.
 */
namespace Alidade.Art.Scenery;

/// <summary>The story's characters as small figures, dressed as in their portraits.</summary>
internal static class Officials
{
    public static readonly Person Veyra = new(0xFF4A3C8C, Hat.Bun) { Hair = 0xFFC8C4DC };
    /// <summary>
    /// Trim colours the turban as well as the collar and hem.
    /// </summary>
    public static readonly Person Maren = new(Palette.Teal, Hat.Turban) { Trim = 0xFFE0A840, Skin = 0xFF9A6244 };
    public static readonly Person Ilo = new(Palette.Teal, Hat.Bare) { Hair = 0xFFC05828, Skin = 0xFFE8B490 };
    public static readonly Person Sabe = new(0xFF3C5488, Hat.Brim) { Tunic = true, Trim = Palette.Brass };

    public static readonly Person Teodric = new(0xFF6E2444, Hat.Cap)
    {
        Beard = true,
        Hair = 0xFFC4C0C8,
        Skin = 0xFFE8B490,
        Trim = Palette.Brass,
        Cloak = 0xFFB8A8A8,
    };
}
