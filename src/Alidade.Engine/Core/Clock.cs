namespace Alidade.Engine;

/// <summary>Frame time in seconds, as the host reports it.</summary>
public static class Clock
{
    /// <summary>Forgives the rounding of summed frame times, so that a wait of whole frames does not take one more.</summary>
    internal const float Tolerance = 1e-5f;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, UnscaledNow) = (1, 0, 0, 0, 0);

    /// <summary>Lets time pass between frames.</summary>
    internal static void Pass(float seconds)
    {
        UnscaledNow += seconds;
        Now += seconds * Scale;
    }

    internal static void Advance(float seconds)
    {
        (UnscaledDelta, Delta) = (seconds, seconds * Scale);
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
