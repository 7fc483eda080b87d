/*
 * Draws the water in passes that CityMap.Paint runs between its other layers. OpenSea comes before
 * the land, which then covers whatever spills over the coast. Banks follows the city's ground, so
 * quays and river lie over the streets, and Shipping comes after the buildings. Bridge is placed
 * by CityMap where a ring meets the river.
 */
namespace Alidade.Art.Scenery;

/// <summary>The map's sea and river, with what floats on them.</summary>
internal static class Waters
{
    private static readonly SKColor Shallows = new(0xFF2F7A80);
    private static readonly SKColor Quay = new(0xFF8A7080);
    /// <summary>
    /// Shared centre of the rays, the halo and the compass rose.
    /// </summary>
    private static readonly Vector2 Rose = new(370, 2930);

    public static void OpenSea(SKCanvas c)
    {
        c.Box(0, 2300, Survey.Width, 900, Wash.Down(0xFF22506A, 0xFF1A3858, 0xFF132644));
        // 32 rays, 11.25 degrees apart, make a full turn.
        for (var i = 0; i < 32; i++)
            c.Put(Rose.X, Rose.Y, 1, c => c.Line(0, 0, 2300, 0, Palette.Brass.Fade(0.13f), 1.5f), i * 11.25f);
        // Five faint strokes, from 230 down to 30 wide, pile up towards the coast and make the
        // water look shallower there.
        for (var width = 230; width > 0; width -= 50)
            c.Stroke(Survey.Coast + Survey.Moles, Shallows.Fade(0.13f), width);

        var dice = new Dice(2);
        for (var i = 0; i < 330; i++)
        {
            var (x, y) = (dice.Between(0, Survey.Width), dice.Between(2380, Survey.Height));
            c.Stroke($"M{x} {y}q9 1 14 -6q5 7 14 6q9 1 14 -6q5 7 14 6", new SKColor(0xFF8CC0C8).Fade(dice.Between(0.06f, 0.24f)), 1.8f);
        }

        foreach (var (x, y, size) in new[] { (900, 2990, 1.1f), (1540, 3020, -0.8f), (1060, 3130, 0.55f), (2130, 2850, 0.85f) })
            c.Put(x, y, size, Sandbank);
        foreach (var (at, _) in PathData.Along("M2000 3110C1700 3190 1290 3180 1260 3010C1240 2900 1340 2850 1330 2700", 26))
            c.Disc(at.X, at.Y, 3, Palette.Glow.Fade(0.55f));
        c.Halo(Rose.X, Rose.Y, 300, Shallows, 0.4f);
        c.Put(Rose.X, Rose.Y, 1.9f, c => Stationery.Rose(c, 0xFFF0D08A, 0xFF9A6C30));
    }

    public static void Banks(SKCanvas c)
    {
        // Clipping to the land keeps only the inland half of the coast's stroke, a quay 32 deep.
        using (c.Within(Survey.Land))
        {
            c.Stroke(Survey.Coast, Quay, 64);
            // The joints run inland: where the coast heads right, (1, 0), the line goes 31 up.
            foreach (var (at, heading) in PathData.Along(Survey.Coast, 17))
                c.Line(at.X, at.Y, at.X + heading.Y * 31, at.Y - heading.X * 31, Quay.Shaded(0.25f), 1.5f);
            // With the water 72 wide on top, these strokes leave 10 of quay and 6 of dark edge on
            // each bank.
            c.Stroke(Survey.River, Quay, 104);
            c.Stroke(Survey.River, Palette.Night.Mix(Quay, 0.25f), 84);
        }

        // A darker copy, 14 lower, gives the moles their side.
        c.Put(0, 14, 1, c => c.Stroke(Survey.Moles, Quay.Shaded(0.6f), 34));
        c.Stroke(Survey.Moles, Quay, 32);
        // The string starts with M, so the first piece is empty and skipped. Each mole is sampled
        // on its own, so no joints fall between the two.
        foreach (var (at, heading) in Survey.Moles.Split('M').Skip(1).SelectMany(mole => PathData.Along($"M{mole}", 17)))
            c.Line(at.X - heading.Y * 15, at.Y + heading.X * 15, at.X + heading.Y * 15, at.Y - heading.X * 15, Quay.Shaded(0.25f), 1.5f);
        // Drawn outside the clip, so that the river runs on past the coast into the sea.
        c.Stroke(Survey.River, Wash.Down(0xFF8A7C94, 0xFF2C6480, 0xFF2A6478, 0xFF266074), 72);
        Sea.Glitter(c, 1170, 2400, 2470, 50, 0xFF6CB4C0, count: 40);
        var dice = new Dice(8);
        // A shift of up to 22 and a half width of up to 13 keep the glints within the water's half
        // width of 36 where the river runs straight down.
        foreach (var (at, _) in PathData.Along(Survey.River, 13))
            c.Oval(at.X + dice.Between(-22, 22), at.Y, dice.Between(4, 13), 1.2f, Palette.Glow.Fade(dice.Between(0.05f, 0.45f)));
    }

