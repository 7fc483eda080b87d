namespace Alidade.Game.Content;

/// <summary>One entry of the mission list, whose order is part of the saved game.</summary>
[AssetMenu("Missions/New Mission Info", "NewMissionInfo")]
public sealed class MissionInfo_SO : DataAsset
{
    public MissionDefinition MissionCopy = null!;
    public List<CodexItemDefinition> RequiredIntel = [];
    public Sprite? headerImage;
}
