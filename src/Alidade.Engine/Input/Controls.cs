namespace Alidade.Engine;

/// <summary>This frame's input, for components that poll it. The interface hides nothing from them.</summary>
public static class Controls
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>Every touch, oldest first, including the two of a pinch that the wheel is playing.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers.Current;

    /// <summary>The oldest real finger. Read taps and drags from here: the wheel's pinch is never one.</summary>
    public static Touch? FirstFinger => Fingers.Current.Count > 0 && !WheelPinch.Owns(Fingers.Current[0]) ? Fingers.Current[0] : null;

    /// <summary>How far the mouse moved in this frame, in screen units.</summary>
    public static Vector2 MouseDelta { get; internal set; }

    /// <summary>The part of <see cref="MouseDelta"/> made with the right button down.</summary>
    public static Vector2 RightDragDelta { get; internal set; }

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool IsHeld(Key key) => Held.Contains(key);

    internal static void Reset()
    {
        Held.Clear();
        InputFeed.Clear();
        Fingers.Current.Clear();
        WheelPinch.Reset();
    }

    internal static void BeginFrame()
    {
        Pressed.Clear();
        MouseDelta = RightDragDelta = Vector2.Zero;
        Fingers.Age();
        InputFeed.Deliver();
        WheelPinch.Advance();
    }

    internal static void Press(Key key)
    {
        if (TextField.Focused is { } field) field.Press(key);
        else if (Held.Add(key)) Pressed.Add(key);
    }

    internal static void Release(Key key) => Held.Remove(key);
}
