/*
 * Holds the tracker's optional labels and a list that ties astrolabe part numbers to asset paths.
 */
namespace Alidade.Game.Content;

[AssetMenu("UI/Tracker UI Reference", "TrackerUIReference")]
public sealed class TrackerUIReference : DataAsset
{
    [OptionalField] public TextSet modalTags = [];
    [OptionalField] public TextSet goToMissionButtonLabels = [];
    [OptionalField] public List<AstrolabePartAsset> astrolabeParts = [];
}

public sealed class AstrolabePartAsset
{
    /// <summary>
    /// An entry that leaves this out keeps 0, the same as one that names part 0.
    /// </summary>
    [OptionalField] public int partIndex;
    [OptionalField] public string assetPath = "";
}
