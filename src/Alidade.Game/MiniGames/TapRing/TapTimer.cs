namespace Tarvic.TapTimer;

/// <summary>A ring that shrinks over and over, and is to be tapped while it lies on the border of a target ring.</summary>
public sealed class TapTimer : Component
{
    private const int Scatter = 500;

    /// <summary>Whether this cycle has had its success.</summary>
    public bool successfulTap;

    /// <summary>The seconds that the cycle has run (x) and lasts (y).</summary>
    public Vector2 tapTimer;

    /// <summary>Outside the band, then inside it.</summary>
    public List<Colour> validStateColours = [];

    public bool updateSelf;

    /// <summary>The widest (x) and the narrowest (y) that the ring may be for a tap to count.</summary>
    public Vector2 radiusMinMax;

    public Vector2 progressMinMax;
    public required Box uiParent;
    public required Ring shapeRadius;
    public required Ring progressShape;

    /// <summary>Each carries whether the ring is in the band, and the cycle's progress.</summary>
    public readonly Signal<bool, float> onTapSuccess = new(), onTapFail = new(), onTimerUpdate = new();

    public void Init()
    {
        uiParent.Position = new Vector2(Chance.Whole(-Scatter, Scatter), Chance.Whole(-Scatter, Scatter));
        uiParent.Object.Show();
        updateSelf = true;
    }

    public bool IsValidTap() => progressShape.Box.SizeDelta.X >= radiusMinMax.Y && progressShape.Box.SizeDelta.X <= radiusMinMax.X;

    public float ProgressValue() => tapTimer.Y > 0 ? tapTimer.X / tapTimer.Y : 0;

    public void UpdateProgressRing(bool isValid, float value)
    {
        progressShape.Box.SizeDelta = new Vector2(progressMinMax.Y * (1 - value));
        progressShape.Colour = validStateColours[isValid ? 1 : 0];
    }

    public void UpdateTapTimer()
    {
        // A tap is judged by the ring that the player saw, which is the one from before this step.
        var isValid = IsValidTap();
        if (tapTimer.X < tapTimer.Y)
        {
            tapTimer.X += Clock.Delta;
            onTimerUpdate.Raise(isValid, ProgressValue());
            if (tapTimer.X >= tapTimer.Y) (successfulTap, tapTimer.X) = (false, 0);
        }

        if (Controls.FirstFinger is not { Phase: TouchPhase.Began }) return;
        if (!isValid) onTapFail.Raise(false, ProgressValue());
        else if (!successfulTap)
        {
            successfulTap = true;
            onTapSuccess.Raise(true, ProgressValue());
        }
    }

    protected override void OnFirstFrame()
    {
        var targetWidth = shapeRadius.Box.SizeDelta.X;
        radiusMinMax = new Vector2(targetWidth, targetWidth - (2 * shapeRadius.BorderWidth));
        progressMinMax = new Vector2(0, progressShape.Box.SizeDelta.X);
    }

    protected override void OnFrame()
    {
        if (updateSelf) UpdateTapTimer();
    }
}
