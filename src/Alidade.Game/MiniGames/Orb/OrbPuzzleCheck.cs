/*
 * Checks a puzzle's written data against the geometry of its grooves. Problems runs Structure
 * first; Play and Routing rely on each dial having a preset, so they run only on data that has
 * passed. Play asks OrbSolver for the ways through, while Routing compares a dial's connections
 * with what Grooves says a player sees.
 */
using static Tarvic.Experiences.PuzzleOrb.OrbDial;

namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>Proves a puzzle fair: it can be solved, is not solved already, and routes the light just as its grooves show.</summary>
public static class OrbPuzzleCheck
{
    public static List<ContentProblem> Problems(OrbPuzzleData puzzle)
    {
        var faults = Structure(puzzle).ToList();
        if (faults.Count == 0) faults = [.. Play(puzzle), .. puzzle.dials.SelectMany(dial => Routing(puzzle, dial))];
        return faults.ConvertAll(fault => new ContentProblem(puzzle.Path, fault.Field, fault.Message));
    }

    private static IEnumerable<(string Field, string Message)> Structure(OrbPuzzleData puzzle)
    {
        if (puzzle.dials is not [{ name: OrbPuzzleData.StartDial, pattern: OrbPattern.start }, ..])
            yield return ("dials", $"must begin with the start dial, named {OrbPuzzleData.StartDial}");
        if (puzzle.layout is not [{ dialName: OrbPuzzleData.StartDial }, .., { completedPuzzle: true, connections.Count: > 0 }])
            yield return ("layout", $"must begin with {OrbPuzzleData.StartDial} and close with the end dial, which needs a connection");

        foreach (var dial in puzzle.dials)
        {
            if (dial.step is < 0 or >= DialPlacement.Steps) yield return ("dials", $"the step of {dial.name} must be from 0 to 3");
            if (puzzle.DialNamed(dial.name) != dial) yield return ("dials", $"two dials are named {dial.name}");
            if (puzzle.PresetNamed(dial.name) is null) yield return ("layout", $"{dial.name} has no preset");
        }

        // The reverse of the loop above: there a dial needs a preset, here a name in the layout
        // needs a dial. Distinct reports an unknown name once.
        var named = puzzle.layout.SelectMany(preset => preset.connections.Select(route => route.receiver).Append(preset.dialName));
        foreach (var name in named.Distinct().Where(name => puzzle.DialNamed(name) is null))
            yield return ("layout", $"no dial is named {name}");
    }

    private static IEnumerable<(string Field, string Message)> Play(OrbPuzzleData puzzle)
    {
        var ways = OrbSolver.Solutions(puzzle).ToList();
        if (ways.Count == 0) yield return ("layout", "the puzzle cannot be solved");
        if (ways.Exists(way => way.All(move => move.Taps == 0))) yield return ("dials", "the puzzle is solved at the start");
        foreach (var (name, step) in ways.SelectMany(way => way).Select(move => (move.Dial.name, move.Step)).Distinct())
        {
            // The orb's pips count the lit dials between start and end that stand at a listed
            // step, so an omitted step would leave a winning way a pip short.
            if (!puzzle.PresetNamed(name)!.correctRotationIndexes.Contains(step))
                yield return ("layout", $"step {step} of {name} is part of a solution but is not listed as correct");
        }
    }

    private static IEnumerable<(string Field, string Message)> Routing(OrbPuzzleData puzzle, DialPlacement dial)
    {
        var preset = puzzle.PresetNamed(dial.name)!;
        // The start dial feeds itself, as it does when PuzzleOrb loads a layout. Another dial is
        // tried with each other dial that turns.
        var feeders = dial.pattern == OrbPattern.start ? [dial] : puzzle.dials.FindAll(other => other.Turns && other != dial);
        foreach (var (step, feeder) in StepsOf(dial).SelectMany(step => feeders.Select(feeder => (step, feeder))))
        {
            var joined = puzzle.Joined(dial, step);
            // Light enters only if the feeder lies at an end of the groove, and leaves by the
            // other end. A straight at step 1 opens on sides 1 and 3: fed from side 3, it leads to
            // the dial at side 1; fed by a dial elsewhere, to none.
            var shown = feeder == dial || joined.Contains(feeder) ? joined.Find(other => other != feeder) : null;
            var place = $"at step {step}, fed by {feeder.name}, the groove of {dial.name}";
            if (preset.Route(step, feeder.name)?.receiver != shown?.name)
                yield return ("layout", $"{place} leads to {shown?.name ?? "no dial"}, but its connections say otherwise");
            else if (shown is { pattern: not OrbPattern.start } && !StepsOf(shown).All(AgreesAt))
                yield return ("layout", $"{place} meets that of {shown.name} at other steps than are listed as valid");

            // The listed flow must match whether the next dial's groove points back here. An L at
            // step 3 opens on sides 3 and 0, so light may pass only if this dial lies on one of
            // those.
            bool AgreesAt(int next) =>
                preset.FlowsThrough(step, feeder.name, shown.pattern, next) == puzzle.Joined(shown, next).Contains(dial);
        }
    }

    private static IEnumerable<int> StepsOf(DialPlacement dial) => dial.Turns ? Enumerable.Range(0, DialPlacement.Steps) : [dial.step];
}
