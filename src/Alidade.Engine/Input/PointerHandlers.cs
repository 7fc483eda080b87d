namespace Alidade.Engine;

/// <summary>Where the pointer is and where it went down, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>Told of a press on its object or below it. The release comes to the same object, wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick();
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="distance">How far the content should move up, in screen units.</param>
    void OnWheel(float distance);
}
