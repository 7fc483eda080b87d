namespace Alidade.Engine;

/// <summary>The usual ways to place a box. Each returns the node that it was given, so that they chain.</summary>
public static class Placing
{
    /// <summary>Fills the parent, less the insets.</summary>
    public static T Fill<T>(this T node, Insets insets = default) where T : ISceneNode => node.Anchored(
        Vector2.Zero, Vector2.One, Anchor.Centre, new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2, -insets.Size);

    /// <summary>Puts the box's own <paramref name="anchor"/> point at an offset from the same point of its parent.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x, float y, float width, float height) where T : ISceneNode =>
        node.Anchored(anchor, anchor, anchor, new(x, y), new(width, height));

    /// <summary>Centred in the parent, or of this size in a stack, where zero leaves a side to the stack.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode => node.At(Anchor.Centre, 0, 0, width, height);

    /// <summary>A band across the parent, hanging at a distance below its top edge.</summary>
    public static T Top<T>(this T node, float distance, float height, float margin = 0) where T : ISceneNode =>
        node.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -distance), new(-2 * margin, height));

    /// <summary>A band across the parent, standing at a distance above its bottom edge.</summary>
    public static T Bottom<T>(this T node, float distance, float height, float margin = 0) where T : ISceneNode =>
        node.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, distance), new(-2 * margin, height));

    public static T Flex<T>(this T node, float share = 1) where T : ISceneNode => node.With(box => box.Flex = share);

    /// <summary>Takes the box out of its parent's stack.</summary>
    public static T Floating<T>(this T node) where T : ISceneNode => node.With(box => box.IgnoresLayout = true);

    /// <summary>Lets the box change sides with the reading direction.</summary>
    public static T Mirrored<T>(this T node) where T : ISceneNode => node.With(box => box.Mirrors = true);

    /// <summary>Makes a box that no stack places as tall as its content.</summary>
    public static T FitHeight<T>(this T node) where T : ISceneNode => node.With(box => box.Add(new SizeFitter()));

    /// <summary>Stacks the node's children from the top, each as wide as the node.</summary>
    public static Stack Column(this ISceneNode node, float spacing = 0, Insets padding = default) =>
        node.Add(new Stack { Spacing = spacing, Padding = padding, Stretch = true });

    /// <summary>Lines the node's children up from the left, each centred on the row's middle line.</summary>
    public static Stack Row(this ISceneNode node, float spacing = 0, Insets padding = default, bool mirrors = false) =>
        node.Add(new Stack { IsRow = true, Spacing = spacing, Padding = padding, ChildAlignment = Anchor.Left, Mirrors = mirrors });

    public static Stack Aligned(this Stack stack, Vector2 anchor)
    {
        stack.ChildAlignment = anchor;
        return stack;
    }

    private static T Anchored<T>(this T node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
        where T : ISceneNode =>
        node.With(box => (box.AnchorMin, box.AnchorMax, box.Pivot, box.Position, box.SizeDelta) = (min, max, pivot, position, sizeDelta));

    private static T With<T>(this T node, Action<Box> change) where T : ISceneNode
    {
        change(node.Object.Box);
        return node;
    }
}
