/*
 * Lays out the inspection panel and exposes its parts, which ItemView hands to the CodexItemModal;
 * nothing here opens or closes it. The parts are added from back to front: plate, picture, foot
 * with its hint and info button, pop-up, and the exit last.
 */
namespace Alidade.Game.Scenes;

/// <summary>One picture over the whole screen, to zoom into and drag about, with a pop-up that says what it is.</summary>
internal sealed class ItemInspection
{
    /// <summary>
    /// Leaves 30 between the top of the foot's buttons and the pop-up.
    /// </summary>
    private const float AboveButtons = Buttons.CornerInset + Buttons.RoundSize + 30;

    public ItemInspection(ISceneNode view)
    {
        var panel = view.Child("Inspection");
        panel.Add(new Group());
        Fade = panel.Add(new ModalFade());
        Pictures.Backdrop(panel, ItemView.Plate);

        Picture = Pictures.Show(panel, null).Sized(Screen.Width, Screen.Width);
        // Being an inspection, it returns to the centre and to scale 1 when enabled. The buffer
        // lets the picture be dragged 160 up or down even unzoomed. Sideways there is none: in a
        // panel of its own width it stays put at scale 1, and at scale 2 it moves half that width
        // either way.
        Picture.Add(new MapZoomPan { ImageInspection = true, minScale = 1, maxScale = 4, clampBufferY = 160 });
        Picture.Add(new ModalAnimator { ImageInspectDownFromCurrent = true });

        var foot = panel.Child("Foot").Bottom(Buttons.CornerInset, Buttons.RoundSize, Buttons.CornerInset);
        Pictures.Icon(foot, "pinch", Theme.Parchment.WithAlpha(0.7f), 84);
        InfoButton = Buttons.Round(foot.Child("Corner").At(Anchor.Right, 0, 0, Buttons.RoundSize, Buttons.RoundSize).Mirrored(), "info");
        InfoButton.Add(new ModalAnimator());

        // Has no height of its own: it marks the line on which the pop-up stands, so that longer
        // text makes the pop-up grow upwards, away from the buttons.
        var stand = panel.Child("Stand").Bottom(AboveButtons, 0, Buttons.CornerInset);
        PopUp = Pictures.Show(stand, Theme.ParchmentPanel, name: "Information").Bottom(0, 0).FitHeight().Column(12, new Insets(48, 40));
        PopUp.Add(new Group());
        PopUp.Add(new ModalFade());
        PopUp.Add(new ModalAnimator());
        Excerpt = Labels.Aside(PopUp, Theme.DarkClay, 44);
        Pictures.Divider(PopUp);
        Credits = Labels.Body(PopUp, Theme.Ink, 38);

        Exit = MirroredPair.Corner(panel, "close");
    }

    public ModalFade Fade { get; }
    public Image Picture { get; }
    public Button InfoButton { get; }
    public Stack PopUp { get; }
    public Label Excerpt { get; }
    public Label Credits { get; }
    public MirroredPair Exit { get; }
}
