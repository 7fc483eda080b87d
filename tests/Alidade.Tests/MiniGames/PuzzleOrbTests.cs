/*
 * Drives the dial puzzle on the orb by touch and reads its state as short strings: the dials the
 * light reaches, the dials that glow and the step of each dial. Most tests enter a real puzzle
 * through Enter, turn dials along the moves found by OrbSolver, and compare those strings before
 * and after. Two tests load a small hand-made layout instead, to send the light back to a dial it
 * has already passed. Turns and light take time, so the waits between taps and checks are part of
 * each test.
 */
using Alidade.Game.Locations;
using Tarvic.DataAssets;
using Tarvic.Experiences.PuzzleOrb;
using Tarvic.FindObject;
using static Alidade.Tests.Support.PlayOrb;

namespace Alidade.Tests.MiniGames;

/// <summary>Dials are named like squares: columns a, b, c from the left, and rows 1 to 3 from the top.</summary>
public class PuzzleOrbTests
{
    private const string Start = OrbPuzzleData.StartDial;

    /// <summary>
    /// Lists the dials in the order the light reaches them, so "b1 c1" means that one beam ends at
    /// b1 and the next at c1.
    /// </summary>
    private static string Beams => string.Join(' ', Orb.sphereLineRenderer.sections.Select(section => section.connectedDial.Name));
    private static string Glowing => string.Join(' ', Orb.orbDials.Where(dial => dial.hasGlow).Select(dial => dial.Name));
    /// <summary>
    /// One digit per dial, in the order of the dial list, so a single turn anywhere changes the
    /// string.
    /// </summary>
    private static string Steps => string.Concat(Orb.orbDials.Select(dial => dial.rotationCount));
    private static int LitPips => Orb.ui.pips.Count(pip => pip.Alpha == 1);

    [Theory]
    [InlineData("lantern-quay", "dark-beacon", 40)]
    [InlineData("salt-market", "physicians-cure", 33)]
    [InlineData("copyists-hall", "forged-chart", 25)]
    [InlineData("palace-garden", "dry-fountain", 50)]
    [InlineData("coppersmiths-yard", "clipped-coin", 10)]
    [InlineData("star-terrace", "stolen-hour", 64)]
    public void Each_orb_is_won_by_touch_and_cannot_be_left_before_its_item_is_shown(string location, string mission, int item)
    {
        using var player = Enter(location, mission).SolveOrb();
        var solved = Steps;
        // The orb is already solved, so this tap on the dial that sends the last beam must not
        // turn it; the comparison with the solved steps below proves that.
        player.Tap(DialPoint(Orb.sphereLineRenderer.sections[^1].startDial.Name));
        // The wait ends as soon as the player could leave by either button, and by that moment the
        // item must already be unlocked.
        player.Until(() => player.CanTap("back")() || player.CanTap("close")());
        Assert.True(CodexItemCollectionStatus.Instance.IsUnlockedByID(item));
        Assert.Equal((solved, Orb.ui.pips.Count, 1f), (Steps, LitPips, Orb.ui.progressFill.FillAmount));
        Assert.True(Vector2.Distance(Screen.Centre, DialPoint("keyhole")) < 1);

        player.CloseFind();
        Assert.Empty(PlayLocation.LivePoints.OfType<OrbPuzzleObject>());
        Assert.True(player.CanTap("vision")() && player.CanTap("settings")());
        Assert.All(Stage.FindAll<PostVolume>(), volume => Assert.Equal(0, volume.Weight));
    }

    [Fact]
    public void An_orb_that_holds_the_last_intel_leads_on_to_the_mission()
    {
        using var player = Player.Starts(() =>
        {
            Saved.Language("ar");
            Saved.CurrentMission("dark-beacon");
            // Item 40 is the one this orb holds, so winning it completes the required intel and
            // opens the way to the mission.
            Saved.Collected(Saved.Mission("dark-beacon").RequiredIntel.Where(item => item.Number != 40));
        });
        player.JumpToLocation("lantern-quay").WinOrb().CloseFind().Wait(2).ViewMission();
    }

