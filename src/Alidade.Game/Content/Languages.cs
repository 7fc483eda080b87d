/*
 * Holds the game's language codes and tells by exact match which one reads right to left.
 */
namespace Alidade.Game.Content;

public static class Languages
{
    public const string English = "en";
    public const string Arabic = "ar";

    public static IReadOnlyList<string> All { get; } = [English, "de", "es", "fr", "it", Arabic];

    public static bool IsRightToLeft(string languageCode) => languageCode == Arabic;
}
