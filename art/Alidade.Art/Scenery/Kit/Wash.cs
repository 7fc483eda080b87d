namespace Alidade.Art.Scenery;

/// <summary>What a shape is filled with: one colour, or a gradient fitted to the shape's bounds.</summary>
internal readonly record struct Wash(SKColor Colour, Func<SKRect, SKShader>? Gradient = null)
{
    public static readonly Wash Gilt = Across(0xFFE2B862, 0xFFFBE6A8, Palette.Brass, 0xFF7A5220);

    public static implicit operator Wash(SKColor colour) => new(colour);

    public static implicit operator Wash(uint argb) => new(argb);

    public static Wash Down(params SKColor[] stops) => Linear(box => new(box.Left, box.Bottom), stops);

    public static Wash Across(params SKColor[] stops) => Linear(box => new(box.Right, box.Top), stops);

    public static Wash Slant(params SKColor[] stops) => Linear(box => new(box.Right, box.Bottom), stops);

    /// <summary>A rounded body lit from the left.</summary>
    public static Wash Round(SKColor body) => Across(body, body.Lit(0.3f), body, body.Shaded(0.35f), body.Shaded(0.6f));

    private static Wash Linear(Func<SKRect, SKPoint> end, SKColor[] stops) =>
        new(SKColors.White, box => SKShader.CreateLinearGradient(box.Location, end(box), stops, SKShaderTileMode.Clamp));
}
