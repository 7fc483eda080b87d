using SkiaSharp;

namespace Alidade.Engine;

/// <summary>A graphic as it stands on the screen.</summary>
/// <param name="Clip">What the masks above it leave of the screen.</param>
/// <param name="Alpha">Its own alpha times that of its groups.</param>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Bounds, Rect Clip, float Alpha);

/// <summary>Everything on the screen, back to front: the list that both drawing and touches go by.</summary>
public static class Display
{
    private static readonly SKRect WholeScreen = SKRect.Create(Screen.Width, Screen.Height);
    private static readonly List<Item> Items = [];
    private static readonly List<Layer> Layers = [];

    /// <summary>Where no mask cuts a drawing off.</summary>
    internal static readonly SKRect Unbounded = SKRect.Create(-1e9f, -1e9f, 2e9f, 2e9f);

    public static List<ShownGraphic> Shown() =>
        Collect(out _).ConvertAll(item => new ShownGraphic(item.Graphic, Rect.FromDrawn(item.Bounds), Rect.FromDrawn(item.Clip), item.Alpha));

    /// <summary>The graphics that would stop a touch at a point, front to back.</summary>
    public static List<Graphic> AllAt(Vector2 point)
    {
        var drawn = new SKPoint(point.X, Screen.Height - point.Y);
        return [.. Collect(out _).Where(item => item.IsHitAt(drawn)).Select(item => item.Graphic).Reverse()];
    }

    public static Graphic? TopAt(Vector2 point) => AllAt(point).FirstOrDefault();

    /// <summary>A rectangle in screen units, drawn with so many pixels to the unit.</summary>
    internal static SKRect InPixels(SKRect rect, float density) =>
        new(rect.Left * density, rect.Top * density, rect.Right * density, rect.Bottom * density);

    /// <summary>The runs of items below a <see cref="DrawingCache"/>, in the order of the items of the last collection.</summary>
    internal static List<Layer> CachedLayers => Layers;

    /// <summary>How many graphics have been drawn one by one, not from a copy.</summary>
    internal static long Draws { get; private set; }

    /// <summary>How often the screen has been listed, which tells each graphic whether it was in sight the last time.</summary>
    internal static int Listings { get; private set; }

    /// <param name="cameraItems">How many items, from the first, make up the cameras' picture.</param>
    internal static List<Item> Collect(out int cameraItems)
    {
        Layout.Update();
        Listings++;
        Items.Clear();
        Layers.Clear();
        foreach (var camera in SceneCamera.Running)
        {
            foreach (var panorama in Panorama.Running)
                if (panorama.Camera == camera) AddFullScreen(panorama);
            AddCanvases(camera, int.MinValue, -1);
            AddFullScreen(camera.MeshLayer);
            AddCanvases(camera, 0, int.MaxValue);
        }

        cameraItems = Items.Count;
        AddCanvases(null, int.MinValue, int.MaxValue);
        return Items;
    }

    private static void AddFullScreen(Graphic graphic) => Items.Add(new Item(graphic, SKMatrix.Identity, WholeScreen, WholeScreen, 1, false, Unbounded));

