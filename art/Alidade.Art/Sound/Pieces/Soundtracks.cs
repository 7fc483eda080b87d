/*
 * Builds the sound of each cutscene by mixing a short score with footsteps, weather and other
 * noises at fixed seconds. The table leads to the two long pieces, Intro and Dawn, or through
 * Door, Arrival and Chase to the four-second ones, and every path ends in Cut, which sets the
 * exact length. Positions in seconds are worked out from tempo and bar length, so a new tempo
 * means moving the noises mixed in beside the music.
 */
using static Alidade.Art.Sound.Instrument;
using static Alidade.Art.Sound.Outdoors;
using static Alidade.Art.Sound.Synth;

namespace Alidade.Art.Sound;

/// <summary>What is heard during the cutscenes, each exactly as long as its picture.</summary>
internal static class Soundtracks
{
    private const double Short = 4;

    /// <summary>
    /// The key names the file, as in videos/Intro.ogg. For the locations it is repeated as the
    /// argument that picks the ambience.
    /// </summary>
    public static Dictionary<string, Func<Take>> Pieces { get; } = new()
    {
        ["Intro"] = Intro,
        ["Complete"] = Dawn,
        ["ordella-bureau"] = () => Door(70, Motif(Dulcimer, "D4:.5 A4:.5 G4:.5 A4:.5 D5:2", "Dm")),
        ["quennet-bureau"] = () => Door(110, Motif(Recorder, "G4:.5 D5:.5 C5:.5 Bb4:.5 D5:2", "Gm")),
        ["tolmere-bureau"] = () => Door(50, Motif(Horn, "A3 E4:.5 D4:.5 E4:2", "Am")),
        ["vessary-bureau"] = () => Door(90, Motif(Celesta, "F5:.5 C6:.5 Bb5:.25 A5:.25 G5:.5 A5:2", "F")),
        ["lantern-quay"] = () => Arrival("lantern-quay", Motif(Flute, "D5 A5:.75 G5:.25 A5:2", "Dm")),
        ["salt-market"] = () => Arrival("salt-market", Motif(Dulcimer, "G4:.5 D5:.5 C5:.25 D5:.25 E5:.5 D5:2", "G")),
        ["copyists-hall"] = () => Arrival("copyists-hall", Motif(Recorder, "A4 E5:.5 D5:.5 C5:2", "Am")),
        ["palace-garden"] = () => Arrival("palace-garden", Motif(Lute, "F4:.5 C5:.5 Bb4:.25 A4:.25 G4:.5 A4:2", "F")),
        ["coppersmiths-yard"] = () => Arrival("coppersmiths-yard", Motif(Horn, "C4:.5 G4 F4:.5 G4:2", "Cm")),
        ["star-terrace"] = () => Arrival("star-terrace", Motif(Celesta, "E5:.5 B5:.5 A5:.5 B5:.5 E6:2", "Em")),
        ["ordella-run"] = () => Chase(Dulcimer, 0, "D.kTD.Tk"),
        ["quennet-run"] = () => Chase(Recorder, 5, "DkkTkkTk"),
        ["tolmere-run"] = () => Chase(Lute, -5, "D.DTkDTk"),
        ["vessary-run"] = () => Chase(Flute, 10, "DjTjDkTj"),
    };

    /// <summary>The theme climbs out of the sea and breaks off with the astrolabe, on the tenth second.</summary>
    private static Take Intro()
    {
        // At 90 beats a minute a bar of three lasts two seconds, so the five chord bars end at
        // second 10, where bar 5 and its timpani stroke begin.
        const double Break = 10;
        const string Chords = "Dm Dm Bb Gm A";
        var score = new Score(90, 3);
        score.Add(Harp, -3, -0.3).Pick(0, Chords, "012343");
        score.Add(Flute, 0, 0.15).Tune(1, "D5 A5:1.5 G5:.5 | F5 E5:.5 F5:.5 D5 | G5 Bb5:1.5 A5:.5 | A5 C#6 E6:.9 r:.1");
        score.Add(Strings, -6).Hold(2, "Bb Gm A", "0234");
        score.Add(Timpani, -9).Pick(4, "A", "000000000000").Tune(5, "D2:3");
        score.Add(Celesta, -9, 0.3).Tune(5, "r:2 D5 | A5:3");
        var shatter = Effects.Clatter(27, 1.7, 600, 2600, 0.16).Mix(Bell("D4"), 0, -3).Mix(Thump(60, 0.25), 0, -4).InRoom(70);
        // The music swells from 0.45 to full at about 9.2 seconds, just before the break, while
        // the sea sinks to half by second 4 and to under a third by second 10.
        var track = score.Record(72).Shaped(time => Math.Min(1, 0.45 + 0.06 * time))
            .Mix(Sea(14).Shaped(time => 1 / (1 + 0.25 * time)))
            .Mix(new Take().Mix(Gull(new(3)), 0.7, -30, 0.6).InRoom(50))
            .Mix(shatter.AtPeak(-7), Break);
        return Cut(track, 14, 1.2);
    }

