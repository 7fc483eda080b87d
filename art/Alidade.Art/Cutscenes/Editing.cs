using Alidade.Art.Scenery;

namespace Alidade.Art.Cutscenes;

/// <summary>Joins shots into a film.</summary>
internal static class Editing
{
    private const float Dissolve = 0.55f;

    /// <summary>Paints the shot that is running, dissolving into it from the one before.</summary>
    public static void Sequence(SKCanvas c, float time, params (float Start, Action<SKCanvas, float> Paint)[] shots)
    {
        var current = Array.FindLastIndex(shots, shot => shot.Start <= time);
        var shown = current == 0 ? 1 : Easing.Ease(time - shots[current].Start, 0, Dissolve);
        if (shown < 1)
            shots[current - 1].Paint(c, time);
        using (c.Faded(shown))
            shots[current].Paint(c, time);
    }
}
