/*
 * Decides which points of interest can be found in the current location. SetPOIStates gathers them
 * from the children of poiParent, which must be set first, and shows or hides each by the state of
 * its item; ObjectFindingCodexHotbar later reads the resulting itemPOI. Apart from that,
 * ClickedPOI remembers one point, so that DisableCurrentPOI can take it away afterwards.
 */
using Alidade.Game.Locations;
using Tarvic.FindObject;
using Tarvic.VFX;

namespace Tarvic.Experiences;

/// <summary>Keeps exactly those points of interest live whose item the current mission still needs.</summary>
public sealed class SetItemPOIStates : Component
{
    public SceneObject? poiParent;
    public readonly List<BaseFindObject> itemPOI = [];
    public UnlockedItemSystem? unlockedItemSystem;
    public OstrelVision? ostrelVision;
    public MissionManager? missionManager;
    public ObjectFindingCodexHotbar? codexHotbar;
    public BaseFindObject? currentClickedPOI;

    public void SetPOIStates()
    {
        Log.Info("Setting POI states");
        missionManager = Singleton.Of<MissionManager>();
        if (missionManager is null)
        {
            Log.Error("Can't find mission manager on SetItemPOIStates");
            return;
        }

        itemPOI.Clear();
        // Children that aren't points give null, which OfType drops. Without a parent the list is
        // simply empty.
        itemPOI.AddRange((poiParent?.Children ?? []).Select(child => child.Get<BaseFindObject>()).OfType<BaseFindObject>());
        DisableCollectedPOIs();
        (ostrelVision ??= Stage.Find<OstrelVision>())?.UpdateOstrelVisionPips();
    }

    public void DisableCollectedPOIs()
    {
        foreach (var poi in itemPOI)
        {
            // A point without an item is disabled too, like one whose item is collected or not
            // required.
            if (poi.codexItem is { } item && item.IsRequired() && !item.IsCollected()) EnablePOI(poi);
            else DisablePOI(poi);
        }
    }

    public void DisablePOI(BaseFindObject poi)
    {
        // The flag matters beyond the hiding: DotProduct passes over interacted points when it
        // looks for the nearest.
        poi.isInteracted = true;
        poi.Object.Hide();
    }

    public void EnablePOI(BaseFindObject poi)
    {
        poi.isInteracted = false;
        poi.Object.Show();
    }

    public void ClickedPOI(BaseFindObject poi) => currentClickedPOI = poi;

    public void DisableCurrentPOI()
    {
        if (currentClickedPOI is not null) DisablePOI(currentClickedPOI);
        currentClickedPOI = null;
    }
}
