/*
 * Describes a townsperson's clothes and looks, and paints that person in a given stance. Paint
 * works from back to front: cloak and far arm, then legs or lap, then torso, head, whatever is
 * held and the near arm. Measures are in centimetres with the ground at y = 0 and y upwards, and
 * the parts of the upper body are written as for someone standing upright; Paint moves and tilts
 * them for other stances. Anyone makes a random member of a crowd.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>
/// The order counts: a kind's number is added into the default Looks, so moving one changes the
/// skin and hair of people who do not set Looks themselves.
/// </summary>
internal enum Headwear { Hair, Bun, Cap, Hood, Brimmed, Kerchief, Turban, Loose }

/// <summary>A townsperson in profile, drawn in centimetres and facing right.</summary>
internal sealed record Citizen(SKColor Coat, Headwear Head, SKColor Trim)
{
    private static readonly SKColor[] Skins = [0xFFF0BE98, 0xFFD9A074, 0xFFB87A52, 0xFF8F5A3C];
    private static readonly SKColor[] Hairs = [0xFF2E2028, 0xFF5A3324, 0xFF8C4526, 0xFF3A2A2A, 0xFFD8D0C8];

    /// <summary>What the crowds are drawn from: the later kinds are kept for people of the story.</summary>
    private static readonly Headwear[] Everyday =
        [Headwear.Hair, Headwear.Bun, Headwear.Cap, Headwear.Hood, Headwear.Brimmed, Headwear.Kerchief];

    public bool Gown { get; init; }
    public bool Beard { get; init; }
    public SKColor? Apron { get; init; }
    public SKColor? Cloak { get; init; }

    /// <summary>The cloth of a cap, hood or turban, if not that of the cloak or coat.</summary>
    public SKColor? Hat { get; init; }

    /// <summary>A feather in the cap.</summary>
    public SKColor? Plume { get; init; }

    /// <summary>What shows of the body and sleeves, if not the coat.</summary>
    public SKColor? Bodice { get; init; }
    public SKColor? Sleeves { get; init; }

    public bool Spectacles { get; init; }

    /// <summary>The name of the mini-games' figure in whose likeness this one is drawn, if any.</summary>
    public string? Figure { get; init; }

    /// <summary>Chooses skin and hair.</summary>
    public int Looks { get; init; } = Coat.Red + Trim.Green + (int)Head;

    /// <summary>
    /// Looks must not be negative, or the remainder would be an invalid index. The list lengths, 4
    /// and 5, share no factor, so skin and hair vary independently: Looks of 7 gives skin 3 and
    /// hair 2.
    /// </summary>
    private SKColor Skin => Skins[Looks % Skins.Length];
    private SKColor Hair => Hairs[Looks % Hairs.Length];
    private SKColor Arms => Sleeves ?? Coat;

    public static Citizen Anyone(Dice dice)
    {
        // The head is drawn first because gown, beard and apron depend on it. Some chances are
        // rolled just for some heads, so the number of draws varies, and adding one shifts
        // whatever is drawn later from the same dice.
        var head = dice.Pick(Everyday);
        var woman = head is Headwear.Bun or Headwear.Kerchief;
        return new(dice.Pick(Dyes), head, dice.Pick(Linen, Saffron, Terracotta))
        {
            Gown = woman || head == Headwear.Hood,
            Beard = !woman && dice.Chance(0.5f),
            Apron = woman && dice.Chance(0.6f) ? Linen : null,
            Cloak = dice.Chance(0.3f) ? dice.Pick(Dyes).Darker(0.3f) : null,
            Looks = dice.Below(100),
        };
    }

    /// <summary>
    /// The canvas is 1.7 by 2.3 units, and the scale of 0.01 lets the drawing inside use
    /// centimetres.
    /// </summary>
    public Painting Paint(Stance stance, float density) => new(1.7f, 2.3f, density, pen => pen.Within(0, 0.01f, 0.01f, 0, () =>
    {
        // Turns the upper body about the hip, then shifts back by 105 so that standing coordinates
        // still hold inside. Seated, the hip drops from 105 to 66: without a lean, a shoulder at
        // 137 lands at 98.
        void Upper(Action draw) => pen.Within(0, stance.Seated ? 66 : 105, 1, -stance.Lean, () => pen.Within(0, -105, 1, 0, draw));
        Upper(() =>
        {
            // The seated hem is written as 66 because Upper lowers it by 39, to 27 above the
            // ground; the standing value of 32 would end up below it. The back spreads with the
            // stride in either direction.
            if (Cloak is { } cloak)
                pen.Fill($"M0 147 C-24 146 -24 110 {-38 - Math.Abs(stance.Stride) * 0.3f} {(stance.Seated ? 66 : 32)} q22 -9 44 2 Z",
                    cloak.Darker(0.25f));
            Arm(pen, new(7, 137), stance.Far, 0.3f);
        });
        if (stance.Seated)
            Lap(pen);
        else
            Legs(pen, stance.Stride);
        Upper(() =>
        {
            Torso(pen);
            // Tilts the head about the neck by a further 0.4 of the lean, on top of the turn from
            // Upper.
            pen.Within(1, 147, 1.06f, -stance.Lean * 0.4f, () => Heads.Draw(pen, this, Skin, Hair));
            stance.Holds?.Invoke(pen);
            Arm(pen, new(-5, 136), stance.Near, 0);
        });
        pen.Glaze(() => pen.Block(0, -2, 170, 110, new Brush(0x001E1430, 0x601E1430)));
    }));

    private Brush Cloth(SKColor colour) => new(colour.Darker(0.3f), colour.Paler(0.1f), Brush.Run.Across);

    private void Legs(Pen pen, float stride)
    {
        // The two feet mirror each other, and the far leg comes first and darker. Knees sit 3
        // forward of 0.6 of the step: a stride of 20 puts them at -9 and 15.
        foreach (var (foot, shade) in new[] { (-stride, 0.72f), (stride, 0.58f) })
        {
            Vector2 knee = new(foot * 0.6f + 3, 50), ankle = new(foot, 8);
            Limb(pen, new(foot * 0.15f, 92), knee, 9, 6, Trim.Darker(shade));
            Limb(pen, knee, ankle, 6, 3.8f, Trim.Darker(shade));
            // The boot starts 0.45 of the way from knee to ankle, about 31 above the ground, and
            // covers the lower leg.
            Limb(pen, Vector2.Lerp(knee, ankle, 0.45f), ankle, 6, 4.4f, Walnut.Darker(shade - 0.35f));
            pen.Fill($"M{foot - 5} 10 h9 q3 -4 12 -6 q3 -2 1 -4 h-22 Z", Walnut.Darker(shade - 0.35f));
        }

        // A gown almost reaches the ground and widens with the step, while a coat stops above the
        // knee: a stride of 20 gives the gown a half-width of 31.
        var (hem, flare) = Gown ? (8, 27 + Math.Abs(stride) * 0.2f) : (58, 22);
        pen.Fill($"""
            M-12 108 C-20 96 {3 - flare} {hem + 30} {-flare} {hem} Q0 {hem - 7} {flare - 2} {hem}
            C{flare - 5} {hem + 30} 18 96 12 108 Z
            """, Cloth(Coat));
        pen.Stroke($"M{2 - flare} {hem + 5} Q0 {hem - 2} {flare - 4} {hem + 5}", 3, Trim);
        // Folds keep the same fraction of the half-width at waist and hem, so they fan out with
        // the skirt and stay inside it.
        foreach (var fold in new[] { -0.6f, -0.1f, 0.45f })
            pen.Fill($"M{fold * 12} 102 Q{fold * 22} 70 {fold * flare - 2} {hem - 2} h5 Q{fold * 22 + 2} 70 {fold * 12} 102", 0x381E1430);
        if (Apron is { } apron)
            pen.Fill($"M-2 106 H12.5 C19 94 22 70 {flare - 2} {(Gown ? 30 : 48)} q-12 -5 -25 -1 Z", Cloth(apron));
    }

    /// <summary>
    /// Replaces Legs for a seated person, with a fixed pose that takes no account of the stride.
    /// The stool comes first so that the coat falls over it.
    /// </summary>
    private void Lap(Pen pen)
    {
        pen.Stroke("M-14 42 L-19 1 M10 42 L15 1 M-16 17 H13", 4, Walnut);
        pen.Block(-2, 40, 38, 5, Oak, 2);
        pen.Fill("M28 9 h10 q3 -4 12 -5 q3 -2 1 -4 h-23 Z", Walnut.Darker(0.3f));
        pen.Fill("M-12 69 C-20 58 -19 44 -8 44 L15 43 Q17 24 14 7 Q30 2 44 8 C41 24 46 48 39 56 Q32 63 12 69 Z", Cloth(Coat));
        pen.Stroke("M16 11 Q30 6 42 12", 3, Trim);
        pen.Fill("M34 52 Q29 30 25 6 h5 Z M0 56 Q16 48 30 52 Q14 45 0 56", 0x381E1430);
    }

    private void Torso(Pen pen)
    {
        pen.Block(1.5f, 140, 8.5f, 14, Skin.Darker(0.2f));
        pen.Fill("M-4 146 C-13 143 -17 138 -16 128 C-15 119 -12 112 -12 104 H12 C13 113 18 122 16 131 C15 139 11 143 6 145 Q2 141 -4 146",
            Cloth(Bodice ?? Coat));
        pen.Stroke("M-4 145.5 Q3 138 7 144 M6 140 Q12 126 8 108", 2, Trim);
        if (Apron is { } apron)
            pen.Fill("M5 133 L15.5 132 C18 122 13 113 12.5 104 H1 Z", apron);
        // The belt follows the body and bib, both of which end at 104, and hides where they meet
        // the skirt.
        pen.Block(0, 102.5f, 26, 5, Walnut, 1.5f);
        pen.Block(7, 102, 4, 6, Saffron, 1);
        pen.Fill("M-11 103 q-7 -12 0 -14 q9 0 3 14 Z", Oak);
        // The front of the cloak, laid over the shoulder; its back was painted behind the body by
        // Paint.
        if (Cloak is { } cloak)
            pen.Fill("M7 145 Q0 143 -5 149 C-18 145 -22 130 -23 116 Q-4 120 7 145", cloak);
    }

    private void Arm(Pen pen, Vector2 shoulder, Reach reach, float shade)
    {
        // The wrist is 0.8 of the way from elbow to hand. The hand is painted first so that cuff
        // and sleeve overlap it.
        var wrist = Vector2.Lerp(reach.Elbow, reach.Hand, 0.8f);
        Limb(pen, wrist, reach.Hand, 2.7f, 3.5f, Skin.Darker(shade));
        // A darker copy, shifted by one down and back, edges the upper arm so that it stands out
        // from a torso of the same colour.
        Limb(pen, shoulder - Vector2.One, reach.Elbow - Vector2.One, 6.6f, 5.4f, Arms.Darker(shade + 0.35f));
        Limb(pen, Vector2.Lerp(reach.Elbow, wrist, 0.8f), Vector2.Lerp(reach.Elbow, wrist, 0.9f), 4.3f, 4.1f, Trim.Darker(shade));
        Limb(pen, shoulder, reach.Elbow, 6.3f, 5, Arms.Paler(0.1f).Darker(shade));
        Limb(pen, reach.Elbow, Vector2.Lerp(reach.Elbow, wrist, 0.72f), 5, 4.4f, Arms.Paler(0.1f).Darker(shade));
    }

    /// <summary>
    /// Draws a tapering limb with round ends, where thick and thin are half-widths. The pen is
    /// moved to the start and turned so that x runs along the limb: with no stride, the shin from
    /// (3, 50) to (0, 8) is about 42 long at -94 degrees. Equal ends give an angle of 0 and a round
    /// blob.
    /// </summary>
    private static void Limb(Pen pen, Vector2 from, Vector2 to, float thick, float thin, SKColor colour)
    {
        var along = to - from;
        pen.Within(from.X, from.Y, 1, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)), () => pen.Fill(
            $"M0 {thick} L{along.Length()} {thin} a{thin} {thin} 0 0 0 0 {-2 * thin} L0 {-thick} a{thick} {thick} 0 0 0 0 {2 * thick}",
            colour));
    }
}
