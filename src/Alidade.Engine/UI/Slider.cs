namespace Alidade.Engine;

/// <summary>A value chosen along the width of its box, from the left.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private bool held;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>Kept on the value's place by its anchors.</summary>
    public Box? Handle { get; init; }

    public Image? Fill { get; init; }

    /// <summary>Raised by every change, whether a finger or code made it.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Raised when the finger lets go.</summary>
    public Signal Released { get; } = new();

    public float Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Clamp(value, Min, Math.Max(Min, Max));
            ShowValue();
            if (field != old) Changed.Raise(field);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        held = Interactable;
        Follow(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (held && Interactable) Released.Raise();
        held = false;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        // The handle hangs over both ends of the track and can be taken hold of there too.
        this.Add(new TouchArea());
        Handle?.Add(new TouchArea());
        ShowValue();
    }

    private void Follow(PointerEvent pointer)
    {
        if (held && Interactable && Box.ScreenToLocal(pointer.Position) is { } local)
            Value = float.Lerp(Min, Max, (local.X / Box.Size.X) + Box.Pivot.X);
    }

    private void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
