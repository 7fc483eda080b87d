using Tarvic.AR.Placement;
using Tarvic.Utility.Translation;

namespace Alidade.Game.Content;

/// <summary>What the placement scene says at each step.</summary>
public sealed class PromptTable : DataAsset
{
    public List<Translation> translations = [];
}

/// <summary>The outline of each item that has a model.</summary>
public sealed class IndicatorShapes : DataAsset
{
    public List<PlacementIndicatorData> shapes = [];
}
