/*
 * Writes the main menu's words and starts one of two routes, each after a short delay. The codex
 * button clears the codex flags and loads the scene it is given; the explore button goes to the
 * world, by way of the intro cutscene the first time.
 */
namespace Alidade.Game.Screens;

/// <summary>The choice between the story and the plain codex.</summary>
public sealed class MainMenuUIManager : TranslationUI_Base
{
    private const float LoadDelay = 0.1f;

    public required ModeSelectModalDefinition MainMenuTranslations;
    public required Label TitleText, DescText, AccessCodexTitleText, AccessCodexDescText, ExploreTitleText, ExploreDescText;
    public required Box CodexLayout, ExploreLayout;

    public void CodexButtonPressed(string NextSceneName)
    {
        // Cleared before the codex loads, because MapHeaderCodex hides the map header when
        // InStoryCodex is false.
        SettingsStorage.Instance.InStoryCodex = SettingsStorage.Instance.InMissionCodex = false;
        this.LoadSceneAfter(LoadDelay, NextSceneName);
    }

    /// <param name="NextSceneName">The cutscene scene that plays the intro, the first time in a run.</param>
    public void ExploreButtonPressed(string NextSceneName)
    {
        var settings = SettingsStorage.Instance;
        settings.ShowIntroModal = true;
        After(LoadDelay, () =>
        {
            // With SeenIntroCutscene false, the intro is queued with the world to follow and
            // NextSceneName loads; with it true, nothing is queued and the world loads directly.
            if (!settings.SeenIntroCutscene) settings.QueueCutscene("Intro", SceneNames.World);
            ResourcesSceneManager.Instance.LoadScene(settings.SeenIntroCutscene ? SceneNames.World : NextSceneName);
            // Set last, since both lines above must read the old value.
            settings.SeenIntroCutscene = true;
        });
    }

    protected override void CacheLTRFonts() =>
        fonts.Remember(TitleText, DescText, AccessCodexTitleText, AccessCodexDescText, ExploreTitleText, ExploreDescText);

    protected override void UpdateText(string languageCode)
    {
        TitleText.Value = MainMenuTranslations.titles.UpperIn(languageCode);
        DescText.Value = MainMenuTranslations.descriptions.In(languageCode);
        AccessCodexTitleText.Value = MainMenuTranslations.academicButtons.In(languageCode);
        AccessCodexDescText.Value = MainMenuTranslations.academicSubtitles.In(languageCode);
        ExploreTitleText.Value = MainMenuTranslations.storyButtons.In(languageCode);
        ExploreDescText.Value = MainMenuTranslations.storySubtitles.In(languageCode);
        // Runs after the labels are written, so the layout is worked out from the new texts.
        Layout.Update();
    }
}
