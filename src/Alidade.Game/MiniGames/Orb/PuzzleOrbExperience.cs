using Tarvic.VFX;

namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>Fits the puzzle orb into its location: the back buttons, and the bloom of its opening.</summary>
public sealed class PuzzleOrbExperience : MiniGameController
{
    public required PuzzleOrb puzzleOrb;
    public required TarvicPostProcessUtility postProcessUtility;

    public void SetBackButton() => TakeOverBackButtons();

    public void SetPuzzlePostProcessing(float weight)
    {
        Log.Info(FormattableString.Invariant($"PuzzleOrbPostProcess : {weight}"));
        postProcessUtility.TweenVolumeAfter(0, TarvicPostProcessUtility.PuzzleOrbBloom, weight, 0.25f);
    }
}
