/*
 * Shows one bureau: its picture, its title and up to three mission cards. On the first frame it
 * takes the bureau, and perhaps a mission to open at once, from SettingsStorage, and goes back to
 * the world scene if there is no bureau. UpdateBureau then fills the screen from currentBureau and
 * refreshes the text; SetNewBureau reaches the same path with a bureau given directly.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Screens;

/// <summary>The inside of a bureau, with a card for each of its missions.</summary>
public sealed class BureauLocationCanvas : TranslationUI_Base
{
    /// <summary>
    /// Null until the first frame or SetNewBureau fills it, so the methods that read it check
    /// first.
    /// </summary>
    public BureauDefinition? currentBureau;
    public required MissionSelectedUI missionSelectedUI;
    public required Label TitleText;
    public required Image BureauBackground;
    public required Bureau_MissionSelector Mission1, Mission2, Mission3;

    public void SetNewBureau(BureauDefinition bureau)
    {
        currentBureau = bureau;
        UpdateBureau();
    }

    /// <summary>
    /// Can be run again at any time, as it sets everything from currentBureau, and does nothing
    /// while that is null.
    /// </summary>
    [Command("DEBUG_UPDATE_BUREAU")]
    public void UpdateBureau()
    {
        if (currentBureau is null) return;
        BureauBackground.Sprite = currentBureau.BureauBackground;
        foreach (var (index, card) in new[] { Mission1, Mission2, Mission3 }.Index())
        {
            // Gives null past the end of the list. With two missions the third card gets null and
            // is hidden below; a fourth mission would have no card.
            card.thisMission = currentBureau.AssociatedMissions.ElementAtOrDefault(index);
            // Called for an empty card too, so UpdateMission has to cope with a null mission.
            card.UpdateMission();
            card.Object.SetActive(card.thisMission is not null);
        }

        Refresh();
    }

    protected override void OnFirstFrame()
    {
        // The right-hand side is read in full before anything is assigned, so the mission is kept
        // in the local even as the setting is cleared. Clearing it means the request is met once
        // and does not open the mission again on a later visit.
        var settings = SettingsStorage.Instance;
        (currentBureau, var mission, settings.missionToView) = (settings.bureauToLoad, settings.missionToView, null);
        if (currentBureau is null)
        {
            Log.Error("The bureau screen was opened with no bureau to show.");
            // Loading another scene does not end this method, so it must return before the code
            // below uses the missing bureau.
            ResourcesSceneManager.Instance.LoadScene(SceneNames.World);
            return;
        }

        UpdateBureau();
        // The mission is set before its card is switched on, and with no mission the card is
        // switched off.
        if (mission is not null) missionSelectedUI.SetNewMission(mission);
        missionSelectedUI.Object.SetActive(mission is not null);
    }

    protected override void CacheLTRFonts() => fonts.Remember(TitleText);

    protected override void UpdateText(string languageCode)
    {
        // The text may be updated before a bureau is known, in which case the title is left as it
        // is.
        if (currentBureau is not null) TitleText.Value = currentBureau.titles.UpperIn(languageCode);
    }
}
