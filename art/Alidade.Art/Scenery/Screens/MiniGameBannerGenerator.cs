namespace Alidade.Art.Scenery;

/// <summary>The pictures on the intro cards of eavesdropping and pickpocketing, put together from drawings under art/.</summary>
internal sealed class MiniGameBannerGenerator : IGenerator
{
    private static readonly (string Name, Sheet[] Sheets)[] Banners =
    [
        ("eavesdropping",
        [
            new("banners/arcade"), new("figures/merchant", 308, 66, 0.56f), new("figures/scholar", 650, 48, 0.56f), new("banners/listener"),
        ]),
        ("pickpocketing", [new("banners/market")]),
    ];

    public string Name => "mini-games";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var (name, sheets) in Banners.Where(banner => wanted(banner.Name)))
            Output.Picture($"pictures/tutorials/{name}.webp", 1080, 480, c => Array.ForEach(sheets, sheet => sheet.Draw(c)));
    }

    private sealed record Sheet(string Source, float X = 0, float Y = 0, float Scale = 1)
    {
        public void Draw(SKCanvas c) => c.DrawPicture(Drawings.Source(Source), SKMatrix.CreateScaleTranslation(Scale, Scale, X, Y));
    }
}
