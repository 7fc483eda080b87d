namespace Alidade.Game.Missions;

public readonly record struct MissionStepUIData(List<Sprite> AnswerBackgrounds);

public readonly record struct MissionQuizUIData(
    MissionInfo_SO associatedMission, Sprite? MissionBackground, List<MissionStepUIData> StepData);

/// <summary>The pictures of each mission's quiz pages.</summary>
public sealed class MissionQuizUIDatabase : Component
{
    public List<MissionQuizUIData> allData = [];

    public MissionQuizUIData? GetDataForMission(MissionInfo_SO? mission) =>
        allData.FindIndex(data => data.associatedMission == mission) is >= 0 and var index ? allData[index] : null;

    /// <summary>Has nothing left to do in a running game, whose scene fills every step's pictures as it is built.</summary>
    [Command("Auto Populate All Step Answer Backgrounds")]
    public void AutoPopulateAllStepAnswerBackgrounds() { }
}
