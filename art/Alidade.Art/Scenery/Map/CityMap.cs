/*
 * Paints the whole map back to front on one canvas: sea, land, fields, city ground, river banks
 * and mountains, then whatever stands upright, then ships and a vignette. Upright things come from
 * Landmarks, Fortifications and Settlement.Grow as pairs of a foot point and a drawing action.
 * Paint moves the canvas to the foot before it runs the action, so each action draws around the
 * origin. Positions come mainly from Survey, which MapGenerator also reads for the markers.
 */
namespace Alidade.Art.Scenery;

/// <summary>The bird's-eye map.</summary>
internal static class CityMap
{
    private const float SiteScale = 0.86f;
    private static readonly SKColor Street = new(0xFFB88A6C);
    private static readonly SKColor Rampart = new(0xFF94788A);

    public static void Paint(SKCanvas c)
    {
        Waters.OpenSea(c);
        // A dark copy of the land, 16 lower; Fields paints the land again in place, so that only a
        // rim below the coast stays visible.
        c.Put(0, 16, 1, c => c.Shape(Survey.Land, 0xFF342C48));
        Countryside.Fields(c);
        Ground(c);
        Waters.Banks(c);
        Countryside.Mountains(c);
        var river = PathData.Along(Survey.River, 4).ToArray();
        foreach (var ring in Survey.Rings.Where((_, index) => index % 2 == 0))
        {
            // Squared distances are enough to find the ring's point nearest the river.
            var (at, heading) = PathData.Along(ring, 4).MinBy(point => river.Min(water => Vector2.DistanceSquared(water.At, point.At)));
            c.Put(at.X, at.Y, 1, Waters.Bridge, float.RadiansToDegrees(MathF.Asin(heading.Y)));
        }

        // Sorting by foot lets things lower on the picture cover those behind them. The sort is
        // stable, so at equal Y the order of concatenation decides.
        foreach (var (at, draw) in Landmarks().Concat(Fortifications()).Concat(Settlement.Grow()).OrderBy(thing => thing.At.Y))
            c.Put(at.X, at.Y, 1, draw);
        Waters.Shipping(c);
        c.Vignette(Survey.Width, Survey.Height, 0.55f);
    }

    public static void Turret(SKCanvas c, float height)
    {
        c.Oval(0, 0, 25, 9, Rampart.Shaded(0.45f));
        c.Tower(0, 0, 50, height, Rampart);
        c.Oval(0, -height, 30, 10, Palette.Clay.Shaded(0.4f));
        c.Spire(0, -height, 60, 52, Palette.Clay.Shaded(0.15f));
        c.Window(0, -height * 0.45f, 8, 18, Rampart);
    }

    private static void Ground(SKCanvas c)
    {
        using var land = c.Within(Survey.Land);
        // The walls are open to the south. The added piece closes them below the coast, and the
        // clip to the land cuts that surplus off.
        using var city = c.Within(Survey.Walls + "V2800H150Z");
        c.DrawColor(0xFF343450, SKBlendMode.SrcOver);
        c.Stroke(string.Concat(Survey.Lanes), Street.Shaded(0.45f), Settlement.LaneWidth);
        c.Stroke(string.Concat(Survey.Rings), Street.Shaded(0.33f), Settlement.StreetWidth);
        foreach (var foot in Survey.Sites.Select(site => site.Foot))
        {
            c.Oval(foot.X, foot.Y, 240, 104, Street.Shaded(0.2f));
            c.Oval(foot.X, foot.Y, 224, 92, Street.Lit(0.3f).Fade(0.5f), 3);
            c.Lamplight(foot.X, foot.Y + 10, 320, 0.55f, 0.45f);
        }
    }

    private static IEnumerable<(Vector2 At, Action<SKCanvas> Draw)> Landmarks()
    {
        foreach (var site in Survey.Sites)
            yield return (site.Foot, c => Showcase(c, site));
        yield return (new(1740, 770), c => c.Put(0, -70, 0.8f, c =>
        {
            c.Skew(0, -0.56f);
            Heights.Aqueduct(c, 14, 92, 0xFFB8948C);
            c.Box(0, -11, 840, 6, 0xFF6CB4C0);
        }));
        foreach (var at in new Vector2[] { new(150, 620), new(480, 500), new(2320, 780), new(1640, 470) })
            yield return (at, Countryside.Windmill);
    }

    /// <summary>
    /// Thirty faint shapes, reaching from 150 to 324, overlap most in the middle, so the dimming
    /// fades outwards.
    /// </summary>
    private static void Showcase(SKCanvas c, Site site)
    {
        // The streets behind are dimmed, so that the place stands clear of them.
        for (var reach = 150; reach < 330; reach += 6)
            c.Shape($"M{-reach} -60A{reach} {reach * 1.15f} 0 0 1 {reach} -60Q0 -100 {-reach} -60Z",
                Wash.Down(0x0B0F1B33, 0x0B0F1B33, 0x0B0F1B33, 0x000F1B33));
        using (c.Rimmed(-1.5f, -1.5f, Palette.Glow.Fade(0.8f)))
            c.Put(0, 0, SiteScale, site.Draw);
        if (site.Id.EndsWith("bureau", StringComparison.Ordinal))
            Person.Crowd(c, -170, 170, 52, 0.15f, 9, (int)site.Foot.X);
    }

    private static IEnumerable<(Vector2 At, Action<SKCanvas> Draw)> Fortifications()
    {
        // Numbering comes before the filter, so the gap for the river does not shift the rhythm of
        // merlons and turrets.
        var besideRiver = PathData.Along(Survey.Walls, 4).Index().Where(step => step.Item.At.X is <= 985 or >= 1070);
        foreach (var (index, (at, heading)) in besideRiver)
        {
            yield return (at, c => WallSlice(c, Rampart.Shaded(0.45f - MathF.Abs(heading.X) * 0.2f), merlon: index % 4 == 0));
            // The turret's foot lies 14 lower than its slice, which makes Paint draw it after that
            // slice.
            if (index % 62 == 0)
                yield return (at + new Vector2(0, 14), c => Turret(c, 78));
        }
    }

    /// <summary>
    /// Slices are 22 wide but lie much closer together, so they merge into one wall.
    /// </summary>
    private static void WallSlice(SKCanvas c, SKColor tone, bool merlon)
    {
        c.Box(-11, -38, 22, 38, Wash.Down(tone, tone.Shaded(0.3f)));
        c.Box(-11, -46, 22, 10, Rampart.Lit(0.12f));
        if (merlon)
            c.Box(-13, -52, 8, 10, Rampart.Lit(0.4f));
    }
}
