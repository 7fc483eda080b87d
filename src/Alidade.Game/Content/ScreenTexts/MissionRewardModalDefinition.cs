/*
 * Holds the wording shown when a mission's reward is collected; only the body text is optional.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Mission Reward Modal", "MissionRewardModal")]
public sealed class MissionRewardModalDefinition : DataAsset
{
    public TextSet pieceCollectedLabels = [];
    [OptionalField] public TextSet texts = [];
    public TextSet continueButtons = [];
}
