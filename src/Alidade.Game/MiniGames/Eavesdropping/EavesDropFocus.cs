/*
 * Turns the slider's distance from its target into the sharpness of the speaker images.
 * UpdateVolume refreshes the base's value and passes its complement to the materials.
 * LerpToComplete glides a slider that is near enough onto the target, then asks EavesDropping
 * whether the whole game is won.
 */
namespace Tarvic.Experiences.Eavesdropping;

/// <summary>Blends the speakers from blurred to sharp. Its slider snaps to the target when it is let go close by.</summary>
public sealed class EavesDropFocus : BaseFocus
{
    public const string InputValue = "_InputValue";

    /// <summary>
    /// SnapReach is a share of the band: with a range of 0 to 1 and the default threshold of 0.1,
    /// it means within 0.045 of the target.
    /// </summary>
    private const float SnapReach = 0.45f, SnapTime = 0.5f;
    private const int Free = 0, Snapped = 1;

    public List<Image> focusImageTargets = [];

    /// <summary>Shown while the slider is snapped.</summary>
    public required Group canvasGroup;

    public required EavesDropping eavesdropping;
    public required Image handle;

    /// <summary>Free, then snapped.</summary>
    public List<Sprite> handleStates = [];

    public override void Init()
    {
        base.Init();
        SetFocusImageTargets(0);
    }

    public override void UpdateVolume()
    {
        base.UpdateVolume();
        SetFocusImageTargets(1 - overrideValue.value);
        // Only a fully shown group starts to fade, so calls during the fade do not start it again.
        if (canvasGroup.Alpha != 1 || overrideValue.value <= SnapReach) return;
        StartTween("unsnap", canvasGroup.FadeTo(0, SnapTime));
        handle.Sprite = handleStates[Free];
    }

    public void SetFocusImageTargets(float value)
    {
        foreach (var image in focusImageTargets) image.Material?.SetFloat(InputValue, value);
    }

    public void LerpToComplete()
    {
        if (overrideValue.value > SnapReach) return;
        // The slider is freed before HasFullFocus is added, because a win locks it again.
        StartSequence("sliderLerp", new Sequence()
            .Insert(0, () => (handle.Sprite, Slider.Interactable) = (handleStates[Snapped], false))
            .Insert(0, canvasGroup.FadeTo(1, SnapTime))
            .Insert(0, Tween.Of(this, () => Slider.Value, value => Slider.Value = value, overrideValue.sliderTarget, SnapTime))
            .Insert(SnapTime, () => Slider.Interactable = true)
            .Insert(SnapTime, eavesdropping.HasFullFocus));
    }

    public override void End()
    {
        base.End();
        (canvasGroup.Alpha, handle.Sprite) = (0, handleStates[Free]);
    }
}
