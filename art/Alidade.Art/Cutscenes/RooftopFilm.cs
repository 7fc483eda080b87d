using Alidade.Art.Scenery;
using static Alidade.Art.Easing;

namespace Alidade.Art.Cutscenes;

/// <summary>Hollin runs along the ridges of a bureau's quarter, leaps a street and lands in sight of it.</summary>
internal static class RooftopFilm
{
    private const float Speed = 1000, TakeOff = 2.35f, Landing = 3, Ridge = 1400, Stride = 0.4f;

    public static void Paint(SKCanvas c, Bureau bureau, float time)
    {
        var hour = bureau.Hour;
        var run = Travel(time, Landing, 0.09f);
        var camera = Travel(time, Landing - 0.1f, 0.36f);
        var remaining = Travel(4, Landing - 0.1f, 0.36f) - camera;

        // Two of the runs go from right to left, so that they are not all alike.
        var heading = bureau == Bureau.Quennet || bureau == Bureau.Tolmere ? -1 : 1;
        using var facing = c.At(540 - heading * 540, 0, heading);
        Sky.Paint(c, hour, 1180, 420, -camera / 200, bureau.Seed, 5);
        if (bureau == Bureau.Quennet)
            Sky.Moon(c, 780, 330, 64);
        c.Put(remaining * 0.03f, 0, 1, c => Sky.Hills(c, 1400, 330, hour.Far.Mix(hour.Horizon, 0.35f), bureau.Seed));
        c.Put(remaining * 0.1f, 1290, 1, c => Quarter(c, bureau, time));
        using (c.At(remaining * 0.3f, 0))
        {
            using (c.Veiled(hour.Far, 0.15f))
                c.Put(740, 1350, 1.6f * heading, c => bureau.Front(c, time, 0));
            new Town(hour, 0.58f, bureau.Seed) { Grandeur = 0 }.Row(c, -1100, 1200, _ => 1430, 1.1f, 1920);
            new Town(hour, 0.3f, bureau.Seed + 1) { Grandeur = 0 }.Row(c, -1100, 1200, _ => 1740, 1.9f, 1920);
        }

        c.Nightfall(1450, 1950, 0.8f);
        Sky.Birds(c, 1500 - time * 330, 900 - time * 150, 6, hour.Near, time, 1.5f);
        using var world = c.At(470 - camera, 0);
        Roofs(c, bureau, time);
        var air = Ramp(time, TakeOff, Landing);
        using (c.Rimmed(2.5f, -2, hour.Sun))
            c.Put(run, Ridge - air * (1 - air) * 900, 1.6f, c => Hollin.Draw(c, PoseAt(time), time, 1 - 0.4f * Ease(time, 3, 3.7f)));
    }

    /// <summary>Distance covered at a steady speed that dies away after a moment.</summary>
    private static float Travel(float time, float until, float braking) =>
        Speed * (time < until ? time : until + braking * (1 - MathF.Exp((until - time) / braking)));

    private static Pose PoseAt(float time) => Pose.Running(time / Stride + 0.3f)
        .Towards(Pose.Leaping, Ease(time, TakeOff - 0.03f, TakeOff + 0.14f))
        .Towards(Pose.Running(0), Ease(time, Landing - 0.22f, Landing - 0.02f))
        .Towards(Pose.Crouching, Ease(time, Landing - 0.03f, Landing + 0.1f))
        .Towards(Pose.Standing, Ease(time, Landing + 0.3f, Landing + 0.7f));

    private static void Quarter(SKCanvas c, Bureau bureau, float time)
    {
        var hour = bureau.Hour;
        using var haze = c.Veiled(hour.Far, 0.55f);
        if (bureau == Bureau.Tolmere)
        {
            c.Box(-400, -110, 1600, 740, Wash.Down(hour.Sun, hour.Water, hour.Near));
            c.Put(-150, -40, 0.9f, c => Heights.Beacon(c, 1, time));
            c.Put(-150, -10, 0.6f, c => Sea.Rocks(c, hour));
            c.Put(170, -10, 0.8f, c => Ships.Carrack(c, Palette.Parchment, time));
            c.Put(600, -30, -0.55f, c => Ships.Carrack(c, Palette.Parchment, time));
            return;
        }

        if (bureau == Bureau.Vessary)
            c.Put(-400, -210, 1.3f, c => Heights.Aqueduct(c, 21, 180, hour.Far.Shaded(0.3f)));
        if (bureau == Bureau.Quennet)
            c.Put(60, -60, 0.95f, c => Heights.StarTerrace(c));
        new Town(hour, 0.6f, bureau.Seed) { Grandeur = bureau == Bureau.Ordella ? 0.35f : 0.1f }.Row(c, -400, 1200, _ => 20, 0.9f, 630);
    }

    private static void Roofs(SKCanvas c, Bureau bureau, float time)
    {
        const float Edge = TakeOff * Speed + 50, FarEdge = Landing * Speed - 110;
        var wall = bureau.Hour.Near;
        var tile = wall.Mix(bureau.Livery, 0.32f);
        Fittings.LanternString(c, Edge, Ridge + 240, FarEdge, Ridge + 240, 50, 5, 14);
        foreach (var left in new[] { Edge - 3040, Edge - 2280, Edge - 1520, Edge - 760, FarEdge, FarEdge + 760 })
        {
            using var _ = c.At(left, Ridge);
            if (left != FarEdge)
                c.Put(170, 0, 1, c => Ornament(c, bureau, wall, time));
            c.Box(0, 0, 761, 600, Wash.Down(wall, Palette.Night));
            for (var course = 3; course >= 0; course--)
            {
                var scallops = string.Concat(Enumerable.Repeat("q38 40 76 0", 10));
                c.Shape($"M0 {course * 46}v40{scallops}v-40Z", Wash.Down(tile.Shaded(0.5f), tile.Shaded(course * 0.12f)));
            }

            c.Box(-8, -6, 22, 600, Wash.Down(tile, Palette.Night, Palette.Night), 6);
            c.Box(4, -2, 752, 12, tile.Mix(bureau.Hour.Sun, 0.3f), 6);
            for (var x = 150; x < 700; x += 230)
                c.Window(x, 390, 62, 124, wall.Lit(0.05f), lit: (x + (int)left) % 3 != 0);
        }
    }

    private static void Ornament(SKCanvas c, Bureau bureau, SKColor wall, float time)
    {
        var stone = wall.Mix(bureau.Hour.Far, 0.3f);
        if (bureau == Bureau.Ordella)
        {
            Sky.Smoke(c, 0, -150, 2, time);
            c.Shape("M-36 0V-120H-46V-144H46V-120H36V0Z", Wash.Round(stone));
        }
        else if (bureau == Bureau.Quennet)
        {
            c.Box(-52, -70, 104, 70, Wash.Round(stone));
            c.Arch(0, -8, 28, 50, Masonry.Pane);
            c.Dome(0, -68, 58, Palette.Teal.Shaded(0.4f));
        }
        else if (bureau == Bureau.Tolmere)
        {
            c.Stroke("M0 0V-300M-60 -230H60M0 -290L-130 0M0 -290L130 0", stone, 6);
            c.Put(0, -280, -1.8f, c => Fittings.Pennant(c, Palette.Teal, time));
        }
        else
        {
            c.Box(-40, -130, 80, 130, Wash.Round(stone));
            c.Spire(0, -128, 112, 150, 0xFF54406E);
            c.Put(0, -270, -1.6f, c => Fittings.Pennant(c, Palette.Clay, time));
        }
    }
}
