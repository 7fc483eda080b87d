/*
 * Holds the current mission, its step, the astrolabe progress and the chosen options in memory,
 * and mirrors each of them into Preferences under its own key. On creation, the instance that
 * claims the singleton reads them back. The current mission is stored as an index, so allMissions
 * must be filled before OnCreate and keep its order between runs. Answers are stored as one JSON
 * record, which SaveAnswer rewrites whole and LoadMissionAnswers unpacks into StepCount ids a
 * mission, where an empty string marks a step not yet answered.
 */
namespace Alidade.Game.Services;

/// <summary>The player's progress through the missions. Every change is stored at once.</summary>
public sealed class MissionManager : Component
{
    public const int StepCount = 3;
    public const int PieceCount = 9;
    public const string MissionAnswersKey = "MissionAnswers";
    public const string CurrentMissionIndexKey = "CurrentMissionIndex";
    public const string CurrentMissionStepKey = "CurrentMissionStep";
    public const string AstrolabeProgressKey = "AstrolabeProgress";

    public List<MissionInfo_SO> allMissions = [];
    public MissionInfo_SO? currentMission;
    public int currentMissionStep;
    public int AstrolabeProgress;

    /// <summary>The option ids chosen at each step, by mission id, in the order in which the missions were first answered.</summary>
    private readonly OrderedDictionary<string, string[]> savedAnswers = [];

    public static MissionManager Instance => Singleton.Of<MissionManager>()!;

    /// <summary>
    /// Null is ignored here and does not clear the mission; that is what ClearCurrentMission is
    /// for.
    /// </summary>
    public void SetCurrentMission(MissionInfo_SO? mission)
    {
        if (mission is null || mission == currentMission) return;
        if (!allMissions.Contains(mission))
        {
            Log.Warning("Tried to set a mission not found in allMissions.");
            return;
        }

        currentMission = mission;
        Store(CurrentMissionIndexKey, allMissions.IndexOf(mission));
    }

    public void ClearCurrentMission()
    {
        currentMission = null;
        // With the key gone, the next start reads the default of -1, for which LoadCurrentMission
        // finds no mission.
        Forget(CurrentMissionIndexKey);
    }

    public void SetMissionStep(int step) => Store(CurrentMissionStepKey, currentMissionStep = step);

    /// <summary>
    /// A stored step outside 0 to 2 falls back to the first step: a stored 3 gives 0, not 2. With
    /// nothing stored, the field's own value is the default and goes through the same check.
    /// </summary>
    public void LoadMissionStep() =>
        currentMissionStep = Preferences.GetInt(CurrentMissionStepKey, currentMissionStep) is >= 0 and < StepCount and var step ? step : 0;

    public void SetAstrolabeProgress(int prog) => Store(AstrolabeProgressKey, AstrolabeProgress = prog);

    /// <summary>
    /// Unlike the step, a value out of range goes to the nearest end: 12 becomes 9, and -4 becomes
    /// 0. Only the field is corrected; the stored value stays until the next SetAstrolabeProgress.
    /// </summary>
    public int LoadAstrolabeProgress() =>
        AstrolabeProgress = Math.Clamp(Preferences.GetInt(AstrolabeProgressKey, AstrolabeProgress), 0, PieceCount);

    public void SaveAnswer(MissionInfo_SO? mission, int stepIndex, MissionOption? option)
    {
        if (mission is null || option is null || stepIndex is < 0 or >= StepCount) return;
        // TryAdd leaves an existing array alone, so answering step 1 keeps the answer to step 0.
        // The new array needs as many elements as StepCount, because stepIndex is checked against
        // that.
        savedAnswers.TryAdd(mission.MissionCopy.id, ["", "", ""]);
        savedAnswers[mission.MissionCopy.id][stepIndex] = option.id;

        var wrapper = new MissionAnswerSaveWrapper([.. savedAnswers.Select(saved => new MissionAnswerSaveEntry(saved.Key, saved.Value))]);
        Preferences.Set(MissionAnswersKey, wrapper.ToJson());
        Preferences.Save();
    }

