/*
 * Stores a single text in its languages, with an optional id beside it.
 */
namespace Alidade.Game.Content;

[AssetMenu("Localization/Localized UI String", "NewLocalizedUIString")]
public sealed class LocalizedUIString : DataAsset
{
    [OptionalField] public string id = "";
    public TextSet localizedValues = [];
}
