/*
 * Assembles four models, three for telling time and a lamp, by listing meshes under their finishes
 * in a Model initializer. Each method first defines local placements, such as a tilt, a mirror
 * image or an offset to the wick, and then sends its meshes through them. Several measurements are
 * tied to one another, as the dial's hour lines are to its gnomon, so a change to one number often
 * needs its partner changed too.
 */
using static Alidade.Art.Models.Finish;
using static Alidade.Art.Models.Shapes;
using static Alidade.Art.Models.Ornament;

namespace Alidade.Art.Models;

/// <summary>The things that tell the hour on the Star Terrace, and the lamp to read them by.</summary>
internal static class TerraceWares
{
    public static Model Sundial()
    {
        const float Latitude = 40;
        var table = new Vessel("M4 13.6 L6 14.4 13 15.4 15 16.4 15 18 14.6 18.4 0 18.4", 40);
        var stone = new Finish("limestone", 0xFFCFC4AE, Roughness: 0.95f);
        // The plate's top is at 18.8, so the engraving lies 0.06 above it. Laying it down points
        // noon along -z, and the turn of -50 brings noon into the gnomon's plane, which Upright
        // turns by 40 from +x. The two angles must stay 90 apart.
        static Mesh OnPlate(Mesh flat) => flat.Lying(18.86f).TurnY(-50);

        // The hour lines of a level dial crowd towards noon: tan(angle) = sin(latitude) tan(hour angle).
        var hours = Mesh.Join(13, i =>
        {
            // Index 6 is noon and each step is 15 degrees of hour angle, so 0 and 12 are the two
            // six o'clock lines.
            var hour = Outline.Polar(1, 15 * (i - 6));
            // Atan2 copes with six o'clock, where the tangent has no finite value. One hour from
            // noon gives atan(0.643 × 0.268) ≈ 9.8 degrees.
            var angle = MathF.Atan2(float.SinPi(Latitude / 180) * hour.Y, hour.X);
            // The distance from the point where the lines meet, 4 below the centre, to the circle
            // of radius 10: 14 at noon and √84 ≈ 9.2 at six o'clock.
            var reach = 4 * MathF.Cos(angle) + MathF.Sqrt(100 - MathF.Pow(4 * MathF.Sin(angle), 2));
            var line = Stroke(0.14f, reach).Move(0, reach / 2, 0) + Leaf.Scale(1.4f).Move(0, reach + 0.3f, 0);
            return line.TurnZ(float.RadiansToDegrees(angle)).Move(0, -4, 0);
        });
        var ring = Lathe("M1.006 0 L.994 0", 40).TurnX(90);
        var rings = ring.Scale(10) + ring.Scale(12) + ring.Scale(13);
        // The closing edge rises 10.57 over 12.6, which is 40 degrees, from x = -4, where the hour
        // lines meet. Another Latitude needs another outline here.
        var gnomon = Extrude("M-4 0 L8 0 Q5.6 3 8.4 5.4 Q6.6 7.4 8.6 10.57Z", 0.5f);
        // These figures stand 0.03 proud of the gnomon's face at 0.25. Scaling z by -1 later
        // copies them to the other side, where Transform restores the outward winding.
        var piercing = Flower(1.5f).Move(4.4f, 4, 0.28f) + Dot(0.7f, 12).Move(1.2f, 1.7f, 0.28f);
        static Mesh Upright(Mesh mesh) => mesh.TurnY(40).Move(0, 18.8f, 0);
        return new()
        {
            {
                stone, table.Body, Lathe("M0 0 L8.6 0 8.6 2.4 6.4 2.6", 8).Flat(), Lathe("M6.6 2.4 L6.4 3.6 4 4.6 3 5.6"),
                Lathe("M3 5.4 C6 8 5.4 11 3 12.4 L4.2 13.8", 36).Lobed(12, 0.14f).Smooth(34)
            },
            { Shadow(stone), table.Row(Dot(0.32f), 17.2f, 56) },
            { Brass, Cylinder(13.5f, 0.5f, 40).Move(0, 18.3f, 0) },
            { Gold, Upright(gnomon) },
            {
                Shadow(Bronze), OnPlate(hours + rings + Ticks(12.5f, 0.9f, 72) + Star(2, 12).Move(0, -7, 0)),
                Upright(piercing + piercing.Scale(1, 1, -1))
            },
        };
    }

