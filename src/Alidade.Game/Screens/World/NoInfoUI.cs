namespace Alidade.Game.Screens;

/// <summary>The notice that a location holds no intel just now.</summary>
public sealed class NoInfoUI : TranslationUI_Base
{
    public LocationDefinition? locationDefinition;
    public required MapModalDefinition MapDefinition;
    public required Label TitleText, SubtitleText;
    public required ModalFade thisModal;

    private Routine? turningOff;

    public void UpdateWhichTutorial(LocationDefinition location)
    {
        locationDefinition = location;
        Refresh();
        thisModal.Show();
    }

    public void TurnOffModal() => thisModal.Hide();

    /// <summary>
    /// Hides the notice so long after the last marker that showed it: every marker shares it, so they share its one timer too.
    /// </summary>
    public void TurnOffAfter(float seconds)
    {
        turningOff?.Stop();
        turningOff = After(seconds, TurnOffModal);
    }

    [Command("Update modal")]
    public void DEBUG_UPDATEMODAL()
    {
        if (locationDefinition is not null) UpdateWhichTutorial(locationDefinition);
    }

    protected override void OnFirstFrame() => DEBUG_UPDATEMODAL();

    protected override void CacheLTRFonts() => fonts.Remember(TitleText, SubtitleText);

    protected override void UpdateText(string languageCode)
    {
        if (locationDefinition is null) return;
        TitleText.Value = MapDefinition.disabledBanners.In(languageCode);
        SubtitleText.Value = locationDefinition.titles.In(languageCode);
    }
}
