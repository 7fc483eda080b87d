namespace Tarvic.VFX;

public sealed record PostProcessVolumeReference(string id, PostVolume volume);

/// <summary>Sets and tweens the weights of post-process volumes by id. An unknown id changes nothing.</summary>
public class TarvicPostProcessUtility : TarvicTween
{
    public const string Distortion = "distortion";
    public const string Bloom = "bloom";
    public const string Saturation = "saturation";
    public const string PuzzleOrbBloom = "puzzleOrbBloom";
    public const string DepthBlur = "depthBlur";

    /// <summary>The seconds from the start of a flash until it hides the picture.</summary>
    protected const float FlashPeak = 0.5f;

    private const float TweenDelay = 0.75f;

    public List<PostProcessVolumeReference> postProcessVolumeReferences = [];

    public PostVolume? SearchVolume(string id) => postProcessVolumeReferences.Find(reference => reference.id == id)?.volume;

    public void SetVolumeValue(string id, float value) => SearchVolume(id)?.Weight = value;

    public void TweenVolume(string id, float value, float duration) => TweenVolumeAfter(TweenDelay, id, value, duration);

    /// <summary>Replaces whatever tween of the volume this utility is running.</summary>
    public void TweenVolumeAfter(float delay, string id, float value, float duration)
    {
        if (SearchVolume(id) is not null) StartSequence("tweenVolume_" + id, InsertWeight(new Sequence(), delay, id, value, duration));
    }

    /// <summary>Distortion and bloom that rise to their peak, hold, and fall back.</summary>
    protected Sequence Flash(float fallsAt)
    {
        var flash = new Sequence();
        InsertWeight(flash, 0, Distortion, 1, FlashPeak);
        InsertWeight(flash, FlashPeak / 2, Bloom, 1, FlashPeak / 2);
        InsertWeight(flash, fallsAt, Bloom, 0, FlashPeak / 2);
        return InsertWeight(flash, fallsAt, Distortion, 0, FlashPeak);
    }

    protected Sequence InsertWeight(Sequence sequence, float time, string id, float value, float duration) => SearchVolume(id) is { } volume
        ? sequence.Insert(time, Tween.Of(volume, () => volume.Weight, weight => volume.Weight = weight, value, duration))
        : sequence;
}
