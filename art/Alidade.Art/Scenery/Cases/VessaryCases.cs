/*
 * Paints two scenes for MissionGenerator, a goblet shown in a hall and a palace front whose clock
 * lacks an hour, each before and after the case is settled. The flag picks the hour of the day,
 * the light, the poses and the props, while the building stays in place. MissingHour draws in the
 * coordinates that StolenHour has set up for the clock, so it must be called inside that using
 * block.
 */
namespace Alidade.Art.Scenery;

/// <summary>The cases of the court's household.</summary>
internal static class VessaryCases
{
    private static readonly SKColor Stone = new(0xFF8A6C84);
    private static readonly SKColor Crimson = new(0xFF9A2C40);

    public static void EnvoysGift(SKCanvas c, bool settled)
    {
        var hour = settled ? Hour.Sunset : Hour.Night;
        c.Wall(540, 620, 1080, 620, Stone.Shaded(settled ? 0.1f : 0.45f), 30);
        foreach (var x in new[] { 270, 540, 810 })
        {
            // Outlook paints in scene coordinates, and the town is built from the same values for
            // each window, so the three openings show parts of one skyline.
            Room.Outlook(c, x, 540, 190, 380, Stone.Shaded(0.2f), c =>
            {
                Sky.Paint(c, hour, 520, 540, clouds: 4);
                new Town(hour, 0.6f, 3).Row(c, 150, 950, _ => 550, 0.5f, 550);
            });
        }

        Room.Floor(c, 620, 900, Stone, 0xFF3C3050);
        Room.Sunbeam(c, 540, 0, 130, 0, 900);
        c.Lamplight(540, 420, 340, settled ? 0.85f : 0.4f);
        c.Column(540, 740, 130, 150, Stone.Lit(0.2f));
        c.Shape("M430 596Q416 566 440 552Q540 540 640 552Q664 566 650 596Q540 606 430 596Z", Wash.Round(Crimson));
        c.Stroke("M432 594Q540 604 648 594M432 594v26M648 594v26", Wash.Gilt, 6);
        using (c.Veiled(0xFF6A6470, settled ? 0 : 0.3f))
            c.Item("56-enamelled-goblet", 540, 562, 340);
        if (settled)
        {
            c.Sparkle(470, 310, 30, 0xFFFFF4D4);
            c.Cast(790, 720, -1.85f,
                new(0xFFD89030, Hat.Turban) { Skin = 0xFF8A5638, Cloak = Palette.Teal, Hand = new(52, -130), Stoop = 10 });
        }
        else
        {
            // The veil covers the thief alone. The light and the second goblet come after it
            // closes and so stay bright against the dark figure.
            using (c.Veiled(Palette.Night, 0.6f))
                c.Cast(850, 690, 1.7f, new(0xFF34304C, Hat.Hood) { Cloak = Palette.DeepBlue, Hand = new(30, -126), Stoop = 16 });
            c.Lamplight(914, 470, 90, 0.8f);
            c.Item("56-enamelled-goblet", 914, 510, 100);
        }

        c.Cast(300, 720, 1.85f, Officials.Teodric with { Hand = settled ? new(50, -124) : new(16, -160), Stoop = 12 });
        // The curtains come last, in front of everyone. The second is the first mirrored from the
        // right edge by a scale of -1.
        c.Put(0, 0, 1, c => Room.Drape(c, 250, 800, Palette.Teal));
        c.Put(1080, 0, -1, c => Room.Drape(c, 250, 800, Palette.Teal));
    }

    public static void StolenHour(SKCanvas c, bool settled)
    {
        var hour = settled ? Hour.Dawn : Hour.Dusk;
        Sky.Paint(c, hour, 560, 120, seed: 6, clouds: 4);
        // The remainder varies the six cypresses without dice: x = 196 gives a scale of 1.5 and x
        // = 258 gives 1.5 + 6 * 0.12 = 2.22.
        for (var x = 10; x < 360; x += 62)
            c.Put(x, 620, 1.5f + x % 7 * 0.12f, c => Trees.Cypress(c, Trees.Leaf.Mix(hour.Far, 0.3f)));
        c.Wall(690, 630, 820, 630, Stone.Shaded(settled ? 0 : 0.25f), 26);
        c.Column(286, 634, 44, 640, Stone);
        Forecourt.Paving(c, 0, 1080, 624, 280, Stone.Shaded(0.25f));
        c.Put(900, 612, 3.1f, c => c.Door(Stone, Crimson, settled ? 0.9f : 0));
        using (c.At(548, 410, 3.1f))
        {
            Fittings.Clock(c, settled ? 12 : 0.3f);
            if (!settled)
                MissingHour(c);
        }

        c.Item(settled ? "61-sundial" : "58-water-clock", 180, 690, settled ? 300 : 380);
        c.Cast(820, 700, 1.35f,
            new(0xFF3C5488, Hat.Tall) { Beard = true, Cloak = Palette.DeepBlue, Hand = settled ? new(24, -110) : new(40, -184) });
        // The sign of the scale turns this person: left while the hour is missing, right once it
        // is back.
        c.Cast(716, 720, settled ? 1.35f : -1.35f, new(0xFFB08440, Hat.Bun) { Hand = settled ? new(18, -100) : new(42, -186) });
        c.Cast(1010, 716, -1.38f, new(Palette.Teal, Hat.Brim) { Skin = 0xFF8A5638, Hand = new(20, -150) });
    }

    // The hour before noon, cut from the dial like a slice of cake.
    private static void MissingHour(SKCanvas c)
    {
        // The slice is one twelfth of the dial: 30 degrees at radius 50.5 ends at 50.5 * sin 30 =
        // 25.3 across and 50.5 * cos 30 = 43.7 up.
        const string Slice = "M0 0L-25.3 -43.7A50.5 50.5 0 0 1 0 -50.5Z";
        c.Shape(Slice, Wash.Down(Palette.Night, 0xFF241C38));
        using var _ = c.At(-44, -20, 0.85f, -32);
        c.Lamplight(-10, -36, 40, 0.6f);
        // The clip is set after the move and turn, so it travels with the piece. The clock is
        // painted whole once more, and only the wedge of it remains visible beside the dark gap.
        using (c.Within(Slice))
            Fittings.Clock(c, 6.5f);
    }
}
