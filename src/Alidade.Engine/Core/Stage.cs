namespace Alidade.Engine;

/// <summary>Holds the one loaded scene and the objects that outlive it.</summary>
public static class Stage
{
    private static Dictionary<string, Action<SceneObject>> builders = [];
    private static SceneObject persistent = new("Persistent");
    private static string? requested;

    /// <summary>Raised with a scene's name after its objects were created and enabled, before their first frames.</summary>
    public static Signal<string> SceneLoaded { get; private set; } = new();

    public static Signal<string> SceneUnloaded { get; private set; } = new();

    /// <summary>The root of the loaded scene; it bears the scene's name.</summary>
    public static SceneObject Scene { get; private set; } = new("");

    /// <summary>Everything: the persistent objects, then the scene.</summary>
    public static SceneObject Root { get; private set; } = SceneObject.Root("Stage");

    /// <summary>Counts the scenes loaded since the process began.</summary>
    public static int Loads { get; private set; }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string sceneName)
    {
        if (builders.ContainsKey(sceneName)) requested = sceneName;
        else Log.Error($"There is no scene named '{sceneName}'.");
    }

    public static void KeepAcrossScenes(SceneObject kept)
    {
        if (!kept.IsWithin(persistent)) persistent.Adopt(kept);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Root.FindAll<T>(includeInactive);

    internal static void Open(IReadOnlyDictionary<string, Action<SceneObject>> scenes)
    {
        (builders, requested, SceneLoaded, SceneUnloaded) = (new(scenes), null, new(), new());
        Root = SceneObject.Root("Stage");
        persistent = Root.Child("Persistent");
        Scene = new("");
    }

    internal static void Close()
    {
        Scene.Destroy();
        persistent.Destroy();
        Motion.EndOrphans();
    }

    internal static bool LoadRequested()
    {
        if (requested is not { } name) return false;
        requested = null;

        var old = Scene;
        old.Destroy();
        Motion.EndOrphans();
        Singleton.ForgetDestroyed();

        // The empty scene that stands before the first was never loaded, and leaves nothing behind.
        if (old.Parent is not null)
        {
            Runtime.Guard(SceneUnloaded.Raise, old.Name);

            // What the old scene left is garbage now, and the next may decode pictures of many megabytes: collecting first
            // keeps the two from adding up to a high-water mark that depends on when the collector happens to run.
            GC.Collect();
        }

        Loads++;
        Scene = new SceneObject(name);
        builders[name](Scene);
        Root.Adopt(Scene);
        Log.Info("Loaded scene " + name);
        Runtime.Guard(SceneLoaded.Raise, name);
        return true;
    }
}
