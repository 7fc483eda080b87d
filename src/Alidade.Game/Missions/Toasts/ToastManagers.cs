/*
 * Picks one of two toasts by the player's progress: on the tracker by whether AstrolabeProgress
 * has reached PieceCount, on the map by whether the current mission is gathered. Each ShowToast
 * dismisses the toast that does not fit before it shows the other, so that the two do not overlap.
 */
namespace Alidade.Game.Missions;

/// <summary>Chooses what Veyra says on the tracker tab.</summary>
public sealed class TrackerToastManager : Component
{
    public required Toast_VeyraUI FutherMissionsToast;
    public required Toast_VeyraUI NoFutherMissionsToast;

    public void ShowToast()
    {
        var isFinished = MissionManager.Instance.AstrolabeProgress == MissionManager.PieceCount;
        (isFinished ? FutherMissionsToast : NoFutherMissionsToast).Dismiss();
        (isFinished ? NoFutherMissionsToast : FutherMissionsToast).ShowToast();
    }

    public void HideToasts()
    {
        FutherMissionsToast.Dismiss();
        NoFutherMissionsToast.Dismiss();
    }
}

/// <summary>Chooses what the current mission's character says on the map tab.</summary>
public sealed class WorldMapToastManager : Component
{
    public required Toast_MissionCharacterUI GatherIntelToast;
    public required Toast_MissionCharacterUI NoGatherIntelToast;

    public void ShowToast()
    {
        // Without a current mission neither toast is touched.
        if (MissionManager.Instance.currentMission is not { } mission) return;
        var isGathered = mission.IsGathered();
        (isGathered ? GatherIntelToast : NoGatherIntelToast).Dismiss();
        (isGathered ? NoGatherIntelToast : GatherIntelToast).ShowToast(mission);
    }
}
