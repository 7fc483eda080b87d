using Alidade.Desktop;

namespace Alidade.Tests.Support;

/// <summary>Runs the engine on a manual clock, with the shipped content and a data folder of its own.</summary>
public class TestHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static TestHost? running;

    static TestHost() => NativeHeap.Configure();

    private readonly TemporaryFolder? data;
    private readonly List<string> unexpectedErrors = [];
    private GameWindow? window;
    private Action<SceneObject>? onlyScene;

    protected TestHost(string? dataFolder = null)
    {
        DataFolder = dataFolder ?? (data = new TemporaryFolder()).Path;

        // A test that failed before it could dispose of its host must not take the later ones with it.
        running?.ShutDown();
        running = this;
        if (Assets.Folder != ContentFolder) AlidadeGame.OpenContent(ContentFolder);
        Chance.Seed(1);
        Log.Written += Record;
    }

    public static string ContentFolder { get; } = Assets.FindFolder()!;
    public static string ArtifactsFolder { get; } = Path.GetFullPath(Path.Combine(ContentFolder, "..", "artifacts"));

    public string DataFolder { get; }
    public string Clipboard { get; set; } = "";
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Given each frame's step to run, so that a benchmark can draw and time it.</summary>
    public Action<Action> RunFrame { get; set; } = static step => step();

    /// <summary>Draws at 540 × 960 with no display. It is made when first asked for, and belongs to the asking thread.</summary>
    public Compositor Compositor => (window ??= GameWindow.OpenOffscreen(540, 960)).Compositor;

    /// <summary>Runs one scene of the test's own making, for the engine or for a component on its own.</summary>
    public static TestHost Run(Action<SceneObject> buildScene)
    {
        var host = new TestHost { onlyScene = buildScene };
        host.Start();
        return host;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) RunFrame(static () => Runtime.Step(FrameTime));
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Asserts that an error with these words was logged. Any error that is not claimed so fails the test at its end.</summary>
    public void ExpectError(string words) =>
        Assert.True(unexpectedErrors.RemoveAll(error => error.Contains(words, StringComparison.Ordinal)) > 0,
            $"No error said \"{words}\".");

    public void AssertNoErrors() =>
        Assert.True(unexpectedErrors.Count == 0, "Errors were logged:\n" + string.Join('\n', unexpectedErrors.Distinct()));

    /// <summary>Saves what is on the screen as artifacts/screens/&lt;name&gt;.png.</summary>
    public void Screenshot(string name) => Compositor.SaveScreenshot(Path.Combine(ArtifactsFolder, "screens", name + ".png"), 540, 960);

    /// <summary>The frame as drawn now at 540 x 960, with every picture in it read.</summary>
    public SkiaSharp.SKBitmap Shot()
    {
        var path = Path.Combine(DataFolder, "frame.png");
        Compositor.SaveScreenshot(path, 540, 960);
        return SkiaSharp.SKBitmap.Decode(path);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        ShutDown();
        AssertNoErrors();
    }

    protected void Start()
    {
        var host = new Host(DataFolder) { StopsOnFaults = true, ReadClipboard = () => Clipboard };
        if (onlyScene is null) AlidadeGame.Start(host);
        else Runtime.Start(host, new Dictionary<string, Action<SceneObject>> { ["Test"] = onlyScene, ["Empty"] = _ => { } }, "Test");
    }

    private static bool IsDiagnostic(string message) =>
        message.StartsWith("[ML] ", StringComparison.Ordinal) || message.StartsWith("Application ", StringComparison.Ordinal);

    private void ShutDown()
    {
        running = null;
        try
        {
            Runtime.Stop();
        }
        finally
        {
            Log.Written -= Record;
            Mixer.IsOpen = false;
            window?.Dispose();
            data?.Dispose();
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (Logged)
        {
            Logged.Add((level, message));
            if (level == LogLevel.Error && !IsDiagnostic(message)) unexpectedErrors.Add(message);
        }
    }
}
