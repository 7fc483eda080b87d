/*
 * Builds a market square at dusk: Build lays out the architecture with Square, then the salt pitch
 * ahead with SaltSellers, then the stalls around the viewer with Traders, while PaintWeather
 * supplies sky and light. The three steps share only the Stage, and their positions must agree,
 * since nothing here checks for overlaps. Stall, Crate and Gibbet hand back a spot from which
 * wares and exhibits are placed, so offsets after them count from the counter, lid or arm and not
 * from the ground.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>An arcaded square under a rose sky: white heaps of salt, the public scale, and a ring of striped stalls.</summary>
internal sealed class SaltMarket : IPlace
{
    public string Id => "salt-market";
    public int Seed => 2;
    public Camera Banner => new(new(0, 1.7f, -0.9f), 0, 0, 47) { Rise = 0.12f };
    public Camera Eavesdropping => Camera.Across(62);
    public Camera Pickpocketing => Camera.Across(-112);
    public Camera Approach => new(new(0.3f, 3.4f, -9), 9, -6, 68);

    public void Build(Stage stage)
    {
        Square(stage);
        SaltSellers(stage);
        Traders(stage);
    }

    public Weather PaintWeather() => new(
        Skies.Paint([(0, 0xFFFFC890), (11, 0xFFF29C88), (21, 0xFFB8708E), (33, 0xFF62528A), (52, 0xFF2A3464), (85, 0xFF182448)],
            (pen, dice) =>
            {
                // This warm glow is the visible source of the light: its yaw of -8 matches
                // KeyDirection below. It is painted first so that stars, clouds and hills lie over
                // it.
                pen.Oval(-8, 6, 60, 22, Brush.Mist(0xD0FFE0A8));
                pen.Stars(dice, 900, 32);
                pen.Clouds(dice, 8, 25, 31, 0xB08A6498, 0xD0F0A098);
                pen.Clouds(dice, 18, 14, 24, 0xB0D88890, 0xE0FFD0A8);
                pen.Hills(9, 8, new Brush(0xFFC88890, 0xFFE0A090));
            }),
        new(0.42f, 0.36f, 0.55f), new(0.66f, 0.5f, 0.58f), new(0.68f, 0.45f, 0.54f), 75)
    { KeyDirection = Camera.Direction(-8, -25) };

    private static void Square(Stage stage)
    {
        stage.Centre.Floor(700, 700, Patterns.Courses(0xFFA88C84, 0.26f, 0.19f, 0.07f, 0.018f));
        stage.Centre.Inlay(Patterns.Rosette(1.8f, 24, 0xFFC8B4A4, 0xFF9C6058, 0xFF786878));
        // Two rings of roofs, one behind the other. The far one still shows above the near one
        // because 26 at 170 looks taller (0.15) than 12 at 100 (0.12).
        stage.Centre.Rooftops(0, 360, 170, 26, new(0xFFA06C88, 0xFFC08490));
        stage.Centre.Rooftops(0, 360, 100, 12, new(0xFF74507A, 0xFF94648A));

        var style = new Facade([0xFFF0DCC0, 0xFFE8B078, 0xFFE09888, 0xFFE8C890], [Verdigris, Moss, Madder], Terracotta) { Arcaded = true };
        // Mirrors the streets about the axis. Those at z 15 cover x 5.5 to 15.5 on each side,
        // leaving an opening 11 wide towards the weigh house; those at z -12 cover 3 to 13,
        // leaving 6 towards the tower at z -42. The turns make the fronts face the open space.
        foreach (var side in new[] { -1, 1 })
        {
            stage.At(side * 12, 0, 1).Turn(side * 90).Street(26, style);
            stage.At(side * 10.5f, 0, 15).Street(10, style);
            stage.At(side * 6.5f, 0, 30).Turn(side * 90).Street(19, style);
            stage.At(side * 8, 0, -12).Turn(180).Street(10, style);
            stage.At(side * 3.6f, 0, -27).Turn(side * 90).Street(19, style);
            stage.Centre.Bunting(new(side * 12, 6.2f, -9), new(-side * 12, 6.2f, 6), 1);
            stage.Centre.Bunting(new(side * 12, 5.6f, 8), new(side * 3.2f, 5.6f, -12));
        }

        stage.Centre.Bunting(new(-12, 7.6f, 7), new(12, 7.6f, 10), 1.2f);
        stage.Centre.Bunting(new(-6, 5.7f, 19), new(6, 5.7f, 21));
        stage.At(0, 0, -42).TowerStage(6, 9, 2, Limestone).TowerStage(4.5f, 5, 3, Limestone).Dome(2.4f, Terracotta);
        // Kept as the ground spot, so the tall side tower also starts from the ground and not from
        // the roof reached by the first chain.
        var weighHouse = stage.At(-1, 0, 52);
        weighHouse.TowerStage(13, 6, 5, Linen).TowerStage(9, 4, 5, Linen).Dome(4.3f, Verdigris);
        weighHouse.Move(7.2f, 0, -7).TowerStage(3.4f, 15, 1, 0xFFE8B078).TowerStage(3, 4, 2, Linen).Spire(2.1f, 5, Terracotta);
        stage.At(-2, 15, 26).Flock(9, 5, 0xFF5A3C60);
        stage.At(0, 0, 17).Crowd(10, 6, 7);
        // Seven crowds, from yaw 45 to 315. Yaw 0 is left out because the salt pitch and the
        // larger crowd at z 17 are there.
        for (var yaw = 45; yaw < 330; yaw += 45)
            stage.Toward(yaw, 9.3f).Crowd(5, 1.5f, 3);
    }

    private static void SaltSellers(Stage stage)
    {
        stage.At(0, 0, 9).PublicScale();
        stage.At(-2.3f, 0, 8).SaltHeap(1.25f);
        stage.At(2.7f, 0, 9.5f).SaltHeap(1.4f);
        stage.At(1.1f, 0, 7.2f).SaltHeap(0.7f);
        stage.At(-0.75f, 0, 6.2f).Stand(new(Woad, Headwear.Cap, Linen) { Apron = Linen, Beard = true }, Stance.Pointing);
        stage.At(0.7f, 0, 5.6f).Walker(new(Madder, Headwear.Kerchief, Linen) { Gown = true, Apron = Saffron }, -0.55f);
        stage.At(-2.6f, 0, 6.9f).LampPost(2.7f);
        stage.At(2.7f, 0, 7.2f).LampPost(2.7f);
        stage.At(0, 3, 1).Light(Flame, 0.55f, 8);
        // The exhibit rests on the crate because Crate returns the spot on its lid.
        stage.Toward(16, 3.5f).Crate(0.5f).Exhibit(2, 0.58f);
        stage.Toward(-15, 3.3f).SaltHeap(0.5f);
        stage.Toward(-3, 3).Sack(SKColors.White);
        stage.Toward(19, 2.7f).Scale(0.8f).Sack(0xFFF0B8B8);
        stage.Toward(6, 2.5f).Perched(0xFF6870A0, facingLeft: true);
        stage.Toward(-42, 3.9f).Gibbet(2.3f, 0.7f).HangExhibit(1, 1, 0.15f);
        stage.Toward(-34, 3.2f).Sack(SKColors.White);
        stage.Toward(-42, 6.8f).Handcart();
    }

    private void Traders(Stage stage)
    {
        var silver = stage.Toward(43, 4.1f).Stall(Madder, Stance.Listening);
        silver.Exhibit(4, 0.6f);
        Array.ForEach([-0.7f, 0.7f], x => silver.Move(x, 0, -0.1f).Heap(0.22f, SKColors.White));
        stage.Toward(72, 5).Gossips(17, Townsfolk.Eavesdropped(Id));

        // Passing null leaves the stall without a keeper of its own. The next line stands one by
        // hand, 0.8 down from the counter and 0.75 behind it.
        var changer = stage.Toward(104, 4).Stall(Woad, null, 2.4f);
        changer.Move(0, -0.8f, 0.75f).Stand(new(Saffron, Headwear.Cap, Woad) { Beard = true }, Stance.Reading, facingLeft: true);
        // At distance 4, offsets of 0.75 either way put exhibits 11 and 12 about 22 degrees apart,
        // above the 18 that PointsOfInterest.Write demands between items.
        changer.Move(-0.75f, 0, -0.1f).Exhibit(11, 0.62f);
        changer.Move(0.75f, 0, -0.15f).Exhibit(12, 0.45f);
        // The coin stacks stay between the two exhibits; their depth and height are drawn by dice,
        // so no two need match.
        foreach (var x in Spread(0.6f, 5))
            changer.Move(x, 0, changer.Dice.Around(0.2f)).Drum(0.04f, changer.Dice.Between(0.04f, 0.18f), Brass);
        stage.Toward(142, 3.6f).PuzzleOrb(33);
        stage.Toward(150, 7).SaltHeap(1.1f);
        stage.Toward(163, 6).LampPost();
        stage.Toward(193, 4.4f).PasserBy(3, Townsfolk.Pickpocketed(Id));
        stage.Toward(204, 7.2f).Handcart();

        var draper = stage.Toward(232, 4.1f).Stall(Plum, Stance.Working, 2.3f);
        draper.Move(-0.55f, 0, -0.15f).Exhibit(16, 0.75f);
        // Tilt lays each drum on its side, and raising it by its own radius, 0.085, rests it on
        // the counter. Five rolls 0.17 thick fit the 0.9 span, and the shift of 0.45 keeps them
        // off exhibit 16. Dyes must hold at least five colours.
        foreach (var (i, x) in Spread(0.9f, 5).Index())
            draper.Move(x + 0.45f, 0.085f, -0.35f).Tilt(90).Drum(0.085f, 0.65f, Dyes[i]);
        stage.Toward(270, 4.2f).Gibbet(2.3f, -0.75f).HangExhibit(18, 1.35f, 0.1f);
        var druggist = stage.Toward(298, 4.1f).Stall(Verdigris, Stance.Listening);
        druggist.Move(-0.1f, 0, -0.1f).Exhibit(32, 0.55f);
        // The filter drops jars between x -0.5 and 0.3 to leave room for exhibit 32 at -0.1. Index
        // comes after Where, so the colours run on without skipping the dropped places.
        foreach (var (i, x) in Spread(1.9f, 7).Where(x => Math.Abs(x + 0.1f) > 0.4f).Index())
            druggist.Move(x, 0, -0.1f).Scale(0.45f).Jar(Dyes[i]);

        SKColor[] spices = [Saffron, SKColors.White, Madder, SKColors.White, Moss];
        foreach (var (i, place) in stage.Ring(2.9f, 36, 50, 88, 101, 126, 158, 171, 214, 246, 281, 294))
        {
            place.Scale(stage.Dice.Between(0.8f, 1.1f)).Sack(spices[i % spices.Length]);
            // Indexes 1, 4, 7 and 10 also get a copper bowl, filled with the next colour in the
            // list so that it differs from its sack. Index 4 has a Moss sack and, as 5 % 5 is 0, a
            // Saffron bowl. The heap starts 0.01 below the rim to leave no gap.
            if (i % 3 == 1)
                place.Move(0.2f, 0, -0.38f).Lathe(Copper, 0.1f, 0, 0.2f, 0.08f).Up(-0.01f).Heap(0.18f, spices[(i + 1) % spices.Length]);
        }

        // Same radius as the sacks above, so these yaws have to fall between theirs: 114, for
        // instance, lies between 101 and 126.
        foreach (var (i, place) in stage.Ring(2.9f, 66, 114, 186, 229, 262, 309))
            place.Basket(i % 2 == 0 ? Ember : 0xFFB8C858);
    }
}
