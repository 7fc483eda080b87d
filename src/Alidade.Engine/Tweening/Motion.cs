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

    internal static bool AnyPlaying() => Playing.Exists(static motion => !motion.IsOver);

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
