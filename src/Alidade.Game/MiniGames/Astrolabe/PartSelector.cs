namespace Tarvic.Experiences.Astrolabe;

/// <summary>A part's button: shows whether the part is the selected one, and whether its stars are lit.</summary>
public sealed class PartSelector : Component
{
    public required Astrolabe astrolabe;
    public required int partIndex;
    public readonly Signal<bool> onSelectedChanged = new();
    public readonly Signal<bool> onLitChanged = new();

    private bool isSelected;
    private bool isLit;

    protected override void OnLateFrame()
    {
        Follow(ref isSelected, astrolabe.currentPart == partIndex, onSelectedChanged);
        Follow(ref isLit, astrolabe.astrolabeParts[partIndex].orbs is [{ activeState: true }, ..], onLitChanged);
    }

    private static void Follow(ref bool shown, bool now, Signal<bool> changed)
    {
        if (shown != now) changed.Raise(shown = now);
    }
}
