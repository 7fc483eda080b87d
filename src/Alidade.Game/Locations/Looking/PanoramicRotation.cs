/*
 * Turns dragging into pitch and yaw of the camera. In each frame with a finger down, OnFrame hands
 * the touch to TouchRotate, which tracks the swipe, raises its signals and passes a scaled step to
 * Turn; MouseRotate ends in Turn as well.
 */
namespace Tarvic.Camera;

/// <summary>Turns the camera so that the panorama follows a dragging finger.</summary>
public sealed class PanoramicRotation : Component
{
    private const int FrameRate = 60;
    private const float Pole = 90;

    public bool isMobileDebug;

    /// <summary>In degrees for each unit of movement.</summary>
    public float mouseSensitivity = 1, touchSensitivity = 1;

    public Vector3 currentRotation;
    public float damping = 1;
    public Vector2 swipeStartPos, swipeEndPos, swipeDelta;
    public float swipeThreshold;
    public readonly Signal onSwipeBegin = new();
    public readonly Signal onSwipeEnd = new();

    public void TouchRotate(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (swipeDelta, swipeStartPos) = (Vector2.Zero, touch.Position);
                break;
            case TouchPhase.Moved:
                (swipeEndPos, swipeDelta) = (touch.Position, touch.Position - swipeStartPos);
                // The start moves up after every step, so this measures the last movement, not the
                // whole swipe, and the signal can be raised several times in one drag.
                if (swipeDelta.Length() >= swipeThreshold) onSwipeBegin.Raise();
                currentRotation = new Vector3(-touch.Delta.Y, touch.Delta.X, 0) * touchSensitivity;
                // With both factors at 1, a delta of (4, 2) gives (-2, 4, 0), and negated a step
                // of 2 in pitch and -4 in yaw. A damping of 0 holds the view still.
                Turn(-currentRotation * Math.Clamp(damping, 0, 1));
                swipeStartPos = swipeEndPos;
                break;
            case TouchPhase.Ended:
                swipeDelta = Vector2.Zero;
                onSwipeEnd.Raise();
                break;
        }
    }

    public void MouseRotate()
    {
        currentRotation = new Vector3(Controls.MouseDelta.Y, -Controls.MouseDelta.X, 0) * mouseSensitivity;
        Turn(currentRotation);
    }

    protected override void OnFirstFrame() => App.TargetFrameRate = FrameRate;

    protected override bool IsAtRest => Controls.FirstFinger is null;

    protected override void OnFrame()
    {
        if (Controls.FirstFinger is { } finger) TouchRotate(finger);
    }

    /// <summary>Stops at the poles, beyond which the world would stand on its head.</summary>
    private void Turn(Vector3 step)
    {
        var angles = Transform.LocalAngles;
        // Pitch is made signed before it is clamped: 350 with a step of 5 becomes -10 and then -5,
        // whereas 355 would be clamped to 90. Yaw has no limit, so the view can go all the way
        // round.
        Transform.LocalAngles = new Vector3(Math.Clamp(Angles.Signed(angles.X) + step.X, -Pole, Pole), angles.Y + step.Y, angles.Z);
    }
}
