/*
 * Paints the opening film at a given film time. Editing.Sequence runs four shots, from the fleet
 * through the approach and the terrace to the night city. From Break onwards Scatter is painted
 * over whichever shots are showing, so the pieces fly on unbroken through the dissolve from
 * terrace to city. Burst, Flight and Position work out each piece's path from time alone, which
 * lets Scatter ask for earlier moments to draw its trails.
 */
using Alidade.Art.Scenery;
using static Alidade.Art.Easing;

namespace Alidade.Art.Cutscenes;

/// <summary>The fleet is on its way, and the astrolabe that should guide it is scattered.</summary>
internal static class IntroFilm
{
    private const float Break = 10, Waterline = 1400;
    /// <summary>
    /// Indexes into Cityscape.Seats, one entry per piece, so it must be at least
    /// GreatAstrolabe.Pieces long. Seat 2 receives three pieces, 0, 4 and 8.
    /// </summary>
    private static readonly int[] SeatOfPiece = [2, 3, 0, 1, 2, 3, 0, 1, 2];

    public static void Paint(SKCanvas c, float time)
    {
        Editing.Sequence(c, time, (0, Fleet), (3.2f, Approach), (7.2f, Terrace), (11.1f, City));
        if (time >= Break)
            Scatter(c, time);
        c.Dim(1 - Ease(time, -0.15f, 0.6f) + Ease(time, 13.5f, 14));
    }

    private static void Fleet(SKCanvas c, float time)
    {
        var hour = Hour.Dusk;
        Sky.Paint(c, hour, 1180, 720, time * 2, seed: 2);
        c.Halo(720, 1130, 260, hour.Sun, 0.9f);
        c.Disc(720, 1130 + time * 7, 76, 0xFFFFE6B0);
        Sea.Paint(c, hour, 1180, 1920);
        Sea.Ripples(c, hour, 1180, 1850, time * 2, 50);
        Sea.Glitter(c, 720, 1184, 1700, 130, Palette.Glow, time, 60);
        foreach (var (x, y, size) in
            new[] { (930, 1192, 0.16f), (120, 1200, 0.22f), (440, 1222, 0.32f), (800, 1300, 0.58f), (230, 1560, 1.35f) })
        {
            using var _ = c.Veiled(hour.Far.Mix(hour.Near, size), 0.62f - size * 0.3f);
            c.Put(x + time * size * 48, y, size, c => Ships.Carrack(c, 0xFFF6D0A4, time + x));
        }

        Sky.Birds(c, 480 + time * 90, 760 - time * 20, 5, hour.Near, time, 1.3f);
    }

    private static void Approach(SKCanvas c, float time)
    {
        // The power makes the zoom start gently and then rush. It would end at 7.8, just after the
        // dissolve into the terrace is over at 7.75, so the camera never comes to rest in view.
        var climb = MathF.Pow(Ramp(time, 5.2f, 7.8f), 2.2f);
        var instrument = Cityscape.Terrace + new Vector2(0, Waterline - 127);
        // Slides the instrument to the middle of the screen, while the zoom below keeps it as its
        // fixed point.
        using var camera = c.At(climb * (540 - instrument.X), 0);
        using var lens = c.Zoomed(instrument.X, instrument.Y, 1 + climb * 5);
        Cityscape.Harbour(c, Hour.Dusk, Waterline, 330, instrument: true);
        c.Nightfall(1420, 1800, 0.75f);
        foreach (var (x, y, size) in new[] { (760, 1500, 0.9f), (250, 1610, -1.3f), (860, 1770, 1.9f) })
            c.Put(x, y, size, c => Sea.Shoal(c, Hour.Dusk, time + x));
        c.Put(300 + time * 34, 1545, 0.5f, c => Ships.Skiff(c, 0xFFD8A888, time));
        Sky.Birds(c, time * 110 - 200, 900, 6, Hour.Dusk.Near, time);
    }

