/*
 * Lets the player pick a language, highlights the choice and stores it. Each public Select method
 * passes its code to the private Select, which resets the options, marks the matching one and
 * calls SettingsStorage. UpdateText writes the labels and moves the column of buttons to the side
 * that suits the language. Options ties each code to its button and label, and the loops all work
 * from that table.
 */
namespace Alidade.Game.Screens;

/// <summary>The language picker: a button for each of the six, in a column that changes sides for Arabic.</summary>
public sealed class SettingsUILanguageDropdown : TranslationUI_Base
{
    /// <summary>
    /// The buttons' X is 250 for left-to-right languages and -250 for right-to-left ones.
    /// </summary>
    private const float ColumnOffset = 250;

    public required LanguageToggleDefinition SettingsDropDownTranslations;
    public required Label LanguageTitleText1, LanguageTitleText2;
    public Label? SelectedLanguageText1, SelectedLanguageText2, SelectedLanguageText3, SelectedLanguageText4;
    public required Label EnglishOptionText, GermanOptionText, SpanishOptionText, FrenchOptionText, ItalianOptionText, ArabicOptionText;
    public required Image SelectEnglishButton, SelectGermanButton, SelectSpanishButton;
    public required Image SelectFrenchButton, SelectItalianButton, SelectArabicButton;
    public required Sprite SelectedSprite, DefaultSprite;
    public Colour SelectedTextColor, DefaultTextColor;

    /// <summary>
    /// Built afresh from the fields on each read. A further language needs a row here, or it is
    /// neither reset, named, moved nor highlighted.
    /// </summary>
    private (string Code, Image Button, Label Text)[] Options =>
    [
        ("en", SelectEnglishButton, EnglishOptionText), ("de", SelectGermanButton, GermanOptionText),
        ("es", SelectSpanishButton, SpanishOptionText), ("fr", SelectFrenchButton, FrenchOptionText),
        ("it", SelectItalianButton, ItalianOptionText), ("ar", SelectArabicButton, ArabicOptionText),
    ];

    /// <summary>
    /// Entries may be null, so a loop over them has to allow for that.
    /// </summary>
    private Label?[] SelectedTexts => [SelectedLanguageText1, SelectedLanguageText2, SelectedLanguageText3, SelectedLanguageText4];

    public void SelectEnglish() => Select("en");

    public void SelectGerman() => Select("de");

    public void SelectSpanish() => Select("es");

    public void SelectFrench() => Select("fr");

    public void SelectItalian() => Select("it");

    public void SelectArabic() => Select("ar");

    public void SetAllDefault()
    {
        foreach (var (_, button, text) in Options) (button.Sprite, text.Colour) = (DefaultSprite, DefaultTextColor);
    }

    public void MoveButtonsRTL() => Array.ForEach(Options, option => SetButtonX(option.Button, -ColumnOffset));

    public void MoveButtonsLTR() => Array.ForEach(Options, option => SetButtonX(option.Button, ColumnOffset));

    /// <summary>
    /// Sends the current language through Select, so the highlight is right from the start; this
    /// also stores the same code again.
    /// </summary>
    protected override void OnFirstFrame() => Select(SelectedLanguage);

    protected override void CacheLTRFonts() =>
        fonts.Remember([LanguageTitleText1, LanguageTitleText2, .. SelectedTexts, .. Options.Select(option => option.Text)]);

    protected override void UpdateText(string languageCode)
    {
        LanguageTitleText1.Value = LanguageTitleText2.Value = SettingsDropDownTranslations.labels.In(languageCode);
        foreach (var text in SelectedTexts) text?.Value = NameOf(languageCode);

        // Each language goes by its own name, in its own letters, so that a player who cannot read the current one finds theirs.
        foreach (var (code, _, text) in Options)
        {
            // Uses the row's code, not languageCode: with English chosen, the "ar" row still gets
            // Arabic's font and direction.
            ApplyFontAndDirection(text, FontCache.Of(text), code);
            text.Value = NameOf(code);
        }

        if (Languages.IsRightToLeft(languageCode)) MoveButtonsRTL();
        else MoveButtonsLTR();
    }

    /// <summary>
    /// Finds the entry for the code and reads its label in that same language, giving an empty
    /// string when there is no entry.
    /// </summary>
    private string NameOf(string code) =>
        SettingsDropDownTranslations.languageButtons.Find(option => option.languageCode == code)?.localizedLabels.In(code) ?? "";

    /// <summary>
    /// Replaces X alone, so each button keeps its height in the column.
    /// </summary>
    private static void SetButtonX(Image image, float x) => image.Box.Position = image.Box.Position with { X = x };

    private void Select(string languageCode)
    {
        // Clearing every option first removes the old highlight. A code that matches no row
        // highlights nothing but is still stored.
        SetAllDefault();
        foreach (var (_, button, text) in Options.Where(option => option.Code == languageCode))
            (button.Sprite, text.Colour) = (SelectedSprite, SelectedTextColor);
        SettingsStorage.Instance.SetLanguage(languageCode);
    }
}
