/*
 * Swaps a star's layers between their lit and unlit pictures when its part is judged, and fades
 * them one after another. On its first frame it applies the state it already holds and fades
 * itself in.
 */
namespace Tarvic.Experiences.Astrolabe;

public sealed record AstrolabeOrbPart(SpriteView spriteRenderer, Sprite? active, Sprite? inactive);

/// <summary>A star that rides on a part of the astrolabe, and lights while that part is aligned.</summary>
public sealed class AstrolabeOrb : TarvicTween
{
    private const float FadeTime = 0.5f;
    private const float LayerDelay = 0.15f;

    public bool activeState;
    public string partID = "";
    public List<AstrolabeOrbPart> parts = [];

    public void ChangeState(bool state)
    {
        foreach (var part in parts) part.spriteRenderer.Sprite = state ? part.active : part.inactive;
        activeState = state;
    }

    public void FadeOrb(float endValue)
    {
        var fade = new Sequence();
        // Layers start 0.15 s apart: the second of two fades from 0.15 s to 0.65 s.
        foreach (var (i, part) in parts.Index()) fade.Insert(i * LayerDelay, part.spriteRenderer.FadeTo(endValue, FadeTime));
        StartSequence("orbFade", fade);
    }

    protected override void OnFirstFrame()
    {
        ChangeState(activeState);
        FadeOrb(1);
    }
}
