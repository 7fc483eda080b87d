/*
 * Holds the wording that opens the story, keeping the paper's title and text apart from the
 * modal's optional ones.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Story Intro Modal", "StoryIntroModal")]
public sealed class StoryIntroModalDefinition : DataAsset
{
    [OptionalField] public TextSet titles = [];
    [OptionalField] public TextSet descriptions = [];
    public TextSet paperTitles = [];
    public TextSet paperTexts = [];
    public TextSet tapToContinueLabels = [];
}
