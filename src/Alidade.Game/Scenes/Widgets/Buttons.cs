namespace Alidade.Game.Scenes;

public sealed record ButtonStyle(Sprite Face, Colour Text);

public sealed record TextButton(Button Button, Image Face, Label Label) : ISceneNode
{
    public SceneObject Object => Button.Object;
    public Signal Clicked => Button.Clicked;
}

public static class Buttons
{
    public const float Height = 124;
    public const float RoundSize = 108;

    /// <summary>Where the round buttons in a screen's corners stand. The settings button has the top corner at the reading end.</summary>
    public const float CornerInset = 44;

    public static readonly ButtonStyle Primary = new(Theme.BrassPanel, Theme.Ink);

    /// <summary>The lesser choice, on parchment.</summary>
    public static readonly ButtonStyle Outline = new(Theme.OutlinePanel, Theme.Ink);

    /// <summary>The lesser choice, on the night or on a picture.</summary>
    public static readonly ButtonStyle Dark = new(Theme.NightPanel, Theme.Parchment);

    /// <summary>Makes any node answer to a tap, with its sound.</summary>
    public static Button Tappable(this ISceneNode node, AudioClip? sound = null)
    {
        node.Add(new PlayTapAudio { OverrideAudio = sound });
        return node.Add(new Button());
    }

    public static TextButton Text(ISceneNode parent, ButtonStyle style, string name = "Button")
    {
        var face = Pictures.Show(parent, style.Face, name: name).Sized(0, Height);
        return new TextButton(face.Tappable(), face, Labels.Title(face, style.Text, 42).Centred().Fill(new Insets(28, 8)));
    }

    /// <summary>A round button, named after its icon.</summary>
    public static Button Round(ISceneNode parent, string icon, float size = RoundSize)
    {
        var face = Pictures.Show(parent, Theme.NightDisc, name: icon).Sized(size, size);
        Pictures.Icon(face, icon, Theme.Parchment, size * 0.56f);
        return face.Tappable();
    }

    /// <summary>A row of buttons of equal width, in reading order.</summary>
    public static TextButton[] Row(ISceneNode parent, params ButtonStyle[] styles)
    {
        var row = parent.Child("Buttons").Row(spacing: 28, mirrors: true);
        return Array.ConvertAll(styles, style => Text(row, style).Flex());
    }

    /// <summary>The back button in the top corner at the reading start. Bind the pair's click to one of the manager's operations.</summary>
    public static (MirroredPair Pair, BackButtonManager Manager) Back(ISceneNode parent, string sceneToLoad = "")
    {
        var pair = MirroredPair.Back(parent);
        return (pair, pair.Add(new BackButtonManager
        {
            BackButton_EN = pair.EN.Object,
            BackButton_AR = pair.AR.Object,
            SceneToLoad = sceneToLoad,
        }));
    }
}
