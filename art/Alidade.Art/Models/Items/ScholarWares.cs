/*
 * Builds two desk pieces from turned, tubed and flat meshes, each returned as a new Model whose
 * initializer rows pass a finish and its meshes to Model.Add. Local functions hold the placement
 * that related meshes share, so a lid or a tilted globe moves as one across several finishes.
 * Ornaments on a surface are given small offsets that keep their faces from coinciding with it.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>The furniture of a copyist's desk and an astronomer's table.</summary>
internal static class ScholarWares
{
    public static Model Inkwell()
    {
        var well = new Vessel("M0 0 L6.4 0 6.4 .7 5.9 .9 5.9 8 6 8.4 3 8.6 3 9.3 2.4 9.3 2.4 8.6", 30);
        var chain = Mesh.Join(6, i => Torus(0.28f, 0.07f, 8, 3).Scale(1.4f, 1, 1).TurnX(90 * i).Move(0.6f * i, 0, 0));
        // Moving out before turning swings the lid round the well. The chain repeats the turn of
        // -32 and falls from (6.2, 7.4) towards the lid's knob at (9.1, 4.7), so these numbers
        // change together.
        static Mesh Lid(Mesh mesh) => mesh.Move(9.1f, 0, 0).TurnY(-32);
        // The pen's foot at 8.4 is hidden beneath the ink disc at 8.9.
        static Mesh Pen(Mesh mesh) => mesh.TurnZ(20).Move(0.9f, 8.4f, 0);
        return new()
        {
            { Brass, well.Body, Lid(Lathe("M0 0 L3 0 3 .5 2.4 .6")), chain.TurnZ(-42).Move(6.2f, 7.4f, 0).TurnY(-32) },
            {
                Gold, Lid(Lathe("M2.5 .5 C2.8 3 .8 3 .2 4.4", 32).Lobed(16, 0.1f).Smooth(28)),
                well.Row(Flower(0.6f).Move(0, 0, 0.08f), 5.1f, 10)
            },
            { Copper, well.Band(1.1f, 2.1f, 0.06f), well.Band(6.9f, 7.9f, 0.06f), Lid(Sphere(0.5f, 8).Move(0, 4.7f, 0)) },
            { Glaze("niello", 0xFF17484F), well.Row(Arch(2.7f, 4).Move(0, 0, 0.04f), 2.5f, 10) },
            {
                Silver, well.Row(Arch(3.05f, 4.4f), 2.3f, 10), well.Row(Stalk(2).Move(0, 0, 0.08f), 2.8f, 10),
                well.Row(Dot(0.15f).Move(0, 0, 0.06f), 1.6f, 40), well.Row(Dot(0.15f).Move(0, 0, 0.06f), 7.4f, 40)
            },
            { Shadow(Brass), Dot(0.14f).Move(0, 5.1f, 0).Wheel(36).Lying(8.5f) },
            { Glaze("ink", 0xFF161A48), Dot(2.45f, 20).Lying(8.9f) },
            { new("reed", 0xFFDDBE7E), Pen(Lathe("M.3 0 L.38 5 .46 5.2 .38 5.4 .38 9.6 0 10.4", 8)) },
            { new("red thread", 0xFFC23A32), Pen(Cylinder(0.43f, 0.8f, 8).Move(0, 8.4f, 0)) },
        };
    }

    public static Model CelestialGlobe()
    {
        static Mesh Centred(Mesh mesh) => mesh.Move(0, 19, 0);
        // TurnZ pivots on the origin, so tilting must come before lifting, or the globe would
        // swing sideways off its stand.
        static Mesh Tilted(Mesh mesh) => Centred(mesh.TurnZ(-24));

        // Flat figures are wide, so they are laid well clear of the sphere that their faces would otherwise cut through.
        static Mesh InSky(Mesh flat, float longitude, float latitude) => flat
            .Warp(point => Vector3.Normalize(point with { Z = 10 }) * (10.22f + point.Z)).TurnX(-latitude).TurnY(longitude);
        static Mesh Figure(Mesh figure) => figure.Scale(5.4f);
        var figures = InSky(Figure(Heron), -8, 32) + InSky(Figure(Ship), 44, 24) + InSky(Figure(Ship), 200, 30)
            + InSky(Figure(Heron), 130, -20) + InSky(Figure(Fish), -80, 36) + InSky(Figure(Fish), 0, -42);
        // Equal steps in the sine of latitude cover equal areas of sky, so stars do not bunch at
        // the poles. The sine runs from -0.98 to about 0.976; a count above 91 would pass 1, and
        // Asin would return NaN.
        var stars = Mesh.Join(90, i => InSky(
            Star(i % 5 == 0 ? 0.6f : 0.28f, 4).Move(0, 0, 0.04f), i * 137.5f, float.RadiansToDegrees(MathF.Asin(i / 45.5f - 0.98f))));
        // With 32 sides, the middle of a side is 10.05 cos 5.625° ≈ 10.002 from the axis, just
        // outside the globe's radius of 10.
        var line = Lathe("M10.05 -.04 L10.05 .04", 32);
        var scale = Ticks(11.2f, 0.6f, 72).Move(0, 0, 0.33f);
        var leg = Tube("M12.6 17 C12.6 11 7 9 5.8 5 C5 1.6 9.6 1.4 9 4", 0.62f, stepsPerCurve: 5);
        var knobs = Sphere(0.95f, 8).Move(12.6f, 17.2f, 0) + Sphere(0.9f, 8).Move(7.2f, 7.5f, 0);
        // On the level ring the wood ends at 19.38, the ivory lies at 19.42 and the ticks at
        // 19.46.
        return new()
        {
            { Glaze("lapis", 0xFF2F4A94), Tilted(Sphere(10, 28)) },
            { Glaze("verdigris", 0xFF5BB5B2), Tilted(figures) },
            { Ivory, Tilted(stars), Centred(Lathe("M13.4 .42 L11.8 .42", 36)) },
            { Gold, Tilted(line.TurnX(90).Around(3) + line + Lathe("M10.06 -.5 L10.06 .5", 32).TurnX(23)) },
            {
                Brass, Centred(Hoop(10.6f, 11.7f, 0.6f, 36).TurnX(90)), knobs.Around(4).TurnY(45),
                Tilted(Lathe("M0 -12.4 L.3 -12.2 .3 12 C1.2 12.6 .8 13.6 0 13.6", 8, 3)),
                Lathe("M2.4 1.6 L2 2.2 .9 2.6 1.6 4.4 .7 6 .9 7.6", 12)
            },
            {
                Walnut, Centred(Hoop(11.7f, 13.6f, 0.8f, 36).Move(0, -0.02f, 0)), leg.Around(4).TurnY(45),
                Lathe("M0 0 L9.4 0 9.4 1 8.8 1.6 0 1.6")
            },
            { Soot, Centred(scale.Around(2) + Ticks(12.6f, 0.8f, 60).Lying(0.46f)) },
        };
    }
}
