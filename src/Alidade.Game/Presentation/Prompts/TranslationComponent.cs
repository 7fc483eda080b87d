namespace Tarvic.Utility.Translation;

/// <summary>Looks prompts up by key, in the language that was selected when the scene began.</summary>
public sealed class TranslationComponent : Component
{
    public string currentLanguage = "";
    public List<Translation> translations = [];

    /// <returns>The text "null" if no entry of that key has the language.</returns>
    public string Translate(string translationTarget)
    {
        if (currentLanguage.Length == 0) currentLanguage = SettingsStorage.Instance.SelectedLanguage;
        var found = translations.Where(entry => entry.translationTarget == translationTarget)
            .SelectMany(entry => entry.translationIndices)
            .FirstOrDefault(index => index.language == currentLanguage);
        if (found is null) return "null";
        Log.Info(found.translation);
        return found.translation;
    }

    protected override void OnFirstFrame()
    {
        currentLanguage = SettingsStorage.Instance.SelectedLanguage;
        Translate("Scan Ground");
    }
}
