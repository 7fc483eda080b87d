namespace Alidade.Game.Content;

/// <summary>A bureau. Its id names the clip of the arrival, and <see cref="VideoRef"/> the clip before its quizzes.</summary>
[AssetMenu("Bureau/Bureau Definition", "NewBureau")]
public sealed class BureauDefinition : DataAsset
{
    public string id = "";
    public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    [OptionalField] public string topImagePath = "";
    [OptionalField] public string headerImagePath = "";
    [OptionalField] public string videoPath = "";
    [OptionalField] public string mapIconPath = "";
    [OptionalField] public string mapIconDisabledPath = "";
    public Sprite? BannerSprite;
    public Sprite? BureauBackground;
    public List<MissionInfo_SO> AssociatedMissions = [];
    public CharacterDefinition AssociatedCharacter = null!;
    public string VideoRef = "";
}
