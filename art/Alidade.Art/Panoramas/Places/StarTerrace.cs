/*
 * Builds an observatory platform whose floor is at height 0, with its city 34 units below. Build
 * hands City a spot already lowered by Altitude, then Terrace raises the platform from that same
 * depth and Observers furnishes it with people and exhibits. Radius and Altitude tie these parts
 * together: the paving, railing, supporting column and towers are worked out from them.
 * PaintWeather paints the night sky with the help of MilkyWay and Constellation, which draw in
 * degrees of yaw and height.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>A round platform high above the city at nightfall, with the empty ring of the great astrolabe against the stars.</summary>
internal sealed class StarTerrace : IPlace
{
    private const float Radius = 8.4f, Altitude = 34;
    private static readonly SKColor Stone = new(0xFFB8B4C8);

    public string Id => "star-terrace";
    public int Seed => 6;
    public Camera Banner => new(new(0, 1.8f, -1.6f), 0, 0, 50) { Rise = 0.2f };
    /// <summary>
    /// The same bearing as yaw 298, where Observers places the gossips, since 360 - 62 = 298.
    /// Change both together.
    /// </summary>
    public Camera Eavesdropping => Camera.Across(-62);
    public Camera Pickpocketing => Camera.Across(158);
    public Camera Approach => new(new(5.5f, 4.6f, -6), -34, 2, 68);

    public void Build(Stage stage)
    {
        City(stage.At(0, -Altitude, 0));
        Terrace(stage);
        Observers(stage);
    }

    public Weather PaintWeather() => new(
        Skies.Paint([(0, 0xFFB87878), (3, 0xFF66588A), (10, 0xFF2C407A), (26, 0xFF172858), (55, 0xFF0F1B3C), (85, 0xFF0C1530)],
            (pen, dice) =>
            {
                // Painted first so that the stars, moon, clouds and hills that follow lie over its
                // haze.
                MilkyWay(pen, dice);
                pen.Stars(dice, 9000, -2);
                // KeyDirection below uses the same yaw, -58, so the light comes from the side
                // where the moon is drawn.
                pen.Moon(-58, 21, 2.8f, full: true);
                Constellation(pen, -6, 9, [0, 0, 3, 3, 7, 2.5f, 8.5f, 6, 7.5f, 9.5f, 11, 10]);
                Constellation(pen, 62, 18, [0, 4, 3, 0, 11, 0, 15, 4, 7, 4, 7, 12]);
                // Repeating the first pair at the end closes the figure, because Constellation
                // joins only neighbouring points.
                Constellation(pen, -122, 17, [0, 0, 6, 0, 8, 6, 3, 11, -2, 6, 0, 0]);
                Constellation(pen, 122, 24, [0, 0, 4, 2, 8, 1, 11, 5, 16, 4]);
                Constellation(pen, -98, 24, [0, 6, 4, 0, 9, 5, 13, 1]);
                pen.Within(40, 27, 1, 62, () => pen.Spike(0, 0, 0.3f, 13, new Brush(0x00FFF4D8, 0xFFFFF4D8)));
                pen.Clouds(dice, 13, 4, 9, 0x902C3468, 0xA08880B0);
                pen.Hills(4, 21, new Brush(0xFF383C70, 0xFF504880), -50, 60);
            }),
        new(0.24f, 0.28f, 0.48f), new(0.3f, 0.37f, 0.58f), new(0.2f, 0.22f, 0.42f), 160)
    { Key = new(0.14f, 0.2f, 0.27f), KeyDirection = Camera.Direction(-58, -26) };

    /// <summary>
    /// Scatters specks along a level band right round the viewer, then tips the whole band. Adding
    /// two draws for the pitch gathers specks towards the middle line, where a single draw would
    /// spread them more evenly. The Z rotation of 1 radian, about 57 degrees, is applied before the
    /// smaller Y rotation. Angles turns the result back into yaw and pitch, and pitch is negated
    /// because the pen counts height upwards.
    /// </summary>
    private static void MilkyWay(Pen pen, Dice dice)
    {
        var tilt = Matrix4x4.CreateRotationZ(1.0f) * Matrix4x4.CreateRotationY(-0.22f);
        for (var i = 0; i < 9000; i++)
        {
            var (yaw, pitch) = Camera.Angles(Vector3.Transform(Camera.Direction(dice.Around(180), dice.Around(5) + dice.Around(5)), tilt));
            // The first 520 specks are broad, faint mist and the other 8480 are tiny stars, so the
            // stars land on top of the haze.
            if (i < 520)
                pen.Speck(yaw, -pitch, dice.Between(3, 7), Brush.Mist(dice.Pick<SKColor>(0x2088A0F0, 0x20B888D8, 0x1C68C8D8)));
            else
                pen.Speck(yaw, -pitch, dice.Between(0.03f, 0.06f), Linen.Fade(dice.Between(0.3f, 0.8f)));
        }
    }

    /// <summary>
    /// Takes a flat list of x, y pairs, in degrees from the given yaw and height. The length must
    /// be even: a lone last number would make a chunk of one, and reading its second value would
    /// throw.
    /// </summary>
    private static void Constellation(Pen pen, float yaw, float height, float[] stars) => pen.Within(yaw, height, 1, 0, () =>
    {
        var points = stars.Chunk(2).ToArray();
        // Pairs each point with the one after it, so 12 numbers give 6 stars and 5 lines. The
        // lines come before the stars, which then cover the joints.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            pen.Line(from[0], from[1], to[0], to[1], 0.06f, 0x70FFD98A);
        foreach (var star in points)
        {
            pen.Disc(star[0], star[1], 1, Brush.Mist(0x90FFD98A));
            pen.Star(star[0], star[1], 0.62f, 4, 0xFFFFF4D8);
        }
    });

    private static void City(Spot ground)
    {
        ground.Floor(40000, 40000, Surface.Water(0xFF142448, 0.025f) with { Mirror = 0.7f });
        // None of the four roof arcs covers yaw 300 to 340. That opening shows the water, with
        // ships at 308 and 324 and the beacon tower at 316.
        ground.Rooftops(-10, 270, 420, 34, new(0xFF34386A, 0xFF484478));
        ground.Rooftops(-20, 280, 270, 26, new(0xFF303666, 0xFF8A5C74));
        // The scale multiplies distance and height alike: 110 and 12 become 176 and 19.2. The
        // roofs stay well below the terrace, which is 34 up.
        ground.Scale(1.6f).Rooftops(0, 270, 110, 12, new(0xFF242C58, 0xFF9A6068));
        ground.Scale(1.6f).Rooftops(-20, 300, 68, 11, new(0xFF181E42, 0xFF84505A));
        // The first stage is exactly Altitude tall, so the upper stage and dome begin level with
        // the terrace floor and rise into view.
        foreach (var (yaw, distance) in new[] { (36, 70), (104, 52), (250, 64) })
            ground.Turn(yaw).Move(0, 0, distance).TowerStage(5, Altitude, 2, Stone).TowerStage(4, 5, 2, Stone).Dome(2.2f, Verdigris);
        foreach (var (yaw, distance) in new[] { (-36, 260), (-52, 330), (-70, 240) })
            ground.Turn(yaw).Move(0, 0, distance).Ship(Linen);
        ground.Turn(-44).Move(0, 0, 420).TowerStage(5, 22, 1, Stone).Up(2).Halo(Flame, 1.6f, 22);
    }

    private static void Terrace(Stage stage)
    {
        const int Sides = 16;
        // Stops 0.01 below the paving so that the two surfaces do not coincide. Its radius of 8.9
        // also reaches past the paving's corners, which lie about 8.56 from the centre.
        stage.At(0, -Altitude, 0).Drum(Radius + 0.5f, Altitude - 0.01f, Stone);
        for (var side = 0; side < Sides; side++)
        {
            // Side length of a 16-sided polygon whose sides, at their middles, are Radius from the
            // centre: 2 * 8.4 * tan(11.25 degrees), about 3.34.
            var length = 2 * Radius * float.TanPi(1f / Sides);
            var edge = stage.Toward(side * 360f / Sides, Radius);
            // The triangle starts at one end of the side, and its two edge vectors lead to the
            // other end and to the stage centre, so the sixteen panels meet in the middle without
            // gaps.
            edge.Panel(new(-length / 2, 0, 0), new(length, 0, 0), new(length / 2, 0, -Radius), Paving, triangle: true);
            // Side 8 faces yaw 180, where the tower's door stands, so it gets no railing.
            if (side != Sides / 2)
                edge.Balustrade(length, Stone);
            // Only one end of each side gets a post, because the next side supplies the other.
            // With an even number of sides, lanterns and balls alternate the whole way round.
            var post = edge.Move(length / 2, 0, 0).Box(0.36f, 1.05f, 0.36f, Stone).Box(0.46f, 0.07f, 0.46f, Stone);
            if (side % 2 == 1)
                post.Scale(1.2f).Lantern(1.5f, 4.5f);
            else
                post.Up(0.14f).Ball(0.16f, Stone);
        }

        stage.Centre.Inlay((Surface)Patterns.Rose(3.2f, 0xFF3C5088, 0xFF28345E, 0xFFD8B060) with { Glow = 0.15f });
        stage.At(0, 0, 7.4f).Move(0, 0, -0.6f).Scale(0.92f).EmptyAstrolabe(1.95f);
        var tower = stage.Toward(180, 11.3f);
        // Starts at city level; the Altitude-high box brings the chain back up to the terrace,
        // where the visible stages begin.
        tower.Up(-Altitude).Box(6, Altitude, 6, Stone).TowerStage(5.6f, 3.6f, 3, Stone).TowerStage(4.8f, 2.6f, 4, Stone)
            .Dome(2.4f, Copper);
        // Box returns the spot on top of the porch, so the move goes 3.2 back down to the floor
        // and 0.21 forward: half the porch's depth of 0.4, plus 0.01 to keep the painted door
        // clear of the stone.
        tower.Move(0, 0, -3).Box(1.9f, 3.2f, 0.4f, Stone).Move(0, -3.2f, -0.21f).Card(1.9f, 3, pen =>
        {
            pen.Arch(0, 0, 1.5f, 2.8f, Woad);
            pen.Stroke("M0 0 V2.8", 0.03f, Palette.Night);
            Array.ForEach([-0.38f, 0.38f], x => pen.Star(x, 1.5f, 0.28f, 8, Saffron));
        });
        Array.ForEach([-2.6f, 2.6f], x => tower.Move(x, 3, -2.8f).WallLantern());
        stage.Toward(84, 6.6f).GreatQuadrant(2.6f);
        stage.Toward(238, 6.2f).Armillary(1.15f);
        foreach (var yaw in new[] { 50, 128, 148, 208, 288 })
            stage.Toward(yaw, 7.5f).Drum(0.34f, 0.5f, Terracotta).Up(-0.1f).Cypress(3.2f);
    }

    /// <summary>
    /// Set up once by its initializer and reused for the sixteen panels in Terrace.
    /// </summary>
    private static Surface Paving { get; } = (Surface)Patterns.Tiles(0.7f, 0xFF8888A8, 0xFF687098, 0xFFA8A0A0) with { Mirror = 0.18f };

    private void Observers(Stage stage)
    {
        foreach (var (item, yaw, size) in new[] { (28, 17, 0.75f), (61, 108, 0.6f), (63, 262, 0.6f), (43, 322, 0.5f) })
            stage.Toward(yaw, 3.5f).Pedestal(item == 28 ? 0.6f : 0.8f, Stone).Exhibit(item, size);
        (int, int, float, SKColor)[] tables =
            [(62, -17, 0.5f, Woad), (26, 52, 0.75f, Madder), (65, 164, 0.45f, Plum), (66, 222, 0.45f, Verdigris)];
        foreach (var (item, yaw, size, cloth) in tables)
        {
            // Item 62 gets a narrower table, 0.95 wide. The candle at -0.36 still fits its half
            // width of 0.475, so check that offset before narrowing a table further.
            var table = stage.Toward(yaw, 3.3f).Table(item == 62 ? 0.95f : 1.35f, 0.65f, cloth);
            table.Move(0.1f, 0, 0).Exhibit(item, size);
            table.Move(-0.36f, 0, -0.2f).Candle(3);
        }

        stage.Toward(-5, 2.75f).Books(3).Scale(0.7f).Lantern(1.3f, 3);
        stage.Toward(298, 4.8f).Gossips(42, Townsfolk.Eavesdropped(Id));
        stage.Toward(136, 3.5f).PuzzleOrb(64);
        stage.Toward(195, 4.5f).PasserBy(27, Townsfolk.Pickpocketed(Id));
        stage.Toward(73, 5.2f).Stand(new(Saffron, Headwear.Cap, Madder) { Gown = true, Beard = true }, Stance.Sighting);
        stage.Toward(38, 4.8f).Stand(new(Linen, Headwear.Kerchief, Woad) { Gown = true }, Stance.Reading);
        stage.Toward(274, 6.8f).Stand(new(Plum, Headwear.Hair, Linen), Stance.Pointing);
        stage.At(0.55f, 0, 4.5f).Scale(0.78f).Walker(new(Madder, Headwear.Hair, Linen) { Cloak = Palette.Teal }, 0.6f);
        foreach (var yaw in new[] { 96, 208, 282 })
            stage.Toward(yaw, 4.8f).Brazier();
        // Even places get a pot and odd ones a pile of books with a candle on top. The pile varies
        // with i % 3: index 1 has 3 books, index 3 has 2 and index 5 has 4.
        foreach (var (i, place) in stage.Ring(2.85f, 33, 74, 91, 122, 150, 184, 203, 243, 279, 303))
        {
            if (i % 2 == 0)
                place.Scale(0.75f).Potted(Linen, Woad);
            else
                place.Books(2 + i % 3).Candle();
        }
    }
}
