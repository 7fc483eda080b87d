/*
 * Builds weather, animal calls, footsteps and a murmuring crowd, mostly from filtered noise and
 * gliding tones, the crowd from spoken phrases. Repeat lays sounds on a steady grid and Scatter
 * strews them at random; both grow one Take through Mix, which changes it in place. Randomness
 * comes from fixed seeds or from a generator the caller passes in, so equal arguments meet equal
 * draws.
 */
using static Alidade.Art.Sound.Synth;

namespace Alidade.Art.Sound;

/// <summary>Weather, creatures and crowds that places are mixed from. Beds come at -30 dB RMS, single sounds at a 0 dB peak.</summary>
internal static class Outdoors
{
    private static readonly string[] Voices = ["slt", "rms", "awb"];

    /// <summary>
    /// Each line goes to flite inside double quotes, so it must not contain one itself.
    /// </summary>
    private static readonly string[] SmallTalk =
    [
        "Well, I told her the price was the same last week, and she only laughed at me.",
        "Come along home now, the lamps are lit and your supper will be cold.",
        "No, no, the other one, over there by the wall. How much are you asking?",
        "They say the fleet is nine days out, if the weather holds all the way.",
        "Good evening to you! And how is your mother, and all the little ones?",
    ];

    /// <summary>Swells that gather low, break bright and drain away.</summary>
    public static Take Sea(double seconds)
    {
        // Runs from 0 to 1, about six seconds a swell, with a slow sine pulling the period about.
        // Squaring flattens the troughs, so the sea rests longer than it breaks.
        static double Wave(double time) => Math.Pow(0.5 - 0.5 * Math.Cos(time * 1.05 + 0.7 * Math.Sin(time * 0.37)), 2);
        // The low layer moves from 220 to 740 Hz as it swells. The hiss trails it by 0.9 seconds,
        // and has another seed so that the two layers do not share one noise.
        return Noise(seconds, 1).Band(time => 220 + 520 * Wave(time), 0.6).Through("lowpass 2200").Shaped(time => 0.35 + Wave(time))
            .Mix(Noise(seconds, 2).Band(_ => 2600, 0.8).Shaped(time => Wave(time - 0.9)), 0, -19).AtRms(-30);
    }

    public static Take Wind(double seconds, double hertz, double sharpness)
    {
        // Stays between 0.61 and 1.39, and drives pitch and loudness together, so a stronger gust
        // is also a higher one.
        static double Gust(double time) => 1 + 0.25 * Math.Sin(time * 0.52) + 0.14 * Math.Sin(time * 1.37 + 1);
        return Noise(seconds, (int)hertz).Band(time => hertz * Gust(time), sharpness).Band(_ => hertz, 0.5).Shaped(Gust).AtRms(-30);
    }

    /// <summary>Falling water is a great many bubbles, each a short rising note.</summary>
    public static Take Water(double seconds, int bubblesPerSecond, double low, double high) =>
        Scatter(seconds, (int)(seconds * bubblesPerSecond), 18, random =>
        {
            // Interpolates by ratio, so that each octave gets an equal share: halfway between 220
            // and 700 Hz is 392 Hz, not 460.
            var hertz = low * Math.Pow(high / low, random.NextDouble());
            // Thirty cycles of the starting pitch, so low bubbles last longer: 136 ms at 220 Hz,
            // 10 ms at 3000 Hz.
            var life = 30 / hertz;
            return Glide(life, Sweep(life, hertz, hertz * 1.5)).Shaped(time => Math.Exp(-5 * time / life)).Faded(0.001, 0.003);
        }).AtRms(-30);

    public static Take Fire(double seconds) => Scatter(seconds, (int)(seconds * 9), 24, random => Scuff(random.Between(900, 4200), 0.002))
        .AtPeak(-19).Mix(Wind(seconds, 130, 0.8)).AtRms(-30);

