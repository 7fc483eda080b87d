namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>A dial on the light's way, and how often it must be tapped from the puzzle's start.</summary>
public sealed record DialMove(DialPlacement Dial, int Taps)
{
    public int Step => (Dial.step + Taps) % DialPlacement.Steps;
}

/// <summary>Finds the ways through a puzzle by following the light from dial to dial, trying every step of each.</summary>
public static class OrbSolver
{
    /// <summary>The way with the fewest taps, from the start dial to the end dial; none if the puzzle cannot be solved.</summary>
    public static DialMove[]? Solve(OrbPuzzleData puzzle) => Solutions(puzzle).MinBy(way => way.Sum(move => move.Taps));

    public static IEnumerable<DialMove[]> Solutions(OrbPuzzleData puzzle) =>
        puzzle.dials is [var start, ..] ? Moves(start).SelectMany(move => Follow(puzzle, [move], start.name)) : [];

    private static IEnumerable<DialMove> Moves(DialPlacement dial) =>
        Enumerable.Range(0, dial.Turns ? DialPlacement.Steps : 1).Select(taps => new DialMove(dial, taps));

    private static IEnumerable<DialMove[]> Follow(OrbPuzzleData puzzle, DialMove[] way, string feeder)
    {
        var (dial, step) = (way[^1].Dial, way[^1].Step);
        if (puzzle.PresetNamed(dial.name) is not { } preset) return [];
        if (preset.Route(step, feeder) is not { } route) return preset.IsUnlockedBy(feeder) ? [way] : [];
        if (puzzle.DialNamed(route.receiver) is not { } next || way.Any(move => move.Dial == next)) return [];

        return Moves(next).Where(move => preset.FlowsThrough(step, feeder, next.pattern, move.Step))
            .SelectMany(move => Follow(puzzle, [.. way, move], dial.name));
    }
}
