/*
 * Holds the touches that real fingers and the wheel's pinch share. Age drops finished touches and
 * rests the others, which lets Begin, Move and Finish change them again. A false answer leaves the
 * list untouched, and InputFeed keeps that report queued for a later try.
 */
namespace Alidade.Engine;

/// <summary>The touches of the frame. Each change answers false if the finger must first be seen in its present phase.</summary>
internal static class Fingers
{
    public static List<Touch> Current { get; } = [];

    public static void Age()
    {
        Current.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Current.Count; i++) Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    public static bool Begin(long id, Vector2 position)
    {
        // A live duplicate is ignored, but an id that has just ended waits until Age removes it.
        if (IndexOf(id) is >= 0 and var index) return !Current[index].IsOver;
        Current.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero));
        return true;
    }

    public static bool Move(long id, Vector2 position)
    {
        if (IndexOf(id) is not (>= 0 and var index)) return true;
        var touch = Current[index];
        if (touch.IsOver || touch.Position == position) return true;
        if (touch.Phase == TouchPhase.Began) return false;
        // Moves within one frame add up: 10 to 14 to 20 gives a delta of 10.
        Current[index] = new Touch(id, TouchPhase.Moved, position, touch.Delta + position - touch.Position);
        return true;
    }

    public static bool Finish(long id, TouchPhase phase)
    {
        if (IndexOf(id) is not (>= 0 and var index) || Current[index].IsOver) return true;
        // A touch that began or moved must rest first, so its lift waits for Age.
        if (Current[index].Phase != TouchPhase.Stationary) return false;
        Current[index] = Current[index] with { Phase = phase };
        return true;
    }

    private static int IndexOf(long id) => Current.FindIndex(touch => touch.Id == id);
}
