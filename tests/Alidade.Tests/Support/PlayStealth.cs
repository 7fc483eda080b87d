using Tarvic.Experiences.Eavesdropping;
using Tarvic.Experiences.Pickpocketing;

namespace Alidade.Tests.Support;

/// <summary>Playing eavesdropping and pickpocketing by drags and taps, in any language.</summary>
public static class PlayStealth
{
    public static EavesDropping Eavesdropping => Stage.Find<EavesDropping>()!;

    public static PickPocketUI TimingBar => Stage.Find<PickPocketing>()!.pickPocketUI;

    /// <summary>Drags a slider's handle and lets it go.</summary>
    /// <param name="miss">How far from the target, as a share of the band, on the side that has room for it.</param>
    public static Player Slide(this Player player, BaseFocus mechanic, float miss = 0)
    {
        var focus = mechanic.overrideValue;
        var goal = focus.sliderTarget + (miss * focus.Band * (focus.sliderTarget < 0.5f ? 1 : -1));
        var track = focus.slider.Box.ScreenBounds;
        return player.Drag(focus.slider.Handle!.ScreenBounds.Centre, track.Centre with { X = track.Min.X + (goal * track.Size.X) });
    }

    /// <summary>Plays a started game until its item is shown.</summary>
    public static Player WinEavesdropping(this Player player)
    {
        // In its first frames a slider may still be drawing a start that is far enough from its target.
        player.Wait(0.5f);
        foreach (var mechanic in Eavesdropping.focusMechanics) player.Slide(mechanic);
        return player.UntilFind();
    }

    /// <summary>Waits until the bar grows to a width, and taps.</summary>
    public static Player TapBarAt(this Player player, float width) => player
        .Until(() => TimingBar.Enabled && TimingBar.progressLine.Size.X >= width, "the bar to grow")
        .Tap(Screen.Centre);

    public static Player TapInWindow(this Player player) =>
        player.TapBarAt((TimingBar.Level.validValues.X + TimingBar.Level.validValues.Y) / 2);

    /// <summary>Plays a started game until its item is shown.</summary>
    public static Player WinPickpocketing(this Player player)
    {
        player.Until(() => TimingBar.Enabled, "the bar");

        // A bar that is already past its window costs one try.
        for (var tries = 0; tries <= TimingBar.requiredTaps && !TimingBar.IsWon; tries++) player.TapInWindow();
        return player.UntilFind();
    }

    public static Player UntilFind(this Player player) => player.Until(player.CanTap("close"), "the item").Wait(0.4f);
}
