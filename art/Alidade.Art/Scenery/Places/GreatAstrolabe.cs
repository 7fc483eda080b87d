namespace Alidade.Art.Scenery;

/// <summary>The great astrolabe, put together from its nine drawings. It turns about the origin and is 1000 wide.</summary>
internal static class GreatAstrolabe
{
    public const int Pieces = 9;

    public static void Whole(SKCanvas c, float turn = 0)
    {
        for (var piece = 0; piece < Pieces; piece++)
            Piece(c, piece, turn);
    }

    /// <param name="turn">Degrees that the star map has moved; the sighting rule goes the other way.</param>
    public static void Piece(SKCanvas c, int piece, float turn)
    {
        using var _ = c.At(0, 0, 1, piece switch { 4 or 5 or 6 => turn, 7 => turn * -0.6f, _ => 0 });
        c.Picture($"astrolabe/piece-{piece + 1}", 0, -100, 1000);
    }
}
