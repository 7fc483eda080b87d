using System.Collections.Concurrent;
using System.Reflection;

namespace Alidade.Engine;

[Flags]
internal enum Steps
{
    Fixed = 1,
    Frame = 2,
    Late = 4,
}

/// <summary>The running components that have steps of their own, in the order in which they were enabled.</summary>
internal static class FrameLoop
{
    private const float FixedStep = 1f / 60;

    private static readonly List<Component> Running = [];
    private static readonly Queue<Component> AwaitingFirstFrame = [];
    private static readonly ConcurrentDictionary<Type, Steps> StepsOfType = new();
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

        // Most of a screen's components have no step, and would only lengthen the list that every frame goes through.
        if (component.IsListed || component.Steps == 0) return;
        Running.Add(component);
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
            ForEach(Steps.Fixed, static component => component.FixedStep());
        ForEach(Steps.Frame, static component => component.Frame());
    }

    /// <summary>Whether no component has a first frame to come or anything to do in its steps until something else changes.</summary>
    public static bool IsAtRest()
    {
        if (AwaitingFirstFrame.Count > 0) return false;
        foreach (var component in Running)
            if (component is { IsRunning: true, IsAtRest: false }) return false;
        return true;
    }

    public static void RunLateSteps() => ForEach(Steps.Late, static component => component.LateFrame());

    /// <summary>The steps of a frame that a kind of component has something of its own to do in.</summary>
    internal static Steps StepsOf(Type type) => StepsOfType.GetOrAdd(type, static type =>
        (Overrides(type, "OnFixedStep") ? Steps.Fixed : 0) | (Overrides(type, "OnFrame") ? Steps.Frame : 0) | (Overrides(type, "OnLateFrame") ? Steps.Late : 0));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>Calls every running component that has something to do in the step.</summary>
    private static void ForEach(Steps which, Action<Component> step)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { IsRunning: true, HadFirstFrame: true } component && (component.Steps & which) != 0) step(component);
    }
}
