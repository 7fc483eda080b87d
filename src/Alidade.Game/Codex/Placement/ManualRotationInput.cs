using Tarvic.Utility;

namespace Tarvic.AR.Input;

/// <summary>Turns its target about the vertical as one finger moves across the screen.</summary>
public sealed class ManualRotationInput : Component
{
    public bool isUsingTouch;

    /// <summary>The target's yaw, in [0, 360).</summary>
    public float currentRotation;

    public float targetRotation;
    public Transform? target;
    public Vector2 swipeDelta, swipeStartPos, swipeEndPos;

    /// <summary>The least movement in one frame that turns the target.</summary>
    public float swipeThreshold;

    public float mouseSpeedMultiplier = 8;
    public float smoothSpeed = 0.04f;

    public float ClampAngle(float angle) => Angles.Wrap(angle);

    protected override void OnFrame()
    {
        isUsingTouch = TouchInputManager.instance.isTouchInput;
        if (isUsingTouch && Controls.FirstFinger is { } finger) Follow(finger);
        target?.LocalAngles = target.LocalAngles with { Y = currentRotation };
    }

    private void Follow(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
            (swipeDelta, swipeStartPos) = (Vector2.Zero, finger.Position);
        else if (finger.Phase == TouchPhase.Moved && finger.Delta.Length() >= swipeThreshold)
            currentRotation = ClampAngle(currentRotation + (finger.Delta.X * mouseSpeedMultiplier * Clock.Delta));
    }
}
