namespace Alidade.Art.Scenery;

/// <summary>Each mission's scene, while the wrong stands and once it is put right.</summary>
/// <remarks>A scene is 1080 by 900 and keeps its subject in the band that the banners show, clear of the title and the fade.</remarks>
internal sealed class MissionGenerator : IGenerator
{
    private const int BandTop = 225;

    public static readonly (string Id, Action<SKCanvas, bool> Paint)[] Cases =
    [
        ("short-measure", OrdellaCases.ShortMeasure), ("clipped-coin", OrdellaCases.ClippedCoin), ("dyers-debt", OrdellaCases.DyersDebt),
        ("forged-chart", QuennetCases.ForgedChart), ("physicians-cure", QuennetCases.PhysiciansCure),
        ("dark-beacon", TolmereCases.DarkBeacon), ("dry-fountain", TolmereCases.DryFountain),
        ("envoys-gift", VessaryCases.EnvoysGift), ("stolen-hour", VessaryCases.StolenHour),
    ];

    public string Name => "missions";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var (id, paint) in Cases.Where(entry => wanted(entry.Id)))
        {
            Output.Picture($"pictures/missions/{id}-scene.webp", 1080, 900, c =>
            {
                paint(c, false);
                c.Nightfall(300, 60, 0.68f);
                c.Nightfall(670, 890);
            }, 90);
            Output.Picture($"pictures/missions/{id}-open.webp", 1080, 480, c => Banner(c, paint, false), 90);
            Output.Picture($"pictures/missions/{id}-settled.webp", 1080, 480, c => Banner(c, paint, true), 90);
        }
    }

    private static void Banner(SKCanvas c, Action<SKCanvas, bool> paint, bool settled)
    {
        c.Put(0, -BandTop, 1, c => paint(c, settled));
        c.Vignette(1080, 480, settled ? 0.3f : 0.6f);
    }
}