    private static void AddCanvases(SceneCamera? camera, int lowestOrder, int highestOrder)
    {
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.Camera == camera && canvas.Order >= lowestOrder && canvas.Order <= highestOrder && canvas.ToScreen() is { } matrix)
                Add(canvas.Object, matrix, canvas.Box.Size, WholeScreen, 1, true, null, Unbounded);
        }
    }

    /// <param name="layer">The cache of the layer that it is part of, if any.</param>
    /// <param name="inner">What the masks within that layer leave of it.</param>
    private static void Add(SceneObject node, in SKMatrix matrix, Vector2 size, SKRect clip, float alpha, bool touchable, DrawingCache? layer, SKRect inner)
    {
        var rect = node.Box.DrawnRect(size);
        var components = node.Components;

        // The first of each kind counts. One look through the components finds them all, since every node of the screen is walked
        // in every frame.
        var (group, cache, mask) = ((Group?)null, (DrawingCache?)null, (ClipMask?)null);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Group found: group ??= found; break;
                case DrawingCache found: cache ??= found; break;
                case ClipMask found: mask ??= found; break;
            }
        }

        if (group is { Enabled: true }) (alpha, touchable) = (alpha * group.Alpha, touchable && group.BlocksTouches);
        var (start, outer, opens) = (Items.Count, clip, false);
        if (layer is null && cache is { Enabled: true }) (layer, opens) = (cache, true);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
            {
                Items.Add(new Item(graphic, matrix, rect, clip, alpha * graphic.Alpha, touchable && graphic.BlocksTouches, inner));
                if (Items[^1].IsSeen || clip.IntersectsWith(Items[^1].Reach)) graphic.IsInSightIn(Listings);
            }
        }

        if (mask is { Enabled: true })
        {
            clip = SKRect.Intersect(clip, matrix.MapRect(rect));
            if (layer is not null) inner = SKRect.Intersect(inner, matrix.MapRect(rect));
        }

        for (var i = 0; !clip.IsEmpty && i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActiveSelf)
                Add(child, matrix.PreConcat(child.Box.ToParent(size, node.Box.Pivot)), child.Box.SizeIn(size), clip, alpha, touchable, layer, inner);
        }

        if (opens && Items.Count > start) Layers.Add(new Layer(layer!, start, Items.Count, matrix, outer));
    }

    /// <param name="InnerClip">What the masks within the cached layer that it is part of leave of the screen.</param>
    internal readonly record struct Item(Graphic Graphic, SKMatrix Matrix, SKRect Rect, SKRect Clip, float Alpha, bool IsTouchable, SKRect InnerClip)
    {
        public SKRect Bounds => Matrix.MapRect(Rect);

        /// <summary>Found once, as the item is listed, since every step of drawing asks it of every item.</summary>
        public bool IsSeen { get; } = IsSeenIn(Clip, Graphic, Matrix, Rect, Alpha);

        /// <summary>How far its drawing may reach on the screen.</summary>
        public SKRect Reach => ReachOf(Graphic, Matrix, Rect);

        public bool IsSeenWithin(SKRect clip) => IsSeenIn(clip, Graphic, Matrix, Rect, Alpha);

        public bool IsClipped => Clip != WholeScreen;

        private static SKRect ReachOf(Graphic graphic, SKMatrix matrix, SKRect rect) =>
            matrix.MapRect(SKRect.Inflate(rect, graphic.Overhang, graphic.Overhang));

        private static bool IsSeenIn(SKRect clip, Graphic graphic, SKMatrix matrix, SKRect rect, float alpha) =>
            alpha > 0.002f && !graphic.IsBlank && clip.IntersectsWith(ReachOf(graphic, matrix, rect));

        /// <summary>Whether it leaves nothing of what is behind it to be seen within the whole screen, give or take half a unit.</summary>
        public bool HidesAll(float density) => !IsClipped && Covers(SKRect.Inflate(WholeScreen, -0.5f, -0.5f), density);

        /// <summary>Whether it is drawn opaque and flat over all of an area of the screen, upright or turned.</summary>
        public bool Covers(SKRect area, float density) =>
            Alpha >= 1 && Matrix is { Persp0: 0, Persp1: 0 } && Holds(area) && Graphic.IsOpaque(PlacedAt(density));

        /// <summary>Whether its rectangle takes in an area of the screen; a turned one does if it takes in the area's corners.</summary>
        private bool Holds(SKRect area)
        {
            if (!Bounds.Contains(area)) return false;
            if (Matrix is { SkewX: 0, SkewY: 0 }) return true;
            if (!Matrix.TryInvert(out var inverse)) return false;
            var rect = Rect;
            return Within(area.Left, area.Top) && Within(area.Right, area.Top) && Within(area.Right, area.Bottom) && Within(area.Left, area.Bottom);

            bool Within(float x, float y) => inverse.MapPoint(x, y) is var point &&
                point.X >= rect.Left && point.X <= rect.Right && point.Y >= rect.Top && point.Y <= rect.Bottom;
        }

        public Placement PlacedAt(float density) =>
            new(Rect, Graphic.Colour.WithAlpha(Alpha), density, new Vector2(Matrix.ScaleX, Matrix.SkewY).Length());

        /// <summary>Draws it on the painter's canvas, cut off at a clip if one is given.</summary>
        public void Draw(Painter painter, float density, SKRect? clip)
        {
            Draws++;
            var canvas = painter.Canvas;
            var depth = canvas.Save();
            canvas.Scale(density);
            if (clip is { } cut) canvas.ClipRect(cut);
            canvas.Concat(Matrix);
            Graphic.Draw(painter, PlacedAt(density));
            canvas.RestoreToCount(depth);
        }

        public bool IsHitAt(SKPoint point) =>
            IsTouchable && Clip.Contains(point) && Matrix.TryInvert(out var inverse) && Rect.Contains(inverse.MapPoint(point));
    }

    /// <summary>The items from <paramref name="Start"/> to before <paramref name="End"/>, all below one cached object.</summary>
    /// <param name="Matrix">Places that object on the screen.</param>
    /// <param name="Clip">What the masks above that object leave of the screen.</param>
    internal readonly record struct Layer(DrawingCache Cache, int Start, int End, SKMatrix Matrix, SKRect Clip);
}
