namespace Alidade.Game.Scenes;

public static class TaggedCards
{
    /// <summary>Puts a component on its card, and gives it a tag at the top of the body and the close buttons.</summary>
    /// <returns>The close buttons, which a modal card has already bound.</returns>
    public static MirroredPair Host(this Card card, TaggedCardUI ui, Colour? tagColour = null)
    {
        var close = card.AddClose();
        (ui.TagText, ui.Close_EN, ui.Close_AR) = (Cards.Tag(card.Body, tagColour), close.EN.Object, close.AR.Object);
        card.Body.Object.Children[^1].SiblingIndex = 0;
        card.Add(ui);
        return close;
    }
}

/// <summary>A text with a round badge at either end, of which its card's component shows the one at the reading start.</summary>
public sealed record BadgedRow(Image Left, Label Text, Image Right)
{
    public static BadgedRow Of(Card card, float size, Action<Image> dressBadge)
    {
        var row = card.Body.Child("Section").Row(spacing: 26);
        return new BadgedRow(Badge(), Labels.Body(row, Theme.Ink, 40).Flex(), Badge());

        Image Badge()
        {
            var badge = Pictures.Show(row, Theme.NightDisc, name: "Badge").Sized(size, size);
            dressBadge(badge);
            return badge;
        }
    }
}
