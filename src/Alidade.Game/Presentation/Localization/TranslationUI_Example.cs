/*
 * Fills three labels from a mission summary definition and a localized string, whenever the base
 * class applies a language, just after it has set their fonts and direction.
 */
namespace Alidade.Game.Presentation;

/// <summary>The pattern that every localized screen follows, as a sample to copy.</summary>
public sealed class TranslationUI_Example : TranslationUI_Base
{
    public required MissionSummaryModalDefinition missionSummaryModalDefinition;
    public required LocalizedUIString LocalizedUIString1;
    public required Label missionSummaryModalText1, missionSummaryModalText2, LocalizedUIStringText1;

    /// <summary>
    /// A label left out here would still get its words, but its font, side and direction would not
    /// follow the language.
    /// </summary>
    protected override void CacheLTRFonts() => fonts.Remember(missionSummaryModalText1, missionSummaryModalText2, LocalizedUIStringText1);

    protected override void UpdateText(string languageCode)
    {
        missionSummaryModalText1.Value = missionSummaryModalDefinition.missionCompleteLabels.In(languageCode);
        missionSummaryModalText2.Value = missionSummaryModalDefinition.collectRewardButtons.In(languageCode);
        LocalizedUIStringText1.Value = LocalizedUIString1.localizedValues.In(languageCode);
    }
}
