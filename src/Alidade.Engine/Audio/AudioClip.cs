using NVorbis;

namespace Alidade.Engine;

/// <summary>An Ogg Vorbis file. Short ones are decoded once and kept; long ones are streamed each time they play.</summary>
public sealed class AudioClip : IMedia
{
    private const float LongestKept = 3;

    private readonly Lazy<Header> header;
    private readonly Lazy<float[]> keptSamples;

    internal AudioClip(string path)
    {
        Path = path;
        header = new(ReadHeader);
        keptSamples = new(() =>
        {
            using var reader = OpenStream();
            var samples = new float[reader.TotalSamples * reader.Channels];
            return samples[..reader.ReadSamples(samples)];
        });
    }

    public string Path { get; }

    /// <summary>In seconds; zero if the file is missing or broken, which is logged once.</summary>
    public float Length => header.Value.Length;

    internal int Channels => header.Value.Channels;
    internal int SampleRate => header.Value.SampleRate;
    internal float[]? KeptSamples => Length <= LongestKept ? keptSamples.Value : null;

    internal VorbisReader OpenStream() => new(Assets.FullPath(Path));

    private Header ReadHeader()
    {
        try
        {
            using var reader = OpenStream();
            return new Header((float)reader.TotalTime.TotalSeconds, reader.Channels, reader.SampleRate);
        }
        catch (Exception fault)
        {
            Assets.ReportUnusable(Path, fault);
            return new Header(0, 0, 0);
        }
    }

    private sealed record Header(float Length, int Channels, int SampleRate);
}
