namespace Alidade.Art.Sound;

/// <summary>Stereo sound in memory, left in X and right in Y. Mixing changes a take; everything else returns a new one.</summary>
internal sealed class Take(Vector2[] frames)
{
    public const int Rate = 44100;

    public Take()
        : this([])
    {
    }

    public Vector2[] Frames { get; private set; } = frames;

    public double Seconds => (double)Frames.Length / Rate;

    /// <summary>Samples a function of time, once a frame and in order, so the function may keep state.</summary>
    public static Take Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, FrameAt(seconds)).Select(frame => new Vector2((float)wave((double)frame / Rate)))]);

    /// <summary>Adds another take, growing to hold it.</summary>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Take Mix(Take other, double at = 0, double decibels = 0, double pan = 0)
    {
        var start = FrameAt(at);
        if (start + other.Frames.Length > Frames.Length)
            Frames = [.. Frames, .. new Vector2[start + other.Frames.Length - Frames.Length]];

        var gain = new Vector2((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan)) * Gain(decibels);
        for (var i = 0; i < other.Frames.Length; i++)
            Frames[start + i] += other.Frames[i] * gain;
        return this;
    }

    public Take Shaped(Func<double, double> envelope) => new([.. Frames.Select((frame, i) => frame * (float)envelope((double)i / Rate))]);

    /// <summary>Equal-power fades: a bed faded at both ends and then looped keeps its loudness across the join.</summary>
    public Take Faded(double rise, double fall) => Shaped(time => Ramp(time / rise) * Ramp((Seconds - time) / fall));

    /// <summary>Cut or padded to a length.</summary>
    public Take Lasting(double seconds)
    {
        var resized = Frames;
        Array.Resize(ref resized, FrameAt(seconds));
        return new(resized);
    }

    /// <summary>Wraps whatever rings on past the length round to the start, so that the end runs into the beginning.</summary>
    public Take Looped(double seconds)
    {
        var loop = new Vector2[FrameAt(seconds)];
        for (var i = 0; i < Frames.Length; i++)
            loop[i % loop.Length] += Frames[i];
        return new(loop);
    }

    /// <summary>Without the inaudible end of its tail.</summary>
    public Take Trimmed()
    {
        var floor = Frames.Max(Height) * Gain(-52);
        return new Take(Frames[..Array.FindLastIndex(Frames, frame => Height(frame) > floor)]).Faded(0.0005, 0.02);
    }

    public Take AtPeak(double decibels) => Scaled(Gain(decibels) / Frames.Max(Height));

    public Take AtRms(double decibels) => Scaled(Gain(decibels) / Rms(Frames));

    /// <summary>Levels a part by the stretches in which it plays, so that its rests do not make it louder.</summary>
    public Take AtLoudness(double decibels)
    {
        var levels = Frames.Chunk(Rate / 4).Select(Rms).ToList();
        var gate = levels.Max() * Gain(-14);
        return Scaled(Gain(decibels) / levels.Where(level => level > gate).Average());
    }

    /// <summary>Rounds off the rare peak above -6 dB, leaving the encoder room to overshoot.</summary>
    public Take Limited()
    {
        static float Limit(float value) =>
            MathF.Abs(value) <= 0.5f ? value : MathF.CopySign(0.5f + 0.25f * MathF.Tanh((MathF.Abs(value) - 0.5f) * 4), value);
        return new([.. Frames.Select(frame => new Vector2(Limit(frame.X), Limit(frame.Y)))]);
    }

    /// <summary>A resonant band whose centre may move.</summary>
    public Take Band(Func<double, double> hertz, double sharpness)
    {
        Vector2 low = default, band = default;
        var damping = (float)(1 / sharpness);
        return new([.. Frames.Select((frame, i) =>
        {
            // The trapezoidal state-variable filter stays stable however fast it is swept.
            var step = (float)Math.Tan(Math.PI * hertz((double)i / Rate) / Rate);
            var output = (band + step * (frame - low)) / (1 + step * (step + damping));
            low += 2 * step * output;
            band = 2 * output - band;
            return output * damping;
        })]);
    }

    private static int FrameAt(double seconds) => (int)Math.Round(seconds * Rate);

    private static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    private static double Ramp(double progress) => Math.Sin(Math.Clamp(progress, 0, 1) * Math.PI / 2);

    private static float Height(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static float Rms(Vector2[] frames) => (float)Math.Sqrt(frames.Average(frame => (double)frame.LengthSquared()) / 2);

    private Take Scaled(float gain) => Shaped(_ => gain);
}
