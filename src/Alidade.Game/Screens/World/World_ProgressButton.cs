/*
 * Answers a press on the map's scroll with one of two modals. OnPress asks the mission manager for
 * the current mission and shows its popup, or the notice that there is none. The press handler is
 * attached only while the component is enabled.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Screens;

/// <summary>The scroll on the map: it shows how the current mission stands, or that there is none.</summary>
public sealed class World_ProgressButton : Component
{
    public required ModalFade NoMissionModal, CurrentMissionModal;
    public required ModalAnimator NoMissionAnimator, CurrentMissionAnimator;
    public required CurrentMissionPopupUI CurrentMissionPopupUI;

    public void OnPress()
    {
        // A current mission that is already complete counts as none, so the player sees the notice
        // and not a finished mission.
        if (MissionManager.Instance.currentMission is { } mission && !MissionManager.Instance.IsMissionComplete(mission))
            ShowCurrentMissionModal();
        else
            ShowNoMissionModal();
    }

    protected override void OnEnable() => this.Require<Button>().Clicked.Add(OnPress);

    protected override void OnDisable() => this.Require<Button>().Clicked.Remove(OnPress);

    private void ShowCurrentMissionModal()
    {
        CurrentMissionModal.Show();
        CurrentMissionAnimator.AnimateIn();
        CurrentMissionPopupUI.SetupUI();
    }

    private void ShowNoMissionModal()
    {
        NoMissionModal.Show();
        NoMissionAnimator.AnimateIn();
    }
}
