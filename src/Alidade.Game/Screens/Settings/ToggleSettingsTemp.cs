namespace Alidade.Game.Screens;

/// <summary>The settings button in its two placements. A mini-game switches this whole object off.</summary>
public sealed class ToggleSettingsTemp : Component
{
    public required SceneObject Settings_EN;
    public required SceneObject Settings_AR;

    /// <summary>The global object's pair, active or not; a missing one is logged.</summary>
    public static ToggleSettingsTemp? Locate()
    {
        var pair = Stage.Find<ToggleSettingsTemp>(includeInactive: true);
        if (pair is null) Log.Error("Can't Find Setting Button Canvas? Include in global object.");
        return pair;
    }

    public void SetNoSettings()
    {
        Settings_EN.Hide();
        Settings_AR.Hide();
    }

    public void SetSettings() => Twins.ShowFor(SettingsStorage.Instance.SelectedLanguage, Settings_EN, Settings_AR);
}

/// <summary>Lets the item view take the settings button's corner while it is open.</summary>
public sealed class ToggleSettings_Codex : Component
{
    /// <summary>Found even while a mini-game has it switched off, since the game's reward can outlast the game.</summary>
    private static ToggleSettingsTemp? Pair => Stage.Find<ToggleSettingsTemp>(includeInactive: true);

    public void TurnOffSettings() => Pair?.SetNoSettings();

    public void TurnOnSettings() => Pair?.SetSettings();
}
