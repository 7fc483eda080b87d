/*
 * Fills the closing screen from a story-complete definition and loads the splash scene when the
 * player taps. UpdateWhichLocation swaps the definition and refreshes; the first frame and the
 * debug command pass the current definition through it simply to redraw.
 */
namespace Alidade.Game.Screens;

/// <summary>The story's last words. Leaving them resets nothing.</summary>
public sealed class EndScreenUI : TranslationUI_Base
{
    public required StoryCompleteModalDefinition storyCompleteDefinition;
    public required Label TitleText, DescText, ResetText, TapText;

    public void UpdateWhichLocation(StoryCompleteModalDefinition definition)
    {
        storyCompleteDefinition = definition;
        Refresh();
    }

    [Command("Update modal")]
    public void DEBUG_UPDATEMODAL() => UpdateWhichLocation(storyCompleteDefinition);

    public void TapToContinue() => ResourcesSceneManager.Instance.LoadScene(SceneNames.Splash);

    protected override void OnFirstFrame() => UpdateWhichLocation(storyCompleteDefinition);

    protected override void CacheLTRFonts() => fonts.Remember(TitleText, DescText, ResetText, TapText);

    protected override void UpdateText(string languageCode)
    {
        TitleText.Value = storyCompleteDefinition.titles.UpperIn(languageCode);
        DescText.Value = storyCompleteDefinition.texts.In(languageCode);
        // The definition's second text fills the reset line; of the four labels, only the title is
        // put in capitals.
        ResetText.Value = storyCompleteDefinition.texts2.In(languageCode);
        TapText.Value = storyCompleteDefinition.tapToFinishLabels.In(languageCode);
    }
}
