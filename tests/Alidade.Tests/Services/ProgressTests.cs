/*
 * Checks how answers, astrolabe progress and codex items are written to the preferences and read
 * back. Tests either act through the managers and restart the player, or hand the start a callback
 * that stores raw values for the game to load. They then compare what the managers hold with the
 * log and the stored strings.
 */
namespace Alidade.Tests.Services;

public class ProgressTests
{
    /// <summary>
    /// A property rather than a field, so the same name reaches the current manager before and
    /// after a restart.
    /// </summary>
    private static MissionManager Missions => MissionManager.Instance;

    [Fact]
    public void Answers_are_stored_in_their_fixed_form_and_come_back_after_a_restart()
    {
        using var player = Player.Starts();
        var mission = Saved.Mission("dark-beacon");
        var option = mission.MissionCopy.steps[0].options[1];
        Missions.SetCurrentMission(mission);
        Missions.SaveAnswer(mission, 0, option);
        // Steps run from 0 to 2, so this answer has no place and must leave the stored entry
        // unchanged.
        Missions.SaveAnswer(mission, 3, option);

        player.Restart();
        // The entry holds one id per step, with an empty string for a step not yet answered. The
        // doubled dollar sign makes single braces plain text and double ones an insertion.
        Assert.Equal($$"""{"entries":[{"missionId":"dark-beacon","optionIds":["{{option.id}}","",""]}]}""",
            Preferences.GetString("MissionAnswers"));
        // Empty ids come back as null, and one answer out of three does not complete the mission.
        Assert.Equal([option, null, null], Missions.GetSavedAnswers(mission)!);
        Assert.Equal((mission, false), (Missions.currentMission, Missions.IsMissionComplete(mission)));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"entries":[null]}""")]
    [InlineData("""{"entries":[{"missionId":"dark-beacon"}]}""")]
    [InlineData(7)]
    public void Malformed_answers_are_set_aside_and_the_rest_of_the_progress_still_loads(object stored)
    {
        using var player = Player.Starts(() =>
        {
            // The number 7 is stored as an integer, which covers a value of the wrong type as well
            // as malformed text.
            if (stored is int number) Preferences.Set("MissionAnswers", number);
            else Preferences.Set("MissionAnswers", (string)stored);
            Preferences.Set("CurrentMissionStep", 7);
            Preferences.Set("CurrentMissionIndex", 9);
            Preferences.Set("AstrolabeProgress", 4);
        });

        Assert.Single(player.Logged,
            line => line is (LogLevel.Warning, var text) && text.Contains("MissionAnswers", StringComparison.Ordinal));
        // The stored index 9 and step 7 load as no mission and step 0, while the valid count 4
        // survives the malformed answers.
        Assert.Equal((null, 0, 4), (Missions.currentMission, Missions.currentMissionStep, Missions.AstrolabeProgress));
        Assert.Null(Missions.GetSavedAnswers(Saved.Mission("dark-beacon")));

        // Progress is changed first, and the rejected value must still be found in exactly one
        // file afterwards.
        Missions.SetMissionStep(1);
        var setAside = Assert.Single(Directory.GetFiles(player.DataFolder, "*damaged*"));
        Assert.Contains("MissionAnswers", File.ReadAllText(setAside), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(10, 9)]
    public void A_stored_astrolabe_progress_out_of_range_loads_as_the_nearest_count_with_a_warning(int stored, int loaded)
    {
        using var player = Player.Starts(() => Preferences.Set("AstrolabeProgress", stored));
        // Counts from 0 to 9 are valid, so -4 becomes 0 and 10 becomes 9, both in the property and
        // in what a fresh load returns.
        Assert.Equal((loaded, loaded), (Missions.AstrolabeProgress, Missions.LoadAstrolabeProgress()));
        Assert.Single(player.Logged,
            line => line is (LogLevel.Warning, var text) && text.Contains("AstrolabeProgress", StringComparison.Ordinal));
    }

    [Fact]
    public void The_later_of_two_entries_counts_and_an_unknown_option_still_completes_its_mission()
    {
        using var player = Player.Starts(() => Preferences.Set("MissionAnswers",
            """{"entries":[{"missionId":"dark-beacon","optionIds":["a"]},{"missionId":"dark-beacon","optionIds":["x","y","z"]}]}"""));

        // The first entry has a single id and would leave the mission open. The second has three,
        // which is enough to complete it although none matches an option, so the answers below are
        // a list of nulls rather than null.
        Assert.True(Missions.IsMissionComplete(Saved.Mission("dark-beacon")));
        Assert.Equal([null, null, null], Missions.GetSavedAnswers(Saved.Mission("dark-beacon"))!);
    }

    [Theory]
    [InlineData(65, false)]
    [InlineData(67, true)]
    public void A_collection_string_of_another_length_keeps_its_items_and_only_real_changes_are_written(int length, bool dropsSome)
    {
        // The character at position id - 1 belongs to that id, so odd ids are unlocked. There are
        // 66 items: 65 characters lack the last one, while 67 carry a surplus '1' that is dropped
        // with a warning.
        var oddOnes = string.Concat(Enumerable.Range(1, length).Select(id => id % 2 == 1 ? '1' : '0'));
        using var player = Player.Starts(() => Preferences.Set("CodexStatus", oddOnes));
        Assert.Equal(dropsSome, player.Logged.Exists(line => line.Level == LogLevel.Warning));

        using var saves = new SaveCounter();
        // Ids 0 and 67 lie outside 1 to 66 and the second 66 changes nothing, so a single save is
        // expected.
        foreach (var id in (int[])[0, 66, 66, 67]) CodexItemCollectionStatus.Instance.SetUnlockedByID(id);
        player.Restart();
        Assert.Equal((1, oddOnes[..65] + "1"), (saves.Count, Preferences.GetString("CodexStatus")));
        // Asking for 0 to 67 includes the ids just outside the range, which must read as locked.
        Assert.Equal([.. Enumerable.Range(1, 65).Where(id => id % 2 == 1), 66],
            Enumerable.Range(0, 68).Where(CodexItemCollectionStatus.Instance.IsUnlockedByID));
    }
}
