/*
 * Describes the turning star map as three pieces that share the plate's projection, so a star or a
 * longitude falls where the plate's curves expect it. Frame carries the hoop and bars, Ecliptic
 * the graduated zodiac band, and Pointers a flame from a root on a wire to each star's projected
 * place. Pointers draws those two wires itself, and Stars holds the roots, so wire and roots must
 * move together.
 */
using static Alidade.Art.PathData;

namespace Alidade.Art.Astrolabe;

/// <summary>The pierced map of the stars that turns over the plate.</summary>
internal static class Rete
{
    private const float Hoop = 362;
    /// <summary>
    /// The ecliptic's radius is about 261.6, so the band's inner edge lies near 211.6.
    /// </summary>
    private const float Band = 50;

    // The pointers grow from two wires: a wreath inside the hoop, and a crown inside the ecliptic.
    private const float Wreath = 348;
    /// <summary>
    /// With its stroke of 6 the crown reaches 210, about 1.6 short of the ecliptic band, and the
    /// wreath stops 2 short of the hoop. The dark rims that AstrolabeSvg adds, 1.75 on each side,
    /// close both gaps, so the model's silhouette joins them.
    /// </summary>
    private const float Crown = 207;

    private const string Tracery = "M0 240C10 196 50 172 84 176C112 182 108 212 88 210C76 208 78 194 87 195"
        + "M172 168C214 190 268 170 276 126C280 92 240 84 232 108C228 122 242 130 250 122"
        + "M0 -62C20 -110 70 -120 112 -104C156 -84 146 -34 114 -38C92 -42 96 -70 114 -66";

    /// <summary>The signs from the Ram onwards, each within 24 units.</summary>
    private static readonly string[] Signs =
    [
        "M0 11C0 -16 -14 -12 -10 -2M0 11C0 -16 14 -12 10 -2",
        "M-10 -11C-6 0 6 0 10 -11M0 -3a7 7 0 1 0 .1 0",
        "M-10 -11Q0 -6 10 -11M-10 11Q0 6 10 11M-4 -8V8M4 -8V8",
        "M11 -6Q0 -13 -8 -7a4 4 0 1 0 3 -1M-11 6Q0 13 8 7a4 4 0 1 0 -3 1",
        "M-3 3a4 4 0 1 0 0 .1C-10 -14 11 -15 5 1Q1 14 10 9",
        "M-11 -9V7M-11 -5Q-4 -14 -4 -4V7M-4 -5Q3 -14 3 -4V4Q3 10 9 11M3 -2C14 -10 13 7 0 10",
        "M-11 9H11M-11 3H-4a7 7 0 1 1 8 0H11",
        "M-11 -9V8M-11 -5Q-4 -14 -4 -4V8M-4 -5Q3 -14 3 -4V4Q3 10 12 7l-4 -3",
        "M-9 9L9 -9M0 -9H9V0M-8 -1L1 8",
        "M-11 -8L-6 5L-1 -9C2 16 15 6 9 1C4 -2 2 10 -3 11",
        "M-11 -2l6 -5l2 5l6 -5l2 5l6 -5M-11 7l6 -5l2 5l6 -5l2 5l6 -5",
        "M-9 -11Q0 0 -9 11M9 -11Q0 0 9 11M-9 0H9",
    ];

    /// <summary>Each star's right ascension and declination, and the place on the frame where its pointer is rooted.</summary>
    private static readonly (float RightAscension, float Declination, Vector2 Root)[] Stars =
    [
        (101.3f, -16.7f, Polar(Wreath, 153)), // Sirius
        (78.6f, -8.2f, Polar(Wreath, 207)), // Rigel
        (141.9f, -8.7f, Polar(Wreath, 139)), // Alphard
        (59.5f, -13.5f, Polar(Wreath, 224)), // Zaurak
        (10.9f, -18f, Polar(Wreath, 247)), // Diphda
        (168f, -14.8f, Polar(Wreath, 115)), // Labrum
        (201.3f, -11.2f, Polar(Wreath, 82)), // Spica
        (344.4f, -15.8f, Polar(Wreath, 273)), // Skat
        (79.2f, 46f, OnCrown(204)), // Capella
        (213.9f, 19.2f, OnCrown(80)), // Arcturus
        (247.6f, 21.5f, OnCrown(54)), // Kornephoros
        (248f, 2f, OnCrown(24)), // Marfik
        (297.7f, 8.9f, OnCrown(332)), // Altair
        (326f, 9.9f, OnCrown(302)), // Enif
        (2.1f, 29.1f, OnCrown(262)), // Alpheratz
    ];

