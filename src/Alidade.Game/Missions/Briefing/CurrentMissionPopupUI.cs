/*
 * Shows the current mission's card, titles and intel rows on the map. SetupUI takes the mission
 * from MissionManager and refreshes; UpdateText then fills the texts for a language, leaving the
 * rows to the base class. The mission is held from that call on, so a change of mission shows only
 * after SetupUI runs again.
 */
namespace Alidade.Game.Missions;

/// <summary>The map's reminder of the current mission and of the intel that it still needs.</summary>
public sealed class CurrentMissionPopupUI : IntelListUI
{
    public required LocalizedUIString TagTranslations;
    public required Label TagText, TitleText, SubtitleText;
    public required Image CardImage;
    public required SceneObject Close_EN, Close_AR;

    [Command("DEBUG_FORCE")]
    public void SetupUI()
    {
        MissionTranslations = MissionManager.Instance.currentMission;
        Refresh();
    }

    protected override void CacheLTRFonts()
    {
        base.CacheLTRFonts();
        fonts.Remember(TagText, TitleText, SubtitleText);
    }

    protected override void UpdateText(string languageCode)
    {
        TagText.Value = TagTranslations.localizedValues.OnlyIn(languageCode);
        UpdateIntelTitle(languageCode);
        Twins.ShowFor(languageCode, Close_EN, Close_AR);
        // The tag, intel heading and close button do not depend on a mission and are already set;
        // without one, the card and rows keep what they showed.
        if (MissionTranslations is not { } mission) return;

        CardImage.Sprite = mission.MissionCopy.BannerSpriteIncomplete;
        TitleText.Value = mission.MissionCopy.titles.OnlyIn(languageCode);
        SubtitleText.Value = mission.MissionCopy.AssociatedBureau.titles.OnlyIn(languageCode);
        UpdateIntelRows(mission, languageCode);
    }
}
