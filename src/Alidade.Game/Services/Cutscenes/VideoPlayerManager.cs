/*
 * Runs a cutscene from start to finish each time it is enabled. OnEnable starts PlayVideo after a
 * short delay, which loads the clip named in the settings and prepares it; once prepared, it plays
 * while EndOneFadeEarly watches the time. The watcher, the player's Ended event, a missing clip
 * and a skip all lead to EndVideo, which fades to cover, loads the next scene and disables the
 * component. OnDisable then detaches the handlers and clears the picture.
 */
namespace Alidade.Game.Services;

/// <summary>Plays the queued clip whenever it is enabled, covers its end, loads the next scene and disables itself again.</summary>
public sealed class VideoPlayerManager : Component
{
    private const float StartDelay = 0.1f;

    public required VideoPlayer videoPlayer;
    public required ModalFade modalFade;

    public static VideoPlayerManager Instance => Singleton.Of<VideoPlayerManager>()!;

    public void EndVideo()
    {
        // Detached first, so that the clip reaching its end during the fade does not call this
        // method again.
        StopListening();
        // Read before the fade, so a change to the settings in the meantime does not alter where
        // this cutscene leads.
        var toLoad = SettingsStorage.Instance.sceneAfterVideo;
        modalFade.Show();
        After(modalFade.lerptime, () =>
        {
            videoPlayer.Stop();
            var scenes = ResourcesSceneManager.Instance;
            if (!scenes.IsRegistered(toLoad))
            {
                // Staying would leave the player on a black screen whose skip button tries the same load again.
                Log.Error($"Scene '{toLoad}' is not registered, so the cutscene goes on to {SceneNames.World}.");
                toLoad = SceneNames.World;
            }

            scenes.LoadScene(toLoad);
            Disable();
        });
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this, persistent: true)) modalFade.ForceOff();
    }

    protected override void OnEnable()
    {
        if (!Singleton.Claim(this)) return;
        Log.Info("VideoPlayerManager enabled");
        After(StartDelay, () => StartRoutine(PlayVideo()));
        videoPlayer.Enable();
        // Fully covered first and then faded away, so the video is revealed gradually.
        modalFade.ForceOn();
        modalFade.Hide();
    }

    protected override void OnDisable()
    {
        Log.Info("VideoPlayerManager disabled");
        StopListening();
        videoPlayer.Target.Clear();
        modalFade.ForceOff();
        videoPlayer.Disable();
    }

    private IEnumerable<Wait> PlayVideo()
    {
        videoPlayer.PlaysSound = SettingsStorage.Instance.IsSoundOn;
        var key = SettingsStorage.Instance.nextVideoKey;
        if (key.Length == 0)
        {
            Log.Warning("key is null or empty (VideoPlayerManager -> PlayVideo)");
            yield break;
        }

        var request = VideoClip.Request("videos/" + key);
        while (!request.IsDone)
        {
            Log.Info("Loading video " + key);
            yield return Wait.Frame;
        }

        // A clip that cannot be found still ends in the normal way, so the player moves on to the
        // next scene.
        if (request.Clip is null)
        {
            Log.Warning("No matching video for key: " + key);
            EndVideo();
            yield break;
        }

        videoPlayer.Clip = request.Clip;
        // Both handlers are attached before Prepare is called, so neither event can be missed.
        videoPlayer.Prepared.Add(OnVideoPlayerPrepared);
        videoPlayer.Ended.Add(EndVideo);
        videoPlayer.Prepare();
    }

    private void OnVideoPlayerPrepared()
    {
        Log.Info("Video Player Prepared (OnVideoPlayerPrepared)");
        videoPlayer.Play();
        StartRoutine(EndOneFadeEarly());
    }

    private IEnumerable<Wait> EndOneFadeEarly()
    {
        // The cover needs lerptime seconds, so it starts that long before the end: with a clip of
        // 10 seconds and a lerptime of 0.5, at 9.5. Until the player has a clip and is playing,
        // the time is not consulted.
        while (videoPlayer is not { Clip: { } clip, IsPlaying: true } || videoPlayer.Time < clip.Length - modalFade.lerptime)
            yield return Wait.Frame;
        EndVideo();
    }

    private void StopListening()
    {
        videoPlayer.Ended.Remove(EndVideo);
        videoPlayer.Prepared.Remove(OnVideoPlayerPrepared);
        StopRoutines();
    }
}
