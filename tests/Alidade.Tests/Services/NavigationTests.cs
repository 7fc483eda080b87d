/*
 * Drives the game from its start through scene changes and checks where it arrives, how long that
 * takes and what is logged. Each test starts its own player and disposes it on leaving. The
 * managers are reached through static instances, so they are read only once that player runs, and
 * a cutscene must be queued before the jump to the scene that plays it.
 */
using Tarvic.Managers;

namespace Alidade.Tests.Services;

public class NavigationTests
{
    /// <summary>
    /// Looked up anew at every use, so it follows the game that the current test has started.
    /// </summary>
    private static VideoPlayer Video => VideoPlayerManager.Instance.videoPlayer;

    [Fact]
    public void The_intro_plays_without_the_settings_button_and_hands_over_as_it_ends()
    {
        using var player = Player.Starts().Tap("Begin").UntilScene(SceneNames.MainMenu).Tap("Explore").Until(() => Video.IsPlaying);
        var (started, length) = (Clock.Now, Video.Clip!.Length);
        Assert.False(player.Sees("settings")());

        player.Until(() => player.Scene == SceneNames.World);
        // The last argument is a tolerance, so reaching the map may take up to 0.1 more or less
        // than the clip's length.
        Assert.Equal(length, Clock.Now - started, 0.1);
        Assert.True(player.Sees("settings")() && !VideoPlayerManager.Instance.Enabled);
        Assert.Equal(SceneNames.StoryCutscene, GameManager.instance.previousScene);
    }

    [Fact]
    public void A_missing_clip_goes_straight_on_and_an_empty_key_waits_for_skip()
    {
        using var player = Player.Starts();
        SettingsStorage.Instance.QueueCutscene("nothing", SceneNames.MainMenu);
        player.JumpTo(SceneNames.BureauCutscene).UntilScene(SceneNames.MainMenu).ExpectError("videos/nothing.webp");
        Assert.Contains((LogLevel.Warning, "No matching video for key: nothing"), player.Logged);

        SettingsStorage.Instance.QueueCutscene("", SceneNames.Splash);
        // After five seconds the cutscene must still offer Skip, whereas the missing clip above
        // moved on without a tap.
        player.JumpTo(SceneNames.BureauCutscene).Wait(5).Tap("Skip").UntilScene(SceneNames.Splash);
        // The splash has been entered a second time by now, which must not leave a second storage
        // behind.
        Assert.Single(Stage.FindAll<SettingsStorage>());
    }

    /// <summary>
    /// Neither an empty name nor the lower-case one leads to a scene, so both cases fall back to
    /// the map and the error quotes the name as it was queued.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("mainmenu")]
    public void A_cutscene_with_no_scene_to_follow_goes_on_to_the_map(string next)
    {
        using var player = Player.Starts();
        SettingsStorage.Instance.QueueCutscene("", next);
        player.JumpTo(SceneNames.BureauCutscene).Wait(1).Tap("Skip").UntilScene(SceneNames.World);
        player.ExpectError($"'{next}'");
    }

    [Fact]
    public void An_unregistered_scene_is_refused()
    {
        using var player = Player.Starts().JumpTo("mainmenu");
        player.ExpectError("Scene 'mainmenu' is not registered.");
        Assert.Equal(SceneNames.Splash, player.Scene);
    }

    [Fact]
    public void Memory_is_reported_every_ten_seconds_by_one_logger_and_when_it_runs_low()
    {
        // Entering the splash again gives a second logger the chance to appear; its lines would
        // raise the counts below.
        using var player = Player.Starts().JumpTo(SceneNames.Splash).Wait(20);
        App.ReportLowMemory();
        App.ReportFocus(false);
        Assert.Equal(4, player.Logged.Count(line => line.Message.StartsWith("[ML] Total Allocated: ", StringComparison.Ordinal)));
        Assert.Single(player.Logged, line => line.Message == "Application Focus Changed : False");
    }
}
