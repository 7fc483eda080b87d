/*
 * Shows the picture of the video player kept by VideoPlayerManager and gives CutsceneManager a
 * skip button for each reading direction. Build reads VideoPlayerManager.Instance at once, so the
 * global services must exist before this scene is built.
 */
namespace Alidade.Game.Scenes;

/// <summary>Every cutscene scene: the persistent player's picture, and a way to skip it.</summary>
internal static class CutsceneScene
{
    public static void Build(SceneObject scene)
    {
        var canvas = Staging.Canvas(scene);
        Pictures.Backdrop(canvas, VideoPlayerManager.Instance.videoPlayer.Target);
        var skip = MirroredPair.Of(canvas, "skip", holder =>
        {
            var button = Buttons.Text(holder, Buttons.Dark).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin, 380, 108);
            button.Label.Saying(Texts.Words("skip"), upperCase: true).FontSize = 36;
            return button.Button;
        });

        scene.Add(new CutsceneManager { ENSkipButton = skip.EN, ARSkipButton = skip.AR });
    }
}
