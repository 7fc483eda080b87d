/*
 * Draws a single page of the map's tutorial, picked by pageIndex from a definition that holds them
 * all. UpdateWhichTutorial sets the definition and the page's banner and then refreshes, while
 * Fill writes the page's texts and shows the icons that suit the language. The tag comes from the
 * tracker's tutorial definition instead.
 */
namespace Alidade.Game.Screens;

/// <summary>One page of the map's tutorial.</summary>
public sealed class TutorialWorldUI : TaggedCardUI
{
    /// <summary>Lends its tag.</summary>
    public required TrackerTutorialModalDefinition trackerTutorialDefinition;

    public required WorldTutorialModalDefinition worldTutorialDefinition;
    public required Label TitleText, SubtitleText1, DescText1, DescText2;

    /// <summary>Only on the page that tells of the current mission.</summary>
    public Label? SubtitleText2, DescText3;

    public required SceneObject[] iconsLeft, iconsRight;
    public int pageIndex;
    public required Image tutorialCardImage;

    protected override TextSet Tag => trackerTutorialDefinition.modalTags;
    protected override IEnumerable<Label?> OtherTexts => [TitleText, DescText1, DescText2, SubtitleText1, SubtitleText2, DescText3];

    /// <summary>
    /// Looked up anew on each read, so pageIndex must be a valid index into pages before anything
    /// is drawn. A changed index reaches the banner only through UpdateWhichTutorial.
    /// </summary>
    private WorldTutorialPage Page => worldTutorialDefinition.pages[pageIndex];

    public void UpdateWhichTutorial(WorldTutorialModalDefinition definition)
    {
        worldTutorialDefinition = definition;
        tutorialCardImage.Sprite = Page.BannerSprite;
        Refresh();
    }

    public override void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(worldTutorialDefinition);

    protected override void Fill(string languageCode)
    {
        Twins.ShowFor(languageCode, iconsLeft, iconsRight);
        TitleText.Value = Page.titles.In(languageCode);
        SubtitleText1.Value = Page.sectionTitles.In(languageCode);
        DescText1.Value = Page.sectionTexts.In(languageCode);
        DescText2.Value = Page.sectionTexts2.In(languageCode);
        // These two texts belong to the whole definition and not to the page; where a label is
        // absent, the assignment is skipped.
        SubtitleText2?.Value = worldTutorialDefinition.activeMissionTitles.In(languageCode);
        DescText3?.Value = worldTutorialDefinition.activeMissionText.In(languageCode);
    }
}
