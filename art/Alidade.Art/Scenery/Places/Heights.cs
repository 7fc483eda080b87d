/*
 * Draws a beacon, a stepped terrace and a run of arches, which Cityscape and Landmarks place at
 * their own positions and scales. The methods do not call one another and keep no state. Storeys
 * are listed from the top down, so that a lower one, with its parapet, is painted over the foot of
 * the one above.
 */
namespace Alidade.Art.Scenery;

/// <summary>The works that show above the roofs from anywhere in the city.</summary>
internal static class Heights
{
    /// <summary>
    /// Height of the glow, the halo and the pivot of the beams, inside the lamp room that spans
    /// -376 to -332.
    /// </summary>
    private const float BeaconLamp = -352;
    private const float TerraceInstrument = -302;

    /// <summary>The harbour beacon, 440 tall.</summary>
    public static void Beacon(SKCanvas c, float light, float sweep = 0)
    {
        SKColor stone = 0xFFB09490;
        // The feet lie 2 below the tops of the storeys beneath: the middle one ends at -110 - 122
        // = -232 and the upper one starts at -230.
        foreach (var (foot, width, height) in new[] { (-230, 54, 92), (-110, 76, 122), (0, 104, 112) })
        {
            c.Tower(0, foot, width, height, stone);
            c.Battlements(0, foot - height + 4, width + 6, stone);
            c.Window(0, foot - height * 0.36f, 13, 30, stone, light > 0);
        }

        c.Box(-22, -376, 44, 44, Wash.Down(Palette.DeepBlue.Mix(0xFFFFF6D8, light), Palette.Night.Mix(0xFFFFC060, light)));
        c.Stroke("M-22 -332V-376M-8 -332V-376M8 -332V-376M22 -332V-376", Fittings.Iron, 2.6f);
        c.Dome(0, -376, 28, Palette.Teal);
        c.Lamplight(0, BeaconLamp, 260, light * 0.9f);
        c.Halo(0, BeaconLamp, 60, SKColors.White, light);
        foreach (var side in new[] { -1, 1 })
        {
            using var _ = c.At(0, BeaconLamp);
            // Squeezes the beam about the lamp, to which At has just moved the origin. Sweep is in
            // radians: 0 gives the full 760, a third of pi gives 380, and a quarter turn leaves no
            // length.
            c.Scale(side * MathF.Cos(sweep), 1);
            for (var spread = 30; spread < 100; spread += 22)
                c.Poly(Wash.Across(Palette.Glow.Fade(0.17f * light), Palette.Glow.Fade(0)), 0, -7, 760, -spread, 760, spread, 0, 7);
        }
    }

    /// <summary>The Star Terrace: stepped platforms, a small dome and the arch that the astrolabe hangs from, 380 tall.</summary>
    public static void StarTerrace(SKCanvas c, bool instrument = false)
    {
        SKColor stone = 0xFF9488A8;
        c.Tower(-122, -80, 74, 96, stone);
        c.Dome(-122, -178, 40, 0xFF4A6CA0);
        c.Cornice(-122, -175, 76, stone);
        c.Window(-122, -116, 16, 34, stone);
        c.Shape("M86 -80V-190A110 110 0 0 1 180 -80Z", Wash.Across(stone.Lit(0.2f), stone.Shaded(0.4f)));
        c.Stroke("M94 -180A100 100 0 0 1 170 -84", Palette.Brass, 3);
        foreach (var (foot, width, height) in new[] { (-150, 112, 84), (-78, 190, 74), (0, 380, 80) })
        {
            c.Wall(0, foot, width, height, stone);
            c.Balustrade(-width / 2f, width / 2f, foot - height - 3, 18, stone.Lit(0.2f));
            c.Cornice(0, foot - height + 2, width, stone);
        }

        c.Windows(-14, 20, 44, stone, 70, 112, 154);
        c.Windows(-98, 15, 34, stone, 62);
        c.Window(0, -152, 30, 58, stone);
        for (var step = 0; step < 25; step++)
            c.Box(-20 - step, -150 + step * 6.4f, 40 + step * 2, 6.4f, Wash.Down(stone.Lit(0.55f), stone.Shaded(0.25f)));
        c.Stroke("M-48 -318A48 48 0 0 1 48 -318M0 -366v10", Wash.Gilt, 5);
        c.Column(-48, -236, 9, 84, stone.Lit(0.2f));
        c.Column(48, -236, 9, 84, stone.Lit(0.2f));
        c.Sparkle(0, -374, 15, Palette.Glow);
        // At scale 0.08 the astrolabe's 1000 becomes 80, which fits the 87 left between the 9-wide
        // columns at -48 and 48.
        if (instrument)
            c.Put(0, TerraceInstrument, 0.08f, c => GreatAstrolabe.Whole(c));
    }

    /// <summary>Arches 60 apart that run to the right of the origin, with the channel on top at y = 0.</summary>
    public static void Aqueduct(SKCanvas c, int arches, float height, SKColor stone)
    {
        for (var i = 0; i < arches; i++)
        {
            using var _ = c.At(i * 60, 0);
            // Runs half a unit past its 60 on both sides, so neighbouring bays overlap and show no
            // seam. The arch springs at 42, so height has to be greater than that.
            c.Shape($"M-0.5 0H60.5V{height}H52V42A22 22 0 0 0 8 42V{height}H-0.5Z", Wash.Down(stone.Lit(0.15f), stone.Shaded(0.4f)));
            c.Stroke("M6 42A24 24 0 0 1 54 42", stone.Lit(0.35f), 2.5f);
            c.Box(8, 42, 4, height - 42, stone.Shaded(0.6f));
        }

        c.Cornice(arches * 30, 2, arches * 60, stone);
    }
}
