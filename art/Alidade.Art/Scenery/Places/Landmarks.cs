/*
 * Paints six small scenes for the map, built largely from pieces shared with the other drawings,
 * such as the aqueduct, terrace, fountain, people and goods. The methods do not call one another
 * and take nothing but the canvas. On the ground y grows towards the viewer, so later and lower
 * things tend to stand in front.
 */
namespace Alidade.Art.Scenery;

/// <summary>The six locations as the map shows them, each about 500 wide with the middle of its ground at the origin.</summary>
internal static class Landmarks
{
    public static void LanternQuay(SKCanvas c)
    {
        foreach (var (x, height, stone) in
            new (int, int, SKColor)[] { (-170, 130, 0xFFB87858), (-62, 170, 0xFF5A8A90), (46, 140, 0xFFC8A070), (154, 116, 0xFFA85A58) })
        {
            c.Wall(x, -20, 106, height, stone);
            c.Poly(stone, x - 53, -19 - height, x, -72 - height, x + 53, -19 - height);
            c.Stroke($"M{x - 55} {-18 - height}l55 -55l55 55", Palette.Clay.Shaded(0.35f), 7);
            // Windows takes no x, so Put moves the origin to the house. The sill is 34 below the
            // top of the wall, which is at -20 - height.
            c.Put(x, 0, 1, c => c.Windows(14 - height, 15, 30, stone, 22));
            c.Arch(x, -20, 48, 60, Masonry.Pane);
        }

        foreach (var x in new[] { -150, 110 })
        {
            c.Stroke($"M{x - 26} 150v40M{x + 26} 150v40", Fittings.Iron, 7);
            c.Poly(Wash.Down(Goods.Wood.Lit(0.3f), Goods.Wood), x - 24, 40, x + 24, 40, x + 32, 172, x - 32, 172);
            // Planks lengthen with y to follow the splayed deck: half a plank is 24.4 at y = 48
            // and about 30 at the last one, y = 165.
            for (var y = 48; y < 170; y += 9)
                c.Line(x - 22 - y / 20f, y, x + 22 + y / 20f, y, Goods.Wood.Shaded(0.4f), 1.2f);
            c.Put(x + 24, 168, 0.34f, Fittings.LampPost);
            Sea.Glitter(c, x + 30, 190, 290, 26, Palette.Glow, count: 22);
        }

        c.Stroke("M-250 30V-110M0 40V-100M250 30V-110", Fittings.Iron, 4);
        Fittings.LanternString(c, -250, -108, 0, -98, 34, 6, 10);
        Fittings.LanternString(c, 0, -98, 250, -108, 34, 6, 10);
        c.Put(-70, 36, 0.34f, Goods.Barrel);
        c.Put(190, 30, 0.4f, Goods.Crate);
        Person.Crowd(c, -200, 160, 26, 0.19f, 7, 3);
        c.Put(-20, 170, 0.5f, c => Ships.Skiff(c, 0xFFF0D4B0));
    }

    public static void SaltMarket(SKCanvas c)
    {
        SKColor stone = 0xFFD0A888;
        // Glows through the arches painted over it next, so it has to come first. Six bays of 60
        // make 360, centred by the start at -180.
        c.Box(-170, -130, 340, 100, Wash.Down(0xFF4A2C34, 0xFFF0B060));
        c.Put(-180, -138, 1, c => Heights.Aqueduct(c, 6, 108, stone));
        c.Roof(0, -140, 400, 62, Palette.Clay, 0.62f);
        c.Tower(0, -200, 44, 34, stone);
        c.Spire(0, -233, 64, 40, Palette.Clay);
        // Listed from the back, so the largest heap, at y = 52, covers the others where they meet.
        foreach (var (x, y, size) in new[] { (-60, 20, 0.8f), (66, 26, 0.7f), (0, 52, 1.05f) })
            c.Put(x, y, size, c => c.Shape("M-74 0Q-36 -34 -6 -88Q0 -96 6 -88Q36 -34 74 0Q0 22 -74 0Z", Goods.Salt));
        foreach (var (x, y, dye) in new[] { (-200, 10, 1), (200, 10, 0), (-140, 84, 5), (140, 84, 4) })
            c.Put(x, y, 0.33f, c => Stall.Draw(c, Person.Dyes[dye]));
        Person.Crowd(c, -80, 80, 98, 0.19f, 5, 8);
    }

