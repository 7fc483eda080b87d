namespace Alidade.Game.Scenes;

/// <summary>What nearly every scene sets up first: canvases, the cover and sound.</summary>
public static class Staging
{
    public const int SettingsOrder = 100;
    public const int CoverOrder = 200;

    public static SceneObject Canvas(ISceneNode scene, int order = 0, string name = "Canvas") =>
        scene.Child(name).Add(new Canvas { Order = order }).Object;

    /// <summary>A sheet of night over everything, settings included, which blocks all touches while it shows.</summary>
    public static ModalFade Cover(ISceneNode scene, bool shownAtFirst = false)
    {
        var cover = Pictures.Block(Canvas(scene, CoverOrder, "Cover"), Theme.Night);
        cover.BlocksTouches = true;
        cover.Add(new Group());
        return cover.Add(new ModalFade { ShowOnStart = shownAtFirst });
    }

    /// <summary>A cover that lifts as the scene opens, and can be shown again to leave behind.</summary>
    public static ModalFade EntryCover(ISceneNode scene)
    {
        var cover = Cover(scene, shownAtFirst: true);
        scene.Child("Uncover").Add(new DoFade { Fader = cover });
        return cover;
    }

    public static AudioManager Tracks(ISceneNode scene)
    {
        var audio = scene.Child("Audio");
        return audio.Add(new AudioManager
        {
            trackLists = [.. Enum.GetValues<AudioTrackData.TrackType>()
                .Select(type => new TrackList { trackType = type, trackParent = audio })],
        });
    }
}

public static class Sounds
{
    /// <param name="name">A file name under content/audio/effects/.</param>
    public static AudioClip Effect(string name) => Assets.Sound($"audio/effects/{name}.ogg");

    /// <summary>A listener that plays an effect, if the sound is on.</summary>
    public static Action Play(string name) => () => SoundAndVibrationManager.Instance.PlayOverride(Effect(name));
}
