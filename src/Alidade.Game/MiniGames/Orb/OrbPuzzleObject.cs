/*
 * Opens the puzzle orb's tutorial on the first tap, but only if the tap point holds an item, which
 * it first passes to the orb as the reward.
 */
using Alidade.Game.Locations;
using Tarvic.Experiences.PuzzleOrb;

namespace Tarvic.FindObject;

/// <summary>The tap point of the puzzle orb.</summary>
public sealed class OrbPuzzleObject : MiniGameTapPoint
{
    public required PuzzleOrbExperience puzzleOrbExperience;

    public override void OnFirstInteraction()
    {
        MarkFirstInteraction();
        if (codexItem is null) return;
        Log.Info(codexItem.id);
        puzzleOrbExperience.puzzleOrb.codexItem = codexItem;
        OpenIntro(MinigameTutorialModalUI.PuzzleOrbIndex);
    }

    public void FailedTap() { }
}
