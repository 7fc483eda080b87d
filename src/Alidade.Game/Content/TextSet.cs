namespace Alidade.Game.Content;

public sealed class LocalizedString
{
    public string languageCode = "";
    public string value = "";
}

/// <summary>One text in every language. On disk it is an object keyed by language code.</summary>
public sealed class TextSet : List<LocalizedString>, IKeyedTexts
{
    public void Add(string key, string text) => Add(new LocalizedString { languageCode = key, value = text });

    /// <summary>The text in a language, or in English if it lacks that one.</summary>
    public string In(string languageCode) => Entry(languageCode) ?? OnlyIn(Languages.English);

    /// <summary>The text in a language, or nothing.</summary>
    public string OnlyIn(string languageCode) => Entry(languageCode) ?? "";

    public string UpperIn(string languageCode) => Upper(In(languageCode));

    /// <summary>A pattern in a language with its words in their places: each "{name}" gives way to the word of that name.</summary>
    public string FilledIn(string languageCode, params (string Name, string Word)[] words) => words.Aggregate(
        In(languageCode), (text, word) => text.Replace("{" + word.Name + "}", word.Word, StringComparison.Ordinal));

    /// <summary>A label's words in capitals, as the display type sets them.</summary>
    public static string Upper(string text) => text.ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);

    private string? Entry(string languageCode) => Find(entry => entry.languageCode == languageCode)?.value;
}
