using SkiaSharp;

namespace Alidade.Engine;

/// <summary>An animated WebP, with an Ogg soundtrack of the same name beside it.</summary>
public sealed class VideoClip : IMedia
{
    private readonly byte[] bytes;
    private readonly List<double> frameEnds = [];

    private VideoClip(string path, byte[] bytes) => (Path, this.bytes) = (path, bytes);

    public string Path { get; }

    /// <summary>In seconds.</summary>
    public double Length => frameEnds[^1];

    internal AudioClip Soundtrack => Assets.Sound(System.IO.Path.ChangeExtension(Path, ".ogg"));

    /// <summary>Begins to read the clip of a name without its extension.</summary>
    public static VideoRequest Request(string name) => new(Task.Run(() => Read(name + ".webp")));

    internal SKCodec? OpenCodec()
    {
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data);
    }

    internal int FrameAt(double time)
    {
        var found = frameEnds.BinarySearch(time);
        return Math.Min(found < 0 ? ~found : found, frameEnds.Count - 1);
    }

    private static VideoClip? Read(string path)
    {
        try
        {
            var clip = new VideoClip(path, File.ReadAllBytes(Assets.FullPath(path)));
            using var codec = clip.OpenCodec();
            foreach (var frame in codec?.FrameInfo ?? []) clip.frameEnds.Add(clip.frameEnds.LastOrDefault() + (frame.Duration / 1000.0));
            if (clip.frameEnds.Count > 0) return clip;
            Assets.ReportUnusable(path);
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            Assets.ReportUnusable(path, fault);
        }

        return null;
    }
}

/// <summary>A clip being read. It is done in the next frame, whatever the disk's speed, so that a run can be repeated.</summary>
public sealed class VideoRequest(Task<VideoClip?> reading)
{
    private readonly long requestedInFrame = Clock.Frame;

    public bool IsDone => Clock.Frame > requestedInFrame;

    /// <summary>None if the file is missing or broken.</summary>
    public VideoClip? Clip => reading.Result;
}
