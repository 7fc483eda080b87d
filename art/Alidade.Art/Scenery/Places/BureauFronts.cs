/*
 * Paints four building fronts as layers laid back to front, so a later shape hides the foot or
 * edge of an earlier one. Bureau keeps a method from here as its Front and calls it with a canvas,
 * a time and a door share. The doorstep is at the origin and heights are negative y. Time moves
 * the pennants, banners, flags and clock, while the open share goes to the door alone, which is
 * drawn last so that no wall covers it.
 */
namespace Alidade.Art.Scenery;

/// <summary>The architecture of the four bureaus.</summary>
internal static class BureauFronts
{
    /// <summary>
    /// Serves as a mirror factor for x and, added to time, as an offset, so the two pennants or
    /// banners of a pair are handed times 2 apart.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    /// <summary>A sandstone counting house: an arcade, a pediment with scales, a gilded cupola.</summary>
    public static void Ordella(SKCanvas c, float time, float open)
    {
        SKColor stone = 0xFFC8966C;
        c.Tower(0, -200, 84, 125, stone);
        c.Windows(-285, 12, 28, stone, 0, 25);
        c.Dome(0, -328, 44, 0xFFD8A444);
        c.Cornice(0, -325, 84, stone);
        c.Roof(0, -178, 450, 44, Palette.Clay, 0.84f);
        c.Wall(0, 0, 424, 178, stone.Shaded(0.12f));
        c.Cornice(0, -176, 424, stone);
        c.Cornice(0, -94, 424, stone);
        c.Windows(-112, 19, 42, stone, 108, 146, 184);
        foreach (var x in new[] { -180, -122, 122, 180 })
        {
            // The wider arch goes first and stays visible as a rim round the inner one: 5 on
            // either side, (52 - 42) / 2, and 7 at the crown, 82 - 75.
            c.Arch(x, 0, 52, 82, stone.Lit(0.2f));
            c.Arch(x, 0, 42, 75, Wash.Down(0xFF4A2C34, 0xFFE09850));
            c.Put(x, -72, 0.4f, Fittings.Lantern);
        }

        c.Wall(0, 0, 172, 200, stone.Lit(0.1f));
        c.Windows(-124, 20, 50, stone, 0, 36);
        c.Poly(Wash.Across(stone.Lit(0.55f), stone), -102, -202, 0, -278, 102, -202);
        c.Poly(0xFF3A3050, -80, -207, 0, -267, 80, -207);
        c.Put(0, -210, 0.46f, Signs.Scales);
        c.Cornice(0, -198, 186, stone);
        foreach (var side in Sides)
        {
            c.Column(side * 72, 0, 17, 196, stone.Lit(0.3f));
            c.Put(side * 188, -222, 0.9f, c => Fittings.Pennant(c, Palette.Brass, time + side));
        }

        c.Door(stone, 0xFF7A4428, open);
    }

    /// <summary>A library: a round reading room under a green dome, between two gabled stacks.</summary>
    public static void Quennet(SKCanvas c, float time, float open)
    {
        SKColor stone = 0xFFAE98A4, copper = 0xFF348A8A;
        c.Tower(0, -170, 190, 100, stone);
        c.Windows(-222, 15, 32, stone, 0, 36, 70);
        // Stands with its foot at -330, inside the dome whose crown reaches -350 (-272 - 78). The
        // dome must be painted later to hide those 20 units.
        c.Tower(0, -330, 34, 50, stone);
        c.Window(0, -354, 11, 20, stone);
        c.Spire(0, -379, 46, 30, copper);
        c.Put(0, -405, 0.7f, c => Fittings.Pennant(c, copper, time));
        c.Shape("M-94 -272A94 78 0 0 1 94 -272Z", Wash.Round(copper));
        c.Stroke("M-66 -272A66 77 0 0 1 66 -272M-24 -272A24 77 0 0 1 24 -272", copper.Lit(0.6f).Fade(0.5f), 2);
        c.Cornice(0, -269, 192, stone);
        c.Roof(0, -150, 350, 36, copper.Shaded(0.25f), 0.8f);
        c.Wall(0, 0, 340, 150, stone.Shaded(0.15f));
        c.Cornice(0, -148, 340, stone);
        // The link wall shows between the middle block, which ends at 67, and the stack, which
        // starts at 168 - 48 = 120, so 94 is the middle of the visible strip.
        c.Windows(-34, 20, 86, stone, 94);
        c.Wall(0, 0, 134, 186, stone.Lit(0.15f));
        c.Balustrade(-67, 67, -188, 20, stone.Lit(0.2f));
        c.Cornice(0, -184, 134, stone);
        c.Disc(0, -140, 35, Wash.Gilt);
        c.Disc(0, -140, 32, Palette.DeepBlue);
        c.Put(0, -120, 0.46f, Signs.Book);
        foreach (var side in Sides)
        {
            using var _ = c.At(side * 168, 0);
            c.Wall(0, 0, 96, 190, stone);
            c.Poly(Wash.Across(stone.Lit(0.2f), stone.Shaded(0.1f)), -48, -189, 0, -258, 48, -189);
            c.Stroke("M-52 -186L0 -260L52 -186", Wash.Round(copper), 7);
            c.Disc(0, -208, 11, Masonry.Pane);
            c.Cornice(0, -104, 96, stone);
            c.Windows(-122, 16, 46, stone, 18);
            c.Window(0, -24, 34, 62, stone);
        }

        c.Door(stone, Palette.Teal, open);
    }

