/*
 * Builds the two cards that the tracker's medallions share, one for a mission still open and one
 * for a settled one. Each method lays out a modal, creates the popup component around its labels
 * and images, hosts it, and returns card and popup together, so the caller can reach both the
 * fader and the popup. Rows appear in the order they are added, and some are added inside the
 * initialisers, so moving those lines changes the layout.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

/// <summary>What a tap on a medallion brings up.</summary>
internal static class TrackerCards
{
    public static (ModalCard Card, MissionTrackerPopupIncompleteUI Popup) Open(SceneObject modals)
    {
        var card = Cards.Modal(modals, banner: true, "Open mission card");
        Pictures.Divider(card.Footer);
        // Created before the popup, which needs its label, and bound after it, since the click
        // calls the popup. The divider is already in the footer, and so stands above the button.
        var view = card.AddButton(Buttons.Primary);
        var popup = new MissionTrackerPopupIncompleteUI
        {
            bureauMissionItem = Texts.Label("mission"),
            allItemsDefinition = Texts.Load<SimpleModalDefinition>("intel-collected"),
            tutorialCardImage = card.Banner,
            TitleText = card.AddTitle(),
            SubtitleText = card.AddSubtitle(),
            ButtonText = view.Label,
        };
        card.Host(popup);
        view.Clicked.Bind(popup.ViewMission);
        return (card, popup);
    }

    /// <summary>
    /// From the top, the card holds the title and bureau, a divider, the choices with their
    /// heading, a second divider, and the outcome. The outcome's heading and text are added only in
    /// the popup's initialiser, which is why that must come after the second divider.
    /// </summary>
    public static (ModalCard Card, MissionTrackerPopupCompleteUI Popup) Settled(SceneObject modals)
    {
        var card = Cards.Modal(modals, banner: true, "Settled mission card");
        card.Banner.Sized(0, 320);
        (card.Scroll.MaxHeight, card.Body.Spacing, card.Footer.Padding) = (1230, 14, new Insets(0, 16));
        var (title, bureau) = (card.AddTitle().OneLine(), card.AddSubtitle());
        card.AddDivider();
        var choicesTitle = card.AddHeading();
        // Makes three rows, each badged with the numeral for its index. The popup's three choice
        // fields and both image arrays are filled from them in this same order, so a place in one
        // array matches the same place in the others.
        var choices = Array.ConvertAll([0, 1, 2], index =>
            BadgedRow.Of(card, 72, badge => Labels.Title(badge, Theme.Glow, 30).Centred().Saying(Texts.Numeral(index))));
        card.AddDivider();

        var popup = new MissionTrackerPopupCompleteUI
        {
            bureauMissionItem = Texts.Label("mission"),
            missionSummaryDefinition = Texts.Load<MissionSummaryModalDefinition>("mission-summary"),
            tutorialCardImage = card.Banner,
            TitleText = title,
            SubtitleText = bureau,
            choiceTitleText = choicesTitle,
            choice1Text = choices[0].Text,
            choice2Text = choices[1].Text,
            choice3Text = choices[2].Text,
            outcomeTitleText = card.AddHeading(),
            outcomeDescText = card.AddText(),
            imagesLeft = Array.ConvertAll(choices, row => row.Left),
            imagesRight = Array.ConvertAll(choices, row => row.Right),
        };
        card.Host(popup);
        // Done once Host has run, and expects the tag's row to be the body's first child, with a
        // Stack on it. Anything placed ahead of it would be taken for the tag, or fail in Require.
        popup.tagLayoutGroup = MarkSettled(card.Body.Object.Children[0].Require<Stack>());
        return (card, popup);
    }

    /// <summary>Adds the word at the far end of the tag's row, which the popup turns round itself.</summary>
    private static Stack MarkSettled(Stack tagRow)
    {
        (tagRow.Mirrors, tagRow.Spacing) = (false, 12);
        // Takes up the spare width, which pushes the tick and the word to the far end.
        tagRow.Child("Gap").Flex();
        Pictures.Icon(tagRow, "check", Theme.DarkClay, 48);
        Labels.Title(tagRow, Theme.DarkClay, 36).OneLine().Saying(Texts.Words("settled"));
        return tagRow;
    }
}
