/*
 * Presents one mission and leads from it to its quiz. SetNewMission must come first: it hands the
 * mission to this screen and both confirmation dialogs, and refreshes the texts. UpdateText fills
 * these and picks the gather or the start button by whether the intel is complete. LockInMission
 * makes the mission current, and StartQuiz does so too if needed before it queues the bureau's
 * video and loads the cutscene.
 */
namespace Alidade.Game.Missions;

/// <summary>A mission's briefing. It offers to gather the intel while any is missing, and then to start the quiz.</summary>
public sealed class MissionSelectedUI : IntelListUI
{
    public const float StartDelay = 0.15f;

    public required LocalizedUIString MissionBriefing;
    public required UIButtonPromptDefinition MissionBriefingButton, MissionStartButton;
    public required StartMissionUI MissionStartUI, QuizStartUI;
    public required SceneObject GatherButtonObject, StartButtonObject;
    public required Label MissionTitleText, BureauTitleText, MissionBreifingText, MissionSummaryText;
    public required Label CharacterName_EN, CharacterName_AR, CharacterDesc_EN, CharacterDesc_AR;
    public required Label ConfirmButton, StartButton, LockInTitleText;
    public required Image NPC_EN, NPC_AR, backgroundImage;

    public void SetNewMission(MissionInfo_SO newMission)
    {
        // All three get the same mission, so that the dialogs name the one that is shown here.
        MissionTranslations = MissionStartUI.thisMission = QuizStartUI.thisMission = newMission;
        backgroundImage.Sprite = newMission.headerImage;
        UpdateUI();
    }

    [Command("FORCE UPDATE")]
    public void UpdateUI() => Refresh();

    /// <summary>Makes the mission the current one. Its quiz starts over, even if it already was.</summary>
    public void LockInMission() => Preferences.AsOneSave(() =>
    {
        MissionManager.Instance.SetCurrentMission(MissionTranslations);
        MissionManager.Instance.SetMissionStep(0);
    });

    public void StartQuiz()
    {
        // The quiz plays the current mission, and intel can be complete for one that was never locked in.
        var missions = MissionManager.Instance;
        // Locking in sets the step back to 0, so it is skipped for a mission that is already
        // current, whose step is then kept.
        if (MissionTranslations is not null && MissionTranslations != missions.currentMission) LockInMission();
        // Read again because the lines above may have changed it. With no mission chosen and none
        // current, nothing happens.
        if (missions.currentMission is not { } mission) return;

        // The video and the scene name are queued before the cutscene scene is loaded.
        SettingsStorage.Instance.QueueCutscene(mission.MissionCopy.AssociatedBureau.VideoRef, SceneNames.Quiz);
        this.LoadSceneAfter(StartDelay, SceneNames.RooftopCutscene);
    }

    protected override void CacheLTRFonts()
    {
        base.CacheLTRFonts();
        fonts.Remember(MissionTitleText, BureauTitleText, MissionBreifingText, MissionSummaryText);
        fonts.Remember(CharacterName_EN, CharacterName_AR, CharacterDesc_EN, CharacterDesc_AR, ConfirmButton, StartButton, LockInTitleText);
    }

    protected override void UpdateText(string languageCode)
    {
        // Without a mission every text, picture and button stays as it was.
        if (MissionTranslations is not { MissionCopy: var copy } mission) return;
        var character = copy.AssociatedBureau.AssociatedCharacter;

        // Both language versions of the character's picture, name and description get the same
        // content, so either can be on show.
        NPC_EN.Sprite = NPC_AR.Sprite = character.CharImage;
        MissionTitleText.Value = copy.titles.UpperIn(languageCode);
        LockInTitleText.Value = copy.titles.OnlyIn(languageCode);
        BureauTitleText.Value = copy.AssociatedBureau.titles.UpperIn(languageCode);
        CharacterName_EN.Value = CharacterName_AR.Value = character.titles.In(languageCode);
        CharacterDesc_EN.Value = CharacterDesc_AR.Value = character.subTitles.In(languageCode);
        MissionBreifingText.Value = MissionBriefing.localizedValues.In(languageCode);
        MissionSummaryText.Value = copy.descriptions.In(languageCode);
        ConfirmButton.Value = MissionBriefingButton.buttonMain.UpperIn(languageCode);
        StartButton.Value = MissionStartButton.buttonMain.UpperIn(languageCode);

        UpdateIntelTitle(languageCode);
        UpdateIntelRows(mission, languageCode);
        // Exactly one of the two buttons is active. The choice is made only here, so intel found
        // while the briefing is open needs another UpdateUI.
        GatherButtonObject.SetActive(!mission.IsGathered());
        StartButtonObject.SetActive(mission.IsGathered());
    }
}
