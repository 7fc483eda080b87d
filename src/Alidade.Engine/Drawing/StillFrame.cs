using SkiaSharp;

namespace Alidade.Engine;

/// <summary>What, besides its place and colour, decides how a graphic looks.</summary>
/// <param name="Version">Counts the changes that the other fields do not show.</param>
internal readonly record struct Look(object? What = null, Corners Shape = default, float Amount = 0, long Version = 0);

/// <summary>
/// Leaves a frame undrawn once it shows just what the one before showed, so that a screen at rest is not drawn again: the window
/// goes on showing it. The first time that the window needs it again it is drawn and copied, and the copy stands in after.
/// When only the front of the screen changes, it keeps a copy of the still back instead: everything from the picture that
/// fills the screen up to the first thing that moves, changes or scrolls.
/// </summary>
internal sealed class StillFrame : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private List<Entry> shown = [], before = [];
    private SKSizeI size, sizeBefore;
    private bool isStill, wasStill;
    private int backCount, backCountBefore, backEnd;
    private SKImage? kept, back;
    private int backLength, stillBefore;

    /// <summary>How much of a frame can be drawn from a copy.</summary>
    /// <param name="IsWhole">All of it.</param>
    /// <param name="BackEnd">Otherwise the items before this one, or none if it is the first.</param>
    /// <param name="IsKept">Whether a copy of those is kept already, or is to be made in this frame.</param>
    public readonly record struct Plan(bool IsWhole, int BackEnd, bool IsKept);

    /// <summary>Notes what the frame is to show, from its backmost item on.</summary>
    /// <param name="hidesAll">Whether that item hides all behind it, which a copy of the back then stands in for.</param>
    public Plan Notice(List<Display.Item> items, int first, bool hidesAll, List<Display.Layer> layers, SKSizeI window)
    {
        (shown, before, sizeBefore, size, wasStill, backCountBefore) = (before, shown, size, window, isStill, backCount);
        shown.Clear();
        var isReady = Raster.AllReady;
        isStill = isReady;
        (backCount, backEnd) = (-1, items.Count);
        var layer = 0;
        for (var i = first; isStill && i < items.Count; i++)
        {
            while (layer < layers.Count && layers[layer].Start < i) layer++;
            if (backCount < 0 && layer < layers.Count && layers[layer].Start == i) (backCount, backEnd) = (shown.Count, i);
            var item = items[i];
            if (!item.IsSeen) continue;
            if (item.Graphic.Look is { } look) shown.Add(new Entry(item, item.Graphic.Colour, look, i));
            else (isStill, backCount, backEnd) = (false, backCount < 0 ? shown.Count : backCount, backCount < 0 ? i : backEnd);
        }

        if (backCount < 0) backCount = shown.Count;
        if (isStill && wasStill && size == sizeBefore && shown.Count == before.Count && shown.SequenceEqual(before)) return new Plan(true, 0, true);
        Forget();
        if (hidesAll && size == sizeBefore && isReady) return PlanBack();
        ForgetBack();
        return default;
    }

    /// <summary>
    /// Draws nothing, since the window shows just this already: the frame before drew it. Only when the window needs it again is
    /// it drawn, the first time, and then it is copied for the times after.
    /// </summary>
    /// <param name="showsAgain">Whether the window needs it again all the same.</param>
    /// <returns>Whether anything was drawn, that is then to be shown.</returns>
    public bool Draw(SKSurface window, bool showsAgain, Action<SKCanvas> drawing)
    {
        if (!showsAgain) return false;
        if (kept is null)
        {
            // A copy of the window itself, since a drawing elsewhere may smooth its edges a shade differently.
            drawing(window.Canvas);
            kept = window.Snapshot();
            return true;
        }

        window.Canvas.DrawImage(kept, 0, 0, SKSamplingOptions.Default, copy);
        return true;
    }

    /// <summary>Draws the back of the frame as the plan says, keeping a copy of it when it is the first time.</summary>
    public void DrawBack(SKSurface window, Plan plan, Action<SKCanvas> drawing)
    {
        if (plan.IsKept)
        {
            window.Canvas.DrawImage(back, 0, 0, SKSamplingOptions.Default, copy);
            return;
        }

        drawing(window.Canvas);
        back = window.Snapshot();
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
        ForgetBack();
        copy.Dispose();
    }

    private Plan PlanBack()
    {
        // How far the back has stood still since the frame before.
        var still = 0;
        var most = Math.Min(Math.Min(backCount, backCountBefore), before.Count);
        while (still < most && shown[still] == before[still]) still++;
        var stoodBefore = stillBefore;
        stillBefore = still;

        if (back is not null && backLength <= still) return new Plan(false, End(backLength), true);
        ForgetBack();

        // A back that ends before something that changes, such as meshes that turn over a still sky, is kept once that has
        // changed in two frames running, which a single change does not.
        if (still == 0 || (still < backCount && still != stoodBefore) || backCount != backCountBefore) return default;
        backLength = still;
        return new Plan(false, End(backLength), false);

        int End(int length) => length < backCount ? shown[length].Index : backEnd;
    }

    private void ForgetBack()
    {
        back?.Dispose();
        back = null;
    }

    private readonly record struct Entry(Display.Item Item, Colour Colour, Look Look, int Index);
}
