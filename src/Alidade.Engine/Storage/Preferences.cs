using System.Diagnostics.CodeAnalysis;

namespace Alidade.Engine;

/// <summary>Texts and whole numbers that outlive the process, by key. Changes reach the disk with <see cref="Save"/>.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static int openBatches;
    private static bool saveWanted;

    /// <summary>Raised after each save has reached the disk.</summary>
    public static event Action? Saved;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Read<string>(key, "text", out var text) ? text : fallback;

    public static int GetInt(string key, int fallback = 0) => Read(key, "a whole number", out int number) ? number : fallback;

    public static void Set(string key, string value) => values[key] = value;

    public static void Set(string key, int value) => values[key] = value;

    public static void Delete(string key) => values.Remove(key);

    /// <summary>
    /// Leaves out a value that its reader cannot make sense of, as if it had never been stored. The file that holds it is kept
    /// aside when the next save replaces it, as a damaged file is.
    /// </summary>
    public static void SetAside(string key, string why)
    {
        values.Remove(key);
        if (file is null) Log.Warning($"The value of \"{key}\" cannot be read ({why}) and is left out.");
        else file.SetAside(key, why);
    }

    public static void DeleteAll() => values.Clear();

    public static void Save()
    {
        saveWanted = openBatches > 0;
        if (!saveWanted && file?.Write(values) == true) Saved?.Invoke();
    }

    /// <summary>Makes all the saves that an action asks for as one, so that a kill leaves either none of them or all.</summary>
    public static void AsOneSave(Action writes)
    {
        openBatches++;
        try
        {
            writes();
        }
        finally
        {
            openBatches--;
        }

        if (saveWanted) Save();
    }

    private static bool Read<T>(string key, string kind, [MaybeNullWhen(false)] out T value)
    {
        if (values.GetValueOrDefault(key) is T stored)
        {
            value = stored;
            return true;
        }

        if (Has(key)) SetAside(key, $"{kind} is read, and {(values[key] is int ? "a number" : "text")} is stored");
        value = default;
        return false;
    }

    /// <summary>Reads the store in a folder. The engine does so as it starts.</summary>
    public static void Open(string folder)
    {
        file = new PreferencesFile(folder);
        (values, saveWanted) = (file.Read(), false);
    }
}
