namespace Alidade.Engine;

/// <summary>
/// Where the host reports input, in screen units. Reports are delivered in order at the start of a frame, and held back
/// where needed so that even a click shorter than a frame shows both its phases.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Func<bool>> Pending = [];

    /// <param name="finger">Any id from zero up.</param>
    public static void FingerDown(long finger, Vector2 position) =>
        Pending.Enqueue(() => WheelPinch.Yield() && Fingers.Begin(finger, position));

    public static void FingerMoved(long finger, Vector2 position) => Pending.Enqueue(() => Fingers.Move(finger, position));

    public static void FingerUp(long finger) => Pending.Enqueue(() => Fingers.Finish(finger, TouchPhase.Ended));

    public static void FingerCancelled(long finger) => Pending.Enqueue(() => Fingers.Finish(finger, TouchPhase.Cancelled));

    public static void MouseMoved(Vector2 delta, bool rightButtonDown) => Report(() =>
    {
        Controls.MouseDelta += delta;
        if (rightButtonDown) Controls.RightDragDelta += delta;
    });

    /// <summary>Scrolls the list under the pointer, or pinches around it where there is none.</summary>
    /// <param name="notches">Positive away from the player.</param>
    public static void Wheel(Vector2 position, float notches) => Report(() =>
    {
        if (!PointerRouter.Scroll(position, notches)) WheelPinch.Turn(position, notches);
    });

    public static void KeyDown(Key key) => Report(() => Controls.Press(key));

    public static void KeyUp(Key key) => Report(() => Controls.Release(key));

    public static void TextTyped(string text) => Report(() => TextField.Focused?.Insert(text));

    /// <summary>What an input method is still composing.</summary>
    public static void TextComposing(string text) => Report(() => TextField.Focused?.Compose(text));

    internal static void Clear() => Pending.Clear();

    internal static void Deliver()
    {
        while (Pending.TryPeek(out var report) && report()) Pending.Dequeue();
    }

    private static void Report(Action action) => Pending.Enqueue(() =>
    {
        Runtime.Guard(static run => run(), action);
        return true;
    });
}
