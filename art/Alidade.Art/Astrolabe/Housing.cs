/*
 * Describes the fixed pieces as layers of SVG paths, in units centred on the pin with y down.
 * Layers are listed from the bottom up, because AstrolabeSvg paints them in that order. Rim and
 * Well tie the pieces together: the limb fills the ring between them, and the mater and the plate
 * are sized from them. PlateLines takes its curves from Projection, which the rete also uses, so
 * stars and plate agree.
 */
using static Alidade.Art.PathData;

namespace Alidade.Art.Astrolabe;

/// <summary>The parts of the astrolabe that do not turn.</summary>
internal static class Housing
{
    private const float Rim = 452;
    private const float Well = 380;

    /// <summary>
    /// The right half, which Mirrored completes. Its foot is an arc of radius 452 written out by
    /// hand, so a change to Rim must be repeated here.
    /// </summary>
    private const string ThroneWing = "M0 -584C22 -584 40 -572 44 -552C70 -566 104 -554 108 -522C136 -530 164 -512 166 -480"
        + "C192 -482 210 -464 212 -440C228 -440 242 -424 246 -408C254 -402 262 -402 272 -404Q266 -376 244 -381A452 452 0 0 0 0 -452Z";

    private const string ThroneScrolls = "M0 -462C30 -470 34 -530 68 -532C96 -532 98 -494 74 -494C60 -494 60 -512 72 -512"
        + "M50 -458C96 -452 98 -498 128 -498C154 -496 152 -464 132 -465C121 -466 121 -480 131 -480"
        + "M132 -444C158 -432 164 -458 182 -456C200 -452 194 -430 182 -434M192 -420Q214 -424 232 -402";

    /// <summary>
    /// The copper rose is turned 45 degrees so that its points show between those of the gilt one.
    /// The filled triangles cut into the gilt rose darken one side of each point, which makes it
    /// look folded; they meet its waist at the 62 that WindRose uses.
    /// </summary>
    public static Piece Mater => new("mater",
        new Layer(Metal.Brass, 0, [new(Circle(Rim - 2))],
            new(Circles(428, 420, 366, 358, 300, 292, 96, 88), 2.4f), new(Ticks(72, 300, 358), 1.4f), new(Petals(36, 372, 414, 3.5f)),
            new(Ticks(32, 96, 292), 1)),
        new Layer(Metal.Copper, 2, [new(WindRose(210), Transform: "rotate(45)")]),
        new Layer(Metal.Gilt, 3, [new(WindRose(288))],
            new(Around(4, bearing => Line(default, Polar(288, bearing), Polar(62, bearing + 45)) + "Z")), new(Circle(16))));

    /// <summary>
    /// A circle of radius 416 with a stroke of 72 covers exactly 380 to 452. The petals are turned
    /// 7.5 degrees, half the 15 between the 24 long ticks, to stand midway between them.
    /// </summary>
    public static Piece Limb => new("limb",
        new Layer(Metal.Brass, 4, [new(Circle((Rim + Well) / 2), Rim - Well)],
            new(Circles(440, 421, 390), 1.8f), new(Ticks(360, 430, 440), 1.2f), new(Ticks(72, 421, 440), 2.2f),
            new(Ticks(24, 390, 421), 2), new(Petals(24, 394, 417, 1.5f), Transform: "rotate(7.5)"),
            new(Around(24, bearing => Circle(2.6f, Polar(405, bearing + 4)) + Circle(2.6f, Polar(405, bearing - 4))))),
        new Layer(Metal.Gilt, 1, [new(Circle(Rim - 2), 8), new(Circle(Well + 1), 6)]));

