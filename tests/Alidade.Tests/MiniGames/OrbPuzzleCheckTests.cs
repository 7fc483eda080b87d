/*
 * Proves that the puzzle check reports each kind of mistake. Every case loads one real puzzle,
 * confirms that it has no problems, spoils it with an action from the table and looks for the
 * matching complaint among the problems found.
 */
using Tarvic.DataAssets;
using Tarvic.Experiences.PuzzleOrb;

namespace Alidade.Tests.MiniGames;

public class OrbPuzzleCheckTests
{
    /// <summary>
    /// A key is both the name of a test case and a piece of the expected message, so rewording a
    /// message in the check means changing its key here.
    /// </summary>
    private static readonly Dictionary<string, Action<OrbPuzzleData>> Mistakes = new()
    {
        ["cannot be solved"] = puzzle => puzzle.PresetNamed("keyhole")!.connections[0].receiver = "c2",
        ["solved at the start"] = puzzle => Array.ForEach(OrbSolver.Solve(puzzle)!, move => move.Dial.step = move.Step),
        ["must begin with the start dial"] = puzzle => puzzle.dials.Reverse(),
        ["needs a connection"] = puzzle => puzzle.PresetNamed("keyhole")!.connections.Clear(),
        ["no dial is named c9"] = puzzle => puzzle.PresetNamed("b1")!.connections[0].receiver = "c9",
        ["not listed as correct"] = puzzle => puzzle.PresetNamed("b1")!.correctRotationIndexes.RemoveAt(0),
        ["the groove of c1 leads to no dial"] = puzzle => puzzle.DialNamed("c1")!.pattern = OrbDial.OrbPattern.straight,
        ["meets that of b1 at other steps"] = puzzle => puzzle.layout[0].connections[0].recieverValidRotations.Add(0),

        // Of two live connections the later one decides.
        ["leads to b1, but"] = puzzle =>
            puzzle.layout[0].connections.Add(new() { connectionIndex = 1, sender = "topButton", receiver = "a2" }),
    };

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void An_unfair_puzzle_is_reported(string complaint)
    {
        using var host = TestHost.Run(_ => { });
        var puzzle = DataAsset.Copy(OrbPuzzleData.Of("lantern-quay"));
        // Without this, a complaint that the puzzle already had could pass for the result of the
        // mistake.
        Assert.Empty(OrbPuzzleCheck.Problems(puzzle));

        Mistakes[complaint](puzzle);
        Assert.Contains(OrbPuzzleCheck.Problems(puzzle), problem => problem.Message.Contains(complaint, StringComparison.Ordinal));
    }
}
