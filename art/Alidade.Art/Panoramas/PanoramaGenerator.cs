namespace Alidade.Art.Panoramas;

/// <summary>
/// Pictures each location: all round, as a banner, as two mini-game backdrops and as an arrival clip.
/// The codex items' own drawings stand in the scenes, so run it again after redrawing one.
/// </summary>
internal sealed class PanoramaGenerator : IGenerator
{
    private const int PanoramaWidth = 5120;
    private const float BackdropClearing = 6.5f;

    private static readonly IPlace[] Places =
        [new LanternQuay(), new SaltMarket(), new CopyistsHall(), new PalaceGarden(), new CoppersmithsYard(), new StarTerrace()];

    public string Name => "panoramas";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var place in Places)
        {
            Lazy<Stage> peopled = new(() => Build(place, 0)), cleared = new(() => Build(place, BackdropClearing));
            (string Piece, Lazy<Stage> Stage, Lens Lens, int Kilobytes)[] stills =
            [
                ("panorama", peopled, Camera.Player.AllRound(PanoramaWidth), 700),
                ("banner", peopled, place.Banner.Flat(1080, 480), 80),
                ("eavesdropping", cleared, place.Eavesdropping.Flat(1080, 1920), 150),
                ("pickpocketing", cleared, place.Pickpocketing.Flat(1080, 1920), 150),
            ];
            if (wanted($"{place.Id}-panorama"))
                PointsOfInterest.Write(place.Id, peopled.Value.Finds);
            foreach (var (piece, stage, lens, kilobytes) in stills.Where(still => wanted($"{place.Id}-{still.Piece}")))
            {
                using var picture = Film.Expose(stage.Value, lens);
                Output.Save($"pictures/locations/{place.Id}-{piece}.webp", EncodeWithin(picture, kilobytes));
            }

            if (wanted($"{place.Id}-arrival"))
                Arrival.Write(place, peopled.Value);
        }
    }

    private static Stage Build(IPlace place, float clearing)
    {
        var stage = new Stage(place.PaintWeather(), place.Seed) { Clearing = clearing };
        place.Build(stage);
        return stage;
    }

    /// <summary>The best encoding that fits the allowance, to within a few steps of quality.</summary>
    public static byte[] EncodeWithin(SKBitmap picture, int kilobytes)
    {
        var (quality, best) = (0, (byte[]?)null);
        for (var step = 48; step >= 3; step /= 2)
        {
            using var data = picture.Encode(SKEncodedImageFormat.Webp, quality + step);
            if (data.Size <= kilobytes * 1024)
                (quality, best) = (quality + step, data.ToArray());
        }

        return best ?? throw new InvalidOperationException($"The picture does not fit in {kilobytes} KB.");
    }
}
