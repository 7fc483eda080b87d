/*
 * Paints the large surfaces of an interior in picture coordinates, 1080 wide, and the furnishings
 * that hang or stand in it. Floor, Portal and Boards fill the picture's full width, while Drape
 * and Chandelier draw round the origin and are placed by the caller. Scenes are layered from the
 * back: an Outlook or a floor first, the nearer pieces over it. Depth is suggested by scaling and
 * shading alone.
 */
namespace Alidade.Art.Scenery;

/// <summary>The fabric of interiors, seen square on.</summary>
internal static class Room
{
    /// <summary>Chequered tiles that run to a vanishing point above the middle of the picture.</summary>
    public static void Floor(SKCanvas c, float top, float bottom, SKColor light, SKColor dark)
    {
        const float EyeHeight = 420;
        c.Box(0, top, 1080, bottom - top, dark);
        // Far is the scale at a row's back edge, and y = top + (far - 1) * 420 puts the vanishing
        // point 420 above top. Rows lie at top, then 46 and 98 below it. The last row may run past
        // bottom.
        for (var (row, far) = (0, 1f); top + (far - 1) * EyeHeight < bottom; row++, far *= 1.11f)
        {
            // The front edge is worked out with the next row's scale, so rows meet without gaps.
            var (near, back, front) = (far * 1.11f, top + (far - 1) * EyeHeight, top + (far * 1.11f - 1) * EyeHeight);
            // Only the light tiles are drawn, over the dark ground. Odd rows start 100 further
            // right, which makes the chequer.
            for (var x = -600f + row % 2 * 100; x < 600; x += 200)
                c.Poly(light, 540 + x * far, back, 540 + (x + 100) * far, back, 540 + (x + 100) * near, front, 540 + x * near, front);
        }

        c.Box(0, top, 1080, 90, Wash.Down(Palette.Night.Fade(0.6f), Palette.Night.Fade(0)));
    }

    /// <summary>A near arch on two columns, through which a hall is seen.</summary>
    public static void Portal(SKCanvas c, SKColor stone, float floor)
    {
        const string Curve = "M40 640C40 330 260 170 540 130C820 170 1040 330 1040 640";
        // Closing the curve round the picture's edge fills what lies outside the arch, so the hall
        // stays visible within. The curve itself must stay open, because it is stroked on its own
        // next.
        c.Shape(Curve + "H1080V0H0V640Z", Wash.Down(Palette.Night, stone.Shaded(0.7f)));
        c.Stroke(Curve, Wash.Down(stone.Shaded(0.75f), stone.Shaded(0.4f)), 44);
        // Joints between the arch stones, square to the curve. They reach 21 to both sides, just
        // inside the band's half width of 22.
        foreach (var (at, heading) in PathData.Along(Curve, 62))
            c.Line(at.X - heading.Y * 21, at.Y + heading.X * 21, at.X + heading.Y * 21, at.Y - heading.X * 21, stone.Shaded(0.85f), 2.5f);
        // The columns start at y = 630, above the arch's ends at 640, and hide them.
        c.Column(34, floor, 78, floor - 630, stone.Shaded(0.45f));
        c.Column(1046, floor, 78, floor - 630, stone.Shaded(0.45f));
    }

    /// <summary>An arched window with a view, given the middle of its sill.</summary>
    public static void Outlook(SKCanvas c, float x, float sill, float width, float height, SKColor stone, Action<SKCanvas> view)
    {
        var opening = Marks.ArchAt(x, sill, width, height);
        // The view is clipped but not moved, so it draws in the picture's coordinates. The frame
        // follows and covers the clipped edge.
        using (c.Within(opening))
            view(c);
        // The broad dark stroke shows 7 beyond the light one on both sides: for a width of 200
        // they are 24 and 10.
        c.Stroke(opening, stone.Shaded(0.4f), width * 0.05f + 14);
        c.Stroke(opening, Wash.Down(stone.Shaded(0.1f), stone.Lit(0.25f)), width * 0.05f);
        c.Box(x - width * 0.57f, sill, width * 1.14f, 22, Wash.Down(stone.Lit(0.4f), stone.Shaded(0.4f)), 4);
    }

    public static void Sunbeam(SKCanvas c, float x, float y, float width, float drift, float length)
    {
        // Four nested beams, at shares 1, 0.8, 0.6 and 0.4, add up to a bright core with soft
        // edges. Each is three times as wide at the foot, which is moved sideways by drift.
        for (var share = 1f; share > 0.3f; share -= 0.2f)
        {
            var half = width * share / 2;
            c.Poly(Wash.Down(0x14FFD98A, 0x00FFD98A), x - half, y, x + half, y, x + drift + half * 3, y + length, x + drift - half * 3,
                y + length);
        }
    }

