/*
 * Describes a small figure by its clothes, hat and hand positions, and draws it from far to near:
 * far arm, legs and robe, cloak, torso, head, near arm. Everything above the waist is drawn inside
 * Stooping, while the legs stay upright. Passer rolls a random figure, and Crowd spreads such
 * figures along a line. Draw takes all it needs from the record, so one value can be drawn many
 * times.
 */
namespace Alidade.Art.Scenery;

/// <summary>
/// Passer picks from all values, so a new hat turns up in crowds at once; until Head has a case for
/// it, it is drawn as bare hair.
/// </summary>
internal enum Hat { Bare, Bun, Cap, Hood, Turban, Brim, Tall, Kerchief }

/// <summary>A citizen in profile, facing right, 200 tall, with the feet at the origin.</summary>
internal sealed record Person(SKColor Cloth, Hat Hat)
{
    public static readonly SKColor[] Dyes = [Palette.Clay, Palette.Teal, 0xFF6A4470, 0xFFB08440, 0xFF3C5488, 0xFF8A3444];
    private static readonly SKColor Leather = new(0xFF2A1C24);

    public SKColor Skin { get; init; } = new(0xFFC88A64);
    public SKColor Hair { get; init; } = Leather;
    public SKColor Trim { get; init; } = new(0xFFD8C0A0);
    public SKColor? Cloak { get; init; }
    /// <summary>
    /// Hands are measured from the feet. This one is about 60.4 from the shoulder, just over two
    /// bones of 30, so the arm hangs straight.
    /// </summary>
    public Vector2 Hand { get; init; } = new(14, -92);
    public Vector2 FarHand { get; init; } = new(4, -90);
    /// <summary>
    /// Degrees of forward lean.
    /// </summary>
    public float Stoop { get; init; }
    public bool Tunic { get; init; }
    public bool Beard { get; init; }
    public bool Apron { get; init; }

    /// <summary>
    /// Each property rolls in the order written here, so reordering them changes the people that a
    /// given seed produces.
    /// </summary>
    public static Person Passer(Dice dice) => new(dice.Pick(Dyes).Shaded(0.25f), dice.Pick(Enum.GetValues<Hat>()))
    {
        Skin = dice.Pick<SKColor>(0xFFC88A64, 0xFF9A6244, 0xFFDCA680, 0xFF744830),
        Tunic = dice.Chance(0.4f),
        Hand = new(dice.Between(8, 44), dice.Between(-135, -95)),
        Cloak = dice.Chance(0.4f) ? dice.Pick(Dyes).Shaded(0.5f) : (SKColor?)null,
    };

