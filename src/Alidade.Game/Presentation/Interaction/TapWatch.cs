using Tarvic.Utility;

namespace Alidade.Game.Presentation;

/// <summary>Tells a tap on the scene from a drag, a pinch and a touch on the interface, which all begin just like it.</summary>
public sealed class TapWatch
{
    /// <summary>Where the finger came down, for as long as its touch can still be a tap.</summary>
    private Vector2? origin;

    /// <summary>To be asked in every frame. True as a finger lifts, alone and where it landed.</summary>
    public bool SeesTap()
    {
        if (Controls.Touches.Count != 1 || Controls.FirstFinger is not { } finger)
        {
            Forget();
            return false;
        }

        if (finger.Phase == TouchPhase.Began) origin = TouchInputManager.instance.IsClickOverUIWithIgnores() ? null : finger.Position;
        if ((origin - finger.Position)?.Length() > PointerRouter.DragThreshold) Forget();
        return finger.Phase == TouchPhase.Ended && origin is not null;
    }

    /// <summary>The touch that is under way will be no tap.</summary>
    public void Forget() => origin = null;
}
