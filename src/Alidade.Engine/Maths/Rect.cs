using SkiaSharp;

namespace Alidade.Engine;

/// <summary>A rectangle with y up: <paramref name="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>What the two have in common, if anything.</summary>
    public Rect? Overlap(Rect other)
    {
        var common = new Rect(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return common.Size is { X: > 0, Y: > 0 } ? common : null;
    }

    /// <summary>From the drawing library's screen, whose y runs down.</summary>
    internal static Rect FromDrawn(SKRect drawn) =>
        new(new(drawn.Left, Screen.Height - drawn.Bottom), new(drawn.Right, Screen.Height - drawn.Top));
}

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float across, float down) : this(across, down, across, down) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
