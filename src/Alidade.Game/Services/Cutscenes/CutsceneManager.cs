namespace Alidade.Game.Services;

/// <summary>Starts the persistent video player when a cutscene scene opens, and lets the player skip.</summary>
public sealed class CutsceneManager : Component
{
    public required Button ENSkipButton;
    public required Button ARSkipButton;

    public void SkipVideo()
    {
        Log.Info("CutsceneManager -> SkipVideo");
        VideoPlayerManager.Instance.EndVideo();
    }

    protected override void OnCreate() =>
        Twins.ShowFor(Singleton.Of<SettingsStorage>()?.SelectedLanguage ?? Languages.English, ENSkipButton, ARSkipButton);

    protected override void OnFirstFrame()
    {
        ENSkipButton.Clicked.Add(SkipVideo);
        ARSkipButton.Clicked.Add(SkipVideo);
        VideoPlayerManager.Instance.Enable();
    }

    protected override void OnDestroy()
    {
        ENSkipButton.Clicked.Remove(SkipVideo);
        ARSkipButton.Clicked.Remove(SkipVideo);

        // Clearing data can end the scene early, and the clip must not play on into the main menu.
        Singleton.Of<VideoPlayerManager>()?.Disable();
    }
}
