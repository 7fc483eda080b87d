namespace Alidade.Tests.Services;

public class ProgressTests
{
    private static MissionManager Missions => MissionManager.Instance;

    [Fact]
    public void Answers_are_stored_in_their_fixed_form_and_come_back_after_a_restart()
    {
        using var player = Player.Starts();
        var mission = Saved.Mission("dark-beacon");
        var option = mission.MissionCopy.steps[0].options[1];
        Missions.SetCurrentMission(mission);
        Missions.SaveAnswer(mission, 0, option);
        Missions.SaveAnswer(mission, 3, option);

        player.Restart();
        Assert.Equal($$"""{"entries":[{"missionId":"dark-beacon","optionIds":["{{option.id}}","",""]}]}""",
            Preferences.GetString("MissionAnswers"));
        Assert.Equal([option, null, null], Missions.GetSavedAnswers(mission)!);
        Assert.Equal((mission, false), (Missions.currentMission, Missions.IsMissionComplete(mission)));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"entries":[null]}""")]
    [InlineData("""{"entries":[{"missionId":"dark-beacon"}]}""")]
    public void Malformed_answers_load_as_none_and_the_rest_of_the_progress_still_loads(string stored)
    {
        using var player = Player.Starts(() =>
        {
            Preferences.Set("MissionAnswers", stored);
            Preferences.Set("CurrentMissionStep", 7);
            Preferences.Set("CurrentMissionIndex", 9);
            Preferences.Set("AstrolabeProgress", 4);
        });

        player.ExpectError("MissionAnswers cannot be read");
        Assert.Equal((null, 0, 4), (Missions.currentMission, Missions.currentMissionStep, Missions.AstrolabeProgress));
        Assert.Null(Missions.GetSavedAnswers(Saved.Mission("dark-beacon")));
    }

    [Fact]
    public void The_later_of_two_entries_counts_and_an_unknown_option_still_completes_its_mission()
    {
        using var player = Player.Starts(() => Preferences.Set("MissionAnswers",
            """{"entries":[{"missionId":"dark-beacon","optionIds":["a"]},{"missionId":"dark-beacon","optionIds":["x","y","z"]}]}"""));

        Assert.True(Missions.IsMissionComplete(Saved.Mission("dark-beacon")));
        Assert.Equal([null, null, null], Missions.GetSavedAnswers(Saved.Mission("dark-beacon"))!);
    }

    [Fact]
    public void The_collection_repairs_a_string_of_the_wrong_length_and_writes_only_real_changes()
    {
        using var player = Player.Starts(() => Preferences.Set("CodexStatus", new string('1', 65)));
        Assert.Contains((LogLevel.Warning, "Codex status string was corrupted or outdated. Resetting."), player.Logged);

        using var saves = new SaveCounter();
        foreach (var id in (int[])[0, 66, 66, 67]) CodexItemCollectionStatus.Instance.SetUnlockedByID(id);
        player.Restart();
        Assert.Equal((1, new string('0', 65) + "1"), (saves.Count, Preferences.GetString("CodexStatus")));
        Assert.Equal([66], Enumerable.Range(0, 68).Where(CodexItemCollectionStatus.Instance.IsUnlockedByID));
    }
}
