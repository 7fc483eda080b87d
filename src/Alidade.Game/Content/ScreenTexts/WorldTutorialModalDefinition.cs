/*
 * Holds the world tutorial as a list of pages, with the active mission's title and text kept
 * outside them.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/World Tutorial Modal", "WorldTutorialModal")]
public sealed class WorldTutorialModalDefinition : DataAsset
{
    [OptionalField] public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    public List<WorldTutorialPage> pages = [];
    public TextSet activeMissionTitles = [];
    public TextSet activeMissionText = [];
}

/// <summary>
/// A page carries its own title and section texts; its picture path and its sprite are separate
/// fields, and either may be unset.
/// </summary>
public sealed class WorldTutorialPage
{
    public TextSet titles = [];
    [OptionalField] public TextSet modalTags = [];
    [OptionalField] public string topImagePath = "";
    public TextSet sectionTitles = [];
    public TextSet sectionTexts = [];
    public TextSet sectionTexts2 = [];
    public Sprite? BannerSprite;
}
