namespace Alidade.Game.Scenes;

/// <summary>The game as a host starts it: its content and its scenes.</summary>
public static class AlidadeGame
{
    /// <summary>The folders under content/ in which every JSON file is a data asset.</summary>
    public static IReadOnlyList<string> AssetFolders { get; } = ["bureaus", "characters", "codex", "map", "missions", "text"];

    public static IReadOnlyDictionary<string, Action<SceneObject>> Scenes { get; } = new Dictionary<string, Action<SceneObject>>
    {
        [SceneNames.Splash] = SplashScene.Build,
        [SceneNames.MainMenu] = MainMenuScene.Build,
        [SceneNames.World] = WorldScene.Build,

        [SceneNames.StoryCutscene] = CutsceneScene.Build,
        [SceneNames.BureauCutscene] = CutsceneScene.Build,
        [SceneNames.LocationCutscene] = CutsceneScene.Build,
        [SceneNames.RooftopCutscene] = CutsceneScene.Build,
    };

    /// <summary>Reads every data asset, so that a broken one is reported now and not in the middle of the story.</summary>
    /// <param name="collectProblem">Takes every problem; without it the first is thrown as a <see cref="ContentException"/>.</param>
    public static List<DataAsset> OpenContent(string folder, Action<ContentProblem>? collectProblem = null)
    {
        Assets.Open(folder, typeof(AlidadeGame).Assembly, collectProblem);
        Font.Fallbacks = [Fonts.Reading, Fonts.Arabic];
        return [.. AssetFolders.SelectMany(Assets.LoadAll<DataAsset>)];
    }

    public static void Start(Host host) => Runtime.Start(host, Scenes, SceneNames.Splash);
}
