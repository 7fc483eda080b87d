/*
 * Recipes for short sounds, made by layering notes and noises from Synth into one Take. Nothing is
 * recorded until a recipe in the table is called. SoundGenerator reads the table, trims what a
 * recipe returns and sets its peak, so a recipe decides the balance between its layers, not the
 * final loudness. Soundtracks borrows Latch and Clatter, so a change to either is heard in the
 * cutscenes too.
 */
using static Alidade.Art.Sound.Synth;

namespace Alidade.Art.Sound;

/// <summary>The interface's sounds: wood for handling, brass for finding, all in the key of the theme.</summary>
internal static class Effects
{
    /// <summary>
    /// The key becomes the file name: tap is saved as audio/effects/tap.ogg. In Mix the second
    /// value is the start in seconds and the third a level in decibels. Some starts carry on a run:
    /// collect plucks four notes 0.07 apart, the last at 0.21, so its chime at 0.28 falls as the
    /// fifth.
    /// </summary>
    public static Dictionary<string, Func<Take>> Pieces { get; } = new()
    {
        ["tap"] = () => Wood(620, 0.018),
        ["open"] = () => Wood(440).Mix(Whoosh(0.22, 500, 1500), 0, -11).Mix(Wood(660, 0.035), 0.09, -2),
        ["close"] = () => Wood(590, 0.018).Mix(Whoosh(0.18, 1300, 450), 0, -11).Mix(Wood(350, 0.035), 0.09),
        ["confirm"] = () => Plucks("D4 A4", 0.085, 0.14).Mix(Wood(590), 0, -9).InRoom(30, -8),
        ["hint"] = () => Chimes("A5 G5 C6", 0.12, 0.16).InRoom(45),
        ["collect"] = () => Plucks("D4 F4 A4 D5", 0.07).Mix(Chime("A5"), 0.28, -4).InRoom(45),
        ["piece"] = () => Latch().Mix(Chimes("D5 A5 D6", 0.14, 0.4), 0.14).Mix(Pluck("D3", 0.45), 0.14, -5).InRoom(55),
        ["mission-complete"] = Fanfare,
        ["vision-on"] = () => Whoosh(0.55, 350, 2400, 5).Mix(Chimes("D5 A5 E6", 0.09, 0.2), 0.2, -2).InRoom(55),
        ["vision-off"] = () => Whoosh(0.45, 2000, 300, 5).Mix(Chimes("A5 D5", 0.1, 0.12), 0.05, -5).InRoom(40),
        ["transition"] = () => Whoosh(0.7, 260, 1100, 1.4).Mix(Plucks("D3 A3 E4", 0.07), 0.2, -10).InRoom(45),
        ["dial-click"] = () => Wood(980, 0.008).Mix(Metal(1900, 0.008), 0.004, -9),
        ["beam-made"] = () => Chime("A5", 0.18).Mix(Glide(0.25, Sweep(0.25, 415, 440), 0.3).Shaped(Swell(0.25)), 0, -7).InRoom(40),
        ["beam-broken"] = () => Glide(0.22, Sweep(0.22, 440, 290), 0.25).Shaped(Swell(0.22)).AtPeak(-7).Mix(Metal(520, 0.035)),
        ["orb-solved"] = () =>
            Latch().Mix(Chimes("D5 F5 A5 C6 E6", 0.085, 0.3), 0.12).Mix(Plucks("D3 A3", 0.02, 0.4), 0.12, -4).InRoom(60),
        ["focus-snap"] = () => Wood(820, 0.012).Mix(Chime("D6", 0.06), 0.02, -5),
        ["focus-complete"] = () => Plucks("F4 A4 C5", 0.1).Mix(Chimes("F5 C6", 0.03, 0.3), 0.3, -2).InRoom(50),
        ["pick-good"] = () => Plucks("A4 D5", 0.05, 0.08),
        ["pick-bad"] = () => Plucks("Eb3 D3", 0.1, 0.07).Mix(Wood(210, 0.04), 0, -3),
        ["purse"] = () => Clatter(9, 0.38, 1700, 3100, 0.045).Mix(Thump(140, 0.04), 0, -5).Mix(Scuff(900, 0.05), 0, -12),
        ["astrolabe-click"] = () => Metal(1150, 0.014).Mix(Wood(380, 0.012), 0, -5).Mix(Metal(1500, 0.01), 0.03, -8),
        ["star-lit"] = () => Chime("D6", 0.3).Mix(Chime("A6", 0.2), 0.05, -10).InRoom(65),
        ["constellation"] = () => Chimes("D5 A5 G5 A5 D6 F#6", 0.15, 0.38).Mix(Plucks("D3 A3 F#4", 0.04, 0.5), 0.6, -3).InRoom(72),
        ["place"] = () => Wood(260, 0.04).Mix(Thump(120, 0.04), 0, -4).Mix(Metal(880, 0.07), 0.015, -13),
    };

    /// <summary>
    /// Two clicks, the second of wood and metal together. The peak is set last, so callers mix
    /// against a known level whatever the layers add up to.
    /// </summary>
    public static Take Latch() => Metal(950, 0.014).Mix(Wood(300, 0.03), 0.07).Mix(Metal(700, 0.03), 0.07, -5).AtPeak(-3);

    /// <summary>Pieces of metal falling, thick at first and then thinning out.</summary>
    public static Take Clatter(int pieces, double seconds, double low, double high, double decay)
    {
        // Seeded with the count, so the same number of pieces scatters the same way on every run.
        var random = new Random(pieces);
        var clatter = new Take();
        for (var i = 0; i < pieces; i++)
        {
            // Each piece gets a slot of 1/pieces and strays over at most 0.7 of it, so progress
            // stays below 1 and the pieces keep their order.
            var progress = (i + random.Between(0, 0.7)) / pieces;
            var piece = Metal(random.Between(low, high), decay);
            // The power spreads the later pieces: nine over 0.38 seconds, without the random part,
            // start at 0, 0.014 and 0.040, and the last two at 0.261 and 0.318. Mix changes
            // clatter itself, so its result can be dropped.
            clatter.Mix(piece, seconds * Math.Pow(progress, 1.5), -12 * progress, random.Between(-0.7, 0.7));
        }

        return clatter.AtPeak(0);
    }

    private static Take Plucks(string notes, double gap, double decay = 0.22) => Run(notes, gap, note => Pluck(note, decay));

    private static Take Chimes(string notes, double gap, double decay) => Run(notes, gap, note => Chime(note, decay));

    private static Take Fanfare()
    {
        // At 190 beats a minute a bar of three lasts 0.95 seconds, so the two bars end near 1.9
        // and the last chord has until 3.2 to ring and fade.
        var score = new Score(190, 3);
        score.Add(Instrument.Horn).Tune(0, "D4 A4:1.5 G4:.5 | A4:3");
        score.Add(Instrument.Harp, -1).Pick(0, "Dm", "012").Pick(1, "D", "234567......");
        score.Add(Instrument.HandDrum, -8).Beat(0, 1, "D..kTk").Beat(1, 1, "D");
        return score.Record().Lasting(3.2).Faded(0.001, 1);
    }
}