    /// <summary>The option chosen at each step, or none at all if the mission was never answered.</summary>
    public MissionOption?[]? GetSavedAnswers(MissionInfo_SO? mission) => SavedIds(mission)?
        .Select((id, step) => id.Length == 0
            ? null
            : mission!.MissionCopy.steps.ElementAtOrDefault(step)?.options.Find(option => option.id == id))
        .ToArray();

    /// <summary>
    /// The arrays hold StepCount ids, so All never succeeds on an empty one. A mission without an
    /// answer has no array and counts as incomplete.
    /// </summary>
    public bool IsMissionComplete(MissionInfo_SO? mission) => SavedIds(mission)?.All(id => id.Length > 0) ?? false;

    [Command("Reset All Saved Mission Answers")]
    public void ResetMissionAnswers()
    {
        savedAnswers.Clear();
        Forget(MissionAnswersKey);
        Log.Info("All saved mission answers have been reset.");
    }

    protected override void OnCreate()
    {
        // A duplicate that fails to claim the singleton stops here and loads nothing.
        if (!Singleton.Claim(this, persistent: true)) return;
        LoadCurrentMission();
        LoadMissionAnswers();
        LoadMissionStep();
        // The left side is read first and gives the raw stored value, the right side the clamped
        // one, so they differ just when clamping changed something: 12 against 9. The call also
        // does the loading, so it must stay even if the warning goes.
        if (Preferences.GetInt(AstrolabeProgressKey, AstrolabeProgress) != LoadAstrolabeProgress())
            Log.Warning($"The stored {AstrolabeProgressKey} lies outside 0 to {PieceCount} and counts as {AstrolabeProgress}.");
    }

    private static void Store(string key, int value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
    }

    private static void Forget(string key)
    {
        Preferences.Delete(key);
        Preferences.Save();
    }

    /// <summary>
    /// Gives the stored array itself, not a copy, so callers must not write to it.
    /// </summary>
    private string[]? SavedIds(MissionInfo_SO? mission) =>
        mission?.MissionCopy is { } copy ? savedAnswers.GetValueOrDefault(copy.id) : null;

    private void LoadCurrentMission() => currentMission = allMissions.ElementAtOrDefault(Preferences.GetInt(CurrentMissionIndexKey, -1));

    private void LoadMissionAnswers()
    {
        // Text is asked for first, since a stored value of another kind is set aside as it is read.
        var stored = Preferences.GetString(MissionAnswersKey);
        if (!Preferences.Has(MissionAnswersKey)) return;
        if (MissionAnswerSaveWrapper.FromJson(stored) is not { } wrapper)
        {
            Preferences.SetAside(MissionAnswersKey, "not a record of answers; no answers are loaded");
            return;
        }

        // Each record is cut or padded to StepCount ids: one id "a" becomes "a", "", "", and a
        // fourth id is dropped. SaveAnswer and IsMissionComplete rely on that length. If a mission
        // id occurs twice, the later entry wins.
        foreach (var entry in wrapper.entries)
            savedAnswers[entry.missionId] =
                [.. Enumerable.Range(0, StepCount).Select(step => entry.optionIds.ElementAtOrDefault(step) ?? "")];

        Log.Info("=== Loaded Mission Answers ===");
        // Only missions in allMissions are logged. Answers to other ids stay in savedAnswers and
        // are written back by the next SaveAnswer.
        foreach (var mission in allMissions)
        {
            if (GetSavedAnswers(mission) is not { } answers) continue;
            Log.Info("Mission: " + mission.Name);
            foreach (var (step, option) in answers.Index()) Log.Info($" Step {step + 1}: {option?.id ?? "null"}");
        }

        Log.Info("=== End ===");
    }
}