    private static void Terrace(SKCanvas c, float time)
    {
        var drop = 160 * (Ease(time, 6.4f, 8.4f) - 1);
        var reach = Ease(time, 8.8f, 9.8f);
        var keeper =
            new Person(0xFF3C5488, Hat.Hood) { Beard = true, Hand = new(20 + reach * 18, -100 - reach * 92), Stoop = 6 - reach * 12 };
        TerraceSet.Paint(c, Hour.Dusk, drop, c => c.Put(390, 1800, 1.75f, keeper.Draw));
        c.Lamplight(TerraceSet.Pivot.X, TerraceSet.Pivot.Y + drop, 560, 0.45f);
        // Scatter takes over at Break. By then drop is 0 and the turn below has run up to 0
        // degrees, matching the place, size and angle at which the pieces start.
        if (time < Break)
        {
            var tremor = MathF.Sin(time * 60) * 5 * Ramp(time, 9.3f, Break);
            var pivot = TerraceSet.Pivot + new Vector2(tremor, drop);
            c.Put(pivot.X, pivot.Y, TerraceSet.Size, c => GreatAstrolabe.Whole(c, (time - Break) * 16));
        }
    }

    private static void City(SKCanvas c, float time) => Cityscape.Harbour(c, Hour.Night, Waterline, 600);

    private static void Scatter(SKCanvas c, float time)
    {
        for (var piece = 0; piece < GreatAstrolabe.Pieces; piece++)
        {
            var flight = Flight(piece, time);
            // The trail looks back up to 11 * 0.022 = 0.24 seconds, its lights shrinking from 41.5
            // to 16.5 as they fade.
            for (var back = 1; back < 12 && flight > 0; back++)
            {
                var trail = Position(piece, time - back * 0.022f);
                c.Lamplight(trail.X, trail.Y, 44 - back * 2.5f, 0.6f * (1 - back / 12f));
            }

            var at = Position(piece, time);
            var size = float.Lerp(TerraceSet.Size, piece == 8 ? 0.5f : 0.24f, Burst(time)) * (1 - flight);
            c.Lamplight(at.X, at.Y, 170, 0.45f * Burst(time));
            c.Put(at.X, at.Y, size, c => GreatAstrolabe.Piece(c, piece, 0), (time - Break) * (piece % 2 == 0 ? 14 : -18));
            if (flight > 0.9f)
                c.Sparkle(at.X, at.Y, 34 + MathF.Sin(time * 8 + piece) * 6, Palette.Glow);
        }

        c.Halo(TerraceSet.Pivot.X, TerraceSet.Pivot.Y, 1100, Palette.Glow, 1 - Ramp(time, Break, Break + 0.5f));
    }

    /// <summary>
    /// Fast at first, then slowing: halfway through its 1.3 seconds the burst has already covered 1
    /// - 0.5^4 = 0.94 of the way.
    /// </summary>
    private static float Burst(float time) => 1 - MathF.Pow(1 - Ramp(time, Break, Break + 1.3f), 4);

    /// <summary>
    /// Pieces leave 0.09 seconds apart. Piece 0 flies from 11.5 to 12.5 and piece 8 from 12.22 to
    /// 13.22, so the last lands before the closing fade begins at 13.5.
    /// </summary>
    private static float Flight(int piece, float time) => Ease(time - piece * 0.09f, 11.5f, 12.5f);

    private static Vector2 Position(int piece, float time)
    {
        // Angle 0 is the top of the ring, where piece 2 starts. The ring keeps turning slowly,
        // even under a piece in flight.
        var (sin, cos) = MathF.SinCos((piece - 2) * MathF.Tau / GreatAstrolabe.Pieces + (time - Break) * 0.22f);
        var ring = Vector2.Lerp(TerraceSet.Pivot, new(540 + sin * 370, 640 - cos * 370), Burst(time));
        var tower = Cityscape.Seats[SeatOfPiece[piece]].Door + new Vector2(0, Waterline - 120);
        var flight = Flight(piece, time);
        // The sine bows the flight upwards by 120 at its midpoint and by nothing at either end.
        return Vector2.Lerp(ring, tower, flight) - new Vector2(0, MathF.Sin(flight * MathF.PI) * 120);
    }
}
