namespace Tarvic.Experiences.Pickpocketing;

// How the bar, the indicator and the pips answer a tap or a time-out.
public sealed partial class PickPocketUI
{
    public const string Scale = "_Scale", Correct = "_Correct", Wrong = "_Wrong";

    /// <summary>The indicator draws its window from the very widths that are judged.</summary>
    public const string ValidFrom = "_ValidFrom", ValidTo = "_ValidTo";

    private const int Neutral = 0, Hit = 1, Miss = 2;
    private const float IndicatorTime = 0.25f, FadeTime = 0.5f;

    /// <summary>Shared by a miss and a time-out, so that the later one replaces the earlier.</summary>
    private const string RetryId = "failedTap";

    public void SuccessfulTap() => StartSequence("SuccessfulTap", Pause()
        .Insert(0, () => SetMainIndicator(Hit))
        .Insert(0.25f, UpdateProgressPip)
        .Insert(1, () => StartRoutine(ResetPickPocket())));

    public void FailedTap() => StartSequence(RetryId, Pause()
        .Insert(0, () => SetMainIndicator(Miss))
        .Insert(0.5f, () => tapTimer.X = 0)
        .Insert(0.5f, UpdateBar)
        .Insert(2, FadeBar(1))
        .Insert(2, () => SetMainIndicator(Neutral))
        .Insert(3, Enable));

    public void ResetTimer() => StartSequence(RetryId, Pause()
        .Insert(0.55f, () => tapTimer.X = 0)
        .Insert(0.6f, UpdateBar)
        .Insert(1, FadeBar(1))
        .Insert(1.5f, Enable));

    /// <param name="state">0 is neutral, 1 correct and 2 wrong.</param>
    public void SetMainIndicator(int state)
    {
        if (state is < Neutral or > Miss) return;
        new Sequence()
            .Insert(0, mainIndicatorMaterial.FloatTo(Correct, state == Hit ? 1 : 0, IndicatorTime))
            .Insert(0, mainIndicatorMaterial.FloatTo(Wrong, state == Miss ? 1 : 0, IndicatorTime))
            .Play();
    }

    public void UpdateProgressPip() => TintPip(successfulTaps - 1, Colour.White);

    public void ResetPips()
    {
        for (var i = 0; i < pips.Count; i++) TintPip(i, Colour.White.WithAlpha(0));
    }

    private void TintPip(int index, Colour colour) => StartTween("pip_" + index, pips[index].TintTo(colour, FadeTime));

    private Sequence Pause() => new Sequence().Insert(0, Disable).Insert(0, FadeBar(0));

    private Tween FadeBar(float alpha) => progressLineCanvasGroup.FadeTo(alpha, FadeTime);
}
