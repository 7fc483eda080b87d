namespace Alidade.Engine;

/// <summary>
/// Scrolls a content box, which hangs from its top edge, by drag or wheel. In a stack it is as tall as its content, up to a limit.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IMeasured
{
    private const float Friction = 5;

    private float velocity;
    private float? draggedFrom;

    public required Box Content { get; init; }
    public float MaxHeight { get; set; } = Screen.Height;

    /// <summary>Others that are shown in its place in turn, such as the pages of a card: it is as tall as the tallest content of all.</summary>
    public IReadOnlyList<ScrollView> ShownInTurnWith { get; set; } = [];

    /// <summary>1 at the top of the content, 0 at its end.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - (Offset / Range) : 1;
        set => (velocity, Offset) = (0, (1 - value) * Range);
    }

    float IMeasured.NaturalWidth => Layout.ContentWidth(Content.Object);

    private float Range => Math.Max(0, Content.Size.Y - Box.Size.Y);

    private float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = Math.Clamp(value, 0, Range) };
    }

    float IMeasured.HeightAt(float width) =>
        Math.Min(MaxHeight, ShownInTurnWith.Append(this).Max(each => Layout.ContentHeight(each.Content.Object, width)));

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (velocity, draggedFrom) = (0, pointer.Position.Y);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = pointer.Position.Y - (draggedFrom ?? pointer.Position.Y);
        (draggedFrom, Offset) = (pointer.Position.Y, Offset + moved);
        if (Clock.UnscaledDelta > 0) velocity = moved / Clock.UnscaledDelta;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => draggedFrom = null;

    void IWheelHandler.OnWheel(float distance) => velocity += distance * Friction;

    protected override void OnCreate()
    {
        this.Add(new TouchArea());
        this.Add(new ClipMask());
        Content.Object.Add(new DrawingCache());
    }

    protected internal override bool IsAtRest => velocity == 0 && draggedFrom is null;

    protected override void OnFrame()
    {
        // A finger that rests before it lifts throws nothing.
        var friction = draggedFrom is null ? Friction : 6 * Friction;
        if (draggedFrom is null) Offset += velocity * Clock.UnscaledDelta;
        velocity *= MathF.Exp(-friction * Clock.UnscaledDelta);
        if (MathF.Abs(velocity) < 5 || Offset <= 0 && velocity < 0 || Offset >= Range && velocity > 0) velocity = 0;
    }

    protected override void OnDisable() => (velocity, draggedFrom) = (0, null);
}
