/*
 * Ties a button to one mission. Enabling it looks up whether the mission is complete, sets the
 * matching icon and listens for clicks; pressing it looks the state up again and opens the popup
 * for it. Popup, fader and animator come in matching sets, and Open must get all three from the
 * same one.
 */
namespace Alidade.Game.Missions;

/// <summary>A mission's medallion on the tracker. It shows whether the mission is settled, and opens the popup that fits.</summary>
public sealed class MissionBallIconSwapper : Component
{
    public required MissionInfo_SO associatedMission;
    public required MissionTrackerPopupIncompleteUI incompletePopup;
    public required MissionTrackerPopupCompleteUI completePopup;
    public required ModalFade incompleteFader, completeFader;
    public required ModalAnimator incompleteAnimator, completeAnimator;
    public required Sprite missionBallIncomplete, missionBallComplete;
    public bool isComplete;

    private Image? sprite;

    [Command("Set Ball Icon")]
    public void SetBallIcon() => sprite?.Sprite = isComplete ? missionBallComplete : missionBallIncomplete;

    public void BallPressed()
    {
        isComplete = MissionManager.Instance.IsMissionComplete(associatedMission);
        if (isComplete) Open(completePopup, completeFader, completeAnimator);
        else Open(incompletePopup, incompleteFader, incompleteAnimator);
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable, so that switching the object off and on does not
        // make one click open the popup twice.
        this.Require<Button>().Clicked.Add(BallPressed);
        sprite = this.Get<Image>();
        isComplete = MissionManager.Instance.IsMissionComplete(associatedMission);
        SetBallIcon();
    }

    protected override void OnDisable() => this.Require<Button>().Clicked.Remove(BallPressed);

    private void Open(MissionTrackerPopup popup, ModalFade fader, ModalAnimator animator)
    {
        popup.UpdateWhichTutorial(associatedMission);
        fader.Show();
        animator.AnimateIn();
    }
}
