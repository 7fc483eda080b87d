/*
 * Holds the map's geometry in picture units, as path strings that the painters stroke, clip to or
 * sample, and the list of sites. Rings and lanes are computed once: Seat turns a ring number and a
 * bearing into a point around (1260, 2740), and Trace joins such points into a path. Both use
 * Seat, so lanes bend with the rings and end on their lines.
 */
namespace Alidade.Art.Scenery;

/// <summary>A place that the player can visit.</summary>
/// <param name="PinHeight">How far above its foot the tip of its pin goes.</param>
internal sealed record Site(string Id, Vector2 Foot, float PinHeight, Action<SKCanvas> Draw);

/// <summary>Where everything lies on the map.</summary>
internal static class Survey
{
    /// <summary>
    /// Plots.IsFree matches against these in a pattern, which needs constants.
    /// </summary>
    public const int Width = 2400, Height = 3200;
    public const string Coast =
        "M-40 2600C120 2690 220 2600 300 2590L740 2580C820 2560 820 2440 940 2390C1100 2330 1500 2330 1740 2380" +
        "C1900 2420 1930 2560 2060 2630C2200 2700 2280 2560 2440 2580";
    public const string Land = Coast + "V-40H-40Z";
    public const string River =
        "M1120 250C1000 380 1000 520 1090 700C1180 880 1290 1040 1250 1300C1220 1500 1090 1660 1090 1900C1090 2100 1170 2220 1170 2400";
    /// <summary>
    /// Open to the south, ending at the coast; users that need an area append the closing piece
    /// themselves.
    /// </summary>
    public const string Walls =
        "M150 2620L110 2100L130 1560L170 1060L330 640L760 500L1400 500L1900 600L2230 950L2300 1500L2290 2060L2240 2610";
    /// <summary>
    /// Two separate curves; Waters.Banks splits them at the letter M.
    /// </summary>
    public const string Moles = "M740 2590Q820 2760 1080 2810M2050 2630Q1900 2850 1560 2870";

    public static readonly Site[] Sites =
    [
        new(Bureau.Ordella.Id, new(1560, 1660), 290, Bureau.Ordella.Draw),
        new(Bureau.Quennet.Id, new(430, 1700), 290, Bureau.Quennet.Draw),
        new(Bureau.Tolmere.Id, new(1500, 2290), 250, Bureau.Tolmere.Draw),
        new(Bureau.Vessary.Id, new(1540, 960), 310, Bureau.Vessary.Draw),
        new("lantern-quay", new(500, 2540), 190, Landmarks.LanternQuay),
        new("salt-market", new(770, 2080), 190, Landmarks.SaltMarket),
        new("copyists-hall", new(900, 1400), 200, Landmarks.CopyistsHall),
        new("palace-garden", new(1990, 1300), 190, Landmarks.PalaceGarden),
        new("coppersmiths-yard", new(1990, 2020), 170, Landmarks.CoppersmithsYard),
        new("star-terrace", new(600, 960), 330, Landmarks.StarHill),
    ];

    /// <summary>Streets that ring the harbour like the seats of a theatre.</summary>
    public static string[] Rings { get; } =
        [.. Enumerable.Range(0, 10).Select(ring => Trace(120, share => Seat(ring, (share - 0.5f) * 3.3f)))];

    /// <summary>Lanes that climb from each ring to the next.</summary>
    public static string[] Lanes { get; } = [.. LayLanes()];

    private static IEnumerable<string> LayLanes()
    {
        var dice = new Dice(4);
        // Ring -1 gives lanes that start inside the innermost ring, and ring 9 gives lanes that
        // run on beyond the outermost.
        for (var ring = -1; ring < 10; ring++)
        {
            // Dividing a distance by the radius gives an angle, so lanes stay about equally far
            // apart on all rings. Near ring 0 the steps are 0.39 to 0.62 radians.
            for (var bearing = dice.Between(-1.7f, -1.5f); bearing < 1.6f; bearing += dice.Between(240, 380) / Radius(ring + 0.5f))
            {
                var slant = dice.Between(-50, 50) / Radius(ring);
                // Trace evaluates the points at once, while the captured bearing still belongs to
                // this lane.
                yield return Trace(6, share => Seat(ring + share, bearing + slant * share));
            }
        }
    }

    private static float Radius(float ring) => 520 + ring * 186;

    private static Vector2 Seat(float ring, float bearing)
    {
        // The two waves add at most 48 either way, so rings 186 apart cannot cross.
        var radius = Radius(ring) + MathF.Sin(bearing * 7 + ring * 0.7f) * 22 + MathF.Sin(bearing * 3.1f - ring * 0.4f) * 26;
        // Bearing 0 points straight up the picture and positive bearings lean right; the width is
        // stretched by 1.2.
        return new(1260 + MathF.Sin(bearing) * radius * 1.2f, 2740 - MathF.Cos(bearing) * radius);
    }

    /// <summary>
    /// Both ends are included, so 120 steps give 121 points.
    /// </summary>
    private static string Trace(int steps, Func<float, Vector2> point) =>
        "M" + string.Join(' ', Enumerable.Range(0, steps + 1).Select(step => point((float)step / steps)).Select(at => $"{at.X} {at.Y}"));
}
