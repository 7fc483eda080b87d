/*
 * Draws one house, or now and then a tower, from the ground up: glow, shadow, two visible walls,
 * gable, roof slopes, ridge and chimney. Settlement supplies the half sides and a seed, and every
 * variation is drawn from that seed's dice in a fixed order, so an added roll changes all later
 * choices. Face is the shared polygon helper, which Plots also uses to black out claimed ground.
 */
namespace Alidade.Art.Scenery;

/// <summary>A house seen from above and from the south, turned to face its street.</summary>
internal static class Dwelling
{
    private static readonly SKColor[] Plasters = [0xFF9A7480, 0xFFA88074, 0xFF84708C, 0xFFB08C7C, 0xFF76688A];
    private static readonly SKColor[] Tiles =
        [0xFF9A4C40, 0xFFA85A44, 0xFF844448, 0xFF8E5050, 0xFF9A4C40, 0xFF4A5478, 0xFF6E4458, 0xFF3A6670];

    public static void Face(this SKCanvas c, Wash wash, params Vector2[] corners) =>
        c.Poly(wash, [.. corners.SelectMany(corner => new[] { corner.X, corner.Y })]);

    /// <param name="along">Half of its length, under the ridge.</param>
    /// <param name="across">Half of its depth.</param>
    public static void Draw(SKCanvas c, Vector2 at, Vector2 along, Vector2 across, int seed)
    {
        var dice = new Dice(seed);
        // Swapping the half sides turns the ridge across the street. Afterwards both are flipped
        // to point down the picture, so their sum leads to the nearest corner.
        if (dice.Chance(0.3f))
            (along, across) = (across, along);
        (along, across) = (along.Y < 0 ? -along : along, across.Y < 0 ? -across : across);
        var tower = dice.Chance(0.035f);
        // A tower's half sides of 13 stay within the plot claimed for a house, which is at least
        // 18 by 16.
        if (tower)
            (along, across) = (Vector2.Normalize(along) * 13, Vector2.Normalize(across) * 13);

        var (plaster, tile) = (dice.Pick(Plasters), dice.Pick(Tiles));
        var (up, pitch) = (new Vector2(0, tower ? -76 : dice.Pick(-22, -24, -35, -36)), new Vector2(0, tower ? -34 : -14));
        // Both visible walls start from this corner. A tower has no ridge length, so its roof
        // slopes meet in a point.
        var (corner, ridge) = (at + along + across, tower ? default : along * 1.08f);
        c.Halo(at.X, at.Y + 20, 48, 0xFFFF9A50, dice.Between(0, 0.2f));
        c.Face(Palette.Night.Fade(0.3f), at - along + across, corner, corner + new Vector2(15, 6), at + along - across + new Vector2(15, 6),
            at);
        Side(c, corner, -along * 2, up, Tone(plaster, across), dice);
        Side(c, corner, -across * 2, up, Tone(plaster, along), dice);
        // The gable's base sits one unit below the wall's top, so no gap shows between them.
        c.Face(Tone(tower ? tile : plaster, along), corner + up + Vector2.UnitY, corner - across * 2 + up + Vector2.UnitY,
            at + ridge + up + pitch);

        var top = at + up + pitch;
        // The far slope comes first, since the near one must cover it.
        foreach (var eave in new[] { across * -1.14f, across * 1.14f })
        {
            var (from, to) = (at + up + eave - along * 1.08f, at + up + eave + along * 1.08f);
            // Flipping Y makes the slope towards the viewer catch light, although a wall facing
            // the same way lies in shade.
            var slope = Tone(tile.Lit(0.08f), eave * new Vector2(1, -1));
            c.Face(Wash.Down(slope.Lit(0.07f), slope), top - ridge, top + ridge, to, from);
            for (var rib = 0.1f; rib < 1; rib += 0.16f)
            {
                var (high, low) = (Vector2.Lerp(top - ridge, top + ridge, rib), Vector2.Lerp(from, to, rib));
                c.Line(high.X, high.Y, low.X, low.Y, Palette.Night.Fade(0.14f), 1);
            }
        }

        c.Line(top.X - ridge.X, top.Y - ridge.Y, top.X + ridge.X, top.Y + ridge.Y, tile.Lit(0.5f), 1.5f);
        if (!tower && dice.Chance(0.5f))
            c.Box(top.X + along.X * 0.5f, top.Y + along.Y * 0.5f - 7, 5, 11, Wash.Round(plaster));
    }

    // The last of the sun comes from the west.
    private static SKColor Tone(SKColor colour, Vector2 facing)
    {
        // A wall facing west (-1, 0) gets light 0.8 and is lit by 0.16 before shading; one facing
        // east gets -0.8 and is shaded by 0.62.
        var normal = Vector2.Normalize(facing);
        var light = -normal.X * 0.8f - normal.Y * 0.45f;
        return light > 0 ? colour.Lit(light * 0.2f).Shaded(0.26f) : colour.Shaded(0.26f - light * 0.45f);
    }

    private static void Side(SKCanvas c, Vector2 from, Vector2 run, Vector2 up, SKColor colour, Dice dice)
    {
        c.Face(Wash.Down(colour.Shaded(0.12f), colour.Lit(0.1f)), from, from + run, from + run + up, from + up);
        // A wall seen nearly edge-on, under 12 wide, gets no columns, so the division below is not
        // reached.
        var columns = (int)(MathF.Abs(run.X) / 12);
        // Walls 22 or 24 high get one row of windows, 35 or 36 get two, and a tower's 76 gets
        // five.
        for (var sill = -5; sill > up.Y + 11; sill -= 13)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = from + run * (column + 0.5f) / columns;
                c.Arch(at.X, at.Y + sill, 4.4f, 8, dice.Chance(0.5f) ? Palette.Glow : colour.Shaded(0.5f));
            }
        }
    }
}
