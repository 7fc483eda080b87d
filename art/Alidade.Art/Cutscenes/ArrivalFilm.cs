using Alidade.Art.Scenery;
using static Alidade.Art.Easing;

namespace Alidade.Art.Cutscenes;

/// <summary>Hollin reaches a bureau and its door opens. Each bureau is approached in its own way, to the same beats:
/// footsteps until Hollin halts, then the latch and the hinge as the door begins to open.</summary>
internal static class ArrivalFilm
{
    private const float Stride = 0.76f, Halt = 1.6f, Opening = 1.5f, Opened = 2.5f;

    public static void Paint(SKCanvas c, Bureau bureau, float time)
    {
        if (bureau == Bureau.Ordella)
            Rise(c, bureau, time);
        else if (bureau == Bureau.Quennet)
            Windows(c, bureau, time);
        else if (bureau == Bureau.Tolmere)
            Quayside(c, bureau, time);
        else
            Gate(c, bureau, time);

        c.Vignette(1080, 1920, 0.7f);
        c.Dim(Ease(time, 3.55f, 4));
    }

    private static float Open(float time) => Ease(time, Opening, Opened);

    /// <summary>Carries the square's flagstones on towards the camera, for shots that look down on more of it.</summary>
    private static void NearPaving(SKCanvas c, float left, float right) =>
        Forecourt.Paving(c, left, right, 218, 1700, new SKColor(0xFF5E4660).Shaded(0.6f));

    /// <summary>Hollin on the square, walking from one spot to another and then standing; a negative size faces left.</summary>
    private static void Walker(SKCanvas c, Vector2 from, Vector2 to, float size, SKColor light, float time)
    {
        var walked = Ramp(time, 0, Halt);
        var pose = Pose.Walking(time / Stride).Towards(Pose.Standing, Ease(time, Halt - 0.25f, Halt + 0.05f));
        var at = Vector2.Lerp(from, to, walked);
        using (c.Rimmed(0.5f, -0.3f, light))
            c.Put(at.X, at.Y, size, c => Hollin.Draw(c, pose, time * 0.5f, 0.45f));
    }

    /// <summary>The counting house: the camera rises past a merchant's balance to the scales on the pediment.</summary>
    private static void Rise(SKCanvas c, Bureau bureau, float time)
    {
        var hour = bureau.Hour;
        var rise = Ease(time, 0, 3.8f);
        var ground = 560 + rise * 900;
        Sky.Paint(c, hour, 1020 + rise * 300, 300, time * 2, bureau.Seed, 5);
        c.Put(540, ground - 120 + rise * 60, 2.1f, c => Forecourt.Distance(c, bureau, time));
        Sky.Birds(c, 700 - time * 120, 420 + rise * 200, 7, hour.Near, time, 1.5f);
        using (c.At(540, ground, 2.3f))
        {
            Forecourt.Square(c, bureau, time, Open(time));
            NearPaving(c, -700, 700);
            Walker(c, new(-270, 74), new(-44, 40), 0.36f, Palette.Glow, time);
        }

        // The balance stands nearer than the square, so it falls away faster as the camera climbs.
        using (c.At(330, 1500 + rise * 1700, 1))
        {
            c.Lamplight(0, -260, 520, 0.4f);
            using var shade = c.Veiled(hour.Near, 0.45f);
            c.Box(-420, 0, 840, 80, Wash.Down(Goods.Wood.Lit(0.2f), Goods.Wood.Shaded(0.5f)));
            c.Box(-400, 80, 800, 900, Wash.Down(Goods.Wood.Shaded(0.55f), Palette.Night));
            c.Put(0, 2, 6, c => Signs.Scales(c, 5 * MathF.Sin(time * 1.7f)));
        }
    }

