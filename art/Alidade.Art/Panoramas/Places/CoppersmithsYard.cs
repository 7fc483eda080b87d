/*
 * Builds the yard around a viewer near the origin, in three passes: the paving, houses and posts
 * that close it in, then the furnace and smiths ahead, then a circle of benches, people and goods.
 * Fixed structures use x and z, while most things to be looked at use a bearing in degrees and a
 * distance from the centre. Many calls hand back a spot on top of what they placed, so a chain
 * stacks things upwards.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>A close, timber-framed yard under a smoky red sky, lit by its furnace and hung with copper.</summary>
internal sealed class CoppersmithsYard : IPlace
{
    /// <summary>
    /// Townsfolk also uses this as the name of the layout it reads, so it must match that layout's
    /// file name.
    /// </summary>
    public string Id => "coppersmiths-yard";
    public int Seed => 5;
    public Camera Banner => new(new(0, 1.6f, -0.6f), 0, 0, 47);
    public Camera Eavesdropping => Camera.Across(66);
    public Camera Pickpocketing => Camera.Across(188);
    /// <summary>
    /// Starts behind the arcade at z -8.5 and ahead of the crowd around z -17, so the line along x
    /// near 0 between here and the centre has to stay free.
    /// </summary>
    public Camera Approach => new(new(0.1f, 1.9f, -13), -3, -9, 70);

    public void Build(Stage stage)
    {
        Yard(stage);
        Forge(stage);
        Benches(stage);
    }

    public Weather PaintWeather() => new(
        Skies.Paint([(0, 0xFFF89050), (12, 0xFFD05848), (23, 0xFF7C3850), (36, 0xFF3A2A4C), (55, 0xFF1E1E3C), (85, 0xFF12162E)],
            (pen, dice) =>
            {
                pen.Stars(dice, 1200, 30);
                pen.Clouds(dice, 9, 25, 32, 0xC0382848, 0xC0904450);
                pen.Clouds(dice, 20, 14, 24, 0xC0783850, 0xD0F08050);
            }),
        new(0.28f, 0.27f, 0.43f), new(0.44f, 0.33f, 0.44f), new(0.42f, 0.22f, 0.3f), 55);

    private static void Yard(Stage stage)
    {
        stage.Centre.Floor(600, 600, Patterns.Courses(0xFF887078, 0.32f, 0.15f, 0.03f, 0.016f));
        stage.Centre.Inlay(Smithy.Drain);
        stage.Centre.Rooftops(0, 360, 120, 27, new(0xFF8A4050, 0xFFB0544E));
        stage.Centre.Rooftops(0, 360, 70, 13, new(0xFF4E2C48, 0xFF6A344A));

        var style = new Facade([0xFFD0A880, 0xFFB87858, 0xFFC8B098], [Verdigris, Madder.Darker(0.3f)], 0xFF5A4458) { Timbered = true };
        // Each pass builds one half and the other mirrors it: side flips both x and the turn, so
        // the fronts on either side face each other.
        foreach (var side in new[] { -1, 1 })
        {
            stage.At(side * 8.5f, 0, 0.5f).Turn(side * 90).Street(19, style, 2, 2);
            stage.At(side * 6.4f, 0, 10).House(5.4f, 2, style with { Gabled = true });
            stage.At(side * 5.2f, 0, -8.5f).Turn(180).House(6.4f, 2, style with { Gabled = true });
            stage.At(side * 2.6f, 0, -23).Turn(side * 90).Street(15, style);
            stage.At(side * 14, 0, side * 5).Chimney(1.1f, 11);
            stage.Centre.HangingPots(new(side * 4.6f, 3.9f, 4.4f), new(side * 4.6f, 3.9f, -4.4f));
            // These strings cross the yard while the pair above runs along its sides. They hang at
            // 4.7 rather than 3.9, so the two sets do not meet where they share a post.
            stage.Centre.HangingPots(new(-4.6f, 4.7f, side * 4.4f), new(4.6f, 4.7f, side * 4.4f));
            // The box hands back its top at 4.8, and stepping down 2 puts the lantern at 2.8 on
            // the post.
            Array.ForEach([-4.4f, 4.4f], z =>
                stage.At(side * 4.6f, 0, z).Box(0.16f, 4.8f, 0.16f, Walnut).Up(-2).Turn(side * 90).WallLantern());
        }

        stage.At(0, 0, -8.5f).Arcade(1, 3.8f, 2.6f, 0xFFA8583F, Limestone);
        stage.At(0, 2.8f, 0).Light(Flame, 0.75f, 7.5f);
        stage.At(0, 3.4f, -10.2f).Light(Flame, 1.8f, 6);
        stage.At(0, 0, -17).Crowd(3, 6, 3);
        stage.At(0, 0, 11).Box(8, 2.9f, 0.5f, Smithy.Brick).Box(8, 0.15f, 0.8f, Walnut);
        stage.At(-7, 0, 26).Chimney(1.3f, 13);
        stage.At(6, 0, 22).Chimney(1, 9.5f);
    }

    private static void Forge(Stage stage)
    {
        stage.At(0.35f, 0, 8).Furnace();
        stage.At(-2.5f, 0, 8.8f).PotRack(2);
        stage.At(3.1f, 0, 8.6f).PotRack(2);
        stage.At(-0.3f, 0, 4.7f).Anvil();
        // The smith stands 0.68 from the anvil because the hammer's head, with the swing at 0, is
        // 61 to 70 centimetres ahead of him before any lean. The square root keeps the hammer high
        // for longer and then drops it fast: phase 0 gives 1, phase 0.25 still gives 0.84, and
        // phase 0.5 gives 0, so there is one blow every 0.8 seconds.
        stage.At(-0.98f, 0, 4.7f).Repeat(new(Linen, Headwear.Hair, Madder) { Beard = true, Apron = Walnut, Looks = 5 },
            phase => Stance.Hammering(MathF.Sqrt(Math.Abs(float.CosPi(phase)))), 0.8f);
        // The copy changes what is held and leaves the shared stance alone. The rod passes within
        // about a unit of the near hand at (33, 111), so the figure seems to grip it.
        stage.At(1.7f, 0, 6.4f).Stand(new(Verdigris, Headwear.Kerchief, Madder) { Apron = Oak }, Stance.Working with
        {
            Holds = pen => pen.Stroke("M14 104 L82 132", 2.4f, Palette.Ink),
        }, facingLeft: true);
        stage.Toward(14, 3.5f).Turn(25).Box(0.6f, 0.55f, 0.5f, Smithy.Brick).Exhibit(8, 0.5f);
        stage.Toward(-14, 2.9f).Scale(1.5f).Vessel(0);
        stage.Toward(0, 2.75f).Scale(0.95f).Vessel(1);
        stage.Toward(12, 2.55f).Vessel(2);
    }

    private void Benches(Stage stage)
    {
        (int, int, float)[] benches = [(7, -30, 0.5f), (5, 44, 0.5f), (9, 104, 0.5f), (29, 226, 0.8f), (30, 256, 0.5f), (48, 300, 0.7f)];
        foreach (var (item, yaw, size) in benches)
        {
            // The item's number also chooses the cloth: 30 and 48 pass null, while 7, 5, 9 and 29
            // get teal. What follows is placed from the table's top, with the exhibit in the
            // middle, the lantern to one side and the vessel to the other.
            var bench = stage.Toward(yaw, 3.5f).Table(1.35f, 0.7f, item % 2 == 0 ? null : Palette.Teal);
            bench.Exhibit(item, size);
            bench.Move(-0.52f, 0, 0.1f).Scale(0.75f).Lantern(1.3f, 3.6f);
            bench.Move(0.5f, 0, 0.1f).Scale(0.65f).Vessel(item);
        }

        stage.Toward(74, 4.5f).Gossips(6, Townsfolk.Eavesdropped(Id));
        stage.Toward(134, 3.5f).PuzzleOrb(10);
        stage.Toward(160, 3.5f).Crate(0.55f).Exhibit(47, 0.75f);
        stage.Toward(195, 4.5f).PasserBy(31, Townsfolk.Pickpocketed(Id));
        stage.Toward(110, 4.5f).Stand(new(Saffron, Headwear.Cap, Madder) { Apron = Walnut }, Stance.Working, facingLeft: true);
        stage.Toward(238, 4.6f).Stand(new(Madder, Headwear.Kerchief, Linen) { Gown = true, Apron = Linen },
            Stance.Reading, facingLeft: true);
        stage.Toward(283, 5.2f).Anvil();
        // The same 0.68 from the anvil as the smith by the furnace, but caught in mid-swing at
        // 0.8.
        stage.Toward(283, 5.2f).Move(-0.68f, 0, 0).Stand(new(Moss, Headwear.Cap, Linen) { Apron = Walnut }, Stance.Hammering(0.8f));
        stage.Toward(148, 5.6f).Barrel().Cat(0xFF484058);
        foreach (var yaw in new[] { 52, 92, 124, 216, 262, 308 })
            stage.Toward(yaw, 7.2f).PotRack(2.3f);
        foreach (var yaw in new[] { 60, 170, 210 })
            stage.Toward(yaw, 5.5f).Brazier();
        // Nearer than the benches at 3.5, so the bearings keep to the gaps: each is at least 10
        // degrees from the benches, the crate's exhibit and the two items that people hide. A new
        // bench needs this list checked too.
        foreach (var (i, place) in stage.Ring(2.8f, 33, 62, 88, 118, 150, 181, 210, 241, 277, 312))
            place.Stock(i);
    }
}
