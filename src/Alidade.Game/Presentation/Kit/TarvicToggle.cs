namespace Tarvic.UI;

/// <summary>An image in one of two states. One that starts off also starts deaf, until it is made interactable.</summary>
public sealed class TarvicToggle : Component
{
    public bool isInteractable;
    public bool startState;
    public required Image targetGraphic;
    public Sprite? selected, deselected;
    public float nonInteractableAlpha = 0.5f;

    /// <summary>Raised by switching on, and never by switching off.</summary>
    public readonly Signal onClick = new();

    private Colour Dimmed => Colour.White.WithAlpha(nonInteractableAlpha);

    public void ChangeState(bool state)
    {
        if (!isInteractable) return;
        (targetGraphic.Sprite, targetGraphic.Colour) = state ? (selected, Colour.White) : (deselected, Dimmed);
        if (state) onClick.Raise();
    }

    public void SetInteractable(bool state)
    {
        isInteractable = state;
        if (!state) targetGraphic.Colour = Dimmed;
    }

    protected override void OnFirstFrame()
    {
        isInteractable = startState;
        ChangeState(startState);
    }
}
