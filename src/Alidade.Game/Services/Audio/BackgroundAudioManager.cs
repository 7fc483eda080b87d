/*
 * Plays looping music chosen by scene name, using two sources that swap the roles of active and
 * idle. Each loaded scene calls PlaySceneMusic, which cross-fades to the scene's clip, keeps a
 * clip that is already playing, or fades out if the scene has none. All fades go through
 * StartFade, which allows one at a time. The sound switch mutes the sources without stopping them,
 * so the music keeps its place.
 */
namespace Alidade.Game.Services;

/// <param name="clip">None means that the scene has no music.</param>
public sealed record SceneAudio(string sceneName, AudioClip? clip);

/// <summary>Plays each scene's music, cross-fading between two sources.</summary>
public sealed class BackgroundAudioManager : Component
{
    public List<SceneAudio> sceneAudioList = [];
    public float fadeDuration = 1.5f;
    public float globalVolume = 1;

    private AudioSource[] audioSources = [];
    private int activeSourceIndex;
    private Routine? currentFade;
    private bool isFadingOut;

    private AudioSource Active => audioSources[activeSourceIndex];
    /// <summary>
    /// The index is 0 or 1, so subtracting it from 1 gives the other source.
    /// </summary>
    private AudioSource Idle => audioSources[1 - activeSourceIndex];

    public void PlaySceneMusic(string sceneName)
    {
        if (sceneAudioList.Find(entry => entry.sceneName == sceneName)?.clip is not { } clip)
        {
            Log.Info($"No music assigned to scene: {sceneName} \uFFFD fading out.");
            FadeOutCurrentMusic();
            return;
        }

        // A clip that is fading out does not count as playing, or it would go on to silence in a
        // scene that wants it.
        if (Active.Clip == clip && Active.IsPlaying && !isFadingOut) return;
        var (from, to) = (Active, Idle);
        // A source that is fading out goes on from its present volume, so it does not jump back
        // up. If it has sunk to 0.4 and globalVolume is 1, halfway through the new fade it is at
        // 0.2 and the new source at 0.5.
        var fromVolume = isFadingOut ? from.Volume : globalVolume;
        (to.Clip, to.Volume, activeSourceIndex, isFadingOut) = (clip, 0, 1 - activeSourceIndex, false);
        to.Play();
        StartFade(share => (from.Volume, to.Volume) = ((1 - share) * fromVolume, share * globalVolume), from.Stop);
    }

    public void FadeOutCurrentMusic()
    {
        // Both are captured now, so the fade keeps to this source and starting volume even if the
        // active index changes.
        var (source, volume) = (Active, Active.Volume);
        isFadingOut = true;

        // An interrupted cross-fade leaves the other source playing, and nothing else would ever stop it.
        Idle.Stop();
        StartFade(share => source.Volume = (1 - share) * volume, source.Stop);
    }

    public void ApplySoundSetting(bool isOn)
    {
        foreach (var source in audioSources) source.Mute = !isOn;
    }

    protected override void OnCreate()
    {
        // With the first priority, the music is never what a crowded mixer leaves out.
        audioSources = [this.Add(new AudioSource { Loop = true, Priority = 0 }), this.Add(new AudioSource { Loop = true, Priority = 0 })];
        Stage.SceneLoaded.Add(PlaySceneMusic);
    }

    protected override void OnFirstFrame()
    {
        if (Singleton.Of<SettingsStorage>() is not { } settings) return;
        ApplySoundSetting(settings.IsSoundOn);
        settings.OnSoundToggled.Add(ApplySoundSetting);
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded.Remove(PlaySceneMusic);
        Singleton.Of<SettingsStorage>()?.OnSoundToggled.Remove(ApplySoundSetting);
    }

    private void StartFade(Action<float> apply, Action finish)
    {
        // Two fades running together would both write the sources' volumes.
        currentFade?.Stop();
        currentFade = StartRoutine(Ramp.FromRest(fadeDuration, apply, finish));
    }
}
