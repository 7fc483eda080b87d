/*
 * Builds the tutorial cards of the map and of the tracker and hands back their faders, leaving it
 * to the caller to show them. The map's card is a set of pages laid over one another in one modal:
 * each has its own Group, and turning a page hides one group and shows another. PageIcons sets how
 * many pages there are and how many rows each holds, and the page marks are counted from it too.
 * Leaving the map's card goes through one local function, which hides the modal and gives the map
 * back its movement.
 */
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

internal static class MapTutorials
{
    /// <summary>The icons beside each page's texts. The page with a third also tells of the current mission.</summary>
    private static readonly string[][] PageIcons = [["drag", "pinch"], ["hand", "rete"], ["search", "check", "scroll"]];

    /// <summary>
    /// Asked of Texts at each use, so nothing is loaded until a card is being built.
    /// </summary>
    private static TrackerTutorialModalDefinition TrackerWords => Texts.Load<TrackerTutorialModalDefinition>("tutorials/tracker");

    /// <summary>The map's pages. Every way out of them frees the map.</summary>
    public static (ModalFade Fade, ModalAnimator Slide) ForMap(SceneObject modals, MapZoomPan view)
    {
        // The modal carries the only fader, and the pages are its children, so a single Hide puts
        // them all away whichever page is in view.
        var modal = modals.Child("Map tutorial");
        modal.Add(new Group());
        var fade = modal.Add(new ModalFade());
        // The list must be made here, since Select is lazy: going through it again for the
        // scrolls, the count or a turn would build another set of cards.
        var pages = PageIcons.Select((_, index) => Page(modal, index, Close)).ToList();
        foreach (var (index, page) in pages.Index())
        {
            // Every page is filled in as soon as the card is, so that all take the height of the tallest and their buttons stay put.
            page.Scroll.ShownInTurnWith = [.. pages.Select(each => each.Scroll)];
            // Only the first page starts in view. The others stay active with an alpha of 0.
            Show(page, index == 0);
            AddPageMarks(page, index);
            // With three pages, index 0 has "back" withheld and "next" offered, index 1 has both
            // offered, and index 2 has "back" and a "close" that runs Close.
            var isLast = index == pages.Count - 1;
            // Every page has both buttons, so that a second click where "next" was lands on "next" again.
            var buttons = Buttons.Row(page.Footer, Buttons.Outline, Buttons.Primary);
            if (index > 0) Offer(buttons[0], "back", () => Turn(index, index - 1));
            else Withhold(buttons[0], "back");
            Offer(buttons[1], isLast ? "close" : "next", isLast ? Close : () => Turn(index, index + 1));
        }

        // The slide is put on the first page's sheet alone, since that is the page in view when
        // the modal first opens.
        return (fade, pages[0].Sheet.Add(new ModalAnimator()));

        // Does not check its range. It relies on "back" being offered only above index 0 and
        // "next" only before the last page.
        void Turn(int from, int to)
        {
            Show(pages[from], false);
            Show(pages[to], true);
        }

        // The two steps belong together: hiding the card without enabling the view would leave the
        // map held still. Page also binds this to the click of the component it hosts, so that way
        // out frees the map as well.
        void Close()
        {
            fade.Hide();
            view.SetEnabled();
        }
    }

    /// <summary>
    /// A single card with no tie to the map's movement, so unlike ForMap it needs no view and its
    /// leave button gets no extra action here.
    /// </summary>
    public static ModalFade ForTracker(SceneObject modals)
    {
        var card = Cards.Modal(modals, banner: true, "Tracker tutorial");
        card.Scroll.MaxHeight = 1000;
        card.Body.Spacing = 18;
        // An initialiser runs in the order it is written, so these Add calls also set the order
        // down the card: title, then a heading and a text, twice. Moving a line moves its row.
        card.Host(new TutorialMissionTrackerUI
        {
            tutorialDefinition = TrackerWords,
            tutorialCardImage = card.Banner,
            TitleText = card.AddTitle(),
            SubtitleText1 = card.AddHeading(),
            DescText1 = card.AddIconText("star").Text,
            SubtitleText2 = card.AddHeading(),
            DescText2 = card.AddIconText("rete").Text,
        });
        card.AddLeaveButton(Texts.Words("close"));
        return card.Fade;
    }

