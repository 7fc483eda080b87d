namespace Alidade.Tests.Support;

/// <summary>All that the running game knows of a player's progress, in a form that can be compared and printed.</summary>
/// <param name="Items">A 1 or a 0 for each item, by its number.</param>
/// <param name="Finished">A 1 or a 0 for each mission.</param>
public sealed record Progress(string Items, string Finished, int Pieces, string? Mission, int Step, string Answers)
{
    public static Progress Now
    {
        get
        {
            var store = MissionManager.Instance;
            var answers = store.allMissions.SelectMany(mission => store.GetSavedAnswers(mission) ?? []).Select(option => option?.id);
            return new Progress(
                Marks(Enumerable.Range(1, CodexItemCollectionStatus.CodexItemCount), CodexItemCollectionStatus.Instance.IsUnlockedByID),
                Marks(store.allMissions, store.IsMissionComplete),
                store.AstrolabeProgress, store.currentMission?.MissionCopy.id, store.currentMissionStep, string.Join(' ', answers));
        }
    }

    public static Progress None { get; } =
        new(new('0', CodexItemCollectionStatus.CodexItemCount), new('0', MissionManager.PieceCount), 0, null, 0, "");

    /// <summary>Whether every item and every finished mission of an earlier moment is still there.</summary>
    public bool Keeps(Progress earlier) => (earlier.Items + earlier.Finished).Zip(Items + Finished).All(mark => mark is not ('1', '0'));

    private static string Marks<T>(IEnumerable<T> things, Func<T, bool> has) =>
        string.Concat(things.Select(thing => has(thing) ? '1' : '0'));
}
