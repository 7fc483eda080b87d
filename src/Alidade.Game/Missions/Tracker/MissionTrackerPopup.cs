/*
 * Shares the filling of a mission card between two kinds of popup. UpdateWhichTutorial stores the
 * mission, sets the banner that the subclass picks through BannerOf and refreshes; Fill writes the
 * name and bureau, and subclasses extend it with their own texts.
 */
namespace Alidade.Game.Missions;

/// <summary>What both of the tracker's popups show of a mission: its banner, its name and its bureau.</summary>
public abstract class MissionTrackerPopup : TaggedCardUI
{
    public MissionInfo_SO? missionDefinition;
    public required LocalizedUIString bureauMissionItem;
    public required Label TitleText, SubtitleText;
    public required Image tutorialCardImage;

    protected override TextSet Tag => bureauMissionItem.localizedValues;

    public void UpdateWhichTutorial(MissionInfo_SO def)
    {
        missionDefinition = def;
        tutorialCardImage.Sprite = BannerOf(def.MissionCopy);
        Refresh();
    }

    public override void DEBUG_UPDATEMODAL()
    {
        if (missionDefinition is not null) UpdateWhichTutorial(missionDefinition);
    }

    protected abstract Sprite? BannerOf(MissionDefinition mission);

    protected override void Fill(string languageCode)
    {
        // Before a mission is chosen there is nothing to write, so the texts wait for
        // UpdateWhichTutorial.
        if (missionDefinition?.MissionCopy is not { } mission) return;
        TitleText.Value = mission.titles.In(languageCode);
        SubtitleText.Value = mission.AssociatedBureau.titles.In(languageCode);
    }
}
