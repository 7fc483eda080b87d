/*
 * Builds the briefing panel of a mission, with a clipped picture above and a parchment sheet and
 * two actions below. Build creates the parts, gives them to MissionSelectedUI and binds what
 * follows from agreement. Gathering and starting each have a confirmation card: the action only
 * opens the card, and its yes button does the work. Agreeing to gather locks the mission in and
 * loads the world behind the cover, while agreeing to start shows the cover and begins the quiz.
 * The back button hides the panel and forces both cards off.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>
/// A mission's briefing, over the whole of its bureau. The picture hangs from the top at its own size, whatever the words below
/// take of it, so that what it shows stays clear of the titles over it.
/// </summary>
internal static class BriefingPanel
{
    private const float PortraitSize = 168;

    /// <summary>The size at which a mission's scene is drawn, the width of the screen.</summary>
    private const float PictureHeight = 900;

    public static MissionSelectedUI Build(ISceneNode canvas, ModalFade cover)
    {
        var panel = Pictures.Backdrop(canvas, new Panel { Fill = Theme.Night }).Column();
        panel.Add(new FadeInOnShow());

        // Takes the height that the lower part leaves over. The picture keeps its 900 and hangs
        // from the top, so the mask is needed to cut off what would run down behind the sheet.
        var room = panel.Child("Picture room").Flex();
        room.Add(new ClipMask());
        var picture = Pictures.Show(room, null, Fit.Cover).Top(0, PictureHeight);
        Pictures.Show(room, Theme.VeilUp).Top(0, 280);
        // Begins one unit below the room's edge, where the mask trims it, so the veil covers the
        // picture down to its last line.
        Pictures.Show(room, Theme.VeilDown).Bottom(-1, 260);
        var title = Labels.Headline(room);
        var bureau = Labels.Title(room, Theme.Glow, 36).Centred().OneLine().Top(150, 48, margin: Labels.HeadlineMargin);
        var (leftToRight, rightToLeft) = (Character(room, reversed: false), Character(room, reversed: true));
        // Both rows lie in the same place, one for each reading direction, so they are given as a
        // pair and not left to show together.
        room.Add(new ButtonPair { Button_EN = leftToRight.Row, Button_AR = rightToLeft.Row });

        var lower = panel.Child("Lower").Column(spacing: 32, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin));
        var sheet = Pictures.Show(lower, Theme.ParchmentPanel, name: "Sheet").Column(spacing: 8, new Insets(44, 30, 44, 28));
        var (heading, summary) = (Labels.Rubric(sheet), Labels.Body(sheet, Theme.Ink, 38));
        Pictures.Divider(sheet);

        var actions = lower.Child("Actions").Row(spacing: 28, mirrors: true);
        var lockInTitle = Labels.Aside(actions, Theme.Glow).Flex();
        var (gather, start) = (Action(actions, "gather"), Action(actions, "start"));
        // The signal is kept, because each confirmation also binds its own clean-up to it.
        var back = MirroredPair.Back(panel).SelfSwitching().Clicked;
        back.Bind(panel.Object.Hide);

        var (lockIn, lockInAgreed) = Confirmation(panel, gather, back, "gather-prompt");
        var (quizStart, startAgreed) = Confirmation(panel, start, back, "start-prompt");
        var briefing = new MissionSelectedUI
        {
            MissionBriefing = Texts.Label("briefing"),
            MissionBriefingButton = lockIn.UIButtonPromptDefinition,
            MissionStartButton = quizStart.UIButtonPromptDefinition,
            MissionStartUI = lockIn,
            QuizStartUI = quizStart,
            GatherButtonObject = gather.Object,
            StartButtonObject = start.Object,
            MissionTitleText = title,
            BureauTitleText = bureau,
            MissionBreifingText = heading,
            MissionSummaryText = summary,
            NPC_EN = leftToRight.Portrait,
            CharacterName_EN = leftToRight.Name,
            CharacterDesc_EN = leftToRight.Role,
            NPC_AR = rightToLeft.Portrait,
            CharacterName_AR = rightToLeft.Name,
            CharacterDesc_AR = rightToLeft.Role,
            ConfirmButton = gather.Label,
            StartButton = start.Label,
            LockInTitleText = lockInTitle,
            backgroundImage = picture,
        };
        // Needs the briefing to exist already. The rubric is an argument and so is made before the
        // call runs, which puts it in the sheet after the divider and ahead of any rows added
        // there.
        IntelRows.Build(briefing, Labels.Rubric(sheet), sheet);

        // Locking in is bound ahead of the scene load, so the choice is made before the world is
        // asked for.
        lockInAgreed.Bind(briefing.LockInMission, () => briefing.LoadSceneBehind(cover, SceneNames.World));
        startAgreed.Bind(cover.Show, briefing.StartQuiz);
        // The component joins the panel only now, with its fields set and its intel rows built.
        return panel.Add(briefing);
    }

    private static TextButton Action(Stack actions, string name) => Buttons.Text(actions, Buttons.Primary, name).Sized(580, Buttons.Height);

    /// <summary>
    /// One layout serves both directions: reversing the row moves the portrait to the other side of
    /// the words.
    /// </summary>
    private static (SceneObject Row, Image Portrait, Label Name, Label Role) Character(ISceneNode picture, bool reversed)
    {
        var row = picture.Child("Character").Bottom(22, PortraitSize, Theme.Margin).Row(spacing: 28);
        row.Reverse = reversed;
        var portrait = Pictures.Portrait(row, null, PortraitSize);
        var words = row.Child("Words").Flex().Column(padding: new Insets(0, 40, 0, 0));
        return (row.Object, portrait, Labels.Title(words, Theme.Parchment, 44), Labels.Aside(words, Theme.Glow, 38));
    }

    /// <summary>
    /// Binds opening, refusing and the panel's closing, but gives yes only its sound. The yes
    /// signal is returned instead, so that the caller can bind an outcome that needs the briefing,
    /// which is built after the cards.
    /// </summary>
    private static (StartMissionUI Modal, Signal Agreed) Confirmation(
        ISceneNode panel, TextButton opener, Signal panelClosed, string prompt)
    {
        var card = Cards.Modal(panel, name: prompt);
        card.AddTag().Saying(Texts.Words("mission"));
        var (title, question) = (card.AddTitle(), card.AddText());
        var (yes, no) = card.ButtonRow(Buttons.Primary, Buttons.Outline);

        opener.Clicked.Bind(card.Open);
        yes.Require<PlayTapAudio>().OverrideAudio = Sounds.Effect("confirm");
        no.Clicked.Bind(card.Close);

        // Closing the panel ends a fade half-way, and the card would come back as a ghost with the next briefing.
        panelClosed.Bind(card.Fade.ForceOff);
        return (card.Add(new StartMissionUI
        {
            MapModalTranslations = Texts.Load<MapModalDefinition>("map-modal"),
            UIButtonPromptDefinition = Texts.Load<UIButtonPromptDefinition>(prompt),
            TitleText = title,
            DescText = question,
            YesText = yes.Label,
            NoText = no.Label,
        }), yes.Clicked);
    }
}
