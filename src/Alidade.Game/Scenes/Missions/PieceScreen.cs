using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>The reward: the new piece takes its place in the astrolabe's outline, among those won before.</summary>
internal static class PieceScreen
{
    private const float SecondsPerTurn = 90;

    private static readonly Colour Dimmed = Colour.Hex(0xA79FAE);

    /// <returns>What shows the screen and reveals the piece.</returns>
    public static Action Build(ISceneNode canvas, MissionQuizManager quiz)
    {
        var screen = Pictures.Backdrop(canvas, Pictures.Load("screens/night.webp"));
        screen.Add(new FadeInOnShow());

        // The instrument's disc lies below the middle of its pictures, under the throne and the ring.
        var stand = screen.Child("Astrolabe").At(Anchor.Top, 0, -270, 900, 1080);
        var rays = Pictures.Show(stand, Pictures.Load("quiz/rays.svg"), name: "Rays").At(Anchor.Centre, 0, -90, 1400, 1400);
        Pictures.Show(stand, Pictures.Load("astrolabe/outline.svg"), name: "Outline");
        var (earlier, pieces) = (Pieces(stand, "Earlier piece", Dimmed), Pieces(stand, "Piece", Colour.Clear));
        var sparks = stand.Child("Sparks").At(Anchor.Centre, 0, -90, 1, 1)
            .Add(new Particles { Colour = Theme.Glow, Count = 110, Speed = 1600, Radius = 9, Lifetime = 2.2f });

        var title = Labels.Title(screen, Theme.Glow, 66).Centred().OneLine().Top(150, 90, Labels.HeadlineMargin);
        var onward = MissionWidgets.FootButton(screen, "onward").Hidden();
        onward.Add(new FadeInOnShow());
        screen.Add(new PieceCollectedUI
        {
            missionRewardDefinition = Texts.Load<MissionRewardModalDefinition>("mission-reward"),
            TitleText = title,
            ButtonText = onward.Label,
        });

        // Beside the quiz and not on the hidden screen, so that it reads the progress before the quiz raises it.
        var controller = quiz.Add(new PieceCollectionController
        {
            astrolabePieces = pieces,
            earlierPieces = earlier,
            fadeDuration = 0.9f,
            ToastPopup = MissionWidgets.FootToast(screen, "piece"),
        });
        controller.Revealed.Bind(sparks.Play, Sounds.Play("piece"));
        onward.Clicked.Bind(quiz.FinishMissionQuiz);

        return () =>
        {
            screen.Object.Show();
            controller.CollectNextPiece();
            rays.Transform.SpinBy(new Vector3(0, 0, -360), SecondsPerTurn).Eased(Ease.Linear).Looped(Looping.Restart).Play();

            // The button stands where the collect button stood, and a second tap must not skip the reveal.
            quiz.After(controller.fadeDuration, onward.Object.Show);
        };
    }

    private static SceneObject[] Pieces(SceneObject stand, string name, Colour tint) =>
        [.. Enumerable.Range(1, MissionManager.PieceCount).Select(number => stand.Child($"{name} {number}")
            .Add(new Image { Sprite = Pictures.Load($"astrolabe/piece-{number}.svg"), Colour = tint }).Object)];
}
