/*
 * Gives the scenes' names one shared spelling for loading, comparing and returning.
 * ResourcesSceneManager.LoadScene looks a name up among its registered mappings and only logs an
 * error if it is missing, so a value changed here must change there too.
 */
namespace Alidade.Game.Services;

public static class SceneNames
{
    public const string Splash = "SplashScreen";
    public const string MainMenu = "MainMenu";
    public const string World = "WorldScene";
    public const string Bureau = "BureauLocation";
    public const string Quiz = "MissionQuizScene";
    public const string Codex = "AndroidCodexScene";
    public const string Location = "objectFinding";
    public const string Astrolabe = "astrolabe";
    public const string Placement = "ManualARPlacement";
    public const string End = "EndScene";
    public const string BureauCutscene = "Cutscene_Bureaus";
    public const string LocationCutscene = "Cutscene_Locations";
    public const string RooftopCutscene = "Cutscene_Parkour";
    public const string StoryCutscene = "Cutscene_IntroRewards";
}