    /// <summary>A brick harbour house with a stepped gable, a lookout tower and a hoist.</summary>
    public static void Tolmere(SKCanvas c, float time, float open)
    {
        SKColor brick = 0xFFA85A48, trim = 0xFFD0B094, slate = 0xFF3A5078;
        c.Roof(-130, -118, 190, 54, slate, 0.8f);
        // Reaches from -215 to -55, but the main house painted later covers it from -92, so the
        // three windows stay left of that.
        c.Wall(-135, 0, 160, 118, brick.Shaded(0.15f), 6);
        c.Cornice(-135, -116, 160, trim);
        foreach (var x in new[] { -186, -148, -110 })
            c.Window(x, -42, 19, 44, trim);
        c.Stroke("M-200 -150L-250 -200M-178 -168L-250 -200V-128", Fittings.Iron, 3.5f);
        c.Put(-250, -92, 0.4f, Goods.Barrel);
        c.Tower(140, 0, 100, 290, 0xFF9A8488);
        c.Battlements(140, -288, 112, trim);
        c.Box(112, -346, 56, 44, Masonry.Pane);
        c.Lamplight(140, -325, 110);
        c.Stroke("M112 -303V-346M131 -303V-346M149 -303V-346M168 -303V-346", Fittings.Iron, 3);
        c.Spire(140, -345, 84, 56, slate);
        c.Put(140, -396, 0.9f, c => Fittings.Pennant(c, Palette.Teal, time));
        foreach (var sill in new[] { -60, -140, -220 })
            c.Window(142, sill, 16, 36, trim);
        // Builds the gable from the top down, so the trim of a lower step lands over the foot of
        // the one above. Step 1 gives width 147 and top 211, a course from -211 to -185, and step
        // 0 a full wall from 0 to -186; the 1 unit they share closes the joint.
        for (var step = 4; step >= 0; step--)
        {
            var (width, top) = (184 - step * 37, 186 + step * 25);
            c.Wall(0, step == 0 ? 0 : 26 - top, width, step == 0 ? top : 26, brick, 6);
            c.Box(-width / 2f - 3, -top - 3, width + 6, 4, trim);
        }

        c.Disc(0, -226, 30, Wash.Gilt);
        c.Disc(0, -226, 27, Palette.DeepBlue);
        c.Put(0, -205, 0.42f, Signs.Anchor);
        c.Windows(-124, 22, 44, trim, 0, 52);
        // The flags follow the rope drawn next: at 17 across and 8 up, flag 5 hangs at (97, -334),
        // where the rope is at about -335. The lambda shares the loop's one i, so Put has to draw
        // before i moves on. Dyes needs at least six entries.
        for (var i = 0; i < 6; i++)
            c.Put(12 + i * 17, -294 - i * 8, 1, c => c.Poly(Person.Dyes[i].Lit(0.2f), 0, 0, 13, -6, 9 + MathF.Sin(time * 6 + i) * 3, 15));
        c.Line(0, -288, 112, -342, Fittings.Iron, 1);
        c.Door(trim, 0xFF2C4C7C, open);
    }

    /// <summary>The palace gate: a clock tower between turreted wings hung with crimson.</summary>
    public static void Vessary(SKCanvas c, float time, float open)
    {
        SKColor stone = 0xFFC8A09C, slate = 0xFF54406E, crimson = 0xFF9A2C40;
        c.Roof(0, -158, 400, 50, slate, 0.88f);
        c.Wall(0, 0, 390, 158, stone.Shaded(0.1f));
        c.Battlements(0, -156, 390, stone);
        c.Windows(-96, 18, 40, stone, 78, 152);
        c.Windows(-24, 18, 44, stone, 78, 152);
        foreach (var side in Sides)
        {
            // Hangs at 115, midway between the window offsets 78 and 152.
            c.Put(side * 115, -140, 1.1f, c => Fittings.Banner(c, crimson, time + side));
            c.Tower(side * 200, 0, 52, 205, stone);
            c.Spire(side * 200, -207, 68, 84, slate);
            c.Cornice(side * 200, -204, 54, stone);
            c.Window(side * 200, -148, 14, 32, stone);
            c.Window(side * 200, -66, 14, 32, stone);
            c.Put(side * 200, -286, 0.7f, c => Fittings.Pennant(c, crimson, time + side));
        }

        c.Wall(0, 0, 112, 300, stone.Lit(0.1f));
        c.Tower(0, -300, 78, 50, stone);
        c.Windows(-312, 13, 28, stone, 0, 23);
        c.Spire(0, -352, 98, 84, slate);
        c.Cornice(0, -349, 80, stone);
        c.Battlements(0, -296, 116, stone);
        // The value given to the clock starts at 7 and gains 1 for every 24 of time, so time 12
        // gives 7.5.
        c.Put(0, -236, 0.88f, c => Fittings.Clock(c, 7 + time / 24));
        c.Windows(-120, 20, 52, stone, 18);
        c.Balustrade(-48, 48, -108, 20, stone.Lit(0.3f));
        c.Door(stone, crimson, open);
    }
}