    public static Model Sandglass()
    {
        // The neck is at y = 0, so a part drawn for the upper half is reflected to make the lower.
        // The sand differs above and below and the star is on top alone, so they bypass this.
        static Mesh BothEnds(Mesh mesh) => mesh + mesh.Scale(1, -1, 1);
        var end = new Vessel("M0 9 L6.6 9 7 9.3 7 10.4 6.6 10.8 0 10.8");
        var post = Lathe("M.42 0 L.36 .6 Q.75 2 .4 4.6 Q.3 6 .66 7.6 L.4 8.3 .6 9", 8, 3).Smooth();
        static Mesh Posts(Mesh mesh) => mesh.Move(0, 0, 5.7f).Around(4).TurnY(45);
        return new()
        {
            { Walnut, BothEnds(end.Body + Posts(post)) },
            { Brass, BothEnds(end.Band(9.4f, 10.1f, 0.08f) + Cylinder(2.7f, 0.5f, 20).Move(0, 8.5f, 0)), Posts(Torus(0.5f, 0.22f, 8, 4)) },
            { Shadow(Brass), BothEnds(end.Row(Dot(0.14f, 4).Move(0, 0, 0.08f), 9.75f, 40)) },
            { Ivory, Outline.Fill(Outline.Star(8, 4.8f, 1.1f)).Lying(10.84f) },
            { new("red thread", 0xFFC23A32), Mesh.Join(3, i => Torus(0.5f, 0.18f, 10, 4).Move(0, 0.32f * (i - 1), 0)) },
            {
                new("sand", 0xFFE9C98E, Roughness: 1), Lathe("M0 -8.4 L2.4 -8.4 3.4 -7.5 3.7 -6.4 .3 -4.1 .07 -3.9 .07 0", 20),
                Lathe("M.1 0 L.7 1.2 2.2 2.9 3.05 4 1.4 3.9 0 3.3", 20)
            },
            { Glass, BothEnds(Lathe("M.4 0 C.6 2 4 3.4 4 6.2 Q3.9 8 2.5 8.6", 24, 6)) },
        };
    }

    public static Model ArmillarySphere()
    {
        static Mesh Centred(Mesh mesh) => mesh.Move(0, 19, 0);
        static Mesh Tilted(Mesh mesh) => Centred(mesh.TurnZ(-22));
        // Inclining first, then turning about the still upright pole, keeps the band at 23.4
        // degrees to the equator whatever the turn; the common tilt comes last.
        static Mesh Ecliptic(Mesh mesh) => Tilted(mesh.TurnZ(23.4f).TurnY(25));
        // The four-sided section has corners of 90 degrees, which a crease of 60 leaves sharp,
        // while the 12.9-degree bends along a 28-sided ring are shaded round.
        static Mesh Ring(float radius, int sides = 28) => Torus(radius, 0.24f, sides, 4).Smooth(60);
        // Places a circle of latitude on the sphere of radius 9.6: 66 degrees gives a ring of
        // radius 3.9 at height 8.8.
        static Mesh Parallel(float latitude, int sides) =>
            Ring(9.6f * float.CosPi(latitude / 180), sides).Move(0, 9.6f * float.SinPi(latitude / 180), 0);
        var zodiac = new Vessel("M10.1 -1.1 L10.1 1.1 9.9 1.1 9.9 -1.1 10.1 -1.1", 32);
        // Each flattened ball is centred 1.55 out and is 0.55 deep, so it reaches 2.1 and breaks
        // through the sea's radius of 2. The remainder scatters the turns: -45, 8, -29, 24 and
        // -13.
        var lands = Mesh.Join(5, i => Sphere(1.1f, 6).Scale(1, 1.2f, 0.5f).Move(0, 0, 1.55f).TurnX(i * 53 % 90 - 45).TurnY(i * 72));
        // This lower half circle hangs 13 below the centre at 19, so its lowest point, at 6, is
        // buried in the stand, which rises to 7.2.
        var cradle = Tube([.. Outline.Arc(13, 180, 360, 14).Select(point => new Vector3(point, 0))], 0.36f, 5);
        return new()
        {
            {
                Brass,
                Centred(Hoop(10.7f, 11.9f, 0.5f, 36).TurnX(90) + Hoop(11.9f, 13.4f, 0.4f, 36) + cradle.TurnY(35) + cradle.TurnY(-55)),
                Lathe("M4.4 1.3 Q1 2 .9 3.4 L1.6 4.2 .7 5 1.3 6 .5 7.2", 14, 3)
            },
            {
                Gold, Tilted(Ring(9.6f).TurnX(90).TurnY(45) + Ring(9.6f).TurnX(90).TurnY(-45) + Parallel(66, 14) + Parallel(-66, 14)),
                Tilted(Parallel(23.4f, 24) + Parallel(-23.4f, 24)),
                Tilted(Cylinder(0.16f, 25, 6).Move(0, -12, 0) + Sphere(0.6f, 8).Move(0, 13.2f, 0)),
                Ecliptic(zodiac.Row(Star(0.75f, 4), 0, 12) + zodiac.Row(Stroke(0.12f, 2.2f), 0, 12).TurnY(15))
            },
            { Copper, Tilted(Ring(9.6f)) },
            { Glaze("lapis", 0xFF3558B4), Ecliptic(zodiac.Body) },
            { Glaze("sea", 0xFF2F9A9A), Centred(Sphere(2, 14)) },
            { Ivory, Centred(lands) },
            { Soot, Centred(Ticks(11.3f, 0.6f, 48).Move(0, 0, 0.28f).Around(2) + Ticks(12.65f, 0.7f, 48).Lying(0.24f)) },
            { Walnut, Lathe("M0 0 L6.6 0 6.6 .8 5.8 1.4 0 1.4") },
        };
    }

