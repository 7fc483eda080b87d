/*
 * Defines a mission as a tree: the mission holds steps, each step a question with its hints and
 * options, and each option its own outcome text and score. StoryDefinition reaches a mission
 * through MissionInfo_SO, which adds the intel it requires.
 */
namespace Alidade.Game.Content;

/// <summary>A case: its briefing, its quiz and its outcomes.</summary>
[AssetMenu("Missions/Mission Definition", "NewMission")]
public sealed class MissionDefinition : DataAsset
{
    public string id = "";
    public string bureauId = "";
    [OptionalField] public string imageNormal = "";
    [OptionalField] public string imageCompleted = "";
    [OptionalField] public string headerImage = "";
    [OptionalField] public string topImageNormal = "";
    [OptionalField] public string topImageCompleted = "";
    public TextSet titles = [];
    public TextSet descriptions = [];
    /// <summary>
    /// The order matters, since a band is picked by position: poor first, then fair, then
    /// excellent.
    /// </summary>
    public List<ScoreOutcome> scoreOutcomes = [];
    public TextSet finalOutcomes = [];
    [OptionalField] public TextSet rewards = [];
    public List<MissionStep> steps = [];
    public Sprite? MissionBackground;
    public Sprite? MissionBackground_Complete;
    /// <summary>
    /// The null! only quiets the compiler; the field stays null until the asset's data sets it.
    /// </summary>
    public BureauDefinition AssociatedBureau = null!;
    public Sprite? BannerSpriteIncomplete;
    public Sprite? BannerSpriteComplete;
}

public sealed class MissionStep
{
    [OptionalField] public string id = "";
    public TextSet titles = [];
    public TextSet questions = [];
    public TextSet hints = [];
    public List<MissionOption> options = [];
}

/// <summary>An answer. Its id is what a saved game remembers.</summary>
public sealed class MissionOption
{
    /// <summary>
    /// Changing this id would cut saved answers off from their option.
    /// </summary>
    public string id = "";
    public TextSet titles = [];
    public TextSet descriptions = [];
    [OptionalField] public string imagePath = "";
    public TextSet outcomes = [];
    public int score;
}

/// <summary>An outcome band, chosen by its position: poor, fair or excellent.</summary>
public sealed class ScoreOutcome
{
    /// <summary>
    /// Optional, because the band's place in the list decides when it applies.
    /// </summary>
    [OptionalField] public int score;
    public TextSet localizedOutcomes = [];
}
