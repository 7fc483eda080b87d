/*
 * Writes the start button's words in capitals and, when it is pressed, loads the scene whose name
 * the button passes in, with no delay.
 */
namespace Alidade.Game.Screens;

public sealed class SplashScreenUIManager : TranslationUI_Base
{
    public required SplashModalDefinition SplashTranslations;
    public required Label StartButtonText;

    public void StartButtonPressed(string NextSceneName) => ResourcesSceneManager.Instance.LoadScene(NextSceneName);

    protected override void CacheLTRFonts() => fonts.Remember(StartButtonText);

    protected override void UpdateText(string languageCode) =>
        StartButtonText.Value = SplashTranslations.startButtons.UpperIn(languageCode);
}