    /// <summary>The library at nightfall: its windows are lit one after another as the camera draws back to the door.</summary>
    private static void Windows(SKCanvas c, Bureau bureau, float time)
    {
        var hour = bureau.Hour;
        var back = Ease(time, 0, 3.3f);
        var scale = 5.4f - back * 3.1f;
        var focus = new Vector2(0, -215 + back * 95);
        var ground = 760 + back * 390 - scale * focus.Y;
        Sky.Paint(c, hour, ground - 120 * scale, 700, time, bureau.Seed, 4);
        Sky.Moon(c, 830, 260 + back * 80, 58);
        c.Put(540, ground - 20 * scale, 0.8f * scale, c => Forecourt.Distance(c, bureau, time));
        using var _ = c.At(540, ground, scale);
        using (c.Veiled(Palette.Night, 0.5f))
            Forecourt.Square(c, bureau, time, 0);

        var lit = 0;
        foreach (var (x, sill, width, height) in LibraryWindows)
        {
            c.Window(x, sill, width, height, 0xFF6E6070, lit: false);
            var glow = Ease(time, 0.25f + lit * 0.13f, 0.45f + lit * 0.13f);
            lit++;
            if (glow <= 0)
                continue;
            using (c.Faded(glow))
                c.Window(x, sill, width, height, 0xFFAE98A4);
            c.Halo(x, sill - height / 2, height * 1.6f, Palette.Glow, 0.25f * glow);
        }

        using (c.Faded(Ease(time, Opening, Opening + 0.3f)))
            c.Door(0xFFAE98A4, Palette.Teal, Open(time));
        c.Lamplight(0, 0, 260, 0.5f * Open(time), 0.3f);
        Walker(c, new(230, 70), new(44, 40), -0.36f, Palette.Glow, time);
    }

    /// <summary>The library's windows from the reading room outwards, as (x, sill, width, height).</summary>
    private static readonly (float, float, float, float)[] LibraryWindows =
    [
        (0, -222, 15, 32), (-36, -222, 15, 32), (36, -222, 15, 32), (-70, -222, 15, 32), (70, -222, 15, 32), (0, -354, 11, 20),
        (-94, -34, 20, 86), (94, -34, 20, 86), (-186, -122, 16, 46), (150, -122, 16, 46), (-150, -122, 16, 46),
        (186, -122, 16, 46), (-168, -24, 34, 62), (168, -24, 34, 62),
    ];

    /// <summary>The harbour house: the camera pans along the moored ships of the quay and finds Hollin at its door.</summary>
    private static void Quayside(SKCanvas c, Bureau bureau, float time)
    {
        const float Scale = 2, Start = -1300;
        var hour = bureau.Hour;
        var camera = Start * (1 - Ease(time, 0, 2.6f));
        var ground = 1380;
        Sky.Paint(c, hour, 1160, 900 - camera * 0.1f, time * 3, bureau.Seed, 6);
        c.Put(540 - 0.25f * Scale * (camera - Start / 2), ground - 30, 1.9f, c => Forecourt.Distance(c, bureau, time));
        Sky.Birds(c, 300 + time * 160, 700 - time * 60, 5, hour.Near, time, 1.6f);
        using (c.At(540 - Scale * camera, ground, Scale))
        {
            c.Box(-2100, -64, 1850, 66, Wash.Down(hour.Horizon.Mix(hour.Water, 0.4f), hour.Water.Shaded(0.45f)));
            Sea.Glitter(c, -1200, -60, 0, 500, hour.Sun, time, 60);
            foreach (var (x, size, sail) in new (float, float, SKColor)[] { (-1750, 0.62f, 0xFFEBC8A4), (-1180, -0.7f, 0xFFF3E7CF), (-640, 0.55f, 0xFFE8B88C) })
                c.Put(x, -6, size, c => Ships.Carrack(c, sail, time + x, sailsSet: false));
            c.Put(-380, -4, 0.5f, c => Ships.Skiff(c, Palette.Parchment, time));
            Forecourt.Paving(c, -2100, -660, 0, 220, 0xFF5E4660);
            c.Box(-2100, -4, 1850, 8, 0xFF8A7070);
            foreach (var x in new[] { -1950, -1450, -920, -430 })
            {
                c.Put(x, 18, 0.42f, Goods.Barrel);
                c.Put(x + 60, 24, 0.36f, Goods.Rope);
                c.Put(x + 170, 30, -0.5f, Fittings.LampPost);
            }

            Forecourt.Square(c, bureau, time, Open(time));
            NearPaving(c, -2100, 700);
            Walker(c, new(-340, 78), new(-46, 40), 0.36f, hour.Sun, time);
        }

        // Crates stacked close to the camera, which slide past faster than the quay.
        using (c.At(540 - 1.7f * Scale * (camera - 200), 1990, 2.4f))
        using (c.Veiled(hour.Near, 0.55f))
        {
            foreach (var x in new[] { -1500, -900, -260 })
            {
                c.Put(x, 0, 1.4f, Goods.Crate);
                c.Put(x + 150, 0, 1.2f, Goods.Barrel);
            }
        }
    }

