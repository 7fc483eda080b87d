namespace Alidade.Game.Content;

/// <summary>The table of contents: everything that the story is made of, in the order in which screens list it.</summary>
public sealed class StoryDefinition : DataAsset
{
    /// <summary>Saved games name the current mission by its position here.</summary>
    public List<MissionInfo_SO> missions = [];

    public List<BureauDefinition> bureaus = [];
    public List<LocationDefinition> locations = [];
    public List<CodexCategoryDefinition> categories = [];
    public CharacterDefinition guide = null!;

    public static StoryDefinition Load() => Assets.Load<StoryDefinition>("story.json");

    public static List<CodexItemDefinition> LoadItems() => Assets.LoadAll<CodexItemDefinition>("codex/items");
}
