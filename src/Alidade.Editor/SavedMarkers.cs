namespace Alidade.Editor;

/// <summary>Runs the marker positioner on a map of its own, and saves the positions that the game reads, in whole units.</summary>
internal static class SavedMarkers
{
    public static void Place()
    {
        var map = new SceneObject("Map").Sized(CityMap.Width, CityMap.Height);
        var positioner = map.Add(new MultiMapMarkerPositioner { InEditMode = true, mapRect = map.Box });
        foreach (var wanted in Assets.Load<MarkerPercentages>(MarkerPercentages.File).markers)
            positioner.markers.Add(new(map.Child(wanted.id).Box, wanted.percentX, wanted.percentY));
        positioner.UpdateMarkerPositions();

        var placed = map.Children.Select(marker => new MarkerPosition { id = marker.Name, position = Vector2.Round(marker.Box.Position) });
        JsonFiles.Write(MarkerPositions.File, JsonFiles.Of(new MarkerPositions { markers = [.. placed] }));
        Log.Info($"Placed {map.Children.Count} markers in {MarkerPositions.File}.");
    }
}
