namespace Alidade.Game.Services;

/// <summary>Makes a click on its object heard.</summary>
public sealed class PlayTapAudio : Component, IClickHandler
{
    /// <summary>Played instead of the usual tap.</summary>
    public AudioClip? OverrideAudio;

    public void OnClick()
    {
        if (Singleton.Of<SoundAndVibrationManager>() is not { } player || !SettingsStorage.Instance.IsSoundOn) return;
        if (OverrideAudio is null) player.PlayButtonAudio();
        else player.PlayOverride(OverrideAudio);
    }
}
