using System.Globalization;
using System.Text.Json.Nodes;

namespace Alidade.Art.Panoramas;

/// <summary>Aims a layout's points at the things that stand for them on the stage.</summary>
internal static class PointsOfInterest
{
    private const float LeastApart = 18, Highest = -20, Lowest = 22;

    /// <param name="people">The figures who stand at an item's place, which the layout records for its point.</param>
    public static void Write(string id, IReadOnlyDictionary<int, Vector3> finds, IReadOnlyDictionary<int, List<string>> people)
    {
        var path = $"locations/layouts/{id}.json";
        var layout = JsonNode.Parse(File.ReadAllText(Repository.Content(path)))!;
        var yaws = new List<int>();
        foreach (var point in layout["points"]!.AsArray())
        {
            var item = int.Parse(Path.GetFileName((string)point!["item"]!)[..2], CultureInfo.InvariantCulture);
            var (bearing, pitch) = Camera.Angles(finds[item] - Camera.Player.Eye);
            var yaw = (int)MathF.Round(bearing + 360) % 360;
            if (pitch is < Highest or > Lowest || yaws.Any(other => Math.Abs(Math.IEEERemainder(yaw - other, 360)) < LeastApart))
                throw new InvalidOperationException($"Item {item} of {id} is crowded or out of easy view at {yaw}, {pitch:0}.");
            yaws.Add(yaw);
            (point["yaw"], point["pitch"]) = (yaw, (int)MathF.Round(pitch));
            point.AsObject().Remove("people");
            if (people.TryGetValue(item, out var standing)) point["people"] = new JsonArray([.. standing.Select(name => JsonValue.Create(name))]);
        }

        Output.Json(path, layout);
    }
}
