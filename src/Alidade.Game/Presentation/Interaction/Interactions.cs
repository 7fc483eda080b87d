namespace Tarvic.Interaction;

/// <summary>An object that can be triggered once, and then not again until it is re-armed.</summary>
public abstract class BaseInteraction : Component
{
    public bool isInteracted;
    public readonly Signal onInteraction = new();

    public virtual void OnInteraction()
    {
        if (isInteracted) return;
        isInteracted = true;
        onInteraction.Raise();
    }

    public void SetIsInteracted(bool state) => isInteracted = state;
}

/// <summary>Fires on every tap, unless it is told to stay triggered.</summary>
public class BasicInteraction : BaseInteraction
{
    public bool overrideIsInteracted;

    public override void OnInteraction()
    {
        base.OnInteraction();
        isInteracted = overrideIsInteracted;
    }

    public void SetOverrideIsInteracted(bool state) => overrideIsInteracted = state;
}

public sealed class ToggleInteraction : BaseInteraction
{
    public bool isToggle;

    public override void OnInteraction()
    {
        isToggle = !isToggle;
        base.OnInteraction();
        isInteracted = false;
    }
}
