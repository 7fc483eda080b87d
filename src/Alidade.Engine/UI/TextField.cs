using System.Globalization;
using System.Text;

namespace Alidade.Engine;

/// <summary>One line of text that the player edits. While it has the focus, keys and typed text come to it and go nowhere else.</summary>
public sealed class TextField : Component, IPressHandler
{
    private const int MostCharacters = 200;
    private const float BlinkPeriod = 1.1f;

    private int caret;

    /// <summary>The other end of the selection, which is where the caret is while nothing is selected.</summary>
    private int anchor;
    private string composing = "";
    private double editedAt;

    private Vector2 restingPosition, restingSizeDelta;
    private float slid;
    private (Look? Text, int Caret, int Anchor, float Room) placed;

    /// <summary>The host keeps the system's text input on while there is one.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>
    /// A label of one line that fills a clipped parent. A longer text widens it, and it slides to keep the caret in view.
    /// </summary>
    public required Label Text { get; init; }

    public required Label Placeholder { get; init; }

    /// <summary>A child of <see cref="Text"/>, anchored at its left edge.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>A child of <see cref="Text"/>, anchored at its left edge, that covers the selected letters.</summary>
    public Graphic? Selection { get; init; }

    public string Value { get; private set; } = "";
    public Signal<string> Changed { get; } = new();

    public void Blur()
    {
        if (Focused == this) Focused = null;
        anchor = caret;
        Compose("");
    }

    public void Clear() => Replace(0, Value.Length, "");

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Focused = this;
        Compose("");
        if (Text.Box.ScreenToLocal(pointer.Position) is { } local) MoveCaret(Text.IndexAt(local.X + (Text.Box.Pivot.X * Text.Box.Size.X)));
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    internal void Insert(string typed)
    {
        var (start, end) = Selected;
        var kept = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes().Where(BelongsInALine))
        {
            if (Value.Length - (end - start) + kept.Length + rune.Utf16SequenceLength > MostCharacters) break;
            kept.Append(rune.ToString());
        }

        Replace(start, end, kept.ToString());
    }

    internal void Compose(string text)
    {
        composing = string.Concat(text.EnumerateRunes().Where(BelongsInALine));
        Text.Value = Value.Insert(caret, composing);
    }

    internal void Press(Key key)
    {
        var starts = StringInfo.ParseCombiningCharacters(Value);
        var (before, after) = (starts.LastOrDefault(start => start < caret), starts.FirstOrDefault(start => start > caret, Value.Length));

        // A selection is what a key removes, and an arrow leaves the caret at the selection's end on its side.
        if (Selected is var (start, end) && start != end) (before, after) = (start, end);
        switch (key)
        {
            case Key.Left or Key.Right: MoveCaret(key == Key.Left != Text.RightToLeft ? before : after); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Value.Length); break;
            case Key.Backspace: Replace(before, start == end ? caret : end, ""); break;
            case Key.Delete: Replace(start == end ? caret : start, after, ""); break;
            case Key.SelectAll: (anchor, caret, editedAt) = (0, Value.Length, Clock.UnscaledNow); break;
            case Key.Paste: Insert(Runtime.Host.ReadClipboard()); break;
            case Key.Enter or Key.Escape: Blur(); break;
        }
    }

    protected override void OnCreate()
    {
        this.Add(new TouchArea());
        (Text.Wraps, Text.Shrinks, Caret.Enabled) = (false, false, false);
        (restingPosition, restingSizeDelta) = (Text.Box.Position, Text.Box.SizeDelta);
    }

    /// <summary>Without the focus its caret does not blink, and its text and place change only when something else changes them.</summary>
    protected internal override bool IsAtRest =>
        Focused != this && !Caret.Enabled && Placeholder.Enabled == (Text.Value.Length == 0) && Selection is not { Enabled: true };

    protected override void OnLateFrame()
    {
        Placeholder.Enabled = Text.Value.Length == 0;
        Caret.Enabled = Focused == this && (Clock.UnscaledNow - editedAt) % BlinkPeriod < BlinkPeriod / 2;
        if (Selection is not null) Selection.Enabled = Focused == this && anchor != caret && composing.Length == 0;
        if (Focused != this && Text.Value.Length > 0) return;
        Slide();
    }

    /// <summary>
    /// Makes the label as wide as its text and moves it no further than it takes to bring the caret into the field, so
    /// that the letters on either side of the caret stay in view.
    /// </summary>
    private void Slide()
    {
        var box = Text.Box;
        var field = box.Size.X - box.SizeDelta.X + restingSizeDelta.X;
        var at = caret + composing.Length;
        if (placed == (Text.Look, at, anchor, field)) return;
        placed = (Text.Look, at, anchor, field);

        var beyond = Math.Max(0, ((IMeasured)Text).NaturalWidth + Caret.Box.Size.X - field);
        box.SizeDelta = restingSizeDelta with { X = restingSizeDelta.X + beyond };
        var x = Text.CaretX(at);
        slid = Math.Clamp(Math.Clamp(slid, -beyond, 0), -x, Math.Max(-x, field - Caret.Box.Size.X - x));
        Caret.Box.Position = Caret.Box.Position with { X = x };
        box.Position = restingPosition with { X = restingPosition.X + slid + (box.Pivot.X * beyond) };
        if (Selection is null || composing.Length > 0) return;

        var other = Text.CaretX(anchor);
        Selection.Box.Position = Selection.Box.Position with { X = Math.Min(x, other) };
        Selection.Box.SizeDelta = Selection.Box.SizeDelta with { X = Math.Abs(x - other) };
    }

    private (int Start, int End) Selected => (Math.Min(anchor, caret), Math.Max(anchor, caret));

    protected override void OnDisable() => Blur();

    /// <summary>
    /// Broken surrogates come as the replacement character. The two ranges are the line and paragraph separators and the
    /// direction overrides and isolates, on which, unbalanced as a paste leaves them, the shaper throws.
    /// </summary>
    private static bool BelongsInALine(Rune rune) =>
        !Rune.IsControl(rune) && rune != Rune.ReplacementChar && rune.Value is not (>= 0x2028 and <= 0x202E or >= 0x2066 and <= 0x2069);

    private void MoveCaret(int index)
    {
        (caret, editedAt) = (Math.Clamp(index, 0, Value.Length), Clock.UnscaledNow);
        anchor = caret;
        Compose("");
    }

    private void Replace(int start, int end, string text)
    {
        var old = Value;
        Value = Value[..start] + text + Value[end..];
        MoveCaret(start + text.Length);
        if (Value != old) Changed.Raise(Value);
    }
}
