using Tarvic.FindObject;

namespace Alidade.Tests.Screens;

/// <summary>A screen on which nothing moves lets the host wait for input, and is not drawn again while it waits.</summary>
public class RestTests
{
    public static TheoryData<string> Screens => ["codex", "item view", "map", "location", "end screen"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_where_nothing_moves_comes_to_rest_and_is_not_drawn_again(string screen)
    {
        // At a location, the markers of all that a case needs there pulse, and lie beside the view.
        using var player = screen == "location"
            ? PlayLocation.StartsNeeding("salt-market", points => points)
            : Player.Starts(() => Saved.Finished(StoryDefinition.Load().missions));
        switch (screen)
        {
            case "codex": player.Tap("Begin").OpenCodexFromMenu().Wait(2); break;
            case "item view": player.Tap("Begin").OpenCodexFromMenu().OpenEntry(PlayCodex.Item("sandglass")).Wait(2); break;
            case "map": player.ReachMap().Wait(2); break;

            // Its vision orbs spin and pulse, faded out until the vision is on.
            case "location": player.JumpToLocation("salt-market").Wait(3); break;

            // Its prompt pulses a few times before it holds still.
            default: player.JumpTo(SceneNames.End).Wait(10); break;
        }

        Assert.NotEqual(TimeSpan.Zero, Runtime.Rest());
        var drawn = Enumerable.Range(0, 30).Select(_ =>
        {
            player.Wait(TestHost.FrameTime);
            return player.Compositor.Draw(540, 960);
        }).ToList();
        Assert.False(drawn[^1] || drawn[^2], $"The {screen} at rest was drawn in its last frames.");
        if (screen == "end screen") Assert.Equal(1, Display.Shown().Single(shown => shown.Graphic is Label { Value: "Tap or click to finish" }).Alpha);
    }

    [Fact]
    public void A_marker_that_pulses_in_the_view_keeps_the_screen_drawn()
    {
        using var player = PlayLocation.StartsNeeding("salt-market", points => points).JumpToLocation("salt-market");
        player.LookAt(PlayLocation.LivePoints.OfType<MiniGameTapPoint>().First()).Wait(1);
        Assert.Equal(TimeSpan.Zero, Runtime.Rest());
        Assert.True(Enumerable.Range(0, 3).All(_ => player.Wait(TestHost.FrameTime).Compositor.Draw(540, 960)), "The halo stood still.");
    }
}
