using System.Diagnostics;
using System.Text.Json;
using Tarvic.FindObject;

namespace Alidade.Tests.WholeGame;

/// <summary>The action that is about to be interrupted, and what it did the last time round.</summary>
public sealed record Announcement(string Action, Progress Before, Progress After);

/// <summary>
/// The test assembly run as a program, for <see cref="KillTests"/>. It plays rounds of saving actions in the given data folder,
/// announces a random one on its output, and has itself killed at a random moment of it.
/// </summary>
public static class DoomedGame
{
    public static void Main(string[] args)
    {
        using var player = Player.StartsIn(args.Single());

        // The quickest of a few tries is the one that neither the compiler nor another process held up.
        var rehearsals = Enumerable.Range(0, 4).Select(_ => Rehearse(player)).ToList();
        var index = Random.Shared.Next(rehearsals[0].Count);
        var (announcement, duration) = rehearsals.Select(round => round[index]).MinBy(tried => tried.Duration);
        foreach (var (at, (_, act)) in Round(player).Index())
        {
            if (at == index)
            {
                Console.WriteLine(JsonSerializer.Serialize(announcement));
                KillDuring(act, duration * 1.5 * Random.Shared.NextDouble());
            }

            act();
        }
    }

    /// <summary>Plays a round, and times each action up to the end of its last save.</summary>
    private static List<(Announcement Announcement, TimeSpan Duration)> Rehearse(Player player) =>
    [
        .. Round(player).Select(action =>
        {
            var (before, watch, savedAfter) = (Progress.Now, Stopwatch.StartNew(), TimeSpan.Zero);
            void NoteSave() => savedAfter = watch.Elapsed;
            Preferences.Saved += NoteSave;
            action.Act();
            Preferences.Saved -= NoteSave;
            Assert.NotEqual(before, Progress.Now);
            return (new Announcement(action.Name, before, Progress.Now), savedAfter);
        }),
    ];

    /// <summary>The kill comes from a thread that is already spinning: on a busy machine anything else would wake too late.</summary>
    private static void KillDuring(Action act, TimeSpan delay)
    {
        var (process, watch) = (Process.GetCurrentProcess(), new Stopwatch());
        var killer = new Thread(() =>
        {
            watch.Start();
            while (watch.Elapsed < delay) Thread.SpinWait(10);
            process.Kill();
        });
        killer.Start();
        SpinWait.SpinUntil(() => watch.IsRunning);
        act();
        killer.Join();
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
