/*
 * Plays the pickpocketing timing bar through a simulated player, with a new game for each test
 * case. A round begins when the bar becomes enabled and ends when it is disabled, so the tests
 * wait on that flag to follow the rounds. They check the hits and misses, the steadiness of the
 * panel, leaving at various moments, and that the drawn gold agrees with the range in which a tap
 * counts.
 */
using SkiaSharp;
using Tarvic.DataAssets;
using Tarvic.FindObject;
using static Alidade.Tests.Support.PlayStealth;

namespace Alidade.Tests.MiniGames;

public sealed class PickpocketingTests : IDisposable
{
    private readonly Player player = Player.Starts(() => Saved.CurrentMission("short-measure"));
    private readonly CodexItemDefinition item;

    public PickpocketingTests()
    {
        player.JumpToLocation("salt-market").EnterGame<PickPocketingOrb>();
        item = TimingBar.codexItem!;
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void Misses_and_time_outs_cost_nothing_and_three_good_taps_win()
    {
        // One hit is followed by a miss on either side of the window: 30 below its lower bound and
        // 5 above its upper one.
        player.TapInWindow().TapBarAt(TimingBar.Level.validValues.X - 30).TapBarAt(TimingBar.Level.validValues.Y + 5);
        // The bar is left to appear and vanish without a tap, which makes the time-out. The one
        // lit pip must survive it and both misses.
        player.Until(() => TimingBar.Enabled).Until(() => !TimingBar.Enabled, "a time-out");
        Assert.Equal([1, 0, 0], TimingBar.pips.Select(pip => pip.Alpha));

        player.TapInWindow().TapInWindow().Wait(1.2f);
        Assert.False(player.CanTap("back")());
        Assert.True(TimingBar.baseExperience.Find<Particles>()!.IsPlaying);
        player.CloseFind();
        Assert.True(item.IsCollected());
        Assert.Empty(PlayLocation.LivePoints.OfType<PickPocketingOrb>());
    }

    [Fact]
    public void The_panel_keeps_its_height_from_round_to_round()
    {
        // Heights are rounded to whole units, so tiny layout differences between rounds do not
        // count as movement.
        List<float> heights = [];
        for (var round = 0; round < TimingBar.requiredTaps; round++)
        {
            player.Until(() => TimingBar.Enabled, "the bar");
            heights.Add(MathF.Round(TimingBar.parentRect.Position.Y));
            player.TapInWindow().Until(() => !TimingBar.Enabled, "the hit");
        }

        Assert.Single(heights.Distinct());
    }

    [Theory]
    [InlineData("before the start", 0.1f)]
    [InlineData("before the first stage", 1)]
    [InlineData("while the panel opens", 1.9f)]
    [InlineData("while the bar grows", 3)]
    [InlineData("after a hit", 0.5f)]
    [InlineData("after a hit", 1.5f)]
    [InlineData("after a miss", 1)]
    public void Back_stops_everything_and_the_next_play_starts_afresh(string when, float seconds)
    {
        // For the other cases the wait runs from entering the game, and their text merely names
        // the moment.
        if (when == "after a hit") player.TapInWindow();
        if (when == "after a miss") player.TapInWindow().TapBarAt(0);
        player.Wait(seconds).Tap("back");

        // Entering again at once is what gives a leftover the chance to act.
        player.EnterGame<PickPocketingOrb>();
        var entered = Clock.Now;
        player.Until(() => TimingBar.Enabled, "the bar");
        // A sequence left over from the first visit would bring up the bar too early, so the time
        // is bounded from below as well as above.
        Assert.InRange(Clock.Now - entered, 2.3, 2.6);
        Assert.Equal([0, 0, 0], TimingBar.pips.Select(pip => pip.Alpha));
        player.WinPickpocketing();
        Assert.True(item.IsCollected());
    }

    [Fact]
    public void The_gold_is_drawn_exactly_where_a_tap_counts()
    {
        player.Until(() => TimingBar.Enabled, "the bar").Screenshot("timing-window");
        using var shot = SKBitmap.Decode(Path.Combine(TestHost.ArtifactsFolder, "screens", "timing-window.png"));
        // The step is the number of screen units in one pixel of the shot. It also serves to turn
        // the bar's height upside down, since bitmap rows count from the top and screen heights
        // from the bottom.
        var (middle, step) = (TimingBar.progressLine.ScreenBounds.Centre, Screen.Width / shot.Width);
        // Each golden pixel in the bar's row gives the width of a bar that would end there: twice
        // its distance from the middle. With a step of 2 and a middle of 540, pixel 300 has its
        // centre at 601 and gives 122.
        var goldWidths = Enumerable.Range(0, shot.Width)
            .Where(x => shot.GetPixel(x, (int)((Screen.Height - middle.Y) / step)) is { Red: > 140, Blue: < 110 })
            .Select(x => 2 * MathF.Abs(((x + 0.5f) * step) - middle.X))
            .Where(width => width is > 100 and < PickPocketingLevel.LongestBar)
            .ToList();

        // An edge that is off by one pixel changes the width by two, hence the tolerance of 2 *
        // step.
        Assert.Equal(TimingBar.Level.validValues.X, goldWidths.Min(), 2 * step);
        Assert.Equal(TimingBar.Level.validValues.Y, goldWidths.Max(), 2 * step);
    }
}
