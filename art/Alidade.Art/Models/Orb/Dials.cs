using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>
/// Dials of radius 1 that face +z, at their first step: every groove opens upward, and a corner's also to the right.
/// The first finish of each is the one that the game lights up.
/// </summary>
internal static class Dials
{
    private const int Sides = 20;
    private const float FaceHeight = 0.24f;
    private const float Groove = 0.15f;
    private const float Lip = 0.22f;

    private static readonly Finish Crystal = new("crystal", 0xFF8CA4B0, Roughness: 0.8f, Glow: 0xFF14B098);
    private static readonly Finish Sunstone = new("sunstone", 0xFF70FFF0, Roughness: 0.8f, Glow: 0xFF304040);
    private static readonly Finish Ivory = Crystal with { Name = "ivory", Colour = 0xFFC0B8A8 };
    public static readonly Finish Gilt = new("gilt", 0xFFC8A870, 0.6f, 0.45f, 0xFF483818);
    private static readonly Finish Pitch = new("pitch", 0xFF22222C, Roughness: 0.9f);

    /// <summary>The rim and what stands on it reach below z = 0, where the orb curves away.</summary>
    private static Mesh Rim { get; } = Shapes.Lathe([new(1.04f, -0.2f), new(0.96f, 0.27f), new(0.8f, FaceHeight)], Sides).TurnX(90);

    /// <summary>Brings a dial to its size on an orb of radius 1.</summary>
    public static Mesh ToScale(Mesh dial) => dial.Scale(0.2f, 0.2f, 0.14f);

    public static Model Start() => Dial(
        Glaze("teal enamel", 0xFF17767E), Sunstone,
        width => Mouth(width, 0) + Dot(0.12f + width, 12),
        Outline.Fill(Outline.Star(12, 0.79f, 0.48f)));

    public static Model Straight() => Turning(width => Mouth(width, 0).Wheel(2), Dot(0.1f, 4).Move(0.52f, 0, 0).Wheel(2));

    public static Model Corner() => Turning(
        width => Mouth(width, 0.36f) + Mouth(width, 0.36f).TurnZ(-90) + Bend(width, 0.36f), Dot(0.1f, 4).Move(-0.34f, -0.34f, 0));

    /// <summary>The keyhole is the last finish, which the game keeps upright.</summary>
    public static Model End() => new()
    {
        Dial(Glaze("red enamel", 0xFFD8402A), Ivory, width => Mouth(width, 0) + Dot(0.35f + width, 16), new Mesh([])),
        { Pitch, Keyhole.Scale(0.62f).Move(0, 0, 0.35f) },
    };

    public static Model Blocker() => new()
    {
        { Pitch, Dot(0.81f, Sides).Move(0, 0, FaceHeight) },
        { Finish.Iron, Rim, Stroke(0.24f, 1.66f).Move(0, 0, 0.29f).TurnZ(45).Wheel(4), Rivet(0.2f).Move(0, 0, 0.29f) },
    };

    private static Model Turning(Func<float, Mesh> groove, Mesh studs) => Dial(Glaze("blue enamel", 0xFF182C58), Crystal, groove, studs);

    /// <param name="groove">The groove at a half-width; a wider copy beneath it is its gilt lip.</param>
    private static Model Dial(Finish enamel, Finish light, Func<float, Mesh> groove, Mesh ornament) => new()
    {
        { light, groove(Groove).Move(0, 0, 0.32f) },
        { enamel, Dot(0.81f, Sides).Move(0, 0, FaceHeight) },
        { Gilt, Rim, groove(Lip).Move(0, 0, 0.295f), ornament.Move(0, 0, 0.27f) },
    };

    /// <summary>A groove that runs up from a distance off the centre, over the rim and down to the orb.</summary>
    private static Mesh Mouth(float halfWidth, float from)
    {
        Vector2[] course = [new(from, 0), new(0.99f, 0), new(1.12f, -0.46f)];
        return Shapes.Sheet(1, 2, (side, i) => new((2 * side - 1) * halfWidth, course[i].X, course[i].Y));
    }

    private static Mesh Bend(float halfWidth, float radius) => Shapes.Sheet(1, 4, (side, i) =>
        new(new Vector2(radius) + Outline.Polar(radius + (1 - 2 * side) * halfWidth, 270 - 22.5f * i), 0));
}
