/*
 * Plays the astrolabe scene through simulated touches and checks how its parts turn, when they
 * count as aligned, and when completion and clicks follow. TurnTo is the usual way to place a
 * part: it works out the drag that brings the selected part to an offset from its target. Results
 * are read from the live scene objects and from the log. A Player is started for each test case
 * and has passed the instructions before the test begins.
 */
using Tarvic.Audio;
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Tests.Finale;

public sealed class AstrolabeDialTests : IDisposable
{
    private readonly Player player = Player.Starts().JumpTo(SceneNames.Astrolabe).ReadAstrolabeInstructions();

    private static Astrolabe Dials => Astrolabe.instance!;
    private static AstrolabeAlingment Alignment => Stage.Find<AstrolabeAlingment>()!;
    private static AstrolabePart Rete => Dials.astrolabeParts[0];

    /// <summary>
    /// Completion is read from the log by exact text, so a change in that message breaks the tests
    /// that count it.
    /// </summary>
    private int Completions => player.Logged.Count(entry => entry.Message == "Completed Constellation : Ferryman");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The first two drags cross the target and end 4.9 degrees past it, which lights the stars;
    /// the last two start on it and end 5.1 away, which does not. The tolerance thus lies between
    /// those figures.
    /// </summary>
    [Theory]
    [InlineData(30, -4.9f, true)]
    [InlineData(-30, 4.9f, true)]
    [InlineData(0, 5.1f, false)]
    [InlineData(0, -5.1f, false)]
    public void A_drag_is_judged_where_it_ends(float from, float to, bool lit)
    {
        TurnTo(from);
        TurnTo(to);
        Assert.All(Rete.orbs, orb => Assert.Equal(lit, orb.activeState));
    }

    /// <summary>
    /// The turn is drag length times frame time times the speed multiplier. Over 600 units that
    /// gives 600 / 60 * 14 = 140 degrees and 600 / 30 * 14 = 280, so these figures rest on a
    /// multiplier of 14.
    /// </summary>
    [Theory]
    [InlineData(60, 140)]
    [InlineData(30, 280)]
    public void A_drag_to_the_right_turns_by_its_length_and_the_frame_time(int framesPerSecond, float degrees)
    {
        var before = Rete.currentRot;
        InputFeed.FingerDown(0, new Vector2(200, 900));
        // Frame 0 moves the finger nowhere, so the loop runs one step more than the drag has
        // parts.
        for (var frame = 0; frame <= framesPerSecond; frame++)
        {
            InputFeed.FingerMoved(0, new Vector2(200 + (600f * frame / framesPerSecond), 900));
            Runtime.Step(1f / framesPerSecond);
        }

        Assert.Equal(degrees, Angles.Wrap(Rete.partTarget.LocalAngles.Y - before), 0.05f);
    }

    [Fact]
    public void Aligned_stars_lie_upright_on_their_marks_in_every_constellation()
    {
        // A fresh signal has no listeners, so aligning part after part here does not set off what
        // follows an alignment in play.
        Dials.onCheckAlignment = new Signal();
        for (var id = 0; id < Alignment.constellationDatas.Count; id++)
        {
            Alignment.LoadConstellation(id);
            foreach (var (index, part) in Dials.astrolabeParts.Index())
            {
                Dials.SwitchPart(index);
                TurnTo(0);
                var marks = Stage.FindAll<SpriteView>().FindAll(view => view.Object.Name == $"mark-{part.partID}");
                // Zip below stops at the shorter list without a word, so the counts are compared
                // first.
                Assert.Equal(marks.Count, part.partTarget.FindAll<AstrolabeOrb>().Count);
                foreach (var (orb, mark) in part.orbs.Zip(marks))
                {
                    Assert.Equal(0, Vector3.Distance(orb.Transform.Position, mark.Transform.Position), 0.01f);
                    Assert.Equal(1, orb.Transform.Up.Y, 0.001f);
                }
            }
        }
    }

    [Fact]
    public void No_part_begins_on_its_marks()
    {
        // The seed makes the 200 random starts the same in every run.
        Chance.Seed(1);
        for (var load = 0; load < 200; load++)
        {
            Alignment.LoadConstellation(0);
            Assert.All(Dials.astrolabeParts, part => Assert.False(RequirementOf(part).Accepts(part.currentRot)));
        }
    }

