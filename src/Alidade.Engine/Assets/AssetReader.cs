/*
 * Read parses the file, Make creates an empty asset of the type named by "$type", and Fill sets
 * its fields by reflection. Convert picks a conversion by the kind of JSON value and the field's
 * type, and goes back through Fill for nested objects and through itself for list elements.
 * Failures end in Problem, which reports and returns null, so that the caller skips the value and
 * reading goes on. If Assets has no collector, the report throws instead and reading stops there.
 */
using System.Collections;
using System.Text.Json;

namespace Alidade.Engine;

/// <summary>
/// Fills a data asset from its file. It walks the JSON itself because the serializer can neither fill assets that refer to
/// each other nor go on after the first problem.
/// </summary>
internal sealed class AssetReader(string path)
{
    /// <param name="announce">Given the empty asset before any field is read, and none if the file turns out unusable.</param>
    public DataAsset? Read(Action<DataAsset?> announce)
    {
        try
        {
            // Stays open until Fill is done, because the elements cannot be read once their
            // document is disposed.
            using var json = Parse(Assets.FullPath(path));
            var asset = Make(json.RootElement);
            // Must come before Fill: if this asset refers to another that refers back, the inner
            // read finds this object and does not start over.
            announce(asset);
            if (asset is not null) Fill(asset, json.RootElement, "");
            return asset;
        }
        catch (Exception fault) when (FileFaults.IsMalformedJson(fault))
        {
            Problem("", $"malformed JSON: {fault.Message}");
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            // The file is looked for only after the failure, to choose the clearer message.
            Problem("", Assets.Exists(path) ? fault.Message : "the file does not exist");
        }

        // Lets Assets remember the failure, so that later references do not read and report the
        // file again.
        announce(null);
        return null;
    }

    /// <summary>From the file's bytes: reading it as text first would turn them into characters and back.</summary>
    private static JsonDocument Parse(string file)
    {
        using var stream = File.OpenRead(file);
        return JsonDocument.Parse(stream, new() { AllowDuplicateProperties = false });
    }

    private DataAsset? Make(JsonElement root)
    {
        var name = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("$type", out var member) ? member.ToString() : "";
        if (!Assets.Types.TryGetValue(name, out var type)) return (DataAsset?)Problem("$type", $"\"{name}\" is no kind of data asset");

        // Needs a constructor without parameters; what it and the field initialisers set stays for
        // fields that the file leaves out.
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        (asset.Name, asset.Path) = (Path.GetFileNameWithoutExtension(path), path);
        return asset;
    }

    private object Fill(object record, JsonElement json, string place)
    {
        foreach (var member in json.EnumerateObject())
        {
            // Builds the place shown in problems, such as rows[2].text for a field inside a list
            // element.
            var inner = place.Length == 0 ? member.Name : $"{place}.{member.Name}";
            // A value that is no text is reported, and its key is still added with an empty one.
            if (record is IKeyedTexts texts) texts.Add(member.Name, Convert(member.Value, typeof(string), inner) as string ?? "");
            else if (record.GetType().GetField(member.Name) is { IsStatic: false } field)
            {
                // A JSON null keeps the field's default without a report; a failed conversion
                // keeps it too, but has been reported.
                if (member.Value.ValueKind != JsonValueKind.Null && Convert(member.Value, field.FieldType, inner) is { } value)
                    field.SetValue(record, value);
            }
            else if (inner != "$type") Problem(inner, "unknown field");
        }

        return record;
    }

    /// <summary>
    /// A number such as 1.5, or one beyond the range of an int, fails the guard for int fields and
    /// falls through to Mismatch.
    /// </summary>
    private object? Convert(JsonElement json, Type type, string place) => json.ValueKind switch
    {
        JsonValueKind.String => FromText(json.GetString()!, type, place),
        JsonValueKind.Number when type == typeof(int) && json.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when type == typeof(float) => json.GetSingle(),
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.Array => FromArray(json, type, place),
        JsonValueKind.Object when IsRecord(type) => Fill(Activator.CreateInstance(type)!, json, place),
        _ => Mismatch(type, place),
    };

