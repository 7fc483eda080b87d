namespace Alidade.Art.Sound;

/// <summary>What one player plays, a little unevenly, as a person would. Bars count from 0.</summary>
internal sealed class Part(Score score, Instrument instrument)
{
    private readonly List<Note> notes = [];
    private readonly Random hand = new((int)instrument);

    private bool Rings => instrument is Instrument.Harp or Instrument.Lute or Instrument.Celesta or Instrument.Dulcimer;

    public Part Tune(int bar, string tune, int transpose = 0)
    {
        foreach (var (key, beat, length) in Notation.Tune(tune, score.BeatsPerBar))
            Play(key + transpose, bar, beat, Rings ? length + 0.5 : length, length >= 1 ? 80 : 72);
        return this;
    }

    /// <summary>Breaks one chord a bar, in even steps: a digit is a chord tone from the bass up, and a dot waits.</summary>
    public Part Pick(int bar, string chords, string pattern, int transpose = 0)
    {
        foreach (var (offset, chord) in chords.Split(' ').Select(Notation.Chord).Index())
        {
            foreach (var (beat, tone) in Steps(pattern))
                Play(chord[tone - '0'] + transpose, bar + offset, beat, Rings ? score.BeatsPerBar - beat : 0.9, beat == 0 ? 76 : 64);
        }

        return this;
    }

    /// <summary>Holds the given tones of one chord a bar.</summary>
    public Part Hold(int bar, string chords, string tones, int transpose = 0)
    {
        foreach (var (offset, chord) in chords.Split(' ').Select(Notation.Chord).Index())
        {
            foreach (var tone in tones)
                Play(chord[tone - '0'] + transpose, bar + offset, 0, score.BeatsPerBar, 66);
        }

        return this;
    }

    /// <summary>Repeats a drum pattern: D is the deep stroke, T the open rim, k a muted finger and j the jingles.</summary>
    public Part Beat(int bar, int bars, string pattern)
    {
        for (var offset = 0; offset < bars; offset++)
        {
            foreach (var (beat, stroke) in Steps(pattern))
            {
                var (key, velocity) = stroke switch { 'D' => (64, 88), 'T' => (63, 62), 'k' => (62, 46), _ => (54, 40) };
                Play(key, bar + offset, beat, 0.5, velocity);
            }
        }

        return this;
    }

    public Take Perform() => Studio.Perform(MidiFile.Write(instrument, notes));

    private IEnumerable<(double Beat, char Sign)> Steps(string pattern) => pattern
        .Select((sign, step) => (Beat: (double)step * score.BeatsPerBar / pattern.Length, Sign: sign))
        .Where(step => step.Sign != '.');

    private void Play(int key, int bar, double beat, double length, int velocity)
    {
        var beats = bar * score.BeatsPerBar + beat;

        // Each phrase of four bars swells towards its middle and lingers there before it catches up.
        var arch = Math.Sin(Math.PI * (beats / (4 * score.BeatsPerBar) % 1));
        var start = beats * score.BeatSeconds + 0.03 * arch + 0.004 + hand.NextDouble() * 0.018;
        notes.Add(new(key, start, start + length * score.BeatSeconds * 0.98, velocity + (int)(10 * arch) + hand.Next(-9, 1)));
    }
}
