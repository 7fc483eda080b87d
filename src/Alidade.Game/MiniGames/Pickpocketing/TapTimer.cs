namespace Tarvic.Experiences.Pickpocketing;

/// <summary>Times an attempt and counts the taps that fall inside a window.</summary>
public class TapTimer : TarvicTween
{
    /// <summary>The seconds that the attempt has run (x) and may run (y).</summary>
    public Vector2 tapTimer;

    public int requiredTaps;

    /// <summary>Also the index of the stage being played.</summary>
    public int successfulTaps;

    public readonly Signal onValidTap = new();
    public readonly Signal onInvalidTap = new();

    /// <summary>Raised in every frame in which the attempt has run out.</summary>
    public readonly Signal onTimerReset = new();

    public bool IsWon => successfulTaps >= requiredTaps;

    public void UpdateTapTimer()
    {
        tapTimer.X += Clock.Delta;
        if (tapTimer.X > tapTimer.Y) onTimerReset.Raise();
    }

    public bool CheckTapValidity(float currentValue, Vector2 validValues)
    {
        var isValid = validValues.X <= currentValue && currentValue <= validValues.Y;
        if (isValid) successfulTaps++;
        (isValid ? onValidTap : onInvalidTap).Raise();
        return isValid;
    }
}
