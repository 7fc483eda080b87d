using Tarvic.Camera;

namespace Tarvic.FindObject;

/// <summary>A point that is tapped, not held.</summary>
public class TapOpenObject : BaseFindObject
{
    public override void OnInteract() { }

    public override void OnFirstInteraction() => MarkFirstInteraction();

    public override void OnInteractionComplete() { }
}

/// <summary>A tap point that leads to a mini-game. Its first interaction hands the game its item and opens the game's intro.</summary>
public abstract class MiniGameTapPoint : TapOpenObject
{
    public PanoramicRotation? panoramicRotation;

    public override void OnInteractionComplete() => MarkComplete();

    protected void OpenIntro(int gameIndex) => minigameTutorialModalUI?.OpenModal(gameIndex);
}
