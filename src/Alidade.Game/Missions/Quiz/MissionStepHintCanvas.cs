/*
 * Shows a step's hint over the quiz page: ShowModal hands the mission and step to Open, which
 * stores them and refreshes the texts.
 */
namespace Alidade.Game.Missions;

public sealed class MissionStepHintCanvas : MissionStepModal
{
    public required LocalizedUIString HintTranslations;
    public required Label TitleText, HintText;

    public void ShowModal(MissionInfo_SO? currentMission, int currentStep) => Open(currentMission, currentStep);

    protected override void CacheLTRFonts() => fonts.Remember(TitleText, HintText);

    protected override void UpdateText(string languageCode)
    {
        TitleText.Value = HintTranslations.localizedValues.In(languageCode);
        // With no such step the hint text is left alone.
        if (Step is { } step) HintText.Value = step.hints.OnlyIn(languageCode);
    }
}
