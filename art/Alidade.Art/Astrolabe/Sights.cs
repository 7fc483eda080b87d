/*
 * Describes the two pieces at the front of the instrument: the sighting rule, and the pin with its
 * horse-shaped wedge. Paths are written lying along the x axis and turned into place by
 * transforms. The model generator relies on the order of layers: the alidade's first is cut as the
 * rule and the rest as vanes, and the pin's are stacked one above another.
 */
using static Alidade.Art.PathData;

namespace Alidade.Art.Astrolabe;

/// <summary>The sighting rule, and the pin and wedge that hold the whole instrument together.</summary>
internal static class Sights
{
    // An arm lies to one side of the line of sight, so that its edge runs through the pin.
    private const string Arm = "M0 -20H70Q84 -20 92 -8Q100 0 116 0H474Q446 8 432 26Q420 18 410 28Q398 40 380 38H110Q84 38 70 26L0 20Z";

    private const string Horse = "M-104 -5L52 -12C58 -34 66 -54 86 -62L88 -75L98 -63C110 -58 120 -42 130 -28Q130 -17 119 -18"
        + "C110 -24 104 -28 97 -29C92 -16 102 0 96 13L-104 7Q-110 1 -104 -5Z";

    /// <summary>
    /// Transforms belong to single shapes, so the horse's body and its engravings must each be
    /// given this turn to stay together.
    /// </summary>
    private const string HorseTurn = "rotate(24)";

    /// <summary>
    /// Thirty marks stand 10 apart from 124 to 414, and each fifth one, starting with the first, is
    /// 19 long instead of 11.
    /// </summary>
    public static Piece Alidade => new("alidade",
        new Layer(Metal.Copper, 10, [.. BothEnds(Arm), new(Circle(66))],
        [
            .. BothEnds(string.Concat(Enumerable.Range(0, 30).Select(i => $"M{124 + i * 10} 1v{(i % 5 == 0 ? 19 : 11)}")), 1.6f),
            .. BothEnds("M112 29H384", 1.4f), new(Circle(59), 1.6f),
        ]),
        new Layer(Metal.Gilt, 6, BothEnds("M306 -26Q320 -42 334 -26V46Q320 58 306 46Z"),
            [.. BothEnds(Circle(5, new(320, 0))), .. BothEnds("M311 -18H329M311 20H329M311 38H329", 1.5f)]));

    public static Piece Pin => new("pin",
        new Layer(Metal.Brass, 4, [new(Circle(40) + Around(12, bearing => Circle(12, Polar(40, bearing))))],
            new Shape(Petals(12, 24, 47, 11), 1.4f)),
        new Layer(Metal.Gilt, 6, [new(Horse, Transform: HorseTurn)],
            new(Circle(3, new(102, -48)), Transform: HorseTurn),
            new("M84 -55l6 7M76 -48l8 6M70 -39l9 5M65 -29l10 4M62 -19l10 3M117 -33l-5 8M-94 1H80", 1.7f, HorseTurn)),
        new Layer(Metal.Gilt, 4, [new(Circle(22))], new(Circle(15), 1.5f), new(Petals(8, 0, 12, 24))));

    /// <summary>
    /// The angles differ by 180, so the arms' edges at y = 0 form one line through the pin. Turning
    /// the x axis by -33 gives bearing 90 - 33 = 57, which AlidadeBearing in the model generator
    /// must match.
    /// </summary>
    private static Shape[] BothEnds(string path, float width = 0) => [new(path, width, "rotate(-33)"), new(path, width, "rotate(147)")];
}
