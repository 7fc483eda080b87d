namespace Alidade.Editor;

/// <summary>Places markers at percentages of the map. Each must be anchored at the map's pivot.</summary>
public sealed class MultiMapMarkerPositioner : Component
{
    public Box? mapRect;
    public List<MarkerData> markers = [];

    /// <summary>Counts the percentages down from the top edge.</summary>
    public bool flipY = true;

    /// <summary>Off in a running game, which keeps the positions that were saved.</summary>
    public bool InEditMode;

    public void UpdateMarkerPositions()
    {
        if (mapRect is null) return;
        foreach (var (marker, percentX, percentY) in markers)
            marker?.Position = mapRect.Size * ((new Vector2(percentX, flipY ? 100 - percentY : percentY) / 100) - mapRect.Pivot);
    }

    protected override void OnFrame()
    {
        if (InEditMode) UpdateMarkerPositions();
    }

    public sealed record MarkerData(Box? marker, float percentX, float percentY);
}
