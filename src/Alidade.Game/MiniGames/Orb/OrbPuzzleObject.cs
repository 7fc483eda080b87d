using Tarvic.Experiences.PuzzleOrb;

namespace Tarvic.FindObject;

/// <summary>The tap point of the puzzle orb.</summary>
public sealed class OrbPuzzleObject : MiniGameTapPoint
{
    private const int GameIndex = 1;

    public required PuzzleOrbExperience puzzleOrbExperience;

    public override void OnFirstInteraction()
    {
        MarkFirstInteraction();
        if (codexItem is null) return;
        Log.Info(codexItem.id);
        puzzleOrbExperience.puzzleOrb.codexItem = codexItem;
        OpenIntro(GameIndex);
    }

    public void FailedTap() { }
}
