/*
 * Builds the main menu: a backdrop, a header and two tappable cards in one centred column. The
 * labels are made without words and passed to MainMenuUIManager with the translations. A tap on a
 * card calls that manager with the scene to go to, the story cutscene for exploring or the codex.
 */
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

internal static class MainMenuScene
{
    public static void Build(SceneObject scene)
    {
        var canvas = Staging.Canvas(scene);
        Pictures.Backdrop(canvas, Pictures.Load("screens/menu.webp"));

        var column = canvas.Child("Menu").Fill(new Insets(Theme.Margin, 150, Theme.Margin, 60)).Column(spacing: 44).Aligned(Anchor.Centre);
        var header = column.Child("Header").Column(spacing: 12);
        var title = Labels.Title(header, Theme.Parchment, 72).Centred();
        Pictures.Divider(header).Sized(560, 30);
        var description = Labels.Aside(header, Theme.Parchment, 44).Centred().Sized(720, 0);

        var explore = ModeCard(column, "explore-card");
        var codex = ModeCard(column, "codex-card");
        var menu = canvas.Add(new MainMenuUIManager
        {
            MainMenuTranslations = Texts.Load<ModeSelectModalDefinition>("main-menu"),
            TitleText = title,
            DescText = description,
            ExploreTitleText = explore.Title,
            ExploreDescText = explore.Text,
            ExploreLayout = explore.Button.Box,
            AccessCodexTitleText = codex.Title,
            AccessCodexDescText = codex.Text,
            CodexLayout = codex.Button.Box,
        });

        explore.Button.Clicked.Bind(() => menu.ExploreButtonPressed(SceneNames.StoryCutscene));
        codex.Button.Clicked.Bind(() => menu.CodexButtonPressed(SceneNames.Codex));
        Staging.EntryCover(scene);
    }

    /// <summary>
    /// The picture's name is also the card's object name, and a .webp of that name must exist under
    /// screens/. Wording and taps are left to the caller.
    /// </summary>
    private static (Button Button, Label Title, Label Text) ModeCard(Stack column, string picture)
    {
        var card = Pictures.Show(column, Theme.ParchmentPanel, name: picture).Column();
        Pictures.Show(card, Pictures.Load($"screens/{picture}.webp"), Fit.Cover).Sized(0, 380).Corners = new Corners(26, 26, 0, 0);
        Pictures.Block(card, Theme.Brass).Sized(0, 6);
        var words = card.Child("Words").Column(spacing: 2, new Insets(48, 28, 48, 34));
        // The tuple is evaluated left to right, so the title enters the column above the text;
        // swapping them would swap them on screen.
        return (card.Tappable(), Labels.Title(words, Theme.Ink, 58), Labels.Body(words, Theme.FadedInk));
    }
}
