using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Alidade.Engine;

/// <summary>A text shaped, ordered and broken into lines at one size and width, recorded once for drawing.</summary>
internal sealed class Typeset : IDisposable
{
    private static readonly TextBlock Block = new() { FontMapper = Font.Mapper, EllipsisEnabled = false };

    private readonly Request request;

    public Typeset(Request request)
    {
        this.request = request;
        Shape(request);
        Pitch = request.Size * request.Font.LineSpacing;
        Baseline = (Pitch / 2) + (request.Size * request.Font.BaselineDrop);
        Size = new Vector2(Block.MeasuredWidth, Block.LineCount * Pitch);

        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < Block.LineCount; i++)
        {
            var line = Block.Lines[i];
            SplitsAWord |= i > 0 && IsLetter(Block.CodePoints[line.Start - 1]) && IsLetter(Block.CodePoints[line.Start]);
            foreach (var run in line.Runs)
            {
                if (run.RunKind != FontRunKind.Normal || run.Glyphs.Length == 0) continue;
                LacksAGlyph |= run.Glyphs.AsSpan().Contains((ushort)0);

                // Lines are set at the font's own even pitch, which a borrowed glyph with tall metrics must not disturb.
                Record(builder, run, (i * Pitch) + Baseline - line.YCoord - line.BaseLine);
            }
        }

        Glyphs = builder.Build();
    }

    public SKTextBlob? Glyphs { get; }
    public Vector2 Size { get; }
    public float FontSize => request.Size;
    public float Pitch { get; }

    /// <summary>Of the first line, from the top.</summary>
    public float Baseline { get; }

    public bool SplitsAWord { get; }
    public bool LacksAGlyph { get; }

    public bool FitsIn(Vector2 room) => !SplitsAWord && Size.X <= room.X + 1 && Size.Y <= Math.Max(room.Y, Pitch) + 1;

    public float CaretX(int index)
    {
        Shape(request);
        return Block.Length == 0 ? 0 : Block.GetCaretInfo(new CaretPosition(Block.CharacterToCodePointIndex(index))).CaretXCoord;
    }

    public int IndexAt(float x)
    {
        Shape(request);
        return Block.Length == 0 ? 0 : Block.CodePointToCharacterIndex(Math.Max(0, Block.HitTestLine(0, x).ClosestCodePointIndex));
    }

    public void Dispose() => Glyphs?.Dispose();

    private static bool IsLetter(int codePoint) => Rune.TryCreate(codePoint, out var rune) && Rune.IsLetter(rune);

    private static void Shape(Request wanted)
    {
        Block.Clear();
        Block.MaxWidth = wanted.WrapWidth;
        Block.BaseDirection = wanted.RightToLeft ? TextDirection.RTL : TextDirection.LTR;
        Block.Alignment = wanted.Side switch
        {
            TextSide.Left => Topten.RichTextKit.TextAlignment.Left,
            TextSide.Centre => Topten.RichTextKit.TextAlignment.Center,
            _ => Topten.RichTextKit.TextAlignment.Right,
        };
        Block.AddText(wanted.Text, new Style
        {
            FontFamily = wanted.Font.Path,
            FontSize = wanted.Size,
            LetterSpacing = wanted.Size * wanted.Font.Tracking,
        });
        Block.Layout();
    }

    private void Record(SKTextBlobBuilder builder, FontRun run, float drop)
    {
        using var font = new SKFont(run.Typeface, request.Size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        var positions = run.GlyphPositions.AsSpan().ToArray();
        foreach (ref var position in positions.AsSpan()) position.Y += drop;
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, positions);
    }

    /// <param name="WrapWidth">None keeps each paragraph on one line, set from x = 0.</param>
    internal readonly record struct Request(string Text, Font Font, float Size, TextSide Side, bool RightToLeft, float? WrapWidth);
}
