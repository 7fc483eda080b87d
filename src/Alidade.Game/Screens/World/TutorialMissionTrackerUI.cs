/*
 * Fills the tracker's tutorial card from one definition, which supplies the tag, the banner and
 * two titled sections, missions first and astrolabe second. UpdateWhichTutorial swaps the
 * definition and redraws; Fill writes the texts for a given language.
 */
namespace Alidade.Game.Screens;

/// <summary>Explains the medallions and the astrolabe on the first visit to the tracker.</summary>
public sealed class TutorialMissionTrackerUI : TaggedCardUI
{
    public required TrackerTutorialModalDefinition tutorialDefinition;
    public required Label TitleText, SubtitleText1, SubtitleText2, DescText1, DescText2;
    public required Image tutorialCardImage;

    protected override TextSet Tag => tutorialDefinition.modalTags;
    protected override IEnumerable<Label?> OtherTexts => [TitleText, DescText1, DescText2, SubtitleText1, SubtitleText2];

    /// <summary>
    /// The definition is replaced before Refresh because Tag and Fill both read from it. The banner
    /// is set here and not in Fill, since it does not depend on the language.
    /// </summary>
    public void UpdateWhichTutorial(TrackerTutorialModalDefinition definition)
    {
        (tutorialDefinition, tutorialCardImage.Sprite) = (definition, definition.BannerSprite);
        Refresh();
    }

    public override void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(tutorialDefinition);

    protected override void Fill(string languageCode)
    {
        TitleText.Value = tutorialDefinition.titles.In(languageCode);
        SubtitleText1.Value = tutorialDefinition.missionsTitles.In(languageCode);
        SubtitleText2.Value = tutorialDefinition.astrolabeTitles.In(languageCode);
        DescText1.Value = tutorialDefinition.missionsTexts.In(languageCode);
        DescText2.Value = tutorialDefinition.astrolabeTexts.In(languageCode);
    }
}
