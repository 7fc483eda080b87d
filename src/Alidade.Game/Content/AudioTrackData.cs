namespace Tarvic.DataAssets;

[AssetMenu("so/audio/trackData", "audioTrackData")]
public sealed class AudioTrackData : DataAsset
{
    /// <summary>Stops this track from removing an earlier one with the same id.</summary>
    public bool overlaySFX;

    public bool removeAllOtherTracks;
    public bool destroyOnFinish = true;
    public TrackType trackType;
    public string trackID = "";
    public AudioClip? audioClip;
    public float volume = 1;
    public int priority = 128;
    public bool isLoop;
    public float spatialAudio;
    [OptionalField] public List<AudioTrackModifier> modifiers = [];

    public enum TrackType { ambience, sfx }
}

public sealed class AudioTrackModifier
{
    public const string LowPass = "lowPassFilter";

    public string modifierType = "";

    /// <summary>In hertz: the cutoff at the start, then the two ends of the span that eavesdropping moves it over.</summary>
    public Vector3 range = new(2000, 2000, 22000);

    public Curve rangeCurve = new();
}
