/*
 * Builds the letter that covers the world scene and hands its parts to PostIntroCanvasManager. The
 * whole backdrop is one button, and a tap on it goes to that component, which also holds the fader
 * and slide of the map's tutorial. The tutorial must therefore be built before the letter.
 */
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>Veyra's letter, which hides the map at first. A tap anywhere puts it away.</summary>
internal static class StoryPaper
{
    /// <summary>
    /// Used for both sides of the portrait and, halved, for how far it rises above the letter.
    /// </summary>
    private const float SealSize = 190;

    private static readonly Panel Paper =
        new() { Fill = Theme.Parchment, Corners = 10, Border = Theme.Brass, BorderWidth = 3, BorderInset = 20 };

    public static void Build(SceneObject modals, (ModalFade Fade, ModalAnimator Slide) tutorial)
    {
        var holder = modals.Child("Story paper");
        var paper = Pictures.Backdrop(holder, Pictures.Load("screens/menu.webp"));
        var sheet = Pictures.Show(paper, Paper, name: "Letter").At(Anchor.Centre, 0, -20, Theme.ContentWidth, 0).FitHeight()
            .Column(spacing: 16, new Insets(72, 112, 72, 64));
        // Floating keeps the portrait out of the column's flow. Raised by half its size, 95 units,
        // it straddles the letter's top edge, and the 112 units of padding there keep the title 17
        // clear of its lower half. A larger seal needs more padding.
        Pictures.Portrait(sheet, StoryDefinition.Load().guide.CharImage, SealSize)
            .At(Anchor.Top, 0, SealSize / 2, SealSize, SealSize).Floating();
        // Made ahead of the component so that it lands above the divider. The body text is created
        // in the initialiser below, and so comes after it.
        var title = Labels.Title(sheet, Theme.Ink, 56).Centred().OneLine();
        Pictures.Divider(sheet);

        // The component sits on the holder and is told to hide the paper, its child, so hiding the
        // letter does not switch off the component itself.
        var intro = holder.Add(new PostIntroCanvasManager
        {
            IntroTranslations = Texts.Load<StoryIntroModalDefinition>("story-intro"),
            TitleText = title,
            DescText = Labels.Body(sheet, Theme.Ink, 40),
            TapText = Labels.Title(paper, Theme.Glow, 40).Centred().OneLine().Bottom(60, 80, Theme.Margin),
            ModalToHide = paper.Object,
            TutorialModal = tutorial.Fade,
            ModalAnimator = tutorial.Slide,
        });

        var anywhere = paper.Tappable(Sounds.Effect("close"));
        anywhere.GivesWhenPressed = false;
        anywhere.Clicked.Bind(intro.TapToContinuePressed);
    }
}
