/*
 * Copies the carousel's current picture into a panel of its own, which fades in over the item and
 * can toggle a pop-up with information. Its button listeners are added and removed as the modal is
 * enabled and disabled, and ResetInspection puts everything back to closed whenever the modal lays
 * out its pictures.
 */
namespace Alidade.Game.Codex;

// The close look at the current picture, and its information pop-up.
public sealed partial class CodexItemModal
{
    public required Image InspectionImage;
    public required Button Button2DItemInspect, Inspect2DInfoButton, ExitButtonInspect_EN, ExitButtonInspect_AR;
    public required ModalFade Inspect2DModalFade, InfoPopUpModalFade;
    public required ModalAnimator Inspect2DModalAnimator, Inspect2DInfoButtonAnimator, InfoPopUpModalAnimator;
    public required Label InfoExcerpts, InfoCredits;
    public bool PopUpActive;

    private List<ModalAnimator> _inspectAnimators = [];

    /// <summary>
    /// The array is built anew at each read. Removing a listener still works, because delegates
    /// made from the same method and instance are equal.
    /// </summary>
    private (Button Button, Action Listener)[] InspectionButtons =>
    [
        (Button2DItemInspect, Open2DInspect), (Inspect2DInfoButton, TogglePopUp),
        (ExitButtonInspect_EN, Close2DInspect), (ExitButtonInspect_AR, Close2DInspect),
    ];

    public void Open2DInspect()
    {
        InspectionImage.Sprite = Images[SwipeCarousel.currentIndex].Sprite;
        Inspect2DModalFade.Show();
        foreach (var animator in _inspectAnimators) animator.AnimateIn();
    }

    public void Close2DInspect()
    {
        Inspect2DModalFade.Hide();

        // The panel's fade would cut the pop-up's own short and leave it faintly there for the next look.
        InfoPopUpModalFade.ForceOff();
        // Without this the next press of the information button would count as closing a pop-up
        // that is already off.
        PopUpActive = false;
        foreach (var animator in _inspectAnimators) animator.AnimateOut();
    }

    public void TogglePopUp()
    {
        PopUpActive = !PopUpActive;
        if (PopUpActive)
        {
            InfoPopUpModalFade.Show();
            InfoPopUpModalAnimator.AnimateIn();
        }
        else
        {
            InfoPopUpModalFade.Hide();
            InfoPopUpModalAnimator.AnimateOut();
        }
    }

    private void ResetInspection()
    {
        InspectionImage.Sprite = Images[0].Sprite;
        // The pop-up's animator is left out, since TogglePopUp runs it separately.
        _inspectAnimators = [Inspect2DModalAnimator, Inspect2DInfoButtonAnimator];
        Inspect2DModalFade.ForceOff();
        InfoPopUpModalFade.ForceOff();
        PopUpActive = false;
    }
}
