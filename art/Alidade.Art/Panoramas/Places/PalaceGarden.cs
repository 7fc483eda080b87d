/*
 * Builds the night garden in two parts: Build sets solid things on a Stage, and PaintWeather
 * paints the sky and sets the light around them. Build runs Palace, LongPool, Grounds and
 * Entertainment in turn; Palace gets a Spot 36 units off and works in offsets from it, while the
 * rest take the whole Stage and place things by coordinates or by yaw and distance. Yaw 0 looks
 * along the pool to the palace, so the garden walls and trees leave that side open. Calls such as
 * Box and TowerStage hand back the spot on top of what they made, which is how towers stack along
 * one chain.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Green twilight under a new moon: a long pool that mirrors the palace, cypresses, wisteria and fireflies.</summary>
internal sealed class PalaceGarden : IPlace
{
    private static readonly SKColor Marble = GardenWorks.Marble, Blush = new(0xFFF878A0), Orange = new(0xFFFF9A30);

    public string Id => "palace-garden";
    public int Seed => 4;
    public Camera Banner => new(new(0, 1.6f, -0.3f), 0, 0, 52) { Rise = 0.24f };
    public Camera Eavesdropping => Camera.Across(76);
    public Camera Pickpocketing => Camera.Across(-92);
    public Camera Approach => new(new(0.2f, 1.5f, -9.5f), 14, 3, 66);

    public void Build(Stage stage)
    {
        Palace(stage.At(0, 0, 36));
        LongPool(stage);
        Grounds(stage);
        Entertainment(stage);
    }

    public Weather PaintWeather() => new(
        Skies.Paint([(0, 0xFFF8D898), (8, 0xFFA8C8A0), (17, 0xFF4A9498), (30, 0xFF24587C), (50, 0xFF183458), (85, 0xFF0F1B33)],
            (pen, dice) =>
            {
                pen.Stars(dice, 2600, 17);
                // The moon's yaw of -14 is repeated in KeyDirection below, so move both or the
                // light will no longer come from the moon. The signs differ because the pen counts
                // height upwards while Camera pitch is negative upwards: height 27 here, pitch -30
                // there.
                pen.Moon(-14, 27, 2.6f, full: false);
                pen.Clouds(dice, 14, 12, 22, 0x70488890, 0xA0D8E0B0);
                pen.Hills(8, 14, new Brush(0xFF5E9898, 0xFF8CB8A0));
            }),
        new(0.3f, 0.41f, 0.54f), new(0.42f, 0.58f, 0.66f), new(0.24f, 0.47f, 0.52f), 85)
    { KeyDirection = Camera.Direction(-14, -30) };

    private static void Palace(Spot at)
    {
        var glaze = (Surface)0xFF38A0A8 with { Glow = 0.15f };
        var clock = at.Move(0, 0, 4).TowerStage(5, 8.2f, 3, Marble);
        clock.Box(4, 3.8f, 4, Marble).Box(4.5f, 0.25f, 4.5f, Marble).TowerStage(2.8f, 2, 3, Marble).Spire(2.2f, 4.4f, glaze);
        // The clock box is 4 deep, so its front lies at z -2 and the dial card at -2.05 clears it
        // by 0.05. Within centres the drawing halfway up the 3.2 card and scales it by 1.5, so the
        // dial of radius 1 just fits the half width of 1.6.
        clock.Move(0, 0.3f, -2.05f).Card(3.2f, 3.2f, pen => pen.Within(0, 1.6f, 1.5f, 0, () =>
        {
            pen.Disc(0, 0, 1, Lamplight);
            Array.ForEach([0.97f, 0.66f], ring => pen.Disc(0, 0, ring, Walnut, 0.06f));
            // Twelve turns of 30 degrees repeat one upright mark, which runs from 0.75 to 0.88 and
            // so stays between the rings at 0.66 and 0.97.
            for (var hour = 0; hour < 12; hour++)
                pen.Within(0, 0, 1, hour * 30, () => pen.Line(0, 0.75f, 0, 0.88f, 0.06f, Walnut));
            pen.Stroke("M-.4 -.25 L0 0 L.2 .6", 0.08f, Walnut);
        }));
        at.Move(0, 0, -1).Arcade(11, 2.4f, 2.7f, Marble, Verdigris);
        // This glowing wall stands 2 units behind the arcade and shows through it. Eleven bays of
        // 2.4 make the 26.4 over which the eleven painted arches are spread, so change the count
        // and width in both places together.
        at.Move(0, 0, 1).Wall(27, 4.6f, Surface.Luminous(new Painting(27, 4.6f, 40, pen =>
        {
            pen.Block(0, 0, 27, 4.6f, new Brush(0xFFC8703C, 0xFFFFC070));
            foreach (var x in Spread(26.4f, 11))
                pen.Arch(x, 0, 1.1f, 2.8f, 0xFFFFECB8);
        })));
        foreach (var side in new[] { -1, 1 })
        {
            at.Move(side * 5.2f, 0, 5).TowerStage(5.6f, 4.6f, 3, Marble).TowerStage(5.6f, 2.8f, 4, Marble).Spire(3.9f, 2.6f, glaze);
            at.Move(side * 9, 0, 4).TowerStage(2.6f, 7.5f, 1, Marble).TowerStage(2.4f, 2.6f, 2, Marble).Spire(1.9f, 3.8f, glaze);
            at.Move(side * 13, 0, 4).TowerStage(5, 7.5f, 3, Marble).Spire(3.5f, 3, glaze);
            at.Move(side * 3.5f, 3, -4).Light(Flame, 1.5f, 13);
        }

        at.Move(0, 2, -3).Halo(Flame, 0.3f, 13);
        at.Move(0, 0, -4).Crowd(12, 2, 4);
        at.Move(-5, 15, -6).Flock(5, 4, 0xFF183C50);
    }

    private static void LongPool(Stage stage)
    {
        // Centred at z 16.3 with a length of 27, the pool runs from z 2.8 to 29.8, and its rims
        // are at x -1.35 and 1.35. The lilies, lanterns and jets below are placed by those edges.
        stage.At(0, 0, 16.3f).Pool(2.7f, 27);
        foreach (var (x, z) in new[] { (-0.65f, 3.5f), (0.7f, 4.1f), (-0.3f, 5.6f), (0.8f, 7.5f), (-0.8f, 9) })
            stage.At(x, 0, z).WaterLily();
        foreach (var side in new[] { -1, 1 })
        {
            // Gives six rows, at z 7.5, 11.7, 15.9, 20.1, 24.3 and 28.5. The jets at z + 1 end at
            // 29.5, just inside the far edge of the pool.
            for (var z = 7.5f; z < 30; z += 4.2f)
            {
                // The avenue widens with distance: the first cypress stands 4.25 from the axis and
                // the last 7.19, which keeps the view to the palace open.
                stage.At(side * (3.2f + z * 0.14f), 0, z + 1).Cypress(stage.Dice.Between(6, 7.2f));
                stage.At(side * 1.35f, 0.14f, z - 1).Scale(1.1f).Lantern(1.3f, 3.6f);
                // The turn comes to 0 for side -1 and 180 for side 1, so the two jets of a row
                // face opposite ways.
                stage.At(side * 1.25f, 0.1f, z + 1).Turn(90 + side * 90).Jet(1.5f, 1.1f);
                stage.At(side * 2.2f, 0, z).Shrub(1.3f, Blush);
                stage.At(side * 2.2f, 0, z + 2).Tulips(Saffron);
            }

            stage.At(side * 1.15f, 0, 2.5f).Scale(0.75f).Tulips(side < 0 ? Blush : Orange);
        }
    }

    private static void Grounds(Stage stage)
    {
        var dice = stage.Dice;
        var hedge = Plants.Foliage();
        // The floors overlap, so they sit at slightly different heights: lawn at -0.01, path at
        // -0.004, tiles at 0. At equal heights the surfaces would compete for the same pixels.
        stage.At(0, -0.01f, 0).Floor(700, 700, 0xFF3E7858);
        stage.Centre.Floor(9.6f, 9.6f, Patterns.Tiles(0.6f, 0xFFA89488, 0xFF5E8488, 0xFFC0B098));
        stage.At(0, -0.004f, -14).Floor(2.4f, 20, Patterns.Courses(0xFFB8A898, 0.6f, 0.4f));
        stage.Centre.Inlay(Patterns.Rosette(1.8f, 12, 0xFFD8C8B0, 0xFFD08878, 0xFFD8B060, 0xFF2F6A78));
        stage.Centre.Rooftops(0, 360, 150, 18, new(0xFF3A7484, 0xFF5A9494));
        foreach (var yaw in new[] { 90, 180, 270 })
        {
            var wall = stage.Toward(yaw, 19);
            wall.Arcade(13, 2.8f, 2.4f, Marble, Woad);
            foreach (var x in Spread(33.6f, 6))
                wall.Move(x, 2.3f, -0.5f).Scale(1.3f).Lantern(1.8f, 5);
            // Each hedge is 3.8 long and centred 3.3 from the axis, so it runs from 1.4 to 5.2.
            // That leaves an opening of 2.8, wide enough for the 2.4 path on the 180 side.
            Array.ForEach([-3.3f, 3.3f], x => stage.Toward(yaw, 5.2f).Move(x, 0, 0).Box(3.8f, 0.7f, 0.6f, hedge));
        }

        // Runs from 36 to 324, leaving 36 degrees clear on either side of the pool's axis.
        for (var yaw = 36; yaw < 330; yaw += 12)
        {
            stage.Toward(yaw + dice.Around(4), dice.Between(27, 34)).Cypress(dice.Between(9, 14));
            // Keeps fruit trees near the diagonals and away from yaw 90, 180 and 270, where the
            // pavilion, pergolas and fountain stand. Yaw 60 gives 15 and gets a tree; yaw 72 gives
            // 27 and gets none.
            if (Math.Abs(yaw % 90 - 45) < 26)
                stage.Toward(yaw, dice.Between(8, 14)).FruitTree(dice.Between(3.8f, 5.2f), Orange);
            // Leaves out 168, 180 and 192, since a difference of exactly 12 fails the test, so the
            // way under the pergolas stays free of shrubs.
            if (Math.Abs(yaw - 180) > 12)
                stage.Toward(yaw, dice.Between(7, 8)).Shrub(1.7f, dice.Pick(Blush, Linen));
        }

        for (var yaw = 0; yaw < 360; yaw += 45)
            stage.Toward(yaw, 6).Up(0.4f).Motes(9, 2, 2.4f, 11, 0xFFE0FF90, 0.1f);
        foreach (var yaw in new[] { 38, 136, 222, 322 })
            stage.Toward(yaw, 5.4f).LampPost(2.4f, 2.2f);
        stage.Toward(90, 11).Pavilion();
        stage.Toward(270, 7).Fountain();
        stage.Toward(180, 5.4f).Pergola(3.4f);
        stage.Toward(180, 9.4f).Pergola(3.4f);
    }

    /// <summary>
    /// Needs the instance because Id is passed to Townsfolk to choose the figures for the gossips
    /// and the passer-by.
    /// </summary>
    private void Entertainment(Stage stage)
    {
        foreach (var (item, yaw, size) in new[] { (59, 29, 0.7f), (58, 331, 0.8f), (55, 152, 0.55f), (49, 292, 0.5f), (54, 208, 0.6f) })
            stage.Toward(yaw, item is 58 or 59 ? 4.4f : 3.5f).Pedestal(0.8f, Marble).Exhibit(item, size);
        // Belongs to exhibit 55, which stands at the same yaw, 152, and only 0.05 nearer. Move the
        // two together.
        stage.Toward(152, 3.55f).Up(1.3f).Smoke(1.2f, 0x80D8F0F0);

        var board = stage.Toward(56, 3.9f);
        board.Inlay(Patterns.Rug(2.4f, 1.7f, Madder, Woad));
        // The second Scale undoes the first, so the table shrinks to 0.85 while the exhibit on it
        // keeps its stated size.
        board.Scale(0.85f).Table(1, 0.8f, Plum).Scale(1 / 0.85f).Exhibit(52, 0.68f);
        board.Move(-0.9f, 0, 0.1f).Stand(new(Saffron, Headwear.Cap, Madder) { Beard = true }, Stance.Talking with { Seated = true });
        board.Move(0.9f, 0, 0.1f).Stand(new(Woad, Headwear.Bun, Linen), Stance.Listening with { Seated = true }, facingLeft: true);
        stage.Toward(87, 4.7f).Gossips(53, Townsfolk.Eavesdropped(Id));
        stage.Toward(101, 6.4f).Stand(new(Plum, Headwear.Brimmed, Linen), Stance.Strumming, facingLeft: true);
        stage.Toward(72, 5.4f).LampPost(2.4f);

        var supper = stage.Toward(118, 3.4f).Table(1.8f, 0.7f, Madder);
        // Two exhibits share this table. At distance 3.4 the offsets -0.62 and 0.58 put them about
        // 20 degrees apart from the centre; PointsOfInterest.Write throws for items less than 18
        // apart, so there is little room to draw them closer.
        supper.Move(-0.62f, 0, 0).Exhibit(56, 0.48f);
        supper.Move(0.58f, 0, 0).Exhibit(57, 0.6f);
        supper.Move(-0.15f, 0, 0.15f).Candle();
        supper.Move(0.05f, 0, -0.1f).Scale(0.55f).Basket(Plum);
        stage.Toward(188, 4.8f).PasserBy(60, Townsfolk.Pickpocketed(Id));
        stage.Toward(234, 4.4f).Peacock();
        stage.Toward(258, 3.5f).PuzzleOrb(50);
        stage.Toward(312, 4.6f).Stand(new(Moss, Headwear.Kerchief, Linen) { Gown = true, Apron = Linen }, Stance.Balancing);
        // Fills the gaps between the main groups. Indexes 2, 5 and 8 become lanterns; for the
        // rest, i % 2 picks the flower and i % 3 the pot, so index 3 is Saffron in Woad and index
        // 4 is Blush in Terracotta.
        foreach (var (i, place) in stage.Ring(2.9f, 36, 76, 92, 139, 166, 198, 222, 244, 274, 304, 320))
        {
            if (i % 3 == 2)
                place.Drum(0.13f, 0.1f, Marble).Scale(0.9f).Lantern(1.1f, 3);
            else
                place.Scale(0.8f).Potted(i % 2 == 0 ? Blush : Saffron, i % 3 == 0 ? Woad : Terracotta);
        }
    }
}
