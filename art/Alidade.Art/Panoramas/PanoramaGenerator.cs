namespace Alidade.Art.Panoramas;

/// <summary>Pictures each location: all round, as a banner, as two mini-game backdrops and as an arrival clip.</summary>
internal sealed class PanoramaGenerator : IGenerator
{
    private const int PanoramaWidth = 5120;

    private static readonly IPlace[] Places =
        [new LanternQuay(), new SaltMarket(), new CopyistsHall(), new PalaceGarden(), new CoppersmithsYard(), new StarTerrace()];

    public string Name => "panoramas";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var place in Places)
        {
            var stage = new Lazy<Stage>(place.Build);
            (string Piece, Lens Lens, int Kilobytes)[] stills =
            [
                ("panorama", Camera.Player.AllRound(PanoramaWidth), 720),
                ("banner", place.Banner.Flat(1080, 480), 80),
                ("eavesdropping", place.Eavesdropping.Flat(1080, 1920), 150),
                ("pickpocketing", place.Pickpocketing.Flat(1080, 1920), 150),
            ];
            foreach (var (piece, lens, kilobytes) in stills.Where(still => wanted($"{place.Id}-{still.Piece}")))
            {
                using var picture = Film.Expose(stage.Value, lens);
                Output.Save($"pictures/locations/{place.Id}-{piece}.webp", Within(kilobytes, quality => Encode(picture, quality)));
            }

            if (wanted($"{place.Id}-panorama"))
                PointsOfInterest.Write(place.Id, stage.Value.Finds);
            if (wanted($"{place.Id}-arrival"))
                Arrival.Write(place, stage.Value);
        }
    }

    /// <summary>The best encoding that fits the budget, to within a few steps of quality.</summary>
    public static byte[] Within(int kilobytes, Func<int, byte[]> encode)
    {
        var (quality, best) = (0, (byte[]?)null);
        for (var step = 48; step >= 3; step /= 2)
        {
            if (encode(quality + step) is var bytes && bytes.Length <= kilobytes * 1024)
                (quality, best) = (quality + step, bytes);
        }

        Console.WriteLine($"quality {quality}");
        return best ?? throw new InvalidOperationException($"The picture does not fit in {kilobytes} KB.");
    }

    private static byte[] Encode(SKBitmap picture, int quality)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Webp, quality);
        return data.ToArray();
    }
}
