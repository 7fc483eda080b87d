/*
 * Holds the labels of the settings page, grouped into language and sound, accessibility, and
 * extras. A set without entries reads as an empty string through TextSet.In, because its English
 * fallback finds nothing either.
 */
namespace Alidade.Game.Content;

[AssetMenu("Pages/Settings Page", "SettingsPage")]
public sealed class SettingsPageDefinition : DataAsset
{
    public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    public TextSet sectionLanguageSoundTitles = [];
    public TextSet languageLabels = [];
    public TextSet soundLabels = [];
    [OptionalField] public TextSet voiceLabels = [];
    [OptionalField] public TextSet vibrationLabels = [];
    [OptionalField] public TextSet sectionAccessibilityTitles = [];
    [OptionalField] public TextSet dyslexicFontLabels = [];
    public TextSet sectionExtraTitles = [];
    public TextSet creditsLabels = [];
    [OptionalField] public TextSet aboutLabels = [];
    /// <summary>
    /// The two states have their own words, kept apart from the labels of the settings.
    /// </summary>
    public TextSet toggleOn = [];
    public TextSet toggleOff = [];
    [OptionalField] public TextSet footerApp = [];
    [OptionalField] public TextSet footerContent = [];
}
