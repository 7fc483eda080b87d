/*
 * Writes the map picture and, from the same Survey data, a file with each site's pin position, so
 * a site moved there moves in both.
 */
using System.Text.Json.Nodes;

namespace Alidade.Art.Scenery;

/// <summary>The city map, and the file that tells the game where its places are.</summary>
internal sealed class MapGenerator : IGenerator
{
    public string Name => "map";

    public void Generate(Predicate<string> wanted)
    {
        Output.Picture("pictures/map/calvenna.webp", Survey.Width, Survey.Height, CityMap.Paint);
        // The pin's tip, not the foot, is stored: foot (1560, 1660) with pin height 290 gives 65
        // and 42.8 percent.
        var markers = Survey.Sites.Select(site => new JsonObject
        {
            ["id"] = site.Id,
            ["percentX"] = Math.Round(100.0 * site.Foot.X / Survey.Width, 1),
            ["percentY"] = Math.Round(100.0 * (site.Foot.Y - site.PinHeight) / Survey.Height, 1),
        });
        var file = new JsonObject { ["$type"] = "MarkerPercentages", ["markers"] = new JsonArray([.. markers]) };
        Output.Json("map/marker-percentages.json", file);
    }
}
