/*
 * Hands its codex item to the pickpocketing panel on the first interaction, before opening the
 * intro, so that the item is there when the round is won.
 */
using Alidade.Game.Locations;
using Tarvic.Experiences.Pickpocketing;

namespace Tarvic.FindObject;

/// <summary>The tap point that leads to pickpocketing.</summary>
public sealed class PickPocketingOrb : MiniGameTapPoint
{
    public required PickPocketing pickPocketing;

    public override void OnFirstInteraction()
    {
        base.OnFirstInteraction();
        pickPocketing.pickPocketUI.codexItem = codexItem;
        OpenIntro(MinigameTutorialModalUI.PickpocketingIndex);
    }

    public void OnInteractionRemove() { }
}
