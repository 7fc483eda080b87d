/*
 * Paints the wide sea pictures of the finale, each from the back forwards, so the order of calls
 * decides what hides what. Roadstead composes its own sky, sea and terrace. Channel, Sands and
 * Quay each start with OpenWater, which lays sky and sea with the horizon at 210, and then add
 * their own landmarks. All four send their ships through Fleet.
 */
namespace Alidade.Art.Scenery;

/// <summary>The fleet's last night at sea: waiting off the shoals, then a banner for each stage of its way in.</summary>
internal static class Voyage
{
    public const int RoadsteadHeight = 700;
    public const int BannerHeight = 340;

    private static readonly SKColor Sailcloth = new(0xFFF6D8B0);

    /// <summary>The view from the terrace, which fades upwards into the star field.</summary>
    public static void Roadstead(SKCanvas c)
    {
        const float Horizon = 300;
        var (hour, stone) = (Hour.Night, new SKColor(0xFF3A3858));
        // The wash runs from no alpha at the top to full alpha at the horizon, which lets the
        // upper edge blend with what lies behind the picture.
        c.Box(0, 0, 1080, Horizon, Wash.Down(0x001D3C5E, 0x301D3C5E, 0x90284A70, 0xE04A5C84, 0xFFB07C78));
        Sea.Paint(c, hour with { Water = 0xFF5A5A7C }, Horizon, 620);
        Sea.Ripples(c, hour, Horizon, 560, count: 60);
        Fleet(c, hour.Near, 0.5f, sailsSet: false, (900, 312, 0.15f), (1030, 318, 0.19f), (790, 322, 0.2f), (570, 314, 0.17f),
            (400, 330, 0.24f), (660, 356, 0.3f), (965, 392, 0.42f));
        Sea.Glitter(c, 85, 400, 520, 50, Palette.Glow, count: 40);
        using (c.Veiled(hour.Near, 0.3f))
            c.Put(80, 380, 0.72f, c => Heights.Beacon(c, 0, 0));
        c.Put(90, 420, 0.8f, c => Sea.Rocks(c, hour));
        // The offset of -2 puts the light along the upper edges of the balustrade.
        using (c.Rimmed(0, -2, Palette.Glow.Fade(0.5f)))
            c.Balustrade(-10, 1090, 620, 130, stone.Shaded(0.6f));
        c.Box(0, 618, 1080, 90, Wash.Down(stone.Shaded(0.6f), Palette.Night));
        c.Nightfall(480, 700, 0.7f);
    }

    /// <summary>The fleet turns into the channel, between its marks.</summary>
    public static void Channel(SKCanvas c)
    {
        var hour = Hour.Night;
        OpenWater(c, hour, 760, seed: 2);
        Sky.Moon(c, 930, 70, 30);
        Sea.Glitter(c, 930, 215, 340, 90, Palette.Parchment, count: 60);
        Fleet(c, hour.Near, 0.3f, sailsSet: true, (1020, 222, 0.2f), (830, 236, 0.3f), (600, 262, 0.44f), (300, 312, 0.66f));
        foreach (var (x, y, size) in new[] { (70, 330, 1f), (130, 250, 0.5f) })
        {
            c.Put(x, y, size * 0.5f, c => Sea.Rocks(c, hour));
            // The post's foot is 14 × size above the rocks' origin, and it is drawn after them so
            // that it stands on top.
            c.Put(x, y - 14 * size, size * 0.8f, Fittings.LampPost);
        }
    }

    /// <summary>It slips between the sandbanks as the sky pales.</summary>
    public static void Sands(SKCanvas c)
    {
        var hour = Hour.Dusk;
        OpenWater(c, hour, 300, seed: 6);
        Sea.Glitter(c, 300, 215, 340, 170, hour.Sun, count: 70);
        c.Put(760, 232, 0.6f, c => Sea.Shoal(c, hour));
        Fleet(c, hour.Near, 0.25f, sailsSet: true, (980, 220, 0.2f), (200, 240, 0.32f), (850, 272, 0.46f), (520, 296, 0.62f));
        // These two banks come after the ships and may cover them, while the bank above lies
        // behind; that puts the fleet between them.
        c.Put(150, 318, 1.1f, c => Sea.Shoal(c, hour));
        c.Put(960, 336, -1.1f, c => Sea.Shoal(c, hour));
        Sky.Birds(c, 200, 90, 6, hour.Near, size: 0.8f);
    }

    /// <summary>The lamps of the city lie over the bow.</summary>
    public static void Quay(SKCanvas c)
    {
        var hour = Hour.Dawn;
        OpenWater(c, hour, 240, seed: 4);
        // At half scale 424 lands on 212, just below the horizon at 210, and a right end of 2200
        // lands on 1100, past the picture's edge.
        using (c.At(0, 0, 0.5f))
        {
            Sky.Hills(c, 424, 150, hour.Far, 1, right: 2200);
            Town.Skyline(c, Hour.Dusk with { Far = hour.Far, LitWindows = 0.6f }, 426, 1, 5, -40, 1300);
        }

        c.Put(690, 226, 0.5f, c => Heights.Beacon(c, 1, 0));
        c.Put(690, 244, 0.45f, c => Sea.Rocks(c, hour));
        Sea.Glitter(c, 300, 220, 340, 260, hour.Sun, count: 90);
        Fleet(c, hour.Near, 0.1f, sailsSet: true, (1030, 240, 0.28f), (430, 290, 0.46f), (860, 322, 0.66f));
    }

    /// <summary>
    /// Call this before anything else in a banner, as it paints the ground. The glitter and hills
    /// of the callers are placed by hand to suit its horizon, so move them together.
    /// </summary>
    private static void OpenWater(SKCanvas c, Hour hour, float sunX, int seed)
    {
        const float Horizon = 210;
        Sky.Paint(c, hour, Horizon, sunX, seed: seed, clouds: 3);
        Sea.Paint(c, hour, Horizon, 480);
        Sea.Ripples(c, hour, Horizon, BannerHeight, count: 50);
    }

    /// <summary>
    /// Ships are drawn in the order given, so list the far ones first. The negative size mirrors
    /// each ship. Its lamp is added outside the veil, so haze does not dull it: a ship at 300, 312
    /// of size 0.66 gets its light at 399, 246.
    /// </summary>
    private static void Fleet(SKCanvas c, SKColor shade, float depth, bool sailsSet, params (float X, float Y, float Size)[] ships)
    {
        foreach (var (x, y, size) in ships)
        {
            using (c.Veiled(shade, depth))
                c.Put(x, y, -size, c => Ships.Carrack(c, Sailcloth, x, sailsSet));
            c.Lamplight(x + 150 * size, y - 100 * size, 110 * size, 0.7f);
        }
    }
}
