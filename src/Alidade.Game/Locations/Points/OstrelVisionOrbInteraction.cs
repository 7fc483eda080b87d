using Alidade.Game.Codex;
using Alidade.Game.Locations;
using Tarvic.Experiences;
using Tarvic.VFX;

namespace Tarvic.FindObject;

/// <summary>A vision orb, which gives up its item when the view has rested on it long enough.</summary>
public sealed class OstrelVisionOrbInteraction : BaseFindObject
{
    public required OstrelVision ostrelVision;
    public SetItemPOIStates? setItemPOIStates;
    public AutomaticCodexItem? automaticCodexViewer;
    public ObjectFindingCodexHotbar? objectFindingCodexHotbar;

    public override void OnInteract() => Hold();

    public override void OnFirstInteraction() => MarkFirstInteraction();

    public override void OnInteractionComplete()
    {
        MarkComplete();
        if (codexItem is null) return;
        objectFindingCodexHotbar ??= Stage.Find<ObjectFindingCodexHotbar>(includeInactive: true)!;
        setItemPOIStates ??= Stage.Find<SetItemPOIStates>(includeInactive: true)!;

        // A signal of its own: the one that the viewer holds may be the end of a mini-game won earlier.
        var viewClosed = new Signal();
        viewClosed.Add(ostrelVision.StartCompletedCheck);
        viewClosed.Add(objectFindingCodexHotbar.Init);
        Reward.Give(codexItem, viewClosed, setItemPOIStates, ref automaticCodexViewer);
    }
}
