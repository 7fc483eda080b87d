/*
 * Builds façades from extension methods on the canvas, which take a position, a size and a stone
 * colour and derive lighter and darker tones from it. Light comes from the left, so shades deepen
 * to the right. Larger parts call smaller ones: Tower uses Wall, Battlements uses Cornice, Windows
 * uses Window and Door uses Leaf. Callers must work from back to front, since each part paints
 * over what is there.
 */
namespace Alidade.Art.Scenery;

/// <summary>The parts of a fine building, each given by the middle of its foot.</summary>
internal static class Masonry
{
    public static readonly Wash Pane = Wash.Down(0xFFFFECB4, 0xFFF5A850);

    public static void Wall(this SKCanvas c, float x, float foot, float width, float height, SKColor stone, float course = 9)
    {
        var (left, top) = (x - width / 2, foot - height);
        c.Box(left, top, width, height, Wash.Slant(stone.Lit(0.14f), stone.Shaded(0.24f), stone.Shaded(0.55f)));
        // The seed comes from the wall's size and x, so a wall keeps its pattern of blocks from
        // one drawing to the next.
        var dice = new Dice((int)(width * 7 + height + x));
        // Picks out about one block for each 7 squares of a course. A wall of 200 by 100 with
        // course 9 gives 20000 / 567, so 36 blocks.
        for (var i = 0; i < width * height / (course * course * 7); i++)
        {
            // Rounding down to whole courses lines the blocks up in rows, and the upper bound
            // keeps the lowest one above the foot.
            var y = top + MathF.Floor(dice.Between(0, height / course - 1)) * course;
            var tone = dice.Chance(0.5f) ? stone.Lit(0.5f) : stone.Shaded(0.7f);
            c.Box(dice.Between(left, left + width - course * 2.2f), y, course * 2.2f, course * 0.88f, tone.Fade(0.13f), course * 0.1f);
        }
    }

    public static void Tower(this SKCanvas c, float x, float foot, float width, float height, SKColor stone)
    {
        c.Wall(x, foot, width, height, stone);
        // A warm tint on the left and a dark one on the right make the flat wall look round.
        c.Box(x - width / 2, foot - height, width, height, Wash.Across(0x30FFD2A0, 0x10FFD2A0, 0x1015152F, 0x9015152F));
    }

    /// <summary>
    /// Here y is the underside of the ledge: the shadow and the dentils hang below it, and the
    /// ledge rises 5 above and juts out 4 at both ends. It is drawn last to cover their top edges.
    /// </summary>
    public static void Cornice(this SKCanvas c, float x, float y, float width, SKColor stone)
    {
        c.Box(x - width / 2, y, width, 12, Wash.Down(0x7015152F, 0x0015152F));
        for (var dentil = 2f; dentil < width - 3; dentil += 8)
            c.Box(x - width / 2 + dentil, y, 3.5f, 3.5f, stone.Lit(0.1f));
        c.Box(x - width / 2 - 4, y - 5, width + 8, 5.5f, Wash.Across(stone.Lit(0.5f), stone.Shaded(0.1f)), 1);
    }

    public static void Battlements(this SKCanvas c, float x, float y, float width, SKColor stone)
    {
        // Width must be at least 16, to give the two merlons that the spacing divides between. A
        // width of 80 gives 6 merlons 15.4 apart, which reach 3 beyond the wall on both sides.
        var merlons = (int)(width / 16) + 1;
        for (var i = 0; i < merlons; i++)
            c.Box(x - width / 2 - 3 + i * (width - 3) / (merlons - 1), y - 15, 9, 12, stone.Lit(0.25f).Shaded(0.4f * i / merlons));
        // Follows the merlons so that the ledge hides their feet.
        c.Cornice(x, y, width, stone);
    }