    /// <summary>
    /// The lighter deck covers the top of the darker arches. It is 124 long and so reaches 10
    /// beyond the quays on either side.
    /// </summary>
    public static void Bridge(SKCanvas c)
    {
        SKColor stone = 0xFFB8948C;
        c.Shape("M-60 12Q0 -4 60 12V34H40A11 15 0 0 0 18 34H14A14 21 0 0 0 -14 34H-18A11 15 0 0 0 -40 34H-60Z", stone.Shaded(0.35f));
        c.Shape("M-62 -13Q0 -29 62 -13V13Q0 -3 -62 13Z", stone);
        c.Stroke("M-62 -13Q0 -29 62 -13M-62 13Q0 -3 62 13", stone.Lit(0.5f), 3.5f);
        c.Lamplight(0, -10, 70, 0.4f);
    }

    public static void Shipping(SKCanvas c)
    {
        foreach (var (at, _) in PathData.Along(Survey.Coast, 74).Where(point => point.At.X is > 760 and < 2050))
            Sea.Glitter(c, at.X, at.Y + 18, at.Y + 100, 12, Palette.Glow, count: 9);
        // Drawn before the turret and the beacon's rocks, which cover its ends.
        c.Stroke("M1090 2800Q1320 2900 1540 2850", Fittings.Iron.Fade(0.7f), 3);
        c.Put(1080, 2820, 1, c => CityMap.Turret(c, 84));
        foreach (var (x, y, size) in new[] { (1000, 2560, 0.36f), (1740, 2560, -0.4f), (1520, 2500, 0.3f) })
            c.Put(x, y, size, c => Ships.Carrack(c, 0xFFEBC8A4, x, sailsSet: false));
        // The position also picks the sail colour: x 1220 and 700 divide by 20 and get the pale
        // one. The last skiff lies on the river.
        foreach (var (x, y, size) in
            new[] { (1220, 2530, 0.3f), (1130, 2700, -0.34f), (1810, 2690, 0.3f), (700, 2860, 0.36f), (1236, 1270, 0.2f) })
            c.Put(x, y, size, c => Ships.Skiff(c, x % 20 == 0 ? 0xFFF0D4B0 : 0xFFE08A5C, x));
        foreach (var (x, y, size) in new[] { (1350, 2690, -0.44f), (2230, 3030, -0.36f), (2010, 3100, -0.46f) })
            c.Put(x, y, size, c => Ships.Carrack(c, 0xFFF6DCB8, x));
        c.Put(1560, 2905, 0.62f, c => Sea.Rocks(c, Hour.Dawn));
        c.Put(1560, 2872, 0.62f, c => Heights.Beacon(c, 1));
        Sky.Birds(c, 860, 2760, 6, Palette.Parchment.Fade(0.8f), size: 0.7f);
    }

    /// <summary>
    /// Drawn around the origin, from the widest ring of shallows inwards, so the water brightens
    /// towards the sand.
    /// </summary>
    private static void Sandbank(SKCanvas c)
    {
        const string Outline = "M-170 10C-150 -40 -70 -10 -20 -36C40 -62 150 -40 176 -4C140 -14 100 26 40 18C-30 10 -90 52 -170 10Z";
        for (var width = 110; width > 0; width -= 30)
            c.Stroke(Outline, Shallows.Fade(0.2f), width);
        c.Stroke(Outline, Palette.Parchment.Fade(0.3f), 8);
        c.Shape(Outline, Wash.Down(0xFFC0987C, 0xFF8A7478));
        c.Stroke("M-120 6Q-70 12 -30 -10M10 -22Q70 -36 120 -22M20 0Q60 4 90 -8", 0x40FFE0B0, 3);
        c.Put(-40, 12, 0.26f, c => Sea.Rocks(c, Hour.Dawn));
    }
}
