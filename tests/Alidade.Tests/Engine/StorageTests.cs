/*
 * Checks that Preferences and LogFile keep what they can when files are damaged or cannot be
 * written. Most tests save values, spoil preferences.json in the host's data folder, and call
 * Preferences.Open again to make the static store read from disk. They then look at three things:
 * the values, the copy set aside with "damaged" in its name, and the log.
 */
using System.Diagnostics;

namespace Alidade.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each case starts its own
    /// host here and ends it in Dispose.
    /// </summary>
    private readonly TestHost host = TestHost.Run(_ => { });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The cases are JSON cut short, an empty file, and valid JSON whose root is an array where an
    /// object is needed.
    /// </summary>
    [Theory]
    [InlineData("{\"step\": 2")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        // Two saves are needed: the second puts 2 in the main file and leaves 1 in the copy, which
        // is why 1 is expected below.
        foreach (var step in Enumerable.Range(1, 2))
        {
            Preferences.Set("step", step);
            Preferences.Save();
        }

        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), damage);
        Preferences.Open(host.DataFolder);
        // Saving and opening again shows that the recovered value reached the disk, and that the
        // second opening adds no further warning or damaged file.
        Preferences.Save();
        Preferences.Open(host.DataFolder);

        Assert.Equal(1, Preferences.GetInt("step"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*damaged*"))));
        Assert.Single(host.Logged, line => line.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The flag picks the accessor that does not suit the value: 7 is asked for as text, "7" as a
    /// whole number. 3000000000 is a whole number but exceeds the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("[\"a\"]", true)]
    [InlineData("null", true)]
    [InlineData("true", false)]
    [InlineData("1.5", false)]
    [InlineData("3000000000", false)]
    [InlineData("\"7\"", false)]
    [InlineData("7", true)]
    public void A_value_that_cannot_be_read_is_named_and_set_aside_and_the_other_keys_still_load(string value, bool isReadAsText)
    {
        // With two dollar signs only doubled braces insert a value; the single ones are the JSON
        // object's own.
        var stored = $$"""{"before": "kept", "odd": {{value}}, "after": 3}""";
        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), stored);
        Preferences.Open(host.DataFolder);

        object read = isReadAsText ? Preferences.GetString("odd", "none") : Preferences.GetInt("odd", -1);
        Assert.Equal(isReadAsText ? "none" : -1, read);
        Assert.Equal(("kept", 3), (Preferences.GetString("before"), Preferences.GetInt("after")));
        Preferences.Save();
        Preferences.Open(host.DataFolder);

        Assert.Equal((false, "kept", 3), (Preferences.Has("odd"), Preferences.GetString("before"), Preferences.GetInt("after")));
        // The copy set aside is the entire text as it stood, so the unreadable value can still be
        // found there after the save has dropped it.
        Assert.Equal(stored, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*damaged*"))));
        Assert.Single(host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("\"odd\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task Anything_but_a_file_in_the_place_of_the_store_is_damage_and_is_never_waited_on(string kind)
    {
        Preferences.Set("step", 1);
        Preferences.Save();
        // The second save brings the fallback copy up to 1 as well, since it runs one save behind.
        Preferences.Save();
        var path = Path.Combine(host.DataFolder, "preferences.json");
        File.Delete(path);
        if (kind == "folder") Directory.CreateDirectory(path);
        else Process.Start("mkfifo", [path]).WaitForExit();

        // Opening a named pipe for reading blocks until something writes to it, so the call runs
        // in a task and must finish before a ten-second delay does.
        var opening = Task.Run(() => Preferences.Open(host.DataFolder));
        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal(1, Preferences.GetInt("step"));
        Assert.Single(host.Logged, line => line.Level == LogLevel.Warning);
        Preferences.Set("step", 2);
        Preferences.Save();
        Preferences.Open(host.DataFolder);
        Assert.Equal(2, Preferences.GetInt("step"));
        // What was set aside may be a folder, which GetFiles would not list, so file system
        // entries are searched instead.
        Assert.True(Path.Exists(Assert.Single(Directory.GetFileSystemEntries(host.DataFolder, "*damaged*"))));
    }

    [Fact]
    public void A_save_that_fails_in_any_way_is_logged_leaves_the_file_whole_and_the_next_save_is_tried_afresh()
    {
        Preferences.Set("step", 1);
        Preferences.Save();
        var path = Path.Combine(host.DataFolder, "preferences.json");
        var before = File.ReadAllText(path);

        // Longer than any text that the stored form can hold; it stays in memory.
        Preferences.Set("junk", new string('x', 170_000_000));
        Preferences.Save();
        host.ExpectError(path);
        // A failed save must leave the old text untouched and no temporary file behind.
        Assert.Equal((before, false), (File.ReadAllText(path), File.Exists(path + ".tmp")));

        Preferences.Delete("junk");
        Preferences.Set("step", 2);
        Preferences.Save();
        Preferences.Open(host.DataFolder);
        Assert.Equal(2, Preferences.GetInt("step"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        // An ordinary file is passed as the data folder, so nothing can be created inside it.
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
        // The 500 messages come to 3,890 characters by themselves, more than two files of 1000 may
        // hold, so old lines must go. The 100 above 2000 leaves room for lines that run past the
        // limit.
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.Contains(files, file => File.ReadAllText(file).Contains("line 499", StringComparison.Ordinal));
    }
}
