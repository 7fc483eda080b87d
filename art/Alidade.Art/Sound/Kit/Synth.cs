namespace Alidade.Art.Sound;

/// <summary>Small sounds made from first principles. Each peaks at 0 dB, so that a mix states its balance outright.</summary>
internal static class Synth
{
    public static Take Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        float Next() => random.NextSingle() * 2 - 1;
        return new([.. Enumerable.Range(0, (int)(seconds * Take.Rate)).Select(_ => new Vector2(Next(), Next()))]);
    }

    /// <summary>A knock on a wooden block.</summary>
    public static Take Wood(double hertz, double decay = 0.025) =>
        Struck(hertz, decay, [(1, 1), (1.58, 0.4), (2.57, 0.35), (4.2, 0.15)]).Mix(Scuff(hertz * 3, 0.004), 0, -14).AtPeak(0);

    /// <summary>A small brass bell, with a second mode just off the first to make it shimmer.</summary>
    public static Take Chime(string note, double decay = 0.25) =>
        Struck(Notation.Hertz(note), decay, [(1, 1), (1.004, 0.4), (2, 0.25), (2.76, 0.2), (5.4, 0.06)]);

    /// <summary>A cast bell: hum, prime, minor third, fifth and the partials above.</summary>
    public static Take Bell(string note) => Struck(
        Notation.Hertz(note), 1.1, [(0.5, 0.5), (1, 1), (1.003, 0.4), (1.19, 0.6), (1.5, 0.25), (2, 0.7), (3.01, 0.3), (4.1, 0.15)]);

    /// <summary>Untuned metal: a coin, a pawl or a copper pan, according to pitch and decay.</summary>
    public static Take Metal(double hertz, double decay) =>
        Struck(hertz, decay, [(1, 1), (1.47, 0.7), (2.09, 0.6), (2.56, 0.4), (3.39, 0.3), (4.7, 0.15)]);

    public static Take Pluck(string note, double decay = 0.22) =>
        Struck(Notation.Hertz(note), decay, [(1, 1), (2, 0.55), (3, 0.32), (4.01, 0.12), (5.01, 0.08), (6.02, 0.05), (7.03, 0.02)]);

    /// <summary>A dull blow whose pitch sags, like a heel or a slack drum.</summary>
    public static Take Thump(double hertz, double decay = 0.06) =>
        Glide(decay * 7, time => hertz * (1 + 0.6 * Math.Exp(-time * 50)), 0.3).Shaped(Decay(decay)).AtPeak(0);

    public static Take Scuff(double hertz, double decay) =>
        Noise(decay * 7, (int)hertz).Band(_ => hertz, 1.2).Shaped(Decay(decay)).AtPeak(0);

    /// <summary>A breath of air that rises or falls.</summary>
    public static Take Whoosh(double seconds, double from, double to, double sharpness = 2.5) => Noise(seconds, (int)from)
        .Band(Sweep(seconds, from, to), sharpness).Band(Sweep(seconds, from, to), 0.7).Shaped(Swell(seconds)).AtPeak(0);

    /// <summary>A tone that follows a pitch curve, with each overtone a given fraction of the one below.</summary>
    public static Take Glide(double seconds, Func<double, double> hertz, double brightness = 0)
    {
        var phase = 0.0;
        return Take.Of(seconds, time =>
        {
            phase += Math.Tau * hertz(time) / Take.Rate;
            return Math.Sin(phase) / (1 + brightness * (brightness - 2 * Math.Cos(phase)));
        }).AtPeak(0);
    }

    /// <summary>Plays the notes one after another, from left to right.</summary>
    public static Take Run(string notes, double gap, Func<string, Take> voice)
    {
        var names = notes.Split(' ');
        var run = new Take();
        foreach (var (i, note) in names.Index())
            run.Mix(voice(note), i * gap, 0, 0.6 * (i + 0.5) / names.Length - 0.3);
        return run.AtPeak(0);
    }

    public static Func<double, double> Swell(double seconds) => time => Math.Pow(Math.Sin(Math.PI * time / seconds), 2);

    public static Func<double, double> Sweep(double seconds, double from, double to) => time => from * Math.Pow(to / from, time / seconds);

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    private static Func<double, double> Decay(double decay) => time => Math.Min(1, time / 0.0015) * Math.Exp(-time / decay);

    /// <summary>Rings an object's modes, the higher ones dying sooner.</summary>
    private static Take Struck(double hertz, double decay, (double Ratio, double Level)[] modes) => modes
        .Where(mode => mode.Ratio * hertz < 16000)
        .Select(mode => Take.Of(decay * 7, time => mode.Level * Math.Sin(Math.Tau * hertz * mode.Ratio * time))
            .Shaped(Decay(decay / Math.Pow(mode.Ratio, 0.7))))
        .Aggregate((sum, mode) => sum.Mix(mode))
        .Faded(0.0001, decay)
        .AtPeak(0);
}
