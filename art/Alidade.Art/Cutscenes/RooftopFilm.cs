/*
 * Paints a four-second run over the roofs for one bureau. CourseOf picks the light, direction,
 * roof style and height difference, and Paint lays the scene from back to front: sky, hills, the
 * distant quarter, the bureau with its nearer houses, then the running roofs and Hollin. The
 * action is composed from left to right and mirrored for courses heading the other way. Travel
 * moves both runner and camera, and the roofs are placed from the same Speed, TakeOff and Landing,
 * so changing one of these shifts the gap along with the leap.
 */
using Alidade.Art.Scenery;
using static Alidade.Art.Easing;

namespace Alidade.Art.Cutscenes;

/// <summary>Hollin runs along the ridges of a bureau's quarter, leaps a street and lands in sight of it.</summary>
internal static class RooftopFilm
{
    /// <summary>
    /// In world units Hollin takes off at 2.35 * 1000 = 2350 and lands at 3000. Ridge is the height
    /// of the near roofs, and Stride the seconds one running cycle takes.
    /// </summary>
    private const float Speed = 1000, TakeOff = 2.35f, Landing = 3, Ridge = 1400, Stride = 0.4f;

    /// <summary>What sets one bureau's run apart: its light, which way it goes, its roofs, and how far the far roof
    /// lies below (or, if negative, above) the near one.</summary>
    private sealed record Course(Hour Hour, int Heading, Roofline Roofline, float Drop);

    private enum Roofline { Tiles, Slates, Warehouses, Battlements }

    /// <summary>
    /// The last arm takes any bureau not named above it, so a new bureau would run over battlements
    /// at dusk until it gets an arm of its own.
    /// </summary>
    private static Course CourseOf(Bureau bureau) =>
        bureau == Bureau.Ordella ? new(Hour.Dawn, 1, Roofline.Tiles, 0)
        : bureau == Bureau.Quennet ? new(Hour.Night, -1, Roofline.Slates, 0)
        : bureau == Bureau.Tolmere ? new(Hour.Sunset, -1, Roofline.Warehouses, 150)
        : new(Hour.Dusk, 1, Roofline.Battlements, -130);

    public static void Paint(SKCanvas c, Bureau bureau, float time)
    {
        var course = CourseOf(bureau);
        var hour = course.Hour;
        // Travel joins its braking curve at full speed, so there is no jerk. Hollin stops within
        // 1000 * 0.09 = 90 of the landing point, at about 3090.
        var run = Travel(time, Landing, 0.09f);
        // The camera brakes earlier but far more softly and ends near 3243. It overtakes Hollin,
        // who slides from 470 to about 317 across the screen and opens up the view ahead.
        var camera = Travel(time, Landing - 0.1f, 0.36f);
        // What the camera still has to cover before the clip ends at 4 seconds. The backdrops
        // shift by a fraction of it, larger for nearer layers, and so settle on their composed
        // places in the last frame. A different clip length must be changed here as well.
        var remaining = Travel(4, Landing - 0.1f, 0.36f) - camera;

        // For heading -1 this maps x to 1080 - x, mirroring the whole scene about the middle of
        // the screen.
        using var facing = c.At(540 - course.Heading * 540, 0, course.Heading);
        Sky.Paint(c, hour, 1180, 420, -camera / 200, bureau.Seed, 5);
        if (hour == Hour.Night)
            Sky.Moon(c, 780, 330, 64);
        c.Put(remaining * 0.03f, 0, 1, c => Sky.Hills(c, 1400, 330, hour.Far.Mix(hour.Horizon, 0.35f), bureau.Seed));
        c.Put(remaining * 0.1f, 1290, 1, c => Quarter(c, bureau, hour, time));
        using (c.At(remaining * 0.3f, 0))
        {
            // Heading in the scale of the front cancels the mirroring of the scene, -1 * -1 = 1,
            // so the bureau's front is not shown reversed.
            using (c.Veiled(hour.Far, 0.15f))
                c.Put(740, 1350, 1.6f * course.Heading, c => bureau.Front(c, time, 0));
            new Town(hour, 0.58f, bureau.Seed) { Grandeur = 0 }.Row(c, -1100, 1200, _ => 1430, 1.1f, 1920);
            new Town(hour, 0.3f, bureau.Seed + 1) { Grandeur = 0 }.Row(c, -1100, 1200, _ => 1740, 1.9f, 1920);
        }

        c.Nightfall(1450, 1950, 0.8f);
        Sky.Birds(c, 1500 - time * 330, 900 - time * 150, 6, hour.Near, time, 1.5f);
        // The view follows half of the height difference. With a drop of 150 the world rises by
        // 75, and with -130 it sinks by 65.
        using var world = c.At(470 - camera, course.Drop * -0.5f * Ease(time, 2.2f, 3.4f));
        Roofs(c, bureau, course, time);
        // The leap is a parabola, highest at air 0.5 with 0.25 * 900 = 225 above the straight line
        // between the roofs. At air 0 and 1 that term vanishes, leaving the feet on the near and
        // the far ridge.
        var air = Ramp(time, TakeOff, Landing);
        using (c.Rimmed(2.5f, -2, hour.Sun))
            c.Put(run, Ridge - air * (1 - air) * 900 + air * course.Drop, 1.6f, c => Hollin.Draw(c, PoseAt(time), time, 1 - 0.4f * Ease(time, 3, 3.7f)));
    }

