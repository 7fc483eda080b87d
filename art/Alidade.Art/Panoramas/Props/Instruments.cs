/*
 * Models three observing instruments, combining turned stone and brass with painted, glowing
 * faces. The faces are drawn in units of the radius through Pen.Within, so their graduations scale
 * with the instrument, while stands such as the astrolabe's plinth keep fixed sizes. Each method
 * first finds a centre or pivot, then hangs rings, ticks and pointers from it, so moving that spot
 * carries the dependent parts along.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>The astronomers' great instruments.</summary>
internal static class Instruments
{
    /// <summary>The city's astrolabe as its last keeper left it: a graduated ring with nothing inside but sky.</summary>
    public static void EmptyAstrolabe(this Spot at, float radius)
    {
        var stone = new SKColor(0xFFB8B4C8);
        var plinth = at.Drum(2.3f, 0.16f, stone).Drum(1.85f, 0.16f, stone)
            .Lathe(stone, 0.9f, 0, 0.8f, 0.15f, 0.4f, 0.3f, 0.3f, 0.7f, 0.5f, 0.85f, 0, 0.85f);
        // The centre is 0.03 lower than a full radius above the stand, which sinks the ring's foot
        // slightly into it.
        var centre = plinth.Lathe(Brass, 0.4f, 0, 0.14f, 0.15f, 0.22f, 0.3f, 0.1f, 0.45f).Up(radius - 0.03f);
        centre.Up(-radius).Card((Surface)new Painting(radius * 2, radius * 2, 240, pen => pen.Within(0, radius, radius, 0, () =>
        {
            // A stroke of 0.17 about 0.91 covers 0.825 to 0.995, and the brass hoops below take
            // 0.825 and 1 to edge it.
            pen.Disc(0, 0, 0.91f, new Brush(0xFFF8DC90, 0xFFA87428), 0.17f);
            pen.Disc(0, 0, 0.905f, Walnut, 0.005f);
            // Every 3 degrees gives 120 ticks, and each fifth one, at a multiple of 15, starts
            // further in.
            for (var degree = 0; degree < 360; degree += 3)
                pen.Within(0, 0, 1, degree, () => pen.Line(0, degree % 15 == 0 ? 0.905f : 0.94f, 0, 0.98f, 0.006f, Walnut));
            for (var degree = 0; degree < 360; degree += 15)
                pen.Within(0, 0, 1, degree, () => pen.Star(0, 0.868f, 0.026f, degree % 30 == 0 ? 8 : 4, Walnut));
            // Nine sockets at 40 degrees close the circle; their points reach in to 0.71, past the
            // ring's inner edge.
            for (var socket = 0; socket < 9; socket++)
                pen.Within(0, 0, 1, socket * 40, () => pen.Fill("M-.07 .83 Q-.01 .8 0 .71 Q.01 .8 .07 .83 Z", Saffron));
        })) with
        { Glow = 0.75f });
        Array.ForEach([0.825f, 1], ring => centre.Tilt(90).Hoop(radius * ring, 0.04f, Brass with { Glow = 0.5f }));
        centre.Up(radius).Lathe(Brass, 0.42f, -0.05f, 0.3f, 0.1f, 0.12f, 0.2f, 0.08f, 0.32f).Up(0.18f).Tilt(90).Hoop(0.2f, 0.04f, Brass);
        // The two drums are 0.16 high each, so 0.32 sets the braziers on the upper one, about 1.66
        // from the middle and inside its 1.85.
        Array.ForEach([-1, 1], side => at.Move(side * 1.5f, 0.32f, -0.7f).Brazier());
    }

    public static void Armillary(this Spot at, float radius)
    {
        var centre = at.Pedestal(1, 0xFFB8B4C8).Up(radius);
        centre.Turn(20).Tilt(90).Hoop(radius, radius * 0.035f, Brass);
        // The inner rings and the rod share this leaning frame and tilt as one; the outer ring and
        // the ball are placed from the centre instead.
        var axis = centre.Roll(28).Tilt(-16);
        foreach (var height in new[] { -0.42f, 0, 0.42f })
            axis.Up(height * radius).Hoop(radius * 0.92f * MathF.Sqrt(1 - height * height), radius * 0.022f, Brass);
        axis.Roll(-48).Hoop(radius * 0.92f, radius * 0.05f, Copper);
        axis.Turn(65).Tilt(90).Hoop(radius * 0.92f, radius * 0.022f, Brass);
        axis.Rod(new(0, -radius * 1.15f, 0), new(0, radius * 1.3f, 0), radius * 0.018f, Brass);
        centre.Ball(radius * 0.17f, (Surface)Verdigris with { Glow = 0.5f });
    }

    /// <summary>A quadrant taller than its user, on a stone pier.</summary>
    public static void GreatQuadrant(this Spot at, float radius)
    {
        var pier = at.Move(-radius / 2, 0, 0.2f);
        pier.Column(radius + 0.8f, 0.15f, 0xFFB8B4C8);
        // The pen's origin is the quadrant's corner at the upper left, so the scale hangs below it
        // at negative y. The pier stands at the same x, and for a radius of 3 its top at 3.8 just
        // passes the corner at 3.75.
        at.Up(0.6f).Card((Surface)new Painting(radius * 1.1f, radius * 1.1f, at.Density, pen =>
            pen.Within(-radius / 2, radius * 1.05f, radius, 0, () =>
            {
                pen.Stroke("M0 -.95 V0 H.95 M0 0 L.82 -.47 M0 0 L.47 -.82 M.5 0 A.5 .5 0 0 0 0 -.5", 0.035f, Oak);
                pen.Stroke("M.95 0 A.95 .95 0 0 0 0 -.95", 0.09f, new Brush(0xFFF8DC90, 0xFFB88430));
                // Both ends are included, giving 31 ticks, seven of them long.
                for (var degree = 0; degree <= 90; degree += 3)
                    pen.Within(0, 0, 1, degree, () => pen.Line(0, degree % 15 == 0 ? -0.92f : -0.96f, 0, -0.99f, 0.005f, Walnut));
                pen.Stroke("M0 0 L.74 -.7", 0.022f, Saffron);
                pen.Disc(0, 0, 0.045f, Saffron);
            })) with
        { Glow = 0.5f });
    }
}
