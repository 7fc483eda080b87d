/*
 * Runs the timed taps of pickpocketing, stage by stage. Init resets the count and must come before
 * ResetPickPocket, which closes the panel, then either gives the item or draws a new attempt,
 * moves the panel and opens it again. While enabled, OnFrame advances the timer, sizes the bar
 * from it and judges a new touch by the bar's width. The inherited successfulTaps links these
 * steps: it picks the Level and decides when the round is won.
 */
using Alidade.Game.Codex;
using Tarvic.Utility;

namespace Tarvic.Experiences.Pickpocketing;

/// <summary>The panel with the growing bar, and its round of stages. It is enabled only while a tap can count.</summary>
public sealed partial class PickPocketUI : TapTimer
{
    private const string PanelId = "pickPocketUI";

    public PickPocketingLayout layout = new();
    public CodexItemDefinition? codexItem;
    public List<Image> pips = [];
    public required Material mainIndicatorMaterial;
    public required Box indicatorArea;

    /// <summary>The panel, anchored to the area's lower left corner.</summary>
    public required Box parentRect;

    public Vector2 heightMinMax;
    public Vector2 widthMinMax;
    public required Group progressLineCanvasGroup;

    /// <summary>The bar, whose width is what a tap is judged by.</summary>
    public required Box progressLine;

    public Vector2 progressBarMinMax;
    public required CanvasGroupFade canvasGroupFade;
    public AutomaticCodexItem? automaticCodexViewer;
    public required SetItemPOIStates setItemPOIStates;
    public required BaseExperience baseExperience;
    public readonly Signal onPickPocketEnd = new();

    /// <summary>
    /// Read it only while successfulTaps is below the number of levels; after the last stage is won
    /// the index can lie past the end.
    /// </summary>
    public PickPocketingLevel Level => layout.levels[successfulTaps];

    public void Init()
    {
        // Keeps the whole panel inside the area: a panel 200 wide in an area of 1000 may have its
        // centre from 100 to 900.
        var (half, area) = (parentRect.SizeDelta / 2, indicatorArea.SizeDelta);
        (widthMinMax, heightMinMax) = (new(half.X, area.X - half.X), new(half.Y, area.Y - half.Y));
        SetMainIndicator(Neutral);
        successfulTaps = 0;
        mainIndicatorMaterial.SetFloat(Scale, Level.scaleValue);
    }

    /// <summary>Closes the panel, and then opens it for the next stage or gives the item.</summary>
    public IEnumerable<Wait> ResetPickPocket()
    {
        // Stops OnFrame, so that neither the timer nor a tap counts while the panel changes.
        Disable();
        yield return Wait.Seconds(1);
        ClosePickPocketUI();
        yield return Wait.Seconds(canvasGroupFade.fadeInOutTimer.Y);
        if (IsWon)
        {
            GiveItem();
            yield break;
        }

        // Draws before the bar is updated, so that it reopens at its least width with the new
        // duration already set.
        DrawAttempt();
        UpdateBar();
        StartTween("progressLine", FadeBar(1));
        SetPosition();
        OpenPickPocketUI();
    }

    public void SetPosition() => parentRect.Position =
        new Vector2(Chance.Between(widthMinMax.X, widthMinMax.Y), Chance.Between(heightMinMax.X, heightMinMax.Y)) - indicatorArea.Position;

    public void OpenPickPocketUI()
    {
        SetMainIndicator(Neutral);
        // The window has to be set for each stage, as it must match the values OnFrame judges by.
        mainIndicatorMaterial.SetFloat(ValidFrom, Level.validValues.X).SetFloat(ValidTo, Level.validValues.Y);
        var shown = canvasGroupFade.fadeInOutTimer.X;
        StartSequence(PanelId, new Sequence()
            .Insert(0, () => canvasGroupFade.FadeIn(0))
            .Insert(shown, mainIndicatorMaterial.FloatTo(Scale, Level.scaleValue, IndicatorTime))
            .Insert(shown + 0.5f, Enable));
    }

    /// <summary>
    /// Sharing the id with opening lets a close replace an opening under way, along with its
    /// pending Enable.
    /// </summary>
    public void ClosePickPocketUI() => StartSequence(PanelId, new Sequence().Insert(0, () => canvasGroupFade.FadeOut(0)));

    /// <summary>Stops the timer and everything that would start it again.</summary>
    public void Halt()
    {
        Disable();
        StopRoutines();
        KillAll();
    }

    protected override void OnFrame()
    {
        UpdateTapTimer();
        UpdateBar();
        if (Controls.FirstFinger is not { Phase: TouchPhase.Began } || TouchInputManager.instance.IsClickOverUIWithIgnores()) return;
        // The window is read before a hit raises successfulTaps. DrawAttempt then reads Level
        // afresh: the next stage after a hit, the same one after a miss. Once the round is won
        // there may be no such level, hence the check.
        CheckTapValidity(progressLine.SizeDelta.X, Level.validValues);
        if (!IsWon) DrawAttempt();
    }

    private void DrawAttempt() => tapTimer = new Vector2(0, Chance.Between(Level.tapTimeRange.X, Level.tapTimeRange.Y));

    /// <summary>
    /// With a bar from 0 to 400, one second of four gives 100. The lerp is not clamped, so
    /// tapTimer.Y must not be zero, and time past the limit widens the bar beyond its maximum.
    /// </summary>
    private void UpdateBar() =>
        progressLine.SizeDelta = new Vector2(float.Lerp(progressBarMinMax.X, progressBarMinMax.Y, tapTimer.X / tapTimer.Y), 0);

    private void GiveItem()
    {
        if (codexItem is null)
        {
            Log.Error("No item item for pickpocketing!");
            return;
        }

        Reward.Give(codexItem, baseExperience.onExperienceEnd, setItemPOIStates, ref automaticCodexViewer);
        // Cleared so that one item is given only once; a further win needs a new one set first.
        codexItem = null;
        onPickPocketEnd.Raise();
    }
}
