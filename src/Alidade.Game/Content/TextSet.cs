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

    public string UpperIn(string languageCode) => In(languageCode).ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);

    private string? Entry(string languageCode) => Find(entry => entry.languageCode == languageCode)?.value;
}
