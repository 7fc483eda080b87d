namespace Alidade.Game.Presentation;

public static class ReadingOrder
{
    /// <summary>In a row of an icon and a text, puts the text where it is read second.</summary>
    public static void FollowIcon(this Label text, string languageCode) =>
        text.Object.SiblingIndex = Languages.IsRightToLeft(languageCode) ? 0 : 1;

    /// <summary>Gathers each row at the side where reading starts, led by its child named "icon".</summary>
    public static void LeadWithIcons(bool isRTL, params ReadOnlySpan<Stack> rows)
    {
        foreach (var row in rows)
        {
            row.ChildAlignment = isRTL ? Anchor.TopRight : Anchor.TopLeft;
            row.ChildNamed("icon")?.SiblingIndex = isRTL ? int.MaxValue : 0;
        }
    }
}
