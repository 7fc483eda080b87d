/*
 * Describes a style of house and paints its front. Buildings.House picks a wall colour, calls Draw
 * once per house and uses RoofTiles for the roof. Draw works from back to front: wall, stains and
 * corner stones first, then bay by bay a door or window below and windows above, with the gable
 * window last. Later strokes cover earlier ones, so the order matters, and choices such as lit
 * windows come from the dice passed in.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>A way of building: the paints, the roof, and whether the walls are timber-framed or the ground floor arcaded.</summary>
internal sealed record Facade(SKColor[] Walls, SKColor[] Shutters, SKColor Roof)
{
    public const float Storey = 2.9f;

    public bool Timbered { get; init; }
    public bool Arcaded { get; init; }
    public bool Gabled { get; init; }
    /// <summary>
    /// Painted from Roof when the record is constructed. A copy made using "with" carries the same
    /// tiles over, so another roof colour needs a newly constructed Facade.
    /// </summary>
    public Painting RoofTiles { get; } = Patterns.Courses(Roof, 0.25f, 0.35f, 0.08f, 0.03f);

    public void Draw(Pen pen, Dice dice, float width, int storeys, SKColor wall)
    {
        // A front has at least two bays: width 5 gives 2, width 7 gives 4. One shutter colour is
        // picked for the whole front and also paints its closed doors.
        var (height, bays, shutter) = (storeys * Storey, Math.Max(2, (int)(width / 1.75f)), dice.Pick(Shutters));
        pen.Block(0, 0, width, height, new Brush(wall.Paler(0.08f), wall.Darker(0.14f)));
        // The gable's 0.55 widths must agree with the rise in Buildings.House, or the wall and the
        // roof part company.
        if (Gabled)
            pen.Spike(0, height - 0.02f, width, width * 0.55f, wall.Paler(0.08f));
        for (var i = 0; i < width * storeys * 2.5f; i++)
            pen.Block(dice.Around(width / 2), dice.Between(0, height - 0.2f), dice.Between(0.25f, 0.5f),
                0.14f, wall.Darker(0.5f).Fade(0.16f), 0.03f);
        pen.Block(0, 0, width, 0.55f, wall.Darker(0.35f));
        // Corner stones are centred on the wall's edge, so half of each shows. They alternate by
        // course: y 0.55 gives course 1 and a 0.5 stone, y 0.95 gives course 2 and a 0.8 one.
        for (var y = 0.55f; y < height - 0.4f && !Timbered; y += 0.4f)
            Array.ForEach([-1, 1], side =>
                pen.Block(side * width / 2, y, (int)(y / 0.4f) % 2 == 0 ? 0.8f : 0.5f, 0.37f, wall.Paler(0.3f)));

        foreach (var (bay, x) in Spread(width - 0.4f, bays).Index())
        {
            // Without an arcade the door takes bay bays / 2, so the second of two or three bays
            // and the third of four.
            if (Arcaded || bay == bays / 2)
                Doorway(pen, dice, x, shutter);
            else
                Window(pen, dice, x, 1, shutter);
            for (var storey = 1; storey < storeys; storey++)
            {
                // Framing goes under the window, which then covers part of the timber. Half a bay
                // on each side makes neighbouring frames meet at their posts.
                if (Timbered)
                    Framing(pen, x, storey * Storey, (width - 0.4f) / bays / 2);
                Window(pen, dice, x, storey * Storey + 0.85f, shutter);
            }
        }

        if (Gabled)
            pen.Within(0, height + 0.45f, 0.8f, 0, () => Window(pen, dice, 0, 0, shutter));
    }

    private static void Framing(Pen pen, float x, float y, float half) => pen.Stroke(
        $"M{x - half} {y} v{Storey - 0.1f} M{x + half} {y} v{Storey - 0.1f} M{x - half} {y} l{half * 2} .7 h{-half * 2} l{half * 2} -.7",
        0.12f, Walnut);

    private static void Window(Pen pen, Dice dice, float x, float y, SKColor shutter) => pen.Within(x, y, 1, 0, () =>
    {
        var lit = dice.Chance(0.58f);
        // The glow comes before the stone and the pane, so only its fringe is left around the
        // frame.
        if (lit)
            pen.Glaze(() => pen.Oval(0, 0.6f, 1.1f, 1.4f, Brush.Mist(0xA0FFC070)));
        pen.Arch(0, -0.04f, 0.86f, 1.5f, Limestone);
        pen.Arch(0, 0, 0.68f, 1.35f, lit ? Lamplight : new Brush(0xFF242848, 0xFF46507C));
        if (lit && dice.Chance(0.5f))
            pen.Fill("M-.34 .95 L-.1 1.25 Q-.1 .6 -.34 .3 Z M.34 .95 L.1 1.25 Q.1 .6 .34 .3 Z", Brush.Lit(0xFFD0663A, 0xFFE88C48));
        pen.Stroke("M0 0 V1.33 M-.33 .45 H.33 M-.33 .88 H.33", 0.04f, Walnut);
        foreach (var side in Spread(2.24f, dice.Chance(0.7f) ? 2 : 0))
        {
            pen.Block(side, 0, 0.3f, 1.1f, shutter, 0.02f);
            foreach (var slat in Spread(1, 6))
                pen.Block(side, 0.53f + slat, 0.2f, 0.04f, shutter.Darker(0.35f));
        }

        pen.Block(0, -0.2f, 0.95f, 0.1f, 0x501E1430);
        pen.Block(0, -0.11f, 1.05f, 0.1f, Limestone.Paler(0.3f));
        // Starting at 30 skips the flower box altogether; otherwise 20 leaves go down first and 10
        // smaller blossoms on top.
        for (var i = dice.Chance(0.3f) ? 0 : 30; i < 30; i++)
            pen.Disc(dice.Around(0.45f), dice.Between(-0.2f, 0.14f), i < 20 ? 0.09f : 0.045f, i < 20 ? dice.Vary(Moss, 0.3f) : 0xFFF0607A);
    });

    private static void Doorway(Pen pen, Dice dice, float x, SKColor door) => pen.Within(x, 0, 1, 0, () =>
    {
        pen.Arch(0, 0, 1.62f, 2.65f, Limestone);
        // About a third of doorways are shut and end here; the rest go on to show a lit shop.
        if (dice.Chance(0.35f))
        {
            pen.Arch(0, 0, 1.3f, 2.45f, door.Darker(0.25f));
            pen.Stroke("M0 0 V2.4 M-.32 0 V2.2 M.32 0 V2.2 M-.62 .5 H.62 M-.62 1.6 H.62", 0.03f, door.Darker(0.6f));
            pen.Disc(0.15f, 1.05f, 0.06f, Saffron, 0.025f);
            return;
        }

        pen.Arch(0, 0, 1.3f, 2.45f, Brush.Lit(0xFFFFCB78, 0xFFC8642F));
        var wares = Brush.Lit(0xFF94482C, 0xFF7A3828);
        // Two shelves result, at 0.75 and 1.3, as the next would be at 1.85. Each of the five jar
        // places is filled three times in four.
        for (var shelf = 0.75f; shelf < 1.5f; shelf += 0.55f)
        {
            pen.Block(0, shelf, 1.3f, 0.05f, wares);
            foreach (var jar in Spread(1.2f, 5).Where(_ => dice.Chance(0.75f)))
                pen.Within(jar, shelf + 0.04f, dice.Between(0.2f, 0.36f), 0, () =>
                    pen.Fill("M-.15 0 Q-.55 .6 -.1 .8 L-.2 1 H.2 L.1 .8 Q.55 .6 .15 0 Z", wares));
        }

        pen.Disc(0, 2, 0.09f, Brush.Lit(0xFFFFF6D8, 0xFFFFF6D8));
    });
}
