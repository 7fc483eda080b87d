/*
 * Holds the wording for resetting data: the link's label, then the modal's texts and two buttons.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Reset Data Modal", "ResetDataModal")]
public sealed class ResetDataModalDefinition : DataAsset
{
    public TextSet linkLabels = [];
    public TextSet titles = [];
    public TextSet texts = [];
    public TextSet confirmButtons = [];
    public TextSet cancelButtons = [];
}
