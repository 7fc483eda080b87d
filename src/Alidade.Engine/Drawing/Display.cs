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

    public static List<ShownGraphic> Shown() =>
        Collect(out _).ConvertAll(item => new ShownGraphic(item.Graphic, Rect.FromDrawn(item.Bounds), Rect.FromDrawn(item.Clip), item.Alpha));

    /// <summary>The graphics that would stop a touch at a point, front to back.</summary>
    public static List<Graphic> AllAt(Vector2 point)
    {
        var drawn = new SKPoint(point.X, Screen.Height - point.Y);
        return [.. Collect(out _).Where(item => item.IsHitAt(drawn)).Select(item => item.Graphic).Reverse()];
    }

    public static Graphic? TopAt(Vector2 point) => AllAt(point).FirstOrDefault();

    /// <param name="cameraItems">How many items, from the first, make up the cameras' picture.</param>
    internal static List<Item> Collect(out int cameraItems)
    {
        Layout.Update();
        Items.Clear();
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

    private static void AddFullScreen(Graphic graphic) => Items.Add(new Item(graphic, SKMatrix.Identity, WholeScreen, WholeScreen, 1, false));

    private static void AddCanvases(SceneCamera? camera, int lowestOrder, int highestOrder)
    {
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.Camera == camera && canvas.Order >= lowestOrder && canvas.Order <= highestOrder && canvas.ToScreen() is { } matrix)
                Add(canvas.Object, matrix, canvas.Box.Size, WholeScreen, 1, true);
        }
    }

    private static void Add(SceneObject node, in SKMatrix matrix, Vector2 size, SKRect clip, float alpha, bool touchable)
    {
        var rect = node.Box.DrawnRect(size);
        if (node.Get<Group>() is { Enabled: true } group) (alpha, touchable) = (alpha * group.Alpha, touchable && group.BlocksTouches);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
                Items.Add(new Item(graphic, matrix, rect, clip, alpha * graphic.Alpha, touchable && graphic.BlocksTouches));
        }

        if (node.Get<ClipMask>() is { Enabled: true }) clip = SKRect.Intersect(clip, matrix.MapRect(rect));
        for (var i = 0; !clip.IsEmpty && i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActiveSelf) Add(child, matrix.PreConcat(child.Box.ToParent(size, node.Box.Pivot)), child.Box.SizeIn(size), clip, alpha, touchable);
        }
    }

    internal readonly record struct Item(Graphic Graphic, SKMatrix Matrix, SKRect Rect, SKRect Clip, float Alpha, bool IsTouchable)
    {
        public SKRect Bounds => Matrix.MapRect(Rect);

        public bool IsSeen => Alpha > 0.002f && Clip.IntersectsWith(Matrix.MapRect(SKRect.Inflate(Rect, Graphic.Overhang, Graphic.Overhang)));

        public bool IsClipped => Clip != WholeScreen;

        public bool HidesAll(float density) => Alpha >= 1 && !IsClipped && Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } &&
            SKRect.Inflate(Bounds, 0.5f, 0.5f).Contains(WholeScreen) && Graphic.IsOpaque(PlacedAt(density));

        public Placement PlacedAt(float density) =>
            new(Rect, Graphic.Colour.WithAlpha(Alpha), density, new Vector2(Matrix.ScaleX, Matrix.SkewY).Length());

        public bool IsHitAt(SKPoint point) =>
            IsTouchable && Clip.Contains(point) && Matrix.TryInvert(out var inverse) && Rect.Contains(inverse.MapPoint(point));
    }
}
