namespace Alidade.Game.Scenes;

public static class Cards
{
    /// <summary>A card over a dimmed screen that fades and slides, hidden until it is opened.</summary>
    public static ModalCard Modal(ISceneNode parent, bool banner = false, string name = "Modal") => new(parent, banner, name);

    /// <summary>The same card with only a <see cref="Group"/>, for a scene that shows and hides it by other means.</summary>
    public static Card Plain(ISceneNode parent, bool banner = false, string name = "Card") => new(parent, banner, name);

    /// <summary>A small pill of text at the reading start of its row.</summary>
    public static Label Tag(ISceneNode parent, Colour? colour = null)
    {
        var pill = Pictures.Show(parent.Child("Tag row").Row(mirrors: true), Panel.Disc, name: "Tag").Sized(0, 66);
        pill.Colour = colour ?? Theme.Teal;
        pill.Row(padding: new Insets(30, 0));
        return Labels.Title(pill, Colour.White, 34).Centred().OneLine();
    }
}

/// <summary>A parchment card in the middle of a dimmed screen. Its parts are stacked in the order in which they are added.</summary>
public class Card : ISceneNode
{
    private const float BannerHeight = 400;
    private const float Padding = 56;

    /// <summary>Without it a banner of the night runs into the night around the card.</summary>
    private static readonly Panel Frame = new() { Corners = 28, Border = Theme.Brass, BorderWidth = 4 };

    internal Card(ISceneNode parent, bool banner, string name)
    {
        Object = parent.Child(name).Floating();
        Object.Add(new Group());
        Object.Add(new Image { Sprite = Panel.Solid, Colour = Colour.Hex(0x071026).WithAlpha(0.86f), BlocksTouches = true });
        Sheet = Pictures.Show(Object, Theme.ParchmentPanel, name: "Sheet").Sized(Theme.ContentWidth, 0).FitHeight().Column();
        if (banner)
        {
            Banner = Pictures.Show(Sheet, null, Fit.Cover, "Banner").Sized(0, BannerHeight);
            Banner.Corners = new Corners(26, 26, 0, 0);
            Pictures.Block(Sheet, Theme.Brass).Sized(0, 6);
        }

        Scroll = Lists.Scrolling(Sheet, maxHeight: 1440 - (banner ? BannerHeight : 0));
        Body = Scroll.Content.Column(spacing: 22, new Insets(Padding, 46, Padding, 14));
        Footer = Sheet.Child("Footer").Column(spacing: 24, new Insets(Padding, 20, Padding, 46));
        Pictures.Show(Sheet, Frame, name: "Frame").Floating();
    }

    /// <summary>Covers the screen. A card's own component belongs here.</summary>
    public SceneObject Object { get; }

    public Stack Sheet { get; }

    /// <summary>Only on a card that was made with one.</summary>
    public Image Banner { get; } = null!;

    public ScrollView Scroll { get; }

    /// <summary>Scrolls if it grows too tall for the screen.</summary>
    public Stack Body { get; }

    /// <summary>Below the body, always in view.</summary>
    public Stack Footer { get; }

    public Label AddTag() => Cards.Tag(Body);

    public Label AddTitle() => Labels.Title(Body, Theme.Ink, 58);

    public Label AddSubtitle() => Labels.Aside(Body, Theme.DarkClay);

    public Label AddHeading() => Labels.Rubric(Body);

    public Label AddText() => Labels.Body(Body, Theme.Ink, 40);

    public void AddDivider() => Pictures.Divider(Body);

    /// <summary>A text beside a round icon, which is the row's child "icon".</summary>
    /// <param name="mirrors">Off for a row that its screen's component turns round itself.</param>
    public (Stack Row, Label Text) AddIconText(string icon, bool mirrors = true)
    {
        var row = Body.Child("Section").Row(spacing: 28, mirrors: mirrors);
        Pictures.Icon(Pictures.Show(row, Theme.NightDisc, name: "icon").Sized(96, 96), icon, Theme.Glow, 56);
        return (row, Labels.Body(row, Theme.Ink, 40).Flex());
    }

    public TextButton AddButton(ButtonStyle style) => Buttons.Text(Footer, style);

    public (TextButton First, TextButton Second) ButtonRow(ButtonStyle first, ButtonStyle second)
    {
        Pictures.Divider(Footer);
        var buttons = Buttons.Row(Footer, first, second);
        return (buttons[0], buttons[1]);
    }

    /// <summary>It sits astride the corner, where it hides little of a banner.</summary>
    public virtual MirroredPair AddClose() => MirroredPair.Corner(Sheet, "close", inset: -30);
}

public sealed class ModalCard : Card
{
    internal ModalCard(ISceneNode parent, bool banner, string name) : base(parent, banner, name) =>
        (Fade, Animator) = (Object.Add(new ModalFade()), Sheet.Add(new ModalAnimator()));

    public ModalFade Fade { get; }
    public ModalAnimator Animator { get; }

    /// <summary>Raised by every <see cref="Close"/>: the place to give back what the modal took away.</summary>
    public Signal Closed { get; } = new();

    public void Open()
    {
        Fade.Show();
        Animator.AnimateIn();
        Scroll.VerticalPosition = 1;
    }

    public void Close()
    {
        Fade.Hide();
        Animator.AnimateOut();
        Closed.Raise();
    }

    /// <summary>The card's one wide button, which closes it.</summary>
    public void AddLeaveButton(TextSet words)
    {
        var button = AddButton(Buttons.Primary);
        button.Label.Saying(words, upperCase: true);
        button.Clicked.Bind(Close);
    }

    /// <summary>The close button in both its corners, already closing the card.</summary>
    public override MirroredPair AddClose()
    {
        var pair = base.AddClose();
        pair.Clicked.Bind(Close);
        return pair;
    }
}
