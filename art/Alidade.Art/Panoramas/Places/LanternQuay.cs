/*
 * Builds a quay corner with water ahead and to the left. Harbour lays the sea and what floats or
 * stands far off, Waterfront adds the paving, its walls and the houses, and WatersEdge and Cargo
 * set out people, exhibits and goods. Paving is at height 0 and water at Tide, so a thing's
 * starting height tells which of the two it belongs to. The paving ends at z 4.3 and x -4.5, and
 * things meant to stand on it by the water have to keep inside those edges.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>The head of the quay at sunset: the harbour ahead and to the left, warehouses behind, paper lanterns over all.</summary>
internal sealed class LanternQuay : IPlace
{
    /// <summary>
    /// Height of the water. Quay walls start here, so one that is 0.8 tall ends level with the
    /// paving.
    /// </summary>
    private const float Tide = -0.8f;
    private static readonly Painting Masonry = Patterns.Courses(0xFF9C8C90, 0.8f, 0.36f, 0.04f, 0.02f);

    public string Id => "lantern-quay";
    public int Seed => 1;
    public Camera Banner => new(new(0.3f, 2, 0.4f), 0, 0, 42) { Rise = 0.3f };
    public Camera Eavesdropping => Camera.Across(-48);
    public Camera Pickpocketing => Camera.Across(128);
    public Camera Approach => new(new(-1.2f, 2.5f, -8), -24, -5, 66);

    public void Build(Stage stage)
    {
        Harbour(stage);
        Waterfront(stage);
        WatersEdge(stage);
        Cargo(stage);
    }

    public Weather PaintWeather() => new(
        Skies.Paint([(0, 0xFFE89A6A), (6, 0xFFC8705E), (14, 0xFF7E5672), (25, 0xFF33496F), (45, 0xFF1C3150), (80, 0xFF0F1B33)],
            (pen, dice) =>
            {
                pen.Oval(2, 1, 85, 26, Brush.Mist(0xE0FF9A58));
                pen.Oval(2, 3, 26, 13, Brush.Mist(0xFFFFE2A0));
                // The sun is painted over its two glows and before the clouds. The key light's
                // direction uses the same bearing of 2, so moving the sun means changing both.
                pen.Disc(2, 3.2f, 2.3f, 0xFFFFF3C8);
                pen.Stars(dice, 1500, 20);
                pen.Clouds(dice, 17, 15, 27, 0xC06A5078, 0xE0E08A70);
                pen.Clouds(dice, 19, 7, 13, 0xB0B86A70, 0xE0FFBC80);
                // Painted last, so that the hills cover the lower parts of the sun's glow and the
                // clouds.
                pen.Hills(7, 3, new Brush(0xFF96647A, 0xFFC07C72), 2, 26);
            }),
        new(0.33f, 0.33f, 0.52f), new(0.56f, 0.44f, 0.54f), new(0.47f, 0.32f, 0.44f), 110)
    { Key = new(0.55f, 0.27f, 0.08f), KeyDirection = Camera.Direction(2, -11) };

    private static void Harbour(Stage stage)
    {
        var sea = stage.At(0, Tide, 0);
        sea.Floor(6000, 6000, Surface.Water(0xFF14304E, 0.13f));
        // The first two numbers are bearings, and 14 to 354 leaves a gap around the sun. The three
        // rows below keep out of that gap too, so the view down to the horizon stays open.
        sea.Rooftops(14, 354, 260, 24, new(0xFF74506E, 0xFF8E5E72));
        sea.Rooftops(-150, -10, 170, 13, new(0xFF4A3C62, 0xFF5A4468));
        sea.Rooftops(-160, -40, 110, 8, new(0xFF292A4A, 0xFF292A4A));
        sea.Rooftops(22, 222, 120, 13, new(0xFF3C345A, 0xFF4A3C62));

        var beacon = sea.Move(-9, 0, 62);
        beacon.Move(-22, 0, 0).Box(48, 1.6f, 4, Masonry);
        beacon.Beacon();
        // The lamps stand on the mole's top at 1.6 and share its centre at -22; spread over 36,
        // they stay within its length of 48.
        foreach (var x in Spread(36, 7))
            beacon.Move(x - 22, 1.6f, -1).Scale(1.4f).LampPost();

        sea.Move(8.2f, 0, 27).Turn(-32).Ship(Linen);
        sea.Move(-21, 0, 18).Turn(-30).Ship(Terracotta);
        sea.Move(-36, 0, -3).Turn(-70).Ship(Linen);
        // Straight ahead in the gap between the rooftops, where nothing on the shore stands behind
        // it.
        sea.Move(-2, 0, 130).Scale(0.7f).Turn(170).Ship(Madder);
        sea.Move(-1.9f, 0, 15).Turn(18).Skiff(Verdigris, manned: true);
        sea.Move(-9.5f, 0, 6.5f).Turn(-35).Skiff(Madder, manned: true);
        sea.Move(6, 0, 8.4f).Turn(10).Skiff(Saffron, manned: false);
        sea.Move(-7.4f, 0, -1).Turn(-80).Skiff(Woad, manned: false);
        stage.At(1, 10, 32).Flock(7, 6, 0xFF3A2C48);
        stage.Toward(-80, 26).Up(9).Flock(6, 6, 0xFFE8C0B0);
    }

    private static void Waterfront(Stage stage)
    {
        var flags = Patterns.Courses(0xFF787890, 0.46f, 0.3f, 0.06f, 0.022f);
        // A square of 44 around this centre puts its edges at x -4.5 and z 4.3, which is where the
        // two walls below and the bollards are placed. Changing the size or the centre moves those
        // edges away from them.
        stage.At(17.5f, 0, -17.7f).Floor(44, 44, (Surface)flags with { Mirror = 0.16f, Ripple = 0.02f });
        // From the water at -0.8 this reaches 0.07, so the wall also forms a low kerb above the
        // paving.
        stage.At(17.5f, Tide, 4.3f).Box(44.4f, 0.87f, 0.45f, Masonry);
        // A thousandth lower than the other wall, so that their tops do not lie in one plane where
        // they overlap at the corner.
        stage.At(-4.5f, Tide, -17.7f).Box(0.45f, 0.869f, 44, Masonry);
        stage.At(26, Tide, 24).Box(24, 0.8f, 39, Masonry);
        stage.Centre.Inlay(Patterns.Rose(1.75f, 0xFF988890, 0xFF5E6080, 0xFFC8B49C));

        var style = new Facade([0xFFC8705A, 0xFFD9A868, 0xFF6E9CA4, 0xFFD8C0A8, 0xFFA86468],
            [Verdigris, Woad, Walnut], 0xFF70444C)
        { Gabled = true };
        stage.At(10, 0, -3.5f).Turn(90).Street(14, style, 2, 3);
        stage.At(16.5f, 0, 24).Turn(90).Street(36, style, 2, 4);
        stage.At(0, 0, -11).Turn(180).Street(9, style, 2, 3);
        stage.At(11, 0, -19).Turn(180).Street(20, style, 3, 4);
        stage.At(17, 0, -30).TowerStage(4.5f, 16, 1, Limestone).TowerStage(3.6f, 4, 2, Limestone).Dome(2, Verdigris);
        var mill = stage.At(-13, Tide, -13).Turn(215);
        // The base is 0.8 tall and starts at the water, so the row of houses stands at height 0.
        // The second move undoes the first and brings the house fronts back to the mill's own
        // line.
        mill.Move(0, 0, 3).Box(12, 0.8f, 7, Masonry).Move(0, 0, -3).Street(11, style, 2, 2);
        mill.Move(1, 1.7f, -1.2f).MillWheel(2.4f);
        // A little in front of the wheel, which is at -1.2, as negative z leads out from the
        // mill's front.
        mill.Move(1, 1.7f, -1.6f).Hides(44);

        Vector3[] masts = [new(-4.1f, 4.5f, 3.9f), new(4.6f, 4.7f, 4), new(10, 5, -3), new(3.5f, 5.2f, -11), new(-4.1f, 4.4f, -4.8f)];
        // Only three of the points get a pole. The other two lie on the lines of the house fronts
        // at x 10 and z -11.
        foreach (var mast in new[] { masts[0], masts[1], masts[4] })
            stage.At(mast.X, 0, mast.Z).Drum(0.07f, mast.Y, Walnut).Ball(0.1f, Brass);
        // Pairs of indices into the masts: the first five close a loop round the quay, and the
        // last two cross it. Reordering the masts rewires the lanterns.
        foreach (var (from, to) in new[] { (0, 1), (1, 2), (2, 3), (3, 4), (4, 0), (1, 3), (4, 2) })
            stage.Centre.Festoon(masts[from], masts[to], 0.75f);
        stage.At(0, 3, 0.5f).Light(Flame, 0.5f, 7);
        stage.Toward(150, 9).Crowd(6, 2, 4);
        stage.Toward(88, 8).Crowd(4, 1, 2);
        stage.Toward(190, 8.5f).Stand(Stance.Balancing);
    }

    private void WatersEdge(Stage stage)
    {
        foreach (var x in new[] { -2.3f, 0.55f, 3.4f })
            stage.At(x, 0.07f, 4.3f).Bollard();
        // Matches the middle bollard's x and z, so the bird has to move with it. The rope below
        // likewise repeats the positions of the first two bollards.
        stage.At(0.55f, 0.62f, 4.3f).Perched(0xFF7880A0, facingLeft: true);
        stage.Centre.Rope(new(-2.3f, 0.45f, 4.3f), new(0.55f, 0.45f, 4.3f), 0.22f, 10, 0.016f);
        stage.At(-1.55f, 0, 3.9f).LampPost(2.35f);
        // The second scale undoes the first, as 0.8 times 1.25 is 1, so the barrel is small but
        // the exhibit keeps the size it is given.
        stage.Toward(-15, 3.1f).Scale(0.8f).Barrel().Scale(1.25f).Exhibit(37, 0.72f);
        stage.Toward(-3, 3.2f).Scale(0.85f).Coil();
        stage.Toward(8, 2.6f).Scale(0.85f).Basket(0xFFF08A30);
        stage.Toward(18, 3.7f).Exhibit(36, 1.05f);
        stage.Toward(27, 4.1f).Scale(1.3f).Jar(Terracotta);
        stage.Toward(29, 3.2f).Crate(0.55f).Lantern(1.2f, 3.5f);
        stage.Toward(57, 4.8f).Gossips(45, Townsfolk.Eavesdropped(Id));
        stage.Toward(44, 2.9f).Scale(0.8f).Coil();

        stage.Toward(-46, 4.3f).Gibbet(2.4f, 0.7f).HangExhibit(41, 0.72f, 0.08f);
        stage.Toward(-62, 4.5f).Stand(new(Verdigris, Headwear.Cap, Madder), Stance.Pointing);
        stage.Toward(-43, 3.1f).Crate(0.5f).Cat(0xFFE09048);
        stage.Toward(-58, 3).Basket(Saffron);
        stage.Toward(-76, 3.4f).Crate(0.6f).Exhibit(39, 0.75f);
        stage.Toward(-92, 2.8f).Coil();
        stage.At(-4.1f, 0, 0.1f).LampPost();
        foreach (var z in new[] { 2, -1.2f, -3.4f, -6.5f })
            stage.At(-4.5f, 0.07f, z).Bollard();
        // Sits on the second bollard of the row above, at z -1.2.
        stage.At(-4.5f, 0.62f, -1.2f).Perched(0xFF7880A0);
        stage.Toward(-108, 3.5f).PuzzleOrb(40);
        // Working is a standing pose, so a copy is seated here and the shared one is left as it
        // was.
        stage.Toward(-124, 4.3f).Stand(new(Saffron, Headwear.Kerchief, Linen) { Gown = true, Apron = Woad },
            Stance.Working with { Seated = true }, facingLeft: true);
        stage.Toward(-133, 3.3f).Basket(0xFFA8C060);
        stage.Toward(-121, 2.8f).Scale(0.75f).Jar(Verdigris);
        // The negative speed also mirrors the figure, so the walker faces the way they go. Two
        // seconds before the end they are 1.1 to the right of this spot.
        stage.At(0.2f, 0, -4.2f).Walker(new(Plum, Headwear.Hood, Saffron) { Gown = true }, -0.55f);
    }

    private void Cargo(Stage stage)
    {
        // Holds the table's top, from which the exhibit, lantern and heap are placed; they follow
        // if the table is moved.
        var dyes = stage.Toward(78, 3.5f).Table(1.5f, 0.7f, Woad);
        dyes.Exhibit(14, 0.5f);
        dyes.Move(0.55f, 0, 0.1f).Lantern(1, 3.5f);
        dyes.Move(-0.5f, 0, 0).Heap(0.18f, Woad);
        stage.Toward(90, 4.5f).Stand(new(Terracotta, Headwear.Bun, Linen) { Gown = true, Apron = Linen }, Stance.Reading, facingLeft: true);
        stage.Toward(63, 2.9f).Sack(Woad);
        stage.Toward(97, 2.9f).Sack(Saffron);
        stage.Toward(112, 4.2f).PasserBy(15, Townsfolk.Pickpocketed(Id));
        // Each crate hands back its top, so the smaller one stands on the larger and the cat on
        // both.
        stage.Toward(99, 5.6f).Crate(0.95f).Crate(0.65f).Cat(0xFF585068);
        stage.Toward(128, 6.5f).LampPost();
        stage.Toward(126, 3).Coil();
        stage.Toward(143, 3.4f).Barrel().Exhibit(38, 0.8f);
        stage.Toward(134, 4.8f).Barrel().Lantern();
        stage.Toward(159, 2.9f).Sack(0xFFE0C070);
        stage.Toward(163, 5.4f).Stand(new(Moss, Headwear.Hair, Linen), Stance.Carrying, facingLeft: true);
        stage.Toward(183, 2.8f).Basket(Ember);
        stage.Toward(203, 3.3f).Crate(0.5f).Exhibit(46, 0.7f);
        stage.Toward(214, 3.1f).Jar(Terracotta);
        stage.Toward(208, 6.4f).Barrel().Lantern();
    }
}
