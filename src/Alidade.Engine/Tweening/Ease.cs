namespace Alidade.Engine;

/// <summary>Easings: each maps progress from 0 to 1 onto the share of the way covered.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    /// <summary>Quadratic, and the default of every tween.</summary>
    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));
}
