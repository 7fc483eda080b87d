/*
 * Holds the wording that closes the story; the two body texts are separate sets, so each needs its
 * own translations.
 */
namespace Alidade.Game.Content;

[AssetMenu("Pages/Story/Complete Modal", "StoryCompleteModal")]
public sealed class StoryCompleteModalDefinition : DataAsset
{
    public TextSet titles = [];
    [OptionalField] public TextSet subtitles = [];
    [OptionalField] public TextSet descriptions = [];
    public TextSet texts = [];
    public TextSet texts2 = [];
    public TextSet tapToFinishLabels = [];
}
