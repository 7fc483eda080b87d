namespace Alidade.Engine;

/// <summary>A component that knows how much room its object needs.</summary>
internal interface IMeasured
{
    float NaturalWidth { get; }

    float HeightAt(float width);
}

/// <summary>A component that places its object's children.</summary>
internal interface IArranger : IMeasured
{
    void Arrange(Vector2 size);
}

/// <summary>Brings stacks, grids and fitted boxes up to date, and does nothing while nothing changes.</summary>
public static class Layout
{
    private static bool stale;

    /// <summary>The reading direction that mirroring boxes and stacks follow.</summary>
    public static bool RightToLeft { get; set => Change(ref field, value); }

    /// <summary>Counts the times that there was something to lay out.</summary>
    public static int Passes { get; private set; }

    /// <summary>Lays out at once what would otherwise wait for the end of the frame.</summary>
    public static void Update()
    {
        if (!stale) return;
        Passes++;
        foreach (var canvas in Canvas.Running) Arrange(canvas.Object);
        stale = false;
    }

    internal static void Invalidate() => stale = true;

    internal static void Change<T>(ref T field, T value)
    {
        stale |= !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }

    internal static bool TakesPart(SceneObject child) => child.IsActiveSelf && !child.Box.IgnoresLayout;

    internal static float WidthOf(SceneObject node) => node.Box.SizeDelta.X > 0 ? node.Box.SizeDelta.X : ContentWidth(node);

    internal static float HeightOf(SceneObject node, float width) =>
        node.Box.SizeDelta.Y > 0 ? node.Box.SizeDelta.Y : ContentHeight(node, width);

    internal static float ContentWidth(SceneObject node) => node.Get<IMeasured>()?.NaturalWidth ?? 0;

    internal static float ContentHeight(SceneObject node, float width) => node.Get<IMeasured>()?.HeightAt(width) ?? 0;

    private static void Arrange(SceneObject node)
    {
        if (node.Get<SizeFitter>() is { Enabled: true } fitter) fitter.Fit();
        if (node.Get<IArranger>() is Component { Enabled: true } and IArranger arranger) arranger.Arrange(node.Box.Size);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsActiveSelf) Arrange(node.Children[i]);
    }
}
