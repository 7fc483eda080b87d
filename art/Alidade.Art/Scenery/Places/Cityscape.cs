/*
 * Paints the whole city as seen across the water, with Harbour as the way in. It lays down sky and
 * sea, hands City to Sea.Mirror as an action that puts y = 0 on the waterline, then adds ripples,
 * rocks and the beacon in front. City works from the far hills to the quay, so nearer rows cover
 * the feet of what stands behind. Seats and Terrace hold positions in City's own coordinates.
 */
namespace Alidade.Art.Scenery;

/// <summary>Calvenna from the sea, 1080 wide and 480 tall, with the waterline at y = 0.</summary>
internal static class Cityscape
{
    public static readonly Vector2 Terrace = new(700, -290);

    public static readonly (Bureau Bureau, Vector2 Door)[] Seats =
    [
        (Bureau.Quennet, new(400, -168)), (Bureau.Vessary, new(935, -150)),
        (Bureau.Ordella, new(610, -62)), (Bureau.Tolmere, new(250, -48)),
    ];

    /// <summary>The city with its sky, sea and reflection.</summary>
    /// <param name="instrument">Whether the astrolabe hangs on its terrace, as it does before the story and after.</param>
    public static void Harbour(SKCanvas c, Hour hour, float waterline, float sunX, bool instrument = false)
    {
        Sky.Paint(c, hour, waterline - 110, sunX, clouds: 5);
        Sea.Paint(c, hour, waterline, waterline + 640);
        Sea.Mirror(c, waterline, 400, c => c.Put(0, waterline, 1, c => City(c, hour, instrument)));
        Sea.Ripples(c, hour, waterline, waterline + 560);
        c.Put(92, waterline + 46, 0.62f, c => Sea.Rocks(c, hour));
        using (c.At(92, waterline + 6, 0.62f))
            Heights.Beacon(c, 1);
        c.Put(70, waterline + 52, -0.48f, c => Sea.Rocks(c, hour));
    }

    private static void City(SKCanvas c, Hour hour, bool instrument)
    {
        Sky.Hills(c, 0, 330, hour.Far.Mix(hour.Horizon, 0.4f), 4);
        Sky.Hills(c, 0, 240, hour.Far.Mix(hour.Horizon, 0.16f), 2);
        using (c.Veiled(hour.Far, 0.75f))
            c.Put(960, -235, 0.5f, c => Heights.Aqueduct(c, 14, 200, hour.Far.Shaded(0.4f)));
        c.Shape("M330 0C480 -150 540 -270 610 -292H790C860 -270 940 -150 1150 0Z", hour.Near.Mix(hour.Far, 0.78f));
        using (c.Veiled(hour.Far.Shaded(0.3f), 0.34f))
            c.Put(Terrace.X, Terrace.Y, 0.42f, c => Heights.StarTerrace(c, instrument));

        for (var row = 0; row < 9; row++)
        {
            var (height, distance) = (1 - row / 8f, 0.76f - row * 0.085f);
            // Height runs from 1 at the back row to 0 at the front, where the slope is a flat -8.
            // The bell curve peaks at the terrace: row 0 reaches -258 at x = 700 and levels out
            // near -78 far from it.
            float Slope(float x) => -8 - height * (70 + 180 * MathF.Exp(-MathF.Pow((x - Terrace.X) / 360, 2)));
            var houses = new Town(hour, distance, 30 + row) { Grandeur = row is 0 or > 6 ? 0.03f : 0.08f };
            houses.Row(c, -300, 1380, Slope, 0.32f + row * 0.024f, 0);
            // Seats higher than -100 are drawn just after row 2 and the lower ones after row 6, so
            // later rows stand in front of them.
            foreach (var (bureau, door) in Seats.Where(seat => row == (seat.Door.Y < -100 ? 2 : 6)))
            {
                using var _ = c.Veiled(hour.Near.Mix(hour.Far, distance), 0.3f + hour.Stars * 0.15f);
                c.Put(door.X, door.Y + 22, 0.4f, bureau.Draw);
            }
        }

        c.Box(-300, -12, 1680, 12, hour.Near);
        for (var x = -280; x < 1380; x += 64)
        {
            c.Lamplight(x, -18, 34, hour.LitWindows * 1.8f);
            c.Disc(x, -18, 2.6f, Palette.Glow);
        }
    }
}
