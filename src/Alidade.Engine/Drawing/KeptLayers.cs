/*
 * Stores one Kept for each DrawingCache and lets it decide, frame by frame, whether a layer's
 * drawing can stand in for its items. Kept.Draw records the items as Shown values relative to the
 * layer's origin and compares them with the record from its previous call. If they match, it
 * copies the drawing onto the canvas, first making one through Keep where none exists or the
 * margin is used up. A result of false leaves the items to the caller. EndFrame has to follow the
 * frame's Draw calls, as it advances the counter that tells used drawings from unused ones.
 */
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// The kept drawings of the objects that carry a <see cref="DrawingCache"/>. A layer is kept once two frames in a row have shown
/// it the same apart from its place, and is then copied into place, shifted by whole pixels, until it changes or moves past
/// the margin drawn around it.
/// </summary>
internal sealed class KeptLayers : IDisposable
{
    /// <summary>
    /// Src replaces the pixels beneath instead of blending with them, so it is used only where
    /// isOpaque holds.
    /// </summary>
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<DrawingCache, Kept> kept = [];
    private readonly List<DrawingCache> unused = [];
    private long frame;

    /// <returns>Whether it drew the layer; if not, its items are still to be drawn one by one.</returns>
    public bool Draw(Painter painter, SKCanvas canvas, List<Display.Item> items, in Display.Layer layer, float density)
    {
        if (!kept.TryGetValue(layer.Cache, out var keep)) kept[layer.Cache] = keep = new Kept();
        keep.UsedInFrame = frame;
        return keep.Draw(painter, canvas, items, layer, density);
    }

