/*
 * Holds a title with a confirm and a cancel label, plus an optional id.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Simple Modal", "NewSimpleModal")]
public sealed class SimpleModalDefinition : DataAsset
{
    [OptionalField] public string id = "";
    public TextSet titles = [];
    public TextSet confirmButtons = [];
    public TextSet cancelButtons = [];
}
