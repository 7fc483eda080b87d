/*
 * Drives a mission's quiz: it holds the step being played, has the page redrawn and commits each
 * confirmed answer. OnFirstFrame takes the mission and its saved step from the store; after that
 * LockInStepAnswer is the way forward, saving an answer and then either moving one step on or
 * completing the mission. The step page reads currentStep as well, so it must be set before
 * ShowStep runs. Once a quiz is complete, isOver shuts out further answers until
 * UpdateToNewMission starts again at step 0.
 */
namespace Alidade.Game.Missions;

/// <summary>Runs the current mission's quiz from its stored step to its completion.</summary>
public sealed class MissionQuizManager : Component
{
    public MissionInfo_SO? currentMission;
    public MissionStepCanvas missionStepVisuals = null!;
    public MissionCompleteCanvas missionCompleteCanvas = null!;
    public int currentStep;
    public required ModalFade fader;

    private bool isOver;

    private static MissionManager Store => MissionManager.Instance;

    public void LoadMissionFromStep()
    {
        Store.LoadMissionStep();
        currentStep = Store.currentMissionStep;
        ShowStep();
    }

    public void LockInStepAnswer(int answerIndex)
    {
        // currentStep still holds the last step after completion, so isOver is what stops a second
        // confirmation from completing the mission twice.
        if (isOver || currentStep >= MissionManager.StepCount || currentMission is not { } mission) return;
        if (mission.StepAt(currentStep)?.options.ElementAtOrDefault(answerIndex) is not { } option) return;

        // Asked before the answer is saved, since the last answer is what makes a mission complete.
        var isReplay = Store.IsMissionComplete(mission);
        Preferences.AsOneSave(() =>
        {
            Store.SaveAnswer(mission, currentStep, option);
            // Steps count from 0, so the answer at StepCount - 1 is the last one.
            if (currentStep == MissionManager.StepCount - 1) CompleteMissionQuiz(mission, isReplay);
            else GoToStep(currentStep + 1);
        });
    }

    public void FinishMissionQuiz()
    {
        SettingsStorage.Instance.LoadWorldToTracker = true;
        this.LoadSceneBehind(fader, SceneNames.World);
    }

    public void LoadCodexScene()
    {
        (SettingsStorage.Instance.InMissionCodex, SettingsStorage.Instance.InStoryCodex) = (true, false);
        this.LoadSceneBehind(fader, SceneNames.Codex);
    }

    public void StartNewMissionQuiz(MissionInfo_SO mission)
    {
        currentMission = mission;
        UpdateToNewMission();
    }

    [Command("Force change mission")]
    public void UpdateToNewMission()
    {
        isOver = false;
        GoToStep(0);
    }

    [Command("Force Step")]
    public void DEBUG_FORCE_STEP() => ShowStep();

    protected override void OnFirstFrame()
    {
        currentMission = Store.currentMission;
        if (currentMission is null)
        {
            Log.Error("The quiz was opened with no current mission.");
            ResourcesSceneManager.Instance.LoadScene(SceneNames.World);
            return;
        }

        LoadMissionFromStep();
    }

    private void GoToStep(int step)
    {
        Store.SetMissionStep(currentStep = step);
        ShowStep();
    }

    private void ShowStep()
    {
        missionStepVisuals.thisMission = currentMission;
        missionStepVisuals.UpdateVisualsForMission();
    }

    private void CompleteMissionQuiz(MissionInfo_SO mission, bool isReplay)
    {
        isOver = true;
        Store.SetMissionStep(0);
        // A replay earns no piece, and progress stops at PieceCount. It is stored before
        // ShowModal, which reads it to decide on the toast.
        if (!isReplay) Store.SetAstrolabeProgress(Math.Min(Store.LoadAstrolabeProgress() + 1, MissionManager.PieceCount));
        Store.ClearCurrentMission();
        // The mission is passed along because the store's current mission has just been cleared.
        missionCompleteCanvas.ShowModal(mission, isReplay);
    }
}
