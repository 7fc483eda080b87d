/*
 * Reads one nested JSON file, after unwrapping its calls of require, and writes its values as
 * texts under dotted keys. FlattenTranslation checks and parses the input, FlattenRecursive fills
 * an ordered dictionary, and the output keeps that order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Alidade.Editor.Translations;

/// <summary>Turns a nested translation file under content/ into one flat object of dotted keys.</summary>
public sealed class LocalizationConverter : Component
{
    public const string MenuName = "Flatten Translation JSON";

    public string inputPath = "LocalisationSource/en/missions.json";
    public string outputPath = "Translations/en.json";

    /// <summary>
    /// {"a":{"b":["x",null,true]}} gives a.b.0 = "x" and a.b.2 = "True": a null is left out, but
    /// still uses up its index. If two routes lead to the same key, the later value wins.
    /// </summary>
    public static void FlattenRecursive(JsonElement token, string prefix, OrderedDictionary<string, string> result)
    {
        switch (token.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var member in token.EnumerateObject())
                    FlattenRecursive(member.Value, prefix.Length == 0 ? member.Name : $"{prefix}.{member.Name}", result);
                break;
            case JsonValueKind.Array:
                foreach (var (index, element) in token.EnumerateArray().Index()) FlattenRecursive(element, $"{prefix}.{index}", result);
                break;
            case not JsonValueKind.Null:
                result[prefix] = token.ToString();
                break;
        }
    }

    [Command(MenuName)]
    public void FlattenTranslation()
    {
        var input = Assets.FullPath(inputPath);
        if (!File.Exists(input))
        {
            Log.Error("Input file not found: " + input);
            return;
        }

        OrderedDictionary<string, string> result = [];
        try
        {
            using var json = JsonDocument.Parse(ScriptLiterals.UnwrapRequires(File.ReadAllText(input)));
            // Without this, a top-level array would give keys such as ".0", and a lone value an
            // empty key.
            if (json.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The top level is not an object.");
            FlattenRecursive(json.RootElement, "", result);
        }
        catch (Exception fault) when (FileFaults.IsMalformedJson(fault))
        {
            Log.Error("JSON parse error: " + fault.Message);
            return;
        }

        var segments = outputPath.Split('/');
        // Drops folders named exactly "Resources" but leaves the file name alone:
        // A/Resources/en.json is written to A/en.json.
        var output = string.Join('/', segments[..^1].Where(folder => folder != "Resources").Append(segments[^1]));
        JsonFiles.Write(output, new JsonObject(result.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))));
        Log.Info("Flattened translation written to: " + Assets.FullPath(output));
    }
}
