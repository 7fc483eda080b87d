using System.Globalization;

namespace Alidade.Art.Sound;

/// <summary>Reads the notes, tunes and chords in which the scores are written.</summary>
internal static class Notation
{
    /// <summary>The MIDI key of a name such as "C#5" or "Bb3".</summary>
    public static int Key(string note) => PitchClass(note) + 12 * (note[^1] - '0' + 1);

    public static double Hertz(string note) => 440 * Math.Pow(2, (Key(note) - 69) / 12.0);

    /// <summary>Reads "D5 A5:1.5 G5:.5 | r:3": notes and rests, a beat long unless they say otherwise, in bars that must add up.</summary>
    public static IEnumerable<(int Key, double Beat, double Length)> Tune(string tune, int beatsPerBar)
    {
        var beat = 0.0;
        foreach (var bar in tune.Split('|'))
        {
            var end = beat + beatsPerBar;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var length = word.Length > 1 ? double.Parse(word[1], CultureInfo.InvariantCulture) : 1;
                if (word[0] != "r")
                    yield return (Key(word[0]), beat, length);
                beat += length;
            }

            if (Math.Abs(beat - end) > 0.001)
                throw new FormatException($"The bar \"{bar}\" does not have {beatsPerBar} beats.");
        }
    }

    /// <summary>A chord such as "Dm" or "Bb" in open position from the bass up: root, fifth, octave, tenth, and so on.</summary>
    public static int[] Chord(string name)
    {
        const int LowestRoot = 41;
        var root = LowestRoot + (PitchClass(name) + 7) % 12;
        var third = name.EndsWith('m') ? 3 : 4;
        return [root, root + 7, root + 12, root + 12 + third, root + 19, root + 24, root + 24 + third, root + 31];
    }

    private static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };
}
