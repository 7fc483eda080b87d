namespace Alidade.Engine;

/// <summary>What a routine waits for before its next step. The default is the next frame.</summary>
public readonly record struct Wait(float Duration, bool UntilEndOfFrame)
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);
}

/// <summary>A piece of a component's work that is spread over frames.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long pausedInFrame;
    private double resumeAt;

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>True once the routine has run out or was stopped.</summary>
    public bool IsFinished { get; private set; }

    public void Stop() => IsFinished = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator()) { IsFinished = !owner.Object.IsActive };
        if (routine.IsFinished) return routine;
        All.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>How long, on the clock that routines wait by, until one of them takes its next step; infinite if none will.</summary>
    internal static double TimeToNextStep()
    {
        var soonest = double.PositiveInfinity;
        foreach (var routine in All)
        {
            if (routine.IsFinished) continue;
            if (routine.steps.Current is { UntilEndOfFrame: true } or { Duration: <= 0 }) return 0;
            soonest = Math.Min(soonest, Math.Max(0, routine.resumeAt - Clock.Now));
        }

        return soonest;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
            if (routine.owner == owner) routine.Stop();
    }

    internal static void Resume(bool atEndOfFrame)
    {
        All.RemoveAll(static routine => routine.IsFinished);
        for (int i = 0, count = All.Count; i < count; i++)
            if (All[i].IsDue(atEndOfFrame)) All[i].Advance();
    }

    private bool IsDue(bool atEndOfFrame) =>
        !IsFinished && steps.Current.UntilEndOfFrame == atEndOfFrame &&
        (atEndOfFrame || (Clock.Frame > pausedInFrame && Clock.Now >= resumeAt));

    private void Advance()
    {
        if (!Runtime.Guard(static routine => routine.IsFinished |= !routine.steps.MoveNext() | routine.IsFinished, this)) Stop();
        pausedInFrame = Clock.Frame;
        resumeAt = Clock.Now + steps.Current.Duration - Clock.Tolerance;
    }
}
