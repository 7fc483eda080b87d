using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>
/// Toasts, hidden until shown. Each is a band that the scene places with <c>Top</c> or <c>Bottom</c> and <see cref="Height"/>.
/// </summary>
public static class Toasts
{
    public const float Height = 270;

    private const float PortraitSize = 190;

    private static readonly Panel Face = new() { Fill = Theme.Night.WithAlpha(0.95f), Corners = 28, Border = Theme.Brass, BorderWidth = 3 };

    /// <param name="message">A file name under content/text/toasts/.</param>
    public static Toast_MissionCharacterUI FromBureau(ISceneNode parent, string message) =>
        Build(parent, message, new Toast_MissionCharacterUI());

    /// <inheritdoc cref="FromBureau"/>
    public static Toast_VeyraUI FromVeyra(ISceneNode parent, string message)
    {
        var toast = Build(parent, message, new Toast_VeyraUI { characterDef = StoryDefinition.Load().guide });
        toast.characterPortraitEN.Sprite = toast.characterPortraitAR.Sprite = toast.characterDef!.CharImage;
        return toast;
    }

    private static T Build<T>(ISceneNode parent, string message, T toast) where T : CharacterToast
    {
        var root = parent.Child($"Toast {message}").Bottom(Theme.Margin, Height, margin: 40);
        root.Add(new Group());
        var face = Pictures.Show(root, Face, name: "Face");
        face.BlocksTouches = true;

        (toast.characterPortraitEN, toast.characterNameEN, toast.mainTextEN) = Speech(face);
        var (portrait, name, text) = Speech(face);
        (toast.characterPortraitAR, toast.characterNameAR, toast.mainTextAR) =
            (MirroredPair.MoveAcross(portrait), MirroredPair.MoveAcross(name), MirroredPair.MoveAcross(text));

        var close = MirroredPair.Of(face, "dismiss", holder =>
        {
            var corner = holder.Child("dismiss").At(Anchor.TopRight, 0, 0, 100, 100);
            Pictures.Icon(corner, "close", Theme.Parchment, 44);
            return corner.Tappable();
        });
        close.Clicked.Bind(toast.HideToast);

        (toast.Close_EN, toast.Close_AR) = (close.EN.Object, close.AR.Object);
        (toast.fader, toast.animator) = (root.Add(new ModalFade()), face.Add(new ModalAnimator()));
        toast.toastDefinition = Texts.Load<ToastMessageDefinition>("toasts/" + message);
        return root.Add(toast);
    }

    private static (Image Portrait, Label Name, Label Text) Speech(ISceneNode face)
    {
        var text = Labels.Body(face, Theme.Parchment, 38).Fill(new Insets(PortraitSize + 60, 80, 36, 14));
        text.Alignment = TextAlignment.TopLeft;
        return (Pictures.Portrait(face, null, PortraitSize).At(Anchor.Left, 30, 0, PortraitSize, PortraitSize),
            Labels.Title(face, Theme.Glow, 34).OneLine().At(Anchor.TopLeft, PortraitSize + 60, -24, 620, 54), text);
    }
}