    public static void Window(this SKCanvas c, float x, float sill, float width, float height, SKColor stone, bool lit = true)
    {
        // A larger arch behind the pane shows round it as the frame.
        c.Arch(x, sill, width * 1.3f, height + width * 0.18f, stone.Lit(0.28f));
        c.Arch(x, sill, width, height, lit ? Pane : Wash.Down(0xFF1C2444, 0xFF34406A));
        var transom = sill - height + width * 0.62f;
        c.Stroke($"M{x} {sill}V{sill - height + 1}M{x - width / 2} {transom}h{width}", stone.Shaded(0.65f), width * 0.06f);
        c.Box(x - width * 0.75f, sill, width * 1.5f, width * 0.14f, stone.Lit(0.4f));
        // The glow goes on last and spreads over frame and wall, so neighbouring masonry should be
        // drawn before the window.
        if (lit)
            c.Lamplight(x, sill - height / 2, height * 1.1f, 0.3f);
    }

    public static void Windows(this SKCanvas c, float sill, float width, float height, SKColor stone, params float[] mirroredAt)
    {
        // Each x is also used as -x, and Distinct keeps an x of 0 from being drawn twice. Whether
        // a window is dark follows from its place, not from chance: with sill -84, x = 10 gives
        // 14, a multiple of 7, and stays dark, while x = -10 gives 74 and is lit.
        foreach (var x in mirroredAt.SelectMany(x => new[] { x, -x }).Distinct())
            c.Window(x, sill, width, height, stone, lit: (int)MathF.Abs(x * 3 + sill + 40) % 7 != 0);
    }

    public static void Roof(this SKCanvas c, float x, float eaves, float width, float height, SKColor tile, float ridge = 0.7f)
    {
        // Ridge is the share of the width left at the top, so 0.7 on a roof 100 wide gives a ridge
        // of 70. The ribs use the same factor and so run parallel to the sloping ends there.
        var half = width / 2;
        var outline = $"M{x - half} {eaves}L{x - half * ridge} {eaves - height}H{x + half * ridge}L{x + half} {eaves}Z";
        c.Shape(outline, Wash.Slant(tile.Lit(0.25f), tile, tile.Shaded(0.5f)));
        for (var rib = -half; rib < half; rib += 7)
            c.Line(x + rib, eaves, x + rib * ridge, eaves - height, tile.Shaded(0.6f).Fade(0.35f), 1);
        c.Line(x - half * ridge, eaves - height, x + half * ridge, eaves - height, tile.Lit(0.4f), 2);
    }

    public static void Dome(this SKCanvas c, float x, float foot, float radius, SKColor metal)
    {
        // The dome is drawn for a radius of 50 and scaled. The tip of its finial is 94 up at that
        // size, so a radius of 25 needs 47 of height.
        using var _ = c.At(x, foot, radius / 50);
        c.Shape("M-50 0C-56 -42 -18 -56 0 -70C18 -56 56 -42 50 0Z", Wash.Round(metal));
        c.Stroke("M-34 0Q-38 -42 0 -69Q38 -42 34 0M-12 0Q-14 -42 0 -69Q14 -42 12 0", metal.Lit(0.6f).Fade(0.45f), 1.1f);
        c.Shape("M-2.5 -67L0 -94L2.5 -67Z", Palette.Brass);
        c.Disc(0, -75, 4, Wash.Gilt);
    }

    /// <summary>
    /// The control points lie only a seventh of the width from the axis, which draws the sides
    /// inwards.
    /// </summary>
    public static void Spire(this SKCanvas c, float x, float foot, float width, float height, SKColor tile) =>
        c.Shape($"M{x - width / 2} {foot}Q{x - width / 7} {foot - height * 0.4f} {x} {foot - height}" +
            $"Q{x + width / 7} {foot - height * 0.4f} {x + width / 2} {foot}Z", Wash.Round(tile));

    public static void Column(this SKCanvas c, float x, float foot, float width, float height, SKColor stone)
    {
        c.Box(x - width / 2, foot - height, width, height, Wash.Round(stone));
        // Capital, the narrower ring beneath it, and base, each with its top edge and its width as
        // a multiple of the shaft. They fit inside the given height but stand out sideways.
        foreach (var (y, spread) in new[] { (foot - height, 1.5f), (foot - height + width * 0.3f, 1.22f), (foot - width * 0.3f, 1.4f) })
            c.Box(x - width * spread / 2, y, width * spread, width * 0.3f, Wash.Round(stone.Lit(0.12f)), width * 0.08f);
    }

