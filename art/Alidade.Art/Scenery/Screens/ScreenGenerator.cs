namespace Alidade.Art.Scenery;

/// <summary>The pictures behind the title, the menus and the ending.</summary>
internal sealed class ScreenGenerator : IGenerator
{
    private static readonly SKColor Sailcloth = new(0xFFEBC8A4);

    public string Name => "screens";

    public void Generate(Predicate<string> wanted)
    {
        (string Name, int Height, Action<SKCanvas> Paint)[] pictures =
        [
            ("splash", 1920, Splash), ("menu", 1920, Menu), ("night", 1920, Night), ("ending", 1920, Ending),
            ("explore-card", 480, Rooftops), ("codex-card", 480, Desk),
        ];
        foreach (var (name, height, paint) in pictures.Where(picture => wanted(picture.Name)))
            Output.Picture($"pictures/screens/{name}.webp", 1080, height, paint, 93);
    }

    private static void Splash(SKCanvas c)
    {
        Cityscape.Harbour(c, Hour.Dusk, 1420, 330);
        Sea.Glitter(c, 480, 1430, 1700, 300, Palette.Glow);
        Sky.Birds(c, 250, 1060, 6, 0xFF3A2C4C, size: 0.8f);
        using (c.Veiled(Hour.Dusk.Near, 0.3f))
        {
            c.Put(880, 1560, -0.62f, c => Ships.Carrack(c, Sailcloth));
            c.Put(270, 1650, 0.8f, c => Ships.Skiff(c, Sailcloth));
        }

        c.Nightfall(1620, 1920, 0.85f);
    }

    private static void Menu(SKCanvas c)
    {
        Cityscape.Harbour(c, Hour.Night, 1640, 420);
        Sky.Moon(c, 770, 104, 38);
        Sea.Glitter(c, 600, 1650, 1880, 330, Palette.Glow.Fade(0.6f));
        using (c.Veiled(Hour.Night.Near, 0.55f))
            c.Put(830, 1810, -0.66f, c => Ships.Carrack(c, Sailcloth, sailsSet: false));
        c.Vignette(1080, 1920, 0.5f);
    }

    private static void Night(SKCanvas c)
    {
        Sky.Paint(c, Hour.Night with { Stars = 0.7f }, 2100, 540, clouds: 0);
        for (var i = 0; i < 6; i++)
            c.Ring(880, 260, 200 + i * i * 26 + i * 90, Palette.Brass.Fade(0.09f), 1.5f);
        c.Put(0, 1925, 0.8f, c => Town.Skyline(c, Hour.Night with { LitWindows = 0.14f }, 0, 1, 12));
        c.Dim(0.45f);
    }

    private static void Ending(SKCanvas c)
    {
        Cityscape.Harbour(c, Hour.Dawn, 620, 300, instrument: true);
        Sea.Glitter(c, 380, 630, 1000, 260, Hour.Dawn.Sun, count: 170);
        Sky.Birds(c, 330, 220, 9, 0xFFFFF0DC);
        foreach (var (x, y, size) in new[] { (470, 660, 0.24f), (610, 690, 0.33f), (400, 760, 0.46f), (850, 900, 0.86f) })
            c.Put(x, y, -size, c => Ships.Carrack(c, 0xFFFBE2BC, x));
        c.Put(200, 880, -0.55f, c => Ships.Skiff(c, 0xFFE08A5C));
        c.Nightfall(860, 1180);
    }

    private static void Rooftops(SKCanvas c)
    {
        var hour = Hour.Sunset;
        Sky.Paint(c, hour, 330, 420, seed: 3, clouds: 5);
        Sky.Hills(c, 400, 190, hour.Far.Mix(hour.Horizon, 0.3f), 1);
        using (c.Veiled(hour.Far, 0.5f))
            c.Put(560, 290, 0.42f, c => Heights.StarTerrace(c));
        new Town(hour, 0.78f, 4).Row(c, -20, 1100, _ => 330, 0.5f, 480);
        using (c.Veiled(hour.Far.Shaded(0.4f), 0.3f))
        {
            c.Put(230, 400, 0.72f, Bureau.Quennet.Draw);
            c.Put(860, 400, 0.8f, Bureau.Vessary.Draw);
        }

        new Town(hour, 0.42f, 8) { Grandeur = 0.05f }.Row(c, -20, 1100, _ => 440, 0.85f, 480);
        new Town(hour, 0.08f, 15) { Grandeur = 0 }.Row(c, -40, 1100, _ => 570, 1.6f, 480);
        Sky.Birds(c, 460, 110, 7, hour.Near);
    }

    private static void Desk(SKCanvas c)
    {
        c.Box(0, 0, 1080, 480, Wash.Down(0xFF2A2034, 0xFF5A3630, 0xFF3A2428));
        for (var y = 40; y < 480; y += 88)
            c.Line(0, y, 1080, y + 6, Palette.Night.Fade(0.35f), 2.5f);
        c.Lamplight(260, 200, 700, 0.55f);
        c.Put(960, 200, 1.3f, c => Stationery.Pile(c, 4));
        using (c.At(550, 245, 1.05f, -3))
        {
            Stationery.OpenBook(c);
            c.Put(-150, -15, 1.05f, c => Stationery.Rose(c, Palette.Brass, Palette.DeepBlue));
            Stationery.Script(c, -250, 108, 205, 2, 16);
            using (c.Within("M44 -132H252V6H44Z"))
            {
                c.Box(44, -132, 208, 138, Wash.Down(Hour.Sunset.Sky));
                c.Box(44, -20, 208, 30, Palette.Teal);
                c.Put(142, -14, 0.3f, c => Ships.Carrack(c, Palette.Parchment));
            }

            c.Stroke("M44 -132H252V6H44Z", Palette.Brass, 4);
            Stationery.Script(c, 44, 36, 208, 6, 16);
        }

        c.Put(965, 420, 1.05f, Stationery.Quill);
        c.Put(115, 380, 2.1f, Goods.Candle);
        c.Vignette(1080, 480);
    }
}
