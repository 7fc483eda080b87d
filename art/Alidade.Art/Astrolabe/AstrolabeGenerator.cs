/*
 * Writes the great astrolabe's SVG drawings, then paints the emblem and the window icon from the
 * same whole drawing. Generate hands the nine pieces of Housing, Rete and Sights to AstrolabeSvg,
 * and the predicate decides by name which results reach Output. The whole SVG is built whatever is
 * asked for, because both bitmaps are painted from its picture.
 */
using Svg.Skia;

namespace Alidade.Art.Astrolabe;

/// <summary>The great astrolabe: whole, in its nine pieces, in outline, and as the game's emblem and window icon.</summary>
internal sealed class AstrolabeGenerator : IGenerator
{
    private static readonly SKMatrix EmblemScale = SKMatrix.CreateScale(0.7f, 0.7f);

    public string Name => "astrolabe";

    public void Generate(Predicate<string> wanted)
    {
        // Back to front: later pieces paint over earlier ones. The position also gives the file
        // name, so Mater is piece-1 and Pin is piece-9.
        Piece[] pieces =
        [
            Housing.Mater, Housing.Limb, Housing.Throne, Housing.Plate,
            Rete.Frame, Rete.Ecliptic, Rete.Pointers, Sights.Alidade, Sights.Pin,
        ];
        var whole = AstrolabeSvg.InMetal(pieces);
        var drawings = pieces.Select((piece, index) => (Name: $"piece-{index + 1}", Text: AstrolabeSvg.InMetal(piece)))
            .Append((Name: "whole", Text: whole))
            .Append((Name: "outline", Text: AstrolabeSvg.InOutline(pieces)));
        foreach (var (name, text) in drawings.Where(drawing => wanted(drawing.Name)))
            Output.Text($"pictures/astrolabe/{name}.svg", text);

        using var svg = SKSvg.CreateFromSvg(whole);
        var picture = svg.Picture!;
        if (wanted("emblem"))
            Output.Picture("pictures/astrolabe/emblem.webp", 700, 840, canvas => canvas.DrawPicture(picture, EmblemScale));
        if (wanted("window-icon"))
            Output.Picture("pictures/window-icon.webp", 256, 256, canvas => DrawIcon(canvas, picture));
    }

    private static void DrawIcon(SKCanvas canvas, SKPicture astrolabe)
    {
        using var tile = new SKPaint { Color = Palette.Night, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 256, 256, 48, 48, tile);
        // At 0.21 the 1000 by 1200 drawing becomes 210 by 252, and (256 - 210) / 2 = 23 centres it
        // across the tile.
        canvas.DrawPicture(astrolabe, SKMatrix.CreateScaleTranslation(0.21f, 0.21f, 23, 5));
    }
}
