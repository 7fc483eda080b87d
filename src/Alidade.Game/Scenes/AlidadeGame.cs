namespace Alidade.Game.Scenes;

/// <summary>The game as a host starts it: its content and its scenes.</summary>
public static class AlidadeGame
{
    /// <summary>
    /// The folders under content/ that hold what the editor reads or writes for others. All other JSON files are data assets.
    /// </summary>
    private static readonly string[] EditorFolders = ["credits/source/", "LocalisationSource/", "LocalisationJSON/", "Translations/"];

    public static IReadOnlyDictionary<string, Action<SceneObject>> Scenes { get; } = new Dictionary<string, Action<SceneObject>>
    {
        [SceneNames.Splash] = SplashScene.Build,
        [SceneNames.MainMenu] = MainMenuScene.Build,
        [SceneNames.Placement] = PlacementScene.Build,
        [SceneNames.World] = WorldScene.Build,
        [SceneNames.Bureau] = BureauScene.Build,
        [SceneNames.Quiz] = QuizScene.Build,
        [SceneNames.Codex] = CodexScene.Build,
        [SceneNames.Astrolabe] = AstrolabeScene.Build,
        [SceneNames.End] = EndScene.Build,

        [SceneNames.StoryCutscene] = CutsceneScene.Build,
        [SceneNames.BureauCutscene] = CutsceneScene.Build,
        [SceneNames.LocationCutscene] = LocationScene.BuildArrival,
        [SceneNames.RooftopCutscene] = CutsceneScene.Build,

        [SceneNames.Location] = LocationScene.Build,
    };

    /// <summary>Reads every data asset, so that a broken one is reported now and not in the middle of the story.</summary>
    /// <param name="collectProblem">Takes every problem; without it the first is thrown as a <see cref="ContentException"/>.</param>
    public static List<DataAsset> OpenContent(string folder, Action<ContentProblem>? collectProblem = null)
    {
        OpenFolder(folder, collectProblem);
        return ReadContent();
    }

    /// <summary>Opens the content folder without reading its data assets, which the scenes then read as they need them.</summary>
    public static void OpenFolder(string folder, Action<ContentProblem>? collectProblem = null)
    {
        Assets.Open(folder, typeof(AlidadeGame).Assembly, collectProblem);
        Font.Fallbacks = [Fonts.Reading, Fonts.Arabic];
    }

    /// <summary>Reads every data asset of the open folder that is not read already; on any thread.</summary>
    public static List<DataAsset> ReadContent() => Assets.LoadAll<DataAsset>("", EditorFolders);

    /// <summary>Readies, on any thread, what the splash's first frame would otherwise wait for.</summary>
    public static void WarmUp() => Label.WarmUp(Fonts.Display, Fonts.Reading);

    /// <summary>
    /// Starts decoding the splash's pictures for a window of so many pixels, on the thread that draws, while the first scene is
    /// being built: its first frame would otherwise wait for them.
    /// </summary>
    public static void ReadAhead(Vector2 windowPixels) => SplashScene.ReadAhead(windowPixels);

    public static void Start(Host host) => Runtime.Start(host, Scenes, SceneNames.Splash);
}
