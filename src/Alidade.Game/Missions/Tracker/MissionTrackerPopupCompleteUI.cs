/*
 * Adds the saved answers and the final outcome to the shared mission card. Fill first turns the
 * layout to the reading direction, then lets the base write the name and bureau, and then reads
 * the answers from MissionManager afresh, so no copy of them is kept here.
 */
namespace Alidade.Game.Missions;

/// <summary>A settled mission's card: what the player chose, and how it ended.</summary>
public sealed class MissionTrackerPopupCompleteUI : MissionTrackerPopup
{
    public required MissionSummaryModalDefinition missionSummaryDefinition;
    public required Label choiceTitleText, choice1Text, choice2Text, choice3Text, outcomeTitleText, outcomeDescText;
    public Stack tagLayoutGroup = null!;
    public required Image[] imagesLeft, imagesRight;

    protected override IEnumerable<Label?> OtherTexts =>
        [TitleText, SubtitleText, choiceTitleText, .. ChoiceTexts, outcomeTitleText, outcomeDescText];

    private Label[] ChoiceTexts => [choice1Text, choice2Text, choice3Text];

    protected override Sprite? BannerOf(MissionDefinition mission) => mission.BannerSpriteComplete;

    protected override void Fill(string languageCode)
    {
        // Direction and side images depend on the language alone, so they are set even with no
        // mission.
        tagLayoutGroup.Reverse = Languages.IsRightToLeft(languageCode);
        Twins.ShowFor(languageCode, imagesLeft, imagesRight);
        if (missionDefinition is null) return;

        base.Fill(languageCode);
        foreach (var (text, answer) in ChoiceTexts.Zip(MissionManager.Instance.GetSavedAnswers(missionDefinition) ?? []))
            text.Value = answer?.titles.OnlyIn(languageCode) ?? "";
        choiceTitleText.Value = missionSummaryDefinition.choicesLabels.In(languageCode);
        outcomeTitleText.Value = missionSummaryDefinition.outcomeLabels.In(languageCode);
        // This text belongs to the mission as a whole and is not picked by score, as it is on the
        // quiz's closing panel.
        outcomeDescText.Value = missionDefinition.MissionCopy.finalOutcomes.In(languageCode);
    }
}
