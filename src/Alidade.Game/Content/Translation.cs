namespace Tarvic.Utility.Translation;

/// <summary>One prompt in its languages.</summary>
public sealed class Translation
{
    /// <summary>The prompt's key.</summary>
    public string translationTarget = "";

    public List<TranslationIndex> translationIndices = [];
}

public sealed class TranslationIndex
{
    public string language = "";
    public string translation = "";
}
