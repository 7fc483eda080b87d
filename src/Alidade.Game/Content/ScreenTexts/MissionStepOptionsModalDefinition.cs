/*
 * Holds the fixed wording around a mission step's choices, including the confirmation; the
 * questions and answers themselves come from MissionStep and MissionOption.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Mission Step Options Modal", "MissionStepOptionsModal")]
public sealed class MissionStepOptionsModalDefinition : DataAsset
{
    [OptionalField] public TextSet noItemsLabels = [];
    public TextSet choiceLabels = [];
    public TextSet areYouSureLabels = [];
    public TextSet continueButtons = [];
    public TextSet confirmButtons = [];
    public TextSet cancelButtons = [];
}
