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

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static void Set(string key, string value) => values[key] = value;

    public static void Set(string key, int value) => values[key] = value;

    public static void Delete(string key) => values.Remove(key);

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

    /// <summary>Reads the store in a folder. The engine does so as it starts.</summary>
    public static void Open(string folder)
    {
        file = new PreferencesFile(folder);
        (values, saveWanted) = (file.Read(), false);
    }
}
