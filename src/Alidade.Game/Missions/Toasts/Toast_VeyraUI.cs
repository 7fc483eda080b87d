namespace Alidade.Game.Missions;

/// <summary>A toast with one fixed speaker, whose portrait the scene sets.</summary>
public sealed class Toast_VeyraUI : CharacterToast
{
    public CharacterDefinition? characterDef;

    protected override CharacterDefinition? Speaker => characterDef;

    public void ShowToast() => Appear();

    public void UpdateWhichTutorial(CharacterDefinition? def)
    {
        characterDef = def;
        Refresh();
    }

    [Command("Update modal")]
    public void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(characterDef);
}
