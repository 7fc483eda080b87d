namespace Tarvic.FindObject;

/// <summary>A point that is held, and shows its hold on a ring of its own.</summary>
public sealed class CircleProgressObject : BaseFindObject
{
    public required Ring progressBar;

    public override void OnInteract()
    {
        Hold();
        progressBar.FillAmount = HeldShare;
    }

    public override void OnFirstInteraction() => MarkFirstInteraction();

    public override void OnInteractionComplete() => MarkComplete();
}
