/*
 * Builds a toast as a band holding a face, with the speech and the dismiss button each made twice,
 * once per reading direction. Both public methods pass a new component to Build, which fills its
 * fields with the parts and adds it to the band last. The fader sits on the band and the animator
 * on the face within it.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>
/// Toasts, hidden until shown. Each is a band that the scene places with <c>Top</c> or <c>Bottom</c> and <see cref="Height"/>.
/// </summary>
public static class Toasts
{
    public const float Height = 244;

    private const float PortraitSize = 170;

    private static readonly Panel Face = new() { Fill = Theme.Night, Corners = 28, Border = Theme.Brass, BorderWidth = 3 };

    /// <param name="message">A file name under content/text/toasts/.</param>
    public static Toast_MissionCharacterUI FromBureau(ISceneNode parent, string message) =>
        Build(parent, message, new Toast_MissionCharacterUI());

    /// <inheritdoc cref="FromBureau"/>
    public static Toast_VeyraUI FromVeyra(ISceneNode parent, string message)
    {
        var toast = Build(parent, message, new Toast_VeyraUI { characterDef = StoryDefinition.Load().guide });
        // Speech leaves both portraits without a picture, so the guide's is set here, on each
        // twin, as either may be the one shown.
        toast.characterPortraitEN.Sprite = toast.characterPortraitAR.Sprite = toast.characterDef!.CharImage;
        return toast;
    }

    private static T Build<T>(ISceneNode parent, string message, T toast) where T : CharacterToast
    {
        var root = parent.Child($"Toast {message}").Bottom(Theme.Margin, Height, Theme.Margin);
        root.Add(new Group());
        var face = Pictures.Show(root, Face, name: "Face");
        face.BlocksTouches = true;

        (toast.characterPortraitEN, toast.characterNameEN, toast.mainTextEN) = Speech(face, rightToLeft: false);
        (toast.characterPortraitAR, toast.characterNameAR, toast.mainTextAR) = Speech(face, rightToLeft: true);

        // The builder runs twice and must make a new node each time; the second is then moved to
        // the opposite corner.
        var close = MirroredPair.Of(face, "dismiss", holder =>
        {
            var corner = holder.Child("dismiss").At(Anchor.TopRight, 10, 0, 100, 100);
            Pictures.Icon(corner, "close", Theme.Parchment, 44);
            return corner.Tappable();
        });
        close.Clicked.Bind(toast.HideToast);

        (toast.Close_EN, toast.Close_AR) = (close.EN.Object, close.AR.Object);
        (toast.fader, toast.animator) = (root.Add(new ModalFade()), face.Add(new ModalAnimator()));
        toast.toastDefinition = Texts.Load<ToastMessageDefinition>("toasts/" + message);
        return root.Add(toast);
    }

    private static (Image Portrait, Label Name, Label Text) Speech(ISceneNode face, bool rightToLeft)
    {
        var portrait = Pictures.Portrait(face, null, PortraitSize).At(Anchor.Left, 26, 0, PortraitSize, PortraitSize);
        // The words start at 220, which is 24 past the portrait's far edge at 26 + 170. The 88 at
        // the other end leaves room for the dismiss button.
        var words = face.Child("Words").Fill(new Insets(PortraitSize + 50, 0, 88, 0)).Column().Aligned(Anchor.Left);
        // Mirroring reflects the placement a node already has, so it must follow At and Fill: the
        // portrait's 26 from the left becomes 26 from the right.
        if (rightToLeft) (portrait, words) = (MirroredPair.MoveAcross(portrait), MirroredPair.MoveAcross(words));
        return (portrait, Labels.Title(words, Theme.Glow, 36).OneLine(), Labels.Body(words, Theme.Parchment, 38));
    }
}
