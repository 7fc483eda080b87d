namespace Alidade.Engine;

/// <summary>Raises a signal when its box is clicked, and gives a little while it is pressed.</summary>
public sealed class Button : Component, IClickHandler, IPressHandler
{
    private const float PressedScale = 0.97f;

    private Vector3? restingScale;

    public Signal Clicked { get; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is a whole backdrop, or whose scale something else animates.</summary>
    public bool GivesWhenPressed { get; set; } = true;

    void IClickHandler.OnClick() => Clicked.Raise();

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable || !GivesWhenPressed) return;
        restingScale = Transform.LocalScale;
        Transform.LocalScale *= PressedScale;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnCreate() => this.Add(new TouchArea());

    protected override void OnDisable() => LetGo();

    /// <summary>Returns to its resting size.</summary>
    internal void LetGo()
    {
        if (restingScale is { } scale) Transform.LocalScale = scale;
        restingScale = null;
    }
}
