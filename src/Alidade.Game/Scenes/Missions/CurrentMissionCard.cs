/*
 * Builds the modal card that describes the mission in progress, with its intel list below a
 * divider. The parts are stacked in the order in which they are added, so the tag, title and
 * subtitle in the initialiser come before the divider and the heading. The popup joins the card
 * last, once IntelRows.Build has filled in its intel fields.
 */
using Alidade.Game.Missions;

namespace Alidade.Game.Scenes;

internal static class CurrentMissionCard
{
    /// <summary>The card closes itself. To open it, open the card and then call <see cref="CurrentMissionPopupUI.SetupUI"/>.</summary>
    public static (ModalCard Card, CurrentMissionPopupUI Popup) Build(ISceneNode canvas)
    {
        var card = Cards.Modal(canvas, banner: true, name: "Current mission card");
        card.Body.Spacing = 12;
        var close = card.AddClose();
        var popup = new CurrentMissionPopupUI
        {
            TagTranslations = Texts.Label("current-mission"),
            TagText = card.AddTag(),
            TitleText = card.AddTitle().OneLine(),
            SubtitleText = card.AddSubtitle(),
            CardImage = card.Banner,
            Close_EN = close.EN.Object,
            Close_AR = close.AR.Object,
        };
        card.AddDivider();
        IntelRows.Build(popup, card.AddHeading(), card.Body);
        card.Footer.Padding = new Insets(0, 16);
        return (card, card.Add(popup));
    }
}
