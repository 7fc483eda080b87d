namespace Alidade.Game.Codex;

/// <summary>The search field's label and placeholder.</summary>
public sealed class SearchTranslations : TranslationUI_Base
{
    public required LocalizedUIString SearchTranslation_;
    public required Label SearchText, PlaceholderText;

    /// <summary>The player's own words, which take only the language's font and direction.</summary>
    public Label? TypedText;

    protected override void CacheLTRFonts() => fonts.Remember(SearchText, PlaceholderText, TypedText);

    protected override void UpdateText(string languageCode) =>
        SearchText.Value = PlaceholderText.Value = SearchTranslation_.localizedValues.In(languageCode);
}
