/*
 * Builds the models that a filter asks for and saves them as binary glTF files through
 * Output.Save. The table holds builder methods rather than finished models, so an item that is not
 * wanted costs no modelling work. A new item needs a builder that returns a Model, a height or
 * size in metres for Standing, and one row in the table.
 */
namespace Alidade.Art.Models;

/// <summary>The codex items that can be turned in the hand. Each is drawn in units of its own and brought to its real size here.</summary>
internal sealed class ModelGenerator : IGenerator
{
    /// <summary>
    /// The number alone names the saved file, so two rows that shared one would overwrite each
    /// other. The name goes into the filter key and into the glTF data.
    /// </summary>
    private static readonly (int Number, string Name, float Metres, Func<Model> Build)[] Items =
    [
        (2, "grain-measure", 0.42f, MarketWares.GrainMeasure),
        (4, "salt-cellar", 0.28f, MarketWares.SaltCellar),
        (5, "nested-cup-weights", 0.16f, MintWares.NestedWeights),
        (7, "coin-die", 0.2f, MintWares.CoinDie),
        (8, "crucible", 0.18f, MintWares.Crucible),
        (10, "strongbox", 0.6f, MintWares.Strongbox),
        (12, "money-box", 0.17f, MarketWares.MoneyBox),
        (16, "drop-spindle", 0.28f, MarketWares.DropSpindle),
        (23, "inkwell", 0.18f, ScholarWares.Inkwell),
        (28, "celestial-globe", 0.45f, ScholarWares.CelestialGlobe),
        (29, "alembic", 0.6f, PhysicianWares.Alembic),
        (30, "mortar-and-pestle", 0.24f, PhysicianWares.Mortar),
        (32, "drug-jar", 0.22f, PhysicianWares.DrugJar),
        (36, "oil-amphora", 0.75f, HarbourWares.Amphora),
        (37, "sounding-lead", 0.32f, HarbourWares.SoundingLead),
        (41, "harbour-bell", 0.6f, HarbourWares.Bell),
        (42, "beacon-lantern", 0.7f, HarbourWares.BeaconLantern),
        (46, "water-jar", 0.42f, HarbourWares.WaterJar),
        (52, "chess-set", 0.4f, ChessSet.Build),
        (54, "rosewater-sprinkler", 0.26f, CourtWares.Sprinkler),
        (55, "incense-burner", 0.24f, CourtWares.IncenseBurner),
        (56, "enamelled-goblet", 0.19f, CourtWares.Goblet),
        (61, "sundial", 0.6f, TerraceWares.Sundial),
        (62, "sandglass", 0.22f, TerraceWares.Sandglass),
        (64, "armillary-sphere", 0.5f, TerraceWares.ArmillarySphere),
        (66, "oil-lamp", 0.15f, TerraceWares.OilLamp),
    ];

    public string Name => "models";

    public void Generate(Predicate<string> wanted)
    {
        // The filter sees the number padded to two digits but the path does not: the first row is
        // matched as 02-grain-measure and saved as arItems/2.glb.
        foreach (var (number, name, metres, build) in Items.Where(item => wanted($"{item.Number:00}-{item.Name}")))
            Output.Save($"arItems/{number}.glb", build().Standing(metres).ToGlb(name));
    }
}
