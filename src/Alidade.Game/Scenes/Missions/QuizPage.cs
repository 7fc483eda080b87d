/*
 * Builds the page on which a mission's steps are played, and connects its taps. Answer, StepMark
 * and Aid each make one repeated part, and Build hands the results to a MissionStepCanvas, which
 * gets the answer and hint taps; the codex button goes straight to the quiz manager. The manager's
 * fader must be set before Build is called, because the back button reads its timing at once.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>The mission's picture above, and the question and its answers growing up from the foot of the screen.</summary>
internal static class QuizPage
{
    private static readonly Panel AnswerFace = new() { Fill = Theme.Parchment, Corners = 20 };
    private static readonly Panel MarkOutline = new() { Border = Theme.Glow, BorderWidth = 3 };

    public static MissionStepCanvas Build(ISceneNode canvas, MissionQuizManager quiz, MissionQuizUIDatabase pictures)
    {
        var screen = Pictures.Block(canvas, Theme.Night);
        var picture = Pictures.Show(screen, null, Fit.Cover).Top(0, 900);
        Pictures.Show(picture, Theme.VeilUp).Top(0, 320);
        var title = Labels.Headline(screen);
        var marks = screen.Child("Steps").Top(156, 40).Row(spacing: 44, mirrors: true).Aligned(Anchor.Centre);
        MissionWidgets.BackToMap(screen, quiz.fader);

        // Anchored at the foot and fitted to its contents, so longer questions or answers push its
        // top edge up over the picture.
        var column = Pictures.Block(screen, Theme.Night).Bottom(0, 0).FitHeight()
            .Column(spacing: 22, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin));
        // The veil is 140 high and raised by 139, so it overlaps the column by one unit and leaves
        // no gap at the join. Floating keeps it out of the column's layout, where it would
        // otherwise take up a place above the question.
        Pictures.Show(column, Theme.VeilDown).Top(-139, 140).Floating();
        var asked = column.Child("Question").Column(spacing: 8, new Insets(8, 0, 8, 10));
        var (stepTitle, question) = (Labels.Title(asked, Theme.Brass, 38), Labels.Body(asked, Theme.Parchment, 44));
        // Evaluated from left to right, so the answers are stacked in this order and their
        // numerals match the SelectAnswer methods bound below.
        var (first, second, third) = (Answer(column, 0), Answer(column, 1), Answer(column, 2));

        // The hint comes first in either direction, so it has a button on each side of the codex's.
        var buttons = column.Child("Buttons").Row(spacing: 24, new Insets(0, 14, 0, 0));
        var (hintEN, codex, hintAR) = (Aid(buttons, "hint"), Aid(buttons, "codex"), Aid(buttons, "hint"));

        var page = screen.Add(new MissionStepCanvas
        {
            MissionStepTranslations = Texts.Label("step"),
            StepNumbers = Texts.Load<NumeralsDefinition>("step-numbers"),
            missionVisualData = pictures,
            missionQuizManager = quiz,
            BackgroundImage = picture,
            TitleText = title,
            Step1Graphic = StepMark(marks),
            Step2Graphic = StepMark(marks),
            Step3Graphic = StepMark(marks),
            StepTitleText = stepTitle,
            StepQuestion = question,
            QuesitonLayout = column.Box,
            Answer1Image = first.Tile,
            Answer1Title = first.Title,
            Answer1Text = first.Text,
            Answer2Image = second.Tile,
            Answer2Title = second.Title,
            Answer2Text = second.Text,
            Answer3Image = third.Tile,
            Answer3Title = third.Title,
            Answer3Text = third.Text,
            HintButton_EN = hintEN.Object,
            HintButton_AR = hintAR.Object,
        });

        first.Clicked.Bind(page.SelectAnswer1);
        second.Clicked.Bind(page.SelectAnswer2);
        third.Clicked.Bind(page.SelectAnswer3);
        hintEN.Clicked.Bind(page.ShowHintCanvas, Sounds.Play("hint"));
        hintAR.Clicked.Bind(page.ShowHintCanvas, Sounds.Play("hint"));
        codex.Clicked.Bind(quiz.LoadCodexScene);
        return page;
    }

    /// <summary>
    /// Returns the inner glowing block and not its outline, so a change to a step's graphic leaves
    /// the outline standing.
    /// </summary>
    private static Image StepMark(Stack marks)
    {
        var outline = Pictures.Show(marks, MarkOutline, name: "Step mark").Sized(26, 26);
        // Turned by 45 degrees, the square of 26 becomes a diamond about 37 across, which still
        // fits the row's height of 40.
        outline.Transform.LocalAngles = new Vector3(0, 0, 45);
        return Pictures.Block(outline, Theme.Glow);
    }

    private static (Signal Clicked, Image Tile, Label Title, Label Text) Answer(Stack column, int index)
    {
        var card = Pictures.Show(column, AnswerFace, name: $"answer {index + 1}")
            .Row(spacing: 28, new Insets(10, 10, 24, 10), mirrors: true);
        // The tile is given a height of 0 below, so it depends on being stretched to the card's
        // height, however long the answer's text is.
        card.Stretch = true;
        var tile = Pictures.Show(card, null, Fit.Cover, "Tile").Sized(136, 0);
        tile.Corners = 12;
        // The numeral's 88 with 36 above and below makes 160, which keeps the tile from being
        // cramped beside a short answer.
        MissionWidgets.Numeral(tile.Column(padding: new Insets(0, 36)).Aligned(Anchor.Centre), index, 88);

        var words = card.Child("Words").Flex().Column(padding: new Insets(0, 8)).Aligned(Anchor.Centre);
        // The heading is created before the body text, which puts it on top in the words column.
        return (card.Tappable().Clicked, tile, Labels.Heading(words, Theme.Ink), Labels.Body(words, Theme.FadedInk, 38));
    }

    /// <summary>
    /// The label serves twice, as the button's name and as the key to its words.
    /// </summary>
    private static TextButton Aid(Stack buttons, string label)
    {
        var button = Buttons.Text(buttons, Buttons.Dark, label).Flex();
        button.Label.Saying(Texts.Words(label), upperCase: true);
        return button;
    }
}
