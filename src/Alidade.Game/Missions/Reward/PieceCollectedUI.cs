/*
 * Fills the title and button of the piece's modal from a reward definition, which
 * UpdateWhichTutorial can swap before it refreshes the texts. On its first frame the object fills
 * itself and then hides, so something else has to show it.
 */
namespace Alidade.Game.Missions;

/// <summary>The words around a newly collected piece.</summary>
public sealed class PieceCollectedUI : TranslationUI_Base
{
    public required MissionRewardModalDefinition missionRewardDefinition;
    public required Label TitleText, ButtonText;

    public void UpdateWhichTutorial(MissionRewardModalDefinition def)
    {
        missionRewardDefinition = def;
        Refresh();
    }

    [Command("Update modal")]
    public void DEBUG_UPDATEMODAL() => UpdateWhichTutorial(missionRewardDefinition);

    protected override void OnFirstFrame()
    {
        // Filled before hiding, so the words are in place when the object is next shown.
        UpdateWhichTutorial(missionRewardDefinition);
        Object.Hide();
    }

    protected override void CacheLTRFonts() => fonts.Remember(TitleText, ButtonText);

    protected override void UpdateText(string languageCode)
    {
        TitleText.Value = missionRewardDefinition.pieceCollectedLabels.UpperIn(languageCode);
        ButtonText.Value = missionRewardDefinition.continueButtons.UpperIn(languageCode);
    }
}
