/*
 * Composes each wanted tutorial banner from SVG drawings and writes it as a 1080 by 480 picture. A
 * banner's cutouts are painted in the order listed, so the listener covers the merchant and the
 * scholar.
 */
using Svg.Skia;

namespace Alidade.Art.Figures;

/// <summary>The pictures on the mini-games' intro cards, put together from drawings under art/.</summary>
internal sealed class BannerGenerator : IGenerator
{
    private static readonly (string Name, Cutout[] Cutouts)[] Banners =
    [
        ("eavesdropping",
        [
            new("banners/arcade"), new("figures/merchant", 308, 66, 0.56f), new("figures/scholar", 650, 48, 0.56f), new("banners/listener"),
        ]),
        ("pickpocketing", [new("banners/market")]),
        ("puzzle-orb", [new("banners/orb")]),
    ];

    public string Name => "banners";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var (name, cutouts) in Banners.Where(banner => wanted(banner.Name)))
            Output.Picture($"pictures/tutorials/{name}.webp", 1080, 480, canvas => Array.ForEach(cutouts, cutout => cutout.Draw(canvas)));
    }

    private sealed record Cutout(string Source, float X = 0, float Y = 0, float Scale = 1)
    {
        public void Draw(SKCanvas canvas)
        {
            // The SKSvg owns the picture it loads, so the drawing has to happen before it is
            // disposed at the end of this method.
            using var svg = new SKSvg();
            var picture = svg.Load(Path.Combine(Output.RepositoryRoot, "art", Source + ".svg"))!;
            // Scales first and then moves, so X and Y are in banner pixels whatever the scale.
            canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(Scale, Scale, X, Y));
        }
    }
}