    /// <summary>The theme in the major at last, with the harbour's bells.</summary>
    private static Take Dawn()
    {
        const string Tune = "D5 A5:1.5 G5:.5 | F#5 E5:.5 F#5:.5 D5 | G5 B5:1.5 A5:.5 | A5 B5 C#6 | D6:3";
        const string Chords = "D D Bm G A D";
        // Six bars of 1.67 seconds. The tune starts in bar 1 and reaches its last D at 8.33, where
        // the bells come in.
        var score = new Score(108, 3);
        score.Add(Flute, -1, 0.2).Tune(1, Tune);
        score.Add(Horn, -1, -0.2).Tune(1, Tune, -12);
        score.Add(Strings, -4).Hold(0, Chords, "02345");
        score.Add(Harp, -4, -0.4).Pick(0, Chords, "012345676543");
        score.Add(Timpani, -8).Tune(1, "D3:3").Pick(4, "A", "0..0..000000").Tune(5, "D3:3");
        score.Add(HandDrum, -10, 0.3).Beat(1, 4, "DjkTjk");
        var bells = Run("D5 A4 D4", 0.55, Bell).InRoom(70).AtPeak(-15);
        return Cut(score.Record(78).Shaped(time => Math.Min(1, 0.5 + 0.1 * time)).Mix(Sea(12), 0, -12).Mix(bells, 8.35), 12, 1.5);
    }

    private static Take Door(double hinge, Take motif)
    {
        // Four steps 0.38 apart end at 1.14; the latch follows at 1.45, and the door creaks from
        // 1.55 as its pitch rises from hinge to 1.7 times that.
        var entrance = Steps(4, 0.38).Mix(Effects.Latch(), 1.45).Mix(Creak(0.8, hinge, hinge * 1.7), 1.55, -5).InRoom(40);
        // The motif's bar lasts 1.8 seconds, so from 1.9 it is over at about 3.7, already inside
        // the closing fade.
        return Cut(entrance.AtPeak(-12).Mix(Wind(Short, 300, 0.7), 0, -13).Mix(motif, 1.9), Short, 0.6);
    }

    /// <summary>
    /// The ambience is called straight from its table, without the level SoundGenerator gives that
    /// family, so it is set here before the motif goes on top. A location missing from the table
    /// throws when the piece is recorded.
    /// </summary>
    private static Take Arrival(string location, Take motif) => Cut(Ambience.Pieces[location]().AtRms(-30).Mix(motif, 0.8), Short, 0.6);

    /// <summary>Two and a half seconds of running, a breath in the air, and the landing.</summary>
    private static Take Chase(Instrument lead, int key, string rhythm)
    {
        // A bar lasts 1.2 seconds, so the run takes 2.4 and the middle of the third bar falls on
        // second 3. Drum, lead and pizzicato strike there together with the thump of the landing.
        var score = new Score(200, 4);
        score.Add(HandDrum, 0).Beat(0, 2, rhythm).Beat(2, 1, "T...D...");
        score.Add(lead, -3, 0.2)
            .Tune(0, "D4:.5 A4:.5 G4:.5 F4:.5 E4:.5 F4:.5 D4 | D4:.5 E4:.5 F4:.5 G4:.5 A4:.5 C5:.5 E5 | r:2 D5:2", key);
        // The remainder drops whole octaves, so a key of 14 would move the plucked notes by only 2
        // and the lead by 14. It keeps its sign: -5 stays -5.
        score.Add(Pizzicato, -5, -0.2).Pick(0, "Dm Dm", "0101", key % 12).Pick(2, "Dm", "..0.", key % 12);
        // Twelve steps 0.2 apart fill the 2.4 seconds of running, and the whoosh from 2.35 lasts
        // 0.65, right up to the landing.
        var runner = Steps(12, 0.2).Mix(Whoosh(0.65, 400, 1900), 2.35, -2).Mix(Thump(75, 0.08), 3).Mix(Scuff(1100, 0.06), 3, -6);
        return Cut(score.Record(45).Mix(runner.AtPeak(-12)), Short, 0.5);
    }

    private static Take Motif(Instrument lead, string bar, string chord)
    {
        var score = new Score(132, 4);
        score.Add(lead, 0, 0.15).Tune(0, bar);
        score.Add(Harp, -3, -0.25).Pick(0, chord, "012345..........");
        return score.Record();
    }

    /// <summary>
    /// The length comes first, so that the fade lies at the new end: four seconds with a fade of
    /// 0.6 begin to sink at 3.4.
    /// </summary>
    private static Take Cut(Take track, double seconds, double fade) => track.Lasting(seconds).Faded(0.02, fade);
}