    public static void Balustrade(this SKCanvas c, float left, float right, float foot, float height, SKColor stone)
    {
        // Balusters follow at 0.42 of the height, so height must be above 0 for the loop to
        // advance. At height 50 they stand 10, 31, 52 and so on from the left.
        for (var x = left + height * 0.2f; x < right; x += height * 0.42f)
            c.Put(x, foot, height / 100,
                c => c.Shape("M-10 0V-8H-5C-22 -34 -4 -50 -4 -80H-9V-90H9V-80H4C4 -50 22 -34 5 -8H10V0Z", Wash.Round(stone)));
        c.Box(left, foot - height, right - left, height * 0.14f, Wash.Down(stone.Lit(0.4f), stone.Shaded(0.2f)));
    }

    /// <summary>A double door at the origin, 54 by 86, with its lamps and steps.</summary>
    public static void Door(this SKCanvas c, SKColor stone, SKColor wood, float open)
    {
        c.Arch(0, 0, 76, 100, Wash.Across(stone.Lit(0.45f), stone.Lit(0.1f)));
        c.Arch(0, 0, 63, 92, stone.Shaded(0.45f));
        c.Poly(stone.Lit(0.6f), -5, -102, 5, -102, 3.5f, -89, -3.5f, -89);
        // The clip trims the square leaves to the arch. It must end before the steps, which lie
        // below the threshold and would be cut away.
        using (c.Within(Marks.ArchAt(0, 0, 54, 86)))
        {
            c.Box(-27, -86, 54, 86, Pane);
            c.Arch(0, -8, 36, 62, 0x50FFFBE8);
            c.Arch(0, -13, 22, 44, 0xA0FFFBE8);
            // The hinges are at x = -27 and 27, and the negative scale turns the second leaf to
            // face the first.
            foreach (var side in new[] { 1, -1 })
                c.Put(-27 * side, 0, side, c => Leaf(c, wood, open));
        }

        for (var step = 0; step < 3; step++)
            c.Box(-46 - step * 9, step * 5, 92 + step * 18, 5, Wash.Down(stone.Lit(0.35f), stone.Shaded(0.45f)));
        // At open = 0 this has no width and vanishes; at 1 it spreads from 54 at the threshold to
        // 190 at y = 90. It comes after the steps so that it falls on them.
        c.Shape($"M{-27 * open} 0H{27 * open}L{95 * open} 90H{-95 * open}Z", Wash.Down(0xB0FFD98A, 0x00FFD98A));
        c.Lamplight(0, -36, 150, open * 0.7f);
        foreach (var side in new[] { 1, -1 })
            c.Put(48 * side, -76, 0.42f, Fittings.Lantern);
    }

    /// <summary>
    /// Draws one leaf from its hinge at x = 0. It changes the canvas matrix and does not restore
    /// it, so it must be called through Put.
    /// </summary>
    private static void Leaf(SKCanvas c, SKColor wood, float open)
    {
        // Narrows the leaf as it swings: at open = 1 the factor is cos 1.4, about 0.17, and 26.7
        // becomes about 4.5. The skew then lifts the free edge for perspective.
        c.Scale(MathF.Cos(open * 1.4f), 1);
        c.Skew(0, -open * 0.16f);
        c.Box(0, -86, 26.7f, 86, Wash.Down(wood.Shaded(0.45f + open * 0.2f), wood.Shaded(open * 0.4f)));
        c.Stroke("M6.7 0V-86M13.4 0V-86M20 0V-86", wood.Shaded(0.7f), 0.5f);
        c.Stroke("M0 -14H20M0 -56H20M20 -14l3 -2.5M20 -14l3 2.5M20 -56l3 -2.5M20 -56l3 2.5", Palette.Brass, 1.4f);
        c.Ring(21.5f, -35, 2.8f, Palette.Glow, 0.9f);
    }
}
