namespace Alidade.Art.Sound;

/// <summary>A played note, timed in seconds.</summary>
internal readonly record struct Note(int Key, double Start, double End, int Velocity);

/// <summary>Writes one instrument's notes as a standard MIDI file.</summary>
internal static class MidiFile
{
    // With MIDI's default tempo of two beats a second, this makes a tick a millisecond.
    private const int TicksPerBeat = 500;
    private const int RingOut = 3000;

    public static byte[] Write(Instrument instrument, IReadOnlyList<Note> notes)
    {
        var channel = instrument == Instrument.HandDrum ? 9 : 0;
        List<byte> track = [0, (byte)(0xC0 | channel), (byte)((int)instrument % 128)];
        var now = 0;
        foreach (var (tick, key, velocity) in notes.SelectMany(note => Events(note, notes)).OrderBy(change => change.Tick))
        {
            track.AddRange([.. Delay(tick - now), (byte)(0x90 | channel), (byte)key, (byte)velocity]);
            now = tick;
        }

        track.AddRange([.. Delay(RingOut), 0xFF, 0x2F, 0]);
        return
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF,
            .. "MTrk"u8, 0, (byte)(track.Count >> 16), (byte)(track.Count >> 8), (byte)track.Count, .. track,
        ];
    }

    private static (int Tick, int Key, int Velocity)[] Events(Note note, IReadOnlyList<Note> all)
    {
        // A late release would silence the next stroke of the same key.
        var repeats = all.Where(next => next.Key == note.Key && next.Start > note.Start);
        var end = repeats.Select(next => next.Start - 0.002).Append(note.End).Min();
        return [((int)(note.Start * 1000), note.Key, note.Velocity), ((int)(end * 1000), note.Key, 0)];
    }

    private static IEnumerable<byte> Delay(int ticks)
    {
        for (var shift = 21; shift > 0; shift -= 7)
        {
            if (ticks >> shift > 0)
                yield return (byte)(0x80 | ticks >> shift);
        }

        yield return (byte)(ticks & 0x7F);
    }
}
