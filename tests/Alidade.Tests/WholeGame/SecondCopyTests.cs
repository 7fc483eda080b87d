/*
 * Starts the desktop game as a second process while this one holds the claim on the same data
 * folder, and checks its message, its exit code and the files left behind. XDG_DATA_HOME leads the
 * child to the same folder.
 */
using System.Diagnostics;
using Alidade.Desktop;

namespace Alidade.Tests.WholeGame;

public class SecondCopyTests
{
    [Fact]
    public async Task A_second_copy_on_the_same_data_folder_says_so_in_one_line_and_touches_nothing_else()
    {
        using var home = new TemporaryFolder();
        var folder = Path.Combine(home.Path, "Alidade");
        using (var claim = FolderClaim.Take(folder))
        using (new LogFile(folder))
        {
            Assert.NotNull(claim);
            Log.Info("The first copy starts.");
            var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location])
            {
                RedirectStandardError = true,
                Environment = { ["XDG_DATA_HOME"] = home.Path },
            };
            using var second = Process.Start(start)!;
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            // Reading to the end comes before waiting for the exit, since a child that fills the
            // pipe would otherwise never finish.
            var said = await second.StandardError.ReadToEndAsync(patience.Token);
            await second.WaitForExitAsync(patience.Token);
            Log.Info("The first copy goes on.");

            Assert.Equal("Alidade is already running.", said.Trim());
            Assert.NotEqual(0, second.ExitCode);
        }

        Assert.Equal(["alidade.lock", "alidade.log"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        // (?s) lets the dots run across lines, so the three messages must stand in this order in
        // one log.
        Assert.Matches(@"(?s)The first copy starts\..*Alidade is already running\..*The first copy goes on\.",
            File.ReadAllText(home["Alidade/alidade.log"]));
        using var afterwards = FolderClaim.Take(folder);
        Assert.NotNull(afterwards);
    }
}
