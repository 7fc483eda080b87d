/*
 * Holds a prompt's message and main button label; the confirm and cancel labels are optional and
 * may be empty.
 */
namespace Alidade.Game.Content;

[AssetMenu("UI/Button Prompt Definition", "NewUIButtonPrompt")]
public sealed class UIButtonPromptDefinition : DataAsset
{
    [OptionalField] public string id = "";
    public TextSet message = [];
    public TextSet buttonMain = [];
    [OptionalField] public TextSet buttonConfirm = [];
    [OptionalField] public TextSet buttonCancel = [];
}
