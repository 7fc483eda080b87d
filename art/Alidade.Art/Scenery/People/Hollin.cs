/*
 * Draws the figure from a pose of joint angles, a time and a wind strength, and keeps nothing
 * between calls, so equal arguments give an equal picture. Draw moves the origin to the hip, then
 * works from far to near: scarf ends, far limbs, near leg, body, head and near arm. Limbs and
 * scarf are chains in which Along turns each angle into the next segment.
 */
namespace Alidade.Art.Scenery;

/// <summary>The apprentice: a slight silhouette with a long scarf, facing right, 200 tall.</summary>
internal static class Hollin
{
    private static readonly SKColor Near = new(0xFF141428);
    private static readonly SKColor Far = new(0xFF24223E);
    private static readonly SKColor Scarf = new(0xFFE0603C);

    /// <param name="wind">From 0, where the scarf hangs, to 1, where it streams.</param>
    public static void Draw(SKCanvas c, Pose pose, float time, float wind)
    {
        // The feet meet the ground only if HipHeight suits the angles of the legs.
        using var _ = c.At(0, -pose.HipHeight);
        // Gives the same point as turning (0, -62) by the lean: 10 degrees puts the neck at about
        // (10.8, -61.1).
        var neck = -Along(-pose.Lean, 62);
        Streamer(c, neck, time + 0.3f, wind * 0.85f, 9, Scarf.Shaded(0.3f));
        Streamer(c, neck, time, wind, 14, Scarf);
        Arm(c, neck * 0.86f, pose.FarArm, Far);
        Leg(c, pose.FarLeg, Far);
        Leg(c, pose.NearLeg, Near);
        using (c.At(0, 0, 1, pose.Lean))
        {
            // The coat's tail ends at -20 in still air and flutters between -28 and -36 in full
            // wind.
            var tail = -20 - wind * (12 + MathF.Sin(time * 24) * 4);
            c.Shape($"M-8 -63Q-18 -52 -11 -20Q-14 -4 {tail} 16Q0 24 16 14L10 -20Q18 -50 7 -63Z", Near);
            c.Box(-23, -16, 18, 19, 0xFF5A3828, 4);
            c.Stroke("M9 -54L-14 -14", 0xFF5A3828, 3);
            c.Disc(-14, -7, 2.6f, Palette.Glow);
        }

        // The head takes only a third or so of the lean and stays nearly upright.
        using (c.At(neck.X, neck.Y, 1, pose.Lean * 0.3f))
        {
            c.Shape("M-5 2V-7Q-14 -10 -13 -15L-21 -16L-14 -21L-21 -27L-11 -28Q-4 -39 9 -33L18 -28L13 -25" +
                "L13 -20L17 -15L13 -13Q13 -5 5 -5V2Z", Near);
            c.Box(-10, -5, 21, 11, Scarf, 5);
        }

        Arm(c, neck * 0.86f, pose.NearArm, Near);
    }

    /// <summary>
    /// 0 degrees points straight down and 90 to the right.
    /// </summary>
    private static Vector2 Along(float degrees, float length)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) * length;
    }

    private static void Leg(SKCanvas c, Vector2 angles, SKColor colour)
    {
        // The knee's angle is subtracted, so it bends the shin back: thigh 30 and knee 40 put the
        // shin at -10.
        var (knee, shin) = (Along(angles.X, 48), angles.X - angles.Y);
        var ankle = knee + Along(shin, 47);
        Limb.Draw(c, default, knee, 21, 13, colour);
        Limb.Draw(c, knee, ankle, 13, 8, colour);
        Limb.Draw(c, ankle, ankle + Along(shin * 0.7f + 82, 16), 9, 5, colour);
    }

    private static void Arm(SKCanvas c, Vector2 shoulder, Vector2 angles, SKColor colour)
    {
        var elbow = shoulder + Along(angles.X, 30);
        // The elbow's angle is added, so the forearm bends forward.
        var hand = elbow + Along(angles.X + angles.Y, 29);
        Limb.Draw(c, shoulder, elbow, 12, 9, colour);
        Limb.Draw(c, elbow, hand, 9, 6, colour);
        c.Disc(hand.X, hand.Y, 4.6f, colour);
    }

    private static void Streamer(SKCanvas c, Vector2 from, float time, float wind, int links, SKColor colour)
    {
        for (var link = 0; link < links; link++)
        {
            // Links hang at -18 degrees without wind and stream at about -92 in full wind; the
            // swing grows towards the loose end.
            var to = from + Along(-18 - wind * 74 + MathF.Sin(link * 0.7f - time * 17) * (4 + link * 2.6f) * wind, 6 + wind * 4);
            // Each link ends as wide as the next begins, which hides the joints.
            Limb.Draw(c, from, to, 9 + MathF.Sin(link * 0.5f) * 2, 9 + MathF.Sin(link * 0.5f + 0.5f) * 2, colour);
            from = to;
        }
    }
}
