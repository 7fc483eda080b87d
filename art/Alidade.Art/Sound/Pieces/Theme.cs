namespace Alidade.Art.Sound;

/// <summary>Calvenna's tune, in D minor and three time. Every piece quotes its opening leap of a fifth.</summary>
internal static class Theme
{
    private const string Opening = "D5 A5:1.5 G5:.5 | F5 E5:.5 F5:.5 D5 | E5 G5:1.5 F5:.5 | E5:2 r:.5 A4:.5";
    private const string OpeningChords = "Dm Bb C Am";

    public const string Call = Opening + " | D5 A5:1.5 G5:.5 | A5 C6 A5 | Bb5:1.5 A5:.5 G5 | A5:2.5 r:.5";
    public const string CallChords = OpeningChords + " Dm F Gm A";

    public const string Answer = Opening + " | D5 F5:1.5 A5:.5 | Bb5 A5:.5 G5:.5 F5 | E5:1.5 D5:.5 C#5 | D5:2.5 r:.5";
    public const string AnswerChords = OpeningChords + " Bb Gm A Dm";

    public const string Bridge = "C6:2 A5 | G5:1.5 A5:.5 G5 | Bb5:2 G5 | F5:1.5 G5:.5 A5:.75 r:.25"
        + " | D6:2 Bb5 | A5:1.5 G5:.5 F5 | G5 F5:.5 E5:.5 D5 | E5:2.5 r:.5";
    public const string BridgeChords = "F C Gm Dm Bb F Gm A";

    /// <summary>A slow lower line that goes under the answer.</summary>
    public const string UnderAnswer = "F3:2 A3 | Bb3:3 | G3:2 C4 | C4:2 A3 | Bb3:2 F3 | G3:2 Bb3 | A3:2 G3 | F3:3";
}
