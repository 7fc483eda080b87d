namespace Alidade.Game.Scenes;

/// <summary>The kinds of text. Each starts at the reading side and fills its parent until it is placed otherwise.</summary>
public static class Labels
{
    /// <summary>From a side of the screen to where a headline may begin: past a corner button, and a little more.</summary>
    public const float HeadlineMargin = Buttons.CornerInset + Buttons.RoundSize + 28;

    /// <summary>Capitals, for titles and buttons.</summary>
    public static Label Title(ISceneNode parent, Colour colour, float size = 60) => Make(parent, "Title", Fonts.Display, size, colour);

    /// <summary>
    /// A screen's title, on one line between the buttons in its top corners and clear of them. A long one is set smaller.
    /// </summary>
    public static Label Headline(ISceneNode screen)
    {
        var headline = Title(screen, Theme.Parchment, 58).Centred().OneLine().Top(Buttons.CornerInset, Buttons.RoundSize, margin: HeadlineMargin);
        headline.SmallestShare = 0.55f;
        return headline;
    }

    public static Label Heading(ISceneNode parent, Colour colour, float size = 46) => Make(parent, "Heading", Fonts.Strong, size, colour);

    /// <summary>Heads a part of a parchment sheet.</summary>
    public static Label Rubric(ISceneNode parent) => Heading(parent, Theme.DarkClay, 44);

    public static Label Body(ISceneNode parent, Colour colour, float size = 42) => Make(parent, "Text", Fonts.Reading, size, colour);

    public static Label Aside(ISceneNode parent, Colour colour, float size = 42) => Make(parent, "Aside", Fonts.Italic, size, colour);

    public static Label Centred(this Label label)
    {
        label.Alignment = label.Alignment with { Side = TextSide.Centre };
        return label;
    }

    /// <summary>Keeps the text on one line, smaller if need be.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>Gives a label words that no screen's component writes, and keeps them in the selected language.</summary>
    public static Label Saying(this Label label, TextSet texts, bool upperCase = false)
    {
        label.Add(new LocalizedLabel { Texts = texts, InUpperCase = upperCase });
        return label;
    }

    private static Label Make(ISceneNode parent, string name, Font font, float size, Colour colour) =>
        parent.Child(name).Add(new Label { Font = font, FontSize = size, Colour = colour });
}
