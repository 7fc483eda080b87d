/*
 * Draws three emblems from fixed outlines, with y negative above the ground. Later marks cover
 * earlier ones, so the order of calls gives the depth. Scales is worked out from a tilt and can
 * call back to have its pans filled.
 */
namespace Alidade.Art.Scenery;

/// <summary>The brass signs of the bureaus, 100 tall, standing on the origin.</summary>
internal static class Signs
{
    public static void Scales(SKCanvas c) => Scales(c, 0);

    /// <param name="tilt">Degrees by which the right pan hangs low.</param>
    /// <param name="load">Draws what lies in the left (-1) or right (1) pan.</param>
    public static void Scales(SKCanvas c, float tilt, Action<int>? load = null)
    {
        c.Shape("M-22 0Q-20 -6 -6 -8Q-2 -12 -4 -18Q-1.5 -22 -1.8 -88L0 -102L1.8 -88Q1.5 -22 4 -18Q2 -12 6 -8Q20 -6 22 0Z", Wash.Gilt);
        c.Put(0, -84, 1, c => c.Shape("M-52 -1Q-24 -1 0 -5Q24 -1 52 -1V1Q24 2 0 3Q-24 2 -52 1Z", Wash.Gilt), tilt);
        c.Disc(0, -84, 4.5f, Wash.Gilt);
        // The pans are placed by trigonometry, not drawn inside the turned beam, so they stay
        // level. With a tilt of 10 the right pan stands at about (49, -25) and the left at (-49,
        // -43).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
        foreach (var side in new[] { -1, 1 })
        {
            using var _ = c.At(side * 50 * cos, -34 + side * 50 * sin);
            // Called with the origin at the foot of the pan and before the bowl is drawn, so the
            // bowl hides the bottom of the load.
            load?.Invoke(side);
            c.Stroke("M-19 0L0 -50L19 0", Palette.Brass, 0.9f);
            c.Disc(0, -50, 2.2f, Palette.Glow);
            c.Shape("M-21 0H21Q14 10 0 10Q-14 10 -21 0Z", Wash.Gilt);
        }
    }

    public static void Book(SKCanvas c)
    {
        c.Shape("M0 0Q-22 -10 -50 -3V-56H50V-3Q22 -10 0 0Z", Wash.Gilt);
        foreach (var side in new[] { -1, 1 })
        {
            // The page outline lies only between x 1 and 45; side as the scale lets it serve for
            // both leaves.
            using var _ = c.At(0, 0, side);
            c.Shape("M1 -6Q20 -16 45 -10V-62Q20 -70 1 -58Z", Palette.Parchment);
            c.Stroke("M9 -50Q22 -57 38 -53M9 -40Q22 -47 38 -43M9 -30Q22 -37 38 -33M9 -20Q22 -27 38 -23", Palette.Brass, 2);
        }

        c.Sparkle(0, -84, 14, Palette.Glow);
    }

    public static void Anchor(SKCanvas c)
    {
        c.Stroke("M0 -80V-6M-22 -68H22M-36 -34Q-28 -6 0 -5Q28 -6 36 -34", Wash.Gilt, 7);
        c.Ring(0, -90, 9, Wash.Gilt, 5);
        c.Shape("M-44 -24L-40 -48L-22 -32ZM44 -24L40 -48L22 -32Z", Wash.Gilt);
    }
}
