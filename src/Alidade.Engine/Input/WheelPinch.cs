/*
 * Turn gathers wheel notches, and Advance spends them on a pinch played through Fingers. One call
 * places both fingers, the next five move them, and the one after cancels them. InputFeed calls
 * Yield before a real finger begins, which holds that finger back until the pinch has left the
 * list.
 */
namespace Alidade.Engine;

/// <summary>Plays the mouse wheel as two fingers that spread or close around the pointer, and are cancelled rather than lifted.</summary>
internal static class WheelPinch
{
    private const long LeftFinger = -1;
    private const long RightFinger = -2;
    private const float StartSpan = 200;
    private const float SpanPerNotch = 1.2f;
    private const int FramesPerPinch = 5;

    private static Vector2 centre;
    private static float waitingNotches;
    private static float span;
    private static float goalSpan;
    private static int framesLeft;

    public static bool Owns(Touch touch) => touch.Id < 0;

    private static bool IsPlaying => Fingers.Current.Count > 0 && Owns(Fingers.Current[0]);

    public static void Reset() => (waitingNotches, framesLeft) = (0, 0);

    public static void Turn(Vector2 position, float notches)
    {
        if (Controls.FirstFinger is not null) return;
        // The centre stays put during a pinch, while new notches wait for the next one.
        if (!IsPlaying) centre = position;
        waitingNotches = Math.Clamp(waitingNotches + notches, -3, 3);
    }

    /// <summary>Gives way to a real finger.</summary>
    /// <returns>Whether the pinch is gone.</returns>
    public static bool Yield()
    {
        // With no frames left, the next Advance cancels the fingers instead of moving them.
        Reset();
        return !IsPlaying;
    }

    public static void Advance()
    {
        if (!IsPlaying)
        {
            if (waitingNotches == 0) return;
            (span, framesLeft) = (StartSpan, FramesPerPinch);
            (goalSpan, waitingNotches) = (StartSpan * MathF.Pow(SpanPerNotch, waitingNotches), 0);
            Place(Fingers.Begin);
        }
        else if (framesLeft > 0)
        {
            // Dividing by the frames left gives equal steps that end on the goal: one notch takes
            // 200 to 240 by 8 a frame.
            span += (goalSpan - span) / framesLeft--;
            Place(Fingers.Move);
        }
        else
        {
            Fingers.Finish(LeftFinger, TouchPhase.Cancelled);
            Fingers.Finish(RightFinger, TouchPhase.Cancelled);
        }
    }

    private static void Place(Func<long, Vector2, bool> change)
    {
        change(LeftFinger, centre - new Vector2(span / 2, 0));
        change(RightFinger, centre + new Vector2(span / 2, 0));
    }
}
