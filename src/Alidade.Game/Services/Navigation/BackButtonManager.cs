namespace Alidade.Game.Services;

/// <summary>A back button in its two placements, of which the language's is shown.</summary>
public abstract class BackButtonPair : LanguageListener
{
    public required SceneObject BackButton_EN;
    public required SceneObject BackButton_AR;

    /// <summary>In seconds; a negative delay loads at once.</summary>
    public float LoadDelay = -1;

    protected override void ApplyLanguage(string languageCode) => Twins.ShowFor(languageCode, BackButton_EN, BackButton_AR);

    protected void Load(string sceneName)
    {
        if (LoadDelay >= 0) this.LoadSceneAfter(LoadDelay, sceneName);
        else if (sceneName.Length > 0) ResourcesSceneManager.Instance.LoadScene(sceneName);
    }
}

/// <summary>Goes back to a scene that the scene names, or to the one that the player came from.</summary>
public sealed class BackButtonManager : BackButtonPair
{
    public string SceneToLoad = "";

    public void LoadDefinedScene() => Load(SceneToLoad);

    public void ReturnPreviousScene() => After(LoadDelay, () =>
    {
        if (GameManager.instance.previousScene is { Length: > 0 } previous) ResourcesSceneManager.Instance.LoadScene(previous);
        else Log.Error("Trying to return to previous scene failed : " + Object.Name);
    });
}