    /// <summary>
    /// Alpha alone would not do. The pages share one place, so a page that was clear but still took
    /// or blocked touches would stop those meant for the page in view. The card's object must
    /// already have a Group.
    /// </summary>
    private static void Show(Card page, bool shown)
    {
        var group = page.Object.Get<Group>()!;
        (group.Alpha, group.Interactable, group.BlocksTouches) = (shown ? 1 : 0, shown, shown);
    }

    /// <summary>
    /// Builds one page from its entry in PageIcons. The index also goes to the hosted component as
    /// pageIndex, so the icons and the texts must be kept in the same page order.
    /// </summary>
    private static Card Page(SceneObject modal, int index, Action close)
    {
        var card = Cards.Plain(modal, banner: true, $"Page {index + 1}");
        card.Body.Spacing = 18;
        var (title, heading) = (card.AddTitle(), card.AddHeading());
        List<BadgedRow> rows = [Row(0), Row(1)];
        // Only a page with a third icon gets the second heading and a third row. For index 2 that
        // gives three rows; for 0 and 1 the heading stays null, and so does DescText3 below. The
        // heading is added before its row so that it stands above it.
        var missionHeading = PageIcons[index].Length > 2 ? card.AddHeading() : null;
        if (missionHeading is not null) rows.Add(Row(2));

        card.Host(new TutorialWorldUI
        {
            trackerTutorialDefinition = TrackerWords,
            worldTutorialDefinition = Texts.Load<WorldTutorialModalDefinition>("tutorials/world"),
            pageIndex = index,
            tutorialCardImage = card.Banner,
            TitleText = title,
            SubtitleText1 = heading,
            DescText1 = rows[0].Text,
            DescText2 = rows[1].Text,
            SubtitleText2 = missionHeading,
            DescText3 = rows.ElementAtOrDefault(2)?.Text,
            iconsLeft = [.. rows.Select(row => row.Left.Object)],
            iconsRight = [.. rows.Select(row => row.Right.Object)],
        }).Clicked.Bind(close);
        return card;

        // Its parameter is the place within the page's icons, so it must be below that page's icon
        // count.
        BadgedRow Row(int row) => BadgedRow.Of(card, 96, badge => Pictures.Icon(badge, PageIcons[index][row], Theme.Glow, 56));
    }

    /// <summary>
    /// Draws one mark for each entry in PageIcons, with the current page's in the darker colour.
    /// The marks are never updated, since each page has its own set and turning the page swaps the
    /// whole set.
    /// </summary>
    private static void AddPageMarks(Card page, int current)
    {
        var marks = page.Footer.Child("Page marks").Sized(0, 30).Row(spacing: 26, mirrors: true).Aligned(Anchor.Centre);
        for (var index = 0; index < PageIcons.Length; index++)
        {
            var mark = Pictures.Block(marks, index == current ? Theme.DarkClay : Theme.Brass.WithAlpha(0.5f)).Sized(18, 18);
            // An eighth of a turn stands the square on its corner, as a diamond.
            mark.Transform.LocalAngles = new Vector3(0, 0, 45);
        }
    }

    /// <summary>Shown dimmed and deaf on the first page, where there is nothing to go back to.</summary>
    private static void Withhold(TextButton button, string label)
    {
        button.Label.Saying(Texts.Words(label), upperCase: true);
        // No action is bound either, so the button keeps its place in the row without doing
        // anything.
        button.Button.Interactable = false;
        button.Face.Alpha = button.Label.Alpha = 0.4f;
    }

    /// <summary>
    /// Sets the label and the action together. The label is a key into the shared words, not the
    /// text that is shown.
    /// </summary>
    private static void Offer(TextButton button, string label, Action action)
    {
        button.Label.Saying(Texts.Words(label), upperCase: true);
        button.Clicked.Bind(action);
    }
}
