namespace Alidade.Art.Scenery;

/// <summary>The banners of the map's and the tracker's tutorials, made of the pictures that the player will meet there.</summary>
internal sealed class TutorialGenerator : IGenerator
{
    public string Name => "tutorials";

    public void Generate(Predicate<string> wanted)
    {
        (string Name, Action<SKCanvas> Paint)[] banners =
            [("map", Map), ("bureaus", Bureaus), ("locations", Locations), ("tracker", Tracker), ("astrolabe", Assembly)];
        foreach (var (name, paint) in banners.Where(banner => wanted(banner.Name)))
            Output.Picture($"pictures/tutorials/{name}.webp", 1080, 480, paint, 90);
    }

    private static void Map(SKCanvas c)
    {
        MapDetail(c, new(1130, 2330), 0.56f, 0.12f);
        foreach (var (x, gesture) in new[] { (170, "drag"), (910, "pinch") })
        {
            c.Disc(x, 300, 112, Palette.Night.Fade(0.82f));
            c.Ring(x, 300, 112, Wash.Gilt, 5);
            Icon(c, gesture, x, 300, 140, Palette.Parchment);
        }
    }

    private static void Bureaus(SKCanvas c)
    {
        Sky.Paint(c, Hour.Dusk, 400, 540, clouds: 3);
        new Town(Hour.Dusk, 0.65f, 2).Row(c, -20, 1100, _ => 430, 0.6f, 480);
        Forecourt.Paving(c, 0, 1080, 440, 60, 0xFF5E4660);
        foreach (var (index, bureau) in Bureau.All.Index())
        {
            c.Put(144 + index * 264, 446, 0.55f, bureau.Draw);
            Pin(c, "bureau-lit", bureau.Id, 144 + index * 264, 205);
        }
    }

    private static void Locations(SKCanvas c)
    {
        const float Scale = 0.6f;
        var centre = new Vector2(1400, 1850);
        MapDetail(c, centre, Scale, 0.3f);
        foreach (var site in Survey.Sites.Where(site => site.Id is "salt-market" or "coppersmiths-yard"))
        {
            var tip = (site.Foot - new Vector2(0, site.PinHeight) - centre) * Scale + new Vector2(540, 240);
            c.Lamplight(tip.X, tip.Y + 50, 260, 0.5f);
            Pin(c, "location-lit", site.Id, tip.X, tip.Y);
        }

        foreach (var (at, _) in PathData.Along("M290 380C460 440 600 250 770 350", 26))
            c.Sparkle(at.X, at.Y, 10, Palette.Glow);
    }

    private static void Tracker(SKCanvas c)
    {
        Starfield(c);
        foreach (var (index, (mission, _)) in MissionGenerator.Cases.Index())
        {
            var (x, y, settled) = (140 + index * 100, index % 2 == 0 ? 150 : 330, index < 4);
            if (index < MissionGenerator.Cases.Length - 1)
                c.Line(x, y, x + 100, 480 - y, settled ? Palette.Brass : Palette.Parchment.Fade(0.2f), 4);
            c.Picture(settled ? "tracker/ball-settled" : "tracker/ball-open", x, y, 176);
            Icon(c, mission, x, y, 78, settled ? Palette.Glow : 0xFF94A0BC);
        }
    }

    private static void Assembly(SKCanvas c)
    {
        Starfield(c);
        c.Lamplight(540, 270, 360, 0.4f);
        c.Picture("astrolabe/outline", 540, 240, 370);
        foreach (var piece in new[] { 1, 2, 3 })
            c.Put(540, 277, 0.37f, c => GreatAstrolabe.Piece(c, piece, 0));
        foreach (var (piece, x, y) in new[] { (4, 150, 170), (7, 210, 370), (5, 900, 160), (6, 900, 350) })
        {
            c.Lamplight(x, y, 150, 0.35f);
            c.Put(x, y, 0.27f, c => GreatAstrolabe.Piece(c, piece, 0));
            for (var share = 0.32f; share < 0.56f; share += 0.07f)
                c.Sparkle(float.Lerp(x, 540, share), float.Lerp(y, 277, share), share * 18, Palette.Glow);
        }
    }

    private static void Starfield(SKCanvas c)
    {
        Sky.Paint(c, Hour.Night, 700, 540, clouds: 0);
        new Town(Hour.Night, 0.3f, 6).Row(c, -20, 1100, _ => 500, 0.5f, 480);
    }

    private static void MapDetail(SKCanvas c, Vector2 centre, float scale, float dim)
    {
        c.Put(540 - centre.X * scale, 240 - centre.Y * scale, scale, CityMap.Paint);
        c.Dim(dim);
    }

    private static void Pin(SKCanvas c, string kind, string icon, float x, float tip)
    {
        c.Picture($"map/{kind}", x, tip - 88, 146);
        Icon(c, icon, x, tip - 106, 48, Palette.Glow);
    }

    private static void Icon(SKCanvas c, string name, float x, float y, float size, SKColor colour)
    {
        using (c.Veiled(colour, 1))
            c.Picture($"icons/{name}", x, y, size);
    }
}
