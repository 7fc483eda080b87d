using SkiaSharp;

namespace Alidade.Engine;

/// <summary>The root of a tree of boxes. Canvases do not nest.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later. Under a camera, negative ones lie behind its meshes.</summary>
    public int Order { get; init; }

    /// <summary>Makes the canvas part of a camera's picture, which post-process volumes act on and every other canvas covers.</summary>
    public SceneCamera? Camera { get; init; }

    /// <summary>Stands the canvas in the camera's world, where its transform puts it, readable along its forward axis.</summary>
    public bool InWorld { get; init; }

    /// <summary>In drawing order.</summary>
    internal static List<Canvas> Running { get; } = [];

    /// <summary>None while the canvas is behind its camera.</summary>
    internal SKMatrix? ToScreen()
    {
        if (!InWorld || Camera is null) return SKMatrix.CreateTranslation(Screen.Width / 2, Screen.Height / 2);

        var m = Transform.LocalToWorld * Camera.WorldToDrawn;
        var reach = Box.Size / 2;
        if (m.M44 - MathF.Abs(m.M14 * reach.X) - MathF.Abs(m.M24 * reach.Y) <= 0) return null;

        // A canvas that faces the camera squarely needs no perspective, and is drawn much faster without.
        m *= 1 / m.M44;
        var isSquare = MathF.Abs(m.M14 * reach.X) + MathF.Abs(m.M24 * reach.Y) < 1e-4f;
        return new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, isSquare ? 0 : m.M14, isSquare ? 0 : -m.M24, 1);
    }

    protected override void OnEnable()
    {
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);
        Layout.Invalidate();
    }

    protected override void OnDisable() => Running.Remove(this);
}