    public static void CopyistsHall(SKCanvas c)
    {
        SKColor stone = 0xFFC8B098, slate = 0xFF445888;
        c.Roof(0, -140, 440, 86, slate, 0.86f);
        c.Wall(0, 0, 420, 140, stone);
        c.Cornice(0, -138, 420, stone);
        c.Windows(-26, 32, 92, stone, 102, 172);
        foreach (var x in new[] { -208, -137, 137, 208 })
        {
            c.Tower(x, 4, 15, 160, stone);
            c.Spire(x, -155, 19, 40, stone);
        }

        c.Wall(0, 4, 130, 170, stone.Lit(0.15f));
        c.Poly(stone.Lit(0.3f), -65, -165, 0, -262, 65, -165);
        c.Stroke("M-69 -162L0 -264L69 -162", slate, 8);
        c.Disc(0, -158, 44, Wash.Gilt);
        c.Disc(0, -158, 40, Palette.DeepBlue);
        c.Put(-8, -126, 0.29f, Stationery.Quill);
        c.Door(stone, Goods.Wood, 0.7f);
        foreach (var side in new[] { -1, 1 })
        {
            c.Stroke($"M{side * 90} 84V34L{side * 230} 10V56", Fittings.Iron, 2.5f);
            // Sheets hang from the sloping line, which climbs 24 over 140, about 4.6 for each 27
            // across. The 10 is taken off outside the brackets because a box is placed by its left
            // edge on both sides.
            for (var i = 0; i < 5; i++)
                c.Box(side * (106 + i * 27) - 10, 31 - i * 4.6f, 20, 28, Stationery.Paper);
        }
    }

    public static void PalaceGarden(SKCanvas c)
    {
        SKColor stone = 0xFFE0BCAC, lawn = 0xFF3E7A5C;
        c.Shape("M-215 -110H215L265 112H-265Z", stone.Shaded(0.2f));
        foreach (var side in new[] { -1, 1 })
        {
            // Draws the right half as it stands and mirrors it for the left, so the coordinates
            // below are for positive x.
            using var _ = c.At(0, 0, side);
            const string Beds = "M22 -96H200L220 -12H96Q80 -44 22 -50ZM24 62Q86 52 98 16H226L246 98H24Z";
            c.Shape(Beds, Wash.Down(lawn.Shaded(0.2f), lawn.Lit(0.12f)));
            c.Stroke(Beds, Trees.Leaf.Shaded(0.25f), 9);
            // Made anew for each side, so both halves start from the same seed and their flowers
            // match.
            var dice = new Dice(3);
            // Heights fall in two bands, -80 to -28 and 32 to 84, to stay within the upper and
            // lower beds and off the path between them.
            for (var i = 0; i < 46; i++)
                c.Disc(dice.Between(108, 200), dice.Between(0, 52) + dice.Pick(-80, 32), 3.2f,
                    dice.Pick<SKColor>(0xFFF08A90, 0xFFFFD98A, 0xFFD85060));
            for (var x = 90; x < 230; x += 42)
                c.Put(x, -106, 1.05f, c => Trees.Cypress(c, lawn.Shaded(0.2f)));
            c.Put(236, 20, 0.85f, c => Trees.Orchard(c, lawn, 2, fruit: true));
        }

        c.Box(-50, -172, 100, 72, Masonry.Pane);
        // Three bays of 60 at scale 0.6 are 108 wide, hence the start at -54, and 130 becomes 78,
        // which ends at y = -100 like the panes behind.
        c.Put(-54, -178, 0.6f, c => Heights.Aqueduct(c, 3, 130, stone));
        c.Dome(0, -181, 50, 0xFFC86878);
        c.Put(0, 26, 0.42f, c => Fountain.Draw(c, stone, running: true));
    }

