/*
 * Writes the names of the three header tabs, and hides the header in a codex that was not opened
 * from the map. MapHeaderCodex goes by InStoryCodex, which MapHeaderController sets before it
 * loads the codex and the main menu clears.
 */
namespace Alidade.Game.Screens;

/// <summary>The words on the header's three tabs.</summary>
public sealed class MapHeaderUI : TranslationUI_Base
{
    public required LocalizedUIString trackerDefinition, worldDefinition, codexDefinition;
    public required Label TrackerText, WorldText, CodexText;

    /// <summary>
    /// Replaces the tracker's definition alone; the other two tabs are rewritten from the
    /// definitions they have.
    /// </summary>
    public void UpdateWhichTutorial(LocalizedUIString definition)
    {
        trackerDefinition = definition;
        Refresh();
    }

    [Command("Update modal")]
    public void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(trackerDefinition);

    protected override void OnFirstFrame() => UpdateWhichTutorial(trackerDefinition);

    protected override void CacheLTRFonts() => fonts.Remember(TrackerText, CodexText, WorldText);

    protected override void UpdateText(string languageCode)
    {
        TrackerText.Value = trackerDefinition.localizedValues.In(languageCode);
        WorldText.Value = worldDefinition.localizedValues.In(languageCode);
        CodexText.Value = codexDefinition.localizedValues.In(languageCode);
    }
}

/// <summary>Keeps the header in the codex only when the codex was opened from the map.</summary>
public sealed class MapHeaderCodex : Component
{
    /// <summary>
    /// The flag is read once, on creation, so it has to be set before the scene loads.
    /// </summary>
    protected override void OnCreate()
    {
        if (!SettingsStorage.Instance.InStoryCodex) Object.Hide();
    }
}
