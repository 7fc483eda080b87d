/*
 * Paints people as flat cutouts, either still through Stand or moving through Repeat, which Walker
 * uses for someone crossing. Both skip a spot inside the stage's Clearing, measured from the
 * origin. Moving figures are painted once as a cycle of frames, and a function added to the stage
 * picks frame and place from the time, which runs up to zero as the arrival ends.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Stands people on the stage and sets them moving.</summary>
internal static class Folk
{
    private const int CycleFrames = 16;
    private static readonly Painting Footing = new(1, 1, 64, pen => pen.Disc(0, 0.5f, 0.5f, Brush.Mist(0xC0140E24)));

    public static void Stand(this Spot at, Person person, Pose pose, bool facingLeft = false)
    {
        if (at.Position.Length() < at.Stage.Clearing)
            return;
        at.Cutout(Figure(person, pose, at), facingLeft);
        // The soft shadow is laid 0.004 above the ground so that the two surfaces do not coincide.
        at.Up(0.004f).Inlay(Finish.Luminous(Footing));
    }

    /// <summary>
    /// The person is drawn from the dice before the clearing is tested, so a skipped figure still
    /// uses its rolls.
    /// </summary>
    public static void Stand(this Spot at, Pose pose, bool facingLeft = false) => at.Stand(Person.Anyone(at.Dice), pose, facingLeft);

    public static void Gossips(this Spot at, int item, Person left, Person right)
    {
        at.Move(-0.42f, 0, 0).Stand(left, Pose.Talking);
        at.Move(0.42f, 0, 0.05f).Stand(right, Pose.Listening, facingLeft: true);
        at.Up(1.2f).Hides(item);
    }

    public static void PasserBy(this Spot at, int item, Person person)
    {
        at.Stand(person, Pose.Walking(0));
        at.Up(1.05f).Hides(item);
    }

    /// <summary>Someone who crosses along the spot's x, and is here when the arrival ends.</summary>
    public static void Walker(this Spot at, Person person, float speed) => at.Repeat(person, Pose.Walking, 1.15f, speed, speed < 0);

    public static void Repeat(this Spot at, Person person, Func<float, Pose> pose, float seconds, float speed = 0, bool facingLeft = false)
    {
        if (at.Position.Length() < at.Stage.Clearing)
            return;
        Finish[] frames = [.. Enumerable.Range(0, CycleFrames).Select(i => Figure(person, pose((float)i / CycleFrames), at))];
        // The frame follows the time left, so time must not run past zero, where the index would
        // turn negative. With 1.15 seconds a cycle, -0.23 gives Round(3.2) = frame 3. A negative
        // size mirrors the figure.
        at.Stage.Cutouts.Add(time => new(at.Point(time * speed, 0, 0),
            frames[(int)MathF.Round(-time / seconds * CycleFrames) % CycleFrames], facingLeft ? -at.Size : at.Size));
    }

    public static void Crowd(this Spot at, float width, float depth, int count)
    {
        foreach (var x in Spread(width, count))
        {
            var pose = at.Dice.Pick(Pose.Walking(0), Pose.Talking, Pose.Listening, Pose.Carrying, Pose.Balancing);
            at.Move(x, 0, at.Dice.Around(depth / 2)).Scale(at.Dice.Between(0.93f, 1.03f)).Stand(pose, at.Dice.Chance(0.5f));
        }
    }

    private static Finish Figure(Person person, Pose pose, Spot at) =>
        (Finish)person.Paint(pose, at.Density) with { Flat = true, Glow = 0.14f };
}
