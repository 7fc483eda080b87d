/*
 * Keeps language and sound in step with Preferences, and carries state from one scene to the next
 * in plain fields. OnCreate loads the two settings without raising a signal; later changes go
 * through SetLanguage and SetSound, which update the field, save, and then tell the listeners. A
 * flag such as InMissionCodex is set before a scene opens and cleared by the code that acts on it,
 * as ContextBasedBackButton does on the way back. ClearData also resets the singletons that hold
 * progress in memory.
 */
namespace Alidade.Game.Services;

public sealed class QuorelEventBool : Signal<bool>;

/// <summary>The two stored settings, and the flags with which one scene tells the next what to show. The flags last for one run.</summary>
public sealed class SettingsStorage : Component
{
    private const string LanguageKey = "SelectedLanguage";
    private const string SoundKey = "IsSoundOn";

    public string SelectedLanguage = Languages.English;
    public bool IsSoundOn = true;
    public Font? arabicFont;
    public readonly Signal<string> OnLanguageChanged = new();
    public readonly QuorelEventBool OnSoundToggled = new();

    public string nextVideoKey = "";
    public string sceneAfterVideo = "";
    public bool showSettingsButtons;
    public BureauDefinition? bureauToLoad;
    public MissionInfo_SO? missionToView;
    public bool SeenIntroCutscene;
    public bool SeenMapTutorial;
    public bool SeenTrackerTutorial;
    public bool ShowIntroModal = true;
    public CodexItemDefinition? PreviousCodexEntry;
    public bool InStoryCodex;
    public bool InMissionCodex;
    public bool LoadWorldToTracker;

    /// <summary>There is one while any scene of the game runs.</summary>
    public static SettingsStorage Instance => Singleton.Of<SettingsStorage>()!;

    public bool IsRightToLeft => Languages.IsRightToLeft(SelectedLanguage);

    /// <summary>
    /// The field changes before the signal is raised, so listeners that read SelectedLanguage or
    /// IsRightToLeft already get the new language. Choosing the current language saves and raises
    /// nothing.
    /// </summary>
    public void SetLanguage(string languageCode)
    {
        if (languageCode == SelectedLanguage) return;
        SelectedLanguage = languageCode;
        Preferences.Set(LanguageKey, languageCode);
        Preferences.Save();
        // Despite its name this is part of ordinary play: without it a new language would be
        // stored but not shown.
        DEBUG_UPDATEUI();
    }

    public void SetSound(bool enabled)
    {
        if (enabled == IsSoundOn) return;
        IsSoundOn = enabled;
        Preferences.Set(SoundKey, enabled ? 1 : 0);
        Preferences.Save();
        OnSoundToggled.Raise(enabled);
    }

    /// <summary>Tells the cutscene scene that is about to be loaded what to play and where to go afterwards.</summary>
    public void QueueCutscene(string videoKey, string nextScene) =>
        (nextVideoKey, sceneAfterVideo, showSettingsButtons) = (videoKey, nextScene, false);

    /// <summary>Wipes all progress and the flags; language and sound stay as they are.</summary>
    public void ClearData() => Preferences.AsOneSave(() =>
    {
        Preferences.DeleteAll();
        nextVideoKey = sceneAfterVideo = "";
        (bureauToLoad, missionToView, PreviousCodexEntry) = (null, null, null);
        SeenIntroCutscene = SeenMapTutorial = SeenTrackerTutorial = LoadWorldToTracker = InStoryCodex = InMissionCodex = false;
        ShowIntroModal = true;

        // DeleteAll took these two keys as well, so they are written again from the fields.
        Preferences.Set(LanguageKey, SelectedLanguage);
        Preferences.Set(SoundKey, IsSoundOn ? 1 : 0);
        Preferences.Save();

        // These hold progress in memory too. Without the reset, the next SaveAnswer would write
        // the old answers back into the emptied store. Either may be absent, and then it is passed
        // over.
        Singleton.Of<CodexItemCollectionStatus>()?.ResetStatus();
        if (Singleton.Of<MissionManager>() is not { } missions) return;
        missions.ResetMissionAnswers();
        missions.SetMissionStep(0);
        missions.SetAstrolabeProgress(0);
        // The field is set directly because DeleteAll has already removed the stored index, and
        // SetCurrentMission ignores null.
        missions.currentMission = null;
    });

    [Command("UPDATE UI")]
    public void DEBUG_UPDATEUI()
    {
        // The direction is set before the signal, so that listeners laying themselves out find the
        // new one.
        Layout.RightToLeft = IsRightToLeft;
        OnLanguageChanged.Raise(SelectedLanguage);
    }

    [Command("UPDATE SOUND")]
    public void DEBUG_UPDATESOUND() => OnSoundToggled.Raise(IsSoundOn);

    protected override void OnCreate()
    {
        if (Singleton.Claim(this, persistent: true)) LoadSettings();
    }

    private void LoadSettings()
    {
        SelectedLanguage = Preferences.GetString(LanguageKey, SelectedLanguage);
        // Only a stored 1 means on; any other number counts as off.
        IsSoundOn = Preferences.GetInt(SoundKey, IsSoundOn ? 1 : 0) == 1;
        Layout.RightToLeft = IsRightToLeft;
    }
}
