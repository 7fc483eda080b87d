using Tarvic.Camera;
using Tarvic.FindObject;
using Tarvic.VFX;

namespace Tarvic.UI;

public sealed record BorderPreset(float width, Colour colour);

/// <summary>The reticle. It shrinks, thickens and warms as the view nears an orb, and holds the orb while the view rests on it.</summary>
public sealed class ViewRadiusGUI : Component
{
    private const float FocusThreshold = 0.9985f;

    /// <summary>How far beyond the view threshold, as a cosine, the reticle begins to answer.</summary>
    private const float Reach = 0.095f;

    private const float FillAlpha = 0.8f;
    private const float FillFadeTime = 0.25f;

    /// <summary>0 on the target, 1 where the reticle stops answering, and more beyond.</summary>
    public float value;

    /// <summary>Each is the least value (x) and the greatest (y), which is also the slope between them.</summary>
    public Vector2 radiusMinMax, widthMinMax, fillMinMax;

    public float currentDotValue;
    public float lerpSpeed = 1;
    public float currentScale;

    /// <summary>Far from the target, then on it.</summary>
    public List<BorderPreset> borderPresets = [];

    public TargetData? currentTargetData;
    public required Transform outerRing;
    public required Ring outerRingImage, innerRing, searchFill, centreDot;
    public required DotProduct dotProduct;
    public OstrelVision? ostrelVisionSystem;
    public readonly Signal onTargetFocused = new();

    public void UpdateDotProduct(TargetData data)
    {
        currentDotValue = data.dot;
        if (data == currentTargetData) return;
        currentTargetData = data;
        onTargetFocused.RemoveAll();
        onTargetFocused.Add(data.target.OnInteract);
    }

    public void ResetDotValue(TargetData data)
    {
        currentDotValue = data.dot = 0;
        data.target.Release();
    }

    protected override void OnFrame()
    {
        if (currentTargetData is not { } followed || followed.target.OrNone() is not { } target) return;
        value = (1 - currentDotValue) / (1 - dotProduct.dotThreshold + Reach);
        PaintRings();
        ScaleRings();

        var inFocus = followed.dot > FocusThreshold;
        searchFill.Alpha = float.Lerp(searchFill.Alpha, inFocus ? FillAlpha : 0, Ease.Out(Math.Min(1, Clock.Delta / FillFadeTime)));
        if (inFocus) Focus(followed, target);
        else target.Release();
    }

    protected override void OnDisable()
    {
        searchFill.Alpha = 0;
        currentTargetData?.target.Release();
    }

    private void PaintRings()
    {
        var width = Math.Clamp(widthMinMax.X + (widthMinMax.Y * (1 - value)), widthMinMax.X, widthMinMax.Y);
        outerRingImage.BorderWidth = innerRing.BorderWidth = width;
        outerRingImage.Colour = innerRing.Colour = centreDot.Colour =
            Colour.Lerp(borderPresets[1].colour, borderPresets[0].colour, Math.Clamp(value, 0, 1));
    }

    private void ScaleRings()
    {
        currentScale = Math.Clamp(radiusMinMax.X + (radiusMinMax.Y * value), radiusMinMax.X, radiusMinMax.Y);
        var (wanted, step) = (new Vector3(currentScale), Math.Clamp(Clock.Delta * lerpSpeed, 0, 1));
        outerRing.LocalScale = Vector3.Lerp(outerRing.LocalScale, wanted, step);
        searchFill.Transform.LocalScale = Vector3.Lerp(outerRing.LocalScale, wanted, step);
    }

    private void Focus(TargetData followed, BaseFindObject target)
    {
        onTargetFocused.Raise();
        searchFill.FillAmount = target.HeldShare;

        // A full ring is not enough: a hold completes only once it is past its duration.
        if (target.isInteracted) ResetDotValue(followed);
    }
}
