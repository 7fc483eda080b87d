/*
 * Lays the opening screen out from the backdrop forward and wires its one button to the main menu.
 * ReadAhead is useful only before Build, which puts the same two pictures on the canvas. They
 * share EmblemSize, so the emblem is decoded for the width at which it is shown.
 */
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

internal static class SplashScene
{
    private static readonly Vector2 EmblemSize = new(540, 648);

    private static Picture Backdrop => Pictures.Load("screens/splash.webp");
    private static Picture Emblem => Pictures.Load("astrolabe/emblem.webp");

    /// <summary>Starts decoding the pictures that the first frame would wait for, at their sizes in a window of so many pixels.</summary>
    public static void ReadAhead(Vector2 windowPixels)
    {
        Backdrop.ReadAhead(Screen.Width, windowPixels);
        Emblem.ReadAhead(EmblemSize.X, windowPixels);
    }

    public static void Build(SceneObject scene)
    {
        GlobalObject.Build(scene);

        var canvas = Staging.Canvas(scene);
        Pictures.Backdrop(canvas, Backdrop);
        var halo = Pictures.Show(canvas, Theme.Halo).At(Anchor.Top, 0, -40, 860, 860);
        // Emblem, title and divider are stacked by hand: 100 to 748 from the top, 770 to 950, then
        // 960. Changing one height means moving what lies beneath.
        Pictures.Show(canvas, Emblem).At(Anchor.Top, 0, -100, EmblemSize.X, EmblemSize.Y);
        Labels.Title(canvas, Theme.Parchment, 156).Centred().OneLine().Top(770, 180).Saying(Texts.Words("game-name"), upperCase: true);
        Pictures.Divider(canvas).At(Anchor.Top, 0, -960, 560, 30);

        var begin = Buttons.Text(canvas, Buttons.Primary).At(Anchor.Bottom, 0, 140, 500, Buttons.Height);
        var splash = canvas.Add(new SplashScreenUIManager
        {
            SplashTranslations = Texts.Load<SplashModalDefinition>("splash"),
            StartButtonText = begin.Label,
        });

        begin.Clicked.Bind(() => splash.StartButtonPressed(SceneNames.MainMenu));
        halo.FadeTo(0.55f, 3).Eased(Ease.InOut).Looped(Looping.BackAndForth).Play();
    }
}
