using SkiaSharp;

namespace Alidade.Engine;

/// <summary>An off-screen surface that is kept for drawings of one size, and the last drawing taken from it.</summary>
internal sealed class AsideDrawing : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;

    public SKImage? Image { get; private set; }

    /// <summary>Lets go of the last drawing, and clears the surface for a new one; none if the graphics card gives no surface.</summary>
    public SKCanvas? Begin(GRContext context, SKSizeI pixels)
    {
        Forget();
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            (surface, size) = (SKSurface.Create(context, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height)), pixels);
        }

        surface?.Canvas.Clear(SKColors.Transparent);
        return surface?.Canvas;
    }

    /// <summary>Takes the drawing made since <see cref="Begin"/>.</summary>
    public SKImage End() => Image = surface!.Snapshot();

    public void Forget()
    {
        Image?.Dispose();
        Image = null;
    }

    public void Dispose()
    {
        Forget();
        surface?.Dispose();
        surface = null;
    }
}
