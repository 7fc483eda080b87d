/*
 * Opens the eavesdropping tutorial on the first tap and hands over the tap point's item, without
 * which a win logs an error and gives no reward.
 */
using Alidade.Game.Locations;
using Tarvic.Experiences.Eavesdropping;

namespace Tarvic.FindObject;

/// <summary>The tap point that leads to eavesdropping.</summary>
public sealed class FocusPuzzleObject : MiniGameTapPoint
{
    public required EavesDropping eavesDropping;

    public override void OnFirstInteraction()
    {
        base.OnFirstInteraction();
        OpenIntro(MinigameTutorialModalUI.EavesdroppingIndex);
        eavesDropping.codexItem = codexItem;
    }

    public void OnInteractionRemove() { }
}
