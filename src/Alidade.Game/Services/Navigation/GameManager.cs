namespace Tarvic.Managers;

/// <summary>Remembers where the player came from, and the location and model that the next scene is to show.</summary>
public sealed class GameManager : Component
{
    public int currentARItem;
    public string currentLocation = "";

    /// <summary>The last scene left that was not an AR scene.</summary>
    public string previousScene = "";

    public string ManualARPlacementSceneName = SceneNames.Placement;
    public string QuorelARSceneName = "Simulated";
    public bool lastSceneWasAR;

    public static GameManager instance => Singleton.Of<GameManager>()!;

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnFirstFrame() => Stage.SceneUnloaded.Add(OnSceneUnloaded);

    protected override void OnDestroy() => Stage.SceneUnloaded.Remove(OnSceneUnloaded);

    private void OnSceneUnloaded(string sceneName)
    {
        Log.Info("GameManager is starting");
        lastSceneWasAR = sceneName == ManualARPlacementSceneName || sceneName.Contains(QuorelARSceneName, StringComparison.Ordinal);
        if (!lastSceneWasAR) previousScene = sceneName;
    }
}