    /// <summary>Speech played backwards keeps the lilt of talk, and no word of it can be made out.</summary>
    public static Take Crowd(double seconds, int talkers)
    {
        // Five lines in three voices make fifteen phrases. The list keeps them, so flite speaks
        // each once however often it is picked below.
        var phrases = SmallTalk.SelectMany((line, i) => Voices.Select(voice => Studio.Speak(line, voice, 0.88 + 0.06 * i, 1)))
            .Select(speech => new Take([.. Enumerable.Reverse(speech.Frames)]).AtRms(-30)).ToList();
        // Thirty seconds with 8 talkers draw 60 phrases. Looping folds late phrases and the echo
        // back to the start, which also restores the exact length.
        return Scatter(seconds, (int)(seconds * talkers / 4), 9, random => phrases[random.Next(phrases.Count)])
            .Through("highpass 160 lowpass 1900").InRoom(55, 0).Looped(seconds).AtRms(-30);
    }

    public static Take Gull(Random random)
    {
        var pitch = random.Between(1000, 1300);
        return Repeat(random.Next(2, 5), 0.38, cry =>
            Glide(0.3, time => pitch * (1 - 0.04 * cry) * Cry(time / 0.3), 0.5).Shaped(Swell(0.3)));

        // The square root puts the top of the cry, about 1.2 times the pitch, a quarter of the way
        // in; it starts and ends near 0.75.
        static double Cry(double progress) => 0.75 + 0.45 * Math.Sin(Math.PI * Math.Sqrt(progress)) + 0.01 * Math.Sin(progress * 130);
    }

    public static Take Songbird(Random random)
    {
        // Drawn once, so that all chirps of a call match. At most seven end by ten lengths, which
        // leaves a short rest before the closing warble at twelve.
        var (from, to, length) = (random.Between(2000, 3600), random.Between(2000, 3600), random.Between(0.05, 0.14));
        return Repeat(random.Next(3, 8), length * 1.5, _ => Glide(length, Sweep(length, from, to)).Shaped(Swell(length)))
            .Mix(Glide(0.3, time => to + 250 * Math.Sin(time * 150)).Shaped(Swell(0.3)), length * 12, -4);
    }

    public static Take Cricket(double hertz) => Repeat(4, 0.034, _ => Glide(0.026, _ => hertz).Shaped(Swell(0.026)));

    public static Take Owl() => Repeat(2, 0.75, _ => Glide(0.5, Sweep(0.5, 420, 370), 0.1).Shaped(Swell(0.5)));

    /// <summary>Rope or a hinge, sticking and slipping against wood.</summary>
    public static Take Creak(double seconds, double from, double to) =>
        Glide(seconds, time => Sweep(seconds, from, to)(time) * (1 + 0.08 * Math.Sin(time * 23)), 0.93)
            .Band(_ => 620, 4).Shaped(Swell(seconds)).AtPeak(0);

    /// <summary>
    /// Feet alternate between 95 and 109 Hz. The scuff pitches shift with the step, and since they
    /// also seed the noise, its grain changes too.
    /// </summary>
    public static Take Steps(int count, double gap) => Repeat(count, gap, step =>
        Thump(95 + step % 2 * 14, 0.025).Mix(Scuff(900 + step * 61 % 400, 0.016), 0, -2).Mix(Scuff(2100 + step, 0.02), gap * 0.16, -13));

    /// <summary>
    /// The gap runs from start to start, so longer sounds overlap. At least one sound is needed,
    /// because an empty take has no peak to scale by.
    /// </summary>
    public static Take Repeat(int count, double gap, Func<int, Take> sound) =>
        Enumerable.Range(0, count).Aggregate(new Take(), (row, i) => row.Mix(sound(i), i * gap)).AtPeak(0);

    /// <summary>Spreads sounds loosely over a time, on all sides and up to a number of decibels further off.</summary>
    public static Take Scatter(double seconds, int count, double depth, Func<Random, Take> sound)
    {
        var random = new Random(count + (int)depth);
        var field = new Take().Lasting(seconds);
        // Each sound starts within the first nine tenths of its own slot: with 4 in 28 seconds,
        // the third starts between 14 and 20.3. A late one may ring past the end, and the field
        // then grows.
        for (var i = 0; i < count; i++)
            field.Mix(sound(random), (i + random.Between(0, 0.9)) * seconds / count, -random.Between(0, depth), random.Between(-0.8, 0.8));
        return field;
    }
}
