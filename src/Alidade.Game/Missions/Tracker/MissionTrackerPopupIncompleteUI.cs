/*
 * Adds a button label to the shared mission card and leads on to the bureau: ViewMission leaves
 * the bureau and the mission in SettingsStorage, then loads that scene.
 */
namespace Alidade.Game.Missions;

/// <summary>An open mission's card, with a short way to its briefing.</summary>
public sealed class MissionTrackerPopupIncompleteUI : MissionTrackerPopup
{
    public required SimpleModalDefinition allItemsDefinition;
    public required Label ButtonText;

    protected override IEnumerable<Label?> OtherTexts => [TitleText, SubtitleText, ButtonText];

    public void ViewMission()
    {
        // Both values are set before LoadScene, so the choice is in place when the scene opens.
        SettingsStorage.Instance.bureauToLoad = missionDefinition?.MissionCopy.AssociatedBureau;
        SettingsStorage.Instance.missionToView = missionDefinition;
        ResourcesSceneManager.Instance.LoadScene(SceneNames.Bureau);
    }

    protected override Sprite? BannerOf(MissionDefinition mission) => mission.BannerSpriteIncomplete;

    protected override void Fill(string languageCode)
    {
        base.Fill(languageCode);
        ButtonText.Value = allItemsDefinition.confirmButtons.UpperIn(languageCode);
    }
}
