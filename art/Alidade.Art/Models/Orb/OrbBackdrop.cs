/*
 * Paints a night scene of 1080 by 1920 from back to front: sky and town, then the parapet, then
 * the glow and degree ring about (540, 960), and last the cradle near the parapet's edge. Scale
 * and Cradle draw about their own origin and leave the placing to the caller, which lets OrbBanner
 * reuse Scale at a smaller size.
 */
using Alidade.Art.Scenery;

namespace Alidade.Art.Models;

/// <summary>The cradle in which the orb turns, on a parapet over the city. The orb itself covers the middle of the screen.</summary>
internal static class OrbBackdrop
{
    private const float Ledge = 1640;

    public static void Paint(SKCanvas c)
    {
        Sky.Paint(c, Hour.Night, Ledge, 540, clouds: 0);
        // The town is set 10 below the ledge so that its foot is hidden by the coping painted
        // later, which runs from 1606 to 1650.
        c.Put(0, Ledge + 10, 1, c => Town.Skyline(c, Hour.Night, 0, 1, 12));
        c.Dim(0.3f);
        c.Box(0, Ledge, 1080, 1920 - Ledge, Wash.Down(0xFF16223C, 0xFF0A1224));
        c.Box(0, Ledge - 34, 1080, 44, Wash.Down(0xFF46486A, 0xFF272C4A));
        c.Halo(540, Ledge - 16, 480, Palette.Glow, 0.3f, 0.06f);
        using (c.At(540, 960))
        {
            c.Halo(0, 0, 900, Palette.Teal, 0.85f);
            c.Lamplight(0, 0, 720, 0.6f);
            Scale(c);
        }

        using (c.At(540, Ledge - 14)) Cradle(c);
    }

    /// <summary>The ring of degrees round the orb.</summary>
    public static void Scale(SKCanvas c)
    {
        c.Ring(0, 0, 512, Palette.Brass.Fade(0.7f), 2.5f);
        c.Ring(0, 0, 590, Palette.Brass.Fade(0.22f), 1.5f);
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            using var _ = c.At(0, 0, 1, degrees);
            // Ticks run inwards from the ring at 512: 26 long at multiples of 15 degrees, 14 long
            // between them.
            c.Line(0, degrees % 15 == 0 ? 486 : 498, 0, 512, Palette.Brass.Fade(0.6f), 2);
        }
    }

    private static void Cradle(SKCanvas c)
    {
        c.Oval(14, 2, 250, 12, Palette.Night.Fade(0.6f));
        c.Shape("M-190 -20C-110 -34 -40 -52 -30 -104H30C40 -52 110 -34 190 -20Z", Wash.Gilt);
        c.Shape("M-28 -130C-34 -176 -150 -190 -226 -300H226C150 -190 34 -176 28 -130Z", Wash.Gilt);
        c.Shape("M-226 -300H226C190 -248 150 -222 110 -202Q0 -180 -110 -202C-150 -222 -190 -248 -226 -300Z", Palette.Ink.Fade(0.4f));
        // Spans -136 to -100, and so covers the gap between the foot's top at -104 and the bowl's
        // bottom at -130.
        c.Box(-62, -136, 124, 36, Wash.Gilt, 18);
        c.Box(-214, -24, 428, 24, Wash.Gilt, 8);
        for (var x = -192; x <= 192; x += 16) c.Disc(x, -12, 2.6f, Palette.Ink.Fade(0.55f));
    }
}
