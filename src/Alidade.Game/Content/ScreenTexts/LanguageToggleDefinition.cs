/*
 * Pairs the toggle's own label with a list of buttons, each tying a language code to its localized
 * label.
 */
namespace Alidade.Game.Content;

[AssetMenu("SettingsObjects/Language Toggle", "LanguageToggle")]
public sealed class LanguageToggleDefinition : DataAsset
{
    public TextSet labels = [];
    public List<LocalizedLanguageOption> languageButtons = [];
}

public sealed class LocalizedLanguageOption
{
    public string languageCode = "";
    public TextSet localizedLabels = [];
}
