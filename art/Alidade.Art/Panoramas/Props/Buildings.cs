/*
 * Builds the stage's architecture from boxes, lathes, panels and painted cards. Street divides a
 * length into houses, and House wraps one front painted by Facade around a square block, then adds
 * roof, bands, chimney and fittings. Tower and arcade pieces are chained: TowerStage and Column
 * return the spot on their top, so the next piece stands on the last. A house's spot is the middle
 * of its front, with -z pointing outward, hence the negative z of balconies and brackets.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Houses, towers and arcades, each built back from the middle of its front.</summary>
internal static class Buildings
{
    public static void Street(this Spot at, float length, Facade style, int lowest = 2, int highest = 3)
    {
        // Houses come out about 5 wide: a length of 23 gives Round(4.6) = 5 houses of 4.6, less a
        // 0.02 gap. The minimum of one keeps a short length from dividing by zero.
        var count = Math.Max(1, (int)MathF.Round(length / 5));
        foreach (var x in Spread(length, count))
            at.Move(x, 0, at.Dice.Between(0, 0.5f)).House(length / count - 0.02f, at.Dice.Count(lowest, highest), style);
    }

    public static void House(this Spot at, float width, int storeys, Facade style)
    {
        var (wall, height, rise) = (at.Dice.Pick(style.Walls), storeys * Facade.Storey, width * (style.Gabled ? 0.55f : 0.3f));
        // One painting serves all four walls, so the sides match. It exceeds the wall height by
        // the rise to leave room for the gable that Facade.Draw paints.
        var front = new Painting(width, height + rise, Math.Min(at.Density, 130), pen => style.Draw(pen, at.Dice, width, storeys, wall));
        var middle = at.Move(0, 0, width / 2);
        for (var side = 0; side < 4; side++)
        {
            middle.Turn(side * 90).Move(0, 0, -width / 2).Card(front);
            var eaves = width / 2 + 0.35f;
            var top = middle.Turn(side * 90).Up(height);
            // Each side adds one triangle from eave to eave; its third corner works out at (0,
            // rise, 0), the point over the middle where the four meet.
            if (!style.Gabled)
                top.Panel(new(-eaves, 0, -eaves), new(eaves * 2, 0, 0), new(eaves, rise, eaves), style.RoofTiles, triangle: true);
            foreach (var hand in Spread(4, style.Gabled ? 2 : 0))
            {
                // The slope falls 1.1 per unit outward, the pitch of a gable 0.55 widths high over
                // half a width. At width 5 the rise is 2.75 and the eaves reach 2.85, so the tiles
                // end 3.135 below the peak, 0.385 under the wall top.
                Vector3 peak = new(0, rise, -eaves), slope = new(hand * eaves, -eaves * 1.1f, 0);
                top.Panel(peak, new(0, 0, eaves), slope, style.RoofTiles, triangle: true);
                top.Rod(peak, peak + slope, 0.09f, style.Roof.Darker(0.3f));
            }
        }

        for (var storey = 1; storey <= storeys; storey++)
        {
            // Under a pyramid roof the top band juts 0.3 on each side, just short of the 0.35
            // eaves; other bands jut 0.08.
            var jut = storey == storeys && !style.Gabled ? 0.6f : 0.16f;
            middle.Up(storey * Facade.Storey - 0.14f).Box(width + jut, 0.14f, width + jut, style.Timbered ? Walnut : wall.Paler(0.25f));
        }

        middle.Move(width * 0.27f, height, -width * 0.15f).Box(0.55f, rise * 0.6f + 1.1f, 0.55f, wall.Darker(0.2f))
            .Box(0.75f, 0.15f, 0.75f, style.Roof);
        if (at.Dice.Chance(0.5f))
            at.Move(0, Facade.Storey, -0.35f).Balcony(width * 0.6f);
        // Distance is taken from the stage's origin, so only houses nearer than 34 get a lantern
        // and its light.
        if (at.Position.Length() < 34)
            at.Move(width / 2 - 0.3f, 2.75f, 0).WallLantern();
    }

    public static void Balcony(this Spot at, float width)
    {
        at.Box(width, 0.12f, 0.8f, Walnut).Move(0, 0, -0.38f).Card(width, 0.9f, pen =>
        {
            foreach (var x in Spread(width, (int)(width / 0.17f)))
                pen.Block(x, 0, 0.045f, 0.85f, Walnut);
            pen.Block(0, 0.8f, width, 0.08f, Walnut);
            pen.Block(at.Dice.Around(width / 3), 0.1f, 0.65f, 0.8f, at.Dice.Pick(Dyes), 0.03f);
        });
    }

    /// <summary>A square stage of a tower, with lit openings on every side.</summary>
    public static Spot TowerStage(this Spot at, float width, float height, int openings, SKColor stone)
    {
        var side = new Painting(width, height, Math.Min(at.Density, 90), pen =>
        {
            pen.Block(0, 0, width, height, new Brush(stone, stone.Darker(0.15f)));
            var (wide, tall) = (Math.Min(width * 0.46f / openings, 1.1f), Math.Min(height * 0.6f, 2.6f));
            foreach (var x in Spread(width * 0.82f, openings))
            {
                pen.Arch(x, height * 0.82f - tall - 0.1f, wide * 1.35f, tall + 0.35f, stone.Paler(0.4f));
                pen.Arch(x, height * 0.82f - tall, wide, tall, Lamplight);
                pen.Block(x, height * 0.82f - tall, wide * 0.07f, tall, Walnut);
            }

            foreach (var x in Spread(width, (int)(width * 2.5f)))
                pen.Arch(x, height - 0.36f, 0.22f, 0.3f, stone.Darker(0.4f));
        });
        return at.Box(width, height, width, side).Box(width + 0.45f, 0.25f, width + 0.45f, stone.Paler(0.25f));
    }

    /// <summary>The harbour beacon, alight.</summary>
    public static void Beacon(this Spot at)
    {
        var gallery = at.Drum(4, 2, 0xFF9C8C90).TowerStage(4.4f, 8, 1, Limestone).TowerStage(3.3f, 6, 1, Limestone)
            .TowerStage(2.4f, 2.8f, 2, Linen);
        gallery.Dome(1.3f, Madder);
        // The glow sits 2 in front of the axis because the top stage's wall, 1.2 out, would
        // otherwise stand before it.
        gallery.Move(0, -1.5f, -2).Halo(Flame, 1, 9);
    }

    public static void Spire(this Spot at, float radius, float height, Surface surface) => at
        .Lathe(surface, radius, 0, radius * 0.62f, height * 0.2f, radius * 0.25f, height * 0.6f, 0.05f, height)
        .Lathe(Brass, 0.05f, 0, 0.16f, 0.15f, 0.04f, 0.3f, 0.02f, 1.3f).Up(-0.5f)
        .Panel(Vector3.Zero, new(1.3f, 0.2f, 0), new(0, 0.5f, 0), (Surface)Madder with { Glow = 0.5f }, triangle: true);

    public static void Dome(this Spot at, float radius, Surface surface)
    {
        // The profile is written for a radius of 1 and scaled, finial included, so the dome rises
        // 1.32 radii. The hoop uses the unscaled spot and so multiplies by the radius itself.
        var top = at.Scale(radius).Lathe(surface, 0.93f, 0, 1, 0.2f, 0.99f, 0.4f, 0.9f, 0.62f, 0.72f, 0.84f,
            0.48f, 1.02f, 0.22f, 1.16f, 0.04f, 1.32f);
        at.Hoop(radius * 0.95f, radius * 0.045f, Brass);
        top.Up(-0.04f).Lathe(Brass, 0.04f, 0, 0.09f, 0.09f, 0.03f, 0.18f, 0.05f, 0.25f, 0.02f, 0.3f, 0, 0.6f);
    }

    /// <summary>
    /// In units of the radius the parts add up to the given height: 1 for the base, height / radius
    /// - 1.6 for the shaft and 0.6 for the slab. The height must exceed 3.8 radii or the shaft's
    /// profile runs downward. The last Scale undoes the first, so callers get their own scale back.
    /// </summary>
    public static Spot Column(this Spot at, float height, float radius, SKColor stone) =>
        at.Box(radius * 2.9f, radius, radius * 2.9f, stone.Darker(0.1f)).Scale(radius)
            .Lathe(stone, 1.35f, 0, 1.35f, 0.3f, 1, 0.6f, 0.88f, height / radius - 3.2f, 1.1f, height / radius - 3.1f,
                0.9f, height / radius - 2.9f,
                1.45f, height / radius - 1.6f)
            .Box(3, 0.6f, 3, stone.Paler(0.15f)).Scale(1 / radius);

    /// <summary>A wall pierced by open arches, which spring from the given height.</summary>
    public static void Arcade(this Spot at, int bays, float span, float spring, SKColor stone, SKColor band)
    {
        var rise = span * 0.62f;
        var bay = new Painting(span, rise + 0.45f, 110, pen =>
        {
            pen.Block(0, 0, span, rise + 0.45f, stone);
            // The arches start 1 below the painting, so their feet fall outside it and only the
            // upper part shows above the columns.
            pen.Arch(0, -1, span * 0.86f, rise * 0.87f + 1, band, span * 0.11f);
            pen.Arch(0, -1, span * 0.86f, rise * 0.87f + 1, Saffron, span * 0.03f);
            Array.ForEach([-1, 1], side => pen.Star(side * span / 2, rise * 0.86f, span * 0.09f, 8, band));
            pen.Cut(() => pen.Arch(0, -1, span * 0.86f, rise * 0.87f + 1, stone));
        });
        foreach (var x in Spread(bays * span, bays))
            Array.ForEach([-0.12f, 0, 0.12f], z => at.Move(x, spring, z).Card(bay));
        // Columns stand on the bay edges, one more than the bays: two bays of 1.8 need them at
        // -1.8, 0 and 1.8.
        foreach (var x in Spread((bays + 1) * span, bays + 1))
            at.Move(x, 0, 0).Column(spring, span * 0.055f, stone);
        at.Up(spring + rise + 0.45f).Box(bays * span + 0.4f, 0.18f, 0.6f, stone.Paler(0.2f));
    }

    public static void Balustrade(this Spot at, float length, SKColor stone)
    {
        var sill = at.Box(length, 0.12f, 0.28f, stone.Darker(0.1f));
        foreach (var x in Spread(length, (int)(length / 0.27f)))
            sill.Move(x, 0, 0).Lathe(stone, 0.07f, 0, 0.04f, 0.07f, 0.085f, 0.2f, 0.07f, 0.3f, 0.035f, 0.52f, 0.07f, 0.66f);
        sill.Up(0.66f).Box(length, 0.1f, 0.28f, stone.Paler(0.1f));
    }
}
