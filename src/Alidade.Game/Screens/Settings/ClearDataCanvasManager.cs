/*
 * Writes the title, question and two answers of the reset prompt from ResetDataTranslations, with
 * the answers in capitals; it only supplies words, and the wiping itself is started through
 * SettingsStorage.ClearData, which the settings page calls.
 */
namespace Alidade.Game.Screens;

/// <summary>Asks before all progress is wiped.</summary>
public sealed class ClearDataCanvasManager : TranslationUI_Base
{
    public required ResetDataModalDefinition ResetDataTranslations;
    public required Label TitleText, DescriptionText, YesText, NoText;

    protected override void CacheLTRFonts() => fonts.Remember(TitleText, DescriptionText, YesText, NoText);

    protected override void UpdateText(string languageCode)
    {
        TitleText.Value = ResetDataTranslations.titles.In(languageCode);
        DescriptionText.Value = ResetDataTranslations.texts.In(languageCode);
        YesText.Value = ResetDataTranslations.confirmButtons.UpperIn(languageCode);
        NoText.Value = ResetDataTranslations.cancelButtons.UpperIn(languageCode);
    }
}