    public static Model OilLamp()
    {
        var body = new Vessel("M0 0 L2.4 0 2.4 .4 Q4.8 1.2 4.9 3 Q4.7 3.9 3.3 4.1 L3.1 4.25 2.9 4 0 3.9", 32);
        // The body's top lies between 3.9 and 4, so lifts of 0.02, 0.06 and 0.08 stack the dark
        // disc, the leaves and the soot in that order.
        static Mesh Top(Mesh flat, float lift) => flat.Lying(4 + lift);
        // The spout's tube ends at x = -7.4, so this offset must follow any change to its path.
        static Mesh AtWick(Mesh mesh) => mesh.Move(-7.4f, 0, 0);
        return new()
        {
            {
                Clay, body.Body, Tube("M-2.4 2.2 Q-5.4 2.1 -7.4 3", 1.6f, 12, 0.95f).Scale(1, 1, 1.3f),
                AtWick(Lathe("M0 1.9 Q1.5 2 1.5 3.6 L1.3 4 .9 4 .8 3.6", 16)),
                Tube("M4 3.4 C5.4 7 10.4 4.6 4.2 1.7", 0.45f, 8, stepsPerCurve: 12), Torus(0.7f, 0.15f, 14, 4).Move(0, 4.1f, 0)
            },
            { Shadow(Clay), Top(Dot(2.85f, 32), 0.02f), body.Beads(0.06f, 2.8f) },
            {
                new("pale clay", 0xFFE5A070), Top(Leaf.Scale(1.9f).Move(0, 0.8f, 0).Wheel(14), 0.06f),
                Sphere(0.3f, 6).Scale(1, 0.7f, 1.8f).TurnX(20).Move(0, 3.85f, 4).Around(26)
            },
            { Soot, Top(Dot(0.65f, 12), 0.08f), AtWick(Dot(0.95f, 12).Lying(3.97f) + Cylinder(0.16f, 1.2f, 6).Move(0, 3.7f, 0)) },
            { Flame, AtWick(Lathe("M0 4.7 C1.3 5.2 .5 6.6 0 7.8", 12, 7)) },
            { new("outer flame", 0x90FFA030, Glow: 0xFFFF8A20), AtWick(Lathe("M0 4.5 C2.4 5.2 .9 8 0 10.2", 14, 8)) },
        };
    }
}