    /// <summary>Distance covered at a steady speed that dies away after a moment.</summary>
    private static float Travel(float time, float until, float braking) =>
        Speed * (time < until ? time : until + braking * (1 - MathF.Exp((until - time) / braking)));

    /// <summary>
    /// Each Towards blends from the result of those before it, so their order is the order of the
    /// movement: the leap is complete at 2.49, the legs reach for the ground by 2.98, the crouch
    /// takes the impact by 3.1 and Hollin stands at 3.7.
    /// </summary>
    private static Pose PoseAt(float time) => Pose.Running(time / Stride + 0.3f)
        .Towards(Pose.Leaping, Ease(time, TakeOff - 0.03f, TakeOff + 0.14f))
        .Towards(Pose.Running(0), Ease(time, Landing - 0.22f, Landing - 0.02f))
        .Towards(Pose.Crouching, Ease(time, Landing - 0.03f, Landing + 0.1f))
        .Towards(Pose.Standing, Ease(time, Landing + 0.3f, Landing + 0.7f));

    private static void Quarter(SKCanvas c, Bureau bureau, Hour hour, float time)
    {
        using var haze = c.Veiled(hour.Far, 0.55f);
        // Tolmere's quarter is open water with ships, so it returns before the row of houses. The
        // veil declared above still closes on that path.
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

    private static void Roofs(SKCanvas c, Bureau bureau, Course course, float time)
    {
        // The near roof ends at 2400, 50 past the take-off, and the far one starts at 2890, 110
        // before the landing. That leaves a street 490 wide.
        const float Edge = TakeOff * Speed + 50, FarEdge = Landing * Speed - 110;
        var wall = course.Hour.Near;
        var tile = wall.Mix(bureau.Livery, 0.32f);
        Fittings.LanternString(c, Edge, Ridge + 240, FarEdge, Ridge + course.Drop + 240, 50, 5, 14);
        // The four near houses are 760 apart and end exactly at Edge, and the two far ones follow
        // from FarEdge. Walls and roofs are mostly 761 wide, so that neighbours overlap by one and
        // no seam shows.
        foreach (var left in new[] { Edge - 3040, Edge - 2280, Edge - 1520, Edge - 760, FarEdge, FarEdge + 760 })
        {
            using var _ = c.At(left, Ridge + (left < Edge ? 0 : course.Drop));
            // Hollin comes to rest about 200 into the first far house, where an ornament at 170
            // would be in the way.
            if (left != FarEdge)
                c.Put(170, 0, 1, c => Ornament(c, bureau, course.Hour, wall, time));
            Front(c, course, wall, left);
            Top(c, course, tile, left);
        }
    }

    /// <summary>The wall of one house below its roof, 760 wide.</summary>
    private static void Front(SKCanvas c, Course course, SKColor wall, float left)
    {
        // Chosen from the position alone, so a window keeps its state from frame to frame. For the
        // house at 2890, the window at 150 gives 3040 % 3 = 1 and is lit, while the one at 380
        // gives 0 and is dark.
        var lit = (float x) => (x + (int)left) % 3 != 0;
        switch (course.Roofline)
        {
            case Roofline.Tiles:
                wall = wall.Mix(Palette.Clay, 0.3f);
                c.Box(0, 0, 761, 900, Wash.Down(wall, Palette.Night));
                for (var x = 150; x < 700; x += 230)
                {
                    c.Window(x, 390, 62, 124, wall.Lit(0.05f), lit(x));
                    foreach (var side in new[] { -1, 1 })
                        c.Box(x + side * 52 - 14, 266, 28, 126, Palette.Teal.Shaded(0.5f), 3);
                }

                break;
            case Roofline.Slates:
                c.Box(0, 0, 761, 900, Wash.Down(wall, Palette.Night));
                for (var x = 120; x < 700; x += 170)
                    c.Window(x, 420, 44, 150, wall.Lit(0.05f), lit(x));
                break;
            case Roofline.Warehouses:
                wall = wall.Mix(0xFFA85A48, 0.35f);
                c.Wall(380, 900, 761, 900, wall, 14);
                foreach (var x in new[] { 120, 380, 640 })
                {
                    c.Box(x - 56, 200, 112, 170, Palette.Night.Mix(wall, 0.3f));
                    // An unlit doorway gets a gradient between two transparent colours, which
                    // leaves the dark box beneath it unchanged.
                    c.Box(x - 56, 200, 112, 170, Wash.Down(lit(x) ? Palette.Glow.Fade(0.5f) : Palette.Night.Fade(0), Palette.Night.Fade(0)));
                    c.Stroke($"M{x - 56} 200h112v170h-112ZM{x} 200v170", Goods.Wood.Shaded(0.3f), 8);
                }

                break;
            default:
                wall = wall.Mix(0xFFC8A09C, 0.25f);
                c.Wall(380, 900, 761, 900, wall, 16);
                for (var x = 110; x < 700; x += 180)
                    c.Window(x, 330, 22, 110, wall.Lit(0.1f), lit(x));
                break;
        }
    }

    /// <summary>The top of one house, 760 wide, whose ridge is at the origin.</summary>
    private static void Top(SKCanvas c, Course course, SKColor tile, float left)
    {
        var sun = course.Hour.Sun;
        switch (course.Roofline)
        {
            case Roofline.Tiles:
                // Painted from the lowest row up, so that each row's scallops hang over the row
                // beneath. They reach 60 down while the rows are 46 apart, and ten of them at 76
                // make up the 760.
                for (var row = 3; row >= 0; row--)
                {
                    var scallops = string.Concat(Enumerable.Repeat("q38 40 76 0", 10));
                    c.Shape($"M0 {row * 46}v40{scallops}v-40Z", Wash.Down(tile.Shaded(0.5f), tile.Shaded(row * 0.12f)));
                }

                c.Box(-8, -6, 22, 600, Wash.Down(tile, Palette.Night, Palette.Night), 6);
                c.Box(4, -2, 752, 12, tile.Mix(sun, 0.3f), 6);
                break;
            case Roofline.Slates:
                for (var row = 0; row < 5; row++)
                {
                    c.Box(0, row * 34, 761, 34, Wash.Down(tile.Shaded(0.3f + row * 0.08f), tile.Shaded(0.55f + row * 0.08f)));
                    // Odd rows start half a slate in, 24 of 48, so the joints are staggered.
                    for (var x = row % 2 * 24f; x < 760; x += 48)
                        c.Line(x, row * 34 + 2, x, row * 34 + 32, tile.Shaded(0.8f), 2);
                }

                foreach (var x in new[] { 230f, 560 })
                {
                    c.Poly(tile.Shaded(0.35f), x - 56, 120, x, 20, x + 56, 120);
                    c.Box(x - 40, 70, 80, 80, tile.Shaded(0.6f));
                    // Both dormer positions are even, so left / 10 decides for the pair: the house
                    // at -640 gives -64 and is lit, the one at 2890 gives 289 and is dark.
                    c.Window(x, 140, 34, 52, tile.Lit(0.2f), lit: ((int)left / 10 + (int)x) % 2 == 0);
                }

                c.Box(-4, -10, 768, 14, Wash.Down(tile.Mix(sun, 0.4f), tile.Shaded(0.4f)), 7);
                break;
            case Roofline.Warehouses:
                c.Box(0, 0, 761, 70, Wash.Down(tile.Mix(Palette.Clay, 0.4f), tile.Shaded(0.5f)));
                for (var y = 10; y < 70; y += 20)
                {
                    // The courses at 10 and 50 start at 0, and the one at 30 half a brick in, at
                    // 26.
                    for (var x = y % 40 == 10 ? 0f : 26; x < 760; x += 52)
                        c.Box(x + 2, y, 48, 17, tile.Mix(Palette.Clay, 0.5f).Lit(0.1f).Fade(0.35f));
                }

                c.Box(-6, -8, 772, 14, Wash.Down(sun.Mix(tile, 0.6f), tile.Shaded(0.3f)), 3);
                c.Stroke("M560 40H700M690 40V90", Fittings.Iron, 7);
                c.Line(690, 90, 690, 200, Fittings.Iron, 2);
                c.Put(690, 250, 0.5f, Goods.Barrel);
                break;
            default:
                // Six merlons, 76 wide, with gaps of 51. The next would start at 762, outside the
                // house.
                for (var x = 0f; x < 760; x += 127)
                    c.Box(x, -96, 76, 98, Wash.Down(tile.Mix(sun, 0.35f), tile.Shaded(0.3f)), 3);
                c.Box(-4, 0, 768, 26, Wash.Down(tile.Mix(sun, 0.3f), tile.Shaded(0.4f)));
                c.Box(0, 26, 761, 18, Wash.Down(Palette.Night.Fade(0.5f), Palette.Night.Fade(0)));
                break;
        }
    }

    /// <summary>
    /// Stands on the ridge at the origin. Roofs paints it before the wall and the roof, so the
    /// ridge trim covers its foot. As in CourseOf, the last branch takes any bureau not named.
    /// </summary>
    private static void Ornament(SKCanvas c, Bureau bureau, Hour hour, SKColor wall, float time)
    {
        var stone = wall.Mix(hour.Far, 0.3f);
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
