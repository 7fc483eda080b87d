/*
 * Shows the introduction to one of three mini-games and starts that game on request. OpenModal
 * stores the game's index, which UpdateText uses to choose the wording and banner, and
 * StartMiniGame uses to choose the experience. The index therefore has to be set before either
 * runs.
 */
using Alidade.Game.Screens;
using Tarvic.Experiences;

namespace Alidade.Game.Locations;

/// <summary>Introduces the mini-game of a tap point, and enters it.</summary>
public sealed class MinigameTutorialModalUI : TranslationUI_Base
{
    /// <summary>
    /// These numbers are also positions in minigamesModalDefinitions and minigameBanners, so both
    /// lists must keep this order.
    /// </summary>
    public const int EavesdroppingIndex = 0, PuzzleOrbIndex = 1, PickpocketingIndex = 2;

    public int currentMiniGame;
    public List<QuorelModalDefinition> minigamesModalDefinitions = [];
    public List<Sprite> minigameBanners = [];
    public required TrackerTutorialModalDefinition trackerTutorialModalDefinition;
    public required Label modalTag, title, subTitle, description, enterButtonText;
    public required Button closeButton_EN, closeButton_AR;
    public required Image banner;
    public required CanvasGroupFade modalFade;
    public BaseExperience? objectFinding, eavesDropping, puzzleOrb, pickpocketing;
    public required DragUpdater touchDragUpdater;
    public required BackButtonManager backToWorldButton;
    public ToggleSettingsTemp? settingButtonCanvas;
    public required SceneObject tutorialButton;

    /// <summary>
    /// Sets the index before Refresh, so that the texts are those of the new game, and stops
    /// dragging while the modal is open.
    /// </summary>
    public void OpenModal(int miniGame)
    {
        Log.Info("Opening minigame tutorial");
        currentMiniGame = miniGame;
        Refresh();
        modalFade.FadeIn(0);
        touchDragUpdater.Disable();
    }

    /// <summary>
    /// An unknown index or an unassigned experience gives null and, like a game that cannot load
    /// now, leaves everything as it is.
    /// </summary>
    public void StartMiniGame()
    {
        var experience = currentMiniGame switch
        {
            EavesdroppingIndex => eavesDropping,
            PuzzleOrbIndex => puzzleOrb,
            PickpocketingIndex => pickpocketing,
            _ => null,
        };

        // Only a game's end brings the buttons back, so they stay unless the game will really start.
        if (experience is not { CanLoad: true }) return;
        (settingButtonCanvas ??= ToggleSettingsTemp.Locate())?.Object.Hide();
        backToWorldButton.Object.Hide();
        tutorialButton.Hide();
        // The game starts only at the transition's peak but becomes the current one at once, so
        // with a LoadLocationManager present a second tap fails CanLoad.
        experience.LoadExperience();
    }

    public void UpdateLayoutRTL(bool isRTL) => Twins.Show(isRTL, closeButton_EN, closeButton_AR);

    protected override void CacheLTRFonts() => fonts.Remember(modalTag, title, subTitle, description, enterButtonText);

    /// <summary>
    /// The index must fit both lists, or the lookup throws. An empty subtitle or text clears its
    /// label, so nothing from the previous game remains.
    /// </summary>
    protected override void UpdateText(string languageCode)
    {
        var definition = minigamesModalDefinitions[currentMiniGame];
        title.Value = definition.titles.In(languageCode);
        modalTag.Value = trackerTutorialModalDefinition.modalTags.In(languageCode);
        subTitle.Value = definition.subtitles.In(languageCode);
        description.Value = definition.texts.In(languageCode);
        enterButtonText.Value = definition.confirmButtons.UpperIn(languageCode);
        UpdateLayoutRTL(Languages.IsRightToLeft(languageCode));
        banner.Sprite = minigameBanners[currentMiniGame];
    }
}
