/*
 * Builds the set of a workshop at dusk, which WorkshopGenerator pictures all round from a camera
 * at height 1 over the origin. Build lays the floor, rugs, ceiling and beams, then hands a placed
 * Spot to Harbour and to the four wall methods, which furnish the shared Stage. Each wall method
 * works in its own frame: x runs along the wall, y is the height above the floor, and negative z
 * leads into the room. Lamps that the props bring collect in stage.Lamps and are toned down before
 * Build adds two lights of its own, so those steps must keep their order.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>
/// Hollin's workshop above the harbour. The game throws its picture on a box, so the middle of the floor is bare
/// and whatever has height keeps close to the walls.
/// </summary>
internal static class Workshop
{
    /// <summary>
    /// The camera stands at the origin, which is not the centre of the floor: the front wall is 3.6
    /// away and the other three 2.7. Length comes to 6.3 and Middle to 0.45, so whatever spans the
    /// room from front to back is placed at Middle.
    /// </summary>
    private const float HalfWidth = 2.7f, Front = 3.6f, Back = -2.7f, Height = 3.2f, Middle = (Front + Back) / 2, Length = Front - Back;

    private static readonly (float Height, uint Colour)[] SkyBands =
        [(0, 0xFFF0A468), (5, 0xFFD07860), (11, 0xFF845874), (19, 0xFF33496F), (45, 0xFF1C3150), (80, 0xFF0F1B33)];

    public static Stage Build()
    {
        var stage = new Stage(Dusk(), 7);
        // The cast binds tighter than the with expression, so Mirror is set on the Surface and not
        // on what Courses returns.
        var boards = (Surface)Patterns.Courses(0xFF9A6846, 1.5f, 0.17f, 0.004f, 0.007f) with { Mirror = 0.14f };
        // The quarter turn swaps the sides, so Length is given first here, whereas the unturned
        // ceiling below takes HalfWidth * 2 first.
        stage.At(0, 0, Middle).Turn(90).Floor(Length, HalfWidth * 2, boards);
        stage.At(0, 0, 1.75f).Inlay(Joinery.StarRug(1.08f));
        stage.At(0, 0, -1.1f).Turn(90).Inlay(Patterns.Rug(1.2f, 2.6f, 0xFF9C3038, 0xFF2C3C68));
        stage.At(0, Height, Middle).Floor(HalfWidth * 2, Length, Wares.Planks);
        // The offsets lie around nought, hence the added Middle. A beam is 0.2 high and starts 0.2
        // under the ceiling, so it fills 3.0 to 3.2.
        foreach (var z in Spread(Length, 6))
            stage.At(0, Height - 0.2f, Middle + z).Box(HalfWidth * 2, 0.2f, 0.16f, Walnut);

        Harbour(stage.At(0, -3.5f, 0));
        WindowWall(stage.At(0, 0, Front));
        // The turns make negative z point inwards on each wall. As a result positive x leads
        // towards the window on the bench wall but towards the door on the shelf wall, where x =
        // 1.35 is z = 0.45 - 1.35 = -0.9 in the room.
        BenchWall(stage.At(-HalfWidth, 0, Middle).Turn(-90));
        ShelfWall(stage.At(HalfWidth, 0, Middle).Turn(90));
        DoorWall(stage.At(0, 0, Back).Turn(180));

        // The props' flames are made to light a street, and would bleach so small a room.
        for (var i = 0; i < stage.Lamps.Count; i++)
            stage.Lamps[i] = stage.Lamps[i] with { Colour = stage.Lamps[i].Colour * 0.6f, Reach = stage.Lamps[i].Reach * 0.58f };
        // These two come after the loop and so keep their full colour and reach; set before it,
        // they would be dimmed with the props' lamps.
        stage.At(0, 1.6f, 1.7f).Light(Flame.Paler(0.4f), 1.25f, 4.2f);
        stage.At(0, 1.4f, -0.5f).Light(Flame.Paler(0.2f), 1, 5);
        return stage;
    }

    private static Weather Dusk() => new(
        Skies.Paint(SkyBands, (pen, dice) =>
        {
            pen.Oval(3, 1, 22, 9, Brush.Mist(0xFFFFE2A0));
            pen.Stars(dice, 3000, 13);
            pen.Clouds(dice, 26, 7, 15, 0xB0986278, 0xE0FFB080);
            pen.Moon(-5, 17, 1.3f, full: false);
            pen.Hills(4, 3, new Brush(0xFF96647A, 0xFFC07C72), 4, 14);
        }),
        new(0.33f, 0.32f, 0.48f), new(0.44f, 0.38f, 0.5f), new(0.47f, 0.32f, 0.44f), 140)
    { Key = new(0.34f, 0.17f, 0.06f), KeyDirection = Camera.Direction(9, -27) };

    /// <summary>
    /// The sea lies 3.5 below the workshop floor, and all that stands on it has a positive z, so it
    /// is seen on the side of the window wall.
    /// </summary>
    private static void Harbour(Spot sea)
    {
        // Floor is centred on its spot, so a side of 6000 around z = 3008 starts at z = 8, just
        // beyond the front wall at 3.6, and does not run under the room.
        sea.Move(0, 0, 3008).Floor(6000, 6000, Surface.Water(0xFF14304E, 0.13f));
        sea.Rooftops(-40, 0, 300, 15, new(0xFF74506E, 0xFF8E5E72));
        sea.Rooftops(-43, -3, 200, 9, new(0xFF403658, 0xFF4A3C62));
        sea.Rooftops(10, 50, 220, 10, new(0xFF4A3C62, 0xFF5A4468));
        sea.Move(-5, 0, 150).Beacon();
        sea.Move(11, 0, 88).Scale(0.8f).Turn(-20).Ship(Linen);
        sea.Move(-5.2f, 0, 46).Turn(18).Skiff(Verdigris, manned: true);
    }

    private static void WindowWall(Spot wall)
    {
        wall.Panelled(HalfWidth * 2, Height, pen => pen.ArchedWindow(0.42f, 1.7f, 2.35f));
        // A Box hands back the spot on its top, so chained boxes stack. The seat ends at 0.36 +
        // 0.05 = 0.41, and the cat and books are placed from there with y = 0.
        var seat = wall.Move(0, 0, -0.14f).Box(1.8f, 0.36f, 0.28f, Joinery.Drawers(3, 1)).Box(1.94f, 0.05f, 0.36f, Oak);
        seat.Move(0.62f, 0, -0.06f).Scale(0.85f).Cat(0xFFE8A050);
        seat.Move(-0.68f, 0, -0.03f).Scale(0.7f).Books(2).Scale(1.25f).Candle(2.2f);
        foreach (var side in new[] { -1, 1 })
            wall.Move(side * 1.06f, 1.66f, 0).Scale(0.56f).WallLantern();
        wall.Move(-1.5f, 0, -0.42f).Scale(0.78f).Armillary(0.42f);
        wall.Move(1.22f, 0, -0.36f).Scale(0.7f).Potted(Madder, Woad);
        wall.Move(1.95f, 0, -0.4f).Barrel().Exhibit(28, 0.55f);
        wall.Move(-2.25f, 0, -0.4f).Jar(Copper);
        wall.Move(1.95f, 2.05f, -0.03f).Tray(0.34f);
        wall.Move(-2.05f, 2.75f, -0.03f).Banner(0.5f, 1.1f, Woad);
    }

    private static void BenchWall(Spot wall)
    {
        wall.Panelled(Length, Height, pen => pen.ToolRack(1.35f, 2.6f));
        var bench = wall.Move(0, 0, -0.3f).Box(2.8f, 0.7f, 0.52f, Joinery.Drawers(4, 3)).Box(3, 0.08f, 0.6f, Oak);
        foreach (var (item, x, size) in new[] { (62, -1.2f, 0.36f), (63, -0.4f, 0.44f), (11, 0.3f, 0.48f), (23, 1.25f, 0.26f) })
            bench.Move(x, 0, -0.08f).Exhibit(item, size);
        Array.ForEach([-0.82f, 0.85f], x => bench.Move(x, 0, -0.12f).Candle());
        foreach (var x in Spread(2.4f, 4))
            wall.Move(x, 2.05f, -0.03f).Roll(wall.Dice.Around(5)).Card(Scriptorium.Page(wall.Dice, 0.4f, 0.54f));
        wall.Move(2.1f, 0, -0.35f).Scale(0.85f).Crate(0.55f).Books(3);
        wall.Move(2.15f, 3.2f, -0.3f).HangExhibit(26, 0.8f, 1);
        wall.Move(-2.1f, 0, -0.4f).Anvil();
        wall.Move(-2.1f, 2.3f, 0).Scale(0.7f).WallLantern();
    }

    private static void ShelfWall(Spot wall)
    {
        wall.Panelled(Length, Height, _ => { });
        wall.Move(1.35f, 0, -0.34f).Bookcase(2.2f, 5);
        wall.Move(1.6f, 2.46f, -0.4f).Exhibit(38, 0.5f);
        var chest = wall.Move(-1.15f, 0, -0.24f).Box(1.9f, 0.72f, 0.44f, Joinery.Drawers(5, 4)).Box(2, 0.05f, 0.5f, Oak);
        chest.Move(-0.55f, 0, 0).OpenBook(0.5f);
        chest.Move(0.05f, 0, -0.1f).Candle();
        chest.Move(0.55f, 0, -0.05f).Exhibit(29, 0.5f);
        // Spread is asked for as many places as the row has items, so a longer row closes up
        // within the same 1.9 of a plank that is 2 wide.
        foreach (var (y, items) in new (float, int[])[] { (1.45f, [32, 5, 30, 66]), (2.05f, [46, 59, 42, 55]) })
        {
            var shelf = wall.Move(-1.15f, y, -0.12f).Box(2, 0.045f, 0.24f, Oak);
            foreach (var (item, x) in items.Zip(Spread(1.9f, items.Length)))
                shelf.Move(x, 0, -0.1f).Exhibit(item, 0.36f);
        }

        wall.Move(0.05f, 2.4f, 0).Scale(0.7f).WallLantern();
    }

    private static void DoorWall(Spot wall)
    {
        wall.Panelled(HalfWidth * 2, Height, pen => pen.PlankDoor(1.15f, 2.3f));
        wall.Move(-0.95f, 2.2f, 0).Scale(0.7f).WallLantern();
        wall.Move(-1.6f, 0, -0.35f).Sack(Linen);
        wall.Move(-2.15f, 0, -0.45f).Barrel().Scale(0.8f).Vessel(1);
        wall.Move(-1.7f, 3.2f, -0.3f).HangExhibit(53, 0.8f, 0.9f);
        wall.Move(1.7f, 0, -0.45f).Scale(0.85f).Brazier();
        wall.Move(1.05f, 0, -0.3f).Scale(0.8f).Jar(Verdigris);
        wall.Move(1.7f, 2.75f, -0.03f).Banner(0.6f, 1.1f, Madder);
    }
}
