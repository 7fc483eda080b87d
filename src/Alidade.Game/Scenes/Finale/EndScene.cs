/*
 * Shows the closing picture with a column of words and medallions, and passes the labels to
 * EndScreenUI, which receives the story-complete texts. A tap anywhere on the backdrop goes to its
 * TapToContinue.
 */
using Alidade.Game.Screens;
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Game.Scenes;

internal static class EndScene
{
    public static void Build(SceneObject scene)
    {
        var canvas = Staging.Canvas(scene);
        var backdrop = Pictures.Backdrop(canvas, Pictures.Load("screens/ending.webp")).Tappable();
        // The backdrop is the button here, so it must not give under a press as a small button
        // would.
        backdrop.GivesWhenPressed = false;

        // The column's children are added from top to bottom: title, medallions, text, reset, tap.
        var column = canvas.Child("Words").Bottom(Theme.Margin, 0, Theme.Margin).FitHeight().Column(spacing: 20).Aligned(Anchor.Bottom);
        var title = Labels.Title(column, Theme.Glow, 66).Centred().OneLine();
        AddMedallions(column);
        var text = Labels.Body(column, Theme.Parchment, 38).Centred();
        var reset = Labels.Aside(column, Theme.Brass, 38).Centred();
        var tap = Labels.Title(column, Theme.Parchment, 40).Centred().Sized(0, 70);

        var screen = canvas.Add(new EndScreenUI
        {
            storyCompleteDefinition = Texts.Load<StoryCompleteModalDefinition>("story-complete"),
            TitleText = title,
            DescText = text,
            ResetText = reset,
            TapText = tap,
        });

        backdrop.Clicked.Bind(screen.TapToContinue);
        // The fading pulse is limited by times: 3, so it does not run for as long as the screen is
        // open.
        tap.FadeTo(0.6f, 1.4f).Eased(Ease.InOut).Looped(Looping.BackAndForth, times: 3).Play();
        Staging.EntryCover(scene);
    }

    /// <summary>The constellations that were found, set in a brass rule.</summary>
    private static void AddMedallions(Stack column)
    {
        var row = column.Child("Constellations").Row(spacing: 22, new Insets(90, 0), mirrors: true);
        // A flexible rule on each side shares the width left over, which keeps the medallions
        // centred whatever their number. Each constellation that LoadAll returns gets one; no
        // progress is consulted.
        Pictures.Block(row, Theme.Brass).Sized(0, 2).Flex();
        foreach (var found in AstrolabeConstellationData.LoadAll()) Pictures.Show(row, found.medallion).Sized(112, 112);
        Pictures.Block(row, Theme.Brass).Sized(0, 2).Flex();
    }
}
