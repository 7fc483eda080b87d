/*
 * Paints two scenes for MissionGenerator, a desk with sea charts and a physician's wagon in the
 * street, each before and after the case is settled. Both methods paint the shared ground first
 * and return early once settled, so what follows the return belongs to the unsettled scene.
 * Sealed, Shutters and HerbStall hold the pieces that a scene repeats or swaps in.
 */
namespace Alidade.Art.Scenery;

/// <summary>The cases of letters and learning.</summary>
internal static class QuennetCases
{
    public static void ForgedChart(SKCanvas c, bool settled)
    {
        Room.Boards(c, 0, 900, Goods.Wood.Shaded(settled ? 0 : 0.2f));
        c.Lamplight(540, 400, 700, settled ? 0.7f : 0.45f);
        c.Put(960, 230, 1.3f, c => Stationery.Pile(c, 3));
        c.Item("66-oil-lamp", 150, 230, 260);
        if (settled)
        {
            c.Put(520, 465, 1.32f, c => Sealed(c, 1), -2);
            c.Item("43-mariners-compass", 130, 560, 250);
            c.Item("37-sounding-lead", 940, 600, 290);
            return;
        }

        // The two charts differ in the channel passed to SeaChart.Draw. The settled scene keeps
        // the one drawn with 1.
        c.Put(286, 462, 1.14f, c => Sealed(c, -1), -5);
        c.Put(796, 470, 1.14f, c => Sealed(c, 1), 4);
        // The lens repeats the right-hand chart, enlarged 1.7 times about the lens centre and
        // clipped to its circle. The Put inside must have the same arguments as the one above, or
        // the glass shows a different chart from the one under it.
        using (c.Within("M880 370a92 92 0 1 0 0.1 0Z"))
        using (c.Zoomed(880, 462, 1.7f))
            c.Put(796, 470, 1.14f, c => Sealed(c, 1), 4);
        c.Disc(880, 462, 92, Wash.Slant(0x60FFFFFF, 0x00FFFFFF, 0x302F7A80));
        c.Line(812, 534, 700, 680, Palette.Night.Fade(0.4f), 24);
        c.Line(810, 526, 696, 668, Wash.Round(0xFF4A2428), 22);
        c.Ring(880, 462, 94, Wash.Gilt, 12);
    }

    public static void PhysiciansCure(SKCanvas c, bool settled)
    {
        SKColor paint = 0xFF6A3470;
        Street.Backdrop(c, settled ? Hour.Dawn : Hour.Dusk, 200, 14);
        c.Box(560, 250, 470, 370, Wash.Slant(paint, paint.Shaded(0.6f)), 10);
        c.Shape("M530 262Q795 130 1060 262Z", Wash.Round(paint.Shaded(0.2f)));
        c.Stroke("M530 262H1060", Wash.Gilt, 9);
        if (settled)
        {
            Shutters(c);
        }
        else
        {
            Shelving.Case(c, 740, 296, 256, 3, Shelving.Flasks);
            c.Put(566, 266, 1, c => Room.Drape(c, 130, 340, Palette.Clay));
            Fittings.LanternString(c, 0, 210, 540, 262, 44, 7, 11);
        }

        c.Box(470, 600, 580, 26, Wash.Down(Goods.Wood.Lit(0.3f), Goods.Wood.Shaded(0.5f)), 4);
        foreach (var x in new[] { 660, 940 })
        {
            // Each line crosses the whole wheel, so six lines at 0 to 150 degrees make twelve
            // spokes. Their ends at 60 are hidden by the ring.
            for (var spoke = 0; spoke < 180; spoke += 30)
                c.Put(x, 664, 1, c => c.Line(-60, 0, 60, 0, Palette.Brass.Shaded(0.3f), 5), spoke);
            c.Ring(x, 664, 62, Wash.Round(Palette.Clay.Shaded(0.2f)), 12);
        }

        if (settled)
        {
            HerbStall(c);
            return;
        }

        // The raised hand falls at 580 - 50 * 1.5 = 505 and 602 - 172 * 1.5 = 344, which is where
        // the flask and its light are placed.
        c.Cast(580, 602, -1.5f, new(0xFFD8A030, Hat.Tall) { Beard = true, Cloak = 0xFF8A3444, Hand = new(50, -172), Stoop = -4 });
        c.Lamplight(496, 300, 230, 0.7f);
        c.Put(500, 346, 1, Shelving.Flask);
        c.Sparkle(462, 286, 18, Palette.Glow);
        var dice = new Dice(12);
        // Five onlookers stand at x 30 to 398, the ones further right a little higher up. Those at
        // 306 and 398 raise a hand. They share one Dice, so an added draw changes the people after
        // it.
        for (var x = 30; x < 440; x += 92)
            c.Cast(x, 740 - x * 0.06f, dice.Between(1.3f, 1.5f),
                Person.Passer(dice) with { Hand = x > 300 ? new(42, -182) : new(20, -130), Stoop = x % 9 });
    }

    private static void Sealed(SKCanvas c, int channel)
    {
        SeaChart.Draw(c, channel);
        c.Put(146, 108, 1, Stationery.Seal);
    }

    private static void Shutters(SKCanvas c)
    {
        // Eight planks, 49 wide at steps of 52, leave gaps of 3 and end at 1003, where the crossed
        // straps end too.
        for (var x = 590; x < 990; x += 52)
            c.Box(x, 290, 49, 296, Wash.Slant(Goods.Wood, Goods.Wood.Shaded(0.5f)));
        c.Stroke("M590 340L1004 530M590 530L1004 340", Goods.Burlap, 26);
        using var _ = c.At(797, 430, 1, 4);
        Stationery.Sheet(c, 110, 140);
        Stationery.Script(c, -40, -44, 78, 4, 16);
        c.Put(0, 42, 0.8f, Stationery.Seal);
    }

    private static void HerbStall(SKCanvas c)
    {
        c.Cast(130, 700, 1.7f, new(Palette.Teal, Hat.Kerchief) { Apron = true, Hand = new(50, -140) });
        Room.Counter(c, 210, 610, 340, 130, Goods.Wood);
        c.Item("30-mortar-and-pestle", 200, 604, 130);
        c.Put(310, 566, 1.1f, c => Trees.Orchard(c, 0xFF4A8A5C, 3, fruit: true));
        c.Put(310, 598, 0.6f, c => Goods.Jar(c, Palette.Clay));
        c.Cast(450, 716, -1.7f, new(Palette.Clay, Hat.Bun) { Hand = new(46, -128) });
        Sky.Birds(c, 320, 300, 5, Hour.Dawn.Near);
    }
}
