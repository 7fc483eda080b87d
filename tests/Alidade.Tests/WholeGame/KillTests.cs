/*
 * Kills a real game process while it saves, then starts a player in the folder it left. Progress
 * must equal the state before or after the interrupted action, never a mixture. DoomedGame
 * announces both states as JSON before it dies.
 */
using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;

namespace Alidade.Tests.WholeGame;

public class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// On Unix, .NET reports a process ended by signal 9 as 128 + 9 = 137.
    /// </summary>
    private const int KilledBySignal = 128 + 9;

    /// <summary>ALIDADE_KILLS asks for more kills.</summary>
    [Fact]
    public void A_game_killed_while_it_saves_starts_again_from_just_before_or_just_after()
    {
        List<string> outcomes = [];
        for (var kill = 0; kill < Effort.Of("KILLS", 3); kill++)
        {
            using var folder = new TemporaryFolder();
            var (action, before, after) = PlayUntilKilled(folder.Path);
            // Looked up before a new player starts in the folder and can change it.
            var wasWriting = File.Exists(folder["preferences.json.tmp"]);

            using var player = Player.StartsIn(folder.Path);
            Assert.True(Progress.Now == before || Progress.Now == after, $"A kill in {action} left {Progress.Now},\nnot {before}\nor {after}.");
            Assert.DoesNotContain(player.Logged, line => line.Level == LogLevel.Warning);
            outcomes.Add($"{action}: {(Progress.Now == before ? "before" : "after")}{(wasWriting ? ", in the middle of the write" : "")}");
        }

        foreach (var (outcome, count) in outcomes.Order().CountBy(outcome => outcome)) output.WriteLine($"{count,4} {outcome}");
    }

    private static Announcement PlayUntilKilled(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DoomedGame).Assembly.Location, folder]) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        // Reading to the end comes before waiting, since a full pipe would block the game and
        // neither process would finish.
        var said = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(OperatingSystem.IsWindows() ? -1 : KilledBySignal, game.ExitCode);
        return JsonSerializer.Deserialize<Announcement>(said)!;
    }
}
