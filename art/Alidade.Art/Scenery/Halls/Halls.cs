/*
 * Paints the four bureau interiors, one public method each, on a canvas that the caller supplies
 * and darkens at top and bottom afterwards. Each method works from the back forwards: wall, the
 * view through an opening, furniture, floor, the official, the counter with its items, and the
 * foreground. Later marks cover earlier ones, so moving a call changes what stands in front.
 * Positions are in picture pixels, arranged about the middle line at 540.
 */
namespace Alidade.Art.Scenery;

/// <summary>The bureaus' halls, 1080 by 1920. What tells them apart is high up, clear of the mission cards.</summary>
internal static class Halls
{
    /// <summary>
    /// The height where wall meets floor. The walls are also given it as their height, so they
    /// reach up to 0.
    /// </summary>
    private const float FloorLine = 1180;
    /// <summary>
    /// Serves as a factor, either for an offset from the middle line or for a mirroring scale.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    public static void Ordella(SKCanvas c)
    {
        SKColor stone = 0xFF9A6C54;
        c.Wall(540, FloorLine, 1080, FloorLine, stone.Shaded(0.25f), 34);
        Room.Outlook(c, 540, FloorLine, 540, 960, stone, c =>
        {
            c.Box(0, 0, 1080, FloorLine, Wash.Down(Palette.Night, 0xFF1C4458, 0xFF2F6A70, Palette.DeepBlue));
            // Each ray is 60 wide at a length of 800, a little over 4 degrees, so steps of 10
            // leave dark gaps between them.
            for (var ray = 0; ray < 360; ray += 10)
                c.Put(540, 430, 1, c => c.Poly(Palette.Glow.Fade(0.07f), 0, 0, 800, -30, 800, 30), ray);
            c.Lamplight(540, 520, 460, 0.5f);
        });
        Shelving.Case(c, 84, 500, 150, 7, Shelving.Weights, Shelving.Money, Shelving.Books);
        Shelving.Case(c, 846, 500, 150, 7, Shelving.Money, Shelving.Weights, Shelving.Books);
        Room.Floor(c, FloorLine, 1920, 0xFF9A7460, 0xFF4A3440);
        c.Column(540, 1200, 150, 440, stone);
        c.Put(540, 762, 4.4f, c => Signs.Scales(c, 4, side =>
        {
            if (side < 0)
                c.Put(-4, 1, 0.3f, c => Shelving.Weights(c, 70, new(1)));
            // The filter empties the list for the other pan, so coins lie only where side is
            // positive and weights only where it is negative.
            foreach (var (x, count) in new[] { (-10, 5), (10, 7), (0, 10) }.Where(_ => side > 0))
                c.Put(x, 1, 0.23f, c => Goods.Coins(c, count, Palette.Brass));
        }));
        // The official comes before the counter, which then hides the lower part of the figure;
        // the items follow so that they stand on top.
        c.Put(330, 1340, 2.1f, (Officials.Maren with { Hand = new(44, -140) }).Draw);
        Room.Counter(c, 540, 1190, 800, 230, Goods.Wood);
        c.Item("11-coin-balance", 520, 1176, 230);
        c.Item("05-nested-cup-weights", 830, 1180, 150);
        // Larger piles sit further back: 9 coins at 1166, 2 coins at 1180. The pile of 2 is drawn
        // after the neighbours it overlaps.
        foreach (var (x, count) in new[] { (660, 9), (706, 5), (680, 2), (230, 6) })
            c.Put(x, 1184 - count * 2, 0.9f, c => Goods.Coins(c, count, Palette.Brass));
        Room.Portal(c, stone, 1560);
        c.Item("10-strongbox", 230, 1680, 400);
        c.Oval(905, 1640, 100, 16, Palette.Night.Fade(0.4f));
        c.Put(900, 1640, 2.1f, Goods.Sack);
        foreach (var side in Sides)
            c.Put(540 + side * 330, 350, 1.3f, HangingLamp);
    }

