/*
 * Describes a character by name, subtitle and picture. It names its bureau by id, while
 * BureauDefinition points back with a direct reference.
 */
namespace Alidade.Game.Content;

[AssetMenu("Characters/Character Definition", "NewCharacter")]
public sealed class CharacterDefinition : DataAsset
{
    [OptionalField] public string id = "";
    [OptionalField] public string bureauId = "";
    public TextSet titles = [];
    public TextSet subTitles = [];
    [OptionalField] public string imagePath = "";
    public Sprite? CharImage;
}
