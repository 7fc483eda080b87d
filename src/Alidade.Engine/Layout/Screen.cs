namespace Alidade.Engine;

/// <summary>The screen that the game sees, whatever the window's size: portrait, with its origin at the lower left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>Where the screen stands in a window, centred and as large as fits, in the window's units with y down.</summary>
    public static (Vector2 Origin, float Scale) Within(Vector2 window)
    {
        var scale = Math.Min(window.X / Width, window.Y / Height);
        return (Vector2.Round((window - (Size * scale)) / 2), scale);
    }

    public static Vector2 FromWindow(Vector2 point, Vector2 window)
    {
        var (origin, scale) = Within(window);
        var inside = (point - origin) / scale;
        return new(inside.X, Height - inside.Y);
    }
}

/// <summary>Points of a rectangle, as shares of its width and height from the lower left.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
