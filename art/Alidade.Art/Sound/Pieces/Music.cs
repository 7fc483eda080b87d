/*
 * Builds the looping music as scores: a tempo and a number of beats to the bar, then one line per
 * player, then Loop with the length in bars. Bars count from zero, a chord string holds one chord
 * per bar, and a note lasts one beat unless a colon gives its length. Menu, Codex and Finale are
 * put together from the eight-bar sections in Theme, so a change of length there shifts the
 * entries here. SoundGenerator calls the recipes and sets their loudness.
 */
using static Alidade.Art.Sound.Instrument;

namespace Alidade.Art.Sound;

/// <summary>The looping pieces behind the screens.</summary>
internal static class Music
{
    public static Dictionary<string, Func<Take>> Pieces { get; } = new()
    {
        ["menu"] = Menu,
        ["map"] = Map,
        ["bureau"] = Bureau,
        ["quiz"] = Quiz,
        ["codex"] = Codex,
        ["finale"] = Finale,
    };

    /// <summary>The whole theme as a boat song, the players joining one by one.</summary>
    private static Take Menu()
    {
        // Two bars of introduction, three sections of eight and two bars of ending make the 28
        // bars that Loop is given. The entries at bars 2, 10 and 18 follow from the same sum.
        const string Chords = $"Dm Dm {Theme.CallChords} {Theme.BridgeChords} {Theme.AnswerChords} Bb C";
        var score = new Score(92, 3);
        score.Add(Lute, -2, -0.3).Pick(0, Chords, "013432");
        score.Add(Flute, 0, 0.15).Tune(2, Theme.Call).Tune(10, Theme.Bridge).Tune(18, Theme.Answer);
        // Bar 9 is the call's last, on an A chord, and the harp climbs through that chord into the
        // bridge at bar 10.
        score.Add(Harp, -7, 0.4).Tune(9, "r E4:.5 A4:.5 C#5:.5 E5:.5").Pick(10, Theme.BridgeChords, "..4.5.")
            .Tune(26, "D5 F5:1.5 D5:.5 | E5 G4 C5");
        score.Add(Cello, -9, -0.1).Hold(10, Theme.BridgeChords, "0").Tune(18, Theme.UnderAnswer);
        // Beat takes a first bar and a number of bars: 6 to 9, 10 to 24, then 25 alone. The two
        // closing bars have no drum.
        score.Add(HandDrum, -12, 0.2).Beat(6, 4, "D...k.").Beat(10, 15, "D.kT.k").Beat(25, 1, "D.....");
        return score.Loop(28);
    }

    /// <summary>A walk through town in the Dorian mode: the lute asks and the flute replies.</summary>
    private static Take Map()
    {
        const string Ask = "D4 A4:1.5 G4:.5 F4:.5 E4:.5 | F4:.5 G4:.5 E4 D4:2";
        // B stays natural here and in the G chords below; a B flat would turn the Dorian mode into
        // plain D minor.
        const string AskAgain = "D4 A4:1.5 G4:.5 A4:.5 B4:.5 | C5 A4:.5 G4:.5 A4:2";
        const string Reply = "r:.5 E5:.5 G5:.5 A5:.5 G5 E5 | D5:.5 E5:.5 G5 B4:1.5 r:.5";
        const string Close = "r:.5 G5:.5 E5:.5 C5:.5 D5 E5 | D5:3 r";
        const string Hill = "A5:1.5 G5:.5 F5 A5 | G5:1.5 E5:.5 C5:1.5 r:.5 | B4:.5 D5:.5 G5 B5 A5:.5 G5:.5 | A5:3 r"
            + " | C6:1.5 A5:.5 F5 A5 | G5:1.5 A5:.5 G5 E5 | D5:.5 E5:.5 G5 D5 B4 | E5:3 r";
        const string Verse = "Dm Dm C G Dm F C Dm";
        // Verse, hill and verse again, eight bars each, which gives the 24 of the loop.
        const string Chords = $"{Verse} F C G Dm F C G Am {Verse}";
        var score = new Score(102, 4);
        score.Add(Lute, 0, -0.25).Tune(0, Ask).Tune(4, AskAgain).Tune(18, Reply, -12).Tune(22, Close, -12);
        // In the last verse the players trade parts: the flute asks an octave up at bars 16 and
        // 20, and the lute answers an octave down at 18 and 22.
        score.Add(Flute, -1, 0.2).Tune(2, Reply).Tune(6, Close).Tune(8, Hill).Tune(16, Ask, 12).Tune(20, AskAgain, 12);
        score.Add(Harp, -5, 0.35).Pick(0, Chords, "2.43.243");
        score.Add(Pizzicato, -7).Pick(0, Chords, "0..1..0.");
        score.Add(HandDrum, -8, -0.1).Beat(0, 8, "D..kD.T.").Beat(8, 15, "DkjTDkTj").Beat(23, 1, "D..kTkTk");
        return score.Loop(24);
    }

