namespace Alidade.Game.Presentation;

/// <summary>The steps of a routine that takes a share from 0 to exactly 1 over a time.</summary>
public static class Ramp
{
    /// <summary>The first step, which runs at once, applies a share of 0.</summary>
    public static IEnumerable<Wait> FromRest(float duration, Action<float> apply, Action? finish = null)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            apply(elapsed / duration);
            yield return Wait.Frame;
        }

        apply(1);
        finish?.Invoke();
    }

    /// <summary>The first step is already one frame along.</summary>
    public static IEnumerable<Wait> AtOnce(float duration, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            apply(Math.Min(1, elapsed / duration));
            yield return Wait.Frame;
        }

        apply(1);
    }
}
