namespace Tarvic.VFX;

/// <summary>The flash behind which one experience gives way to another.</summary>
public sealed class LumerisTransition : TarvicPostProcessUtility
{
    private const float EndShare = 0.65f;

    /// <summary>The seconds from the start until the volumes fade back. Below about 0.77 the end is raised before the peak.</summary>
    public float holdTransition;

    public readonly Signal onTransitionStart = new();
    public readonly Signal onTransitionPeak = new();
    public readonly Signal onTransitionEnd = new();

    public void Transition() => StartSequence("lumerisTransition", Flash(fallsAt: holdTransition)
        .Insert(0, onTransitionStart.Raise)
        .Insert(FlashPeak, onTransitionPeak.Raise)
        .Insert(EndShare * holdTransition, onTransitionEnd.Raise));
}
