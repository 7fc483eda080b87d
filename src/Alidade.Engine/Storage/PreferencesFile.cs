using System.Text.Json;

namespace Alidade.Engine;

/// <summary>The preferences on disk. A kill at any moment leaves the old file or the new one.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    private bool holdsDamage;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path)) return [];
        if (Parse(path) is { } values) return values;

        holdsDamage = true;
        var lastGood = Parse(lastGoodPath);
        Log.Warning($"{path} is damaged and is set aside; {(lastGood is null ? "starting afresh" : "loading the last good copy")}.");
        Write(lastGood ??= []);
        return lastGood;
    }

    public bool Write(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var temporary = path + ".tmp";
            WriteThrough(temporary, values);
            if (File.Exists(path)) File.Replace(temporary, path, holdsDamage ? UnusedNameForDamage() : lastGoodPath);
            else File.Move(temporary, path);
            holdsDamage = false;
            return true;
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            Log.Error($"Could not save {path}: {fault.Message}");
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

    private static Dictionary<string, object>? Parse(string source)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(source));
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception fault) when (fault is FormatException || FileFaults.IsMalformedJson(fault) || FileFaults.Includes(fault))
        {
            return null;
        }
    }

    private string UnusedNameForDamage() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
        .First(name => !File.Exists(name));
}