    /// <summary>The palace: Hollin halts at its iron gate, which swings open, and the camera follows through.</summary>
    private static void Gate(SKCanvas c, Bureau bureau, float time)
    {
        var hour = bureau.Hour;
        var push = Ease(time, 1.9f, 4);
        using var _ = c.Zoomed(540, 1150, 1 + push * 0.55f);
        Sky.Paint(c, hour, 1050, 540, time * 2, bureau.Seed, 5);
        c.Put(540, 1230, 1.8f, c => Forecourt.Distance(c, bureau, time));
        using (c.At(540, 1300, 1.9f))
        {
            Forecourt.Square(c, bureau, time, Ease(time, 2.4f, 3.4f));
            NearPaving(c, -700, 700);
        }

        var swing = Open(time) * 1.25f;
        foreach (var side in new[] { -1, 1 })
        {
            using var leaf = c.At(540 + side * 470, 0, -side);
            GateLeaf(c, swing, time);
            c.Box(-60, 420, 120, 1500, Wash.Across(0xFFB08A86, 0xFF7A5A62, 0xFF3A2A3E));
            c.Box(-76, 390, 152, 50, 0xFFC8A09C);
            c.Disc(0, 360, 40, Wash.Round(0xFFC8A09C));
        }

        c.Nightfall(1650, 1930, 0.5f);
        Walker(c, new(-260, 1830), new(330, 1800), 1.25f, hour.Sun, time);
    }

    /// <summary>One leaf of the gate, hinged at the origin and reaching inwards; it narrows and shortens as it swings away.</summary>
    private static void GateLeaf(SKCanvas c, float swing, float time)
    {
        const float Width = 470, Foot = 1760, Top = 640, Eye = 1150;
        var reach = Width * MathF.Cos(swing);
        var far = 1 - 0.22f * MathF.Sin(swing);
        float Y(float y, float along) => Eye + (y - Eye) * (1 - (1 - far) * along);
        var iron = Wash.Across(0xFF3A3046, Fittings.Iron, Fittings.Iron.Shaded(0.5f));
        for (var bar = 0; bar <= 9; bar++)
        {
            var along = bar / 9f;
            var top = Y(Top - 40 * MathF.Sin(along * MathF.PI), along);
            c.Line(along * reach, Y(Foot, along), along * reach, top, iron, 11);
            c.Poly(Wash.Gilt, along * reach - 9, top, along * reach, top - 34 * far, along * reach + 9, top);
        }

        foreach (var rail in new[] { Top + 60, Top + 520, Foot - 60 })
            c.Line(0, rail, reach, Y(rail, 1), iron, 14);
        c.Halo(reach * 0.5f, Y(Top + 290, 0.5f), 160, Palette.Glow, 0.06f + 0.02f * MathF.Sin(time * 3));
    }
}
