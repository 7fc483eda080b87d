/*
 * Fills two instruction pages whose words, close button and row order all follow the languageCode
 * passed to UpdateText. Each page writes its own words through AstrolabeInstructions and then
 * calls the base, which writes the tag and picks the close button. The second page also puts its
 * rows in reading order.
 */
namespace Alidade.Game.Screens;

/// <summary>An instruction page that follows the language that it is written in, and turns its rows round by moving their icons.</summary>
public abstract class AstrolabeTutorialUI : TranslationUI_Base
{
    /// <summary>
    /// Supplies only the tag; the title and body come from the instructions definition that each
    /// page holds.
    /// </summary>
    public required TrackerTutorialModalDefinition trackerTutorialModalDefinition;
    public required Label modalTag, title;
    public required Button closeButton_EN, closeButton_AR;

    protected override void UpdateText(string languageCode)
    {
        modalTag.Value = trackerTutorialModalDefinition.modalTags.In(languageCode);
        Twins.ShowFor(languageCode, closeButton_EN, closeButton_AR);
    }
}

public sealed class AstrolabeTutorialUI_One : AstrolabeTutorialUI
{
    public required AstrolabeInstructionsModalDefinition quorelModalDefinition;
    public required Label description;

    protected override void CacheLTRFonts() => fonts.Remember(modalTag, title, description);

    protected override void UpdateText(string languageCode)
    {
        quorelModalDefinition.WriteIntroduction(languageCode, title, description);
        // The base touches only the tag and the close buttons, so it overwrites nothing written
        // above.
        base.UpdateText(languageCode);
    }
}

public sealed class AstrolabeTutorialUI_Two : AstrolabeTutorialUI
{
    public required AstrolabeInstructionsModalDefinition quorelTutorialModalDefinition;
    public required Label selectingSubTitle, selectingSection_1, selectingSection_2, rotatingSubTitle, rotatingSection_1;
    public required Stack section_1_HorLayout, section_2_HorLayout;

    protected override void CacheLTRFonts() =>
        fonts.Remember(modalTag, title, selectingSubTitle, selectingSection_1, selectingSection_2, rotatingSubTitle, rotatingSection_1);

    protected override void UpdateText(string languageCode)
    {
        quorelTutorialModalDefinition.WriteControls(
            languageCode, title, (selectingSubTitle, selectingSection_1, selectingSection_2), (rotatingSubTitle, rotatingSection_1));
        base.UpdateText(languageCode);

        // The flag is passed on each update, true or false, so the rows are arranged for a change
        // of language in either direction.
        ReadingOrder.LeadWithIcons(Languages.IsRightToLeft(languageCode), section_1_HorLayout, section_2_HorLayout);
    }
}
