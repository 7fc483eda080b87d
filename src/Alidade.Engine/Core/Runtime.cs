namespace Alidade.Engine;

/// <summary>What a host tells the engine about its surroundings. It also drives the clock, input, drawing and audio.</summary>
public sealed record Host(string DataFolder)
{
    /// <summary>Lets an exception in a callback escape, where a player's game logs it and goes on.</summary>
    public bool StopsOnFaults { get; init; }

    public Func<string> ReadClipboard { get; init; } = () => "";
}

/// <summary>Starts the engine, runs its frames and stops it.</summary>
public static class Runtime
{
    public static Host Host { get; private set; } = new("");

    /// <summary>
    /// Loads the first scene. Each scene is a function that builds and wires its objects under the root that it is given.
    /// </summary>
    public static void Start(Host host, IReadOnlyDictionary<string, Action<SceneObject>> scenes, string firstScene)
    {
        Host = host;
        Clock.Reset();
        App.Reset();
        Controls.Reset();
        PointerRouter.Reset();
        FrameLoop.Reset();
        Preferences.Open(host.DataFolder);
        Stage.Open(scenes);
        Stage.Load(firstScene);
        EndFrame();
    }

    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Controls.BeginFrame();
        Guard(static _ => PointerRouter.Route(), 0);
        FrameLoop.RunFirstFrames();
        FrameLoop.RunFrameSteps();
        Routine.Resume(atEndOfFrame: false);
        Motion.AdvanceAll();
        FrameLoop.RunLateSteps();
        EndFrame();
    }

    /// <summary>
    /// How long the host may wait for input before it runs the next frame, once a frame has shown just what the one before it
    /// showed: zero while a tween plays or a component has a step to take, else until the next routine is due; infinite if none is.
    /// </summary>
    public static TimeSpan Rest()
    {
        if (Motion.AnyPlaying() || !FrameLoop.IsAtRest()) return TimeSpan.Zero;
        var seconds = Routine.TimeToNextStep();
        if (seconds == 0) return TimeSpan.Zero;
        return Clock.Scale <= 0 || double.IsInfinity(seconds) ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(seconds / Clock.Scale);
    }

    /// <summary>Counts the time that the host waited at rest, without a frame, so that waits for so many seconds still end in time.</summary>
    public static void Rested(float seconds) => Clock.Pass(seconds);

    public static void Stop()
    {
        Guard(static quitting => quitting.Raise(), App.Quitting);
        Stage.Close();
    }

    /// <summary>Runs a callback so that its failure does not take the frame with it.</summary>
    /// <returns>Whether it ran to its end.</returns>
    internal static bool Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception fault) when (!Host.StopsOnFaults)
        {
            Log.Error(fault is ContentException ? fault.Message : fault.ToString());
            return false;
        }
    }

    private static void EndFrame()
    {
        Settle();

        // A new scene has its first frames before it is drawn, so that it never shows half dressed.
        if (Stage.LoadRequested()) Settle();
        Layout.Update();

        static void Settle()
        {
            FrameLoop.RunFirstFrames();
            Routine.Resume(atEndOfFrame: true);
        }
    }
}