    /// <summary>A stately dance in G minor, for rooms where people keep ledgers.</summary>
    private static Take Bureau()
    {
        const string Bow = "G4:2 D5:1.5 C5:.5 | Bb4 A4:.5 Bb4:.5 G4:2 | A4:2 C5:1.5 Bb4:.5 | A4:3 r"
            + " | Bb4:2 D5 F5 | Eb5:1.5 D5:.5 C5:2 | Bb4 C5:.5 Bb4:.5 G4 Bb4 | A4:3 r";
        const string Return = "F5:2 D5 Bb4 | C5:1.5 D5:.5 C5 A4 | Bb4:2 G4 D5 | D5:3 r"
            + " | Eb5:2 G5:1.5 F5:.5 | Eb5 D5:.5 C5:.5 G4 C5 | A4:1.5 G4:.5 F#4 A4 | G4:3 r";
        const string Chords = "Gm Eb F D Bb Cm Eb D Bb F Gm D Eb Cm D Gm";
        var score = new Score(74, 4);
        score.Add(Recorder, -1, 0.2).Tune(0, Bow).Tune(8, Return);
        // Sixteen chords, one for each bar of Bow and Return.
        score.Add(Lute, 0, -0.3).Pick(0, Chords, "0.342.43");
        // These fills enter on the third beat of bars 3, 7, 11 and 15, where the recorder holds a
        // long note, and they spell the chord of the bar or step down to its root.
        score.Add(Dulcimer, -10, 0.4).Tune(3, "r:2 F#4:.5 A4:.5 D5").Tune(7, "r:2 D5:.5 A4:.5 F#4").Tune(11, "r:2 A4:.5 F#4:.5 D4")
            .Tune(15, "r:2 Bb4:.5 A4:.5 G4");
        score.Add(Cello, -10).Hold(0, Chords, "0");
        score.Add(HandDrum, -14).Beat(4, 12, "D.kk");
        return score.Loop(16, room: 50);
    }

    /// <summary>Thinking on tiptoe in A minor: scraps of the theme, with room to read between them.</summary>
    private static Take Quiz()
    {
        const string Wonder = "A4:.5 r:.5 E5:1.5 D5:.5 C5:.5 B4:.5 | C5 A4 r:2";
        const string Doubt = "r F4:.5 A4:.5 C5 A4 | B4:1.5 G#4:.5 E4 r";
        const string Follow = "D5 A5:1.5 G5:.5 F5 | E5:3 r | D5 F5:1.5 E5:.5 D5 | B4:3 r";
        // Wonder fits the two A minor bars and Doubt the F and E, whose G sharp its second bar
        // plays. Each scrap must therefore start on the matching half of a round.
        const string Round = "Am Am F E";
        const string Chords = $"{Round} {Round} Dm Am Bb E {Round} Dm Am Bb E";
        var score = new Score(90, 4);
        score.Add(Pizzicato, -1, -0.2).Pick(0, Chords, "0.1.2.11");
        // Harp and flute take turns: the harp has bars 0 to 3, 6, 7, 12, 13 and 16 to 19, and the
        // flute the others.
        score.Add(Harp, -1, 0.3).Tune(0, Wonder).Tune(2, Doubt).Tune(6, Doubt).Tune(12, Wonder, 12).Tune(16, Follow, -12);
        score.Add(Flute, -3, 0.1).Tune(4, Wonder).Tune(8, Follow).Tune(14, Doubt);
        score.Add(Strings, -13).Hold(8, $"Dm Am Bb E {Round}", "34");
        score.Add(HandDrum, -13, 0.3).Beat(0, 20, "k.k.k.kT");
        return score.Loop(20, room: 52);
    }

    /// <summary>The theme as a lullaby for harp, in E minor and without a drum.</summary>
    private static Take Codex()
    {
        var score = new Score(66, 3);
        // Down ten semitones is up a tone and down an octave, so D5 becomes E4. The chords below
        // move up by two instead, which lands in the same key.
        score.Add(Harp, -2, 0.2).Tune(1, Theme.Bridge, -10);
        score.Add(Harp, -8, 0.2).Pick(9, Theme.AnswerChords, ".4.5.6", 2).Tune(17, "r A4 D5", 2);
        // One bar before the bridge and one after the answer bring the two sections of eight to
        // the 18 bars of the loop.
        score.Add(Lute, -4, -0.3).Pick(0, $"Dm {Theme.BridgeChords} {Theme.AnswerChords} Gm", "0.1.3.", 2);
        score.Add(Flute, -2).Tune(9, Theme.Answer, -10);
        return score.Loop(18, room: 74);
    }

    /// <summary>The theme under the stars: celesta first, then the whole band.</summary>
    private static Take Finale()
    {
        const string Chords = $"{Theme.CallChords} {Theme.BridgeChords} {Theme.AnswerChords}";
        var score = new Score(74, 3);
        score.Add(Celesta, -3, 0.3).Tune(0, Theme.Call).Pick(16, Theme.AnswerChords, "...567", 12);
        score.Add(Flute, 0, 0.1).Tune(8, Theme.Bridge).Tune(16, Theme.Answer);
        // Six marks fill a bar of three beats with two to the beat; the nine from bar 8 on make
        // three to the beat, so the harp quickens while the tempo stays.
        score.Add(Harp, -3, -0.35).Pick(0, Theme.CallChords, "012345").Pick(8, $"{Theme.BridgeChords} {Theme.AnswerChords}", "012345432");
        score.Add(Strings, -7).Hold(0, Chords, "034");
        score.Add(Horn, -7, -0.15).Tune(16, Theme.UnderAnswer);
        // Fifteen bars from bar 8 end with bar 22, which leaves the last bar without a drum before
        // the loop comes round.
        score.Add(HandDrum, -13).Beat(8, 15, "D....k");
        return score.Loop(24, room: 80);
    }
}
