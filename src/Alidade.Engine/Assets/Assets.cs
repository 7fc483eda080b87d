using System.Reflection;

namespace Alidade.Engine;

/// <summary>The content folder. Everything is named by its path there, with forward slashes, and loaded once.</summary>
public static class Assets
{
    private static readonly Dictionary<(Type, string), object> Loaded = [];

    /// <summary>Held while an asset is read, with all that it refers to, so that another thread never sees it half filled.</summary>
    private static readonly Lock Reading = new();
    private static Dictionary<string, Type> types = [];
    private static Action<ContentProblem>? collect;

    public static string Folder { get; private set; } = "";

    /// <summary>Every kind of data asset, by the name that stands in "$type".</summary>
    public static IReadOnlyDictionary<string, Type> Types => types;

    /// <summary>The content folder beside the program or above it, so that a build finds its checkout's.</summary>
    public static string? FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "fonts"))) return Path.Combine(folder.FullName, "content");
        return null;
    }

    /// <param name="definitions">The assembly that declares the kinds of data asset.</param>
    /// <param name="collectProblem">Takes every problem while loading goes on; without it the first is thrown.</param>
    public static void Open(string folder, Assembly definitions, Action<ContentProblem>? collectProblem = null)
    {
        lock (Reading) Loaded.Clear();
        (Folder, collect) = (folder, collectProblem);
        types = definitions.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract)
            .ToDictionary(type => type.Name);
    }

    public static string FullPath(string path) => Path.Combine(Folder, path);

    /// <summary>The name under the content folder of a full path there.</summary>
    public static string Named(string fullPath) => Path.GetRelativePath(Folder, fullPath).Replace('\\', '/');

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>Loads a data asset that must be there.</summary>
    public static T Load<T>(string path) where T : DataAsset => Read(path) as T
        ?? throw new ContentException(new(path, "$type", $"must be {typeof(T).Name}"));

    /// <summary>The data asset of a name without its extension, or none.</summary>
    public static T? Find<T>(string name) where T : DataAsset => Exists(name + ".json") ? Read(name + ".json") as T : null;

    /// <summary>The data assets of a type in a folder and below it, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder, params string[] skippedFolders) where T : DataAsset =>
        !Directory.Exists(FullPath(folder)) ? [] :
        [
            .. Folders.Files(FullPath(folder), "*.json", loop => Report(new(Named(loop), "", LoopProblem))).Select(Named)
                .Where(path => !skippedFolders.Any(skipped => path.StartsWith(skipped, StringComparison.Ordinal)))
                .Order(StringComparer.Ordinal).Select(Read).OfType<T>(),
        ];

    /// <summary>What is said of a folder that leads back to one that holds it, which a walk of the folders passes by.</summary>
    public const string LoopProblem = "leads back to a folder that holds it, and is passed by";

    public static Picture Picture(string path) => Shared(path, static path => new Picture(path));

    public static AudioClip Sound(string path) => Shared(path, static path => new AudioClip(path));

    internal static T Shared<T>(string path, Func<string, T> make) where T : class
    {
        lock (Reading) return (T)(Loaded.GetValueOrDefault((typeof(T), path)) ?? (Loaded[(typeof(T), path)] = make(path)));
    }

    /// <summary>An asset is known before it is filled, so that assets may refer to each other in a ring.</summary>
    internal static DataAsset? Read(string path)
    {
        lock (Reading)
        {
            return Loaded.TryGetValue((typeof(DataAsset), path), out var known)
                ? known as DataAsset
                : new AssetReader(path).Read(asset => Loaded[(typeof(DataAsset), path)] = asset ?? new object());
        }
    }

    internal static void Report(ContentProblem problem)
    {
        if (collect is null) throw new ContentException(problem);
        collect(problem);
    }

    internal static void ReportUnusable(string path, Exception? fault = null) =>
        Log.Error(Exists(path) ? $"Cannot decode {path}. {fault?.Message}".TrimEnd() : $"Cannot find {path}.");
}
