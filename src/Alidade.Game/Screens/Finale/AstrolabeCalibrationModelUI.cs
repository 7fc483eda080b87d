/*
 * Shows a found constellation's title, text, banner and picture, and raises that constellation's
 * own signal when the player continues. UpdateConstellation stores the id and refreshes, and
 * UpdateText uses the id as a zero-based index into the parallel lists. CompleteAstrolabe queues a
 * cutscene and loads the scene for it.
 */
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Game.Screens;

/// <summary>The card that tells of a constellation once it is found. Every list has an entry for each constellation.</summary>
public sealed class AstrolabeCalibrationModelUI : TranslationUI_Base
{
    public int currentConstellation;
    public List<QuorelModalDefinition> quorelModalDefinitions = [];
    public List<Sprite> banners = [];
    public List<Sprite> constellations = [];
    public List<Signal?> calibrationOnContinue = [];
    public required Label title, description, continueButtonText;
    public required Image banner, constellation;
    public required Button continueButton;

    public void UpdateConstellation(AstrolabeConstellationData data)
    {
        // An id below zero or past the end of a list makes the lookups in UpdateText throw.
        currentConstellation = data.id;
        Refresh();
    }

    public void CompleteAstrolabe()
    {
        SettingsStorage.Instance.QueueCutscene("Complete", SceneNames.End);
        ResourcesSceneManager.Instance.LoadScene(SceneNames.StoryCutscene);
    }

    protected override void CacheLTRFonts() => fonts.Remember(title, description, continueButtonText);

    protected override void UpdateText(string languageCode)
    {
        var texts = quorelModalDefinitions[currentConstellation];
        title.Value = texts.titles.UpperIn(languageCode);
        description.Value = texts.texts.In(languageCode);
        continueButtonText.Value = texts.confirmButtons.UpperIn(languageCode);
        banner.Sprite = banners[currentConstellation];
        constellation.Box.SizeDelta = constellations[currentConstellation].Size;
        constellation.Sprite = constellations[currentConstellation];

        // The text can be refreshed many times, so the old handler goes first; otherwise one click
        // would raise the signal once per refresh.
        continueButton.Clicked.RemoveAll();
        // The index is read at the click, not here, and a null entry raises nothing.
        continueButton.Clicked.Add(() => calibrationOnContinue[currentConstellation]?.Raise());
    }
}
