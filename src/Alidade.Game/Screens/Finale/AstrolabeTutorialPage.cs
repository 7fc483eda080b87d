/*
 * Fills the two instruction pages, which share a tag and a pair of close buttons.
 * UpdateWhichTutorial stores a definition and refreshes; the first frame and the debug command
 * send the current definition down the same path. Each page's UpdateText calls the base for the
 * shared parts, then AstrolabeInstructions for its own words.
 */
namespace Alidade.Game.Screens;

/// <summary>An instruction page that follows the stored language, and turns its rows round by reversing them.</summary>
public abstract class AstrolabeTutorialPage : TranslationUI_Base
{
    public required TrackerTutorialModalDefinition tutorialDefinition;
    public required AstrolabeInstructionsModalDefinition astrolabeInstructionDefinition;
    public required Label TagText, TitleText, DescText1;
    public required SceneObject Close_EN, Close_AR;

    public void UpdateWhichTutorial(TrackerTutorialModalDefinition def)
    {
        tutorialDefinition = def;
        Refresh();
    }

    [Command("Update modal")]
    public void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(tutorialDefinition);

    protected override void OnFirstFrame() => UpdateWhichTutorial(tutorialDefinition);

    protected override void UpdateText(string languageCode)
    {
        // The button is chosen by SelectedLanguage and the words by languageCode, so where the two
        // differ the button goes with SelectedLanguage.
        Twins.ShowFor(SelectedLanguage, Close_EN, Close_AR);
        TagText.Value = tutorialDefinition.modalTags.In(languageCode);
    }
}

public sealed class AstrolabeTutorial1UI : AstrolabeTutorialPage
{
    protected override void CacheLTRFonts() => fonts.Remember(TagText, TitleText, DescText1);

    protected override void UpdateText(string languageCode)
    {
        base.UpdateText(languageCode);
        astrolabeInstructionDefinition.WriteIntroduction(languageCode, TitleText, DescText1);
    }
}

public sealed class AstrolabeTutorial2UI : AstrolabeTutorialPage
{
    public required Label SubtitleText1, SubtitleText2, DescText2, DescText3;
    public Stack[] layoutGroups = [];

    protected override void CacheLTRFonts() =>
        fonts.Remember(TagText, TitleText, SubtitleText1, SubtitleText2, DescText1, DescText2, DescText3);

    protected override void UpdateText(string languageCode)
    {
        base.UpdateText(languageCode);
        // Reverse is assigned in both cases, true for right-to-left and false otherwise, so
        // leaving Arabic turns the rows back.
        foreach (var group in layoutGroups) group.Reverse = Languages.IsRightToLeft(SelectedLanguage);
        // DescText1 takes the rete's text, DescText2 the alidade's and DescText3 the rotating
        // section's.
        astrolabeInstructionDefinition.WriteControls(
            languageCode, TitleText, (SubtitleText1, DescText1, DescText2), (SubtitleText2, DescText3));
    }
}
