namespace Tarvic.Experiences.Pickpocketing;

/// <summary>Draws the stages of one play from a pool of levels, and starts and stops the timing bar.</summary>
public sealed class PickPocketing : MiniGameController
{
    public const int StageCount = 3;

    private const float StartDelay = 0.5f;

    public required SceneObject content;
    public required PickPocketUI pickPocketUI;
    public required CanvasGroupFade proressUI;
    public List<PickPocketingLevel> levelList = [];

    public void StartPickPocketing()
    {
        var levels = Enumerable.Range(0, StageCount).Select(_ => Chance.OneOf(levelList));
        pickPocketUI.layout = new PickPocketingLayout { levels = [.. levels] };
        proressUI.FadeIn(0);
        After(StartDelay, InitPickPocketing);
        TakeOverBackButtons();
    }

    public void InitPickPocketing()
    {
        pickPocketUI.Init();
        StartRoutine(pickPocketUI.ResetPickPocket());
    }

    public void EndPickPocketing()
    {
        // Anything left running would open the bar again, and taps on the panorama would then play it unseen.
        StopRoutines();
        pickPocketUI.Halt();
        if (!content.IsActiveSelf) return;
        pickPocketUI.ResetPips();
        pickPocketUI.ClosePickPocketUI();
    }
}
