/*
 * Paints two pictures for each wanted bureau: a banner of its square under the bureau's own hour,
 * and a tall interior by one of the methods of Halls.
 */
namespace Alidade.Art.Scenery;

/// <summary>Each bureau from its square and from inside.</summary>
internal sealed class BureauGenerator : IGenerator
{
    public string Name => "bureaus";

    public void Generate(Predicate<string> wanted)
    {
        Action<SKCanvas>[] halls = [Halls.Ordella, Halls.Quennet, Halls.Tolmere, Halls.Vessary];
        // Zip pairs by position, so the halls must stand in the order of Bureau.All. The predicate
        // sees the bare id, which decides both pictures at once.
        foreach (var (bureau, hall) in Bureau.All.Zip(halls).Where(pair => wanted(pair.First.Id)))
        {
            Output.Picture($"pictures/bureaus/{bureau.Id}-banner.webp", 1080, 480, c => Outside(c, bureau), 92);
            Output.Picture($"pictures/bureaus/{bureau.Id}-interior.webp", 1080, 1920, c =>
            {
                hall(c);
                // With the heights reversed the darkness grows upwards, from nothing at 330.
                c.Nightfall(330, -40, 0.85f);
                c.Nightfall(1250, 2050, 0.85f);
            }, 90);
        }
    }

    private static void Outside(SKCanvas c, Bureau bureau)
    {
        Sky.Paint(c, bureau.Hour, 330, 260, seed: bureau.Seed, clouds: 4);
        Sky.Birds(c, 880, 110, 5, bureau.Hour.Near, size: 0.8f);
        using (c.At(540, 432, 0.97f))
        {
            Forecourt.Distance(c, bureau);
            Forecourt.Square(c, bureau);
        }

        c.Vignette(1080, 480, 0.35f);
    }
}
