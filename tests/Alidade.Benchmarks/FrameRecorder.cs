namespace Alidade.Benchmarks;

internal readonly record struct FrameCost(double Milliseconds, long Allocated, string? LoadedScene);

/// <summary>What some frames cost the whole process, all its threads, as the operating system counts it.</summary>
internal readonly record struct ProcessCost(int Frames, TimeSpan Processor)
{
    public double MillisecondsAFrame => Processor.TotalMilliseconds / Math.Max(1, Frames);

    /// <summary>The share of one core, in percent, that such frames would take at 60 a second.</summary>
    public double ShareAt60 => MillisecondsAFrame * 60 / 10;
}

/// <summary>Makes a host draw every frame that it runs, and notes what each one cost.</summary>
/// <param name="showsEveryFrame">Whether a frame that shows just what the one before showed is drawn all the same.</param>
internal sealed class FrameRecorder(bool showsEveryFrame = false)
{
    public const int Width = 540, Height = 960;

    private readonly List<FrameCost> frames = [];

    public IReadOnlyList<FrameCost> Frames => frames;

    /// <summary>Whether the last frame was drawn, and not left as the window showed it.</summary>
    public bool LastDrawn { get; private set; } = true;

    public T Watch<T>(T host) where T : TestHost
    {
        Draw(host);
        host.RunFrame = step =>
        {
            var (loads, allocated, start) = (Stage.Loads, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            step();
            if (showsEveryFrame) host.Compositor.ShowAgain();
            LastDrawn = Draw(host);
            var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            frames.Add(new FrameCost(time.TotalMilliseconds, bytes, Stage.Loads == loads ? null : Stage.Scene.Name));
        };
        return host;
    }

    /// <summary>The frames that some playing takes.</summary>
    public List<FrameCost> During(Action play) => During(play, out _);

    /// <param name="cost">What those frames cost the whole process.</param>
    public List<FrameCost> During(Action play, out ProcessCost cost)
    {
        var (first, processor) = (frames.Count, Environment.CpuUsage.TotalTime);
        play();
        cost = new ProcessCost(frames.Count - first, Environment.CpuUsage.TotalTime - processor);
        return frames[first..];
    }

    public static bool Draw(TestHost host)
    {
        var isDrawn = host.Compositor.Draw(Width, Height);
        host.Compositor.Finish();
        return isDrawn;
    }
}
