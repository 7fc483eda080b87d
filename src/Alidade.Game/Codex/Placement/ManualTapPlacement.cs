using Tarvic.Utility;

namespace Tarvic.AR.Placement;

/// <summary>
/// Places the model at a tap on the room. A fresh touch counts only once it has lifted, alone and where it landed:
/// the first finger of a pinch or a drag looks just like it.
/// </summary>
public sealed class ManualTapPlacement : Component
{
    private const float Slack = 24;

    public required PlanePlacementAR planePlacement;

    private Vector2? landedAt;
    private long lastAskedInFrame;

    /// <summary>To be called in every frame with floor under the view. A touch that spans any other frame places nothing.</summary>
    public void LockAR()
    {
        if (Clock.Frame > lastAskedInFrame + 1 || Controls.Touches.Count != 1) landedAt = null;
        lastAskedInFrame = Clock.Frame;
        if (Controls.Touches.Count != 1 || Controls.FirstFinger is not { } finger) return;

        if (finger.Phase == TouchPhase.Began)
            landedAt = TouchInputManager.instance.IsClickOverUIWithIgnores() ? null : finger.Position;
        if (landedAt is not { } origin || Vector2.Distance(origin, finger.Position) > Slack) landedAt = null;
        else if (finger.Phase == TouchPhase.Ended) planePlacement.onObjectPlacement.Raise();
    }
}
