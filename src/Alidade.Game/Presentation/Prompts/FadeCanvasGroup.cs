namespace Tarvic.UI;

/// <summary>Fades a group's alpha and leaves its flags alone.</summary>
public class FadeCanvasGroup : Component
{
    public required Group canvasGroup;
    public float fadeTimer;
    public Tween? instantFade;

    /// <summary>An unplayed fade, for a sequence.</summary>
    public Tween Fade(float endValue) => canvasGroup.FadeTo(endValue, fadeTimer);

    public void InstantFade(float endValue)
    {
        instantFade?.Kill();
        instantFade = Fade(endValue).Play();
    }
}
