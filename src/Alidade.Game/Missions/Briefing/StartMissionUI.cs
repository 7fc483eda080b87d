/*
 * Fills a confirmation dialog with the mission's title, a question and the yes and no captions.
 * MissionSelectedUI sets thisMission on its two instances, and the question comes from each
 * instance's own prompt definition.
 */
namespace Alidade.Game.Missions;

/// <summary>Asks for a yes or no before one of the briefing's two actions.</summary>
public sealed class StartMissionUI : TranslationUI_Base
{
    public required MapModalDefinition MapModalTranslations;
    public required UIButtonPromptDefinition UIButtonPromptDefinition;
    public required Label TitleText, DescText, YesText, NoText;
    public MissionInfo_SO? thisMission;

    protected override void OnFirstFrame() => Refresh();

    protected override void CacheLTRFonts() => fonts.Remember(TitleText, DescText, YesText, NoText);

    protected override void UpdateText(string languageCode)
    {
        // The first frame may come before a mission is set; the labels are then left alone.
        if (thisMission is null) return;
        TitleText.Value = thisMission.MissionCopy.titles.In(languageCode);
        DescText.Value = UIButtonPromptDefinition.message.In(languageCode);
        YesText.Value = MapModalTranslations.confirmButtons.UpperIn(languageCode);
        NoText.Value = MapModalTranslations.cancelButtons.UpperIn(languageCode);
    }
}
