namespace Tarvic.DataAssets;

/// <summary>The people who stand in a mini-game, in the order in which they are shown.</summary>
[AssetMenu("so/minigames/minigameLayout", "minigameLayout")]
public sealed class MinigameCharacterLayout : DataAsset
{
    public List<CharacterImageData> npcs = [];
    public CharacterGroupType groupType;

    public enum CharacterGroupType { Two_Male, Two_Female, One_Male_One_Female }

    /// <summary>Where, under SO/, this kind of group keeps what it says at a location.</summary>
    public string DialoguePath(string locationId)
    {
        var group = groupType.ToString().ToLowerInvariant();
        return $"npcs/npcDialogue/{group}/{group}_{locationId}";
    }

    public static MinigameCharacterLayout? Find(string name) => Assets.Find<MinigameCharacterLayout>("SO/npcs/" + name);
}

[AssetMenu("so/characters/characterData", "characterData")]
public sealed class CharacterImageData : DataAsset
{
    public Sprite? normal;
    public Sprite? focused;
    public Sprite? blurred;
}

[AssetMenu("so/minigames/characterDialogue", "characterDialogue")]
public sealed class CharacterDialogueData : DataAsset
{
    public List<AudioTrackData> audioTracks = [];
}
