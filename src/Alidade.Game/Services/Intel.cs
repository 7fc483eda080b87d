namespace Alidade.Game.Services;

/// <summary>The questions that screens ask about the player's progress with an item or a mission.</summary>
public static class Intel
{
    public static bool IsCollected(this CodexItemDefinition item) => CodexItemCollectionStatus.Instance.IsUnlockedByID(item.Number);

    /// <summary>Whether the current mission needs the item; with no current mission nothing is needed.</summary>
    public static bool IsRequired(this CodexItemDefinition item) =>
        MissionManager.Instance.currentMission?.RequiredIntel.Contains(item) ?? false;

    public static bool IsGathered(this MissionInfo_SO mission) => mission.RequiredIntel.TrueForAll(IsCollected);
}
