/*
 * Puts people on a stage as flat painted cutouts, either still or moving. Gossips, PasserBy and
 * Crowd work out positions, stances and facing, then hand each person to Stand, which paints one
 * picture. Walker goes to Repeat instead, which paints a whole cycle up front and leaves the stage
 * a function of time that picks among those pictures. Stand and Repeat both drop a person who
 * would be inside the stage's clearing, without an error.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Stands people on the stage and sets them moving.</summary>
internal static class Folk
{
    private const int CycleFrames = 16;
    private static readonly Painting Footing = new(1, 1, 64, pen => pen.Disc(0, 0.5f, 0.5f, Brush.Mist(0xC0140E24)));

    public static void Stand(this Spot at, Citizen citizen, Stance stance, bool facingLeft = false)
    {
        if (at.Position.Length() < at.Stage.Clearing)
            return;
        at.Cutout(Figure(citizen, stance, at), facingLeft);
        at.Up(0.004f).Inlay(Surface.Luminous(Footing));
    }

    public static void Stand(this Spot at, Stance stance, bool facingLeft = false) => at.Stand(Citizen.Anyone(at.Dice), stance, facingLeft);

    public static void Gossips(this Spot at, int item, Citizen left, Citizen right)
    {
        at.Move(-0.42f, 0, 0).Stand(left, Stance.Talking);
        // Figures are painted facing right, so only this one is mirrored, and the two look at each
        // other.
        at.Move(0.42f, 0, 0.05f).Stand(right, Stance.Listening, facingLeft: true);
        at.Up(1.2f).Hides(item, left, right);
    }

    public static void Gossips(this Spot at, int item, (Citizen Left, Citizen Right) pair) => at.Gossips(item, pair.Left, pair.Right);

    /// <summary>The mark, who carries the item, and a companion at the right hand, as the game then shows them.</summary>
    public static void PasserBy(this Spot at, int item, (Citizen Mark, Citizen Companion) pair)
    {
        // Half a cycle away from the mark's phase of 0, so the limbs swing the opposite way: the
        // cosine in Walking gives -1 here and 1 for the mark.
        at.Move(0.6f, 0, 0.2f).Stand(pair.Companion, Stance.Walking(0.5f));
        at.Stand(pair.Mark, Stance.Walking(0));
        at.Up(1.05f).Hides(item, pair.Mark, pair.Companion);
    }

    /// <summary>Someone who crosses along the spot's x, and is here when the arrival ends.</summary>
    public static void Walker(this Spot at, Citizen citizen, float speed) => at.Repeat(citizen, Stance.Walking, 1.15f, speed, speed < 0);

    public static void Repeat(
        this Spot at, Citizen citizen, Func<float, Stance> stance, float seconds, float speed = 0, bool facingLeft = false)
    {
        if (at.Position.Length() < at.Stage.Clearing)
            return;
        Surface[] frames = [.. Enumerable.Range(0, CycleFrames).Select(i => Figure(citizen, stance((float)i / CycleFrames), at))];
        // Time is expected to run up to zero, when the figure is at the spot itself; a later time
        // can give a negative index. At 1.15 seconds a cycle, -0.575 picks frame 8 and -1.15 wraps
        // to frame 0. The index falls as time rises, so the frames play in reverse, which only a
        // cycle symmetric about its middle can hide.
        at.Stage.Cutouts.Add(time => new(at.Point(time * speed, 0, 0),
            frames[(int)MathF.Round(-time / seconds * CycleFrames) % CycleFrames], facingLeft ? -at.Size : at.Size));
    }

    public static void Crowd(this Spot at, float width, float depth, int count)
    {
        foreach (var x in Spread(width, count))
        {
            var stance = at.Dice.Pick(Stance.Walking(0), Stance.Talking, Stance.Listening, Stance.Carrying, Stance.Balancing);
            at.Move(x, 0, at.Dice.Around(depth / 2)).Scale(at.Dice.Between(0.93f, 1.03f)).Stand(stance, at.Dice.Chance(0.5f));
        }
    }

    private static Surface Figure(Citizen citizen, Stance stance, Spot at) =>
        (Surface)citizen.Paint(stance, at.Density) with { Flat = true, Glow = 0.14f };
}
