/*
 * Supplies flames and lamps, most pairing a luminous cutout with a halo for the glow and a light
 * that falls on the surroundings. The drawings are painted once into static fields and shared by
 * each lamp that uses them. Lantern is the base for WallLantern and LampPost, and Fire for
 * Brazier; a Scale before the call enlarges the drawing. Fire alone changes with time, by choosing
 * among painted frames.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Every kind of flame, with its halo and its pool of light.</summary>
internal static class Lanterns
{
    private static readonly Surface Glazed = Drawn(0.36f, 0.56f, pen =>
    {
        pen.Fill("M-.08 .06 L-.13 .34 H.13 L.08 .06 Z", Lamplight);
        pen.Leaf(0, 0.1f, 0.19f, 0, 0xFFFFFCEC, 0.5f);
        pen.Stroke("M-.08 .06 L-.13 .34 M.08 .06 L.13 .34 M-.04 .06 L-.06 .34 M.04 .06 L.06 .34", 0.011f, 0xFF5A3420);
        pen.Fill("M-.17 .33 Q-.05 .4 -.025 .48 H.025 Q.05 .4 .17 .33 Z M-.1 .07 H.1 L.03 0 H-.03 Z", 0xFF34242C);
        pen.Disc(0, 0.51f, 0.035f, 0xFF34242C, 0.014f);
    });

    private static readonly Surface Tongue = Drawn(0.06f, 0.1f, pen => pen.Leaf(0, 0, 0.1f, 0, Brush.Lit(0xFFFFC060, 0xFFFFFCEC), 0.5f));

    /// <summary>
    /// Must stay above Papers, because static fields are initialised in the order written. Festoon
    /// uses one index for both, so a halo matches its lantern.
    /// </summary>
    private static readonly SKColor[] PaperColours = [0xFFFF7A3C, 0xFFFFB84A, 0xFFF0523F, 0xFFFFD27A, 0xFF58C8B0];

    private static readonly Surface[] Papers = [.. PaperColours.Select((colour, i) => Drawn(0.4f, 0.6f, pen =>
    {
        var girth = i % 2 == 0 ? 0.18f : 0.14f;
        pen.Stroke("M0 .6 V.03", 0.012f, 0xFF5A2C28);
        pen.Oval(0, 0.32f, girth, 0.17f, new Brush(0xFFFFF8D8, colour, Brush.Run.Outward));
        Array.ForEach([0.3f, 0.7f], rib => pen.Oval(0, 0.32f, girth * rib, 0.168f, colour.Darker(0.3f).Fade(0.5f), 0.006f));
        Array.ForEach([0.135f, 0.47f], y => pen.Block(0, y, 0.12f, 0.035f, 0xFF5A2C28, 0.01f));
        pen.Spike(0, 0, 0.04f, 0.12f, Madder);
    }))];

    /// <summary>
    /// The twelve frames turn the sine through one full circle, frame / 6 running from 0 towards 2
    /// half turns, so the last leads back into the first. The x term puts neighbouring tongues out
    /// of step.
    /// </summary>
    private static readonly Surface[] Blazes = [.. Enumerable.Range(0, 12).Select(frame => Drawn(1.2f, 1.2f, pen =>
    {
        // The large red flame comes first and the small pale one last, leaving the brightest at
        // the heart.
        foreach (var (colour, size) in new (uint, float)[] { (0xFFF0502A, 1), (0xFFFFA038, 0.74f), (0xFFFFEEB0, 0.45f) })
        {
            foreach (var x in Spread(0.7f * size, 5))
            {
                var (sin, cos) = float.SinCosPi(frame / 6f + x * 17);
                pen.Within(x, 0, size * (1 - Math.Abs(x) * 1.4f + sin * 0.14f), cos * 6,
                    () => pen.Fill($"M-.1 0 C-.34 .35 .06 .55 {cos * 0.1f} 1 C.22 .65 .28 .25 .1 0 Z", colour));
            }
        }
    }))];

    public static void Lantern(this Spot at, float power = 1.2f, float reach = 5)
    {
        at.Cutout(Glazed);
        at.Up(0.2f).Halo(Flame, 0.8f, 1.05f);
        at.Up(0.2f).Light(Flame, power, reach);
    }

    public static void WallLantern(this Spot at)
    {
        at.Rod(Vector3.Zero, new(0, 0, -0.7f), 0.02f, Iron);
        at.Rod(new(0, -0.4f, 0), new(0, 0, -0.45f), 0.015f, Iron);
        // At scale 1.2 the lantern is 0.67 high, so hanging its foot 0.66 down brings its top to
        // the bracket.
        at.Move(0, -0.66f, -0.66f).Scale(1.2f).Lantern(1.5f, 5);
    }

    /// <summary>
    /// The height must exceed 1.05, or the shaft's profile, which rises past 0.95 to height - 0.1,
    /// would turn back on itself.
    /// </summary>
    public static void LampPost(this Spot at, float height = 2.6f, float power = 1.9f) => at
        .Lathe(Iron, 0.15f, 0, 0.13f, 0.15f, 0.07f, 0.25f, 0.055f, 0.8f, 0.08f, 0.86f, 0.035f, 0.95f, 0.028f, height - 0.1f, 0.07f, height)
        .Scale(1.35f).Lantern(power, 6.5f);

    public static void Candle(this Spot at, float reach = 2.6f)
    {
        var wick = at.Lathe(Brass, 0.07f, 0, 0.015f, 0.03f, 0.025f, 0.08f, 0.012f, 0.12f, 0.045f, 0.15f)
            .Drum(0.02f, at.Dice.Between(0.1f, 0.19f), (Surface)Linen with { Glow = 0.6f, CastsShadow = false });
        wick.Cutout(Tongue);
        wick.Up(0.05f).Halo(Flame, 0.75f, 0.45f);
        // A reach of zero leaves the flame and its halo but adds no light.
        if (reach > 0)
            wick.Up(0.1f).Light(Flame, 1.15f, reach);
    }

    /// <summary>A string of paper lanterns.</summary>
    public static void Festoon(this Spot at, Vector3 from, Vector3 to, float sag = 0.6f)
    {
        // The rope gets a knot for each full 0.72 of straight distance; ends closer than that
        // carry no lantern.
        foreach (var (i, knot) in at.Rope(from, to, sag, (int)(Vector3.Distance(from, to) / 0.72f)).Index())
        {
            var paper = at.Dice.Below(Papers.Length);
            // The paper drawing is 0.6 high, so this drop puts its top at the rope.
            knot.Up(-0.6f).Cutout(Papers[paper]);
            knot.Up(-0.28f).Halo(PaperColours[paper], 0.6f, 0.75f);
            // One lantern in five casts real light, starting with the third: of ten, those at
            // index 2 and 7.
            if (i % 5 == 2)
                knot.Up(-0.3f).Light(Flame, 0.7f, 5.5f);
        }
    }

    public static void Fire(this Spot at, float power, float reach)
    {
        // Sixteen frames a second repeat the blaze each 0.75 seconds; at time -1 the index is 16 %
        // 12 = 4. Time must not run past zero, since a negative index would fail.
        at.Stage.Cutouts.Add(time => new(at.Position, Blazes[(int)(-time * 16) % Blazes.Length], at.Size));
        at.Up(0.4f).Halo(Ember.Mix(Flame, 0.5f), 0.8f, 2.2f);
        at.Up(0.45f).Light(Ember.Mix(Flame, 0.55f), power, reach);
    }

    public static void Brazier(this Spot at)
    {
        for (var leg = 0; leg < 3; leg++)
            at.Turn(leg * 120).Rod(new(0, 0, 0.3f), new(0, 0.7f, 0.1f), 0.018f, Iron);
        // The fire stands slightly below the spot that the bowl returns, so its foot is sunk among
        // the copper, and the scale of 0.55 fits it to the bowl.
        at.Up(0.66f).Lathe(Copper, 0, 0, 0.18f, 0.03f, 0.28f, 0.12f, 0.32f, 0.22f, 0.28f, 0.2f, 0, 0.18f)
            .Up(-0.04f).Scale(0.55f).Fire(1.8f, 5);
    }

    private static Surface Drawn(float width, float height, Action<Pen> draw) => Surface.Luminous(new Painting(width, height, 420, draw));
}
