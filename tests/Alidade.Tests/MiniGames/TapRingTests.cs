/*
 * Checks the tap timer on its own, without a game around it. Run builds a ring and a target on a
 * canvas and binds the callbacks before Init. The tests then advance the host by seconds or frames
 * and read the reports or the progress.
 */
using Tarvic.TapTimer;

namespace Alidade.Tests.MiniGames;

public sealed class TapRingTests
{
    private readonly List<string> reports = [];
    private TapTimer ring = null!;

    [Fact]
    public void A_cycle_has_one_success_and_any_number_of_failures()
    {
        // The ring shrinks from 400 in a second, and so lies in the band of 200 to 120 from 0.5 s to 0.7 s.
        using var host = Run(cycle: 1);
        // Leaving out the frames each press takes, the fingers fall at 0.2, 0.5, 0.55, 0.75 and
        // 1.45 s. The third is in the band but follows the success and is not reported; the last
        // is in the next cycle's band.
        foreach (var pause in new[] { 0.2f, 0.3f, 0.05f, 0.2f, 0.7f })
        {
            host.Seconds(pause);
            InputFeed.FingerDown(0, Screen.Centre);
            host.Frames();
            InputFeed.FingerUp(0);
            host.Frames();
        }

        Assert.Equal(["fail", "success", "fail", "success"], reports);
    }

    [Fact]
    public void A_cycle_that_reaches_exactly_its_length_restarts()
    {
        // With a cycle of two frames the progress must alternate between 0 and 0.5. A restart one
        // frame late would add a third value.
        using var host = Run(cycle: 2 * TestHost.FrameTime);
        HashSet<float> seen = [];
        for (var i = 0; i < 6; i++)
        {
            host.Frames();
            seen.Add(ring.ProgressValue());
        }

        Assert.Equal([0, 0.5f], seen.Order());
    }

    private TestHost Run(float cycle) => TestHost.Run(scene =>
    {
        var panel = Staging.Canvas(scene).Child("Panel").Sized(400, 400);
        // The target is 200 wide with a border of 40 on both sides, which gives the band from 200
        // down to 120.
        ring = panel.Add(new TapTimer
        {
            tapTimer = new(0, cycle),
            validStateColours = [Colour.Black, Colour.White],
            uiParent = panel.Box,
            shapeRadius = panel.Child("Target").Sized(200, 200).Add(new Ring { BorderWidth = 40 }),
            progressShape = panel.Child("Progress").Sized(400, 400).Add(new Ring { BorderWidth = 4 }),
        });
        ring.onTimerUpdate.Bind(ring.UpdateProgressRing);
        ring.onTapSuccess.Bind((_, _) => reports.Add("success"));
        ring.onTapFail.Bind((_, _) => reports.Add("fail"));
        ring.Init();
    });
}
