using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// Keeps a drawing of everything in front of the cameras' picture once two frames in a row have shown it the same, so that
/// a view that turns under a still interface costs its own picture and one copy of the interface a frame.
/// </summary>
internal sealed class KeptFront : IDisposable
{
    private List<(Display.Item Item, Colour Colour, Look Look)> shown = [], before = [];
    private SKSizeI size, sizeBefore;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKImage? image;

    /// <param name="pixels">The screen's size on the canvas.</param>
    /// <param name="drawing">Draws the front one item after another.</param>
    /// <returns>Whether it drew the front from its copy; if not, the front is still to be drawn.</returns>
    public bool Draw(Painter painter, SKCanvas canvas, List<Display.Item> items, int start, SKSizeI pixels, Action<SKCanvas> drawing)
    {
        (shown, before, sizeBefore, size) = (before, shown, size, pixels);
        shown.Clear();
        var isKeepable = Raster.AllReady;
        for (var i = start; isKeepable && i < items.Count; i++)
        {
            var item = items[i];
            if (!item.IsSeen) continue;
            if (item.Graphic.Look is { } look) shown.Add((item, item.Graphic.Colour, look));
            else isKeepable = false;
        }

        if (!isKeepable || size != sizeBefore || shown.Count == 0 || !shown.SequenceEqual(before))
        {
            Forget();
            return false;
        }

        if (image is null)
        {
            if (surface is null || surfaceSize != pixels)
            {
                surface?.Dispose();
                (surface, surfaceSize) = (SKSurface.Create(painter.Context, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height)), pixels);
                if (surface is null) return false;
            }

            var drawnOn = painter.Canvas;
            surface.Canvas.Clear(SKColors.Transparent);
            drawing(surface.Canvas);
            painter.Canvas = drawnOn;
            image = surface.Snapshot();
        }

        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return true;
    }

    public void Forget()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        Forget();
        surface?.Dispose();
        surface = null;
    }
}
