/*
 * Describes a codex category, with separate optional pictures for the academic and story modes.
 */
namespace Alidade.Game.Content;

[AssetMenu("Codex/Codex Category", "NewCodexCategory")]
public sealed class CodexCategoryDefinition : DataAsset
{
    public string id = "";
    public TextSet titles = [];
    [OptionalField] public string academicImagePath = "";
    [OptionalField] public string storyImagePath = "";
}