    [Fact]
    public void Turning_a_dial_breaks_the_light_from_there_on_until_it_is_turned_back()
    {
        using var player = Enter();
        Assert.Equal(("b1", Start, 1), (Beams, Glowing, LitPips));

        SolveUpTo(player, "c3").Wait(0.3f);
        // The light reaches c3, but c3 does not glow because it passes nothing on. Four beams
        // light four pips, and the bar below is filled to 4 of 6.
        Assert.Equal(("b1 c1 c2 c3", $"{Start} b1 c1 c2", 4), (Beams, Glowing, LitPips));
        Assert.Equal(4 / 6f, Orb.ui.progressFill.FillAmount, 0.001f);
        var onTheOrb = Orb.sphereLineRenderer.sections.SelectMany(section => section.beam.Points);
        // Points are measured from the orb's centre, so a length equal to the radius means that
        // the beam follows the surface and does not cut through the orb.
        Assert.All(onTheOrb, point => Assert.Equal(Orb.sphereLineRenderer.sphereRadius, point.Length(), 0.001f));

        // The light stops at b1, the first dial that is out of place, whatever c2 further on is
        // doing.
        player.TurnDial("b1").TurnDial("c2", times: 2).Wait(0.3f);
        Assert.Equal(("b1", Start, 1), (Beams, Glowing, LitPips));
        // With this turn b1 stands two steps from where it was solved, as c2 does, and both let
        // the light through again. The start dial is turned 1 + 3 = 4 times, a full round, and
        // sends it to a2 in between.
        player.TurnDial("b1").TurnDial(Start);
        Assert.Equal("a2", Beams);
        player.TurnDial(Start, times: 3);
        Assert.Equal("b1 c1 c2 c3", Beams);
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_winning_turn_wins_nothing_and_the_next_try_starts_afresh()
    {
        using var player = Enter();
        // The move before the last in the solution is taken as the winning one; the final entry is
        // never played here.
        var (fresh, last) = (Steps, OrbSolver.Solve(Orb.currentOrbData)![^2]);
        // Taps - 1 turns leave the dial one tap short. The plain tap then starts the last turn and
        // back follows at once, while the wait of four seconds would let a late win show itself.
        SolveUpTo(player, last.Dial.name).TurnDial(last.Dial.name, last.Taps - 1).Tap(DialPoint(last.Dial.name)).Tap("back").Wait(4);
        Assert.False(Orb.codexItem!.IsCollected());

        player.EnterGame<OrbPuzzleObject>().Wait(0.3f);
        Assert.Equal((fresh, "b1", Start, 1, false), (Steps, Beams, Glowing, LitPips, Orb.dialRotating));
        player.SolveOrb().Until(Orb.codexItem!.IsCollected);
    }

    [Fact]
    public void A_beam_is_heard_when_a_turn_makes_it_and_not_while_the_orb_loads()
    {
        // The intro is opened without entering the game, so that listening can begin with the very
        // tap that starts the loading.
        using var player = Player.Starts(() => Saved.CurrentMission("dark-beacon")).JumpToLocation("lantern-quay")
            .OpenIntro(PlayLocation.LivePoints.OfType<OrbPuzzleObject>().Single());
        var heard = false;
        // Wraps a wait's condition so that the sound is looked for at each poll. Once heard it
        // stays heard, so a sound that ends before the wait does is not missed.
        Func<bool> Listening(Func<bool> until) => () =>
        {
            heard |= Stage.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Path == "audio/effects/beam-made.ogg");
            return until();
        };

        var (entered, loaded) = (Stage.Find<MinigameTutorialModalUI>()!.enterButtonText, 0f);
        // The condition adds one frame's time at each poll and so waits for about two seconds
        // while it listens.
        player.Tap(entered).Until(Listening(() => (loaded += TestHost.FrameTime) > 2), "the orb to be loaded");
        Assert.Equal(("b1", false), (Beams, heard));

        player.BringRound(Start).Tap(DialPoint(Start)).Until(Listening(() => !Orb.dialRotating), "the dial to rest");
        Assert.Equal(("a2", true), (Beams, heard));
    }

    [Fact]
    public void Only_a_tap_on_a_dial_that_can_be_seen_turns_it()
    {
        using var player = Enter();
        // The point of b1 is taken before the drag, because DialPoint gives a different place once
        // the orb has turned.
        var (fresh, view, panorama) = (Steps, DialPoint("b1"), PlayLocation.ViewAngles);

        player.Drag(view, view + new Vector2(60, -60)).Wait(0.4f);
        Assert.True(Vector2.Distance(view + new Vector2(60, -60), DialPoint("b1")) < 20, "The orb must follow the finger.");

        // A touch area on a canvas above the orb must swallow the tap on b1. It is removed before
        // the drags, which would otherwise not reach the orb.
        var sheet = Staging.Canvas(Stage.Scene, order: 50).Add(new TouchArea());
        player.Tap(DialPoint("b1"));
        sheet.Object.Destroy();

        // Two long drags turn c2 out of sight, so the tap at its projected point must not turn it.
        for (var drags = 0; drags < 2; drags++) player.Drag(new Vector2(900, 960), new Vector2(200, 960)).Wait(0.4f);
        player.Tap(DialPoint("c2")).Wait(0.4f);
        Assert.Equal((fresh, panorama), (Steps, PlayLocation.ViewAngles));

        // A shaky tap counts, and a second one during the turn does not.
        player.BringRound("c2");
        var dial = Orb.FindDial("c2")!;
        var (step, shaky) = (dial.rotationCount, DialPoint("c2"));
        // The finger moves 10 units and still counts as tapping. After 0.05 s the turn is running,
        // so the next tap falls within it.
        player.Drag(shaky, shaky + new Vector2(10, 0), frames: 2).Wait(0.05f);
        Assert.True(Orb.dialRotating);
        player.Tap(shaky).Wait(0.5f);
        // Steps run from 0 to 3, so a dial at 3 goes to 0. Had the second tap counted, the dial
        // would be one step further.
        Assert.Equal((step + 1) % 4, dial.rotationCount);
    }

