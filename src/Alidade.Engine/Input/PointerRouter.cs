namespace Alidade.Engine;

/// <summary>Turns the first finger into presses, drags and clicks on the nearest object that handles each.</summary>
public static class PointerRouter
{
    /// <summary>How far a finger may stray and still tap.</summary>
    public const float DragThreshold = 24;

    private const float WheelStep = 150;

    private static Gesture? gesture;

    /// <summary>The object whose click handlers a tap at this point would reach.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) =>
        HandlerAbove<IClickHandler>(Display.TopAt(point)) is { } target && target.Get<Button>() is not { Interactable: false }
            ? target
            : null;

    internal static void Reset() => gesture = null;

    internal static void Route()
    {
        if (gesture is null)
        {
            if (Controls.FirstFinger is { Phase: TouchPhase.Began } first) Begin(first);
            return;
        }

        if (Controls.Touches.Count > 1) gesture.Clickable = null;
        for (var i = 0; gesture is not null && i < Controls.Touches.Count; i++)
            if (Controls.Touches[i].Id == gesture.Finger) Follow(gesture, Controls.Touches[i]);
    }

    internal static bool Scroll(Vector2 point, float notches)
    {
        var list = HandlerAbove<IWheelHandler>(Display.TopAt(point));
        Send<IWheelHandler>(list, handler => handler.OnWheel(-notches * WheelStep));
        return list is not null;
    }

    private static void Begin(Touch touch)
    {
        var hit = Display.TopAt(touch.Position);
        gesture = new Gesture(touch.Id, touch.Position, HandlerAbove<IPressHandler>(hit), HandlerAbove<IDragHandler>(hit))
        {
            Clickable = ClickTargetAt(touch.Position),
        };
        if (TextField.Focused is { } field && field.Object != gesture.Pressed) field.Blur();
        Send<IPressHandler>(gesture.Pressed, handler => handler.OnPointerDown(new(touch.Position, touch.Position)));
    }

    private static void Follow(Gesture current, Touch touch)
    {
        if (touch.Phase == TouchPhase.Stationary) return;
        var pointer = new PointerEvent(touch.Position, current.Origin);
        if (touch.IsOver)
        {
            gesture = null;
            Send<IPressHandler>(current.Pressed, handler => handler.OnPointerUp(pointer));
            if (current.IsDragging) Send<IDragHandler>(current.Dragged, handler => handler.OnEndDrag(pointer));
            else if (touch.Phase == TouchPhase.Ended) Click(current.Clickable == ClickTargetAt(touch.Position) ? current.Clickable : null);
            return;
        }

        // Where nothing can be clicked there is no need to tell a drag from a shaky tap, and a slider follows at once.
        var threshold = current.Clickable is null ? 0 : DragThreshold;
        if (!current.IsDragging && Vector2.Distance(touch.Position, current.Origin) > threshold)
        {
            current.IsDragging = true;

            // A button under a finger that now scrolls its list is no longer being pressed.
            if (current.Pressed != current.Dragged) current.Pressed.OrNone()?.Get<Button>()?.LetGo();
            Send<IDragHandler>(current.Dragged, handler => handler.OnBeginDrag(pointer with { Position = touch.Position - touch.Delta }));
        }

        if (current.IsDragging) Send<IDragHandler>(current.Dragged, handler => handler.OnDrag(pointer));
    }

    private static void Click(SceneObject? target)
    {
        // With these lines a log tells how the player came to a fault.
        Log.Info($"Tapped {target?.ToString() ?? "nothing"}");
        Send<IClickHandler>(target, handler => handler.OnClick());
    }

    private static SceneObject? HandlerAbove<T>(Graphic? hit) where T : class
    {
        for (var node = hit?.Object; node is not null; node = node.Parent)
            if (node.Components.Any(component => component is T && component.IsRunning)) return Group.AllowsInteraction(node) ? node : null;
        return null;
    }

    /// <summary>The handlers are listed first, so that all hear of it even if one hides the object.</summary>
    private static void Send<T>(SceneObject? target, Action<T> notify)
    {
        if (target.OrNone() is not { } receiver) return;
        foreach (var handler in receiver.Components.Where(component => component.Enabled).OfType<T>().ToList()) notify(handler);
    }

    private sealed record Gesture(long Finger, Vector2 Origin, SceneObject? Pressed, SceneObject? Dragged)
    {
        public SceneObject? Clickable { get; set; }
        public bool IsDragging { get; set; }
    }
}
