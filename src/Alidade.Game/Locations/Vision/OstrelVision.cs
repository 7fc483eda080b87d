using Tarvic.Camera;
using Tarvic.Experiences;
using Tarvic.FindObject;

namespace Tarvic.VFX;

/// <summary>The highlight vision, in which orbs show beside the tap points, and the pips that count the needed orbs.</summary>
public sealed class OstrelVision : TarvicPostProcessUtility
{
    private const int StillToFind = 0, Found = 1;
    private const float PipsDelay = 0.5f;

    public bool isActive;
    public required DotProduct dotProduct;
    public UnlockedItemSystem? unlockedItemSystem;
    public required SceneObject ostrelVisionButton;
    public required SetItemPOIStates setItemPOIStates;
    public required Box ostrelVisionCircle;
    public readonly Signal onOstrelVisionEnabled = new();
    public readonly Signal onOstrelVisionDisabled = new();
    public readonly Signal onOstrelVisionComplete = new();

    /// <summary>Raised at once on every switch, with the new state; the shown points change only at the flash's peak.</summary>
    public readonly Signal<bool> onOstrelVisionToggled = new();
    public CanvasGroupFade? ostrelVisionProgressCanvasGroup;

    /// <summary>One for each vision orb of the location, in their order.</summary>
    public List<Image> ostrelVisionPips = [];

    /// <summary>Still to find, then found.</summary>
    public List<Sprite> ostrelVisionPipSprites = [];

    public void ToggleOstrelVision(bool on)
    {
        isActive = on;
        onOstrelVisionToggled.Raise(on);
        var sequence = InsertWeight(Flash(fallsAt: 0.75f), FlashPeak, Saturation, on ? 1 : 0, 0.1f);
        if (on) sequence.Insert(FlashPeak, () => ostrelVisionProgressCanvasGroup?.FadeIn(PipsDelay));
        else sequence.Insert(0, HidePips);
        StartSequence("ostrelVisionTransition", sequence.Insert(FlashPeak, (on ? onOstrelVisionEnabled : onOstrelVisionDisabled).Raise));
    }

    public void UpdateOstrelVisionPips()
    {
        foreach (var pip in ostrelVisionPips) pip.Object.Hide();
        var orbs = setItemPOIStates.itemPOI.Where(poi => poi.type == BaseFindObject.FindObjectType.OstrelVision);
        foreach (var (orb, pip) in orbs.Zip(ostrelVisionPips))
        {
            if (orb.codexItem is not { } item || !item.IsRequired()) continue;
            var isFound = item.IsCollected();
            pip.Sprite = ostrelVisionPipSprites[isFound ? Found : StillToFind];
            pip.Object.Show();
            if (isFound) pip.Object.MoveToEnd();
        }

        ostrelVisionButton.SetActive(ostrelVisionPips.Exists(pip => pip.Object.IsActiveSelf));
    }

    public void StartCompletedCheck()
    {
        if (ostrelVisionPips.Exists(pip => pip.Object.IsActiveSelf && pip.Sprite == ostrelVisionPipSprites[StillToFind])) return;
        Log.Info("All pips collected!");
        onOstrelVisionComplete.Raise();
    }

    protected override void OnFirstFrame()
    {
        // The tap points stay in view: the vision is where a player looks for what the case still needs.
        onOstrelVisionDisabled.Add(() => dotProduct.FadeTargets(dotProduct.targetList, fadeOut: true));
        unlockedItemSystem = UnlockedItemSystem.instance;
        ostrelVisionCircle.SizeDelta = new Vector2(Screen.Size.Y > Screen.Size.X ? 500 : 400);
    }

    private void HidePips()
    {
        // Their fade-in may still be waiting out its delay, and would bring them back.
        ostrelVisionProgressCanvasGroup?.KillSequence(CanvasGroupFade.FadeInId);
        ostrelVisionProgressCanvasGroup?.FadeOut(0);
    }
}
