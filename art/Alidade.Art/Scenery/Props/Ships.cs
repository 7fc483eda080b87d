namespace Alidade.Art.Scenery;

/// <summary>Vessels, bow to the right, with their waterline at the origin.</summary>
internal static class Ships
{
    private static readonly SKColor Timber = new(0xFF3A2634);
    private static readonly SKColor Rigging = new(0xB0201A30);

    /// <summary>A three-masted grain ship, 400 long and as tall.</summary>
    public static void Carrack(SKCanvas c, SKColor sail, float time = 0, bool sailsSet = true)
    {
        c.Oval(0, 10, 185, 15, Palette.Night.Fade(0.4f));
        using (c.At(0, 0, 1, MathF.Sin(time * 1.5f) * 1.6f))
        {
            c.Stroke("M0 -330L235 -128M105 -270L235 -128M0 -330L-150 -112M-100 -250L-160 -112", Rigging, 1.4f);
            for (var i = 0; i < 4; i++)
                c.Stroke($"M0 -255L{-48 + i * 11} -52M105 -205L{68 + i * 9} -60", Rigging, 1.2f);
            c.Stroke("M0 -40V-375M105 -60V-290M-100 -80V-265M140 -82L238 -130", Timber, 5.5f);
            if (sailsSet)
                c.Shape("M-52 -275Q-95 -170 -88 -118L-190 -128Z", Wash.Across(sail.Shaded(0.4f), sail));
            foreach (var (x, y, size) in new[] { (0, -335, 0.62f), (0, -248, 1.12f), (105, -268, 0.42f), (105, -208, 0.74f) })
                c.Put(x, y, size, c => SquareSail(c, sail, sailsSet, MathF.Sin(time * 2 + x) * 3));
            c.Put(0, -345, 0.75f, c => Fittings.Pennant(c, Palette.Clay, time));
            c.Put(105, -268, 0.5f, c => Fittings.Pennant(c, Palette.Brass, time + 1));
            Hull(c);
        }

        c.Stroke("M-190 6Q-120 0 -60 6M20 7Q90 10 140 2Q160 0 176 7", Palette.Parchment.Fade(0.45f), 2.5f);
    }

    /// <summary>A lateen-rigged pilot boat, 220 long.</summary>
    public static void Skiff(SKCanvas c, SKColor sail, float time = 0)
    {
        c.Oval(0, 8, 110, 10, Palette.Night.Fade(0.45f));
        using var _ = c.At(0, 0, 1, MathF.Sin(time * 1.9f) * 2);
        c.Stroke("M10 -20V-190M-70 -275Q30 -175 105 -48", Timber, 4.5f);
        c.Stroke("M10 -188L-98 -36M-66 -58L-90 -32", Rigging, 1.4f);
        c.Shape("M-68 -272Q28 -172 101 -52Q20 -70 -66 -56Q-34 -160 -68 -272Z", Wash.Across(sail.Shaded(0.45f), sail, sail.Lit(0.3f)));
        c.Stroke("M-38 -238Q-14 -150 -30 -61M-4 -198Q14 -130 6 -62M32 -152Q44 -105 42 -60", sail.Shaded(0.5f).Fade(0.5f), 1.4f);
        c.Put(-72, -8, 0.34f, new Person(0xFF2A2844, Hat.Cap) { Hand = new(40, -120) }.Draw);
        c.Shape("M-112 -46Q-90 -22 0 -24Q85 -24 120 -56Q108 -8 76 4H-82Q-106 -12 -112 -46Z", Wash.Down(Timber, Timber.Shaded(0.7f)));
        c.Stroke("M-106 -34Q-80 -16 0 -17Q80 -17 112 -42", Palette.Brass.Fade(0.55f), 2);
        c.Stroke("M114 -48Q122 -84 136 -80", Timber, 3);
        c.Put(136, -80, 0.42f, Fittings.Lantern);
    }

    private static void SquareSail(SKCanvas c, SKColor sail, bool set, float breath)
    {
        if (set)
        {
            var cloth = $"M-60 0H60Q{92 + breath} 62 68 124Q10 {98 - breath} -58 128Q{-34 + breath} 62 -60 0Z";
            c.Shape(cloth, Wash.Across(sail.Shaded(0.42f), sail, sail.Lit(0.35f)));
            using var _ = c.Within(cloth);
            c.Stroke("M0 0Q32 60 6 128", Palette.Clay.Fade(0.6f), 20);
            c.Stroke("M-36 0Q-8 60 -32 128M36 0Q66 60 44 128", sail.Shaded(0.6f).Fade(0.35f), 1.5f);
        }
        else
        {
            c.Shape("M-62 0Q-42 20 -21 5Q0 22 21 5Q42 20 62 0Z", sail.Shaded(0.2f));
        }

        c.Line(-68, 0, 68, 0, Timber, 4.5f);
    }

    private static void Hull(SKCanvas c)
    {
        const string Planking = "M-172 -116L-108 -104V-84L-62 -78V-58Q20 -46 92 -62V-82L172 -98Q160 -30 122 5H-132Q-162 -40 -172 -116Z";
        c.Shape(Planking, Wash.Down(Timber.Lit(0.16f), Timber, Timber.Shaded(0.7f)));
        using (c.Within(Planking))
        {
            c.Stroke("M-170 -66Q0 -18 170 -70", Palette.Clay.Shaded(0.2f), 8);
            c.Stroke("M-170 -74Q0 -26 170 -78M-170 -108L-108 -98", Palette.Brass.Fade(0.8f), 2);
            c.Stroke("M-170 -46Q0 0 170 -50M-170 -28Q0 14 170 -32", Palette.Night.Fade(0.5f), 1.6f);
        }

        for (var i = 0; i < 3; i++)
            c.Arch(-152 + i * 16, -78 + i * 2.5f, 8, 15, Palette.Glow);
        c.Put(-180, -142, 0.45f, Fittings.Lantern);
        c.Stroke("M-166 -114Q-164 -146 -180 -142", Timber, 2.5f);
    }
}
