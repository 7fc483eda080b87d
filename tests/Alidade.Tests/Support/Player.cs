namespace Alidade.Tests.Support;

/// <summary>Plays the real game: touches what can be seen, and waits for what would be seen.</summary>
public sealed class Player : TestHost
{
    private const float Patience = 30;

    private Player(string? dataFolder = null) : base(dataFolder) { }

    public string Scene => Stage.Scene.Name;

    /// <summary>Starts the game at the splash.</summary>
    /// <param name="stored">Sets the preferences that an earlier run is to have left.</param>
    public static Player Starts(Action? stored = null)
    {
        var player = new Player();
        Preferences.Open(player.DataFolder);
        stored?.Invoke();
        if (stored is not null) Preferences.Save();
        player.Start();
        return player;
    }

    /// <summary>Starts the game at the splash, on a data folder that outlives the player.</summary>
    public static Player StartsIn(string dataFolder)
    {
        var player = new Player(dataFolder);
        player.Start();
        return player;
    }

    /// <summary>Quits, and starts again from what is on disk.</summary>
    public Player Restart()
    {
        Runtime.Stop();
        Start();
        return this;
    }

    /// <summary>Goes straight to a scene, for a test that is not about the way there.</summary>
    public Player JumpTo(string scene)
    {
        ResourcesSceneManager.Instance.LoadScene(scene);
        Frames();
        return Wait(0.5f);
    }

    /// <summary>Whether a label with these words, or an object of this name, is on the screen.</summary>
    public Func<bool> Sees(string what) => () => Sight.Of(what).Any();

    /// <summary>Whether a tap on it would reach a button just now.</summary>
    public Func<bool> CanTap(string what) => () => Sight.TapPoint(what) is not null;

    /// <summary>Taps a button by its words or its name, and fails if it is hidden, covered or switched off.</summary>
    public Player Tap(string what) => Tap(Sight.TapPoint(what) ?? throw Failure($"cannot tap \"{what}\""));

    public Player Tap(ISceneNode target) => Tap(Sight.TapPoint(target.Object) ?? throw Failure($"cannot tap {target.Object}"));

    public Player Tap(Vector2 point) => Drag(point, point, frames: 0);

    public Player TapWhenReady(string what) => Until(CanTap(what), $"a chance to tap \"{what}\"").Tap(what);

    public Player Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputFeed.FingerDown(0, from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            InputFeed.FingerMoved(0, Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        InputFeed.FingerUp(0);
        Frames();
        return this;
    }

    public Player Wheel(Vector2 point, float notches)
    {
        InputFeed.Wheel(point, notches);
        return Wait(0.6f);
    }

    public Player Type(string text)
    {
        InputFeed.TextTyped(text);
        return Wait(FrameTime);
    }

    public Player Press(Key key)
    {
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        return Wait(FrameTime);
    }

    public Player Wait(float seconds)
    {
        Seconds(seconds);
        return this;
    }

    public Player Until(Func<bool> condition, string awaited = "what was awaited")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > Patience) throw Failure($"never got {awaited}");
            Frames();
        }

        return this;
    }

    /// <summary>Waits for a scene, and for its cover to lift.</summary>
    public Player UntilScene(string scene) => Until(() => Scene == scene, $"to {scene}").Wait(0.5f);

    public Player ChooseLanguage(string code) => Tap("settings").TapWhenReady("language " + code).Tap("close").Wait(0.4f);

    private InvalidOperationException Failure(string what) => new($"In {Scene} the player {what}. On the screen: {Sight.Describe()}");
}
