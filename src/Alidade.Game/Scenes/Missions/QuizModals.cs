/*
 * Builds the two cards that open over the quiz, one with a hint and one that asks the player to
 * confirm an answer and then tells the result. Each method stacks its card's contents, passes the
 * labels with the card's fader and animator to a component, and returns that component for the
 * quiz page to hold. Neither method opens its card.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

internal static class QuizModals
{
    private static readonly Panel Inset = new() { Fill = Theme.Brass.WithAlpha(0.16f), Corners = 18 };

    public static MissionStepHintCanvas Hint(ISceneNode canvas)
    {
        var card = Cards.Modal(canvas, name: "Hint card");
        Pictures.Portrait(card.Body, StoryDefinition.Load().guide.CharImage, 220);
        var title = card.AddTitle().Centred();
        card.AddDivider();
        var text = Labels.Aside(card.Body, Theme.Ink, 46).Centred();
        card.AddClose().SelfSwitching();
        return card.Add(new MissionStepHintCanvas
        {
            HintTranslations = Texts.Label("hint"),
            ModalFader = card.Fade,
            ModalAnimator = card.Animator,
            TitleText = title,
            HintText = text,
        });
    }

    public static MissionStepAnswerConfirmCanvas Confirmation(ISceneNode canvas, MissionQuizManager quiz)
    {
        var card = Cards.Modal(canvas, name: "Answer card");
        card.Footer.Padding = new Insets(0, 18);

        // The question and the result are two pages in the same card body. Each goes to the
        // component as an object of its own, so that one can be shown without the other.
        var confirm = card.Body.Child("Confirm page").Column(spacing: 26);
        var (subtitle, title) = (Cards.Tag(confirm), Labels.Title(confirm, Theme.Ink, 58));
        var choice = Pictures.Show(confirm, Inset, name: "Choice").Column(spacing: 12, new Insets(32, 26));
        var choiceRow = choice.Child("Choice title").Row(spacing: 24);
        Badge(choiceRow, "question", 84);
        var (choiceTitle, choiceText) = (Labels.Heading(choiceRow, Theme.Ink).Flex(), Labels.Body(choice, Theme.Ink, 40));
        Pictures.Divider(confirm);
        var buttons = Buttons.Row(confirm, Buttons.Primary, Buttons.Outline);
        // Follows the order of the styles given to Buttons.Row: the primary button is yes, the
        // outlined one no.
        var (yes, no) = (buttons[0], buttons[1]);

        var result = card.Body.Child("Result page").Column(spacing: 26);
        Badge(result, "scroll", 132);
        var resultTitle = Labels.Title(result, Theme.Ink, 50).Centred();
        Pictures.Divider(result);
        var resultText = Labels.Body(result, Theme.Ink, 44);
        var onward = Buttons.Text(result, Buttons.Primary, "continue");

        // The yes, no and continue labels are passed on without words, whereas both badges are
        // complete already.
        var modal = card.Add(new MissionStepAnswerConfirmCanvas
        {
            ModalTranslations = Texts.Load<MissionStepOptionsModalDefinition>("step-options"),
            ModalFader = card.Fade,
            ModalAnimator = card.Animator,
            QM = quiz,
            ConfirmModal = confirm.Object,
            ConfirmTitleText = title,
            ConfirmSubtitleText = subtitle,
            ChoiceTitleText = choiceTitle,
            ChoiceDescText = choiceText,
            YesText = yes.Label,
            NoText = no.Label,
            ResultModal = result.Object,
            ResultTitleText = resultTitle,
            ResultText = resultText,
            ContinueText = onward.Label,
        });

        yes.Clicked.Bind(modal.LockInChoice, Sounds.Play("confirm"));
        // Closes the card without calling the component, so no choice is locked in.
        no.Clicked.Bind(card.Close);
        onward.Clicked.Bind(modal.ContinuePressed);
        return modal;
    }

    /// <summary>
    /// The icon is 0.58 of the disc's size, about 49 on the 84 badge and 77 on the 132 one.
    /// </summary>
    private static void Badge(ISceneNode parent, string icon, float size) =>
        Pictures.Icon(Pictures.Show(parent, Theme.NightDisc, name: "Badge").Sized(size, size), icon, Theme.Glow, size * 0.58f);
}
