/*
 * Turns the frames of a ClipReader into one share of the mix. MixInto reads a block, through the
 * resampler if there is one, muffles it, and adds it to the output while the gain glides from the
 * last block's level to the present goal. Release only sets a flag; the next MixInto ramps to
 * silence and returns false, upon which the Mixer disposes the voice.
 */
using NAudio.Dsp;

namespace Alidade.Engine;

/// <summary>One playing of a clip: resampled for its pitch, filtered, and ramped between volumes so that no change clicks.</summary>
internal sealed class Voice : IDisposable
{
    private const float Butterworth = 0.707f;
    private const float HighestCutoff = Mixer.SampleRate * 0.45f;

    private readonly AudioSource source;
    private readonly ClipReader reader;
    private readonly WdlResampler? resampler;
    private BiQuadFilter[]? filters;
    private float? gain;
    private long mixed;
    private volatile bool released, isOver;

    public Voice(AudioSource source, ClipReader reader)
    {
        (this.source, this.reader) = (source, reader);
        if (source.Pitch == 1 && reader.SampleRate == Mixer.SampleRate) return;
        resampler = new WdlResampler();
        resampler.SetMode(interp: true, filtercnt: 0, sinc: false);
        // Overstating the source rate speeds the clip up: at pitch 2 a 44100 Hz clip is declared
        // as 88200 Hz, so two of its frames go into each output frame.
        resampler.SetRates(reader.SampleRate * source.Pitch, Mixer.SampleRate);
    }

    /// <summary>
    /// A released voice ranks lowest, so the Mixer picks one that still sounds when it must drop
    /// another.
    /// </summary>
    public int Priority => released ? int.MinValue : source.Priority;

    /// <summary>How far into its clip the voice has been mixed; none once it is over.</summary>
    public double? Seconds => isOver ? null : Interlocked.Read(ref mixed) * (double)source.Pitch / Mixer.SampleRate;

    /// <summary>Lets the voice fade away within the next block.</summary>
    public void Release() => released = true;

    public void Dispose() => reader.Dispose();

    /// <returns>Whether there is more to play.</returns>
    public bool MixInto(Span<float> block)
    {
        var ending = released || !source.IsRunning;
        Span<float> samples = stackalloc float[block.Length];
        var frames = Read(samples);
        if (source.Filter is { IsRunning: true } filter) Muffle(samples, filter.Cutoff);

        var goal = ending || source.Mute ? 0 : source.Volume;
        // The first block has no earlier gain and starts at its goal, which leaves the clip's
        // attack unsoftened.
        var (from, blend) = (gain ?? goal, source.SpatialBlend);
        for (var i = 0; i < frames; i++)
        {
            var (left, right) = (samples[2 * i], samples[(2 * i) + 1]);
            var (level, middle) = (float.Lerp(from, goal, (float)i / frames), (left + right) / 2);
            block[2 * i] += float.Lerp(left, middle, blend) * level;
            block[(2 * i) + 1] += float.Lerp(right, middle, blend) * level;
        }

        gain = goal;
        Interlocked.Add(ref mixed, frames);
        isOver = ending || frames < block.Length / Mixer.Channels;
        return !isOver;
    }

    private int Read(Span<float> samples)
    {
        if (resampler is null) return reader.Read(samples);
        var frames = samples.Length / Mixer.Channels;
        var needed = resampler.ResamplePrepare(frames, Mixer.Channels, out var input);
        return resampler.ResampleOut(samples, reader.Read(input[..(needed * Mixer.Channels)]), frames, Mixer.Channels);
    }

    private void Muffle(Span<float> samples, float cutoff)
    {
        // Keeps the cutoff below half the sample rate: the default 22000 becomes 19845.
        cutoff = Math.Clamp(cutoff, 20, HighestCutoff);
        // Each channel needs its own filter, since a filter remembers past samples; updating it in
        // place carries that memory from block to block.
        filters ??= [.. Enumerable.Repeat(cutoff, Mixer.Channels)
            .Select(start => BiQuadFilter.LowPassFilter(Mixer.SampleRate, start, Butterworth))];
        foreach (var filter in filters) filter.UpdateLowPassFilter(Mixer.SampleRate, cutoff, Butterworth);
        for (var i = 0; i < samples.Length; i++) samples[i] = filters[i % Mixer.Channels].Transform(samples[i]);
    }
}
