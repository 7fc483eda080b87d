/*
 * Holds the wording of the mode choice: story and academic each have a button and a subtitle,
 * while discover has just an optional button.
 */
namespace Alidade.Game.Content;

[AssetMenu("Modals/Mode Select Modal", "ModeSelectModal")]
public sealed class ModeSelectModalDefinition : DataAsset
{
    public TextSet titles = [];
    public TextSet descriptions = [];
    public TextSet storyButtons = [];
    public TextSet storySubtitles = [];
    public TextSet academicButtons = [];
    public TextSet academicSubtitles = [];
    [OptionalField] public TextSet discoverButtons = [];
}