    private object? FromText(string text, Type type, string place)
    {
        if (type == typeof(string)) return text;
        // Parse alone would also accept a number such as "3"; IsDefined lets only exact names
        // through.
        if (type.IsEnum) return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : Mismatch(type, place);
        if (type == typeof(Sprite)) return Assets.Picture(text);
        if (type == typeof(Material)) return new Material { MainTexture = Assets.Picture(text) };
        if (type == typeof(AudioClip)) return Assets.Sound(text);
        if (!type.IsSubclassOf(typeof(DataAsset))) return Mismatch(type, place);
        // Tested here so that the problem names the field holding the bad path, and not the
        // missing file.
        if (!Assets.Exists(text)) return Problem(place, $"{text} does not exist");

        var asset = Assets.Read(text);
        // A null asset has had its problem reported when it was read, so it passes without a
        // second report.
        return asset is null || type.IsInstanceOfType(asset) ? asset : Problem(place, $"{text} is no {type.Name}");
    }

    private object? FromArray(JsonElement json, Type type, string place)
    {
        if (type == typeof(Curve)) return new Curve([.. Elements(typeof(Vector2)).Cast<Vector2>()]);
        // A wrong count falls through to Mismatch below. With the right count but a bad number,
        // Elements comes back short and the result is null, the number having been reported.
        if (type == typeof(Vector2) && json.GetArrayLength() == 2)
            return Elements(typeof(float)) is [float x, float y] ? new Vector2(x, y) : null;
        if (type == typeof(Vector3) && json.GetArrayLength() == 3)
            return Elements(typeof(float)) is [float x, float y, float z] ? new Vector3(x, y, z) : null;
        if (!type.IsArray && !(type.IsGenericType && type.IsAssignableTo(typeof(IList)))) return Mismatch(type, place);

        var elements = Elements(type.GetElementType() ?? type.GenericTypeArguments[0]);
        // The count is the length of an array but only the capacity of a list, so arrays are set
        // by index and lists are added to.
        var list = (IList)Activator.CreateInstance(type, elements.Count)!;
        for (var i = 0; i < elements.Count; i++)
        {
            if (list.IsFixedSize) list[i] = elements[i];
            else list.Add(elements[i]);
        }

        return list;

        // Elements that fail are left out and later ones move up: [1, "x", 3] for whole numbers
        // gives 1 and 3, while the problem still names index 1 of the file.
        List<object> Elements(Type element) =>
            [.. json.EnumerateArray().Select((entry, index) => Convert(entry, element, $"{place}[{index}]")).OfType<object>()];
    }

    /// <summary>
    /// Keyed texts are admitted first, whether or not they can be enumerated. Data assets are
    /// refused, since a field refers to them by path and does not hold them inline.
    /// </summary>
    private static bool IsRecord(Type type) => type.IsAssignableTo(typeof(IKeyedTexts)) ||
        (type.GetConstructor([]) is not null && !type.IsAssignableTo(typeof(IEnumerable)) && !type.IsSubclassOf(typeof(DataAsset)));

    /// <summary>
    /// The order matters: enums are value types too, so they must be matched before the arm for
    /// value types.
    /// </summary>
    private object? Mismatch(Type type, string place) => Problem(place, "must be " + type switch
    {
        { IsEnum: true } => "one of " + string.Join(", ", Enum.GetNames(type)),
        _ when type == typeof(string) => "a text",
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(float) => "a number",
        _ when type == typeof(bool) => "true or false",
        _ when IsRecord(type) => "an object",
        _ when type.IsAssignableTo(typeof(IList)) => "a list",
        _ when type.IsValueType || type == typeof(Curve) => $"the numbers of a {type.Name}",
        _ => $"the path of a {type.Name}",
    });

    /// <summary>
    /// Returns null as an object so that callers can report and give up in one expression.
    /// </summary>
    private object? Problem(string place, string message)
    {
        Assets.Report(new ContentProblem(path, place, message));
        return null;
    }
}
