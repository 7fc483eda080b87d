namespace Tarvic.AR.Placement;

/// <summary>The outline that stands in for one item until it is placed. Its five blend weights are lengths in centimetres.</summary>
public sealed class PlacementIndicatorData
{
    /// <summary>The item's number.</summary>
    public string id = "";

    public float lineThickness;

    /// <summary>The gap in the middle of each edge.</summary>
    public float lineSpace;

    public float scaleWidth;
    public float scaleDepth;
    public float scaleHeight;
}
