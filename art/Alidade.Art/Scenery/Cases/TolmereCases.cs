/*
 * Paints two scenes for MissionGenerator, a beacon over the harbour and a fountain in a street, in
 * their unsettled and settled states. DarkBeacon paints sky, sea and tower for both states and
 * returns early when settled, leaving storm waves, spray and rain to the other. DryFountain keeps
 * one layout and switches the water, poses and jars.
 */
namespace Alidade.Art.Scenery;

/// <summary>The cases of harbour and water.</summary>
internal static class TolmereCases
{
    private static readonly SKColor Foam = new(0xFFB8D4E0);

    public static void DarkBeacon(SKCanvas c, bool settled)
    {
        var hour = settled ? Hour.Dusk : Hour.Night with { Stars = 0, Sun = 0xFF88B0C8 };
        Sky.Paint(c, hour, 560, 560, seed: 8, clouds: settled ? 4 : 14);
        if (!settled)
        {
            c.Halo(520, 330, 330, Foam, 0.5f);
            c.Stroke("M560 190L520 290L548 300L496 400L516 408L478 510M520 290L462 336L470 352L430 386", 0xFFE8F4FF, 4);
            for (var x = 0; x < 1200; x += 190)
                Sky.Cloud(c, x, 200 + x % 70, 380, Palette.Night, hour.Far, x);
        }

        Sea.Paint(c, hour, 560, 1000);
        Sea.Mirror(c, 560, 120, c => new Town(hour, 0.6f, 2).Row(c, -20, 520, _ => 560, 0.45f, 560));
        Sea.Glitter(c, settled ? 300 : 560, 566, 760, 170, settled ? Palette.Glow : Foam);
        // Settled, the veil has strength 0, so one call serves both states.
        using (c.Veiled(hour.Near, settled ? 0 : 0.6f))
            c.Put(240, 640, 0.92f, c => Heights.Beacon(c, settled ? 1 : 0));
        c.Put(230, 700, 1.0f, c => Sea.Rocks(c, hour));
        if (settled)
        {
            c.Put(790, 660, -0.92f, c => Ships.Carrack(c, 0xFFF6D8B0));
            c.Put(1010, 580, -0.25f, c => Ships.Carrack(c, 0xFFD8A890));
            return;
        }

        using (c.Veiled(hour.Near, 0.3f))
            c.Put(760, 640, -1, c => Ships.Carrack(c, 0xFFB8C0CC), 19);
        c.Put(660, 690, 0.8f, c => Sea.Rocks(c, hour));
        for (var row = 0; row < 4; row++)
        {
            // One pair of curves moves 180 to the right and ends at its starting height, so eight
            // cover 1440. Even the last row, which starts at x = 41, runs past the right edge at
            // 1080.
            var crests = $"M{-160 + row * 67} {672 + row * 36}" + string.Concat(Enumerable.Repeat("q70 6 120 -34q-6 30 60 34", 8));
            // Dropping the leading M lets the crest join the outline of the filled water. The bare
            // crest is then stroked as foam, without the sides and bottom.
            c.Shape($"M-200 900V700L{crests[1..]}V900Z", Wash.Down(hour.Water.Mix(Palette.Teal, 0.3f).Shaded(row * 0.14f), Palette.Night));
            c.Stroke(crests, Foam.Fade(0.6f - row * 0.12f), 3);
        }

        var dice = new Dice(4);
        for (var i = 0; i < 70; i++)
            c.Disc(dice.Between(560, 720), 660 - dice.Between(0, 10) * dice.Between(0, 9), dice.Between(1, 3.4f), Foam.Fade(0.6f));
        for (var i = 0; i < 160; i++)
            c.Put(dice.Between(0, 1100), dice.Between(0, 800), 1, c => c.Line(0, 0, -14, 40, Foam.Fade(0.16f), 1.4f));
    }

    public static void DryFountain(SKCanvas c, bool settled)
    {
        SKColor stone = 0xFFB89480, leaf = 0xFF3A8458;
        Street.Backdrop(c, settled ? Hour.Dawn : Hour.Sunset, 330, 21);
        c.Put(800, 520, 2.9f, c => Trees.Palm(c, leaf));
        c.Put(1040, 520, 2.6f, c => Trees.Cypress(c, leaf.Shaded(0.2f)));
        c.Put(930, 560, 3, c => Trees.Orchard(c, leaf, 4, fruit: true));
        c.Put(780, 580, 2, c => Trees.Orchard(c, leaf, 7));
        c.Wall(900, 650, 400, 170, stone.Shaded(0.15f), 20);
        c.Cornice(900, 482, 400, stone);
        var dice = new Dice(5);
        for (var i = 0; i < 150; i++)
        {
            var x = dice.Between(720, 1090);
            // The leaves hang to an uneven edge, since the sine lets their depth below 470 range
            // between 12 and 100. The shade is drawn from the same Dice inside the callback, so it
            // takes its turn between the places of two leaves.
            c.Put(x, 470 + dice.Between(0, 1) * (56 + MathF.Sin(x / 19) * 44), 1,
                c => c.Oval(0, 0, 12, 7, leaf.Shaded(dice.Between(0, 0.5f))), i * 47);
        }

        foreach (var (x, y) in new[] { (790, 456), (880, 548), (985, 458) })
            c.Put(x, y, 1, Melon);
        c.Put(400, 664, 1.16f, c => Fountain.Draw(c, stone, settled));
        var bearer = new Person(Palette.Clay, Hat.Kerchief) { Hand = settled ? new(46, -128) : new(14, -100), Stoop = settled ? 0 : 13 };
        c.Cast(100, 700, 1.55f, bearer);
        // The jar goes with the bearer's pose: lifted and tilted by the raised hand, or upright on
        // the ground beside the lowered one.
        c.Put(settled ? 186 : 160, settled ? 540 : 708, 0.8f, c => Goods.Jar(c, Palette.Teal), settled ? 24 : 0);
        c.Cast(690, 704, -1.1f,
            new(0xFF3C5488, Hat.Cap) { Tunic = true, Hand = settled ? new(34, -196) : new(30, -104), Stoop = settled ? -6 : 16 });
        c.Put(settled ? 770 : 740, 690, 0.7f, c => Goods.Jar(c, Palette.Clay), settled ? 0 : 78);
        if (settled)
            Sky.Birds(c, 580, 300, 5, Palette.Parchment);
    }

    private static void Melon(SKCanvas c)
    {
        c.Oval(0, 0, 34, 26, Wash.Slant(0xFFC8D878, 0xFF5A9448));
        c.Stroke("M-33 0Q0 -32 33 0Q0 32 -33 0H33", 0xFF2C6440, 4);
    }
}
