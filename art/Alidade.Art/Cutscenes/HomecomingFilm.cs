/*
 * Paints the homecoming at a given film time. Paint has Editing.Sequence choose and dissolve
 * between terrace, beacon and harbour, then lays the opening and closing fades over the result.
 * The shots are handed film time, not time since their own start, so moving a shot also means
 * moving the cues inside it.
 */
using Alidade.Art.Scenery;
using static Alidade.Art.Easing;

namespace Alidade.Art.Cutscenes;

/// <summary>The astrolabe finds the pilots' stars, the beacon answers, and the fleet comes in.</summary>
internal static class HomecomingFilm
{
    private const float Waterline = 1020;

    private static readonly StarChart Ferryman = new("ferryman"), Heron = new("heron"), Lamp = new("lamp");

    public static void Paint(SKCanvas c, float time)
    {
        Editing.Sequence(c, time, (0, Stars), (5.3f, Beacon), (7.3f, Harbour));
        c.Dim(1 - Ease(time, -0.15f, 0.5f) + Ease(time, 11.5f, 12));
    }

    private static void Stars(SKCanvas c, float time)
    {
        // The tilt carries the terrace down 560 between 1.5 and 2.7 seconds, clearing the sky
        // before the first figure kindles at 2.1.
        var drop = 560 * Ease(time, 1.5f, 2.7f);
        TerraceSet.Paint(c, Hour.Night, drop, c =>
        {
            c.Put(720, 1800, -1.75f, (Officials.Veyra with { Hand = new(38, -190), Stoop = -5 }).Draw);
            c.Put(380, 1800, 1.55f, c => Hollin.Draw(c, Pose.Standing, time, 0.45f));
        });
        c.Lamplight(TerraceSet.Pivot.X, TerraceSet.Pivot.Y + drop, 600, 0.55f);
        c.Put(TerraceSet.Pivot.X, TerraceSet.Pivot.Y + drop, TerraceSet.Size, c => GreatAstrolabe.Whole(c, 150 * Ease(time, -1, 3.4f)));

        // The stars follow at 0.6 of the tilt. Since 560 * 0.6 = 336, they begin 336 too high and
        // stand exactly at the places below once the tilt ends.
        using var _ = c.At(0, drop * 0.6f - 336);
        c.Put(270, 730, 0.62f, c => Kindle(c, Ferryman, Ramp(time, 2.1f, 3.2f)));
        c.Put(540, 280, 0.6f, c => Kindle(c, Heron, Ramp(time, 3, 4)));
        c.Put(800, 710, 0.62f, c => Kindle(c, Lamp, Ramp(time, 3.8f, 4.8f)));
    }

    /// <summary>The stars come out first, and then their figure.</summary>
    private static void Kindle(SKCanvas c, StarChart chart, float lit)
    {
        // The figure waits until lit passes 0.3, while the stars start from a faint 0.15, so they
        // already show before their cue.
        using (c.Faded(Ease(lit, 0.3f, 1)))
            chart.DrawFigure(c);
        using (c.Faded(0.15f + Ease(lit, 0, 0.5f)))
            chart.DrawStars(c, 1.4f);
    }

    private static void Beacon(SKCanvas c, float time)
    {
        var (hour, light) = (Hour.Dusk, Ease(time, 5.9f, 6.3f));
        Sky.Paint(c, hour, 1400, 850, seed: 4);
        Sea.Paint(c, hour, 1400, 1920);
        Sea.Ripples(c, hour, 1400, 1850, time, 40);
        using (c.Veiled(hour.Near, 0.5f))
        {
            foreach (var (x, y, size) in new[] { (800, 1412, 0.2f), (960, 1425, 0.3f), (1130, 1470, 0.48f) })
                c.Put(x - time * size * 60, y, -size, c => Ships.Carrack(c, 0xFFF6D0A4, time + x));
        }

        using (c.Veiled(hour.Near, 0.55f * (1 - light)))
            c.Put(340, 1600, 2.4f, c => Heights.Beacon(c, light, (time - 6.5f) * 0.9f));
        c.Put(330, 1760, 2.1f, c => Sea.Rocks(c, hour));
        Sky.Birds(c, 420 + (time - 5.3f) * 220, 900 - (time - 5.3f) * 190, 7, hour.Near, time, 1.4f);
    }

    private static void Harbour(SKCanvas c, float time)
    {
        var hour = Hour.Dawn;
        Cityscape.Harbour(c, hour, Waterline, 300, instrument: true);
        c.Box(0, Waterline + 50, 1080, 850, Wash.Down(hour.Water.Fade(0), 0xD05E7C90, 0xF0386482, 0xFF24486C, Palette.DeepBlue));
        Sea.Ripples(c, hour, Waterline + 100, 1900, time, 40);
        Sea.Glitter(c, 330, Waterline + 20, 1650, 200, hour.Sun, time, 50);
        c.Put(880, 1170, 0.85f, c => Sea.Shoal(c, hour, time));
        c.Put(150, 1390, -1.25f, c => Sea.Shoal(c, hour, time));
        // The higher the ship's number, the further in it is, so counting down paints the distant
        // ships first and the near ones over them.
        for (var ship = 3; ship >= 0; ship--)
        {
            // The last ship's way reaches 0.69 + 4.7 * 0.045 = 0.90 at 12 seconds. It must stay at
            // or below 1, because Pow gives NaN for a negative base with a fractional exponent.
            var way = ship * 0.23f + (time - 7.3f) * 0.045f;
            var (x, y) = (1020 - 640 * MathF.Sin(way * 2.1f), float.Lerp(1060, 1720, MathF.Pow(1 - way, 1.7f)));
            c.Put(x, y, (Waterline - 60 - y) / 640, c => Ships.Carrack(c, 0xFFFBE2BC, time + ship));
        }

        c.Put(230, 1830, 1.9f, c => Sea.Shoal(c, hour, time));
        Sky.Birds(c, 1000 - (time - 7.3f) * 130, 500 - (time - 7.3f) * 20, 9, 0xFFFFF0DC, time, 1.4f);
    }
}
