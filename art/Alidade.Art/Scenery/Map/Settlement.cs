/*
 * Decides where houses, lamps, strollers and trees go, and returns them as foot points with
 * actions for CityMap to sort and draw. A Plots mask records free ground: Zone opens the city,
 * streets and claimed plots are blacked out, and Wilds opens patches for trees at the end. One
 * dice serves all steps in turn, so an extra roll changes everything placed after it.
 */
namespace Alidade.Art.Scenery;

/// <summary>Lines the map's streets with houses and lamps, and plants what ground is left.</summary>
internal static class Settlement
{
    public const float StreetWidth = 34, LaneWidth = 22;

    /// <summary>
    /// The mask is disposed on return, before the actions run, so no action may use it.
    /// </summary>
    public static List<(Vector2 At, Action<SKCanvas> Draw)> Grow()
    {
        using var plots = new Plots();
        var dice = new Dice(21);
        var things = new List<(Vector2, Action<SKCanvas>)>();
        Zone(plots.Canvas);
        // Lamps and strollers stand on the rings themselves, so they must be placed before the
        // streets are blacked out below.
        foreach (var (at, _) in Survey.Rings.SelectMany(ring => PathData.Along(ring, 58)).Where(point => plots.IsFree(point.At)))
            things.Add((at, dice.Chance(0.5f) ? Lamp : Stroller(Person.Passer(dice))));
        plots.Canvas.Stroke(string.Concat(Survey.Rings), SKColors.Black, StreetWidth);
        plots.Canvas.Stroke(string.Concat(Survey.Lanes), SKColors.Black, LaneWidth);

        // Rings come before lanes and so get the first choice of ground.
        foreach (var (at, heading) in Survey.Rings.Concat(Survey.Lanes).SelectMany(street => PathData.Along(street, 5)))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // A house south of its street stands back, or its roof would hide the street.
                var outward = new Vector2(-heading.Y, heading.X) * side;
                var (along, across, seed) = (heading * dice.Between(18, 29), outward * 16, dice.Seed());
                // 36 is half a ring street, 17, plus half the house's depth, 16, and 3 to spare.
                // Straight south of a street it grows to 70.
                var middle = at + outward * (36 + MathF.Max(0, outward.Y) * 34);
                if (plots.Claim(middle, along, across))
                    things.Add((middle, c => Dwelling.Draw(c, default, along, across, seed)));
            }
        }

        // Opened only after the houses are placed, so that nothing but trees can grow there.
        Wilds(plots.Canvas);
        for (var i = 0; i < 5200; i++)
        {
            var (at, seed, slim) = (new Vector2(dice.Between(0, Survey.Width), dice.Between(380, 2700)), dice.Seed(), dice.Chance(0.3f));
            var leaf = Trees.Leaf.Mix(0xFF5A7048, dice.Between(0, 0.5f));
            // The ground 30 above the foot must be free too, which keeps crowns off streets and
            // houses behind. Failed tries are dropped, so 5200 is an upper limit.
            if (plots.IsFree(at - new Vector2(0, 30)) && plots.Claim(at, new(13, 0), new(0, 10)))
                things.Add((at, c => c.Put(0, 0, 0.55f, slim ? c => Trees.Cypress(c, leaf) : c => Trees.Orchard(c, leaf, seed))));
        }

        return things;
    }

    /// <summary>
    /// White goes first, and walls, water and sites are then cut out of it in black.
    /// </summary>
    private static void Zone(SKCanvas mask)
    {
        using (mask.Within(Survey.Land))
            mask.Shape(Survey.Walls + "V2800H150Z", SKColors.White);
        mask.Stroke(Survey.Walls, SKColors.Black, 60);
        mask.Stroke(Survey.Coast + Survey.River, SKColors.Black, 112);
        foreach (var foot in Survey.Sites.Select(site => site.Foot))
            mask.Oval(foot.X, foot.Y + 10, 250, 134, SKColors.Black);
    }

    private static void Wilds(SKCanvas mask)
    {
        foreach (var (x, y, reach) in
            new[] { (40, 820, 100), (250, 490, 110), (820, 430, 110), (1330, 420, 120), (2180, 700, 110), (2370, 1250, 70) })
            mask.Oval(x, y, reach, reach * 0.6f, SKColors.White);
    }

    private static Action<SKCanvas> Stroller(Person person) => c => c.Put(0, 0, 0.11f, person.Draw);

    private static void Lamp(SKCanvas c)
    {
        c.Lamplight(0, -6, 56, 0.6f);
        c.Line(0, 0, 0, -17, Fittings.Iron, 1.6f);
        c.Disc(0, -19, 3, 0xFFFFF0C0);
    }
}
