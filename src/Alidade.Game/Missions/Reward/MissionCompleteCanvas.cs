/*
 * Turns a mission's saved answers into the closing panel of its quiz. ShowModal loads the answers,
 * rates them through QuizRules and sets the banner and buttons; UpdateText writes the words from
 * the fields that it stored. Those fields are set before the object is shown, and outcomeIndex
 * means something only together with chosenOptions. The answers must therefore be saved before
 * ShowModal is called.
 */
namespace Alidade.Game.Missions;

/// <summary>Shows a finished quiz's choices and the outcome that they earned.</summary>
public sealed class MissionCompleteCanvas : TranslationUI_Base
{
    public MissionDefinition? MissionTranslations;
    public required MissionSummaryModalDefinition MissionCompleteTranslations;
    public MissionInfo_SO? thisMission;
    public MissionOption?[]? chosenOptions;
    public int outcomeIndex;
    public required Label MissionTitleText, MissionSubtitleText, ChoicesSubtitleText, Choice1Text, Choice2Text, Choice3Text;
    public required Label OutcomeTitleText, OutcomeDescText, CollectText;
    public required Image BannerImage;
    public required Toast_VeyraUI RewardPopup;

    /// <summary>A replay has no piece to collect, and offers only to leave.</summary>
    public required SceneObject CollectButton, LeaveButton;

    public Signal Shown { get; } = new();

    public void ShowModal(MissionInfo_SO? theMission, bool isReplay = false)
    {
        if (theMission?.MissionCopy is not { } copy)
        {
            Log.Warning("Invalid mission passed to ShowModal.");
            return;
        }

        (thisMission, MissionTranslations) = (theMission, copy);
        chosenOptions = MissionManager.Instance.GetSavedAnswers(theMission);
        // Without saved answers there is nothing to rate, so the panel is not shown.
        if (chosenOptions is null) return;

        // If the best options add up to 30, chosen scores of 24 give 80 percent and band 2, 15
        // give 50 and band 1, and 14 give 46, rounded down, and band 0.
        outcomeIndex = QuizRules.OutcomeBand(copy.steps, chosenOptions);
        BannerImage.Sprite = copy.BannerSpriteComplete;
        CollectButton.SetActive(!isReplay);
        LeaveButton.SetActive(isReplay);
        Object.Show();
        // The quiz has already added its piece to the progress, so the toast is left out when the
        // astrolabe is now full.
        if (!isReplay && MissionManager.Instance.AstrolabeProgress != MissionManager.PieceCount) RewardPopup.ShowToast();
        Shown.Raise();
    }

    protected override void OnFirstFrame() => Object.Hide();

    protected override void CacheLTRFonts()
    {
        fonts.Remember(MissionTitleText, MissionSubtitleText, ChoicesSubtitleText, Choice1Text, Choice2Text, Choice3Text);
        fonts.Remember(OutcomeTitleText, OutcomeDescText, CollectText);
    }

    protected override void UpdateText(string languageCode)
    {
        if (MissionTranslations is not { } copy) return;
        MissionTitleText.Value = copy.titles.UpperIn(languageCode);
        MissionSubtitleText.Value = MissionCompleteTranslations.missionCompleteLabels.UpperIn(languageCode);
        ChoicesSubtitleText.Value = MissionCompleteTranslations.choicesLabels.In(languageCode);
        OutcomeTitleText.Value = MissionCompleteTranslations.outcomeLabels.In(languageCode);
        CollectText.Value = MissionCompleteTranslations.collectRewardButtons.UpperIn(languageCode);
        if (chosenOptions is null) return;

        // The band is a direct index, so scoreOutcomes needs three entries, ordered from poor to
        // excellent.
        OutcomeDescText.Value = copy.scoreOutcomes[outcomeIndex].localizedOutcomes.In(languageCode);
        foreach (var (text, option) in new[] { Choice1Text, Choice2Text, Choice3Text }.Zip(chosenOptions))
        {
            text.Value = option?.titles.OnlyIn(languageCode) ?? "";
            text.FollowIcon(languageCode);
        }
    }
}
