namespace Alidade.Editor;

/// <summary>Saves the marker positions that the game reads.</summary>
internal static class SavedMarkers
{
    public static void Place()
    {
        var placed = MarkerLayout.Place();
        JsonFiles.Write(Assets.FullPath(MarkerPositions.File), JsonFiles.Of(new MarkerPositions { markers = placed }));
        Log.Info($"Placed {placed.Count} markers in {MarkerPositions.File}.");
    }
}
