using SkiaSharp;

namespace Alidade.Engine;

/// <summary>What, besides its place and colour, decides how a graphic looks.</summary>
/// <param name="Version">Counts the changes that the other fields do not show.</param>
internal readonly record struct Look(object? What = null, Corners Shape = default, float Amount = 0, long Version = 0);

/// <summary>
/// Keeps a copy of the frame once two in a row have shown the same, so that a screen at rest costs one copy of itself a frame.
/// </summary>
internal sealed class StillFrame : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private List<(Display.Item Item, Colour Colour, Look Look)> shown = [], before = [];
    private SKSizeI size, sizeBefore;
    private bool isStill, wasStill;
    private SKImage? kept;

    /// <summary>Notes what the frame is to show, from its backmost item on.</summary>
    /// <returns>Whether it shows just what the frame before it did, and can be drawn from a copy.</returns>
    public bool IsUnchanged(List<Display.Item> items, int first, SKSizeI window)
    {
        (shown, before, sizeBefore, size, wasStill) = (before, shown, size, window, isStill);
        shown.Clear();
        isStill = Raster.AllReady;
        for (var i = first; isStill && i < items.Count; i++)
        {
            var item = items[i];
            if (!item.IsSeen) continue;
            if (item.Graphic.Look is { } look) shown.Add((item, item.Graphic.Colour, look));
            else isStill = false;
        }

        if (isStill && wasStill && size == sizeBefore && shown.Count == before.Count && shown.SequenceEqual(before)) return true;
        Forget();
        return false;
    }

    /// <summary>Draws the frame the first time, and copies that drawing after it.</summary>
    public void Draw(SKSurface window, Action<SKCanvas> drawing)
    {
        if (kept is null)
        {
            // A copy of the window itself, since a drawing elsewhere may smooth its edges a shade differently.
            drawing(window.Canvas);
            kept = window.Snapshot();
        }
        else
        {
            window.Canvas.DrawImage(kept, 0, 0, SKSamplingOptions.Default, copy);
        }
    }

    /// <summary>Lets go of the copy, which a changed screen makes stale.</summary>
    public void Forget()
    {
        kept?.Dispose();
        kept = null;
    }

    public void Dispose()
    {
        Forget();
        copy.Dispose();
    }
}
