using SkiaSharp;

namespace Alidade.Engine;

/// <summary>A text in its box: shaped, in bidirectional order, wrapped, and set a little smaller if it would not fit.</summary>
public sealed class Label : Graphic, IMeasured
{
    private Typeset? natural;
    private Typeset? fitted;
    private Vector2 fittedTo;
    private long changes;

    public string Value { get; set => Change(ref field, value); } = "";
    public required Font Font { get; set => Change(ref field, value); }
    public float FontSize { get; set => Change(ref field, value); } = 40;
    public FontStyle Style { get; set => Change(ref field, value); }
    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Left;
    public bool RightToLeft { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); } = true;
    public bool Shrinks { get; set => Change(ref field, value); } = true;

    /// <summary>How far a text that does not fit may shrink, as a share of its size.</summary>
    public float SmallestShare { get; set => Change(ref field, value); } = 0.7f;

    /// <summary>Sets a sample in each font, so that the first text drawn need not wait for the shaper and its fonts to load.</summary>
    public static void WarmUp(params IEnumerable<Font> fonts)
    {
        foreach (var font in fonts) new Typeset(new("Aa", font, 40, TextSide.Left, false, null)).Dispose();
    }

    /// <summary>Whether the text leaves its box, or breaks inside a word, even at its smallest.</summary>
    public bool Overflows => !Fitted(Box.Size).FitsIn(Box.Size);

    public bool LacksAGlyph => Fitted(Box.Size).LacksAGlyph;

    /// <summary>The size at which the text is really drawn.</summary>
    public float ShownSize => Fitted(Box.Size).FontSize;

    /// <summary>Where the letters of each line stand on the screen, which may be far less than the box.</summary>
    public List<Rect> LinesOnScreen()
    {
        var (room, frame) = (Box.Size, Box.DrawnRect(Box.Size));
        var text = Fitted(room);
        var toScreen = Box.ToScreen().PreConcat(SKMatrix.CreateTranslation(frame.Left + Indent(room), frame.Top + Drop(text, room)));
        return [.. text.Lines.Where(line => !line.IsEmpty).Select(line => Rect.FromDrawn(toScreen.MapRect(line)))];
    }

    float IMeasured.NaturalWidth => MathF.Ceiling((natural ??= Set(FontSize, null)).Size.X) + 1;

    internal override float Overhang => FontSize;

    internal override Look? Look => new Look(Version: changes);

    float IMeasured.HeightAt(float width) => Fitted(new(width, float.PositiveInfinity)).Size.Y;

    /// <summary>The distance from the box's left edge to the caret before a character.</summary>
    internal float CaretX(int index) => Fitted(Box.Size).CaretX(index) + Indent(Box.Size);

    internal int IndexAt(float x) => Fitted(Box.Size).IndexAt(x - Indent(Box.Size));

    internal override void Draw(Painter painter, in Placement placement)
    {
        var room = new Vector2(placement.Rect.Width, placement.Rect.Height);
        if (Value.Length == 0 || Fitted(room) is not { Glyphs: { } glyphs } text) return;
        var (x, y) = (placement.Rect.Left + Indent(room), placement.Rect.Top + Drop(text, room));
        painter.Canvas.DrawText(glyphs, x, y, painter.Pen(placement.Tint));
    }

    protected override void OnDestroy() => Forget();

    private float Indent(Vector2 room) => Wraps ? 0 : (room.X - Fitted(room).Size.X) * (int)Alignment.Side / 2;

    private float Drop(Typeset text, Vector2 room) => Alignment.Row switch
    {
        TextRow.Top => 0,
        TextRow.Bottom => room.Y - text.Size.Y,
        TextRow.Baseline => (room.Y / 2) - text.Baseline,
        TextRow.Midline => (room.Y - text.Pitch) / 2,
        TextRow.Capline => (room.Y / 2) - text.Baseline + (text.FontSize * Typeset.CapHeight),
        _ => (room.Y - text.Size.Y) / 2,
    };

    private Typeset Fitted(Vector2 room)
    {
        // Measuring asks with no limit on the height, and drawing then asks again with the height that it was given.
        var isCurrent = fitted is not null && MathF.Abs(fittedTo.X - room.X) < 0.1f &&
            (fittedTo.Y == room.Y || (fitted.FitsIn(room) && (fitted.FontSize == FontSize || fittedTo.Y > room.Y)));
        for (var share = 1f; !isCurrent; share -= 0.05f)
        {
            fitted?.Dispose();
            (fitted, fittedTo) = (Set(FontSize * share, Wraps ? Math.Max(1, room.X) : null), room);
            isCurrent = !Shrinks || share < SmallestShare + 0.01f || fitted.FitsIn(room);
        }

        return fitted!;
    }

    private Typeset Set(float size, float? wrapWidth)
    {
        var face = Style == FontStyle.Bold ? Font.Bold : null;
        return new Typeset(new(Value, face ?? Font, size, wrapWidth is null ? TextSide.Left : Alignment.Side, RightToLeft, wrapWidth));
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value)) Forget();
        Layout.Change(ref field, value);
    }

    private void Forget()
    {
        changes++;
        natural?.Dispose();
        fitted?.Dispose();
        natural = fitted = null;
    }
}
