/*
 * Seeds Preferences with earlier progress. Call the setters inside the callback given to
 * Player.Starts, which runs once Preferences is open on the test's folder and before it is saved
 * and the game starts.
 */
namespace Alidade.Tests.Support;

/// <summary>Writes the preferences that an earlier run would have left, for <see cref="Player.Starts"/>.</summary>
public static class Saved
{
    /// <summary>
    /// Single throws when no mission, or more than one, has this id.
    /// </summary>
    public static MissionInfo_SO Mission(string id) => StoryDefinition.Load().missions.Single(mission => mission.MissionCopy.id == id);

    public static void Language(string code) => Preferences.Set("SelectedLanguage", code);

    public static void CurrentMission(string id) =>
        Preferences.Set(MissionManager.CurrentMissionIndexKey, StoryDefinition.Load().missions.IndexOf(Mission(id)));

    /// <summary>
    /// Item number n sits at index n - 1, so items 1 and 3 alone give a string that begins 101.
    /// </summary>
    public static void Collected(params IEnumerable<CodexItemDefinition> items) => Preferences.Set(
        CodexItemCollectionStatus.StatusKey,
        string.Concat(Enumerable.Range(1, CodexItemCollectionStatus.CodexItemCount)
            .Select(id => items.Any(item => item.Number == id) ? '1' : '0')));

    /// <summary>Each mission is answered with its first options and has earned its piece.</summary>
    public static void Finished(params IEnumerable<MissionInfo_SO> missions)
    {
        var entries = missions.Select(mission =>
            new MissionAnswerSaveEntry(mission.MissionCopy.id, [.. mission.MissionCopy.steps.Select(step => step.options[0].id)]))
                .ToArray();
        Preferences.Set(MissionManager.MissionAnswersKey, new MissionAnswerSaveWrapper(entries).ToJson());
        // Counts the missions passed in, so one given twice counts twice.
        Preferences.Set(MissionManager.AstrolabeProgressKey, entries.Length);
    }
}