    /// <summary>
    /// The bar 8 wide straddles the line where the two mirrored wings meet and joins them into one
    /// body.
    /// </summary>
    public static Piece Throne => new("throne",
        new Layer(Metal.Gilt, 0, [new(Circle(54, new(0, -630)), 17)], new Shape(Circle(54, new(0, -630)), 1.4f)),
        new Layer(Metal.Brass, 0, [.. new Shape(ThroneWing).Mirrored, new("M0 -570V-460", 8)]),
        new Layer(Metal.Enamel, 0, new Shape("M0 -458V-548Q26 -552 36 -532C62 -556 98 -540 98 -506C126 -522 158 -502 155 -468"
            + "C182 -476 204 -456 201 -430Q226 -428 234 -396A460 460 0 0 0 0 -458Z").Mirrored),
        new Layer(Metal.Gilt, 2,
            [
                .. new Shape(ThroneScrolls, 7).Mirrored,
                new("M0 -460C-34 -490 -24 -520 0 -548C24 -520 34 -490 0 -460Z"), new("M0 -596V-566", 22),
            ],
            new("M-9 -590H9M-9 -582H9M-9 -574H9", 1.6f), new("M0 -478C-14 -494 -10 -510 0 -526C10 -510 14 -494 0 -478Z")));

    /// <summary>
    /// The brass hoop covers radii 370 to 378, so it hides the enamel's edge at 377 and meets the
    /// limb's gilt lining, which starts at 378.
    /// </summary>
    public static Piece Plate => new("plate",
        new Layer(Metal.Enamel, 0, [new(Circle(Well - 3))], [.. PlateLines()]),
        new Layer(Metal.Brass, 0, [new(Circle(Well - 6), 8)]));

    private static IEnumerable<Shape> PlateLines()
    {
        var face = Circle(Projection.Capricorn);
        yield return new(Circles(Projection.Capricorn, Projection.Equator, Projection.Cancer) + Ticks(4, 0, Projection.Capricorn), 1.8f);
        // Clipped because low circles run far past the plate: the horizon reaches about 697 above
        // the pin, and the plate's face ends near 366. Altitude 90 is left out, as its radius is
        // 0.
        for (var altitude = 0; altitude < 90; altitude += 6)
            yield return new(Ring(Projection.Almucantar(altitude)), altitude == 0 ? 3.4f : altitude % 18 == 0 ? 1.6f : 0.9f, Within: face);

        // Azimuths run from the horizon up, and stop at the plate's edge.
        var horizon = Projection.Almucantar(0);
        // Hour 0 is sunset, so this is where the horizon meets the Capricorn circle on the right;
        // negating X gives the crossing on the left.
        var crossing = Projection.NightHour(0, -Projection.Obliquity);
        // Follows the horizon below the pin from right to left, then the plate's edge over the
        // top. A Vector2 made from one number repeats it, which supplies both radii of the arc.
        var sky = $"M{At(crossing)}A{At(new(horizon.Radius))} 0 0 1 {At(crossing with { X = -crossing.X })}"
            + $"A{At(new(Projection.Capricorn))} 0 0 1 {At(crossing)}Z";
        // Stops short of 90 either way, where the cosine nears 0 and the radius grows without
        // bound.
        for (var angle = -75; angle <= 75; angle += 15)
            yield return new(Ring(Projection.Azimuth(angle)), 0.7f, Within: sky);

        // Hours 0 and 12 would fall on the horizon itself. Thirteen points from -23.4 to 23.4
        // degrees of declination keep each line between the two tropics.
        for (var hour = 1; hour < 12; hour++)
            yield return new(Line([.. Enumerable.Range(-6, 13).Select(step => Projection.NightHour(hour, step * 3.9f))]), 1.1f);
    }

    private static string Ring((Vector2 Centre, float Radius) circle) => Circle(circle.Radius, circle.Centre);

    /// <summary>
    /// Even points lie at the reach and odd ones at 62, which makes a star of four points.
    /// </summary>
    private static string WindRose(float reach) =>
        Line([.. Enumerable.Range(0, 8).Select(point => Polar(point % 2 == 0 ? reach : 62, point * 45))]) + "Z";
}
