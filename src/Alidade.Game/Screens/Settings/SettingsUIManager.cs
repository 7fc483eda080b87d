/*
 * Runs the settings page: it writes the words, switches the sound, opens the credits, passes on
 * the request to clear data and decides whether the settings button shows. Many controls come as
 * an Arabic and a non-Arabic twin; both get the same words and colours, and UpdateText shows the
 * pair that fits the language. The button is checked again at each scene load, through a handler
 * held only while the component is enabled.
 */
namespace Alidade.Game.Screens;

/// <summary>The settings page that lies over every scene, and the button that opens it.</summary>
public sealed class SettingsUIManager : TranslationUI_Base
{
    /// <summary>
    /// Alpha for the sound button that is not in force, 125 / 255 or about 0.49.
    /// </summary>
    private const float Dimmed = 125f / 255;

    public required SettingsPageDefinition SettingsTranslations;
    public required ResetDataModalDefinition ResetDataModal;
    public required Label TitleText, SubtitleText1, SubtitleText2, LanguageTitleText1, LanguageTitleText2;
    public required Label ClearDataButtonText, CreditsButtonText;
    public required Label SoundTitleText, SoundOnText, SoundOffText, SoundTitleText_AR, SoundOnText_AR, SoundOffText_AR;
    public required Button OnSoundButton_EN, OnSoundButton_AR, OffSoundButton_EN, OffSoundButton_AR;
    public required SceneObject ArabicSoundToggle, NonArabicSoundToggle, ArabicLanguageSelect, NonArabicLanguageSelect;
    public required SceneObject ArabicSelectedLanguage, NonArabicSelectedLanguage, ArabicSettings, NonArabicSettings;
    public required ScrollView CreditsRect;
    public required SceneObject Credits;

    [Command("DEBUG_TOGGLE_SOUND")]
    public void ToggleSound()
    {
        // The stored value is flipped once, and the same result is saved and drawn, so the buttons
        // agree with the setting.
        var on = !SettingsStorage.Instance.IsSoundOn;
        SettingsStorage.Instance.SetSound(on);
        SetSoundVisuals(on);
    }

    public void SetSoundVisuals(bool soundOn)
    {
        // With sound on, the On buttons get alpha 1 and the Off buttons about 0.49; with sound
        // off, the reverse. Both twins are coloured, so a later change of language needs no
        // repaint.
        OnSoundButton_EN.Require<Image>().Colour = OnSoundButton_AR.Require<Image>().Colour = Colour.White.WithAlpha(soundOn ? 1 : Dimmed);
        OffSoundButton_EN.Require<Image>().Colour = OffSoundButton_AR.Require<Image>().Colour =
            Colour.White.WithAlpha(soundOn ? Dimmed : 1);
    }

    public void CreditsPressed()
    {
        // The credits are shown and laid out before the scroll position is set, so the position
        // applies to content that already has its size.
        Credits.Show();
        Layout.Update();
        CreditsRect.VerticalPosition = 1;
    }

    /// <summary>
    /// Acts at once, so any question to the player has to come before this call.
    /// </summary>
    public void ClearDataPressed() => SettingsStorage.Instance.ClearData();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so that enabling the component again does not
        // leave two handlers.
        Stage.SceneLoaded.Add(OnSceneLoaded);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.SceneLoaded.Remove(OnSceneLoaded);
    }

    protected override void OnFirstFrame()
    {
        // Run by hand for the scene already open, whose load signal may have come before this
        // component was listening.
        OnSceneLoaded(Stage.Scene.Name);
        SetSoundVisuals(SettingsStorage.Instance.IsSoundOn);
    }

    protected override void CacheLTRFonts() => fonts.Remember(
        TitleText, SubtitleText1, SubtitleText2, LanguageTitleText1, LanguageTitleText2, ClearDataButtonText, CreditsButtonText,
        SoundTitleText, SoundOnText, SoundOffText, SoundTitleText_AR, SoundOnText_AR, SoundOffText_AR);

    protected override void UpdateText(string languageCode)
    {
        // The two lists must keep matching order, since each entry's twin sits at the same place
        // in the other.
        Twins.ShowFor(languageCode,
            [NonArabicSoundToggle, NonArabicLanguageSelect, NonArabicSelectedLanguage, NonArabicSettings],
            [ArabicSoundToggle, ArabicLanguageSelect, ArabicSelectedLanguage, ArabicSettings]);

        TitleText.Value = SettingsTranslations.titles.UpperIn(languageCode);
        SubtitleText1.Value = SettingsTranslations.sectionLanguageSoundTitles.UpperIn(languageCode);
        SubtitleText2.Value = SettingsTranslations.sectionExtraTitles.UpperIn(languageCode);
        LanguageTitleText1.Value = LanguageTitleText2.Value = SettingsTranslations.languageLabels.In(languageCode);
        SoundTitleText.Value = SoundTitleText_AR.Value = SettingsTranslations.soundLabels.In(languageCode);
        ClearDataButtonText.Value = ResetDataModal.linkLabels.In(languageCode);
        CreditsButtonText.Value = SettingsTranslations.creditsLabels.In(languageCode);
        SoundOnText.Value = SoundOnText_AR.Value = SettingsTranslations.toggleOn.In(languageCode);
        SoundOffText.Value = SoundOffText_AR.Value = SettingsTranslations.toggleOff.In(languageCode);
    }

    /// <summary>A cutscene asks for one scene without the settings button.</summary>
    private void OnSceneLoaded(string sceneName)
    {
        var settings = SettingsStorage.Instance;
        // At most one of the pair is active, and neither when showSettingsButtons is false. The
        // scene's name plays no part.
        ArabicSettings.SetActive(settings.showSettingsButtons && settings.IsRightToLeft);
        NonArabicSettings.SetActive(settings.showSettingsButtons && !settings.IsRightToLeft);
        // Set back to true after use, so a request to hide the button lasts for one call: false
        // hides both now, and the next load shows one again.
        settings.showSettingsButtons = true;
    }
}
