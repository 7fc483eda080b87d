/*
 * Finds the scene's item view when created, and fails at once if there is none. Subclasses then
 * call ShowItem to hand it an item and bring it in.
 */
namespace Alidade.Game.Codex;

/// <summary>A component that opens the scene's one item view.</summary>
public abstract class ItemViewOpener : Component
{
    public CodexItemModal ItemDetailsModal = null!;
    public ModalFade ItemDetailsModalFade = null!;
    public ModalAnimator ItemDetailsModalAnimator = null!;

    protected override void OnCreate()
    {
        ItemDetailsModal = Stage.Find<CodexItemModal>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{Object}' needs an item view in its scene.");
        ItemDetailsModalFade = ItemDetailsModal.Require<ModalFade>();
        ItemDetailsModalAnimator = ItemDetailsModal.Find<ModalAnimator>(includeInactive: true)!;
    }

    protected void ShowItem(CodexItemDefinition? item)
    {
        // The item goes in before the fade, so that a view enabled by it already has the right
        // pictures to lay out.
        ItemDetailsModal.ItemDetails = item;
        ItemDetailsModalFade.Show();
        ItemDetailsModalAnimator.AnimateIn();
    }
}
