namespace Alidade.Game.Missions;

/// <summary>A toast spoken by the character of a mission's bureau.</summary>
public sealed class Toast_MissionCharacterUI : CharacterToast
{
    public MissionDefinition? missionDef;

    /// <summary>Shows the toast for the current mission whenever it is enabled.</summary>
    public bool LoadFromStorage;

    protected override CharacterDefinition? Speaker => missionDef?.AssociatedBureau.AssociatedCharacter;

    public void ShowToast(MissionInfo_SO? mission)
    {
        Appear();
        UpdateWhichTutorial(mission?.MissionCopy ?? missionDef);
    }

    public void UpdateWhichTutorial(MissionDefinition? def)
    {
        missionDef = def;
        characterPortraitEN.Sprite = characterPortraitAR.Sprite = Speaker?.CharImage;
        Refresh();
    }

    [Command("Update modal")]
    public void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(missionDef);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (LoadFromStorage) ShowToast(MissionManager.Instance.currentMission);
    }
}
