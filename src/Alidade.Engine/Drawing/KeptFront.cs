using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// Keeps a drawing of everything in front of the cameras' picture once two frames in a row have shown it the same, so that
/// a view that turns under a still interface costs its own picture and one copy of the interface a frame.
/// </summary>
internal sealed class KeptFront : IDisposable
{
    /// <summary>In pixels: strips closer than this are copied as one.</summary>
    private const float StripGap = 16;

    private List<(Display.Item Item, Colour Colour, Look Look)> shown = [], before = [];
    private SKSizeI size, sizeBefore;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKImage? image;

    /// <summary>The strips of the screen, in pixels, that the front draws on; copying it over them alone saves blending the rest.</summary>
    private readonly List<SKRect> strips = [];

    /// <param name="pixels">The screen's size on the canvas.</param>
    /// <param name="drawing">Draws the front one item after another.</param>
    /// <returns>Whether it drew the front from its copy; if not, the front is still to be drawn.</returns>
    /// <param name="density">Pixels to a unit of the screen.</param>
    public bool Draw(Painter painter, SKCanvas canvas, List<Display.Item> items, int start, SKSizeI pixels, float density, Action<SKCanvas> drawing)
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
            FindStrips(pixels, density);
        }

        foreach (var strip in strips) canvas.DrawImage(image, strip, strip, SKSamplingOptions.Default);
        return true;
    }

    private void FindStrips(SKSizeI pixels, float density)
    {
        strips.Clear();
        var screen = SKRect.Create(pixels.Width, pixels.Height);
        var reaches = shown.ConvertAll(entry =>
        {
            var reach = SKRect.Intersect(entry.Item.Reach, entry.Item.Clip);
            return SKRect.Intersect(screen, SKRectI.Ceiling(new SKRect(reach.Left * density, reach.Top * density, reach.Right * density, reach.Bottom * density)));
        });
        reaches.RemoveAll(reach => reach.IsEmpty);
        reaches.Sort((one, other) => one.Top.CompareTo(other.Top));
        foreach (var reach in reaches)
        {
            if (strips.Count > 0 && reach.Top <= strips[^1].Bottom + StripGap) strips[^1] = SKRect.Union(strips[^1], reach);
            else strips.Add(reach);
        }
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
