using System.Diagnostics;
using System.Text.Json;
using Tarvic.FindObject;

namespace Alidade.Tests.WholeGame;

/// <summary>An action that is about to be made, with what it did and how long it took the last time round.</summary>
public sealed record Announcement(string Action, TimeSpan Duration, Progress Before, Progress After);

/// <summary>
/// The test assembly run as a program: it plays the same round of saving actions again and again in the given data folder,
/// and announces each on its output, so that <see cref="KillTests"/> can kill it in the middle of one.
/// </summary>
public static class EndlessSaver
{
    public const int ActionsPerRound = 8;

    /// <summary>The first round is slowed by the compiler, and the second is timed. The limit ends a process that nobody kills.</summary>
    private const int QuietRounds = 2, MostRounds = 100;

    public static void Main(string[] args)
    {
        using var player = Player.StartsIn(args.Single());
        var lastTime = new Announcement[ActionsPerRound];
        for (var round = 0; round < MostRounds; round++)
        {
            foreach (var (index, (name, act)) in Round(player).Index())
            {
                var before = Progress.Now;
                if (round >= QuietRounds) Console.WriteLine(JsonSerializer.Serialize(lastTime[index]));
                var watch = Stopwatch.StartNew();
                act();
                lastTime[index] = new Announcement(name, watch.Elapsed, before, Progress.Now);
                Assert.NotEqual(before, Progress.Now);
            }
        }
    }

    /// <summary>Plays up to the brink of each action, and leaves the last touch to the caller.</summary>
    private static IEnumerable<(string Name, Action Act)> Round(Player player)
    {
        var missions = MissionManager.Instance.allMissions;
        yield return LockIn(missions[0]);

        player.Wait(0.5f).JumpToLocation(missions[0].RequiredIntel[0].locationId);
        var orb = PlayLocation.LivePoints.OfType<OstrelVisionOrbInteraction>().First();
        player.SwitchVision(on: true).LookAt(orb).Until(() => orb.HeldShare > 0.97f);
        yield return ("unlock", () => player.Until(() => orb.isInteracted));

        // Locking another mission in after an answer changes the step as well as the mission.
        player.JumpTo(SceneNames.Quiz);
        yield return Answer("answer");
        yield return LockIn(missions[1]);

        player.Wait(0.5f).JumpTo(SceneNames.Quiz);
        yield return Answer("answer");
        yield return Answer("answer");
        yield return Answer("completion");

        var reset = Texts.Load<ResetDataModalDefinition>("reset-data");
        player.TapWhenReady("settings").TapWhenReady(reset.linkLabels.In(Languages.English)).Wait(0.4f);
        yield return Tap("clear data", reset.confirmButtons.In(Languages.English));

        (string, Action) LockIn(MissionInfo_SO mission)
        {
            player.JumpToBureauOf(mission).OpenBriefing(mission).Tap("gather").Wait(0.4f);
            return Tap("lock-in", Texts.Load<MapModalDefinition>("map-modal").confirmButtons.In(Languages.English));
        }

        (string, Action) Answer(string name)
        {
            player.ChooseAnswer(0);
            return Tap(name, "continue");
        }

        (string, Action) Tap(string name, string button)
        {
            var point = Sight.TapPoint(button)!.Value;
            return (name, () => player.Tap(point));
        }
    }
}
