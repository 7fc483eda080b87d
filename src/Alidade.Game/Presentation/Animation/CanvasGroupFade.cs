namespace Tarvic.UI;

/// <summary>
/// Fades a panel without ever deactivating it. It starts or stops taking touches as the fade is started, before any delay.
/// </summary>
public sealed class CanvasGroupFade : TarvicTween
{
    public const string FadeInId = "modalFadeIn";
    public const string FadeOutId = "modalFadeOut";

    public float alpha = 1;
    public bool isInteractable = true;
    public bool blockRaycasts;

    /// <summary>The seconds that fading in (x) and out (y) take.</summary>
    public Vector2 fadeInOutTimer;

    public Group? canvasGroup;
    public readonly Signal onFadeIn = new();
    public readonly Signal onFadeOut = new();

    private Group Faded => canvasGroup ??= this.Require<Group>();

    public void FadeIn(float delay) => StartSequence(FadeInId, Fade(delay, shown: true, fadeInOutTimer.X, onFadeIn));

    public void FadeOut(float delay) => StartSequence(FadeOutId, Fade(delay, shown: false, fadeInOutTimer.Y, onFadeOut));

    public Sequence SetFade(float delay, float fadeValue, float fadeTime) =>
        new Sequence().Insert(delay, Faded.FadeTo(fadeValue, fadeTime));

    protected override void OnFirstFrame() =>
        (Faded.Alpha, Faded.Interactable, Faded.BlocksTouches) = (alpha, isInteractable, blockRaycasts);

    private Sequence Fade(float delay, bool shown, float duration, Signal ended) => SetFade(delay, shown ? 1 : 0, duration)
        .Insert(duration + delay, ended.Raise)
        .Insert(0, () => Faded.BlocksTouches = Faded.Interactable = shown);
}