    /// <summary>
    /// The upright bar breaks between -176 and -284 to leave room for the quatrefoil centred on
    /// -230. The equator's arc runs through the lower half from bearing 92 to 268; that is 176
    /// degrees, so the small-arc flag holds. Its radius of 240 is written out and must follow
    /// Projection.Equator.
    /// </summary>
    public static Piece Frame => new("rete", new Layer(Metal.Gilt, 5,
        [
            new(Circle(Hoop), 18), new(Circle(62), 14), new($"M-{Hoop} 0H-62M62 0H{Hoop}M0 62V{Hoop}M0 -62V-176M0 -284V-{Hoop}", 14),
            new($"M{At(Polar(Projection.Equator, 92))}A240 240 0 0 1 {At(Polar(Projection.Equator, 268))}", 15),
            new("M-24 -254a25 25 0 1 1 48 0a25 25 0 1 1 0 48a25 25 0 1 1 -48 0a25 25 0 1 1 0 -48Z", 9),
            .. new Shape(Tracery, 8).Mirrored,
        ],
        new Shape(Circles(Hoop, 62), 1.3f)));

    public static Piece Ecliptic
    {
        get
        {
            var (centre, radius) = Projection.Ecliptic;
            // Measured from the ecliptic's own centre, not the pin, and inwards from the band's
            // outer edge. Equal steps of longitude are not equal on the drawn circle: 0 to 90
            // takes about 67 degrees of it, and 270 to 360 about 113.
            Vector2 On(float longitude, float inset) => centre + Projection.TowardsLongitude(longitude) * (radius - inset);
            Shape Sign(string sign, int index)
            {
                // Halfway through the sign's 30 degrees: 15 for the first, 345 for the last.
                var middle = index * 30 + 15;
                var outwards = Projection.TowardsLongitude(middle);
                // The clockwise angle from straight up, cut to whole degrees, so the sign's head
                // points outwards. The full turn added keeps it positive and changes nothing in
                // the picture.
                var bearing = (int)float.RadiansToDegrees(MathF.Atan2(outwards.X, -outwards.Y)) + 360;
                return new(sign, 2.3f, $"translate({At(On(middle, 30))}) rotate({bearing})");
            }

            // The stroke is centred half a band inside the radius, so its outer edge lies on the
            // ecliptic itself. Circles at insets 13 and 47 bound the lane of the signs, which
            // stand at 30, its middle.
            return new("ecliptic", new Layer(Metal.Gilt, 6, [new(Circle(radius - Band / 2, centre), Band)],
            [
                new(Circle(radius - 13, centre) + Circle(radius - Band + 3, centre), 1.3f),
                new(Around(120, longitude => Line(On(longitude, 2), On(longitude, 13))), 1.2f),
                new(Around(12, longitude => Line(On(longitude, 2), On(longitude, Band - 3))), 2.2f),
                .. Signs.Select(Sign),
            ]));
        }
    }

    public static Piece Pointers
    {
        get
        {
            var pointers = Stars.Select(star => (star.Root, Tip: Projection.Star(star.RightAscension, star.Declination))).ToList();
            // The wreath runs clockwise from bearing 50 through the bottom to 310, 260 degrees,
            // hence the large-arc flag. It is open at the top, where the ecliptic band reaches the
            // hoop, so a root on the wreath must have a bearing within that range.
            return new("pointers",
                new Layer(Metal.Gilt, 4,
                [
                    new($"M{At(Polar(Wreath, 50))}A{Wreath} {Wreath} 0 1 1 {At(Polar(Wreath, 310))}", 6),
                    new(Circle(Crown, Projection.Ecliptic.Centre), 6),
                    .. pointers.SelectMany(pointer => Flame(pointer.Root, pointer.Tip)),
                ]),
                new Layer(Metal.Enamel, 0, [.. pointers.Select(pointer => new Shape(Circle(4.5f, pointer.Root)))]));
        }
    }

    /// <summary>
    /// The bearing is taken about the ecliptic's centre, unlike that of a root on the wreath, which
    /// is taken about the pin.
    /// </summary>
    private static Vector2 OnCrown(float bearing) => Projection.Ecliptic.Centre + Polar(Crown, bearing);

    private static Shape[] Flame(Vector2 root, Vector2 tip)
    {
        var along = tip - root;
        // The sign of the root's X flips the sideways direction, so flames on the left bend as
        // mirror images of those on the right. Root and tip must differ, or there is no direction
        // to normalise.
        var across = Vector2.Normalize(new(-along.Y, along.X)) * MathF.CopySign(1, root.X);
        // Share is a fraction of the flame's length and aside is in units, so long and short
        // flames are equally thick: Point(0.4f, -25) lies 40% of the way to the tip and 25 to one
        // side.
        string Point(float share, float aside) => At(root + along * share + across * aside);
        return
        [
            new($"M{Point(0, -9)}C{Point(0.4f, -25)} {Point(0.6f, 4)} {At(tip)}C{Point(0.62f, 20)} {Point(0.4f, 0)} {Point(0, 11)}Z"),
            new(Circle(12, root)),
            new(Petals(4, -1, 12, 35), Transform: $"translate({At(tip)})"),
        ];
    }
}