    /// <summary>A curtain that hangs from the origin and is tied back to the left.</summary>
    public static void Drape(SKCanvas c, float width, float height, SKColor cloth)
    {
        var tie = height * 0.62f;
        // Eight folds from the full width down to an eighth, each painted over the left part of
        // the one before, so the order must stay from wide to narrow.
        for (var fold = 1f; fold > 0.05f; fold -= 0.125f)
        {
            // The tie gathers a fold to 0.3 of its width; below it the cloth widens again to 1.7
            // times that waist.
            var (top, waist) = (width * fold, width * fold * 0.3f);
            var edge = $"M{top} 0C{top} {tie * 0.55f} {top * 0.7f} {tie * 0.85f} {waist} {tie}" +
                $"Q{waist * 1.6f} {tie * 1.25f} {waist * 1.7f} {height}";
            c.Shape(edge + "H0V0Z",
                Wash.Across(cloth.Shaded(0.7f), cloth.Shaded(0.45f), cloth.Shaded(0.55f - fold * 0.4f), cloth.Lit(fold * 0.12f)));
            // The edge is left open so that the stroke skips the top and the wall side. Comparing
            // with 1 is exact here, since fold starts at 1 and falls by a power of two.
            c.Stroke(edge, fold == 1 ? Palette.Brass : cloth.Shaded(0.75f).Fade(0.6f), 5);
        }

        c.Stroke($"M0 {tie - 18}Q{width * 0.16f} {tie + 18} {width * 0.31f} {tie}v60", Wash.Gilt, 8);
        // Starts 4 above the end of the cord, so the tassel covers it.
        c.Put(width * 0.31f, tie + 56, 1, c => c.Shape("M0 0Q14 4 8 16L15 54H-15L-8 16Q-14 4 0 0Z", Wash.Gilt));
    }

    public static void Chandelier(SKCanvas c)
    {
        c.Stroke("M0 -900V-130M-104 0L0 -130L104 0", Fittings.Iron, 3.5f);
        c.Oval(0, 0, 110, 18, Wash.Gilt, 8);
        for (var i = 0; i < 7; i++)
        {
            // Spaces seven candles round the flattened hoop, 110 by 18. The offset of 0.2 turns
            // the ring a little, so that no candle stands exactly at its right end.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 7 + 0.2f);
            c.Box(cos * 110 - 4, sin * 18 - 32, 8, 32, Palette.Parchment, 2);
            c.Put(cos * 110, sin * 18 - 32, 0.5f, c => Fittings.Flame(c));
        }
    }

    /// <summary>A panelled counter, given the middle of the front edge of its top.</summary>
    public static void Counter(SKCanvas c, float x, float top, float width, float height, SKColor wood)
    {
        var left = x - width / 2;
        c.Oval(x, top + height, width * 0.58f, 22, Palette.Night.Fade(0.45f));
        c.Box(left + 12, top, width - 24, height, Wash.Down(wood.Shaded(0.5f), wood.Shaded(0.2f), wood.Shaded(0.55f)));
        // One panel for each full 140 of width, and none below that. A width of 600 gives 4 panels
        // with a step of 139, set in 32 from both sides.
        var panels = (int)(width / 140);
        var step = (width - 44) / panels;
        for (var i = 0; i < panels; i++)
        {
            c.Box(left + 32 + i * step, top + 40, step - 20, height - 62, Wash.Slant(wood.Shaded(0.7f), wood.Shaded(0.35f)), 6);
            // The centre of the panel: its sides are inset 10 within the step, and 9 makes up for
            // the deeper margin at the top, 40 against 22.
            c.Put(left + 22 + (i + 0.5f) * step, top + height / 2 + 9, 1,
                c => c.Shape("M0 -16L11 0L0 16L-11 0Z", Palette.Brass.Shaded(0.25f)));
        }

        c.Poly(Wash.Down(wood, wood.Lit(0.3f)), left + 34, top - 44, left + width - 34, top - 44, left + width, top, left, top);
        c.Box(left, top, width, 18, Wash.Down(wood.Lit(0.1f), wood.Shaded(0.4f)), 3);
    }

    /// <summary>A table top that fills the picture.</summary>
    public static void Boards(SKCanvas c, float top, float bottom, SKColor wood)
    {
        // A fixed seed keeps the grain the same at each drawing.
        var dice = new Dice(3);
        for (var y = top; y < bottom; y += 96)
        {
            // Planks are 97 high at a spacing of 96, so they overlap by 1 and leave no seam. The
            // last may run past bottom.
            c.Box(0, y, 1080, 97, Wash.Down(wood.Shaded(dice.Between(0.05f, 0.2f)), wood.Shaded(0.3f)));
            c.Line(0, y, 1080, y, wood.Shaded(0.7f), 2.5f);
            for (var i = 0; i < 12; i++)
                c.Stroke($"M{dice.Between(-200, 1000)} {y + dice.Between(10, 86)}q90 {dice.Between(-8, 8)} 180 0t200 0",
                    wood.Shaded(0.6f).Fade(0.3f), 1.4f);
        }
    }
}
