using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Alidade.Editor;

/// <summary>Writes JSON as an author would: indented, with every script legible.</summary>
internal static partial class JsonFiles
{
    private static readonly JsonSerializerOptions Legible =
        new() { WriteIndented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="path">Under content/.</param>
    public static void Write(string path, JsonNode? json, FileMode mode = FileMode.Create)
    {
        var fullPath = Place(path);
        var text = EscapedPair().Replace(json?.ToJsonString(Legible) ?? "null",
            pair => pair.Groups["before"].Value + char.ConvertFromUtf32(char.ConvertToUtf32(
                (char)Convert.ToInt32(pair.Groups["high"].Value, 16), (char)Convert.ToInt32(pair.Groups["low"].Value, 16))));
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        using var file = new StreamWriter(new FileStream(fullPath, mode));
        file.Write(text + "\n");
    }

    /// <summary>
    /// Where a path under content/ is written. Every command that writes asks here first: a path that leads out of content/, by
    /// "..", from the root or through a link in it or in any of its parents, is refused before anything is made.
    /// </summary>
    public static string Place(string path)
    {
        var fullPath = Assets.FullPath(path);
        return Folders.Holds(Assets.Folder, fullPath) ? fullPath : throw new IOException($"{path} leads outside content/, and is not written.");
    }

    /// <summary>
    /// A character beyond the first 65,536, which the encoder always escapes as two halves; an even run of backslashes before it
    /// is a written backslash, not part of the escape.
    /// </summary>
    [GeneratedRegex(@"(?<before>(?<!\\)(?:\\\\)*)\\u(?<high>D[89AB][0-9A-F]{2})\\u(?<low>D[C-F][0-9A-F]{2})", RegexOptions.IgnoreCase)]
    private static partial Regex EscapedPair();

    /// <summary>An asset in its stored form.</summary>
    public static JsonObject Of(DataAsset asset) => WithFields(new JsonObject { ["$type"] = asset.GetType().Name }, asset);

    private static JsonObject WithFields(JsonObject json, object record)
    {
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
            json[field.Name] = ValueOf(field.GetValue(record));
        return json;
    }

    private static JsonNode? ValueOf(object? value) => value switch
    {
        null or Delegate or ISceneNode => null,
        string or int or float or bool => JsonSerializer.SerializeToNode(value),
        Enum choice => choice.ToString(),
        Vector2 pair => new JsonArray(pair.X, pair.Y),
        Vector3 triple => new JsonArray(triple.X, triple.Y, triple.Z),
        Curve curve => ValueOf(curve.Keys),
        DataAsset asset => asset.Path,
        IMedia media => media.Path,
        Material material => ValueOf(material.MainTexture),
        TextSet texts => new JsonObject(texts.Select(text => KeyValuePair.Create(text.languageCode, (JsonNode?)text.value))),
        IEnumerable list => new JsonArray([.. list.Cast<object>().Select(ValueOf)]),
        _ => WithFields([], value),
    };
}
