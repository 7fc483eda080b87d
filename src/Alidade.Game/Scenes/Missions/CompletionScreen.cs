/*
 * Lays out the end of a mission, from a banner down through a summary sheet to the foot of the
 * screen, and hands the parts to a MissionCompleteCanvas. Build returns that component with the
 * collect button's signal, so the caller decides what collecting leads to, while the leave button
 * is bound here to finish the quiz. The current mission is read while building, so it has to be
 * set beforehand for the medallion to appear.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>The settled case: its picture, the player's choices and what came of them.</summary>
internal static class CompletionScreen
{
    private const float BannerHeight = 500;

    private static readonly Panel Seal = new() { Fill = Theme.Teal, Corners = Corners.Round, Border = Theme.Brass, BorderWidth = 4 };

    public static (MissionCompleteCanvas Screen, Signal CollectTapped) Build(ISceneNode canvas, MissionQuizManager quiz)
    {
        var screen = Pictures.Backdrop(canvas, Pictures.Load("screens/night.webp"));
        var banner = Pictures.Show(screen, null, Fit.Cover, "Banner").Top(0, BannerHeight);
        // Six units high and lowered by three, so the brass line straddles the banner's lower
        // edge.
        Pictures.Block(banner, Theme.Brass).Bottom(-3, 6);
        var sparks = banner.Child("Sparks").Bottom(0, 1)
            .Add(new Particles { Colour = Theme.Glow, Count = 60, Speed = 1300, Lifetime = 1.8f });
        // Lowered by 40, half its height of 80, so the seal lies half on the banner and half below
        // it. The summary column starts 44 below the banner and so clears it by 4.
        var seal = Pictures.Show(banner, Seal, name: "Seal").At(Anchor.Bottom, 0, -40, 600, 80);
        var subtitle = Labels.Title(seal, Colour.White, 38).Centred().OneLine().Fill(new Insets(24, 0));

        // The bottom inset adds up the toast's lift, its height and a gap of 16, which keeps the
        // summary above the toast and the medallion.
        var column = screen.Child("Summary")
            .Fill(new Insets(Theme.Margin, BannerHeight + 44, Theme.Margin, MissionWidgets.ToastLift + Toasts.Height + 16))
            .Column(spacing: 16).Aligned(Anchor.Centre);
        var title = Labels.Title(column, Theme.Parchment, 62).Centred().OneLine().Sized(0, 84);
        var sheet = Pictures.Show(column, Theme.ParchmentPanel, name: "Sheet").Column(spacing: 10, new Insets(44, 30, 44, 32));
        var choicesTitle = Labels.Rubric(sheet);
        var (first, second, third) = (Choice(sheet, 0), Choice(sheet, 1), Choice(sheet, 2));
        Pictures.Divider(sheet);
        var (outcomeTitle, outcome) = (Labels.Rubric(sheet), Labels.Body(sheet, Theme.Ink, 40));

        // Called before the toast is made in the initialiser below, so that the toast lies in
        // front of the medallion.
        AddMedallion(screen);
        // Both buttons get the same place at the foot, so they overlap, and the canvas is given
        // each one's object separately. The collect label goes to the canvas too, but the leave
        // label gets its words here.
        var (collect, leave) = (MissionWidgets.FootButton(screen, "collect"), MissionWidgets.FootButton(screen, "leave"));
        leave.Label.Saying(Texts.Load<MissionRewardModalDefinition>("mission-reward").continueButtons, upperCase: true);
        leave.Clicked.Bind(quiz.FinishMissionQuiz);

        var completion = screen.Add(new MissionCompleteCanvas
        {
            MissionCompleteTranslations = Texts.Load<MissionSummaryModalDefinition>("mission-summary"),
            BannerImage = banner,
            MissionTitleText = title,
            MissionSubtitleText = subtitle,
            ChoicesSubtitleText = choicesTitle,
            Choice1Text = first,
            Choice2Text = second,
            Choice3Text = third,
            OutcomeTitleText = outcomeTitle,
            OutcomeDescText = outcome,
            CollectText = collect.Label,
            CollectButton = collect.Object,
            LeaveButton = leave.Object,
            RewardPopup = MissionWidgets.FootToast(screen, "reward"),
        });
        completion.Shown.Bind(sparks.Play, Sounds.Play("mission-complete"));
        return (completion, collect.Clicked);
    }

    /// <summary>The mission's gilded medallion, as the tracker will show it. It stands where Veyra's toast will cover it.</summary>
    private static void AddMedallion(ISceneNode screen)
    {
        const float Size = 236;
        // With no current mission there is no emblem to show, and the rest of the screen is built
        // without this row.
        if (MissionManager.Instance.currentMission is not { } mission) return;
        var row = screen.Child("Medallion").Bottom(MissionWidgets.ToastLift, Toasts.Height, margin: 160).Row(spacing: 24);
        Pictures.Divider(row).Flex();
        var medallion = Pictures.Show(row, Pictures.Load("tracker/ball-settled.svg")).Sized(Size, Size);
        Pictures.Icon(medallion, mission.MissionCopy.id, Theme.Glow, 100);
        Pictures.Divider(row).Flex();
    }

    /// <summary>
    /// Returns just the heading, for the canvas to fill in. The numeral is fixed here from the
    /// zero-based step.
    /// </summary>
    private static Label Choice(Stack sheet, int step)
    {
        var row = sheet.Child("Choice").Row(spacing: 22);
        MissionWidgets.Numeral(row, step, 72);
        return Labels.Heading(row, Theme.Ink, 40).Flex();
    }
}
