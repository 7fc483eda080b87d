/*
 * Fixed opaque colours, written as 0xAARRGGBB, which drawing code shares and blends through the
 * helpers in Tints; changing one changes every picture painted with it.
 */
namespace Alidade.Art;

/// <summary>The colours of Calvenna at dusk.</summary>
internal static class Palette
{
    public static readonly SKColor Night = new(0xFF0F1B33);
    public static readonly SKColor DeepBlue = new(0xFF1C3150);
    public static readonly SKColor Teal = new(0xFF2F7A80);
    public static readonly SKColor Brass = new(0xFFC99A45);
    public static readonly SKColor Glow = new(0xFFFFD98A);
    public static readonly SKColor Parchment = new(0xFFF3E7CF);
    public static readonly SKColor Ink = new(0xFF2A2320);
    public static readonly SKColor Clay = new(0xFFB4553A);
}
