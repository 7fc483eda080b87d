using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// Keeps a drawing of the front of the screen, the items at the end of the list that showed the same in the frame before,
/// so that an interface that stands still over a turning view or a scrolling list costs one copy of itself a frame.
/// </summary>
internal sealed class KeptFront : IDisposable
{
    /// <summary>In pixels: strips closer than this are copied as one.</summary>
    private const float StripGap = 16;

    /// <summary>Fewer items than this cost less to draw than to copy.</summary>
    private const int FewestKept = 4;

    /// <summary>The strips of the screen, in pixels, that the kept items draw on; copying over them alone saves blending the rest.</summary>
    private readonly List<SKRect> strips = [];

    private List<Entry> shown = [], before = [];
    private SKSizeI size, sizeBefore;
    private readonly AsideDrawing aside = new();
    private int keptCount, stillBefore;

    /// <summary>Notes the items from <paramref name="start"/> on, and finds how many of them at the end can come from the copy.</summary>
    /// <param name="pixels">The screen's size on the canvas.</param>
    /// <param name="overChanges">Whether what lies behind the items is drawn anew; else a copy is worth it only when some of them change.</param>
    /// <returns>The first item that the copy stands for, or the end of the list.</returns>
    public int Plan(List<Display.Item> items, int start, SKSizeI pixels, bool overChanges)
    {
        (shown, before, sizeBefore, size) = (before, shown, size, pixels);
        shown.Clear();
        for (var i = start; i < items.Count; i++)
            if (items[i].IsSeen) shown.Add(new Entry(items[i], items[i].Graphic.Colour, items[i].Graphic.Look, items.Count - i));

        var still = 0;
        while (size == sizeBefore && still < Math.Min(shown.Count, before.Count) && shown[^(still + 1)] is { Look: not null } entry &&
            entry == before[^(still + 1)])
            still++;

        // Items that have stood still for two frames join the copy, such as those that faded in after it was made.
        var grows = still > keptCount && stillBefore >= still;
        stillBefore = still;
        if (aside.Image is null || keptCount > still || grows)
        {
            Forget();
            // A screen that stands still all through is copied whole, just as it was drawn.
            if (still < FewestKept || (still == shown.Count && !overChanges) || !Raster.AllReady) return items.Count;
            keptCount = still;
        }

        return items.Count - shown[^keptCount].FromEnd;
    }

    /// <summary>Draws the kept items from their copy, which it makes the first time.</summary>
    /// <param name="density">Pixels to a unit of the screen.</param>
    /// <param name="drawing">Draws the kept items one after another.</param>
    public void Draw(Painter painter, SKCanvas canvas, float density, Action<SKCanvas> drawing)
    {
        if (aside.Image is null)
        {
            if (aside.Begin(painter.Context, size) is not { } kept)
            {
                drawing(canvas);
                return;
            }

            var drawnOn = painter.Canvas;
            drawing(kept);
            painter.Canvas = drawnOn;
            aside.End();
            FindStrips(density);
        }

        foreach (var strip in strips) canvas.DrawImage(aside.Image, strip, strip, SKSamplingOptions.Default);
    }

    public void Forget() => aside.Forget();

    public void Dispose() => aside.Dispose();

    private void FindStrips(float density)
    {
        strips.Clear();
        var screen = SKRect.Create(size.Width, size.Height);
        var reaches = shown[^keptCount..].ConvertAll(entry =>
        {
            var reach = SKRect.Intersect(entry.Item.Reach, entry.Item.Clip);
            return SKRect.Intersect(screen, SKRectI.Ceiling(Display.InPixels(reach, density)));
        });
        reaches.RemoveAll(reach => reach.IsEmpty);
        reaches.Sort((one, other) => one.Top.CompareTo(other.Top));
        foreach (var reach in reaches)
        {
            if (strips.Count > 0 && reach.Top <= strips[^1].Bottom + StripGap) strips[^1] = SKRect.Union(strips[^1], reach);
            else strips.Add(reach);
        }
    }

    /// <param name="FromEnd">How far from the end of the list the item stands.</param>
    private readonly record struct Entry(Display.Item Item, Colour Colour, Look? Look, int FromEnd);
}