    public static void Quennet(SKCanvas c)
    {
        SKColor stone = 0xFF6A6488;
        c.Wall(540, FloorLine, 1080, FloorLine, stone.Shaded(0.3f), 34);
        Room.Outlook(c, 540, 760, 320, 500, stone, c =>
        {
            Sky.Paint(c, Hour.Dusk, 740, 540);
            Sky.Moon(c, 590, 400, 30);
            c.Put(0, 770, 1, c => Town.Skyline(c, Hour.Dusk, 0, 0.55f, 7, 360, 720));
            // The crossbar runs from 380 to 700, which is 540 plus and minus half the opening's
            // width of 320. Change them together.
            c.Stroke("M487 760V270M593 760V270M380 470H700", Fittings.Iron, 4);
        });
        foreach (var x in new[] { 70, 740 })
            Shelving.Case(c, x, 270, 270, 5, Shelving.Books, Shelving.Scrolls, Shelving.Books);
        // The step is the case's width of 296 and a gap of 26, giving cases at 70, 392 and 714.
        // The test for 392 picks the middle one, so it depends on start and step.
        for (var x = 70; x < 1000; x += 322)
            Shelving.Case(c, x, 880, 296, 3, x == 392 ? Shelving.Scrolls : Shelving.Books);
        // Drawn before the balustrade, so that the person stands behind it.
        c.Put(250, 800, 1.2f, new Person(Palette.Clay, Hat.Hood) { Hand = new(36, -186) }.Draw);
        c.Balustrade(0, 1080, 806, 92, Goods.Wood);
        c.Box(0, 804, 1080, 44, Wash.Down(Goods.Wood.Lit(0.2f), Goods.Wood.Shaded(0.6f)));
        Room.Floor(c, FloorLine, 1920, 0xFF5A6C80, 0xFF28344C);
        c.Stroke("M820 470L900 1260M890 470L980 1260", Goods.Wood.Lit(0.2f), 10);
        // The rungs follow the leaning rails, which drift 80 and 90 sideways over a drop of 790;
        // hence the factors 0.101 and 0.114.
        for (var y = 30; y < 780; y += 58)
            c.Line(820 + y * 0.101f, 470 + y, 890 + y * 0.114f, 470 + y, Goods.Wood.Lit(0.1f), 7);
        Room.Sunbeam(c, 540, 760, 300, 0, 800);
        c.Put(700, 1350, -2.05f, (Officials.Ilo with { Hand = new(46, -116), Stoop = 8 }).Draw);
        Room.Counter(c, 500, 1220, 640, 210, Goods.Wood);
        c.Item("34-herbal", 490, 1212, 230);
        c.Put(290, 1200, 0.9f, c => Stationery.Pile(c, 4));
        c.Put(770, 1204, 1.1f, Goods.Candle);
        Room.Portal(c, stone, 1560);
        c.Item("28-celestial-globe", 850, 1720, 440);
        c.Put(200, 1700, 1.7f, c => Stationery.Pile(c, 5));
        foreach (var side in Sides)
            c.Put(540 + side * 250, 390, 1.3f, HangingLamp);
    }

    public static void Tolmere(SKCanvas c)
    {
        var timber = Goods.Wood.Shaded(0.3f);
        c.Wall(540, FloorLine, 1080, FloorLine, 0xFF34506A, 24);
        Room.Counter(c, 540, 960, 1160, 230, timber);
        Room.Outlook(c, 540, 860, 600, 620, timber, c =>
        {
            Sky.Paint(c, Hour.Sunset, 640, 540, seed: 3);
            c.Disc(540, 620, 44, 0xFFFFE6B0);
            Sea.Paint(c, Hour.Sunset, 640, 1000);
            Sea.Glitter(c, 540, 644, 860, 80, Palette.Glow);
            c.Put(340, 690, 0.56f, c => Heights.Beacon(c, 1));
            c.Put(336, 716, 0.55f, c => Sea.Rocks(c, Hour.Sunset));
            c.Put(710, 790, -0.62f, c => Ships.Carrack(c, 0xFFF6D8B0));
            Sky.Birds(c, 560, 400, 5, Hour.Sunset.Near, size: 0.8f);
            c.Stroke("M440 200V860M640 200V860M200 430H900", timber.Shaded(0.5f), 6);
        });
        c.Put(118, 560, 0.5f, c => SeaChart.Draw(c, 1), -86);
        c.Put(122, 790, 0.46f, c => SeaChart.Draw(c, -1), 4);
        c.Put(962, 560, 1, Wheel);
        // All four loops start and end at 962, 700. Each one's control points lie 14 to 16 further
        // right and 14 lower, so the loops fan out instead of covering each other.
        for (var i = 0; i < 4; i++)
            Goods.Cable(c, $"M962 700C{860 + i * 16} {940 + i * 14} {1030 + i * 14} {960 + i * 14} 962 700", 11);
        c.Disc(962, 716, 11, Fittings.Iron);
        Room.Boards(c, FloorLine, 1920, Goods.Wood.Shaded(0.2f));
        Room.Sunbeam(c, 540, 870, 560, 60, 800);
        c.Put(700, 1350, -2.1f, (Officials.Sabe with { Hand = new(48, -120), Stoop = 6 }).Draw);
        Room.Counter(c, 520, 1220, 700, 210, Goods.Wood);
        using (c.At(520, 1198))
        {
            // At scales both axes alike, so this second, uneven scale is what flattens the chart
            // to lie on the counter.
            c.Scale(0.8f, 0.12f);
            SeaChart.Draw(c, 1);
        }

        c.Item("38-votive-ship", 330, 940, 190);
        c.Item("43-mariners-compass", 290, 1210, 160);
        c.Item("42-beacon-lantern", 800, 1208, 190);
        // The beams mirror each other about 540, so paired x values add up to 1080, as 236 and 844
        // do. The thin stroke after them lights their edges.
        c.Stroke("M0 250H1080M16 0V1500M1064 0V1500M16 470L236 250M1064 470L844 250M180 250L540 -30L900 250", timber.Shaded(0.45f), 46);
        c.Stroke("M250 272H830M40 478L246 272M1040 478L834 272", timber.Lit(0.2f), 3);
        foreach (var side in Sides)
            c.Put(540 + side * 335, 340, 1.3f, HangingLamp);
        c.Put(150, 1660, 2.7f, Goods.Barrel);
        c.Put(880, 1680, 2.6f, Goods.Rope);
    }

