/*
 * Paints three of the scenes that MissionGenerator lists, each as one method that takes a canvas
 * of 1080 by 900 and a flag for whether the wrong has been put right. A scene is painted from back
 * to front, so the order of calls decides what covers what. The flag changes light, poses and
 * props within the same layout, and the banners show rows 225 to 705 of it. Steelyard, Crown,
 * Shears and Vat draw single props around their own origin, and the scenes place them with Put.
 */
namespace Alidade.Art.Scenery;

/// <summary>The cases of weights, coin and trade.</summary>
internal static class OrdellaCases
{
    public static void ShortMeasure(SKCanvas c, bool settled)
    {
        Street.Backdrop(c, settled ? Hour.Dawn : Hour.Sunset, 220, 6);
        Person.Crowd(c, 0, 420, 622, 0.62f, 6, 5);
        c.Box(400, 200, 680, 440, Wash.Down(0xFF2A1E34, 0xFF4A2E38, 0xFF6A4238));
        using (c.Veiled(0xFF3A2636, 0.62f))
        {
            c.Box(400, 540, 680, 14, Goods.Wood);
            // The step of 92 leaves remainder 2 when divided by 3, so one place in three gets a
            // jar: those at 552 and 828. The other five get salt sacks.
            for (var x = 460; x < 1080; x += 92)
                c.Put(x, 540, 0.85f, x % 3 == 0 ? c => Goods.Jar(c, Palette.Clay) : Goods.SaltSack);
        }

        c.Lamplight(680, 420, 420, 0.5f);
        c.Box(390, 180, 18, 520, Wash.Round(Goods.Wood));
        Stall.Awning(c, 770, 232, 840, 190, Palette.Clay);
        c.Put(1010, 270, 1.2f, Fittings.Lantern);
        var seller = new Person(Palette.Teal, Hat.Cap) { Apron = true, Hand = settled ? new(50, -126) : new(48, -186) };
        // A negative scale mirrors the seller so that he faces the buyer on the left. He is cast
        // before the counter, which then covers his lower half.
        c.Cast(930, 730, -1.85f, seller with { Stoop = settled ? 12 : 0 });
        Room.Counter(c, 760, 640, 700, 170, Goods.Wood);
        c.Shape("M690 622Q750 590 786 524Q794 514 802 524Q840 590 900 622Q790 640 690 622Z", Goods.Salt);
        c.Item("02-grain-measure", 1010, 634, 150);
        c.Put(620, 330, 1, c => Steelyard(c, settled));
        c.Cast(270, 720, 1.85f,
            new(0xFFB08440, Hat.Kerchief) { Apron = true, Trim = Palette.Parchment, Hand = settled ? new(44, -118) : new(56, -158) });
        // The sack is placed by the buyer's hand: 270 + 44 * 1.85 is about 351 and 720 - 118 *
        // 1.85 about 502. Move the two together.
        if (settled)
            c.Put(368, 508, 0.62f, Goods.Sack);
        c.Put(90, 740, 1.7f, Goods.SaltSack);
    }

    public static void ClippedCoin(SKCanvas c, bool settled)
    {
        c.Wall(540, 600, 1080, 600, 0xFF54485C, 36);
        // The view is painted in the scene's coordinates, not the window's. The opening spans x 75
        // to 225 and y 190 to 440, which the bars must match.
        Room.Outlook(c, 150, 440, 150, 250, 0xFF54485C, c =>
        {
            Sky.Paint(c, settled ? Hour.Dawn : Hour.Night, 460, 150);
            c.Stroke("M112 440V190M150 440V190M188 440V190M70 330H230", Fittings.Iron, 6);
        });
        Room.Boards(c, 570, 900, Goods.Wood);
        c.Lamplight(500, 470, 560, settled ? 0.7f : 0.4f);
        c.Item("10-strongbox", 890, 630, 400);
        c.Put(270, 610, 1.7f, Goods.Candle);
        var metal = settled ? new SKColor(0xFFE0AC48) : new SKColor(0xFFB08850);
        c.Oval(560, 640, 170, 18, Palette.Night.Fade(0.5f));
        c.Put(540, 452, 1.86f, c => Crown(c, metal, settled), -8);
        // Integer division halves the piles while the wrong stands: 10, 6, 7 and 3 become 5, 3, 3
        // and 1, against 13, 9, 10 and 6 once settled.
        foreach (var (x, y, count) in new[] { (100, 640, 10), (170, 664, 6), (770, 672, 7), (840, 690, 3) })
            c.Put(x, y, 1.4f, c => Goods.Coins(c, settled ? count + 3 : count / 2, metal));
        if (settled)
        {
            c.Sparkle(420, 320, 46, 0xFFFFF4D4);
            c.Sparkle(700, 540, 26, 0xFFFFF4D4);
            return;
        }

        c.Put(350, 668, 1, Shears, -6);
        // Remainders scatter the clippings the same way on each run. For i = 1 the offset is 37 %
        // 30 = 7 and the angle 53 - 35 = 18 degrees.
        for (var i = 0; i < 7; i++)
            c.Put(520 + i * 30, 664 + i * 37 % 30, 1, c => c.Shape("M-24 0Q0 -20 24 0Q0 -8 -24 0Z", Wash.Gilt), i * 53 % 70 - 35);
    }