    public static void CoppersmithsYard(SKCanvas c)
    {
        SKColor brick = 0xFF9A5A48, copper = 0xFFD87840;
        foreach (var (x, height) in new[] { (-150, 250), (-84, 206), (160, 226) })
        {
            Sky.Smoke(c, x, -height - 8, 1.1f);
            c.Lamplight(x, -height, 50, 0.8f);
            // The chimney's flared base ends at -60, behind the wall painted later, which covers
            // -104 to -10.
            c.Shape($"M{x - 50} -60Q{x - 14} -130 {x - 13} {-height}h26Q{x + 14} -130 {x + 50} -60Z", Wash.Round(brick));
            c.Box(x - 17, -height - 4, 34, 9, Wash.Round(brick.Lit(0.2f)));
        }

        c.Roof(0, -104, 440, 54, 0xFF3E8A80, 0.85f);
        c.Wall(0, -10, 410, 94, brick, 6);
        foreach (var x in new[] { -144, -48, 48, 144 })
        {
            c.Arch(x, -10, 66, 76, Wash.Down(0xFF5A2424, 0xFFFF7A30, 0xFFFFD070));
            c.Put(x, -10, 0.8f, c => Fittings.Flame(c));
        }

        foreach (var (x, y, size) in new[] { (-160, 50, 0.5f), (-108, 72, 0.36f), (150, 56, 0.56f), (0, 80, 1.15f) })
        {
            using var _ = c.At(x, y, size);
            c.Stroke("M-48 -66A48 46 0 0 1 48 -66M-30 -10L-38 4M30 -10L38 4", Fittings.Iron, 5);
            c.Shape("M-46 -66C-72 -20 -36 0 0 0C36 0 72 -20 46 -66Z", Wash.Round(copper));
            c.Oval(0, -66, 49, 12, copper.Shaded(0.6f));
            c.Oval(0, -66, 49, 12, copper.Lit(0.5f), 5);
        }

        c.Put(84, 84, -0.22f, new Person(Palette.DeepBlue, Hat.Cap) { Tunic = true, Apron = true, Hand = new(40, -170) }.Draw);
    }

    public static void StarHill(SKCanvas c)
    {
        SKColor rock = 0xFF5E547C;
        c.Shape("M-285 30L-250 -30L-205 -66H205L255 -24L285 34Q200 122 0 124Q-200 122 -285 30Z",
            Wash.Across(rock.Lit(0.25f), rock, rock.Shaded(0.4f)));
        c.Shape("M-205 -20L-230 60L-170 90L-160 10ZM-110 0L-120 104L-70 70ZM120 0L100 108L170 84ZM200 -20L196 60L250 50Z",
            rock.Shaded(0.5f).Fade(0.5f));
        // Carries on the terrace's own flight, which ends 10 below its origin and so at -10 once
        // placed at -20. Eighteen steps of 7.4 reach 123, just short of the hill's lower edge at
        // 124.
        for (var step = 0; step < 18; step++)
            c.Box(-42 - step, -10 + step * 7.4f, 84 + step * 2, 7.4f, Wash.Down(rock.Lit(0.65f), rock));
        // A lambda is needed because StarTerrace has an optional parameter, which a method group
        // cannot leave out.
        c.Put(0, -20, 1, c => Heights.StarTerrace(c));
        // The trees further from the middle stand lower: -240 gives y = 10 and -214 gives -16.
        foreach (var x in new[] { -240, -214, 220, 246 })
            c.Put(x, MathF.Abs(x) - 230, 0.9f, c => Trees.Cypress(c, Trees.Leaf));
    }
}
