using static Tarvic.Experiences.PuzzleOrb.OrbDial;

namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>What a player can tell by looking: the sides on which a dial's groove opens, and the dials that lie there.</summary>
public static class Grooves
{
    private static readonly float Reach = float.CosPi(45f / 180);

    /// <summary>On a sphere, rows away from the equator curve a little off a groove's line.</summary>
    private static readonly float Aim = float.CosPi(15f / 180);

    public static bool Turns(this OrbPattern pattern) => pattern is not (OrbPattern.blocker or OrbPattern.end);

    public static int[] OpenSides(this DialPlacement dial, int step)
    {
        int[] atFirstStep = dial.pattern switch
        {
            OrbPattern.straight => [0, 2],
            OrbPattern.L => [0, 1],
            OrbPattern.blocker => [],
            _ => [0],
        };
        return Array.ConvertAll(atFirstStep, side => (side + step) % DialPlacement.Steps);
    }

    /// <summary>The dials that the ends of a dial's groove point at.</summary>
    public static List<DialPlacement> Joined(this OrbPuzzleData puzzle, DialPlacement dial, int step) =>
        [.. dial.OpenSides(step).Select(side => puzzle.Neighbour(dial, side)).OfType<DialPlacement>()];

    private static DialPlacement? Neighbour(this OrbPuzzleData puzzle, DialPlacement dial, int side)
    {
        var outward = dial.Outward;
        var heading = Vector3.Transform(Vector3.UnitY, Angles.Facing(outward) * Angles.Rotation(0, 0, side * QuarterTurn));
        float Nearness(DialPlacement other) => Vector3.Dot(other.Outward, outward);
        Vector3 Bearing(DialPlacement other) => Vector3.Normalize(other.Outward - (outward * Nearness(other)));
        return puzzle.dials.Where(other => other != dial && Nearness(other) > Reach && Vector3.Dot(Bearing(other), heading) > Aim)
            .MaxBy(Nearness);
    }
}
