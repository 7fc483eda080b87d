using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;

namespace Alidade.Tests.WholeGame;

public class KillTests(ITestOutputHelper output)
{
    /// <summary>ALIDADE_KILLS asks for more kills.</summary>
    [Fact]
    public void A_game_killed_while_it_saves_starts_again_from_just_before_or_just_after()
    {
        List<string> outcomes = [];
        for (var kill = 0; kill < Effort.Of("KILLS", 3); kill++)
        {
            using var folder = new TemporaryFolder();
            var (action, _, before, after) = KillDuringAction(folder.Path, Random.Shared.Next(EndlessSaver.ActionsPerRound));
            var wasWriting = File.Exists(folder["preferences.json.tmp"]);

            using var player = Player.StartsIn(folder.Path);
            Assert.True(Progress.Now == before || Progress.Now == after, $"A kill in {action} left {Progress.Now},\nnot {before}\nor {after}.");
            Assert.DoesNotContain(player.Logged, line => line.Level == LogLevel.Warning);
            outcomes.Add($"{action}: {(Progress.Now == before ? "before" : "after")}{(wasWriting ? ", in the middle of the write" : "")}");
        }

        foreach (var (outcome, count) in outcomes.Order().CountBy(outcome => outcome)) output.WriteLine($"{count,4} {outcome}");
    }

    /// <returns>The last action that was announced, which on a busy machine may be a later one than was aimed at.</returns>
    private static Announcement KillDuringAction(string folder, int index)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder]) { RedirectStandardOutput = true };
        using var saver = Process.Start(start)!;
        var aimedAt = Announcements(saver).ElementAt(index);
        var (watch, delay) = (Stopwatch.StartNew(), aimedAt.Duration * 1.5 * Random.Shared.NextDouble());

        // A sleep would be longer than the whole save.
        while (watch.Elapsed < delay) Thread.SpinWait(10);
        saver.Kill();
        saver.WaitForExit();
        return Announcements(saver).LastOrDefault(aimedAt);
    }

    private static IEnumerable<Announcement> Announcements(Process saver)
    {
        // A line that the kill cut short announces an action that had not begun.
        while (saver.StandardOutput.ReadLine() is { } line && line.EndsWith("}}", StringComparison.Ordinal))
            yield return JsonSerializer.Deserialize<Announcement>(line)!;
    }
}
