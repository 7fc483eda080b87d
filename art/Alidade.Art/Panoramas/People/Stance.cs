/*
 * Describes poses as data: where each arm's elbow and hand are, how far the body leans and
 * strides, and a callback that draws what is held. Fixed poses are built once and shared, while
 * Writing, Hammering and Walking work out a new pose from a number, which lets a caller sample
 * them into a moving cycle. Held things are drawn in the same coordinates as the hands, so moving
 * a hand usually means moving the drawing in Holds as well.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>
/// Coordinates are ahead of the figure and up from the ground, elbow first and then hand; a
/// negative x is behind its middle.
/// </summary>
internal readonly record struct Reach(float ElbowX, float ElbowY, float HandX, float HandY)
{
    public Vector2 Elbow => new(ElbowX, ElbowY);
    public Vector2 Hand => new(HandX, HandY);
}

/// <summary>What a person is doing, in the centimetres of a standing figure that faces right.</summary>
internal sealed record Stance(Reach Near, Reach Far, float Lean = 0, float Stride = 7, bool Seated = false, Action<Pen>? Holds = null)
{
    /// <summary>
    /// The arguments are the near arm, the far arm and the lean. Here the near hand is 26 ahead and
    /// 120 up, the lean is 3, and the stride keeps its default of 7. The instance is shared, so a
    /// variant is made with a "with" copy.
    /// </summary>
    public static Stance Talking { get; } = new(new(0, 111, 26, 120), new(20, 116, 36, 136), 3);
    public static Stance Listening { get; } = new(new(-23, 115, -8, 102), new(18, 116, 14, 143), -2, -6);
    public static Stance Pointing { get; } = new(new(-9, 110, 4, 90), new(30, 152, 50, 173), -5, 10);
    public static Stance Working { get; } = new(new(6, 112, 33, 111), new(22, 117, 44, 120), 12);
    public static Stance Hauling { get; } = new(new(16, 122, 38, 134), new(28, 138, 46, 156), -10, 20);

    public static Stance Reading { get; } = new(new(0, 111, 25, 116), new(18, 114, 34, 124), 5, Holds: pen =>
    {
        pen.Fill("M16 118 L30 114 L46 134 L33 139 Z", Madder.Darker(0.3f));
        pen.Fill("M16 120 L29 117 L43 135 Q36 141 30 141 Z", Linen);
    });

    public static Stance Carrying { get; } = new(new(17, 143, 8, 168), new(12, 112, 20, 90), 8, 19, Holds: pen =>
    {
        pen.Fill("M-2 176 C-26 184 -52 156 -44 128 C-30 122 -14 140 -7 152 Z M-3 174 l12 3 l-4 -12 Z", new Brush(0xFFE4CFA0, 0xFFA8885C));
        pen.Stroke("M-26 172 Q-24 156 -14 146", 3, Madder);
    });

    public static Stance Balancing { get; } = new(new(-20, 157, -11, 183), new(14, 112, 20, 90), -1, 13, Holds: pen =>
    {
        foreach (var x in Spread(40, 5))
            pen.Disc(x + 1, 191 - Math.Abs(x) * 0.2f, 5.5f, x % 16 == 0 ? Saffron : Ember);
        // The tray comes after the discs, so its rim at 188 hides their lower parts. A disc in the
        // middle is centred at 191, and one 20 to the side at 187.
        pen.Fill("M-23 188 H25 Q20 174 10 174 H-8 Q-18 174 -23 188", new Brush(0xFFD0A060, Oak));
    });

    public static Stance Strumming { get; } = new(new(-12, 113, 10, 113), new(24, 116, 43, 135), 4, Seated: true, Holds: pen =>
        pen.Within(10, 112, 1, 33, () =>
        {
            pen.Stroke("M10 0 H46 l6 -7", 4.5f, Walnut);
            pen.Fill("M24 0 C8 20 -20 18 -20 0 C-20 -18 8 -20 24 0", new Brush(0xFFF0C070, Oak));
            pen.Disc(5, 0, 4, Walnut);
        }));

    public static Stance Sighting { get; } = new(new(16, 131, 21, 158), new(30, 146, 39, 169), -9, 10, Holds: pen =>
    {
        pen.Stroke("M14 162 L72 188 M50 195 L63 166", 2.8f, Saffron);
        pen.Disc(72, 188, 2.4f, Saffron);
    });

    /// <param name="stroke">From -1 to 1, as the quill goes to and fro.</param>
    public static Stance Writing(float stroke) => new(new(10, 118, 36 + stroke * 2, 133), new(24, 122, 46, 134), 12, Seated: true,
        Holds: pen => pen.Leaf(38 + stroke * 2, 129, 27, 24 + stroke * 7, Linen, 0.22f));

    /// <param name="swing">From 0, with the hammer on the work, to 1, with it overhead.</param>
    public static Stance Hammering(float swing)
    {
        // Elbow and hand move in straight lines between two poses. A swing of 0.8 puts the elbow
        // at about (16.8, 137.8) and the hand at (26, 160).
        var arm = new Reach(float.Lerp(8, 19, swing), float.Lerp(113, 144, swing), float.Lerp(34, 24, swing), float.Lerp(116, 171, swing));
        // The hammer is drawn relative to the hand, so it follows the arm and needs no coordinates
        // of its own. The lean eases from 12 on the work to 3 with the hammer overhead.
        return new(arm, new(20, 114, 42, 106), 12 - swing * 9, 15, Holds: pen => pen.Within(arm.HandX, arm.HandY, 1, swing * 100, () =>
        {
            pen.Line(-5, 0, 27, 0, 3, Oak);
            pen.Block(27, -9, 9, 18, 0xFF666078, 1.5f);
        }));
    }

    /// <param name="phase">One whole turn is two steps.</param>
    public static Stance Walking(float phase)
    {
        // Runs 1, 0, -1, 0 over phases 0, 0.25, 0.5 and 0.75 and is back at 1 for phase 1, so a
        // cycle closes without a jump. The near hand goes from -17 to 17 while the far one goes
        // from 27 to -1, which keeps the arms opposed.
        var swing = float.CosPi(phase * 2);
        return new(new(-6 - swing * 8, 111, -swing * 17, 88), new(7 + swing * 6, 111, 13 + swing * 14, 90), 3, swing * 21);
    }
}