    public static void DyersDebt(SKCanvas c, bool settled)
    {
        Street.Backdrop(c, settled ? Hour.Dawn : Hour.Sunset, 620, 9);
        SKColor[] dyes = [0xFF34449A, 0xFFB83C40, 0xFFE0A840, 0xFF2F8A88, 0xFF4A60B8, 0xFF8A4488];
        c.Stroke("M-10 236L1090 216M24 200V660M1056 190V660", Goods.Wood.Shaded(0.4f), 12);
        // The index also picks the dye, so there may be no more cloths than dyes. The gap between
        // 338 and 850 leaves room for the two people.
        foreach (var (index, x) in Enumerable.Index([50, 146, 242, 338, 850, 946]))
        {
            // Before the settlement, index % 2 * 4 gives 0 or 4, the two blues, in three depths of
            // shade. Lengths vary by remainder: index 2 gives 230 + 106 % 90 = 246.
            var (cloth, length) = (settled ? dyes[index] : dyes[index % 2 * 4].Shaded(index % 3 * 0.15f), 230 + index * 53 % 90);
            using var _ = c.At(x, 228 - x * 0.018f);
            c.Shape($"M0 0H84C80 90 {(settled ? 120 : 94)} 160 92 {length}q-22 14 -44 2t-42 4C14 160 -4 90 0 0Z", Wash.Round(cloth));
            c.Stroke($"M28 6Q24 120 34 {length - 4}M58 6Q60 120 66 {length - 4}", cloth.Shaded(0.5f).Fade(0.4f), 4);
        }

        // Settled, the two stand closer and their hands meet: 530 + 46 * 1.8 is about 613 and 702
        // - 46 * 1.85 about 617. A change of place, scale or reach parts them.
        var (apart, reach) = settled ? (0, new Vector2(46, -122)) : (56, new Vector2(44, -146));
        c.Cast(530 - apart, 700, 1.8f, new(Palette.Clay, Hat.Kerchief) { Apron = true, Trim = 0xFFA8B4DC, Hand = reach });
        c.Cast(702 + apart, 700, -1.85f,
            new(0xFF6A4470, Hat.Tall) { Beard = true, Cloak = Palette.DeepBlue, Hand = settled ? reach : new(52, -176) });
        if (!settled)
        {
            using var _ = c.At(640, 478, 1, 3);
            Stationery.Sheet(c, 84, 210);
            Stationery.Script(c, -30, -82, 58, 9, 15);
            c.Put(0, 80, 0.55f, Stationery.Seal);
        }

        foreach (var (x, y, dye) in new[] { (310, 690, 1), (120, 730, 0), (950, 720, 2) })
            c.Put(x, y, 1, c => Vat(c, dyes[settled ? dye : 0], settled));
    }

