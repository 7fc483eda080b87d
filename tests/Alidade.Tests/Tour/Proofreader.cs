namespace Alidade.Tests.Tour;

/// <summary>Finds what is wrong with the texts and buttons that are on the screen just now.</summary>
public static class Proofreader
{
    /// <summary>Tags, names on the map and titles that had to shrink may be smaller than a text for reading.</summary>
    private const float SmallestReading = 38, SmallestTitle = 30;

    private const float SmallestButton = 100;

    /// <summary>Rounding, and the spacing after a line's last letter.</summary>
    private const float Slack = 3;

    /// <summary>How far a text keeps from a button in a corner of the screen, so that the two are not read as one.</summary>
    private const float Clearance = 24;

    public static List<string> Faults()
    {
        var front = FrontLayer();
        var texts = front.Where(shown => shown.Graphic is Label).Select(shown => new Text((Label)shown.Graphic, shown.Clip))
            .Where(text => text.Seen.Count > 0).ToList();
        var buttons = front.Where(shown => shown.Graphic is TouchArea && shown.Graphic.Get<Button>() is not null)
            .Where(button => !Holds(button.Bounds, Sight.WholeScreen)).ToList();
        return
        [
            .. texts.SelectMany((text, index) => FaultsOf(text).Concat(Collisions(text, texts[..index], buttons))
                .Select(fault => $"{text} {fault}")),
            .. buttons.SelectMany((button, index) => FaultsOf(button, buttons[..index])
                .Select(fault => $"the button {button.Graphic.Object.Name} {fault}")),
        ];
    }

    /// <summary>What stands in front of the foremost backdrop or dimming sheet.</summary>
    private static List<ShownGraphic> FrontLayer()
    {
        var shown = Display.Shown().FindAll(each => IsVisible(each.Graphic.Object) && (each.Alpha > 0.3f || each.Graphic is TouchArea));
        var backdrop = shown.FindLastIndex(each => each.Graphic is Image { BlocksTouches: true } && Holds(each.Bounds, Sight.WholeScreen));
        return shown[(backdrop + 1)..];
    }

    private static IEnumerable<string> FaultsOf(Text text)
    {
        var label = text.Label;
        var ancestors = Ancestors(label.Object).ToList();
        var scrolls = ancestors.Exists(node => node.Get<ScrollView>() is not null || node.Get<CustomScroller>() is not null);
        var ground = ancestors.Find(node => node.Get<Image>() is not null)?.Box.ScreenBounds;
        var isForReading = FontCache.Of(label) == Fonts.Reading || FontCache.Of(label) == Fonts.Italic;

        if (label.LacksAGlyph) yield return "lacks a glyph";
        if (label.ShownSize < (isForReading ? SmallestReading : SmallestTitle) - 0.1f) yield return $"is too small at {label.ShownSize:0}";
        if (label.Overflows || (ground is { } panel && !FitsIn(panel))) yield return "leaves its box";
        else if (text.Lines.Count > 1 && label.Box.Size.Y < (2 * label.FontSize * label.Font.LineSpacing) - Slack)
            yield return "wraps in a box made for one line";
        if (!FitsIn(Sight.WholeScreen)) yield return "leaves the screen";
        else if (!FitsIn(text.Clip)) yield return "is clipped";

        bool FitsIn(Rect room) => text.Lines.TrueForAll(line => Holds(room, line, anyHeight: scrolls));
    }

    private static IEnumerable<string> FaultsOf(ShownGraphic button, List<ShownGraphic> others)
    {
        if (Math.Min(button.Bounds.Size.X, button.Bounds.Size.Y) < SmallestButton - Slack) yield return "is too small to tap";
        foreach (var other in others.Where(other => Meet(Face(button), Face(other))))
            yield return $"lies over the button {other.Graphic.Object.Name}";
    }

    private static IEnumerable<string> Collisions(Text text, List<Text> others, List<ShownGraphic> buttons) => others
        .Where(other => other.Seen.Exists(text.Meets)).Select(other => $"overlaps {other}")
        .Concat(buttons
            .Where(button => !text.Label.IsWithin(button.Graphic.Object) && text.Meets(Room(Face(button))))
            .Select(button => text.Meets(Face(button)) ? $"overlaps the button {button.Graphic.Object.Name}"
                : $"crowds the button {button.Graphic.Object.Name}"));

    private static Rect Face(ShownGraphic button) => button.Bounds.Overlap(button.Clip) ?? default;

    /// <summary>What a button keeps to itself: its face, and around a button in a corner a margin that no text may enter.</summary>
    private static Rect Room(Rect face)
    {
        var (screen, reach) = (Sight.WholeScreen, Buttons.CornerInset + Slack);
        var (fromSide, fromEnd) = (Vector2.Min(face.Min - screen.Min, screen.Max - face.Max).X, Vector2.Min(face.Min - screen.Min, screen.Max - face.Max).Y);
        return fromSide <= reach && fromEnd <= reach ? new(face.Min - new Vector2(Clearance), face.Max + new Vector2(Clearance)) : face;
    }

    private static bool Meet(Rect one, Rect other) => one.Overlap(other) is { Size: { X: > Slack, Y: > Slack } };

    private static bool Holds(Rect outer, Rect inner, bool anyHeight = false)
    {
        var beyond = Vector2.Max(outer.Min - inner.Min, inner.Max - outer.Max);
        return beyond.X <= Slack && (anyHeight || beyond.Y <= Slack);
    }

    private static bool IsVisible(SceneObject node) => Ancestors(node).All(each => each.Get<Group>() is not { Alpha: 0 });

    private static IEnumerable<SceneObject> Ancestors(SceneObject? node) => node is null ? [] : Ancestors(node.Parent).Prepend(node);

    private sealed record Text(Label Label, Rect Clip)
    {
        public List<Rect> Lines { get; } = Label.LinesOnScreen();

        /// <summary>What the masks leave of the lines. Without a mask all of them count, even off the screen.</summary>
        public List<Rect> Seen =>
            field ??= Clip == Sight.WholeScreen ? Lines : [.. Lines.Select(line => line.Overlap(Clip)).OfType<Rect>()];

        public bool Meets(Rect other) => Seen.Exists(line => Meet(line, other));

        public override string ToString() => $"\"{Label.Value[..Math.Min(40, Label.Value.Length)]}\"";
    }
}
