using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Alidade.Engine;

/// <summary>A text shaped, ordered and broken into lines at one size and width, recorded once for drawing.</summary>
internal sealed class Typeset : IDisposable
{
    /// <summary>How far letters commonly reach above and below the baseline, as multiples of the size.</summary>
    public const float CapHeight = 0.7f, Descent = 0.2f;

    private static readonly TextBlock Block = new() { FontMapper = Font.Mapper, EllipsisEnabled = false };

    /// <summary>Held while the one block is used, so that a text may be set on any thread.</summary>
    private static readonly Lock Shaping = new();

    private readonly Request request;

    public Typeset(Request request)
    {
        this.request = request;
        using var shaping = Shaping.EnterScope();
        var indent = ShapeEvenly(request);
        Pitch = request.Size * request.Font.LineSpacing;
        Baseline = (Pitch / 2) + (request.Size * request.Font.BaselineDrop);
        Size = new Vector2(Block.MeasuredWidth, Block.LineCount * Pitch);
        (Lines, SplitsAWord) = (new SKRect[Block.LineCount], BreaksInAWord());

        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < Block.LineCount; i++)
        {
            var (line, baseline) = (Block.Lines[i], (i * Pitch) + Baseline);
            foreach (var run in line.Runs)
            {
                if (run.RunKind != FontRunKind.Normal || run.Glyphs.Length == 0) continue;
                LacksAGlyph |= run.Glyphs.AsSpan().Contains((ushort)0);
                var (top, foot) = (baseline - (CapHeight * request.DrawnSize), baseline + (Descent * request.DrawnSize));
                var letters = new SKRect(indent + run.XCoord, top, indent + run.XCoord + run.Width, foot);
                Lines[i] = Lines[i].IsEmpty ? letters : SKRect.Union(Lines[i], letters);

                // Lines are set at the font's own even pitch, which a borrowed glyph with tall metrics must not disturb.
                Record(builder, run, new SKPoint(indent, baseline - line.YCoord - line.BaseLine));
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

    /// <summary>What the letters of each line take up, from the top left; empty for a blank line.</summary>
    public SKRect[] Lines { get; }

    public bool SplitsAWord { get; }
    public bool LacksAGlyph { get; }

    public bool FitsIn(Vector2 room) => !SplitsAWord && Size.X <= room.X + 1 && Size.Y <= Math.Max(room.Y, Pitch) + 1;

    public float CaretX(int index)
    {
        using var shaping = Shaping.EnterScope();
        Shape(request);
        return Block.Length == 0 ? 0 : Block.GetCaretInfo(new CaretPosition(Block.CharacterToCodePointIndex(index))).CaretXCoord;
    }

    public int IndexAt(float x)
    {
        using var shaping = Shaping.EnterScope();
        Shape(request);
        return Block.Length == 0 ? 0 : Block.CodePointToCharacterIndex(Math.Max(0, Block.HitTestLine(0, x).ClosestCodePointIndex));
    }

    public void Dispose() => Glyphs?.Dispose();

    private static bool IsLetter(int codePoint) => Rune.TryCreate(codePoint, out var rune) && Rune.IsLetter(rune);

    private static bool BreaksInAWord() =>
        Block.Lines.Skip(1).Any(line => IsLetter(Block.CodePoints[line.Start - 1]) && IsLetter(Block.CodePoints[line.Start]));

    /// <summary>Sets a centred text as narrow as it can be without a further line, so that no word is left alone on the last.</summary>
    /// <returns>How far the narrower block must be moved to stay in the middle.</returns>
    private static float ShapeEvenly(Request wanted)
    {
        Shape(wanted);
        var lines = Block.LineCount;
        if (wanted is not { Side: TextSide.Centre, WrapWidth: { } room } || lines < 2) return 0;

        var width = room;
        for (var cut = room / 4; cut > room / 40; cut /= 2)
        {
            Block.MaxWidth = width - cut;
            if (Block.LineCount == lines && !BreaksInAWord()) width -= cut;
        }

        Block.MaxWidth = width;
        return (room - width) / 2;
    }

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
        var (font, size) = (wanted.Font, wanted.DrawnSize);
        Block.AddText(wanted.Text, new Style { FontFamily = font.Path, FontSize = size, LetterSpacing = size * font.Tracking });
        Block.Layout();
    }

    private void Record(SKTextBlobBuilder builder, FontRun run, SKPoint offset)
    {
        using var font = new SKFont(run.Typeface, request.DrawnSize);
        (font.Subpixel, font.Hinting, font.Edging) = (true, SKFontHinting.None, SKFontEdging.Antialias);
        var positions = run.GlyphPositions.AsSpan().ToArray();
        foreach (ref var position in positions.AsSpan()) position += offset;
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, positions);
    }

    /// <param name="WrapWidth">None keeps each paragraph on one line, set from x = 0.</param>
    internal readonly record struct Request(string Text, Font Font, float Size, TextSide Side, bool RightToLeft, float? WrapWidth)
    {
        public float DrawnSize => Size * Font.Enlargement;
    }
}
