namespace Alidade.Game.Presentation;

/// <summary>Scrolls a tall content box inside its own, with inertia, and with a rubber band beyond both ends.</summary>
public sealed class CustomScroller : Component, IDragHandler, IWheelHandler
{
    private const float StepsPerSecond = 60;
    private const float Stiffness = 0.1f;
    private const float RestingSpeed = 0.01f;

    /// <summary>Over a longer step, as in a frame that hangs, the spring would throw the content past its end.</summary>
    private const float LongestStep = 0.05f;

    public required Box content;
    public float scrollSensitivity = 1;

    /// <summary>The share of its speed that the content loses in a sixtieth of a second.</summary>
    public float decelerationRate = 0.135f;

    public float elasticity = 0.5f;
    public float snapBackSpeed = 8;

    private bool isDragging;
    private float lastDragY;
    private float velocityY;
    private double lastFrameTime;

    private Box viewport => Box;

    private float Offset
    {
        get => content.Position.Y;
        set => content.Position = content.Position with { Y = value };
    }

    /// <summary>From the content back to the nearer end of its range; zero inside it.</summary>
    private float WayBack => Math.Clamp(Offset, 0, Math.Max(0, content.Size.Y - viewport.Size.Y)) - Offset;

    public void OnBeginDrag(PointerEvent pointer) =>
        (velocityY, isDragging, lastDragY, lastFrameTime) = (0, true, pointer.Position.Y, Clock.UnscaledNow);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = (pointer.Position.Y - lastDragY) * scrollSensitivity / (1 + (Stiffness * Math.Abs(WayBack)));
        var elapsed = (float)(Clock.UnscaledNow - lastFrameTime);
        (lastDragY, lastFrameTime) = (pointer.Position.Y, Clock.UnscaledNow);
        Offset += moved;
        if (elapsed > 0) velocityY = moved / elapsed;
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    /// <summary>A push that coasts for just that distance.</summary>
    void IWheelHandler.OnWheel(float distance) => velocityY += distance * decelerationRate * StepsPerSecond;

    protected override bool IsAtRest => !isDragging && Math.Abs(velocityY) <= RestingSpeed && WayBack == 0;

    protected override void OnFixedStep()
    {
        if (isDragging) return;
        var step = Math.Min(Clock.UnscaledDelta, LongestStep);
        if (Math.Abs(velocityY) > RestingSpeed)
        {
            Offset += velocityY * step;
            velocityY *= MathF.Pow(1 - decelerationRate, step * StepsPerSecond);
        }

        if (WayBack == 0) return;
        velocityY = WayBack * snapBackSpeed;
        Offset += velocityY * step;
    }
}
