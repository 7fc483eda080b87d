/*
 * Builds a coppersmith's wares and workplace from boxes, turned shapes and painted cards, by
 * chaining calls on a Spot. Vessel and Tray are the basic goods, which Stock, HangingPots and
 * PotRack arrange. Furnace and Anvil add their own light and sparks, and Furnace ends in Chimney.
 * Box returns the top of what it built, so the order of a chain is the order of stacking. Brick is
 * shared by Furnace and Chimney.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>A coppersmith's plant and stock.</summary>
internal static class Smithy
{
    public static readonly Painting Brick = Patterns.Courses(0xFFA8583F, 0.3f, 0.11f, 0.012f, 0.014f);

    public static readonly Painting Drain = new(1.1f, 1.1f, 400, pen => pen.Within(0, 0.55f, 0.55f, 0, () =>
    {
        pen.Disc(0, 0, 1, Limestone.Darker(0.45f));
        pen.Disc(0, 0, 0.74f, Terracotta.Darker(0.2f));
        for (var slot = 0; slot < 14; slot++)
            pen.Within(0, 0, 1, slot * 360f / 14, () => pen.Leaf(0, 0.16f, 0.5f, 0, Palette.Night, 0.22f));
    }));

    /// <summary>
    /// Outlines for Lathe, as pairs of radius and height from the foot upwards. The first turns
    /// back down inside its rim, which makes it hollow. Vessel picks handle and spout by the same
    /// index, so the order here matters.
    /// </summary>
    private static readonly float[][] Vessels =
    [
        [0, 0, 0.12f, 0.01f, 0.2f, 0.08f, 0.22f, 0.17f, 0.18f, 0.27f, 0.21f, 0.31f, 0.16f, 0.28f, 0, 0.1f],
        [0.09f, 0, 0.05f, 0.04f, 0.13f, 0.12f, 0.14f, 0.2f, 0.1f, 0.28f, 0.04f, 0.35f, 0.04f, 0.44f, 0.07f, 0.48f, 0, 0.56f],
        [0.17f, 0, 0.18f, 0.1f, 0.15f, 0.18f, 0.08f, 0.23f, 0.02f, 0.25f, 0.03f, 0.29f, 0, 0.3f],
    ];

    /// <summary>A cauldron, an ewer or a kettle.</summary>
    public static void Vessel(this Spot at, int kind)
    {
        // The metal is drawn once, so that body and spout match.
        var metal = at.Dice.Chance(0.75f) ? Copper : Brass;
        at.Lathe(metal, Vessels[kind % 3]);
        var handle = kind % 3 == 1 ? at.Move(-0.11f, 0.32f, 0) : at.Up(0.24f);
        // The hoop is tilted upright to serve as a handle, with a radius of 0.17 for the cauldron,
        // 0.09 for the ewer and 0.17 - 0.04 = 0.13 for the kettle.
        handle.Tilt(90).Hoop(kind % 3 == 1 ? 0.09f : 0.17f - kind % 3 * 0.02f, 0.009f, kind % 3 == 0 ? Iron : Brass);
        if (kind % 3 > 0)
            at.Move(0.11f, 0.1f, 0).Roll(-38).Lathe(metal, 0.04f, 0, 0.022f, 0.12f, 0.013f, 0.26f);
    }

    /// <summary>Something left on the ground: firewood, charcoal, or finished work waiting to be fetched.</summary>
    public static void Stock(this Spot at, int kind)
    {
        switch (kind % 4)
        {
            case 0:
                at.Move(0.05f, 0.3f, 0.25f).Tilt(14).Tray(0.3f);
                at.Move(-0.2f, 0, 0).Vessel(1);
                at.Move(0.22f, 0, -0.1f).Scale(0.8f).Vessel(2);
                break;
            case 1:
                at.Move(-0.15f, 0, 0.1f).Sack(0xFF3A3448);
                at.Move(0.28f, 0, -0.15f).Scale(0.8f).Vessel(0);
                break;
            case 2:
                for (var pot = 0; pot < 3; pot++)
                    at.Up(pot * 0.24f).Roll(pot * 5).Scale(1.35f - pot * 0.3f).Vessel(0);
                at.Move(0.42f, 0, -0.1f).Scale(0.7f).Vessel(1);
                break;
            default:
                for (var row = 0; row < 3; row++)
                {
                    // Rows of four, three and two logs. They are 0.15 thick and spaced to touch,
                    // and a rise of 0.13 (0.15 times the sine of 60 degrees) settles a row into
                    // the hollows of the one below.
                    foreach (var x in Spread((4 - row) * 0.15f, 4 - row))
                        at.Turn(35).Move(x, 0.075f + row * 0.13f, -0.25f).Tilt(90).Log(at.Dice.Between(0.5f, 0.6f));
                }

                break;
        }
    }

    /// <summary>An engraved tray standing on its edge, centred here.</summary>
    public static void Tray(this Spot at, float radius)
    {
        // The first colour is listed twice, so it comes up two times in three.
        var metal = at.Dice.Pick<SKColor>(0xFFE8844A, 0xFFE8844A, 0xFFE8B450);
        // A card stands on its lower edge, so it is lowered by the radius to centre the tray on
        // the spot.
        at.Up(-radius).Card((Surface)new Painting(radius * 2, radius * 2, at.Density, pen => pen.Within(0, radius, radius, 25, () =>
        {
            pen.Disc(0, 0, 1, new Brush(metal.Paler(0.5f), metal.Darker(0.35f)));
            // The shading runs opposite to the disc beneath, so the middle looks sunken within its
            // rim.
            pen.Disc(0, 0, 0.8f, new Brush(metal.Darker(0.4f), metal.Paler(0.25f)));
            pen.Star(0, 0, 0.62f, 12, metal.Paler(0.3f));
            Array.ForEach([0.2f, 0.68f, 0.92f], ring => pen.Disc(0, 0, ring, metal.Darker(0.4f), 0.025f));
        })) with
        { Glow = 0.55f });
    }

    public static void HangingPots(this Spot at, Vector3 from, Vector3 to)
    {
        foreach (var (i, knot) in at.Rope(from, to, 0.35f, (int)(Vector3.Distance(from, to) / 0.62f), 0.012f).Index())
        {
            var drop = at.Dice.Between(0.1f, 0.35f);
            knot.Rod(Vector3.Zero, new(0, -drop - 0.05f, 0), 0.006f, Iron);
            // Goods follow a cycle of cauldron, ewer, kettle and tray. The offsets differ because
            // these are placed by the foot, or by the centre for a tray; they bring the top of the
            // piece close to the end of its rod.
            if (i % 4 == 3)
                knot.Up(-drop - 0.22f).Tray(0.22f);
            else
                knot.Up(-drop - (i % 4 == 1 ? 0.55f : 0.4f)).Vessel(i % 4);
        }
    }

    public static void PotRack(this Spot at, float width)
    {
        Array.ForEach([-1, 1], side => at.Move(side * width / 2, 0, 0).Box(0.08f, 2.4f, 0.4f, Walnut));
        for (var row = 0; row < 3; row++)
        {
            var shelf = at.Up(0.35f + row * 0.68f).Box(width, 0.05f, 0.45f, Oak);
            foreach (var x in Spread(width, (int)(width / 0.48f)))
                shelf.Move(x, 0, 0).Vessel(at.Dice.Below(3));
        }

        foreach (var x in Spread(width, (int)(width / 0.65f)))
            at.Move(x, 2.68f, 0).Tray(0.28f);
        at.Up(2.36f).Box(width + 0.2f, 0.05f, 0.45f, Oak);
    }

    public static void Anvil(this Spot at)
    {
        var steel = (Surface)0xFF6A6884 with { Metal = true };
        // The boxes rise from block to waist to face, and the result is the top of the face, 0.84
        // above the ground. The horn, hot metal, light and sparks are placed from there.
        var face = at.Lathe(Walnut, 0.3f, 0, 0.25f, 0.12f, 0.24f, 0.55f, 0, 0.55f).Box(0.32f, 0.06f, 0.2f, steel)
            .Box(0.16f, 0.12f, 0.12f, steel)
            .Box(0.42f, 0.11f, 0.17f, steel);
        // The horn is lowered by 0.055, half the thickness of the face, and rolled almost level.
        face.Move(0.2f, -0.055f, 0).Roll(-86).Lathe(steel, 0.06f, 0, 0.04f, 0.13f, 0, 0.26f);
        face.Lathe(Surface.Luminous(0xFFFFA040), 0.14f, 0, 0.11f, 0.06f, 0, 0.1f);
        face.Up(0.1f).Halo(Ember, 0.8f, 0.7f);
        face.Up(0.4f).Light(Ember, 1.2f, 2.6f);
        face.Motes(16, 0.45f, 0.8f, 0.8f, Palette.Glow, 0.04f);
    }

    public static void Furnace(this Spot at)
    {
        // The body is 2 deep and centred at z = 1, which puts its front at 0. The painted mouth
        // sits at -0.02, just before the brick, so that it shows.
        var top = at.Move(0, 0, 1).Box(3, 2.7f, 2, Brick).Box(3.3f, 0.18f, 2.3f, Limestone.Darker(0.3f));
        var hood = top.Lathe(Copper, 1.5f, 0, 1.4f, 0.3f, 0.9f, 0.9f, 0.6f, 1.6f);
        // The hoops repeat two points of the hood's outline, radius 1.4 at 0.3 and 0.9 at 0.9;
        // change them together.
        top.Up(0.3f).Hoop(1.4f, 0.04f, Brass);
        top.Up(0.9f).Hoop(0.9f, 0.04f, Brass);
        hood.Up(-0.1f).Box(1.1f, 0.15f, 1.1f, Walnut).Chimney(0.85f, 2.2f);
        at.Move(0, 0, -0.02f).Card(2.8f, 2.7f, pen =>
        {
            pen.Arch(0, 0.4f, 2.2f, 2.15f, Limestone.Darker(0.25f));
            // Thirteen joints fan out from the middle of the arch. The glowing mouth is painted
            // afterwards and covers their inner ends, so they show only in the stone surround.
            for (var angle = -90; angle <= 90; angle += 15)
                pen.Within(0, 1.3f, 1, angle, () => pen.Glaze(() => pen.Line(0, 0, 0, 1.4f, 0.025f, Walnut)));
            pen.Arch(0, 0.4f, 1.7f, 1.85f, Brush.Lit(0xFF701E1C, 0xFFFF8A30));
        });
        at.Move(0, 0, -0.35f).Box(2.6f, 0.6f, 0.7f, Brick).Move(0, 0, 0.15f).Scale(1.35f).Fire(1.4f, 5);
        at.Move(0, 1.3f, -1.2f).Light(Ember.Mix(Flame, 0.4f), 2.3f, 9);
        at.Move(0, 1, -0.7f).Motes(45, 0.8f, 4.5f, 2.6f, Flame);
    }

    /// <summary>
    /// The cap and the smoke scale with the width, and the smoke starts from the top of the cap.
    /// </summary>
    public static void Chimney(this Spot at, float width, float height) =>
        at.Box(width, height, width, Brick).Box(width * 1.25f, 0.25f, width * 1.25f, Walnut).Smoke(width * 7, 0xF0A07888);

    private static void Log(this Spot at, float length)
    {
        at.Drum(0.075f, length, at.Dice.Vary(Walnut, 0.2f));
        // A thinner, paler core, 0.008 longer and lowered by half of that, shows 0.004 at either
        // end as cut wood.
        at.Up(-0.004f).Drum(0.06f, length + 0.008f, 0xFFE0B078);
    }
}
