using System.Text.Json.Nodes;
using static Alidade.Art.Panoramas.Pigments;

namespace Alidade.Art.Panoramas;

/// <summary>
/// The townspeople whom the mini-games show, in the likeness of their figures, so that the player finds in a location the very
/// people who then talk or are robbed. Each location's layout says which pair a game shows.
/// </summary>
internal static class Townsfolk
{
    private static readonly Dictionary<string, Citizen> Figures = new()
    {
        ["merchant"] = new(Madder, Headwear.Turban, Linen)
        {
            Gown = true,
            Beard = true,
            Apron = Verdigris,
            Hat = Saffron,
            Looks = 10,
        },
        ["clerk"] = new(Woad, Headwear.Cap, Oak) { Hat = Woad.Darker(0.35f), Plume = Linen, Looks = 16 },
        ["weaver"] = new(Terracotta, Headwear.Kerchief, Woad)
        {
            Gown = true,
            Apron = Linen,
            Bodice = Verdigris,
            Sleeves = Linen,
            Looks = 15,
        },
        ["musician"] = new(Plum, Headwear.Loose, Saffron) { Gown = true, Apron = Linen, Looks = 12 },
        ["pilot"] = new(Woad, Headwear.Cap, Limestone) { Beard = true, Bodice = Linen, Hat = Madder, Looks = 9 },
        ["scholar"] = new(0xFF2F8A5A, Headwear.Hood, Saffron) { Gown = true, Apron = Saffron, Hat = Linen, Spectacles = true, Looks = 1 },
    };

    /// <summary>The two whom the location's eavesdropping shows, as they stand there from left to right.</summary>
    public static (Citizen Left, Citizen Right) Eavesdropped(string place) =>
        Layout(place, "eavesdroppingLayout") is [var left, var right, ..] ? (left, right)
            : throw new InvalidDataException($"The eavesdropping of {place} shows fewer than two people.");

    /// <summary>The one whose purse the location's pickpocketing is after, and the one who walks beside the mark.</summary>
    public static (Citizen Mark, Citizen Companion) Pickpocketed(string place) =>
        Layout(place, "pickpocketingLayout") is [var mark, var companion, ..] ? (mark, companion)
            : throw new InvalidDataException($"The pickpocketing of {place} shows fewer than two people.");

    private static List<Citizen> Layout(string place, string game)
    {
        var name = (string)Read($"locations/layouts/{place}.json")[game]!;
        return [.. Read($"SO/npcs/{name}.json")["npcs"]!.AsArray()
            .Select(npc => Path.GetFileNameWithoutExtension((string)npc!)).Select(figure => Figures[figure] with { Figure = figure })];
    }

    private static JsonNode Read(string path) => JsonNode.Parse(File.ReadAllText(Repository.Content(path)))!;
}
