/*
 * Runs editor commands in process against a temporary content folder and checks the exit code, the
 * text printed and the files left behind. Run adds the folder to the arguments and gives one
 * writer for both output and errors, so text from earlier runs in a test stays in it. AssertJson
 * then compares a written file with the expected JSON. The last two tests start a scene or a
 * player instead, to check the marker positioner and the play console's commands.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Alidade.Editor;

namespace Alidade.Tests.Editor;

public sealed class EditorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files or printed
    /// text.
    /// </summary>
    private readonly TemporaryFolder content = new();
    private readonly StringWriter said = new();

    public void Dispose()
    {
        content.Dispose();
        said.Dispose();
    }

    [Fact]
    public void Every_menu_entry_writes_an_asset_that_loads_and_none_overwrites_a_file()
    {
        Assert.Equal(0, Run("new"));
        // Without an entry, the command prints the entries one to a line. They are taken here,
        // before the runs below add their own text to the same writer.
        var entries = said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("so/audio/trackData", entries);
        // All entries write into one folder, so the count below also shows that no two of them
        // share a file name: a clash would fail a run or leave fewer assets than entries.
        Assert.All(entries, entry => Assert.Equal(0, Run("new", entry, "--in", "drafts")));
        Assert.Equal(entries.Length, Assets.LoadAll<DataAsset>("drafts").Count);

        content.Write("NewMission.json", "mine");
        Assert.Equal((1, 1), (Run("new", "Missions/Mission Definition"), Run("new", "No/Such Entry")));
        // A sibling whose path begins with the content folder's own path, as /x/abc-outside does
        // beside /x/abc. Comparing the starts of the two paths as plain text would take it for a
        // place inside.
        var outside = content.Path + "-outside";
        Assert.Equal((1, 1), (Run("new", "Codex/Codex Item", "--in", $"../{Path.GetFileName(outside)}"), Run("new", "Codex/Codex Item", "--in", outside)));
        Assert.False(Directory.Exists(outside));
        Assert.Equal("mine", File.ReadAllText(content["NewMission.json"]));
    }

    [Fact]
    public void Modules_become_json_with_their_strings_untouched_and_a_broken_one_fails_the_run()
    {
        content.Write("LocalisationSource/en/bad.tsx", "export const broken = { a: };");
        // Only the require outside a string is resolved, to "Assets/a.png"; the plain
        // "assets/b.png" and the require inside "odd" stay as they are. Quotes in comments,
        // comment marks in strings and trailing commas must not confuse the reader, and the
        // doubled backslashes must not turn into an emoji.
        content.Write("LocalisationSource/en/deep/good.tsx", """
            // Written by hand: keep "quotes" balanced = please.
            export const texts: Texts = {
              when: "Meet at noon, 12:30", odd: "[a, ] = {b: \"require(\"x\")\", }", // the hall's "clock
              /* at: "one", */ list: [{ src: require("assets/a.png"), other: "assets/b.png", name: "كالفينا 🙂", path: "\\uD83D\\uDE42" },],
              url: "https://example.org/*not a comment*/",
            }; // end
            """);

        Assert.Equal(1, Run("Recursively Convert TSX to JSON"));
        AssertJson("LocalisationJSON/en/deep/good.json", """
            { "when": "Meet at noon, 12:30", "odd": "[a, ] = {b: \"require(\"x\")\", }",
              "list": [{ "src": "Assets/a.png", "other": "assets/b.png", "name": "كالفينا 🙂", "path": "\\uD83D\\uDE42" }],
              "url": "https://example.org/*not a comment*/" }
            """);
        Assert.Contains("كالفينا 🙂", File.ReadAllText(content["LocalisationJSON/en/deep/good.json"]));
        Assert.Contains("[ERROR] bad.tsx: ", said.ToString());
        Assert.Contains("Converted 1 .tsx files recursively.", said.ToString());
    }

    [Fact]
    public void A_module_that_leads_back_to_its_own_folder_is_reported_once_and_not_walked()
    {
        content.Write("LocalisationSource/en/one.tsx", "export const t = { a: 1 };");
        // The target is relative to the link's own folder, so loop leads to LocalisationSource,
        // which holds en and thus loop again: following it would never end.
        Directory.CreateSymbolicLink(content["LocalisationSource/en/loop"], "..");

        Assert.Equal(1, Run("convert-tsx"));
        Assert.Equal(["one.json"], Directory.GetFileSystemEntries(content["LocalisationJSON/en"]).Select(Path.GetFileName));
        Assert.Single(Regex.Matches(said.ToString(), "loop: " + Assets.LoopProblem));
    }

    /// <summary>Each of these would have written outside the content folder, straight or through a link.</summary>
    [Theory]
    [InlineData("flatten", "--to", "../{outside}/en.json")]
    [InlineData("flatten", "--to", "{absolute}/en.json")]
    [InlineData("flatten", "--to", "Linked/en.json")]
    [InlineData("flatten", "--to", "Linked/deeper/../en.json")]
    [InlineData("convert-tsx", "--to", "../{outside}")]
    [InlineData("convert-tsx", "--to", "Linked")]
    [InlineData("convert-tsx", "--to", "Linked/deeper")]
    [InlineData("convert-tsx", "--to", "Through")]
    [InlineData("new", "Codex/Codex Item", "--in", "Linked")]
    public void A_command_refuses_to_write_outside_the_content_folder(params string[] command)
    {
        using var outside = new TemporaryFolder();
        var precious = outside.Write("en.json", "precious");
        Directory.CreateDirectory(outside["deeper"]);
        Directory.CreateSymbolicLink(content["Linked"], outside.Path);
        // Both sources are valid, so that a command can fail only for where it writes. The module
        // is called en.tsx because its output, en.json, then meets the link in Through.
        content.Write("LocalisationSource/en/missions.json", """{ "a": "x" }""");
        content.Write("LocalisationSource/en/en.tsx", "export const t = { a: 1 };");
        // Through is a real folder inside content and only the file in it is a link, so checking
        // the target folder alone would not reveal where the write ends up.
        Directory.CreateDirectory(content["Through"]);
        Directory.CreateSymbolicLink(content["Through/en.json"], precious);

        // Attribute arguments must be constants, so the temporary folder's name and full path are
        // filled in here. The "../" form relies on both temporary folders having the same parent.
        var given = command.Select(part => part.Replace("{outside}", Path.GetFileName(outside.Path)).Replace("{absolute}", outside.Path));
        Assert.Equal(1, Run([.. given]));
        Assert.Contains("leads outside content/, and is not written.", said.ToString());
        Assert.Equal("precious", File.ReadAllText(precious));
        Assert.Equal(["deeper", "en.json"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName).Order());
        Assert.Empty(Directory.GetFileSystemEntries(outside["deeper"]));
    }

    [Fact]
    public void A_string_left_open_after_many_escaped_quotes_is_read_in_one_pass()
    {
        // The text is {"b": require(" and then 20,000 escaped quotes with no closing one. A reader
        // that started again at each quote would do work growing with the square of that number,
        // far beyond the two seconds allowed for both runs.
        var open = """{"b": require(""" + "\"" + string.Concat(Enumerable.Repeat("\\\"", 20_000));
        content.Write("LocalisationSource/en/missions.json", open);
        content.Write("LocalisationSource/en/open.tsx", "export const t = " + open);

        var time = Stopwatch.StartNew();
        Assert.Equal((1, 1), (Run("flatten"), Run("convert-tsx")));
        Assert.InRange(time.Elapsed.TotalSeconds, 0, 2);
    }

    [Fact]
    public void A_nested_translation_is_flattened_to_dotted_keys()
    {
        // There is no source file yet, and that alone must fail the run.
        Assert.Equal(1, Run("flatten"));
        content.Write("LocalisationSource/en/missions.json",
            """{ "a": { "b": require("x"), "c": ["y", { "d": 1.5 }], "e": true, "f": null } }""");
        Assert.Equal(0, Run("flatten", "--to", "Resources/MyResources/en.json"));
        // Names and array indexes are joined by dots, numbers and booleans become text ("True" is
        // how .NET spells it), and the null "f" gets no key. The leading "Resources/" of the
        // target is not part of the path written.
        AssertJson("MyResources/en.json", """{ "a.b": "x", "a.c.0": "y", "a.c.1.d": "1.5", "a.e": "True" }""");

        // A root that is not an object, malformed JSON, and half of a surrogate pair, which is no
        // valid character by itself.
        Assert.All(["[1]", "{ broken", """{ "a": "\ud800" }"""], broken =>
        {
            content.Write("LocalisationSource/en/missions.json", broken);
            Assert.Equal(1, Run("flatten"));
        });
    }

    [Fact]
    public void Credits_become_rows_in_order_and_an_unreadable_source_leaves_them()
    {
        content.Write("credits/source/credits.json", """
            { "credits": [
              { "game": "G", "children": [{ "region": "R", "department": "D", "people": " P " }] },
              { "children": [{ "people": " " }] }] }
            """);
        Assert.Equal(0, Run("Build Credits"));
        content.Write("credits/source/credits.json", "{ broken");
        Assert.Equal(1, Run("build-credits"));

        // The rows are those of the first build, since the failed one must leave them alone. Each
        // filled field gives a row, with " P " trimmed to "P". The second group has no game and so
        // no game row, but its blank people still give a row with empty text.
        Assert.Equal(
            ["Game G", "RegionDepartment R", "RegionDepartment D", "People P", "People "],
            Assets.Load<CreditsList>(CreditsList.FilePath).rows.Select(row => $"{row.kind} {row.text}"));
    }

    [Fact]
    public void The_shipped_marker_positions_are_those_of_the_designers_percentages()
    {
        // Only the percentages are copied in; the positions are computed from them and compared
        // with the shipped file. A change to the shipped percentages therefore needs the positions
        // generated again.
        content.Write(MarkerPercentages.File, Shipped(MarkerPercentages.File));
        Assert.Equal(0, Run("place-markers"));
        AssertJson(MarkerPositions.File, Shipped(MarkerPositions.File));

        static string Shipped(string file) => File.ReadAllText(Path.Combine(TestHost.ContentFolder, file));
    }

    /// <summary>
    /// Positions are measured from the middle of a map of 1000 by 500: 0% across is (0 - 50)% of
    /// 1000 = -500, and 25% down from the top is (50 - 25)% of 500 = 125, or -125 when counted from
    /// the bottom.
    /// </summary>
    [Theory]
    [InlineData(true, true, -500, 125)]
    [InlineData(true, false, -500, -125)]
    [InlineData(false, true, 0, 0)]
    public void The_positioner_moves_markers_only_in_edit_mode(bool editing, bool fromTheTop, float x, float y)
    {
        var map = new SceneObject("Map").Sized(1000, 500);
        var marker = map.Child("Marker").Box;
        // The first entry has no marker and must be passed over without stopping the second from
        // being placed.
        using var host = TestHost.Run(scene => scene.Adopt(map).Add(new MultiMapMarkerPositioner
        {
            InEditMode = editing,
            flipY = fromTheTop,
            mapRect = map.Box,
            markers = [new(null, 50, 50), new(marker, 0, 25)],
        }));
        host.Frames(2);
        Assert.Equal(new Vector2(x, y), marker.Position);
    }

    [Fact]
    public void The_play_console_lists_and_runs_the_components_commands()
    {
        using var player = Player.Starts(() => Saved.Collected(StoryDefinition.LoadItems()));
        PlayConsole.Execute("list", said);
        Assert.Contains("SettingsStorage UPDATE UI", said.ToString());

        PlayConsole.Execute("CodexItemCollectionStatus Reset Codex Status", said);
        Assert.False(CodexItemCollectionStatus.Instance.IsUnlockedByID(1));
        PlayConsole.Execute("UnlockAllItems on", said);
        Assert.True(CodexItemCollectionStatus.Instance.IsUnlockedByID(1));
    }

    private int Run(params string[] args) => EditorCommands.Run([.. args, "--content", content.Path], said, said);

    /// <summary>
    /// Parsing both sides makes spacing and escapes irrelevant, but the order of properties still
    /// counts.
    /// </summary>
    private void AssertJson(string path, string expected) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), JsonNode.Parse(File.ReadAllText(content[path]))!.ToJsonString());
}
