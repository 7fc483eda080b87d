using Tarvic.Experiences.Eavesdropping;

namespace Alidade.Game.MiniGames;

/// <summary>Bars that light one by one as a slider closes in, so that it can be set by eye alone. The last means on target.</summary>
public sealed class FocusGauge : Component
{
    /// <summary>As many as make the last one's share of the band the share that counts as on target.</summary>
    public const int BarCount = 5;

    public required OverrideValue Focus;
    public required List<Image> Bars;
    public required Colour Unlit, Near, OnTarget;

    /// <summary>Raised as the slider comes onto its target.</summary>
    public readonly Signal Found = new();

    private bool wasOnTarget;

    protected override void OnLateFrame()
    {
        if (Focus.onTarget && !wasOnTarget) Found.Raise();
        wasOnTarget = Focus.onTarget;
        for (var i = 0; i < Bars.Count; i++)
            Bars[i].Colour = Focus.onTarget ? OnTarget : Focus.value < 1 - ((float)i / Bars.Count) ? Near : Unlit;
    }
}
