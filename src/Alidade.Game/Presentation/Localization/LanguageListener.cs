namespace Alidade.Game.Presentation;

/// <summary>A component that applies the selected language when it is enabled, and again at each change while it is.</summary>
public abstract class LanguageListener : Component
{
    protected static string SelectedLanguage => SettingsStorage.Instance.SelectedLanguage;

    protected abstract void ApplyLanguage(string languageCode);

    protected override void OnEnable()
    {
        if (Singleton.Of<SettingsStorage>() is not { } settings)
        {
            Log.Info("ISSUE: No settings storage found");
            return;
        }

        settings.OnLanguageChanged.Add(OnLanguageChanged);
        ApplyLanguage(settings.SelectedLanguage);
    }

    protected override void OnDisable() => Singleton.Of<SettingsStorage>()?.OnLanguageChanged.Remove(OnLanguageChanged);

    private void OnLanguageChanged(string languageCode) => ApplyLanguage(languageCode);
}
