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
            // One row more than is drawn on, so that taking the drawing copies it: see End.
            (surface, size) = (SKSurface.Create(context, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height + 1)), pixels);
        }

        surface?.Canvas.Clear(SKColors.Transparent);
        return surface?.Canvas;
    }

    /// <summary>Takes the drawing made since <see cref="Begin"/>, as a copy in a texture of its own.</summary>
    /// <remarks>
    /// The software renderer makes a frame wait for all that it has drawn so far before it reads a texture that has been
    /// drawn into, so a copy used in every frame is copied out of the surface once: a part of a surface is taken that way.
    /// </remarks>
    public SKImage End() => Image = surface!.Snapshot(SKRectI.Create(size));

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
