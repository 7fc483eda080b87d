/*
 * Goes through the places and renders the pieces that the filter asks for, matched by keys of
 * place and piece such as the place's id followed by -banner. Up to two stages are built for a
 * place, one with its middle left clear for the mini-game backdrops, and the pieces share them.
 */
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
            // Lazy, so that a stage is built at its first use and then reused; a place with
            // nothing wanted builds none.
            Lazy<Stage> peopled = new(() => Build(place, 0)), cleared = new(() => Build(place, BackdropClearing));
            (string Piece, Lazy<Stage> Stage, Lens Lens, int Kilobytes)[] stills =
            [
                ("panorama", peopled, Camera.Player.AllRound(PanoramaWidth), 700),
                ("banner", peopled, place.Banner.Flat(1080, 480), 80),
                ("eavesdropping", cleared, place.Eavesdropping.Flat(1080, 1920), 150),
                ("pickpocketing", cleared, place.Pickpocketing.Flat(1080, 1920), 150),
            ];
            // Written along with the panorama, from the same stage, so that the points match the
            // picture. Asking for another piece leaves them as they were.
            if (wanted($"{place.Id}-panorama"))
                PointsOfInterest.Write(place.Id, peopled.Value.Finds, peopled.Value.People);
            foreach (var (piece, stage, lens, kilobytes) in stills.Where(still => wanted($"{place.Id}-{still.Piece}")))
            {
                using var picture = Exposure.Of(stage.Value, lens);
                Output.Picture($"pictures/locations/{place.Id}-{piece}.webp", picture, kilobytes);
            }

            if (wanted($"{place.Id}-arrival"))
                Arrival.Write(place, peopled.Value);
        }
    }

    private static Stage Build(IPlace place, float clearing)
    {
        // Clearing is set before the place fills the stage, so that it is already known while
        // things are being put in.
        var stage = new Stage(place.PaintWeather(), place.Seed) { Clearing = clearing };
        place.Build(stage);
        return stage;
    }
}