    private static void Steelyard(SKCanvas c, bool fair)
    {
        var tilt = fair ? 0 : 11;
        // Sack and weight hang from points worked out on the tilted beam but are drawn unturned,
        // so they stay plumb. At 11 degrees the sack's end rises to about (-98, -19) and the
        // weight's sinks to (167, 32). The beam itself is turned and drawn last, over the hooks.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
        c.Stroke("M0 -80V0", Fittings.Iron, 5);
        using (c.At(-100 * cos, -100 * sin))
        {
            var size = fair ? 1.55f : 1.1f;
            c.Stroke("M0 0V50", Palette.Brass, 4);
            c.Put(0, 40 + size * 92, size, Goods.Sack);
        }

        using (c.At(170 * cos, 170 * sin))
        {
            c.Stroke("M0 -8V40", Palette.Brass, 4);
            c.Shape("M-8 36C-8 56 -32 60 -28 86Q0 120 28 86C32 60 8 56 8 36Z", Wash.Gilt);
        }

        using var _ = c.At(0, 0, 1, tilt);
        c.Box(-116, -8, 356, 16, Wash.Down(0xFFFBE6A8, Palette.Brass, 0xFF7A5220), 8);
        for (var x = 30; x < 230; x += 16)
            c.Line(x, -6, x, 2, Palette.Ink, 1.5f);
        c.Disc(0, 0, 14, Wash.Gilt);
    }

    private static void Crown(SKCanvas c, SKColor metal, bool whole)
    {
        // The full circle ends 0.1 beside its start because an arc between identical points draws
        // nothing. The clipped outline has straight cuts, which the last stroke of this method
        // repeats point by point, so both must change together.
        var rim = whole
            ? "M0 -100A100 100 0 1 0 0.1 -100Z"
            : "M0 -100A100 100 0 0 0 -71 -71L-97 24A100 100 0 0 0 50 87L88 36L92 -20L62 -66L20 -98Z";
        c.Put(7, 2, 1, c => c.Shape(rim, whole ? metal.Shaded(0.5f) : 0xFFB85430));
        c.Shape(rim, Wash.Slant(metal.Lit(0.7f), metal, metal.Shaded(0.4f)));
        // The clip holds until the method ends. It drops the beads where the rim is cut away and
        // leaves just the inner half of the stroke along the cuts.
        using var _ = c.Within(rim);
        for (var bead = 0; bead < 360; bead += 8)
            c.Put(0, 0, 1, c => c.Stroke("M0 -99V-93M0 -83V-82.5", metal.Shaded(0.45f), 3), bead);
        c.Disc(0, 0, 73, Wash.Slant(metal.Shaded(0.35f), metal, metal.Lit(0.3f)));
        const string Device = "M-40 26L-52 -26L-24 -4L0 -44L24 -4L52 -26L40 26ZM-40 32H40V42H-40Z";
        c.Put(2.5f, 3, 1, c => c.Shape(Device, metal.Shaded(0.6f)));
        c.Shape(Device, Wash.Slant(metal.Lit(0.85f), metal));
        foreach (var (x, y) in new[] { (-52, -30), (0, -48), (52, -30) })
            c.Disc(x, y, 6, metal.Lit(0.7f));
        if (!whole)
            c.Stroke("M-71 -71L-97 24M50 87L88 36L92 -20L62 -66L20 -98", 0xFFD86C3C, 7);
    }

    private static void Shears(SKCanvas c)
    {
        foreach (var jaw in new[] { -9, 9 })
        {
            using var _ = c.At(0, 0, 1, jaw);
            c.Shape("M-70 -4L0 -10L130 0L0 8L-70 4Z", Wash.Down(0xFFD8DCE8, 0xFF5A6078));
            c.Oval(-96, 0, 28, 12, 0xFF7A8098, 6);
        }

        c.Disc(0, 0, 6, Wash.Gilt);
    }

    private static void Vat(SKCanvas c, SKColor dye, bool working)
    {
        c.Shape("M-100 -110L-88 0Q0 24 88 0L100 -110Z", Wash.Round(Goods.Wood));
        c.Stroke("M-96 -76Q0 -50 96 -76M-90 -22Q0 2 90 -22", Fittings.Iron, 6);
        c.Oval(0, -110, 98, 22, Wash.Down(dye.Shaded(0.4f), dye.Lit(0.15f)));
        c.Oval(0, -110, 100, 23, Goods.Wood.Lit(0.3f), 7);
        c.Stroke("M-50 -88v34M-36 -86v18M44 -88v26", dye, 7);
        if (working)
            Sky.Smoke(c, 0, -116, 1.2f);
    }
}