    [Fact]
    public void Completion_needs_both_parts_is_reported_once_and_leaves_the_asset_alone()
    {
        player.AlignPart("rete");
        Assert.Equal(0, Completions);

        // The tap and the further swipe come after completion, to show that neither reports it
        // again.
        player.AlignPart("alidade").Tap(Screen.Centre).SwipeAstrolabe(200);
        Assert.Equal(1, Completions);
        // Progress must not be written into the shared constellation data, or the next use of it
        // would begin partly solved.
        Assert.DoesNotContain(Alignment.constellationDatas[0].rotationRequirements, requirement => requirement.isCorrectRotation);
    }

    [Fact]
    public void A_turn_or_release_without_a_constellation_does_nothing()
    {
        Alignment.currentConstellationData = null;
        player.SwipeAstrolabe(200);
        Assert.Equal(0, Completions);
    }

    [Fact]
    public void Drags_on_a_button_the_help_or_the_settings_turn_nothing()
    {
        var (before, button) = (Rete.currentRot, Sight.TapPoint("rete")!.Value);
        player.Drag(button, button + new Vector2(60, 0));
        player.Tap("question").Wait(0.5f).SwipeAstrolabe(200).Tap("close").Wait(0.5f);
        player.Tap("settings").Wait(0.5f).SwipeAstrolabe(200);
        // One exact comparison covers all three drags, as any turn among them would leave a
        // different rotation.
        Assert.Equal(before, Rete.currentRot);
    }

    [Fact]
    public void Nothing_clicks_before_a_part_is_turned_for_a_new_constellation_or_a_newly_chosen_part()
    {
        Assert.Empty(Clicks);
        player.TapWhenReady("alidade").Wait(0.6f);
        Assert.Empty(Clicks);

        player.FindConstellation();
        // Copied because Clicks returns the audio manager's own list, which would otherwise be
        // compared with itself at the end.
        var turned = Clicks.ToList();
        Assert.NotEmpty(turned);
        player.Tap("Button").Until(() => Dials.currentPart == 0 && !player.Sees("Calibration")(), "the next constellation").Wait(1);
        player.TapWhenReady("alidade").Wait(0.6f);
        Assert.Equal(turned, Clicks);
    }

    [Fact]
    public void A_click_sounds_when_its_spacing_is_spent_and_nothing_is_carried_over()
    {
        var clicks = Clicks;
        clicks.Clear();
        // X is the turn left before the next click and Y the full spacing. Turning 2 leaves 1;
        // turning -2 counts by its size and spends it, and X restarts at 10, not 9.
        Dials.dialClickSpacing = new Vector2(3, 10);
        Dials.RotationClickChecker(2);
        Assert.Empty(clicks);

        Dials.RotationClickChecker(-2);
        Assert.Single(clicks);
        Assert.Equal(10, Dials.dialClickSpacing.X);
    }

    /// <summary>The click that sounds last; each new one takes the place of the one before.</summary>
    private static List<AudioTrack> Clicks =>
        Dials.localAudioManager.trackLists.Single(list => list.trackType == Dials.clickAudioTrack.trackType).tracks;

    /// <summary>
    /// Needs a loaded constellation that has a requirement for the part; the null checks are waived
    /// here.
    /// </summary>
    private static PartRotationRequirements RequirementOf(AstrolabePart part) =>
        Alignment.currentConstellationData!.RequirementOf(part.partID)!;

    /// <summary>Brings the selected part to some degrees from its target, in a drag of a single step.</summary>
    private void TurnTo(float offset)
    {
        var part = Dials.astrolabeParts[Dials.currentPart];
        // Takes the short way round: from 10 to a target of 350 is -20, not 340. The next line
        // divides by the multiplier and the frame time, which the game multiplies by, to get the
        // drag length.
        var degrees = Angles.Signed(RequirementOf(part).targetRotation + offset - part.currentRot);
        player.SwipeAstrolabe(degrees / Dials.mouseSpeedMultiplier / TestHost.FrameTime);
    }
}
