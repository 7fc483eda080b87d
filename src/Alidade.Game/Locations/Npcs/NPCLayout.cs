/*
 * Sets up the people of a mini-game and plays what they say. Init looks up the character layout by
 * name and lets a subclass paint it through SetupNPCs; it must come before StartDialogue, which
 * needs that layout to find the dialogue for the current location. ExecuteDialogue then draws a
 * track, plays it and tells the listeners of onDialogueStart. The id kept in dialogueTrack is what
 * StopDialogue later removes.
 */
namespace Tarvic.Experiences;

/// <summary>The people of a mini-game at this location, and what they say.</summary>
public class NPCLayout : Component
{
    public ExperienceType experienceType;

    /// <summary>Given to eavesdropping's copies of a track.</summary>
    public List<AudioTrackModifier> trackModifierList = [];

    public bool dataAssigned;
    public MinigameCharacterLayout? characterLayout;
    public CharacterDialogueData? characterDialogueData;
    public string dialogueTrack = "";
    public List<Image> npcs = [];
    public required AudioManager localAudioManager;
    public BaseExperience? experience;
    public readonly Signal<AudioTrack?> onDialogueStart = new();

    public enum ExperienceType { None, Eavesdropping, Pickpocketing }

    public virtual void Init(string layout)
    {
        // Whatever the previous people were saying is stopped before they are replaced.
        StopDialogue();
        characterLayout = MinigameCharacterLayout.Find(layout);
        // Runs after the lookup, because the overrides read characterLayout. They treat a null
        // layout as having no people, and leave the pictures as they were.
        SetupNPCs();
        experience ??= this.Get<BaseExperience>();
        dataAssigned = true;
    }

    public virtual void SetupNPCs() { }

    public void StartDialogue()
    {
        if (characterLayout is null)
        {
            Log.Error("Can't start dialogue without a character layout : " + Object.Name);
            return;
        }

        var path = characterLayout.DialoguePath(GameManager.instance.currentLocation);
        if (Assets.Find<CharacterDialogueData>("SO/" + path) is { } dialogue) ExecuteDialogue(dialogue);
        else Log.Error("Can't find dialogue directory : " + path);
    }

    public void ExecuteDialogue(CharacterDialogueData data)
    {
        characterDialogueData = data;
        // With no track to draw, dialogueTrack keeps its old id and no signal is raised, though
        // characterDialogueData already holds the new data.
        if (SelectAudioTrack(data.audioTracks) is not { } track)
        {
            Log.Error("Can't find audio track within npc dialogue - " + data.Name);
            return;
        }

        dialogueTrack = track.trackID;
        onDialogueStart.Raise(localAudioManager.CreateAudioTrack(track));
    }

    /// <summary>
    /// Asks for removal among the sfx tracks, so dialogue tracks need to be of that type.
    /// </summary>
    public void StopDialogue() => localAudioManager.RemoveTrackByID(dialogueTrack, AudioTrackData.TrackType.sfx);

    /// <summary>Draws one track. Eavesdropping gets a copy with this layout's filters, so that the shared asset stays clear.</summary>
    public AudioTrackData? SelectAudioTrack(List<AudioTrackData> tracks)
    {
        if (tracks.Count == 0) return null;
        var track = Chance.OneOf(tracks);
        // Other mini-games get the shared asset itself, so callers must not change what this
        // returns.
        if (experienceType != ExperienceType.Eavesdropping) return track;

        var copy = DataAsset.Copy(track);
        (copy.Name, copy.modifiers) = (track.trackID + "(eavesDropModded)", trackModifierList);
        return copy;
    }
}
