/*
 * Renders the finale's pictures, leaving out those whose names the caller's predicate rejects.
 * Generate hands a name, a size and a painting callback to its local Save, which asks the
 * predicate and writes the file. In the loop one StarChart serves both a stage's chart and its
 * medallion, while the banner comes straight from Voyage.
 */
namespace Alidade.Art.Scenery;

/// <summary>The night of the finale: its sky, the view from the terrace, and each constellation's figure, medallion and banner.</summary>
internal sealed class FinaleGenerator : IGenerator
{
    private const int MedallionSize = 220;

    public string Name => "finale";

    public void Generate(Predicate<string> wanted)
    {
        void Save(string name, int width, int height, Action<SKCanvas> paint)
        {
            if (wanted(name)) Output.Picture($"pictures/finale/{name}.webp", width, height, paint, quality: 92);
        }

        Save("stars", StarField.Size, StarField.Size, StarField.Paint);
        Save("roadstead", 1080, Voyage.RoadsteadHeight, Voyage.Roadstead);
        (string, Action<SKCanvas>)[] stages = [("ferryman", Voyage.Channel), ("heron", Voyage.Sands), ("lamp", Voyage.Quay)];
        foreach (var (name, banner) in stages)
        {
            var chart = new StarChart(name);
            // StarChart draws around the origin, so the origin first moves to the middle, 440 of
            // 880.
            Save(name, StarChart.Size, StarChart.Size, c => c.Put(StarChart.Size / 2, StarChart.Size / 2, 1, chart.Draw));
            Save($"{name}-medallion", MedallionSize, MedallionSize, c => Medallion(c, chart));
            Save($"{name}-banner", 1080, Voyage.BannerHeight, banner);
        }
    }

    private static void Medallion(SKCanvas c, StarChart chart)
    {
        c.Translate(MedallionSize / 2, MedallionSize / 2);
        c.Disc(0, 0, 108, Wash.Gilt);
        c.Stroke(PathData.Ticks(48, 99, 104), 0xFF63400F, 1.4f);
        c.Disc(0, 0, 97, Wash.Slant(0xFF24526E, Palette.DeepBlue, Palette.Night));
        // This shrinks the chart's half side from 440 to about 95, just under the blue disc's
        // radius of 97.
        using var _ = c.At(0, 0, 0.215f);
        chart.DrawFigure(c, 0xFF58B4E8, blur: 3);
        chart.DrawFigure(c, 0xFFE4F6FF);
        // The extra weight offsets the shrinking: the bright lines come out 2.2 × 2.2 × 0.215,
        // about 1 pixel, wide.
        chart.DrawStars(c, 2.2f);
    }
}
