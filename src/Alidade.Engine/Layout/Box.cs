using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// An object's rectangle on a canvas. A new one fills its parent's; see <see cref="Placing"/> for the usual ways to change that.
/// </summary>
public sealed class Box : ISceneNode
{
    internal Box(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Vector2 AnchorMin { get; set => Layout.Change(ref field, value); }
    public Vector2 AnchorMax { get; set => Layout.Change(ref field, value); } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from its anchors; in a stack or grid, from the place that it was given.</summary>
    public Vector2 Position { get; set; }

    /// <summary>
    /// The size beyond the span of the anchors. In a stack it is the size itself, and zero means whatever the content needs.
    /// </summary>
    public Vector2 SizeDelta { get; set => Layout.Change(ref field, value); }

    /// <summary>The box's share of the length that is left over in its stack.</summary>
    public float Flex { get; set => Layout.Change(ref field, value); }

    /// <summary>Keeps the box out of its parent's stack or grid, placed by its own anchors.</summary>
    public bool IgnoresLayout { get; set => Layout.Change(ref field, value); }

    /// <summary>Moves the box to the opposite side of its parent while the layout reads right to left.</summary>
    public bool Mirrors { get; set; }

    public Vector2 Size => SizeIn(ParentSize);

    /// <summary>The upright rectangle of the screen that encloses the box.</summary>
    public Rect ScreenBounds => Rect.FromDrawn(ToScreen().MapRect(DrawnRect(Size)));

    /// <summary>The place given by the parent's layout, from the parent's lower left corner.</summary>
    internal Rect? Slot { get; set; }

    internal float? FittedHeight { get; set; }

    private Vector2 ParentSize => Object.Parent?.Box.Size ?? Screen.Size;

    /// <summary>A screen point measured from the pivot in the box's own units, or none if the box has collapsed.</summary>
    public Vector2? ScreenToLocal(Vector2 point)
    {
        if (!ToScreen().TryInvert(out var inverse)) return null;
        var local = inverse.MapPoint(point.X, Screen.Height - point.Y);
        return new Vector2(local.X, -local.Y);
    }

    internal Vector2 SizeIn(Vector2 parentSize)
    {
        var anchored = (parentSize * (AnchorMax - AnchorMin)) + SizeDelta;
        return Slot?.Size ?? new Vector2(anchored.X, FittedHeight ?? anchored.Y);
    }

    /// <summary>The box around its pivot in drawing coordinates, whose y runs down.</summary>
    internal SKRect DrawnRect(Vector2 size) => SKRect.Create(-Pivot.X * size.X, (Pivot.Y - 1) * size.Y, size.X, size.Y);

    internal SKMatrix ToParent(Vector2 parentSize, Vector2 parentPivot)
    {
        var size = SizeIn(parentSize);
        var pivot = Position + (Slot is { } slot ? slot.Min + (size * Pivot) : parentSize * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        if (Mirrors && Layout.RightToLeft && Slot is null) pivot.X = parentSize.X - pivot.X - (size.X * (1 - (2 * Pivot.X)));
        pivot -= parentSize * parentPivot;

        // Seen straight on, a turn about y or x is a squeeze, and half a turn is a mirror image.
        var (turn, scale) = (Matrix4x4.CreateFromQuaternion(Object.Transform.LocalRotation), Object.Transform.LocalScale);
        return new SKMatrix(turn.M11 * scale.X, -turn.M21 * scale.Y, pivot.X, -turn.M12 * scale.X, turn.M22 * scale.Y, -pivot.Y, 0, 0, 1);
    }

    internal SKMatrix ToScreen()
    {
        if (this.Get<Canvas>() is { } canvas) return canvas.ToScreen() ?? SKMatrix.Empty;
        return Object.Parent?.Box is { } parent ? parent.ToScreen().PreConcat(ToParent(parent.Size, parent.Pivot)) : SKMatrix.Empty;
    }
}
