/*
 * Walks the player through two pages on one panel: ConfirmModal asks about the chosen answer,
 * ResultModal tells its outcome. ShowModal opens the first, LockInChoice swaps to the second
 * without saving anything, and ContinuePressed hands the answer's index to the quiz manager and
 * closes the panel. UpdateText fills the texts of both pages together, so the swap needs no
 * refresh.
 */
namespace Alidade.Game.Missions;

/// <summary>Asks whether the player is sure of an answer, then tells what came of it. Only continuing commits the answer.</summary>
public sealed class MissionStepAnswerConfirmCanvas : MissionStepModal
{
    /// <summary>How long a page's buttons ignore taps after it turns up: the second tap of a double tap would skip it unread.</summary>
    public const float TapHold = 0.35f;

    public required MissionStepOptionsModalDefinition ModalTranslations;
    public int answerIndex;
    public required Label ConfirmTitleText, ConfirmSubtitleText, ChoiceTitleText, ChoiceDescText, YesText, NoText;
    public required Label ResultTitleText, ResultText, ContinueText;
    public required SceneObject ConfirmModal, ResultModal;
    public required MissionQuizManager QM;

    public void ShowModal(MissionInfo_SO? currentMission, int currentStep, int answerIndex)
    {
        // Set before Open, whose Refresh has the texts filled from the option at this index.
        this.answerIndex = answerIndex;
        ConfirmModal.Show();
        ResultModal.Hide();
        Open(currentMission, currentStep);
        HoldTaps();
    }

    public void LockInChoice()
    {
        ConfirmModal.Hide();
        ResultModal.Show();
        HoldTaps();
    }

    public void ContinuePressed()
    {
        // The quiz page moves on first, while this panel keeps the step it was opened for, so its
        // texts still match the answer as it fades.
        QM.LockInStepAnswer(answerIndex);
        ModalFader.Hide();
        ModalAnimator.AnimateOut();
    }

    private void HoldTaps()
    {
        var card = ModalFader.TheCanvas;
        card.Interactable = false;
        // Follows showing rather than plain true: a panel closed within the 0.35 seconds must not
        // take taps again when the wait ends.
        After(TapHold, () => card.Interactable = ModalFader.showing);
    }

    protected override void CacheLTRFonts()
    {
        fonts.Remember(ConfirmTitleText, ConfirmSubtitleText, ChoiceTitleText, ChoiceDescText, YesText, NoText);
        fonts.Remember(ResultTitleText, ResultText, ContinueText);
    }

    protected override void UpdateText(string languageCode)
    {
        ConfirmTitleText.Value = ModalTranslations.areYouSureLabels.In(languageCode);
        ConfirmSubtitleText.Value = ModalTranslations.choiceLabels.In(languageCode);
        YesText.Value = ModalTranslations.confirmButtons.UpperIn(languageCode);
        NoText.Value = ModalTranslations.cancelButtons.UpperIn(languageCode);
        // With no option at the index, only the question and the yes and no labels are set.
        if (Step?.options.ElementAtOrDefault(answerIndex) is not { } option) return;

        ChoiceTitleText.Value = option.titles.In(languageCode);
        ChoiceDescText.Value = option.descriptions.In(languageCode);
        ChoiceTitleText.FollowIcon(languageCode);
        ResultText.Value = option.outcomes.OnlyIn(languageCode);
        ResultTitleText.Value = option.titles.OnlyIn(languageCode);
        ContinueText.Value = ModalTranslations.continueButtons.UpperIn(languageCode);
    }
}
