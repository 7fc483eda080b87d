namespace Tarvic.AR.Placement;

/// <summary>
/// Places the model at a tap on the room. A fresh touch counts only once it has lifted, alone and where it landed:
/// the first finger of a pinch or a drag looks just like it.
/// </summary>
public sealed class ManualTapPlacement : Component
{
    public required PlanePlacementAR planePlacement;

    private readonly TapWatch taps = new();
    private long lastAskedInFrame;

    /// <summary>To be called in every frame with floor under the view. A touch that spans any other frame places nothing.</summary>
    public void LockAR()
    {
        if (Clock.Frame > lastAskedInFrame + 1) taps.Forget();
        lastAskedInFrame = Clock.Frame;
        if (taps.SeesTap()) planePlacement.onObjectPlacement.Raise();
    }
}
