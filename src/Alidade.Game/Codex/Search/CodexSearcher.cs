using System.Globalization;
using System.Text;

namespace Alidade.Game.Codex;

/// <summary>Finds items by any run of characters in their texts, whatever its case and its accents or vowel marks.</summary>
public sealed class CodexSearcher
{
    private const int ReversedByteOrderMark = 0xFFFE;

    private readonly List<CodexSearchEntry> searchIndex = [];
    private string language = "";

    public static string RemoveDiacritics(string text)
    {
        // Normalising throws on half a surrogate pair, which the runes replace, and on this one non-character.
        var wellFormed = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes()) wellFormed.Append(rune.Value == ReversedByteOrderMark ? Rune.ReplacementChar : rune);

        var bare = wellFormed.ToString().Normalize(NormalizationForm.FormD)
            .Where(unit => char.GetUnicodeCategory(unit) != UnicodeCategory.NonSpacingMark);
        return new string([.. bare]).Normalize(NormalizationForm.FormC);
    }

    /// <summary>The index keeps the language that is selected now.</summary>
    public void BuildIndex(IEnumerable<CodexItemDefinition> items)
    {
        language = SettingsStorage.Instance.SelectedLanguage;
        searchIndex.Clear();
        foreach (var item in items)
        {
            TextSet[] texts = [item.titles, item.excerpts, item.descriptions, item.credits];
            searchIndex.Add(new CodexSearchEntry(item, Normalised(string.Join(' ', texts.Select(GetLocalized)))));
        }
    }

    public List<CodexItemDefinition> Search(string query)
    {
        var wanted = Normalised(query);
        return searchIndex.FindAll(entry => entry.combinedSearchText.Contains(wanted, StringComparison.Ordinal))
            .ConvertAll(entry => entry.searchedItem);
    }

    public string GetLocalized(TextSet? list) => list?.OnlyIn(language) ?? "";

    private static string Normalised(string text) => RemoveDiacritics(text.ToLowerInvariant());

    public readonly record struct CodexSearchEntry(CodexItemDefinition searchedItem, string combinedSearchText);
}
