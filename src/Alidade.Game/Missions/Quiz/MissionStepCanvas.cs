/*
 * Draws the quiz's current step and opens the modals over it. The manager sets thisMission and
 * calls UpdateVisualsForMission, which sets the mission's background and refreshes; UpdateText
 * then fills the heading, question and answers. The step is not stored here but read from the
 * manager's currentStep, which must be up to date before a redraw. Choosing an answer changes
 * nothing on this page: it opens the confirm canvas with the mission, the step and the answer's
 * index.
 */
namespace Alidade.Game.Missions;

/// <summary>The quiz's page: one step's question and its three answers.</summary>
public sealed class MissionStepCanvas : TranslationUI_Base
{
    public MissionInfo_SO? thisMission;
    /// <summary>The pattern of the step's heading, with the step's {number} and its {title}.</summary>
    public required LocalizedUIString MissionStepTranslations;

    public required NumeralsDefinition StepNumbers;
    public required Image BackgroundImage, Answer1Image, Answer2Image, Answer3Image, Step1Graphic, Step2Graphic, Step3Graphic;
    public required SceneObject HintButton_EN, HintButton_AR;
    public required MissionQuizUIDatabase missionVisualData;
    public required MissionQuizManager missionQuizManager;
    public MissionStepAnswerConfirmCanvas confirmCanvas = null!;
    public MissionStepHintCanvas hintCanvas = null!;
    public required Label TitleText, StepTitleText, StepQuestion;
    public required Label Answer1Title, Answer2Title, Answer3Title, Answer1Text, Answer2Text, Answer3Text;
    public required Box QuesitonLayout;

    private int StepIndex => missionQuizManager.currentStep;

    [Command("Update mission")]
    public void UpdateVisualsForMission()
    {
        // A mission with no entry in the database leaves the background as it is.
        if (missionVisualData.GetDataForMission(thisMission) is { } pictures) BackgroundImage.Sprite = pictures.MissionBackground;
        Refresh();
    }

    public void SelectNewMission(MissionInfo_SO mission)
    {
        thisMission = mission;
        UpdateVisualsForMission();
    }

    /// <summary>
    /// Answer indexes count from 0 and follow the order in which UpdateText fills the answers, so
    /// button and option must be kept matched.
    /// </summary>
    public void SelectAnswer1() => confirmCanvas.ShowModal(thisMission, StepIndex, 0);

    public void SelectAnswer2() => confirmCanvas.ShowModal(thisMission, StepIndex, 1);

    public void SelectAnswer3() => confirmCanvas.ShowModal(thisMission, StepIndex, 2);

    public void ShowHintCanvas() => hintCanvas.ShowModal(thisMission, StepIndex);

    protected override void CacheLTRFonts()
    {
        fonts.Remember(TitleText, StepTitleText, StepQuestion);
        fonts.Remember(Answer1Title, Answer2Title, Answer3Title, Answer1Text, Answer2Text, Answer3Text);
    }

    protected override void UpdateText(string languageCode)
    {
        Twins.ShowFor(languageCode, HintButton_EN, HintButton_AR);
        // At step 1 this switches the second mark on and the first and third off. It runs ahead of
        // the check below, so the marks follow the step even without a mission.
        foreach (var (index, mark) in new[] { Step1Graphic, Step2Graphic, Step3Graphic }.Index()) mark.Object.SetActive(index == StepIndex);
        if (thisMission is null || thisMission.StepAt(StepIndex) is not { } step) return;

        TitleText.Value = thisMission.MissionCopy.titles.UpperIn(languageCode);
        // Filled before it is set in capitals, which would otherwise change the names of its places.
        StepTitleText.Value = TextSet.Upper(MissionStepTranslations.localizedValues.FilledIn(languageCode,
            ("number", StepNumbers.numerals[StepIndex].In(languageCode)), ("title", step.titles.In(languageCode))));
        StepQuestion.Value = step.questions.In(languageCode);

        // Null when the mission has no pictures, and then the answers keep their sprites.
        // Otherwise StepData needs an entry for this step, and AnswerBackgrounds one for each of
        // the three answers.
        var backgrounds = missionVisualData.GetDataForMission(thisMission)?.StepData[StepIndex].AnswerBackgrounds;
        ShowAnswer(0, Answer1Title, Answer1Text, Answer1Image);
        ShowAnswer(1, Answer2Title, Answer2Text, Answer2Image);
        ShowAnswer(2, Answer3Title, Answer3Text, Answer3Image);
        Layout.Update();

        void ShowAnswer(int index, Label title, Label text, Image image)
        {
            title.Value = step.options[index].titles.In(languageCode);
            text.Value = step.options[index].descriptions.In(languageCode);
            if (backgrounds is not null) image.Sprite = backgrounds[index];
        }
    }
}
