/*
 * Holds the map modal's wording, with separate tags for a location and a bureau, and the prompt
 * and two buttons of its confirmation.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Map Modal", "MapModal")]
public sealed class MapModalDefinition : DataAsset
{
    [OptionalField] public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    public TextSet disabledBanners = [];
    public TextSet modalTags_Location = [];
    public TextSet modalTags_Bureau = [];
    public TextSet areYouSurePrompts = [];
    public TextSet confirmButtons = [];
    public TextSet cancelButtons = [];
}
