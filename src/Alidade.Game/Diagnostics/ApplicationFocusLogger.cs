/*
 * Subscribes to the application's focus, pause and quit signals for as long as the component
 * lives, and writes each change to the log at the error level.
 */
namespace Alidade.Game.Diagnostics;

/// <summary>Records focus, pause and quit, and keeps the game running when it loses the focus.</summary>
public sealed class ApplicationFocusLogger : Component
{
    protected override void OnCreate()
    {
        App.FocusChanged.Add(OnFocusChanged);
        App.PauseChanged.Add(OnPauseChanged);
        App.Quitting.Add(OnQuitting);
    }

    protected override void OnFirstFrame() => App.RunInBackground = true;

    /// <summary>
    /// Removes the handlers added in OnCreate; the signals belong to App, so they would otherwise
    /// go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        App.FocusChanged.Remove(OnFocusChanged);
        App.PauseChanged.Remove(OnPauseChanged);
        App.Quitting.Remove(OnQuitting);
    }

    private void OnFocusChanged(bool hasFocus) => Log.Error("Application Focus Changed : " + hasFocus);

    private void OnPauseChanged(bool isPaused) => Log.Error("Application Pause Changed : " + isPaused);

    private void OnQuitting() => Log.Error("Application Quitting!");
}
