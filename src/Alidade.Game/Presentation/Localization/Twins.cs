/*
 * Switches counterparts on and off so that just the side matching the language's reading direction
 * is active. ButtonPair does this for two buttons each time LanguageListener applies a language.
 */
namespace Alidade.Game.Presentation;

/// <summary>Things that exist twice, once for each reading direction.</summary>
public static class Twins
{
    /// <summary>
    /// Sets both sides whatever their state before: true for isRTL leaves only rightToLeft active,
    /// false only leftToRight.
    /// </summary>
    public static void Show(bool isRTL, ISceneNode leftToRight, ISceneNode rightToLeft)
    {
        leftToRight.Object.SetActive(!isRTL);
        rightToLeft.Object.SetActive(isRTL);
    }

    public static void ShowFor(string languageCode, ISceneNode leftToRight, ISceneNode rightToLeft) =>
        Show(Languages.IsRightToLeft(languageCode), leftToRight, rightToLeft);

    /// <summary>
    /// The lists are walked separately, not in pairs, so they may differ in length or be empty.
    /// </summary>
    public static void ShowFor(string languageCode, IEnumerable<ISceneNode> leftToRight, IEnumerable<ISceneNode> rightToLeft)
    {
        var isRTL = Languages.IsRightToLeft(languageCode);
        foreach (var twin in leftToRight) twin.Object.SetActive(!isRTL);
        foreach (var twin in rightToLeft) twin.Object.SetActive(isRTL);
    }
}

/// <summary>Shows the one of two buttons that fits the language.</summary>
public sealed class ButtonPair : LanguageListener
{
    public required SceneObject Button_EN;
    public required SceneObject Button_AR;

    protected override void ApplyLanguage(string languageCode) => CheckPair(languageCode);

    private void CheckPair(string code) => Twins.ShowFor(code, Button_EN, Button_AR);
}