    public static void Vessary(SKCanvas c)
    {
        SKColor stone = 0xFF8A6C84, crimson = 0xFF9A2C40;
        c.Wall(540, FloorLine, 1080, FloorLine, stone.Shaded(0.2f), 40);
        Room.Outlook(c, 540, FloorLine, 520, 960, Palette.Brass.Shaded(0.2f), c =>
        {
            c.Box(0, 0, 1080, FloorLine, Wash.Down(Palette.Night, 0xFF243C6C, Palette.DeepBlue));
            Sky.Stars(c, 2200, 1, 4);
            // The cords end at 940 and 1020, 10 below the tops of the two weights drawn next, so
            // no gap shows. Their x of 430 and 650 are the weights' middles.
            c.Put(540, 520, 1, c => c.Stroke("M-110 150V420M110 150V500", Palette.Brass, 3));
            c.Box(414, 930, 32, 90, Wash.Gilt, 10);
            c.Box(634, 1010, 32, 90, Wash.Gilt, 10);
        });
        // Every second ray is smaller, so the tips alternate between 228 and about 210 from the
        // centre.
        for (var ray = 0; ray < 360; ray += 10)
            c.Put(540, 520, ray % 20 == 0 ? 1 : 0.92f, c => c.Shape("M-14 -170L0 -228L14 -170Z", Wash.Gilt), ray);
        c.Put(540, 520, 3.6f, c => Fittings.Clock(c, 10.15f));
        Room.Floor(c, FloorLine, 1920, 0xFFA88C98, 0xFF3C3050);
        // The brass shape is wider than the crimson one over it by 10 a side at the far end and 26
        // at the near end, which leaves a border that widens with nearness.
        c.Poly(Palette.Brass, 400, FloorLine, 680, FloorLine, 930, 1920, 150, 1920);
        c.Poly(Wash.Down(crimson.Shaded(0.4f), crimson), 410, FloorLine, 670, FloorLine, 904, 1920, 176, 1920);
        c.Put(560, 1310, -2.1f, (Officials.Teodric with { Hand = new(40, -128) }).Draw);
        Room.Counter(c, 540, 1190, 520, 180, 0xFF5A3440);
        c.Item("59-singing-bird-automaton", 380, 1178, 160);
        c.Item("62-sandglass", 710, 1178, 130);
        foreach (var side in Sides)
        {
            // A side of -1 mirrors all that follows: x of -330 lands on 210 for one side and on
            // 870 for the other. The placement ends with each pass of the loop.
            using var _ = c.At(540, 0, side);
            c.Column(-330, 1230, 56, 1100, stone.Lit(0.1f));
            c.Put(-540, 0, 1, c => Room.Drape(c, 330, 1500, crimson));
            c.Put(-330, 470, 0.75f, Room.Chandelier);
            c.Put(-400, 1690, 3.6f, c => Trees.Orchard(c, Trees.Leaf, 5, fruit: true));
            c.Put(-400, 1790, 1.7f, c => Goods.Jar(c, 0xFF3C5488));
        }

        // Four swags of 270 fill the width of 1080. A control point 130 down makes the curve sag
        // by half that, to 215.
        for (var x = 0; x < 1080; x += 270)
        {
            c.Shape($"M{x} 0V150q135 130 270 0V0Z", Wash.Down(crimson.Shaded(0.8f), crimson.Shaded(0.2f)));
            c.Stroke($"M{x} 150q135 130 270 0", Palette.Brass, 6);
        }
    }

    private static void HangingLamp(SKCanvas c)
    {
        // At the scale of 1.3 used by the halls the rod is 520 long, enough to leave the top of
        // the picture from lamps at 340 to 390.
        c.Line(0, 0, 0, -400, Fittings.Iron, 2);
        Fittings.Lantern(c);
    }

    private static void Wheel(SKCanvas c)
    {
        // The spokes reach 92, past the rim's outer edge at 65, so their ends show as handles. The
        // hub goes on last to cover where they meet.
        for (var spoke = 0; spoke < 360; spoke += 45)
            c.Put(0, 0, 1, c => c.Shape("M-4 0V-70Q-10 -88 0 -92Q10 -88 4 -70V0Z", Goods.Wood.Lit(0.3f)), spoke + 10);
        c.Ring(0, 0, 58, Wash.Round(Goods.Wood.Lit(0.25f)), 14);
        c.Disc(0, 0, 14, Wash.Gilt);
    }
}
