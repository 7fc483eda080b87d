namespace Alidade.Art.Scenery;

/// <summary>How a body is held, in degrees. Each limb is a swing forwards from hanging straight, and a bend at its middle joint.</summary>
internal readonly record struct Pose(Vector2 NearLeg, Vector2 FarLeg, Vector2 NearArm, Vector2 FarArm, float Lean, float HipHeight)
{
    public static readonly Pose Standing = new(new(9, 4), new(-7, 3), new(-4, 18), new(8, 22), 0, 99);
    public static readonly Pose Leaping = new(new(84, 48), new(-52, 42), new(-78, 24), new(104, 30), 20, 100);
    public static readonly Pose Crouching = new(new(92, 128), new(28, 122), new(38, 14), new(-72, 26), 44, 46);

    // One leg through a stride: contact, down, push, flight, heel up, swing, knee high, reach.
    private static readonly Vector2[] RunKeys =
        [new(34, 16), new(18, 44), new(-18, 16), new(-36, 48), new(-20, 104), new(18, 118), new(60, 96), new(56, 46)];

    public static Pose Running(float strides)
    {
        var swing = MathF.Cos((strides + 0.15f) * MathF.Tau);
        var hip = 97 - MathF.Cos((strides - 0.13f) * 2 * MathF.Tau) * 6;
        return new(RunningLeg(strides), RunningLeg(strides + 0.5f), new(-8 - swing * 54, 84), new(-8 + swing * 54, 84), 19, hip);
    }

    public static Pose Walking(float strides)
    {
        var (sin, cos) = MathF.SinCos(strides * MathF.Tau);
        Vector2 Leg(int side) => new(6 + cos * side * 22, 6 + MathF.Max(0, -sin * side) * 48);
        return new(Leg(1), Leg(-1), new(-cos * 20, 22), new(cos * 20, 22), 4, 98 - cos * cos * 5);
    }

    public Pose Towards(Pose other, float share) => new(
        Vector2.Lerp(NearLeg, other.NearLeg, share), Vector2.Lerp(FarLeg, other.FarLeg, share),
        Vector2.Lerp(NearArm, other.NearArm, share), Vector2.Lerp(FarArm, other.FarArm, share),
        float.Lerp(Lean, other.Lean, share), float.Lerp(HipHeight, other.HipHeight, share));

    private static Vector2 RunningLeg(float strides)
    {
        var key = strides % 1 * RunKeys.Length;
        return Vector2.Lerp(RunKeys[(int)key], RunKeys[((int)key + 1) % RunKeys.Length], key % 1);
    }
}
