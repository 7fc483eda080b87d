/*
 * Fills a mission's card according to whether MissionManager counts the mission as complete, and
 * hands the mission to the detail panel when the card is picked. SetNewMission stores the mission,
 * then UpdateMission swaps the open and settled halves and calls Refresh so that the words follow.
 * Until a mission is set, updating, selecting and writing text each return without doing anything.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Screens;

/// <summary>A mission's card in its bureau, open or settled.</summary>
public sealed class Bureau_MissionSelector : TranslationUI_Base
{
    public MissionInfo_SO? thisMission;
    public required LocalizedUIString tagTranslation;
    public required Label TagText1, TagText2, TitleText;
    public required Image MissionBackground, MissionBackground_Complete;

    /// <summary>The rows that hold the first tag text and the second.</summary>
    public required SceneObject OpenTags, SettledTags;

    public required MissionSelectedUI missionSelectedUI;
    public required Stack HorizontalLayoutGroup;

    public void SetNewMission(MissionInfo_SO mission)
    {
        thisMission = mission;
        UpdateMission();
    }

    [Command("DEBUG_UPDATE_BUREAU")]
    public void UpdateMission()
    {
        if (thisMission is null) return;
        var isComplete = MissionManager.Instance.IsMissionComplete(thisMission);
        // The two halves take the same flag in opposite senses, so a card reused for a mission in
        // the other state drops its old background and tag row.
        MissionBackground.Object.SetActive(!isComplete);
        OpenTags.SetActive(!isComplete);
        MissionBackground_Complete.Object.SetActive(isComplete);
        SettledTags.SetActive(isComplete);
        if (isComplete)
        {
            MissionBackground_Complete.Sprite = thisMission.MissionCopy.MissionBackground_Complete;
            // The stack is restarted only after the settled row has become active, so it starts
            // again with the row that is now shown.
            HorizontalLayoutGroup.Disable();
            HorizontalLayoutGroup.Enable();
        }
        else
        {
            MissionBackground.Sprite = thisMission.MissionCopy.MissionBackground;
        }

        Refresh();
    }

    public void SelectMission()
    {
        if (thisMission is null) return;
        // The panel gets its mission before it is shown, so it does not open on the previous one.
        missionSelectedUI.SetNewMission(thisMission);
        missionSelectedUI.Object.Show();
    }

    protected override void CacheLTRFonts() => fonts.Remember(TagText1, TagText2, TitleText);

    protected override void UpdateText(string languageCode)
    {
        if (thisMission is null) return;
        TagText1.Value = TagText2.Value = tagTranslation.localizedValues.In(languageCode);
        TitleText.Value = thisMission.MissionCopy.titles.In(languageCode);
    }
}
