/*
 * Holds one toast's text in its languages, with an optional id.
 */
namespace Alidade.Game.Content;

[AssetMenu("UI/Toast Message Definition", "NewToast")]
public sealed class ToastMessageDefinition : DataAsset
{
    [OptionalField] public string id = "";
    public TextSet localizedTexts = [];
}
