/*
 * Opens, in its first frame, the item that LoadARScene left in the settings, and does nothing if
 * there is none.
 */
namespace Alidade.Game.Codex;

/// <summary>Opens the item again whose model the player has just been placing.</summary>
public sealed class LoadFromAR : ItemViewOpener
{
    public readonly Signal onLoadFromAR = new();

    public CodexItemModal _itemDetailsModal => ItemDetailsModal;
    public ModalFade _itemDetailsModalFade => ItemDetailsModalFade;
    public ModalAnimator _itemDetailsModalAnimator => ItemDetailsModalAnimator;

    protected override void OnFirstFrame()
    {
        if (SettingsStorage.Instance.PreviousCodexEntry is not { } item) return;
        ShowItem(item);
        // The item is shown either way; only the signal depends on the last scene.
        if (GameManager.instance.lastSceneWasAR) onLoadFromAR.Raise();
        // Cleared so that it is opened only once.
        SettingsStorage.Instance.PreviousCodexEntry = null;
    }
}
