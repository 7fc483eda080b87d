/*
 * Paints a head that looks towards positive x, in layers where each shape covers the ones before
 * it. The face and its features come first, then the hair, the beard and spectacles if the citizen
 * has them, and last whatever is worn on top. The order of the calls is therefore part of the
 * drawing, and moving one changes what is hidden.
 */
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>Faces and what is worn above them, in centimetres up from the chin.</summary>
internal static class Heads
{
    public static void Draw(Pen pen, Citizen citizen, SKColor skin, SKColor hair)
    {
        pen.Fill("M-8 15 C-8 27 9 28 10 17 L10.3 14.5 L13 9.5 L10.3 8.3 C10.5 4 9 1 5.5 1 C0 1 -8 5 -8 15 Z", skin);
        pen.Disc(5, 9, 2.4f, 0x38D8483C);
        pen.Oval(6.6f, 14, 0.85f, 1.15f, 0xFF2A1C24);
        pen.Stroke("M4.6 16.8 q2 1 4 0", 0.8f, hair);
        pen.Stroke("M7.4 5.9 q1.3 -.6 2.5 -.2", 0.6f, 0xFF8C3A34);
        pen.Fill("M10 19 C9 29 -11 29 -10 14 Q-10 7 -5 4 L-2 11 Q1 13 2 19 Q6 21 10 19", hair);
        // Comes after the hair, which would otherwise cover it.
        pen.Oval(-1.4f, 12, 1.7f, 2.5f, skin.Darker(0.1f));
        if (citizen.Beard)
            pen.Fill("M0 11 Q3 6 7 7.6 L10.8 8 Q12.5 0 8 -4 Q-1 -1 -2 8 Z", hair);
        if (citizen.Spectacles)
            pen.Stroke("M9.2 14 a2.5 2.5 0 1 0 -5 0 a2.5 2.5 0 1 0 5 0 M4.2 14.4 L-1.5 15.5", 0.5f, Saffron);
        // A hat colour is taken exactly as given; only the fallback, the cloak or else the coat,
        // is darkened. A Woad coat under a cap with no hat colour gives Woad darkened by 0.25,
        // while a Madder hat stays plain Madder.
        SKColor Cloth(float darker) => citizen.Hat ?? (citizen.Cloak ?? citizen.Coat).Darker(darker);
        // There is no default case: a value not listed, such as Headwear.Hair, leaves the head
        // with just the hair painted above.
        switch (citizen.Head)
        {
            case Headwear.Bun:
                pen.Disc(-11, 21, 5.6f, hair);
                pen.Stroke("M3 25 Q-5 22 -8 13", 1.8f, citizen.Trim);
                pen.Disc(-1.4f, 8, 1.2f, Saffron);
                break;
            case Headwear.Cap:
                // Painted before the cap, so that the cap lies over the plume where they overlap.
                if (citizen.Plume is { } plume)
                    pen.Leaf(-7, 27, 19, 58, plume, 0.3f);
                pen.Fill("M10 20 C15 29 0 35 -11 29 Q-17 24 -10 17 Z", Cloth(0.25f));
                pen.Stroke("M9.5 20.5 L-9.5 17.5", 3, citizen.Trim);
                break;
            case Headwear.Hood:
                pen.Fill("M11 20 C8 32 -10 31 -14 20 Q-15 8 -19 -8 Q-4 -16 12 -7 Q0 0 1 12 Q3 20 11 20", Cloth(0.15f));
                // Follows the front edge of the fill above in the other direction, so a change to
                // one curve needs the same change in the other.
                pen.Stroke("M11 20 Q3 20 1 12 Q0 0 11 -6", 1.4f, citizen.Trim);
                break;
            case Headwear.Brimmed:
                pen.Leaf(-3, 24, 21, 52, citizen.Trim);
                // The crown and the brim are two closed shapes in one path. Their colour is fixed,
                // so a citizen's hat colour has no effect on this headwear.
                pen.Fill("M-9 20 Q-9 32 0 32 Q8 32 9 22 Z M-18 17 Q0 27 19 23 Q2 16 -18 17", Walnut.Darker(0.2f));
                pen.Stroke("M-8 23 L8 25", 1.8f, Madder);
                break;
            case Headwear.Kerchief:
                pen.Fill("M9.5 21 C6 31 -12 30 -12 15 Q-13 10 -18 -2 Q-10 -2 -7 7 Q-1 19 9.5 21", citizen.Trim);
                pen.Stroke("M7 23 Q-3 20 -8 11", 1.2f, citizen.Coat);
                break;
            case Headwear.Turban:
                pen.Fill("M-5 33 Q1 41 7 33 Z", Verdigris.Darker(0.2f));
                pen.Fill("M11 19 C15 27 10 35 1 35 C-9 36 -16 30 -13 18 Q-1 23 11 19 Z", Cloth(0.1f));
                // The folds darken the cloth colour a second time, so they keep their contrast
                // whichever colour Cloth picks.
                pen.Stroke("M-12.5 23 Q-1 28 11.5 23.5 M-10 29.5 Q0 33 9.5 29", 1.3f, Cloth(0.1f).Darker(0.3f));
                break;
            case Headwear.Loose:
                pen.Fill("M-3 25 C-13 26 -14 14 -12 -8 Q-11 -15 -3 -13 Q-6 -2 -3 8 Q0 16 3 21 Z", hair);
                pen.Stroke("M8.5 24 Q-2 28 -10 21", 1.2f, citizen.Trim);
                pen.Disc(-8, 23, 1.8f, Linen);
                break;
        }
    }
}
