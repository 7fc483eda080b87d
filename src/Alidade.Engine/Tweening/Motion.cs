namespace Alidade.Engine;

/// <summary>A tween or a sequence. It does nothing until it is played, and then runs whether or not its object is active.</summary>
public abstract class Motion
{
    private static readonly List<Motion> Playing = [];

    private bool played;
    private float elapsed;

    /// <summary>Runs when the end is reached, and never after a kill.</summary>
    public Action? Completed { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>The object with which the motion dies; without one it dies with the scene.</summary>
    internal SceneObject? Target { get; init; }

    /// <summary>Stops the motion where it is.</summary>
    public void Kill() => IsOver = true;

    /// <summary>
    /// Whether a motion plays that can change what the screen shows. One that repeats without end on graphics that are out of sight
    /// (switched off, beside the screen or cut off by a mask, or under a group faded out above the motion's object, like the halo
    /// of a marker beside the view) changes nothing there until they come into sight, which something else must bring about. So an
    /// endless motion may fade its own graphics in and out, but does not move them into sight from outside it.
    /// </summary>
    internal static bool AnyPlaying() => Playing.Exists(static motion => !motion.IsOver && !(motion.IsEndless && IsOutOfSight(motion.Target)));

    /// <summary>Whether it repeats without end, and so never completes.</summary>
    private protected virtual bool IsEndless => false;

    /// <summary>Whether an object has graphics, and all are out of sight.</summary>
    private static bool IsOutOfSight(SceneObject? target)
    {
        if (target is null) return false;
        var alpha = 1f;
        for (var above = target.Parent; above is not null; above = above.Parent)
            if (above.Get<Group>() is { Enabled: true } group) alpha *= group.Alpha;

        var hasGraphics = false;
        return !IsInSight(target) && hasGraphics;

        bool IsInSight(SceneObject node)
        {
            foreach (var component in node.Components)
            {
                if (component is not Graphic graphic) continue;
                hasGraphics = true;
                if (graphic.IsInSight && alpha > 0.002f) return true;
            }

            foreach (var child in node.Children)
                if (IsInSight(child)) return true;
            return false;
        }
    }

    internal static void AdvanceAll()
    {
        Playing.RemoveAll(static motion => motion.IsOver);
        for (int i = 0, count = Playing.Count; i < count; i++)
            if (!Runtime.Guard(static motion => motion.Advance(), Playing[i])) Playing[i].Kill();
    }

    internal static void EndOrphans()
    {
        foreach (var motion in Playing)
            if (motion.Target.OrNone() is null) motion.Kill();
    }

    /// <summary>Brings the motion to a time since its start.</summary>
    /// <returns>Whether that was its end.</returns>
    internal abstract bool Seek(float time);

    private protected void Start()
    {
        if (!played) Playing.Add(this);
        played = true;
    }

    private void Advance()
    {
        if (Target is { IsDestroyed: true }) Kill();
        if (IsOver) return;
        elapsed += Clock.Delta;
        if (!Seek(elapsed + Clock.Tolerance) || IsOver) return;
        IsOver = true;
        Completed?.Invoke();
    }
}
