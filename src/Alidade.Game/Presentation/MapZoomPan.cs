namespace Alidade.Game.Presentation;

/// <summary>
/// Lets one finger drag its picture and two fingers zoom it, within its parent's rectangle, whose pivot must be its centre.
/// </summary>
public sealed class MapZoomPan : Component
{
    public float minScale = 0.5f;
    public float maxScale = 3;
    public float zoomSpeed = 0.005f;
    public float zoomSmooth = 10;
    public float panSmooth = 10;
    public float clampBufferX;
    public float clampBufferY;
    public bool disableInput;

    /// <summary>Starts centred and unzoomed each time it is enabled.</summary>
    public bool ImageInspection;

    private Vector2 lastPanPosition;
    private bool isPanning;
    private float targetScale = 1;
    private int touchCount;

    private Box target => Box;
    private Box viewport => Object.Parent!.Box;

    public void SetEnabled() => disableInput = false;

    public void SetDisabled() => (disableInput, isPanning) = (true, false);

    protected override void OnCreate() => targetScale = Transform.LocalScale.X;

    protected override void OnEnable()
    {
        if (ImageInspection) (targetScale, disableInput, Transform.LocalScale, target.Position) = (1, false, Vector3.One, Vector2.Zero);
    }

    protected override void OnDisable() => SetDisabled();

    /// <summary>With no finger down, once the zoom has eased to its target and the picture lies within its bounds.</summary>
    protected override bool IsAtRest => Controls.Touches.Count == 0 && (disableInput || touchCount == 0) &&
        Math.Abs(Transform.LocalScale.X - targetScale) < 1e-4f && target.Position == GetClampedPosition(target.Position);

    protected override void OnFrame()
    {
        if (!disableInput)
        {
            HandlePan();
            HandleZoom();
        }

        if (Controls.WasPressed(Key.R)) ResourcesSceneManager.Instance.LoadScene(SceneNames.MainMenu);
        if (Controls.WasPressed(Key.T)) ResourcesSceneManager.Instance.LoadScene(SceneNames.World);
        target.Position = GetClampedPosition(target.Position);
    }

    /// <summary>A scene holds the picture for its own cards, but knows nothing of the settings that open over it.</summary>
    private static bool IsCoveredAt(Vector2 point) => Display.TopAt(point)?.IsWithin(Stage.Scene) == false;

    private void HandlePan()
    {
        var touchesBefore = touchCount;
        touchCount = Controls.Touches.Count;
        if (Controls.Touches is not [var touch] || viewport.ScreenToLocal(touch.Position) is not { } point) return;

        // The finger left by a pinch starts a pan of its own, not one from where the first finger last was.
        if (touch.Phase == TouchPhase.Began || (touchesBefore > 1 && !touch.IsOver))
        {
            (lastPanPosition, isPanning) = (point, !IsCoveredAt(touch.Position));
        }
        else if (touch.Phase == TouchPhase.Moved && isPanning)
        {
            target.Position = GetClampedPosition(target.Position + point - lastPanPosition);
            lastPanPosition = point;
        }
        else if (touch.IsOver)
        {
            isPanning = false;
        }
    }

    private void HandleZoom()
    {
        if (Controls.Touches is [var one, var other] && !IsCoveredAt(one.Position) &&
            viewport.ScreenToLocal((one.Position + other.Position) / 2) is { } midpoint)
        {
            var spread = Vector2.Distance(one.Position, other.Position)
                - Vector2.Distance(one.Position - one.Delta, other.Position - other.Delta);
            var newTarget = Math.Clamp(targetScale * (1 + (spread * zoomSpeed)), minScale, maxScale);
            target.Position = GetClampedPosition(target.Position + ((target.Position - midpoint) * ((newTarget / targetScale) - 1)));
            targetScale = newTarget;
        }

        var scale = float.Lerp(Transform.LocalScale.X, targetScale, Math.Clamp(Clock.Delta * zoomSmooth, 0, 1));
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private Vector2 GetClampedPosition(Vector2 desiredPosition)
    {
        var shown = target.Size * new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        var reach = Vector2.Max(Vector2.Zero, (shown - viewport.Size) / 2) + new Vector2(clampBufferX, clampBufferY);
        return Vector2.Clamp(desiredPosition, -reach, reach);
    }
}
