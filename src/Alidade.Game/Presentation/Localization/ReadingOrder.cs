namespace Alidade.Game.Presentation;

public static class ReadingOrder
{
    /// <summary>In a row of an icon and a text, puts the text where it is read second.</summary>
    public static void FollowIcon(this Label text, string languageCode) =>
        text.Object.SiblingIndex = Languages.IsRightToLeft(languageCode) ? 0 : 1;
}
