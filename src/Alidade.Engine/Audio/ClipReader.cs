using NVorbis;

namespace Alidade.Engine;

/// <summary>Reads a clip from its start as stereo samples, round and round if it loops.</summary>
internal sealed class ClipReader(AudioClip clip, bool loop) : IDisposable
{
    private VorbisReader? stream;
    private float[] raw = [];
    private int position;

    public int SampleRate => clip.SampleRate;

    /// <returns>The number of frames read; fewer than asked for only at the end.</returns>
    public int Read(Span<float> stereo)
    {
        var channels = clip.Channels;
        var wanted = stereo.Length / Mixer.Channels * channels;
        if (raw.Length < wanted) raw = new float[wanted];

        var frames = ReadRaw(wanted) / channels;
        for (var i = 0; i < frames; i++)
            (stereo[2 * i], stereo[(2 * i) + 1]) = (raw[i * channels], raw[(i * channels) + Math.Min(1, channels - 1)]);
        return frames;
    }

    public void Dispose() => stream?.Dispose();

    private int ReadRaw(int wanted)
    {
        var filled = 0;
        try
        {
            while (filled < wanted)
            {
                var read = ReadSome(filled, wanted - filled);
                (filled, position) = (filled + read, position + read);
                if (read > 0) continue;
                if (!loop || position == 0) break;
                Dispose();
                (stream, position) = (null, 0);
            }
        }
        catch (Exception fault)
        {
            // This runs on the audio thread, where an escaping exception would end the process.
            Assets.ReportUnusable(clip.Path, fault);
        }

        return filled;
    }

    private int ReadSome(int offset, int count)
    {
        if (clip.KeptSamples is not { } kept) return (stream ??= clip.OpenStream()).ReadSamples(raw, offset, count);
        count = Math.Min(count, kept.Length - position);
        Array.Copy(kept, position, raw, offset, count);
        return count;
    }
}
