/*
 * Builds a long hall whose axis is z, from an open arcade at the back to a rose window at the
 * front. Build lays the floor, repeats one wall bay down both sides, closes the two ends and then
 * furnishes the middle. The vault's curve is worked out in one place and used both for the ceiling
 * and for the height at which the chandeliers hang. The size constants are shared throughout, but
 * many positions of furniture are plain numbers that do not follow them.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>A vaulted library by candlelight, with a rose window at one end and an arcade open to the city at the other.</summary>
internal sealed class CopyistsHall : IPlace
{
    /// <summary>
    /// Front minus Back is 28, seven bays of 4, and has to stay a whole number of bays or the last
    /// one runs past the end wall. The ridge is at Spring plus Rise, 11.6.
    /// </summary>
    private const float HalfWidth = 5.6f, Bay = 4, Front = 18, Back = -10, Spring = 6.6f, Rise = 5;
    private static readonly SKColor Stone = new(0xFFC8B49C);
    private static readonly Painting Ashlar = Patterns.Courses(0xFFA8968C, 0.8f, 0.4f);

    public string Id => "copyists-hall";
    public int Seed => 3;
    public Camera Banner => new(new(0, 1.7f, -0.9f), 0, 0, 50) { Rise = 0.16f };
    public Camera Eavesdropping => Camera.Across(58);
    public Camera Pickpocketing => Camera.Across(180);
    public Camera Approach => new(new(-0.3f, 2.6f, -8.5f), -12, -17, 70);

    public void Build(Stage stage)
    {
        var floor = (Surface)Patterns.Tiles(0.8f, 0xFF9C8878, 0xFF34566C, 0xFFB89C68) with { Mirror = 0.3f };
        stage.At(0, 0, (Front + Back) / 2).Floor(HalfWidth * 2, Front - Back, floor);
        stage.At(0, 0, 4).Inlay(Patterns.Rug(1.4f, 24, 0xFF9C3038, 0xFF2C3C68));
        // Bay centres run from -8 to 16. Each is built twice from the same code, turned left and
        // right, so in SideBay positive z points out to the wall whichever side it is.
        for (var z = Back + Bay / 2; z < Front; z += Bay)
            Array.ForEach([-90, 90], side => SideBay(stage.At(0, 0, z).Turn(side)));
        Ends(stage);
        Desks(stage);
    }

    public Weather PaintWeather() => new(
        Skies.Paint([(0, 0xFFF0A870), (7, 0xFFB8708A), (16, 0xFF4A5490), (34, 0xFF22366A), (80, 0xFF0F1B33)], (pen, dice) =>
        {
            pen.Stars(dice, 2500, 10);
            pen.Clouds(dice, 20, 8, 18, 0xB05A5088, 0xD0E0988A);
        }),
        new(0.27f, 0.28f, 0.42f), new(0.34f, 0.38f, 0.54f), new(0.17f, 0.24f, 0.42f), 30);

    private static void SideBay(Spot across)
    {
        var wall = across.Move(0, 0, HalfWidth);
        wall.Wall(Bay, Spring, Ashlar);
        // Negative z from the wall leads back into the hall, so each larger offset below brings a
        // thing further forward and keeps it from sinking into what is behind it.
        wall.Move(0, 0, -0.35f).Bookcase(Bay - 0.8f, 7);
        wall.Move(0, 3.5f, -0.45f).Balcony(Bay);
        Array.ForEach([-0.62f, 0.62f], x => wall.Move(x, 4.1f, -0.02f).Lancet(0.9f, 2.3f));
        // Only one edge of the bay gets a column, because the next bay along brings the one for
        // the other edge. Placing both would double them.
        wall.Move(Bay / 2, 0, -0.6f).Column(Spring, 0.26f, Stone);
        wall.Move(Bay / 2, 2.9f, -0.8f).WallLantern();
        wall.Move(Bay / 2, 5.8f, -0.95f).Banner(0.7f, 2, across.Dice.Pick(Madder, Verdigris));

        const int Strips = 8;
        var stars = (Surface)new Painting(1, 0.96f, 160, pen =>
        {
            pen.Block(0, 0, 1, 1, 0xFF2C4C94);
            // One value serves for both axes, which staggers the two stars: one at (-0.25, 0.23),
            // the other at (0.25, 0.73).
            Array.ForEach([-0.25f, 0.25f], x => pen.Star(x, 0.48f + x, 0.11f, 8, Brush.Lit(0xFFD8A850, 0xFFD8A850)));
        })
        { Repeats = true } with
        { Glow = 0.2f };
        for (var i = 0; i < Strips; i++)
        {
            // The curve starts on the wall at height 6.6, passes about 9.66 at 4 from the middle,
            // and ends at 11.6 over the centreline, where it meets the other side's half. A
            // strip's upper edge is the next one's lower edge, so no gap opens between them.
            Vector3 low = Vault((float)i / Strips), high = Vault((i + 1f) / Strips), half = new(Bay / 2, 0, 0);
            across.Panel(low - half, half * 2, high - low, stars);
            across.Rod(low + half, high + half, 0.26f, Stone);
            // The offset shrinks from half a bay at the wall to nothing at the ridge, so the two
            // ribs start at the bay's corners and meet in the middle. The first strip goes from 2
            // to 1.75, the last from 0.25 to 0.
            foreach (var hand in new[] { -1, 1 })
                across.Rod(low + half * hand * (1 - (float)i / Strips), high + half * hand * (1 - (i + 1f) / Strips), 0.09f, Saffron);
        }
    }

    /// <summary>A point on the pointed vault, from its spring at 0 to its ridge at 1.</summary>
    private static Vector3 Vault(float along) =>
        new(0, Spring + Rise * along * (1.45f - 0.45f * along), HalfWidth * (1 - along * (0.15f + 0.85f * along)));

    private static void Ends(Stage stage)
    {
        var front = stage.At(0, 0, Front);
        front.Wall(HalfWidth * 2, Spring + Rise, Ashlar);
        front.Move(0, 7.6f, -0.03f).RoseWindow(2.7f);
        front.Move(0, 7.4f, -1.5f).Halo(0xFF68A0F0, 0.4f, 7.5f);
        front.Move(0, 5, -3).Light(0xFF68A0F0, 0.9f, 11);
        foreach (var x in Spread(5.4f, 5))
            front.Move(x, 1.2f, -0.03f).Lancet(0.85f, 3.5f);
        Array.ForEach([-4.1f, 4.1f], x => front.Move(x, 0, -0.4f).Bookcase(2.4f, 10));

        // Turned about, so that negative z leads into the hall here too, as it does at the front.
        var back = stage.At(0, 0, Back).Turn(180);
        back.Arcade(3, 3.7f, 3.4f, Stone, Woad);
        back.Up(6.3f).Wall(HalfWidth * 2, 6, Ashlar);
        back.Move(0, 8.4f, -0.03f).RoseWindow(1.5f);
        // The offsets equal the arcade's width of 3.7, so these and the one below fill its three
        // openings.
        Array.ForEach([-3.7f, 3.7f], x => back.Move(x, 0, 0).Balustrade(3.3f, Stone));
        back.Balustrade(3.3f, Stone);
        // Set 14 below the floor, so the hall looks down on the city, and only over bearings 120
        // to 240, which is what the arcade opens on.
        stage.At(0, -14, 0).Rooftops(120, 240, 150, 21, new(0xFF6A5480, 0xFF846088));
        stage.At(0, -14, 0).Rooftops(120, 240, 85, 13, new(0xFF30325A, 0xFF3A3866));

        // At 0.73 along its curve the vault is about 2.45 from the middle, close above the
        // chandeliers at 2.3, and about 10.7 high. If they move sideways, this fraction has to
        // move with them.
        foreach (var z in new[] { -6, 0, 8f })
            Array.ForEach([-2.3f, 2.3f], x => stage.At(x, 4.7f, z).Chandelier(Vault(0.73f).Y));
        stage.At(0, 3, 0.5f).Light(Flame, 0.6f, 7);
        stage.At(0, 1, 7).Motes(40, 2.5f, 5, 30, Palette.Glow.Darker(0.4f), 0.05f);
        stage.At(HalfWidth - 0.35f, 0, 4.3f).Turn(90).Ladder(3.6f);
        stage.At(0.35f - HalfWidth, 0, -3.6f).Turn(-90).Ladder(3.6f);
        stage.Centre.DryingLine(new(-5, 3.4f, -2), new(-2.2f, 3.5f, 3.2f));
        stage.Centre.DryingLine(new(5, 3.4f, 2), new(2.4f, 3.4f, -3.6f));
        // Poles for the inner ends of the two drying lines; the outer ends are near the side
        // walls. The x and z repeat those given above, so both have to change together.
        foreach (var (x, z) in new[] { (-2.2f, 3.2f), (2.4f, -3.6f) })
            stage.At(x, 0, z).Drum(0.03f, 3.5f, Walnut).Ball(0.06f, Brass);
    }

    private void Desks(Stage stage)
    {
        // Those on the right are mirrored, so both rows face the aisle. The last row, at -7, also
        // has to leave the middle open, since the approach comes through there from z -8.5.
        foreach (var z in new[] { 5.6f, 8.6f, 11.6f, 14.6f, -7 })
            Array.ForEach([-1, 1], side => stage.At(side * 1.55f, 0, z).Copyist(facingLeft: side > 0));
        // Crosses at z 10, between the desks at 8.6 and 11.6. Two seconds before the end the
        // walker is at x -0.9.
        stage.At(0.1f, 0, 10).Walker(new(Madder, Headwear.Hood, Saffron) { Gown = true }, 0.5f);

        var nearest = stage.Toward(-19, 3.1f).Turn(-12).Table(1.25f, 0.7f, Verdigris);
        nearest.Move(0.25f, 0, 0).Exhibit(23, 0.4f);
        nearest.Move(-0.3f, 0, 0).OpenBook(0.55f);
        nearest.Move(0.52f, 0, 0.22f).Candle();
        stage.Toward(17, 3.2f).Pedestal(0.62f, Oak).Exhibit(34, 0.62f);
        foreach (var (item, yaw, size, cloth) in new[]
        {
            (19, 42, 0.7f, Madder), (22, 96, 0.55f, Woad), (20, 126, 0.55f, Plum),
            (24, 206, 0.45f, Madder), (35, 262, 0.55f, Woad), (21, 296, 0.68f, Moss),
        })
        {
            var table = stage.Toward(yaw, 3.2f).Table(1.3f, 0.7f, cloth);
            table.Exhibit(item, size);
            table.Move(0.5f, 0, -0.15f).Candle();
            // The remainder varies the piles without dice: item 21 gets 2 books, 19 gets 3 and 20
            // gets 4.
            table.Move(-0.5f, 0, 0.15f).Scale(0.75f).Books(2 + item % 3);
        }

        stage.Toward(68, 4.4f).Gossips(13, Townsfolk.Eavesdropped(Id));
        stage.Toward(158, 3.4f).PuzzleOrb(25);
        stage.Toward(234, 4.3f).PasserBy(51, Townsfolk.Pickpocketed(Id));
        stage.Toward(112, 4.4f).Stand(new(Saffron, Headwear.Hood, Linen) { Gown = true }, Stance.Reading);
        stage.Toward(287, 4.2f).Stand(new(Plum, Headwear.Kerchief, Linen) { Gown = true, Apron = Linen }, Stance.Working);
        stage.Toward(183, 8.6f).Stand(new(Linen, Headwear.Hair, Woad) { Gown = true, Cloak = Woad }, Stance.Reading);
        stage.Toward(-3, 2.9f).Scale(0.95f).Cat(0xFFF0B070);
        // Closer than the tables at 3.2, so the bearings avoid those of the exhibits. Each pile
        // draws from the dice twice, distance before count, so a bearing added in the middle
        // changes the piles after it.
        foreach (var yaw in new[] { 29, 63, 76, 111, 146, 172, 189, 228, 243, 279, 318 })
            stage.Toward(yaw, stage.Dice.Between(2.6f, 3)).Books(stage.Dice.Count(3, 6));
    }
}
