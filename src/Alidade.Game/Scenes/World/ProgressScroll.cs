/*
 * Builds the round scroll button and the two cards it can bring up, one for the current mission
 * and one for when there is none. Both cards are made beforehand and given to World_ProgressButton
 * along with their animators. A tap holds the map still, and the closing of either card frees it
 * again.
 */
using Alidade.Game.Missions;
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>The scroll at the foot of the map, and the two cards that it opens.</summary>
internal static class ProgressScroll
{
    public static void Build(ISceneNode foot, SceneObject modals, MapZoomPan view)
    {
        var face = Pictures.Show(foot, Theme.BrassDisc, name: "scroll").Sized(148, 148);
        Pictures.Icon(face, "scroll", Theme.Ink, 84);

        var (current, popup) = CurrentMissionCard.Build(modals);
        var none = NoMissionCard(modals);
        // The map is held on the tap itself, whichever card is then wanted, so each card must undo
        // it.
        face.Tappable().Clicked.Bind(view.SetDisabled);
        face.Add(new World_ProgressButton
        {
            NoMissionModal = none.Fade,
            NoMissionAnimator = none.Animator,
            CurrentMissionModal = current.Fade,
            CurrentMissionAnimator = current.Animator,
            CurrentMissionPopupUI = popup,
        });
        // Both cards need this. If one lacked it, the map would stay held after that card was
        // closed.
        current.Closed.Bind(view.SetEnabled);
        none.Closed.Bind(view.SetEnabled);
    }

    /// <summary>
    /// Its picture is fixed here, as there is no mission to take one from, and its one text goes
    /// straight into the body in place of a title and heading.
    /// </summary>
    private static ModalCard NoMissionCard(SceneObject modals)
    {
        var card = Cards.Modal(modals, banner: true, "No mission card");
        card.Banner.Sprite = Pictures.Load("tutorials/bureaus.webp");
        card.Host(new NoActiveMissionUI
        {
            bureauMissionItem = Texts.Label("mission"),
            noItemDefinition = Texts.Label("no-active-mission"),
            MainText = Labels.Body(card.Body, Theme.Ink, 46),
        });
        // Added before the leave button so that the line stands above it in the footer.
        Pictures.Divider(card.Footer);
        card.AddLeaveButton(Texts.Words("close"));
        return card;
    }
}
