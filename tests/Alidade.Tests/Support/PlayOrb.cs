using Tarvic.DataAssets;
using Tarvic.Experiences.PuzzleOrb;
using Tarvic.FindObject;

namespace Alidade.Tests.Support;

/// <summary>Playing the puzzle orb by drags and taps, in any language.</summary>
public static class PlayOrb
{
    public static PuzzleOrb Orb => Stage.Find<PuzzleOrb>(includeInactive: true)!;

    /// <summary>Where a dial's face is drawn, or would be if the orb did not hide it.</summary>
    public static Vector2 DialPoint(string name) => SceneCamera.Main!.WorldToScreen(Orb.currentOrbData.DialNamed(name)!.Outward)!.Value;

    /// <summary>Drags the orb until a dial is well in view, round and then up or down, since a player may have tipped it far.</summary>
    public static Player BringRound(this Player player, string name)
    {
        var (orbit, position) = (Orb.touchPitchYaw, Orb.currentOrbData.DialNamed(name)!.position);
        var angles = orbit.Transform.LocalAngles;
        var (round, tip) = (Angles.Signed(position.Y - angles.Y), Angles.Signed(position.X - angles.X));
        var half = new Vector2(Math.Abs(round) > 45 ? round : 0, Math.Abs(tip) > 30 ? -tip : 0) / orbit.DegreesPerUnit / 4;
        for (var drags = 0; drags < 2 && half != Vector2.Zero; drags++) player.Drag(Screen.Centre - half, Screen.Centre + half).Wait(0.3f);
        return player;
    }

    public static Player TurnDial(this Player player, string name, int times = 1)
    {
        for (var i = 0; i < times; i++) player.BringRound(name).Tap(DialPoint(name)).Until(() => !Orb.dialRotating, "the dial to rest");
        return player;
    }

    /// <summary>Solves the puzzle from however its dials stand; the orb has just locked when this returns.</summary>
    public static Player SolveOrb(this Player player)
    {
        foreach (var move in OrbSolver.Solve(Orb.currentOrbData)!)
        {
            var dial = Orb.FindDial(move.Dial.name)!;
            for (var taps = 0; taps < DialPlacement.Steps && dial.Enabled && dial.rotationCount != move.Step; taps++) player.TurnDial(dial.Name);
        }

        return player;
    }

    /// <summary>From the panorama until the orb's item is shown.</summary>
    public static Player WinOrb(this Player player) => player.EnterGame<OrbPuzzleObject>().SolveOrb().UntilFind();
}
