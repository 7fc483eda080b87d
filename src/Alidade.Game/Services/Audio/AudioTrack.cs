namespace Tarvic.Audio;

/// <summary>One playing track, which follows the sound switch for as long as it exists.</summary>
public sealed class AudioTrack : Component
{
    public AudioTrackData trackData = null!;
    public required AudioSource audioSource;

    /// <summary>Seconds until the track destroys itself; zero if it never does.</summary>
    public float destroyTimer;

    public static SceneObject Template()
    {
        var track = new SceneObject("track");
        return track.Add(new AudioTrack { audioSource = track.Add(new AudioSource()) }).Object;
    }

    public void InitAudioTrack()
    {
        Log.Info("InitAudioTrack : " + Object.Name);
        SettingsStorage.Instance.OnSoundToggled.Add(FollowSoundSwitch);
        if (destroyTimer <= 0) return;
        After(destroyTimer, () =>
        {
            Log.Info("Destroying : " + Object.Name);
            Object.Destroy();
        });
    }

    protected override void OnDestroy() => Singleton.Of<SettingsStorage>()?.OnSoundToggled.Remove(FollowSoundSwitch);

    private void FollowSoundSwitch(bool isOn)
    {
        Log.Info($"{Object.Name} muted : {!isOn}");
        audioSource.Mute = !isOn;
    }
}
