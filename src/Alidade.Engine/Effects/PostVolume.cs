namespace Alidade.Engine;

/// <summary>The strengths of the full-screen effects, each from 0 to about 1.</summary>
/// <param name="Distortion">Bulges the picture like a lens.</param>
/// <param name="Bloom">Lets bright parts spill light around them.</param>
/// <param name="Desaturation">Drains the colour to a cold blue, sparing only lamplight.</param>
public readonly record struct PostEffects(float Distortion = 0, float Bloom = 0, float Desaturation = 0, float Blur = 0)
{
    internal bool NeedSoftCopy => Bloom > 0 || Blur > 0;
}

/// <summary>Applies effects, as far as its weight says, to what the cameras see. Plain canvases lie above and stay sharp.</summary>
public sealed class PostVolume : Component
{
    private static readonly List<PostVolume> Running = [];

    public PostEffects Effects { get; init; }
    public float Weight { get; set; }

    /// <summary>The sum of all volumes, or none if they do nothing.</summary>
    internal static PostEffects? Blend()
    {
        var sum = Vector4.Zero;
        foreach (var volume in Running)
            sum += volume.Weight * new Vector4(volume.Effects.Distortion, volume.Effects.Bloom, volume.Effects.Desaturation, volume.Effects.Blur);
        return sum.Length() < 0.002f ? null : new PostEffects(sum.X, sum.Y, sum.Z, sum.W);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
