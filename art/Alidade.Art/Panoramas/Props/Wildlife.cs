/*
 * Puts animals and airborne things on the stage, some still and some moving. Cat and Perched place
 * one painted cutout at once, while Flock, Smoke and Motes add functions of time to the stage's
 * Cutouts or Halos. Those functions draw nothing from the Dice: random choices are made beforehand
 * and captured, so a given time gives the same places however often it is asked for.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Animals, and whatever drifts on the air.</summary>
internal static class Wildlife
{
    private static readonly Painting Puff = new(1, 1, 96, pen => pen.Disc(0, 0.5f, 0.5f, Brush.Mist(SKColors.White)));

    public static void Flock(this Spot at, int count, float spread, SKColor colour)
    {
        // The wingbeat is painted once as ten frames, which the whole flock shares.
        Surface[] beats = [.. Enumerable.Range(0, 10).Select(frame => Surface.Luminous(new Painting(1.1f, 0.7f, 90, pen =>
        {
            // One cosine wave over the ten frames moves the wing tips from 0.6 at frame 0 down to
            // 0.12 at frame 5 and back.
            var tip = 0.36f + 0.24f * float.CosPi(frame / 5f);
            pen.Fill($"M0 .3 Q-.2 .55 -.52 {tip} Q-.2 .42 0 .2 Q.2 .42 .52 {tip} Q.2 .55 0 .3", colour);
        })))];
        for (var i = 0; i < count; i++)
        {
            var (bird, phase) = (at.Move(at.Dice.Around(spread), at.Dice.Around(spread / 3), at.Dice.Around(spread)), at.Dice.Below(10));
            at.Stage.Cutouts.Add(time => new(bird.Point(time * 2.2f, time * 0.3f, 0), beats[(phase - (int)(time * 20)) % 10], at.Size));
        }
    }

    public static void Smoke(this Spot at, float height, SKColor colour)
    {
        const int Puffs = 9;
        foreach (var start in Spread(1, Puffs))
        {
            at.Stage.Cutouts.Add(time =>
            {
                // Each puff's life loops in 1 / 0.12, about 8.3 seconds. The 5 keeps the sum
                // positive, as % keeps the sign of its left side.
                var age = (start + 5 + time * 0.12f) % 1;
                // Opacity climbs to 0.9 by age 0.1, then sinks to nothing at 1, so the jump back
                // to the start is not seen.
                var surface = Surface.Luminous(colour.Fade(Math.Min(age * 9, 1 - age))) with { Painting = Puff };
                return new(at.Point(age * age * height * 0.45f + MathF.Sin(age * 9) * height * 0.03f,
                    (age * 0.85f - 0.07f) * height, age * 0.5f),
                    surface, height * (0.15f + age * 0.38f));
            });
        }
    }

    /// <summary>Sparks, fireflies or dust: points of light that wander upward and fade.</summary>
    public static void Motes(this Spot at, int count, float spread, float rise, float seconds, SKColor colour, float radius = 0.07f)
    {
        for (var i = 0; i < count; i++)
        {
            var (start, x, z) = (at.Dice.Share(), at.Dice.Around(spread), at.Dice.Around(spread));
            at.Stage.Halos.Add(time =>
            {
                // The random start sets the motes at different ages, and each loops once in the
                // given seconds, which must not be zero.
                var age = (start + 20 + time / seconds) % 1;
                // The drift widens from 0.4 to 1.4 of the mote's own offset. The sine brings its
                // light to zero at both ends of the loop, which hides the restart.
                return new(at.Point(x * (0.4f + age) + MathF.Sin(age * 7 + z * 9) * 0.1f, age * rise, z * (0.4f + age)),
                    colour.Light(1.5f * float.SinPi(age)), radius);
            });
        }
    }

    /// <summary>
    /// Path units are hundredths, scaled by the 0.01. Later strokes cover earlier ones, so the
    /// order is tail, body, head, bib, stripes and face.
    /// </summary>
    public static void Cat(this Spot at, SKColor fur) => at.Cutout(new Painting(0.6f, 0.46f, 400, pen => pen.Within(0, 0, 0.01f, 0, () =>
    {
        pen.Stroke("M-10 3 C-28 1 -26 14 -22 21", 3.6f, fur.Darker(0.2f));
        pen.Fill("M-13 0 C-19 15 -6 23 -1 31 H10 C14 22 10 12 10 4 q4 -1 3 -4 Z", new Brush(fur.Darker(0.3f), fur, Brush.Run.Across));
        pen.Fill("M-2 36 L-2 45 L3 40.5 H8 L13 45 L13 36 C14 26 -3 26 -2 36", fur);
        pen.Fill("M3 28 H9 Q11 20 7 14 Q3 20 3 28", Linen);
        pen.Stroke("M-10 17 l5 -2 M-7 22 l5 -2 M-12 11 l5 -1 M4 1 V11", 1.1f, fur.Darker(0.45f));
        pen.Stroke("M1.4 35.4 q1.4 -1.4 2.8 0 M7.4 35.4 q1.4 -1.4 2.8 0 M5.2 32.8 h1.2 l-.6 -.8 Z", 0.6f, Walnut);
    })));

    public static void Perched(this Spot at, SKColor wing, bool facingLeft = false) =>
        at.Cutout((Surface)new Painting(0.5f, 0.36f, 400, pen => pen.Within(0, 0, 0.01f, 0, () =>
        {
            // Legs and beak come first, so that the body covers where they join it. The bird is
            // drawn facing right.
            pen.Stroke("M0 10 V.6 h3 M4 10 V.6 h3 M15 29 l6 -1.2", 1.3f, Saffron);
            pen.Fill("M-22 15 Q-6 20 5 23 C5 36 17 34 16 27 C15 22 18 9 2 8 Q-8 8 -22 15", new Brush(SKColors.White, 0xFFC8C4D4));
            pen.Fill("M-24 17 Q-8 23 4 22 Q11 14 0 12 Q-10 12 -24 17", wing);
            pen.Disc(12.4f, 29.5f, 0.8f, Palette.Ink);
        })) with
        { Glow = 0.25f }, facingLeft);
}
