/*
 * Measure has this same executable started again with Switch and a kind, which Program passes to
 * RunChild. The child prints a line once its first frame is out, and Time, in the parent, measures
 * from the start of the process until that line arrives. The bare window's median then sets the
 * limit for the game's.
 */
using Alidade.Desktop;

namespace Alidade.Benchmarks;

/// <summary>Times fresh processes from their start to their first frame: the game's, and an empty window's.</summary>
internal static class StartUp
{
    public const string Switch = "--first-frame";

    private const int Runs = 7;

    public static void Measure(Table table)
    {
        // The two kinds take turns, so that a passing load on the machine falls on both.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Bare: Time("bare"), Game: Time("game"))).ToList();
        var bare = Table.Median(runs.Select(run => run.Bare));
        table.Add("process start to a bare window", bare, null);
        table.Add("process start to the splash", Table.Median(runs.Select(run => run.Game)), 3 * bare, rule: "3 x bare");
    }

    public static int RunChild(string kind)
    {
        var frames = 0;
        // The callback runs before a frame, so the first call proves nothing. At the second,
        // frames is 2, the first frame is done, and the line is printed.
        if (kind == "game") return DesktopGame.Run(beforeFrame: () => Announce(++frames > 1));

        using var window = GameWindow.Open();
        window.Present();
        Announce(true);
        return 0;

        static void Announce(bool isDrawn)
        {
            if (isDrawn) Console.WriteLine("drawn");
        }
    }

    private static double Time(string kind)
    {
        // A fresh folder for each run, so the child neither finds nor changes saved data from
        // elsewhere.
        using var data = new TemporaryFolder();
        using var child = new Process();
        child.StartInfo = new ProcessStartInfo(Environment.ProcessPath!, [Switch, kind])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy", ["XDG_DATA_HOME"] = data.Path },
        };
        var time = Table.Milliseconds(() =>
        {
            child.Start();
            // Null means that the output closed, so the child ended before it announced a frame.
            if (child.StandardOutput.ReadLine() is null) throw new InvalidOperationException($"The {kind} process drew nothing.");
        });
        // The game would run on after its first frame, so it is ended here, before its data folder
        // is removed.
        child.Kill();
        child.WaitForExit();
        return time;
    }
}
