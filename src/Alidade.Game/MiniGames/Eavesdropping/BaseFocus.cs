namespace Tarvic.Experiences.Eavesdropping;

/// <summary>A slider, the target that is hidden on it, and how far apart the two are.</summary>
public sealed class OverrideValue
{
    public string id = "";
    public bool onTarget;
    public Vector2 minMax = new(0, 1);
    public float sliderTarget;

    /// <summary>The share of the slider's range, on each side of the target, over which <see cref="value"/> changes.</summary>
    public float thresholdAsPercentage = 0.1f;

    public required Slider slider;

    /// <summary>0 at the target, 1 at the edge of the band and beyond it.</summary>
    public float value;

    public float currentThreshold;

    public float Band => (slider.Max - slider.Min) * thresholdAsPercentage;
    public float Distance => MathF.Abs(sliderTarget - slider.Value);
}

/// <summary>One slider of the eavesdropping game and the effect that it drives.</summary>
public class BaseFocus : TarvicTween
{
    public const float OnTargetBelow = 0.2f;

    public required OverrideValue overrideValue;

    protected Slider Slider => overrideValue.slider;

    public virtual void Init()
    {
        (Slider.Interactable, Slider.Min, Slider.Max) = (true, overrideValue.minMax.X, overrideValue.minMax.Y);
        overrideValue.sliderTarget = AnyValue();
        Slider.Value = AnyValue();
        StartRoutine(LeaveTheBand());
        UpdateVolume();
    }

    public virtual void UpdateVolume()
    {
        overrideValue.currentThreshold = overrideValue.Distance;
        overrideValue.value = Math.Clamp(overrideValue.currentThreshold / overrideValue.Band, 0, 1);
        overrideValue.onTarget = overrideValue.value < OnTargetBelow;
    }

    public virtual void OnFullyFocused() { }

    /// <summary>Stops whatever still runs and takes the effect away.</summary>
    public virtual void End()
    {
        StopRoutines();
        KillAll();

        // A finger may still be on the slider, and would bring the effect back.
        Slider.Interactable = false;
    }

    private float AnyValue() => Chance.Between(Slider.Min, Slider.Max);

    private IEnumerable<Wait> LeaveTheBand()
    {
        while (overrideValue.Distance <= overrideValue.Band)
        {
            Slider.Value = AnyValue();
            yield return Wait.Frame;
        }
    }
}
