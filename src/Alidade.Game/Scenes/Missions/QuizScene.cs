using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

internal static class QuizScene
{
    public static void Build(SceneObject scene)
    {
        var quiz = scene.Child("Quiz").Add(new MissionQuizManager { fader = Staging.EntryCover(scene) });
        var pictures = quiz.Add(new MissionQuizUIDatabase { allData = StoryDefinition.Load().missions.ConvertAll(PicturesOf) });

        // From back to front: the last answer's result fades away over the completion screen.
        var canvas = Staging.Canvas(scene);
        var page = quiz.missionStepVisuals = QuizPage.Build(canvas, quiz, pictures);
        (quiz.missionCompleteCanvas, var collectTapped) = CompletionScreen.Build(canvas, quiz);
        collectTapped.Bind(PieceScreen.Build(canvas, quiz));
        page.hintCanvas = QuizModals.Hint(canvas);
        page.confirmCanvas = QuizModals.Confirmation(canvas, quiz);
    }

    /// <summary>The answers' tiles move along by one at each step, so that a new question is seen to be new.</summary>
    private static MissionQuizUIData PicturesOf(MissionInfo_SO mission)
    {
        Sprite[] tiles = [Pictures.Load("quiz/waves.svg"), Pictures.Load("quiz/lattice.svg"), Pictures.Load("quiz/stars.svg")];
        var steps = Enumerable.Range(0, MissionManager.StepCount)
            .Select(step => new MissionStepUIData([.. tiles[step..], .. tiles[..step]]));
        return new MissionQuizUIData(mission, mission.headerImage, [.. steps]);
    }
}
