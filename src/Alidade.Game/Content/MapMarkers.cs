namespace Alidade.Game.Content;

/// <summary>Where the designer wants each place's pin, in percent of the map from its top left corner.</summary>
public sealed class MarkerPercentages : DataAsset
{
    public const string File = "map/marker-percentages.json";

    public List<MarkerPercentage> markers = [];
}

public sealed class MarkerPercentage
{
    public string id = "";
    public float percentX, percentY;
}

/// <summary>Where the game puts each pin, from the middle of the map. The editor writes it from <see cref="MarkerPercentages"/>.</summary>
public sealed class MarkerPositions : DataAsset
{
    public const string File = "map/marker-positions.json";

    public List<MarkerPosition> markers = [];
}

public sealed class MarkerPosition
{
    public string id = "";
    public Vector2 position;
}
