namespace Alidade.Engine;

/// <summary>Reports how far the fingers move together, leaving out any that came down on the interface or before it was on.</summary>
public sealed class DragUpdater : Component
{
    private readonly HashSet<long> followed = [];

    /// <summary>Raised in each frame in which they move, with their mean movement in screen units.</summary>
    public Signal<Vector2> Dragged { get; } = new();

    public bool IsHeld => followed.Count > 0;

    protected internal override bool IsAtRest => Controls.Touches.Count == 0 && followed.Count == 0;

    protected override void OnFrame()
    {
        var movement = Vector2.Zero;
        for (var i = 0; i < Controls.Touches.Count; i++)
        {
            var touch = Controls.Touches[i];
            if (touch.IsOver) followed.Remove(touch.Id);
            else if (followed.Contains(touch.Id)) movement += touch.Delta;
            else if (touch.Phase == TouchPhase.Began && !WheelPinch.Owns(touch) && Display.TopAt(touch.Position) is null)
                followed.Add(touch.Id);
        }

        if (movement != Vector2.Zero) Dragged.Raise(movement / followed.Count);
    }

    protected override void OnDisable() => followed.Clear();
}
