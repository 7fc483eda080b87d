namespace Alidade.Engine;

/// <summary>The running application: what the game asks of its host, and what the host reports back.</summary>
public static class App
{
    /// <summary>Frames a second; zero leaves the rate to the host.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether frames go on while the window has no focus.</summary>
    public static bool RunInBackground { get; set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised or the system has suspended the application.</summary>
    public static bool IsPaused { get; private set; }

    public static Signal<bool> FocusChanged { get; private set; } = new();
    public static Signal<bool> PauseChanged { get; private set; } = new();
    public static Signal LowMemory { get; private set; } = new();
    public static Signal Quitting { get; private set; } = new();

    public static void ReportFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        Runtime.Guard(FocusChanged.Raise, focused);
    }

    public static void ReportPause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Runtime.Guard(PauseChanged.Raise, paused);
    }

    public static void ReportLowMemory() => Runtime.Guard(static signal => signal.Raise(), LowMemory);

    internal static void Reset()
    {
        (TargetFrameRate, RunInBackground, HasFocus, IsPaused) = (0, false, true, false);
        (FocusChanged, PauseChanged, LowMemory, Quitting) = (new(), new(), new(), new());
    }
}
