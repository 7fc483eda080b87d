namespace Alidade.Art.Scenery;

/// <summary>Arms and legs.</summary>
internal static class Limb
{
    /// <summary>Where the elbow falls between a shoulder and a hand, for two bones of one length.</summary>
    public static Vector2 Joint(Vector2 root, Vector2 tip, float bone)
    {
        var half = (tip - root) / 2;
        var bend = MathF.Sqrt(MathF.Max(0, bone * bone - half.LengthSquared()));
        return root + half + Aside(half) * bend;
    }

    public static void Draw(SKCanvas c, Vector2 from, Vector2 to, float fromWidth, float toWidth, SKColor colour)
    {
        var (a, b) = (Aside(to - from) * fromWidth / 2, Aside(to - from) * toWidth / 2);
        c.Poly(colour, from.X + a.X, from.Y + a.Y, to.X + b.X, to.Y + b.Y, to.X - b.X, to.Y - b.Y, from.X - a.X, from.Y - a.Y);
        c.Disc(from.X, from.Y, fromWidth / 2, colour);
        c.Disc(to.X, to.Y, toWidth / 2, colour);
    }

    private static Vector2 Aside(Vector2 along) => Vector2.Normalize(new(-along.Y, along.X));
}
