/*
 * Builds the screen where the player picks a mission: a heading over a backdrop, three mission
 * cards in a column at the foot, and a briefing panel. The panel is made before the cards because
 * each card's selector holds a reference to it. A tap on a card goes to its
 * Bureau_MissionSelector, which is given both an open and a settled look for the same mission.
 */
using Alidade.Game.Missions;
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

internal static class BureauScene
{
    private const float CardHeight = 224;

    private static readonly Panel CardFace = new() { Fill = Theme.Parchment, Corners = 24, Border = Theme.Brass, BorderWidth = 3 };

    public static void Build(SceneObject scene)
    {
        var cover = Staging.EntryCover(scene);
        // Set before BackToMap, which copies lerptime into the manager's load delay once. A later
        // change would leave the scene load out of step with the cover.
        cover.lerptime = MissionSelectedUI.StartDelay;

        var canvas = Staging.Canvas(scene);
        var background = Pictures.Backdrop(canvas, null);

        // A hall may hang curtains or an arch right behind the heading, and the brass rule under it must not vanish there.
        Pictures.Show(canvas, Theme.VeilUp).Top(0, 300);
        var title = Labels.Headline(canvas);
        Pictures.Divider(canvas).Top(156, 30, margin: 300);
        MissionWidgets.BackToMap(canvas, cover);

        var cards = canvas.Child("Missions").Bottom(Theme.Margin, 0, Theme.Margin).FitHeight().Column(spacing: 24);
        var briefing = BriefingPanel.Build(canvas, cover);
        canvas.Add(new BureauLocationCanvas
        {
            missionSelectedUI = briefing,
            TitleText = title,
            BureauBackground = background,
            Mission1 = MissionCard(cards, briefing),
            Mission2 = MissionCard(cards, briefing),
            Mission3 = MissionCard(cards, briefing),
        });
    }

    private static Bureau_MissionSelector MissionCard(Stack cards, MissionSelectedUI briefing)
    {
        var card = Pictures.Show(cards, CardFace, name: "Mission card").Sized(0, CardHeight)
            .Row(spacing: 30, new Insets(14, 14, 28, 14), mirrors: true);
        var (open, settled) = (Thumbnail(card), Thumbnail(card));

        var words = card.Child("Words").Flex().Column(spacing: 10);
        var (openTag, settledTag) = (Cards.Tag(words, Theme.DarkClay), Cards.Tag(words));
        var settledTags = TagRow(settledTag);
        settledTags.Spacing = 14;
        Pictures.Icon(settledTags, "check", Theme.Teal, 40);
        Labels.Aside(settledTags, Theme.FadedInk, 38).OneLine().Saying(Texts.Words("settled"));

        // The title's heading is created inside this initialiser, after both tag rows have joined
        // the words column, so it comes below them. Moving it above the tags in code would move it
        // on screen.
        var selector = card.Add(new Bureau_MissionSelector
        {
            tagTranslation = Texts.Label("mission"),
            TagText1 = openTag,
            TagText2 = settledTag,
            TitleText = Labels.Heading(words, Theme.Ink, 48),
            MissionBackground = open,
            MissionBackground_Complete = settled,
            OpenTags = TagRow(openTag).Object,
            SettledTags = settledTags.Object,
            missionSelectedUI = briefing,
            HorizontalLayoutGroup = card,
        });
        card.Tappable(Sounds.Effect("open")).Clicked.Bind(selector.SelectMission);
        return selector;
    }

    private static Image Thumbnail(Stack card)
    {
        // The height is 224 - 28 = 196, the card's height less its insets of 14 above and below.
        var picture = Pictures.Show(card, null, Fit.Cover).Sized(350, CardHeight - 28);
        picture.Corners = 14;
        return picture;
    }

    /// <summary>
    /// Climbs two levels from the tag's label to the stack that holds the tag. It relies on the
    /// nesting that Cards.Tag makes and fails if either parent is missing.
    /// </summary>
    private static Stack TagRow(Label tag) => tag.Object.Parent!.Parent!.Require<Stack>();
}
