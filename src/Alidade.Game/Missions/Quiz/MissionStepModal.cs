namespace Alidade.Game.Missions;

/// <summary>A modal over the quiz's page. It keeps to the step that it was opened for.</summary>
public abstract class MissionStepModal : TranslationUI_Base
{
    public MissionInfo_SO? currentMission;
    public int currentStep;
    public required ModalFade ModalFader;
    public required ModalAnimator ModalAnimator;

    protected MissionStep? Step => currentMission.StepAt(currentStep);

    protected void Open(MissionInfo_SO? mission, int step)
    {
        ModalFader.Show();
        ModalAnimator.AnimateIn();
        (currentMission, currentStep) = (mission, step);
        Refresh();
    }
}
