namespace Alidade.Art;

/// <summary>Progress from 0 to 1 as a value passes from one bound to another.</summary>
internal static class Easing
{
    public static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    public static float Ease(float value, float from, float to)
    {
        var share = Ramp(value, from, to);
        return share * share * (3 - 2 * share);
    }
}
