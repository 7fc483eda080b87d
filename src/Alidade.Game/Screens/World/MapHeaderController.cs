/*
 * Switches between the tracker, the map and the codex, and fades the header's tabs to match. Each
 * Swap method calls Activate for the header, records currentTab and shows or hides what belongs to
 * the tab. Tracker and map share this scene, while the codex is a scene of its own, loaded after a
 * fade. The first frame opens startingObject, then moves to the tracker if LoadWorldToTracker asks
 * for it.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Screens;

/// <summary>The parts of a tab that light up.</summary>
/// <param name="isActive">Whether the tab has ever been on. It stays set, so that a fade cut short is always taken up again.</param>
public record struct TitleObject(Label titleTextAsset, Image highlightLine, Image highlightBackground, bool isActive = false);

/// <summary>Switches between the tracker, the map and the codex.</summary>
public sealed class MapHeaderController : Component
{
    /// <summary>
    /// The first three are indexes into titleObjects, so that array must be ordered tracker, map,
    /// codex. NoTab equals none of them, so the first Activate is not skipped.
    /// </summary>
    private const int TrackerIndex = 0, MapIndex = 1, CodexIndex = 2, NoTab = 999;

    public required TitleObject[] titleObjects;
    public int startingObject = MapIndex;
    public int currentActive = NoTab;
    public float duration = 1;
    public Colour textOnColor = Colour.White;
    public Colour textOffColor = Colour.Black;
    public WorldMapToastManager? mapToastManager;
    public required TrackerToastManager trackerToastManager;
    public required SceneObject BackButton;
    public required ModalFade fader;

    /// <summary>None stands for the map.</summary>
    public SceneObject? currentTab;

    /// <summary>Never shown: it only marks that the codex is being opened.</summary>
    public required SceneObject CodexTab;

    public required SceneObject TrackerTab;
    public required ModalFade TrackerTutorialModal;

    private static SettingsStorage Settings => SettingsStorage.Instance;

    public void SetBackToTracker() => Settings.LoadWorldToTracker = true;

    public void SwapToTracker()
    {
        // A second press on the open tab stops here, so the toast is not shown again.
        if (currentTab == TrackerTab) return;
        Activate(TrackerIndex);
        TrackerTab.Show();
        currentTab = TrackerTab;
        CodexTab.Hide();
        // Forced on only while the flag is unset; the next line sets it, so later visits skip the
        // tutorial.
        if (!Settings.SeenTrackerTutorial) TrackerTutorialModal.ForceOn();
        Settings.SeenTrackerTutorial = true;
        trackerToastManager.ShowToast();
        Stage.Find<MapZoomPan>()?.SetDisabled();
        BackButton.Hide();
    }

    public void SwapToMap()
    {
        TrackerTab.Hide();
        Activate(MapIndex);
        currentTab = null;
        Stage.Find<MapZoomPan>()?.SetEnabled();
        mapToastManager?.ShowToast();
        trackerToastManager.HideToasts();
        BackButton.Show();
    }

    public void SwapToCodex()
    {
        if (currentTab == CodexTab) return;
        Activate(CodexIndex);
        currentTab = CodexTab;
        (Settings.InStoryCodex, Settings.InMissionCodex) = (true, false);
        // The fade starts now and DelayLoad waits for fader.lerptime, which gives the cover that
        // long before the scene changes.
        fader.Show();
        DelayLoad();
    }

    protected override void OnFirstFrame()
    {
        Activate(startingObject);
        TrackerTab.Hide();
        CodexTab.Hide();
        currentTab = null;
        // Without a map toast manager, setup ends here and LoadWorldToTracker is neither read nor
        // cleared.
        if (mapToastManager is null) return;
        if (!Settings.LoadWorldToTracker)
        {
            mapToastManager.ShowToast();
            return;
        }

        // Activate above has already marked the starting tab as having been on, so SwapToTracker
        // fades it off again although its own fade is cut here.
        StopRoutines();
        SwapToTracker();
        // Cleared once used, so the request serves a single entry.
        Settings.LoadWorldToTracker = false;
    }

    /// <summary>
    /// Going from the map (1) to the tracker (0), for example, stops the running fades, fades off
    /// each tab that has ever been on, then fades tab 0 on.
    /// </summary>
    private void Activate(int newTitle)
    {
        if (newTitle == currentActive) return;
        // Must come before the new fades start, or it would stop them too.
        StopRoutines();
        foreach (var (label, line, background, _) in titleObjects.Where(tab => tab.isActive)) TurnOff(label, line, background);

        // Routines run in the order of their start, so these fades have the last word on a tab that has just been told to fade off.
        ref var chosen = ref titleObjects[newTitle];
        // TitleObject is a struct, so chosen has to be a reference into the array; isActive set on
        // a copy would be lost.
        TurnOn(chosen.titleTextAsset, chosen.highlightLine, chosen.highlightBackground);
        (currentActive, chosen.isActive) = (newTitle, true);
    }

    private void TurnOn(Label label, Image line, Image background) => Turn(label, line, background, textOnColor, 1);

    private void TurnOff(Label label, Image line, Image background) => Turn(label, line, background, textOffColor, 0);

    private void Turn(Label label, Image line, Image background, Colour colour, float alpha)
    {
        StartRoutine(TextColorChange(label, colour));
        StartRoutine(ImageFade(line, alpha));
        StartRoutine(ImageFade(background, alpha));
    }

    /// <summary>
    /// This returns Ramp's sequence instead of yielding, so the starting colour is read at the
    /// call, before any new fade has changed it. The last step assigns the exact target colour.
    /// </summary>
    private IEnumerable<Wait> TextColorChange(Label label, Colour colour)
    {
        var start = label.Colour;
        return Ramp.AtOnce(duration, share => label.Colour = share == 1 ? colour : Colour.Lerp(start, colour, share));
    }

    /// <summary>
    /// Starts from the present alpha, so a fade cut at 0.4 goes on from 0.4 without a jump.
    /// </summary>
    private IEnumerable<Wait> ImageFade(Image image, float alpha)
    {
        var start = image.Alpha;
        return Ramp.AtOnce(duration, share => image.Alpha = float.Lerp(start, alpha, share));
    }

    private void DelayLoad() => this.LoadSceneAfter(fader.lerptime, SceneNames.Codex);
}
