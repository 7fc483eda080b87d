/*
 * Plays short interface sounds through one audio source that outlives the scene. Both play methods
 * end in PlayOverride, which checks the switch, varies the pitch and plays the clip once. The
 * switch follows the settings once OnCreate has subscribed to them.
 */
namespace Alidade.Game.Services;

/// <summary>Plays the interface's short sounds, each at a slightly different pitch so that they do not tire the ear.</summary>
public sealed class SoundAndVibrationManager : Component
{
    public AudioClip? ButtonPressAudio;

    private AudioSource audioPlayer = null!;
    private bool soundEnabled = true;

    public static SoundAndVibrationManager Instance => Singleton.Of<SoundAndVibrationManager>()!;

    public void SetSoundEnabled(bool enabled) => soundEnabled = enabled;

    public void PlayButtonAudio() => PlayOverride(ButtonPressAudio);

    public void PlayOverride(AudioClip? clip)
    {
        // A missing clip is silent, so PlayButtonAudio needs no check of its own.
        if (!soundEnabled || clip is null) return;
        audioPlayer.Pitch = Chance.Between(0.95f, 1.05f);
        audioPlayer.PlayOnce(clip);
    }

    protected override void OnCreate()
    {
        // An instance that fails to claim the place stops here, with no audio source and no
        // subscription.
        if (!Singleton.Claim(this, persistent: true)) return;
        audioPlayer = this.Require<AudioSource>();
        audioPlayer.PlayOnCreate = false;
        // Without settings storage, sound stays on, as the field starts.
        if (Singleton.Of<SettingsStorage>() is not { } settings) return;
        soundEnabled = settings.IsSoundOn;
        settings.OnSoundToggled.Add(SetSoundEnabled);
    }
}