    /// <summary>Lets go of the drawings of layers that the frame did not show.</summary>
    public void EndFrame()
    {
        // The counter moves on first, so a layer drawn in the frame just ended stands at frame -
        // 1. When frame 7 ends the counter becomes 8: a layer used in 7 stays, one last used in 6
        // goes.
        frame++;
        foreach (var (cache, keep) in kept)
            if (keep.UsedInFrame < frame - 1) unused.Add(cache);
        foreach (var cache in unused)
        {
            kept[cache].Dispose();
            kept.Remove(cache);
        }

        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var keep in kept.Values) keep.Dispose();
        kept.Clear();
    }

    /// <summary>One item as its layer shows it, with its place taken from the layer's own.</summary>
    private readonly record struct Shown(Graphic Graphic, Colour Colour, Look Look, SKRect Rect, float Alpha, SKMatrix Matrix, SKRect Clip)
    {
        private const float Tolerance = 1e-3f;

        /// <summary>
        /// Gives null for an item without a look, which has nothing to be compared by.
        /// </summary>
        public static Shown? Of(in Display.Item item, SKPoint origin)
        {
            if (item.Graphic.Look is not { } look) return null;
            var matrix = item.Matrix;
            (matrix.TransX, matrix.TransY) = (matrix.TransX - origin.X, matrix.TransY - origin.Y);
            // Unbounded is a marker that is tested by equality, so it is passed on unshifted.
            var clip = item.InnerClip == Display.Unbounded ? item.InnerClip : SKRect.Create(item.InnerClip.Location - origin, item.InnerClip.Size);
            return new Shown(item.Graphic, item.Graphic.Colour, look, item.Rect, item.Alpha, matrix, clip);
        }

        /// <summary>
        /// Places and clip edges have had an origin subtracted, which leaves rounding errors, so
        /// they are compared loosely; the rest must match exactly.
        /// </summary>
        public bool IsLike(in Shown other) =>
            Graphic == other.Graphic && Colour == other.Colour && Look == other.Look && Rect == other.Rect && Alpha == other.Alpha &&
            Near(Matrix.TransX, other.Matrix.TransX) && Near(Matrix.TransY, other.Matrix.TransY) && SameShape(Matrix, other.Matrix) &&
            Near(Clip.Left, other.Clip.Left) && Near(Clip.Top, other.Clip.Top) && Near(Clip.Right, other.Clip.Right) && Near(Clip.Bottom, other.Clip.Bottom);

        public static bool SameShape(in SKMatrix one, in SKMatrix other) =>
            one.ScaleX == other.ScaleX && one.SkewX == other.SkewX && one.SkewY == other.SkewY && one.ScaleY == other.ScaleY &&
            one.Persp0 == other.Persp0 && one.Persp1 == other.Persp1 && one.Persp2 == other.Persp2;

        /// <summary>
        /// The tolerance grows with the value: 0.001 up to 1, and 0.5 at 500.
        /// </summary>
        private static bool Near(float one, float other) => MathF.Abs(one - other) <= Tolerance * Math.Max(1, MathF.Abs(one));
    }

    private sealed class Kept : IDisposable
    {
        private List<Shown> shown = [], before = [];
        /// <summary>
        /// The layer's matrix at the last comparison; only its shape is compared, so that a move
        /// alone keeps the drawing.
        /// </summary>
        private SKMatrix placed;
        private SKRect clip;
        private float density;
        private readonly AsideDrawing aside = new();
        /// <summary>
        /// The pixels of the screen that the drawing stood for when it was made.
        /// </summary>
        private SKRectI area;
        /// <summary>
        /// The layer's origin when the drawing was made, from which each shift is measured, so that
        /// rounding does not add up over frames.
        /// </summary>
        private SKPoint drawnAt;
        private float margin;

        /// <summary>Whether the drawing's first item covers all that the layer shows, so that the copy need not be blended.</summary>
        private bool isOpaque;

        public long UsedInFrame { get; set; }

        public bool Draw(Painter painter, SKCanvas canvas, List<Display.Item> items, in Display.Layer layer, float density)
        {
            var origin = new SKPoint(layer.Matrix.TransX, layer.Matrix.TransY);
            (shown, before) = (before, shown);
            shown.Clear();
            for (var i = layer.Start; i < layer.End; i++)
            {
                if (Shown.Of(items[i], origin) is not { } one)
                {
                    Forget();
                    return false;
                }

                shown.Add(one);
            }

            // The clip is compared where it stands on the screen: items may scroll beneath a still
            // clip, but a clip that moves ends the match.
            var isSame = density == this.density && layer.Clip == clip && Shown.SameShape(layer.Matrix, placed) && shown.Count == before.Count;
            for (var i = 0; isSame && i < shown.Count; i++) isSame = shown[i].IsLike(before[i]);
            (this.density, clip, placed) = (density, layer.Clip, layer.Matrix);
            // A changed layer is drawn item by item in this frame, so one that changes constantly
            // never pays for a drawing aside.
            if (!isSame)
            {
                Forget();
                return false;
            }

            var view = SKRect.Intersect(Display.InPixels(layer.Clip, density), Display.InPixels(SKRect.Create(Screen.Width, Screen.Height), density));
            // Nothing is in view, so the layer counts as drawn and any drawing is left for its
            // return.
            if (view.IsEmpty) return true;
            // Whole pixels keep the copy as sharp as the drawing. At density 2, a move of 3.3
            // units is 6.6 pixels and shifts it by 7.
            var shift = new SKPoint(MathF.Round((origin.X - drawnAt.X) * density), MathF.Round((origin.Y - drawnAt.Y) * density));
            if (aside.Image is null || MathF.Abs(shift.X) > margin || MathF.Abs(shift.Y) > margin)
            {
                if (!Keep(painter, items, layer, view, density)) return false;
                (drawnAt, shift) = (origin, SKPoint.Empty);
            }

            canvas.Save();
            // The drawing reaches into the margin, which must not show outside the view.
            canvas.ClipRect(view);
            canvas.DrawImage(aside.Image, area.Left + shift.X, area.Top + shift.Y, SKSamplingOptions.Default, isOpaque ? Copy : null);
            canvas.Restore();
            // Until every raster is ready, a drawing serves this one frame and is made anew in the
            // next.
            if (!Raster.AllReady) Forget();
            return true;
        }

        public void Forget() => aside.Forget();

        public void Dispose() => aside.Dispose();

        /// <summary>Draws the layer aside: what is in view, and a margin all round for it to move into.</summary>
        private bool Keep(Painter painter, List<Display.Item> items, in Display.Layer layer, SKRect view, float density)
        {
            Forget();
            // Half the shorter side: a view of 800 by 600 gets 300 pixels all round, so at most
            // 1400 by 1200 are drawn.
            margin = MathF.Floor(Math.Min(view.Width, view.Height) / 2);
            // The first visible item replaces the empty rectangle, since a union with it would
            // stretch the reach to the screen's corner.
            var reach = SKRect.Empty;
            for (var i = layer.Start; i < layer.End; i++)
                if (items[i].Alpha > 0.002f) reach = reach.IsEmpty ? items[i].Reach : SKRect.Union(reach, items[i].Reach);
            var wanted = SKRect.Intersect(SKRect.Inflate(view, margin, margin), Display.InPixels(reach, density));
            if (wanted.IsEmpty) return false;

            var size = SKRectI.Ceiling(wanted).Size;
            area = SKRectI.Create(SKRectI.Floor(wanted).Location, size);
            if (aside.Begin(painter.Context, size) is not { } canvas) return false;

            var drawnOn = painter.Canvas;
            canvas.Save();
            // Puts the area's top left corner at the drawing's own origin.
            canvas.Translate(-area.Left, -area.Top);
            // Items draw through the shared painter, so its canvas is swapped here and must be put
            // back before returning.
            painter.Canvas = canvas;
            var seen = Display.InPixels(SKRect.Create(area.Left, area.Top, area.Width, area.Height), 1 / density);
            for (var i = layer.Start; i < layer.End; i++)
            {
                var item = items[i];
                // Only the item's inner clip applies here; the layer's clip would leave the margin
                // blank.
                if (!item.IsSeenWithin(SKRect.Intersect(seen, item.InnerClip))) continue;
                item.Graphic.Prepare(item.PlacedAt(density));
                item.Draw(painter, density, item.InnerClip == Display.Unbounded ? null : item.InnerClip);
            }

            canvas.Restore();
            painter.Canvas = drawnOn;
            aside.End();
            // One pixel more is asked for on each side, because area starts on a whole pixel that
            // can lie just outside wanted.
            isOpaque = items[layer.Start].Covers(Display.InPixels(SKRect.Inflate(wanted, 1, 1), 1 / density), density);
            return true;
        }
    }
}
