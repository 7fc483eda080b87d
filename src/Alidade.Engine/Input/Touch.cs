namespace Alidade.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger in one frame, in screen units. It still counts in the frame in which it ends.</summary>
/// <param name="Delta">Its movement since the last frame.</param>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The keys that the game and its text fields know.</summary>
public enum Key { Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Escape, Paste, SelectAll, Space, R, T }
