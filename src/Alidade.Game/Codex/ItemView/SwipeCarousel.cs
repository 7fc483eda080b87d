/*
 * Turns pages by comparing where a press began with where it ended. A long enough sweep changes
 * currentIndex, StartSnap works out where the container must lie for that page, and OnFrame eases
 * it there. CanUpdate gates all of this, and is switched together with the mask and the pips. The
 * caller sets imageCount before EnableCarousel.
 */
using System.Globalization;

namespace Alidade.Game.Codex;

/// <summary>Pages of pictures side by side, turned by a swipe, with a pip for each.</summary>
public sealed class SwipeCarousel : Component, IPressHandler
{
    private const float RestingPipAlpha = 0.6f;
    private const float SnapDistance = 0.1f;

    public int imageCount;
    public required Box container;
    public float spacing = 2000;
    public float snapSpeed = 10;
    public float swipeThreshold = 50;
    public int currentIndex;
    public required ClipMask mask;
    public SceneObject? PipParentObject;
    public required Sprite PipActive, PipInactive;
    public bool CanUpdate;

    private Vector2 touchStart;
    private Vector2 targetPosition;
    private bool isSnapping;

    /// <summary>
    /// Looked up at the first read and then kept, even when empty, so a pip parent assigned later
    /// goes unnoticed.
    /// </summary>
    private List<Image> pipImages => field ??= PipParentObject?.FindAll<Image>(includeInactive: true) ?? [];

    public void EnableCarousel()
    {
        (currentIndex, targetPosition, container.Position, isSnapping) = (0, Vector2.Zero, Vector2.Zero, false);
        SetOn(true);
        ShowPips();
        Log.Info(imageCount.ToString(CultureInfo.InvariantCulture));
    }

    public void DisableCarousel()
    {
        // The modal's close look picks its picture by this index, so it must point at the first
        // one while there is no paging.
        currentIndex = 0;
        SetOn(false);
    }

    public void StartSnap()
    {
        // Page 2 at a spacing of 2000 puts the container at X -4000.
        if (CanUpdate) (targetPosition, isSnapping) = (container.Position with { X = -currentIndex * spacing }, true);
    }

    /// <summary>Does nothing: the pips follow the page by themselves.</summary>
    public static void SetPipVisual() { }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (CanUpdate) touchStart = pointer.Position;
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!CanUpdate) return;
        var swept = pointer.Position.X - touchStart.X;
        // The next picture lies on the side that the reading goes on to, and a swipe draws it in from there.
        var onward = Layout.RightToLeft ? 1 : -1;
        // Reading left to right, a sweep of -80 gives -1 * -1, one page on; +80 on page 0 gives
        // -1, which is clamped to 0. Clamp throws if its upper bound is below 0, so imageCount
        // must be at least 1 while the carousel is on.
        if (Math.Abs(swept) >= swipeThreshold) currentIndex = Math.Clamp(currentIndex + (onward * Math.Sign(swept)), 0, imageCount - 1);
        StartSnap();
        ShowPips();
    }

    /// <summary>
    /// True exactly when OnFrame would return at once, so the two conditions must change together.
    /// </summary>
    protected override bool IsAtRest => !CanUpdate || !isSnapping;

    protected override void OnFrame()
    {
        if (!CanUpdate || !isSnapping) return;
        // Covers a share of what is left: at a speed of 10, a frame of 0.02 s moves a fifth of the
        // way. The clamp keeps a frame longer than 0.1 s from overshooting.
        container.Position = Vector2.Lerp(container.Position, targetPosition, Math.Clamp(Clock.Delta * snapSpeed, 0, 1));
        if (Vector2.Distance(container.Position, targetPosition) < SnapDistance) (container.Position, isSnapping) = (targetPosition, false);
    }

    protected override void OnDisable() => SetOn(false);

    private void SetOn(bool on)
    {
        CanUpdate = mask.Enabled = on;
        PipParentObject?.SetActive(on);
    }

    private void ShowPips()
    {
        foreach (var (index, pip) in pipImages.Index())
        {
            (pip.Sprite, pip.Alpha) = index == currentIndex ? (PipActive, 1) : (PipInactive, RestingPipAlpha);
            pip.Object.SetActive(index < imageCount);
        }
    }
}
