namespace Alidade.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly TestHost host = TestHost.Run(_ => { });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("{\"step\": 2")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"step\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        foreach (var step in Enumerable.Range(1, 2))
        {
            Preferences.Set("step", step);
            Preferences.Save();
        }

        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), damage);
        Preferences.Open(host.DataFolder);
        Preferences.Save();
        Preferences.Open(host.DataFolder);

        Assert.Equal(1, Preferences.GetInt("step"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*damaged*"))));
        Assert.Single(host.Logged, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        var notAFolder = Path.Combine(host.DataFolder, "file");
        File.WriteAllText(notAFolder, "");
        Preferences.Open(notAFolder);
        Preferences.Set("step", 2);
        Preferences.Save();

        host.ExpectError("Could not save");
        Assert.Equal(2, Preferences.GetInt("step"));
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_and_never_outgrows_two_files()
    {
        using (new LogFile(host.DataFolder, limit: 1000))
        {
            for (var i = 0; i < 500; i++) Log.Info("line " + i);
        }

        var files = Directory.GetFiles(host.DataFolder, "*.log");
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.Contains(files, file => File.ReadAllText(file).Contains("line 499", StringComparison.Ordinal));
    }
}
