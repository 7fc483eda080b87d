using System.Text.Json;
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>Turns the designer's percentages into the positions that the game reads.</summary>
public static class MarkerLayout
{
    /// <summary>Writes <see cref="MarkerPositions.File"/> in the open content folder. No scene need be running.</summary>
    /// <returns>How many markers were placed.</returns>
    public static int Save()
    {
        var placed = Place();
        var lines = placed.Select(marker => FormattableString.Invariant(
            $$"""    { "id": {{JsonSerializer.Serialize(marker.id)}}, "position": [{{marker.position.X}}, {{marker.position.Y}}] }"""));
        File.WriteAllText(Assets.FullPath(MarkerPositions.File), $$"""
            {
              "$type": "{{nameof(MarkerPositions)}}",
              "markers": [
            {{string.Join(",\n", lines)}}
              ]
            }

            """);
        return placed.Count;
    }

    /// <summary>The positions that <see cref="Save"/> would write, in whole units.</summary>
    public static List<MarkerPosition> Place()
    {
        var map = new SceneObject("Map").Sized(CityMap.Width, CityMap.Height);
        var wanted = Assets.Load<MarkerPercentages>(MarkerPercentages.File).markers;
        map.Add(new MultiMapMarkerPositioner
        {
            InEditMode = true,
            mapRect = map.Box,
            markers = wanted.ConvertAll(marker =>
                new MultiMapMarkerPositioner.MarkerData(map.Child(marker.id).Box, marker.percentX, marker.percentY)),
        }).UpdateMarkerPositions();
        return [.. map.Children.Select(marker => new MarkerPosition { id = marker.Name, position = Vector2.Round(marker.Box.Position) })];
    }
}
