using System.Text.Json;

namespace Alidade.Engine;

/// <summary>
/// The preferences on disk. A kill at any moment leaves the old file or the new one. A file that cannot be read, or that holds a
/// value that cannot be, is kept aside under a name of its own when the next save replaces it.
/// </summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    private bool holdsDamage;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path) && !Directory.Exists(path)) return [];
        if (Parse(path) is { } values) return values;

        holdsDamage = true;
        var lastGood = Parse(lastGoodPath);
        Log.Warning($"{path} is damaged and is set aside; {(lastGood is null ? "starting afresh" : "loading the last good copy")}.");
        Write(lastGood ??= []);
        return lastGood;
    }

    /// <summary>Says that the file holds a value that cannot be read, which is left out of the store.</summary>
    public void SetAside(string key, string why)
    {
        holdsDamage = true;
        Log.Warning($"{path} holds a value of \"{key}\" that cannot be read ({why}); it is left out, and the file is set aside.");
    }

    public bool Write(Dictionary<string, object> values)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            WriteThrough(temporary, values);
            if (holdsDamage && Directory.Exists(path)) Directory.Move(path, UnusedNameForDamage());
            if (File.Exists(path)) File.Replace(temporary, path, holdsDamage ? UnusedNameForDamage() : lastGoodPath);
            else File.Move(temporary, path);
            holdsDamage = false;
            return true;
        }
        catch (Exception fault)
        {
            // Whatever went wrong, the file before this save is still whole, and the next save tries again from the start.
            Log.Error($"Could not save {path}: {fault.Message}");
            Discard(temporary);
            return false;
        }
    }

    private static void WriteThrough(string target, Dictionary<string, object> values)
    {
        using var stream = File.Create(target);
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }

    private Dictionary<string, object>? Parse(string source)
    {
        try
        {
            // A pipe or a device shows no length, and reading one could wait for ever.
            var target = File.ResolveLinkTarget(source, returnFinalTarget: true) ?? new FileInfo(source);
            if (target is not FileInfo { Exists: true, Length: > 0 }) return null;

            using var json = JsonDocument.Parse(File.ReadAllText(source));
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (Value(entry.Value) is { } value) values[entry.Name] = value;
                else SetAside(entry.Name, entry.Value.ValueKind is JsonValueKind.Number
                    ? "a number that is not whole or is out of range"
                    : entry.Value.ValueKind.ToString().ToLowerInvariant() + " in place of text or a whole number");
            }

            return values;
        }
        catch (Exception fault) when (FileFaults.IsMalformedJson(fault) || FileFaults.Includes(fault))
        {
            return null;
        }
    }

    private static object? Value(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.String => element.GetString(),
                JsonValueKind.Number when element.TryGetInt32(out var number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // An escape for half a surrogate pair gets past the parser, and fails only when its string is read.
            return null;
        }
    }

    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            // The next save writes it afresh.
        }
    }

    private string UnusedNameForDamage() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
        .First(name => !Path.Exists(name));
}
