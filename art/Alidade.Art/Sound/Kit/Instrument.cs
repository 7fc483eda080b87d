namespace Alidade.Art.Sound;

/// <summary>The band, by General MIDI program number.</summary>
internal enum Instrument
{
    Celesta = 8,
    Dulcimer = 15,
    Lute = 24,
    Cello = 42,
    Pizzicato = 45,
    Harp = 46,
    Timpani = 47,
    Strings = 49,
    Horn = 60,
    Flute = 73,
    Recorder = 74,

    /// <summary>Not a program: it plays on the percussion channel.</summary>
    HandDrum = 128,
}
