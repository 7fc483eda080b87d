namespace Alidade.Benchmarks;

internal readonly record struct FrameCost(double Milliseconds, long Allocated, string? LoadedScene);

/// <summary>Makes a host draw every frame that it runs, and notes what each one cost.</summary>
internal sealed class FrameRecorder
{
    public const int Width = 540, Height = 960;

    private readonly List<FrameCost> frames = [];

    public IReadOnlyList<FrameCost> Frames => frames;

    public T Watch<T>(T host) where T : TestHost
    {
        Draw(host);
        host.RunFrame = step =>
        {
            var (loads, allocated, start) = (Stage.Loads, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            step();
            Draw(host);
            var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            frames.Add(new FrameCost(time.TotalMilliseconds, bytes, Stage.Loads == loads ? null : Stage.Scene.Name));
        };
        return host;
    }

    /// <summary>The frames that some playing takes.</summary>
    public List<FrameCost> During(Action play)
    {
        var first = frames.Count;
        play();
        return frames[first..];
    }

    public static void Draw(TestHost host)
    {
        host.Compositor.Draw(Width, Height);
        host.Compositor.Finish();
    }
}
