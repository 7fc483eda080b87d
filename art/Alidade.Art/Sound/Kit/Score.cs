namespace Alidade.Art.Sound;

/// <summary>A piece for a few players, each recorded alone and set to a level, so that no balance depends on the sound font's.</summary>
internal sealed class Score(double tempo, int beatsPerBar)
{
    private readonly List<(Part Part, double Level, double Pan)> parts = [];

    public int BeatsPerBar => beatsPerBar;

    public double BeatSeconds => 60 / tempo;

    /// <param name="level">In decibels against the lead.</param>
    public Part Add(Instrument instrument, double level = 0, double pan = 0)
    {
        parts.Add((new(this, instrument), level, pan));
        return parts[^1].Part;
    }

    public Take Record(int room = 62) => parts
        .Aggregate(new Take(), (mix, seat) => mix.Mix(seat.Part.Perform().AtLoudness(-26), 0, seat.Level, seat.Pan))
        .Through("highpass 45 treble -2")
        .InRoom(room);

    public Take Loop(int bars, int room = 62) => Record(room).Looped(bars * beatsPerBar * BeatSeconds);
}
