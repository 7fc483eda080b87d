using Alidade.Art.Scenery;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>
/// The orb's brass, unrolled: drawn in degrees of longitude and latitude. Dials sit every 36 degrees on the equator and at 34
/// degrees to either side of it, so the figures keep to the gaps between those seats.
/// </summary>
internal static class Shell
{
    public const float Column = 36;
    public const float Row = 34;

    private static readonly SKColor Metal = new(0xFFD6A64E);
    private static readonly SKColor Cut = new(0xFF7A5222);
    private static readonly SKColor Burr = new(0xFFF8DC98);
    private static readonly SKColor Enamel = new(0xFF1E3C68);
    private static readonly Mesh[] Figures = [Ship, Star(0.62f), Heron, Flower(0.6f), Fish];

    public static void Paint(SKCanvas c)
    {
        c.Scale(c.DeviceClipBounds.Width / 360f, -c.DeviceClipBounds.Height / 180f);
        c.Translate(0, -90);
        c.Clear(Metal);
        var dice = new Dice(7);
        for (var latitude = -90f; latitude < 90; latitude += 0.3f)
            c.Box(0, latitude, 360, 0.3f, dice.Pick(Cut, Burr).Fade(dice.Between(0, 0.07f)));

        foreach (var latitude in new[] { -Row, 0, Row }) Parallel(c, latitude, 0.2f);
        for (var column = 0; column <= 10; column++) Gore(c, column);
        Cap(c);
        c.Scale(1, -1);
        Cap(c);
    }

    private static void Gore(SKCanvas c, int column)
    {
        var longitude = column * Column;
        c.Line(longitude, -50, longitude, 50, Cut, 0.2f);
        var seat = Ticks(8.2f, 1.3f, 32) + Circle(9.2f) + Circle(7.2f) + Star(5.6f, 4) + Star(3.4f, 4).TurnZ(45);
        foreach (var latitude in new[] { -Row, 0, Row }) Engrave(c, seat, longitude, latitude);
        foreach (var side in new[] { -1, 1 })
        {
            var figure = Figures[(column + side + 1) % Figures.Length].Scale(8.6f);
            var leaves = Leaf.Scale(2.6f, 4.4f, 1).Move(0, 8, 0).Wheel(4) + Dot(0.45f).Move(0, 8.8f, 0).Wheel(4).TurnZ(45);
            Engrave(c, figure + Circle(7.2f) + leaves, longitude + Column / 2, side * Row / 2);
        }
    }

    /// <summary>A scale of degrees, a vine on enamel and a compass rose round the pole.</summary>
    private static void Cap(SKCanvas c)
    {
        foreach (var latitude in new[] { 50, 53.4f, 67 }) Parallel(c, latitude, 0.35f);
        for (var degrees = 0; degrees <= 360; degrees += 2) c.Line(degrees, degrees % 12 == 0 ? 50 : 51.6f, degrees, 53.4f, Cut, 0.35f);
        c.Box(0, 55, 360, 10.4f, Enamel);
        for (var degrees = 0; degrees <= 360; degrees += 20) Fill(c, Sprig.Scale(20, 8.6f, 1).Move(degrees, 60.2f, 0), Burr);
        for (var degrees = 0; degrees <= 360; degrees += 30)
        {
            var tip = degrees % 90 == 0 ? 68 : 73;
            c.Poly(Cut, degrees, tip, degrees + 15, 82, degrees + 15, 90, degrees, 90);
            c.Poly(Burr, degrees, tip, degrees - 15, 82, degrees - 15, 90, degrees, 90);
        }

        c.Box(0, 87, 360, 3, Enamel);
    }

    private static Mesh Circle(float radius) =>
        Shapes.Sheet(48, 1, (i, edge) => new(Outline.Polar(radius + 0.28f * edge, 7.5f * i), 0));

    private static void Parallel(SKCanvas c, float latitude, float width)
    {
        c.Line(0, latitude - width, 360, latitude - width, Burr, width);
        c.Line(0, latitude, 360, latitude, Cut, width);
    }

    /// <summary>Cuts a flat ornament in, widened by as much as the sphere will narrow it.</summary>
    private static void Engrave(SKCanvas c, Mesh flat, float longitude, float latitude)
    {
        var laid = flat.Warp(point => new(longitude + point.X / float.CosPi((latitude + point.Y) / 180), latitude + point.Y, 0));
        Fill(c, laid.Move(0.14f, -0.2f, 0), Burr);
        Fill(c, laid, Cut.Mix(Metal, 0.2f));
    }

    /// <summary>Fills what a mesh covers as one shape, so that no seams show between its faces.</summary>
    public static void Fill(SKCanvas c, Mesh flat, Wash wash) => c.Shape(
        string.Concat(flat.Triangles.Select(face => face.Facing.Z < 0 ? face with { B = face.C, C = face.B } : face)
            .Select(face => $"M{face.A.X} {face.A.Y} {face.B.X} {face.B.Y} {face.C.X} {face.C.Y}Z")),
        wash);
}
