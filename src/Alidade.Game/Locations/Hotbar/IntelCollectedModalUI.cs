/*
 * Offers the way from a finished location to the bureau where the mission can be read.
 * ObjectFindingCodexHotbar shows this modal and calls CheckUpdates once the mission has all its
 * intel; a press on the confirming button then leaves the scene through ViewMissionPressed.
 */
namespace Alidade.Game.Locations;

/// <summary>Says that the mission's last intel is found, and offers the way to its briefing.</summary>
public sealed class IntelCollectedModalUI : TranslationUI_Base
{
    public required SimpleModalDefinition simpleModalDefinition;
    public required Label title, viewMissionButtonText, stayInLocationButtonText;

    /// <summary>The cover behind which the scene is left.</summary>
    public required ModalFade fader;

    public void CheckUpdates() => Refresh();

    public void ViewMissionPressed()
    {
        if (MissionManager.Instance.currentMission is not { } mission) return;
        // The bureau and mission are stored before the scene is left, since SettingsStorage is
        // what carries the choice across. Without a current mission the press does nothing.
        SettingsStorage.Instance.bureauToLoad = mission.MissionCopy.AssociatedBureau;
        SettingsStorage.Instance.missionToView = mission;
        this.LoadSceneBehind(fader, SceneNames.Bureau);
    }

    protected override void CacheLTRFonts() => fonts.Remember(title, viewMissionButtonText, stayInLocationButtonText);

    protected override void UpdateText(string languageCode)
    {
        title.Value = simpleModalDefinition.titles.UpperIn(languageCode);
        viewMissionButtonText.Value = simpleModalDefinition.confirmButtons.UpperIn(languageCode);
        stayInLocationButtonText.Value = simpleModalDefinition.cancelButtons.UpperIn(languageCode);
    }
}
