/*
 * Builds one tween per renderer for each fade, sets them all at time 0 of a new sequence and plays
 * it, after killing the sequence before. Renderers get their own material copies on the first
 * frame, so a fade called earlier reaches the uncopied materials.
 */
namespace Tarvic.Shaders;

/// <summary>Fades one named float or colour on the materials of some renderers. Without colours, the float starts at zero.</summary>
public sealed class FadeShaderValue : Component
{
    public List<Renderer?> myRenderers = [];
    public float fadeTimer;
    public Sequence? currentSequence;
    public float currentFadeFloat;
    public string fadeVariable = "";
    public int currentColourFade;
    public List<Colour> fadeColours = [];

    public void FloatFade(float endValue)
    {
        // Compares with the last target asked for, not the material's present value, so repeating
        // a target mid-fade leaves the running fade alone.
        if (endValue == currentFadeFloat) return;
        currentFadeFloat = endValue;
        FadeAll(material => material.FloatTo(fadeVariable, endValue, fadeTimer));
    }

    public void ColourFade(int endColour)
    {
        if (endColour == currentColourFade) return;
        currentColourFade = endColour;
        FadeAll(material => material.ColourTo(fadeVariable, fadeColours[endColour], fadeTimer));
    }

    public void KillSequence() => currentSequence?.Kill();

    protected override void OnFirstFrame()
    {
        foreach (var renderer in myRenderers.OfType<Renderer>())
        {
            renderer.Material = renderer.Material.Copy();
            // Agrees with currentFadeFloat, which also starts at 0, so a first FloatFade(0) has
            // nothing to do.
            if (fadeColours.Count == 0) renderer.Material.SetFloat(fadeVariable, 0);
        }
    }

    private void FadeAll(Func<Material, Tween> fade)
    {
        KillSequence();
        currentSequence = new Sequence();
        foreach (var renderer in myRenderers.OfType<Renderer>()) currentSequence.Insert(0, fade(renderer.Material));
        currentSequence.Play();
    }
}