    [Fact]
    public void A_dial_that_cannot_turn_rattles_and_comes_back_to_its_angle()
    {
        using var player = Enter();
        var (fresh, end) = (Steps, Orb.FindDial("keyhole")!);
        var angle = end.Transform.LocalAngles.Z;

        // The short wait catches the dial in mid-rattle, away from its angle.
        player.Tap(DialPoint("keyhole")).Wait(0.03f);
        Assert.NotEqual(angle, end.Transform.LocalAngles.Z, 1f);
        // Taps on the rattling dial and on a2 must neither shift the angle it returns to nor
        // change a step.
        player.Tap(DialPoint("keyhole")).Tap(DialPoint("a2")).Wait(0.6f);
        Assert.Equal(angle, end.Transform.LocalAngles.Z, 0.01f);
        Assert.Equal(fresh, Steps);
    }

    [Fact]
    public void An_orb_entered_again_is_drawn_whole_from_its_first_frame()
    {
        using var player = Player.Starts(() => Saved.CurrentMission("clipped-coin"));
        // Each frame is drawn as well as stepped, so that what happens to the meshes during
        // drawing really takes place in this test.
        player.RunFrame = step =>
        {
            step();
            player.Compositor.Draw(540, 960);
        };

        // Left, the orb's meshes are let go while the panorama is drawn without them.
        player.JumpToLocation("coppersmiths-yard").EnterGame<OrbPuzzleObject>().Wait(1).Tap("back").Wait(1);
        player.EnterGame<OrbPuzzleObject>().Wait(2);
        using var first = player.Shot();

        // A drag over the backdrop, there and back, turns the orb and draws it afresh where it was.
        var (from, to) = (new Vector2(60, 300), new Vector2(66, 300));
        player.Drag(from, to, frames: 2).Drag(to, from, frames: 2).Wait(2);
        using var fresh = player.Shot();
        var differ = first.Pixels.Zip(fresh.Pixels).Count(pair => pair.First != pair.Second);
        Assert.True(differ < 100, $"The first frame differs from a fresh drawing in {differ} pixels.");
    }

    [Fact]
    public void A_dial_that_the_light_has_curled_back_to_still_works()
    {
        using var player = Enter();
        Orb.LoadPuzzleLayout(Ring(closes: false));
        // Four turns bring each dial back to its first step, so the light must run as at the
        // start, though b is reached twice.
        player.Wait(0.1f).TurnDial("c", times: 4).TurnDial("b", times: 4);
        Assert.Equal("a b c b", Beams);
    }

    [Fact]
    public void Light_that_runs_in_a_ring_stops_after_one_round()
    {
        using var player = Enter();
        Orb.LoadPuzzleLayout(Ring(closes: true));
        // After a, b and c the light returns to b, whose second connection would send it on to c
        // again. The path must end there, or it would never stop.
        Assert.Equal("a b c b", Beams);
    }

    private static Player Enter(string location = "lantern-quay", string mission = "dark-beacon") =>
        Player.Starts(() => Saved.CurrentMission(mission)).JumpToLocation(location).EnterGame<OrbPuzzleObject>().Wait(0.3f);

    /// <summary>
    /// Plays the solution up to the named dial, which keeps its step along with those after it. A
    /// name that the solution lacks would play every move. The puzzle must have a solution, or the
    /// loop throws.
    /// </summary>
    private static Player SolveUpTo(Player player, string untouched)
    {
        foreach (var (dial, taps) in OrbSolver.Solve(Orb.currentOrbData)!.TakeWhile(move => move.Dial.name != untouched))
            player.TurnDial(dial.name, taps);
        return player;
    }

    /// <summary>Start, a, b, c and back to b, which sends it round again if the ring closes.</summary>
    private static OrbPuzzleData Ring(bool closes)
    {
        // The index gives the start dial its own pattern and the others the L, and spaces them at
        // 0, 36, 72 and 108.
        string[] names = [Start, "a", "b", "c"];
        static DialPlacement Place(string name, int i) =>
            new() { name = name, pattern = i == 0 ? OrbDial.OrbPattern.start : OrbDial.OrbPattern.L, position = new(0, 36 * i) };
        static DialConnection Link(string from, string to) => new() { sender = from, receiver = to, recieverValidRotations = [0] };
        return new OrbPuzzleData
        {
            startPosition = new Vector2(0, 90),
            dials = [.. names.Select(Place)],
            layout =
            [
                new() { dialName = Start, connections = [Link(Start, "a")] },
                new() { dialName = "a", connections = [Link(Start, "b")] },
                new() { dialName = "b", connections = closes ? [Link("a", "c"), Link("c", "c")] : [Link("a", "c")] },
                new() { dialName = "c", connections = [Link("b", "b")] },
            ],
        };
    }
}
