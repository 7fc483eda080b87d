/*
 * Decides on entering the map whether the greeting letter stays up or the map is usable at once. A
 * tap on the letter records that it has been shown, then either frees the map or, on the first
 * visit, opens the tutorial with the map held still. Two settings drive this: ShowIntroModal for
 * the letter and SeenMapTutorial for the tutorial.
 */
namespace Alidade.Game.Screens;

/// <summary>The letter that greets the player on the map, and hands over to the map's tutorial the first time.</summary>
public sealed class PostIntroCanvasManager : TranslationUI_Base
{
    public required StoryIntroModalDefinition IntroTranslations;
    public required Label TitleText, DescText, TapText;
    public required SceneObject ModalToHide;
    public required ModalFade TutorialModal;
    public required ModalAnimator ModalAnimator;

    public void TapToContinuePressed()
    {
        var settings = SettingsStorage.Instance;
        settings.ShowIntroModal = false;
        // Hides the letter alone; the canvas around it is hidden only by GiveWayToMap, which the
        // tutorial's path does not call.
        ModalToHide.Hide();
        if (settings.SeenMapTutorial)
        {
            GiveWayToMap();
            return;
        }

        // Forced off first so that the fade starts from hidden, whatever state the modal was left
        // in.
        TutorialModal.ForceOff();
        TutorialModal.Show();
        ModalAnimator.AnimateIn();
        Stage.Find<MapZoomPan>()?.SetDisabled();
        settings.SeenMapTutorial = true;
    }

    protected override void OnFirstFrame()
    {
        if (!SettingsStorage.Instance.ShowIntroModal) GiveWayToMap();
    }

    protected override void CacheLTRFonts() => fonts.Remember(TitleText, DescText, TapText);

    protected override void UpdateText(string languageCode)
    {
        TitleText.Value = IntroTranslations.paperTitles.In(languageCode);
        DescText.Value = IntroTranslations.paperTexts.In(languageCode);
        TapText.Value = IntroTranslations.tapToContinueLabels.In(languageCode);
    }

    private void GiveWayToMap()
    {
        Stage.Find<MapZoomPan>()?.SetEnabled();
        Object.Hide();
    }
}
