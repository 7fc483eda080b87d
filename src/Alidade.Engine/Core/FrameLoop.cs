namespace Alidade.Engine;

/// <summary>The running components, in the order in which they were enabled.</summary>
internal static class FrameLoop
{
    private const float FixedStep = 1f / 60;

    private static readonly List<Component> Running = [];
    private static readonly Queue<Component> AwaitingFirstFrame = [];
    private static float unstepped;

    public static void Reset()
    {
        Running.Clear();
        AwaitingFirstFrame.Clear();

        // Starting half a step in keeps the jitter of a 60 Hz display from giving one frame no step and the next two.
        unstepped = FixedStep / 2;
    }

    public static void Enlist(Component component)
    {
        if (!component.HadFirstFrame) AwaitingFirstFrame.Enqueue(component);
        if (!component.IsListed) Running.Add(component);
        component.IsListed = true;
    }

    public static void RunFirstFrames()
    {
        if (AwaitingFirstFrame.Count > 0) Layout.Update();
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            if (component.HadFirstFrame || !component.IsRunning) continue;
            component.HadFirstFrame = true;
            component.FirstFrame();
        }
    }

    public static void RunFrameSteps()
    {
        Running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        for (unstepped += Clock.UnscaledDelta; unstepped >= FixedStep; unstepped -= FixedStep)
            ForEach(static component => component.FixedStep());
        ForEach(static component => component.Frame());
    }

    public static void RunLateSteps() => ForEach(static component => component.LateFrame());

    private static void ForEach(Action<Component> step)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { IsRunning: true, HadFirstFrame: true } component) step(component);
    }
}
