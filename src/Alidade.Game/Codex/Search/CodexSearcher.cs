using System.Globalization;
using System.Text;

namespace Alidade.Game.Codex;

/// <summary>Finds items by any run of characters in their texts, written as a player would type it.</summary>
public sealed class CodexSearcher
{
    private const int ReversedByteOrderMark = 0xFFFE;
    private const char Tatweel = '\u0640';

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

    /// <summary>
    /// What a text and a query are compared as: lower case without marks, with what a keyboard writes otherwise spelled as
    /// a keyboard writes it.
    /// </summary>
    public static string Fold(string text)
    {
        var bare = RemoveDiacritics(text.ToLowerInvariant());
        var folded = new StringBuilder(bare.Length);
        foreach (var unit in bare)
        {
            switch (unit)
            {
                case 'ß': folded.Append("ss"); break;
                case 'œ': folded.Append("oe"); break;
                case 'æ': folded.Append("ae"); break;
                case '\u2019' or '\u2018' or '\u02BC' or '\u2032': folded.Append('\''); break;
                case Tatweel: break;
                case 'ى': folded.Append('ي'); break;
                case 'ة': folded.Append('ه'); break;
                case 'ٱ': folded.Append('ا'); break;
                default: folded.Append(unit); break;
            }
        }

        return folded.ToString();
    }

    /// <summary>The index keeps the language that is selected now.</summary>
    public void BuildIndex(IEnumerable<CodexItemDefinition> items)
    {
        language = SettingsStorage.Instance.SelectedLanguage;
        searchIndex.Clear();
        foreach (var item in items)
        {
            TextSet[] texts = [item.titles, item.excerpts, item.descriptions, item.credits];
            searchIndex.Add(new CodexSearchEntry(item, Fold(string.Join(' ', texts.Select(GetLocalized)))));
        }
    }

    public List<CodexItemDefinition> Search(string query)
    {
        var wanted = Fold(query);
        return searchIndex.FindAll(entry => entry.combinedSearchText.Contains(wanted, StringComparison.Ordinal))
            .ConvertAll(entry => entry.searchedItem);
    }

    public string GetLocalized(TextSet? list) => list?.OnlyIn(language) ?? "";

    public readonly record struct CodexSearchEntry(CodexItemDefinition searchedItem, string combinedSearchText);
}
