using SkiaSharp;

namespace Alidade.Engine;

/// <summary>How one graphic is to be drawn in this frame.</summary>
/// <param name="Rect">In the graphic's own units, y down.</param>
/// <param name="Density">Window pixels to one of those units, before any zoom.</param>
/// <param name="Zoom">What the transforms above the graphic scale it by.</param>
internal readonly record struct Placement(SKRect Rect, Colour Tint, float Density, float Zoom)
{
    public Fit Fit { get; init; }
    public Corners Corners { get; init; }
    public bool IsLazy { get; init; }

    /// <summary>Where all of a picture of this size goes; it reaches beyond the rectangle when it is to cover it.</summary>
    public SKRect Frame(Vector2 size) => Fit switch
    {
        Fit.Contain => Rect.AspectFit(new SKSize(size.X, size.Y)),
        Fit.Cover => Rect.AspectFill(new SKSize(size.X, size.Y)),
        _ => Rect,
    };
}
