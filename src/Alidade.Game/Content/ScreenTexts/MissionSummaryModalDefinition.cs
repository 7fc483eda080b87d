/*
 * Holds the fixed labels of a mission's summary; the outcomes themselves are kept in
 * MissionDefinition.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Mission Summary Modal", "MissionSummaryModal")]
public sealed class MissionSummaryModalDefinition : DataAsset
{
    public TextSet missionCompleteLabels = [];
    public TextSet choicesLabels = [];
    public TextSet outcomeLabels = [];
    public TextSet collectRewardButtons = [];
}
