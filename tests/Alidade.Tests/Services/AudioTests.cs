/*
 * Checks in a running game which sounds are left playing after quick scene changes, after tracks
 * are created and removed, and after a scene is left. xUnit builds a new instance for every test
 * case, so each case starts its own player, lets it run for two seconds and disposes it at the
 * end. Music is judged by the sources under the music manager, tracks by the objects under the
 * track manager.
 */
using Tarvic.Audio;
using Tarvic.DataAssets;

namespace Alidade.Tests.Services;

public sealed class AudioTests : IDisposable
{
    private readonly Player player = Player.Starts().Wait(2);
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below the player, whose game
    /// provides the stage searched here.
    /// </summary>
    private readonly BackgroundAudioManager music = Stage.Find<BackgroundAudioManager>()!;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("menu", SceneNames.MainMenu)]
    [InlineData("quiz", SceneNames.World, SceneNames.Quiz)]
    [InlineData("menu", SceneNames.Location, SceneNames.MainMenu)]
    [InlineData(null, SceneNames.World, SceneNames.Location)]
    public void However_fast_scenes_change_only_the_last_ones_music_is_left_playing(string? expected, params string[] scenes)
    {
        foreach (var scene in scenes)
        {
            music.PlaySceneMusic(scene);
            player.Wait(0.5f);
        }

        player.Wait(2);
        // The whole list is compared, so a second source still fading out fails the test, as does
        // a volume below 1. A null expectation stands for silence.
        Assert.Equal(
            expected is null ? [] : [($"audio/music/{expected}.ogg", 1f)],
            music.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => (source.Clip!.Path, source.Volume)));
    }

    [Fact]
    public void Tracks_replace_or_overlay_each_other_as_their_data_says()
    {
        var manager = Staging.Tracks(Stage.Scene);
        Create("a", overlay: true);
        Create("a", overlay: true);
        Create("b");
        Create("a", overlay: true);
        // Four tracks exist here, a a b a. Removing "a" takes one of the first two and leaves a b
        // a.
        manager.RemoveTrackByID("a", AudioTrackData.TrackType.ambience);
        Assert.Equal("track_a track_b track_a", Live());
        // Without overlay the new "a" replaces both older ones but leaves "b" alone.
        Create("a");
        Assert.Equal("track_b track_a", Live());
        Create("c", alone: true);
        Assert.Equal("track_c", Live());

        player.Wait(Sounds.Effect("collect").Length + 0.55f);
        Assert.Equal("", Live());

        string Live() => string.Join(' ', manager.FindAll<AudioTrack>().Select(track => track.Object.Name));

        void Create(string id, bool overlay = false, bool alone = false) => manager.CreateAudioTrack(
            new AudioTrackData { trackID = id, overlaySFX = overlay, removeAllOtherTracks = alone, audioClip = Sounds.Effect("collect") });
    }

    [Fact]
    public void A_track_follows_the_sound_switch_until_it_goes_with_its_scene()
    {
        var track = Staging.Tracks(Stage.Scene).CreateAudioTrack(Assets.Load<AudioTrackData>("audio/tracks/ambience-salt-market.json"))!;
        SettingsStorage.Instance.SetSound(false);
        Assert.True(track.audioSource.Mute);

        // The sound is switched on only after the track's scene is gone, so a track that still
        // listened could add a second line to the log.
        player.JumpTo(SceneNames.MainMenu);
        SettingsStorage.Instance.SetSound(true);
        Assert.Single(player.Logged, line => line.Message.Contains(" muted : ", StringComparison.Ordinal));
    }
}
