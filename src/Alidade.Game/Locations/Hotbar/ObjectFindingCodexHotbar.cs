/*
 * Rebuilds the bar of codex buttons from the points of interest in this location and decides
 * whether anything is complete. Init copies the items out of SetItemPOIStates.itemPOI, so that
 * list must be filled first; SetHotBarItems then grades each item, spawns a button for each needed
 * one and, when none is missing, goes on to the modal or a toast. The bar isn't updated piecemeal:
 * a change in what is collected shows only after another rebuild.
 */
using Alidade.Game.Codex;
using Alidade.Game.Missions;
using Tarvic.Experiences;

namespace Alidade.Game.Locations;

/// <summary>A button for each item that the mission needs here. Each rebuild also announces a finished location or mission.</summary>
public sealed class ObjectFindingCodexHotbar : Component
{
    private const int NotNeeded = -1, Missing = 0, Collected = 1;

    public readonly List<CodexItemDefinition> locationItemData = [];
    /// <summary>
    /// Runs parallel to locationItemData, one state for each item, including those not needed.
    /// hotbarItems leaves the latter out, so its positions can differ.
    /// </summary>
    public readonly List<int> poiStates = [];
    public required Sprite codexItemDefaultIcon;
    public required SceneObject buttonsParent;
    public required Template hotbarItemTemplate;
    public readonly List<SceneObject> hotbarItems = [];
    public MissionManager? missionManager;
    public required SetItemPOIStates setItemPOIStates;
    public required IntelCollectedModalUI AllIntelModal;
    public required ModalFade fader;
    public required ModalAnimator animator;
    public required Toast_MissionCharacterUI Toast_AllDone, Toast_LocationDone;
    public required DragUpdater touchDragUpdater;
    public required CanvasGroupFade tutorialModalFade;

    public void Init()
    {
        missionManager = Singleton.Of<MissionManager>();
        if (missionManager is null)
        {
            Log.Error("No mission manager detected! : " + Object.Name);
            return;
        }

        locationItemData.Clear();
        foreach (var poi in setItemPOIStates.itemPOI)
        {
            // A point without an item is logged and skipped, so positions here can fall behind
            // those in itemPOI. Two points with the same item give two entries, and two buttons if
            // it is needed.
            if (poi.codexItem is { } item) locationItemData.Add(item);
            else Log.Error("Can't find codexItem on : " + poi.Object.Name);
        }

        SetHotBarItems();
    }

    public void SetHotBarItems()
    {
        poiStates.Clear();
        // The old buttons are destroyed before the list is cleared, as the list is what leads to
        // them; otherwise they would stay on the bar beside the new ones.
        hotbarItems.ForEach(button => button.Destroy());
        hotbarItems.Clear();
        foreach (var item in locationItemData)
        {
            var state = !item.IsRequired() ? NotNeeded : item.IsCollected() ? Collected : Missing;
            poiStates.Add(state);
            if (state != NotNeeded) SpawnCodexHotbarItem(state, item);
        }

        // An empty bar would be a bare frame.
        buttonsParent.SetActive(hotbarItems.Count > 0);
        // Only a missing item holds back the announcement; one that isn't needed does not. States
        // of -1, 1, 1 go on, while 1, 0 stops here.
        if (poiStates.Contains(Missing) || MissionManager.Instance.currentMission is not { } mission) return;
        if (mission.IsGathered())
        {
            AllIntelForMissionFound();
            // LookGate lets the view turn only while the drag updater is enabled, so the panorama
            // stays still behind the modal.
            touchDragUpdater.Disable();
        }
        else AllIntelForLocationFound();

        Log.Info("All intel gathered hook in here!");
    }

    /// <summary>
    /// SetHotBarItems passes only Missing or Collected, so anything but Missing means collected
    /// here. A missing item keeps its place on the bar, but with the default icon and a button that
    /// can't be pressed.
    /// </summary>
    public void SpawnCodexHotbarItem(int state, CodexItemDefinition item)
    {
        var entry = buttonsParent.Instantiate(hotbarItemTemplate);
        entry.Require<CodexItem>().ItemDetails = item;
        entry.Require<Button>().Interactable = state != Missing;
        entry.Require<Image>().Sprite = state != Missing ? item.ThumbnailSprite : codexItemDefaultIcon;
        hotbarItems.Add(entry);
    }

    public void AllIntelForMissionFound()
    {
        tutorialModalFade.FadeOut(0);
        AllIntelModal.Object.Show();
        fader.Show();
        animator.AnimateIn();
        AllIntelModal.CheckUpdates();
        Toast_AllDone.ShowToast(MissionManager.Instance.currentMission);
    }

    public void AllIntelForLocationFound() => Toast_LocationDone.ShowToast(MissionManager.Instance.currentMission);

    public void FindLocationItemList() { }

    public void CollectItem(CodexItemDefinition item) { }

    /// <summary>A key comes with a frame of its own.</summary>
    protected override bool IsAtRest => true;

    protected override void OnFrame()
    {
        // Space runs the whole of Init again, so a location that is already complete is announced
        // once more.
        if (Controls.WasPressed(Key.Space)) Init();
    }
}
