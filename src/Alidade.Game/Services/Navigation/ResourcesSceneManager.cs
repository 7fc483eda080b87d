namespace Alidade.Game.Services;

/// <summary>The registry through which the game changes scene.</summary>
public sealed class ResourcesSceneManager : Component
{
    public List<SceneMapping> sceneMappings = [];

    private readonly Dictionary<string, SceneMapping> sceneMap = [];

    public static ResourcesSceneManager Instance => Singleton.Of<ResourcesSceneManager>()!;

    public bool IsRegistered(string sceneName) => sceneMap.ContainsKey(sceneName);

    public void LoadScene(string sceneName)
    {
        if (IsRegistered(sceneName)) Stage.Load(sceneName);
        else Log.Error($"Scene '{sceneName}' is not registered.");
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this, persistent: true)) return;
        foreach (var mapping in sceneMappings) sceneMap.TryAdd(mapping.sceneName, mapping);
    }

    public sealed record SceneMapping(string sceneName, string resourcePath = "", bool isAdditive = false);
}

public static class DelayedLoads
{
    /// <summary>Loads a scene after a wait that belongs to the component, and ends with it.</summary>
    public static void LoadSceneAfter(this Component owner, float seconds, string sceneName) =>
        owner.After(seconds, () => ResourcesSceneManager.Instance.LoadScene(sceneName));

    /// <summary>Fades a cover in, and loads a scene once nothing can be seen.</summary>
    public static void LoadSceneBehind(this Component owner, ModalFade cover, string sceneName)
    {
        cover.Show();
        owner.LoadSceneAfter(cover.lerptime, sceneName);
    }
}