    public static void Crowd(SKCanvas c, float left, float right, float ground, float scale, int count, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            // Each person gets an own slot and stays off its edges: nine people between -170 and
            // 170 have slots of about 37.8. A count of 0 draws nobody.
            var x = float.Lerp(left, right, (i + dice.Between(0.1f, 0.9f)) / count);
            // The picked sign mirrors some of the people, so that they face left.
            c.Put(x, ground + dice.Between(-6, 6) * scale, scale * dice.Between(0.88f, 1.05f) * dice.Pick(1, -1), Passer(dice).Draw);
        }
    }

    public void Draw(SKCanvas c)
    {
        var fabric = Wash.Across(Cloth.Shaded(0.55f), Cloth.Shaded(0.12f), Cloth.Lit(0.16f));
        // This lean ends with the far arm, so the legs below are drawn upright.
        using (Stooping(c))
            Arm(c, FarHand, Cloth.Shaded(0.4f), Skin.Shaded(0.25f));
        Legs(c, fabric);
        using var _ = Stooping(c);
        // The cloak lies over the legs, and the torso then covers its front edge.
        if (Cloak is { } cloak)
            c.Shape("M4 -163C-28 -164 -30 -120 -46 -34Q-28 -22 -8 -30C-8 -80 -6 -120 4 -163Z", Wash.Across(cloak.Shaded(0.45f), cloak));
        c.Shape("M-9 -163C-23 -156 -23 -132 -17 -106H16C22 -130 21 -152 7 -163Z", fabric);
        c.Box(-18, -113, 35, 7, Leather.Lit(0.12f), 2);
        c.Box(8, -114, 6, 9, Palette.Brass, 1);
        Head(c);
        Arm(c, Hand, Cloth.Lit(0.05f), Skin);
    }

    /// <summary>
    /// The caller must dispose the result, or the lean would stay on the canvas. The pivot lies at
    /// the belt, so the upper body turns without leaving the legs.
    /// </summary>
    private SKAutoCanvasRestore Stooping(SKCanvas c)
    {
        var restore = new SKAutoCanvasRestore(c);
        c.RotateDegrees(Stoop, 0, -108);
        return restore;
    }

    private void Legs(SKCanvas c, Wash fabric)
    {
        c.Shape("M-17 -70L-15 -36L-21 -6L-22 0H-1Q-2 -5 -11 -8L-3 -36L0 -70ZM1 -70L7 -36L7 0H30Q28 -6 17 -8L19 -38L18 -70Z",
            Leather.Mix(Cloth, 0.15f));
        // A tunic ends 58 above the ground and shows the legs; a robe ends at 7 and leaves little
        // but the shoes.
        var (hem, flare) = Tunic ? (-58, 25) : (-7, 32);
        c.Shape($"M-17 -110Q{-flare + 4} -80 {-flare - 2} {hem}Q0 {hem + 7} {flare} {hem}Q{flare - 8} -80 16 -110Z", fabric);
        c.Shape($"M-8 -104L-19 {hem}L-12 {hem + 2}ZM3 -100L1 {hem + 3}L8 {hem + 3}Z", Cloth.Shaded(0.6f).Fade(0.55f));
        c.Stroke($"M{-flare} {hem - 4}Q0 {hem + 3} {flare - 2} {hem - 4}", Trim.Fade(0.55f), 2.2f);
        if (Apron)
            c.Shape("M0 -108H17Q25 -76 28 -36Q14 -30 0 -33Z", Wash.Across(Trim.Shaded(0.35f), Trim));
    }

    private void Head(SKCanvas c)
    {
        c.Shape(
            "M-10 -186C-8 -197 10 -197 12 -185L12 -181L15.5 -175.5L12 -174" +
            "C12.5 -167 10 -165 4 -166V-159H-7L-6 -169C-11 -173 -12 -180 -10 -186Z",
            Wash.Across(Skin.Shaded(0.35f), Skin, Skin.Lit(0.2f)));
        // Hair comes before the hat, which covers its top.
        c.Shape("M11 -188C6 -200 -14 -198 -13 -182Q-13 -172 -6 -168L-2 -178L0 -185Z", Hair);
        c.Oval(7.5f, -180.5f, 1.1f, 1.4f, Leather);
        c.Stroke("M5 -183.6Q7.5 -185.2 10 -184M8.4 -171.4Q10 -170.2 11.6 -170.8", Skin.Shaded(0.55f), 0.7f);
        c.Disc(5.5f, -175, 2.8f, Palette.Clay.Fade(0.22f));
        c.Stroke("M-9 -162Q0 -157 8 -162", Trim, 4);
        if (Beard)
            c.Shape("M-2 -178Q4 -170 13 -172Q15 -160 9 -152Q-3 -160 -2 -178Z", Hair);
        // Each case gives an outline and its colour. Bun and bare heads use the hair's colour,
        // turban and kerchief the trim, and the others the cloth or a mix with it.
        var (outline, colour) = Hat switch
        {
            Hat.Cap => ("M-13 -184C-22 -198 -4 -206 14 -196Q16 -190 12 -187Z", Cloth.Shaded(0.2f)),
            Hat.Hood => ("M14 -188C8 -204 -14 -202 -24 -186Q-16 -176 -20 -152Q0 -146 12 -159Q-6 -168 3 -186Z", Cloth.Shaded(0.1f)),
            Hat.Turban => ("M-12 -178C-26 -192 -12 -210 3 -207C18 -206 20 -192 13 -186Q0 -187 -12 -178Z", Trim),
            Hat.Brim => ("M-25 -182Q-18 -189 -12 -190Q-10 -205 2 -204Q11 -203 12 -193L27 -190Q0 -184 -25 -182Z", Leather.Mix(Cloth, 0.4f)),
            Hat.Tall => ("M-21 -183L-12 -190L-8 -211H8L12 -192L23 -189Q0 -185 -21 -183ZM-9 -196Q-30 -202 -32 -220Q-14 -216 -9 -196Z",
                Cloth),
            Hat.Kerchief => ("M12 -188C6 -202 -16 -200 -15 -182Q-16 -168 -25 -156Q-12 -156 -6 -170Q-2 -184 12 -188Z", Trim),
            Hat.Bun => ("M-10 -190A7 7 0 1 0 -12 -180Z", Hair),
            _ => ("M-13 -184Q-12 -202 6 -198L15 -192L8 -187Z", Hair),
        };
        c.Shape(outline, Wash.Across(colour.Shaded(0.4f), colour));
    }

    private void Arm(SKCanvas c, Vector2 hand, SKColor sleeve, SKColor skin)
    {
        var shoulder = new Vector2(-3, -150);
        // The elbow falls behind the arm when the hand is in front. A hand more than 60 away puts
        // it at the midpoint, and both halves stretch to reach.
        var elbow = Limb.Joint(shoulder, hand, 30);
        // The cuff band covers 70 to 78 percent of the forearm, with sleeve before it and skin
        // after it. The sleeve comes last and overlaps the band's upper edge.
        var cuff = Vector2.Lerp(elbow, hand, 0.78f);
        Limb.Draw(c, shoulder, elbow, 14, 12, sleeve.Shaded(0.12f));
        Limb.Draw(c, cuff, hand + (hand - cuff) * 0.35f, 6, 7, skin);
        Limb.Draw(c, Vector2.Lerp(elbow, hand, 0.7f), cuff, 10, 9, Trim.Mix(sleeve, 0.4f));
        Limb.Draw(c, elbow, Vector2.Lerp(elbow, hand, 0.66f), 12, 10.5f, sleeve);
    }
}
