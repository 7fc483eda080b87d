/*
 * Assembles a single modal card that serves all three mini-games. Build lays down unworded labels
 * and buttons, then hands them to MinigameTutorialModalUI together with arrays of tutorial texts
 * and banners. Both arrays are made from Games, so one index picks a text and its banner. Entering
 * starts the game and shuts the card; closing only shuts it.
 */
using Alidade.Game.Locations;

namespace Alidade.Game.Scenes;

/// <summary>The card that a tap point opens.</summary>
internal static class MiniGameIntro
{
    /// <summary>In the order of the game indices.</summary>
    private static readonly string[] Games = ["eavesdropping", "puzzle-orb", "pickpocketing"];

    public static MinigameTutorialModalUI Build(LocationParts parts)
    {
        var card = Cards.Plain(parts.Modals, banner: true, name: "Mini-game intro");
        var (tag, title, subtitle) = (card.AddTag(), card.AddTitle(), card.AddSubtitle());
        card.AddDivider();
        var (description, enter, close) = (card.AddText(), card.AddButton(Buttons.Primary), card.AddClose());
        // A further game needs its name at its own index in Games, and a text and a .webp banner
        // of that name under tutorials/.
        var intro = card.Add(new MinigameTutorialModalUI
        {
            minigamesModalDefinitions = [.. Games.Select(game => Texts.Load<QuorelModalDefinition>("tutorials/" + game))],
            minigameBanners = [.. Games.Select(game => Pictures.Load($"tutorials/{game}.webp"))],
            trackerTutorialModalDefinition = Texts.Load<TrackerTutorialModalDefinition>("tutorials/tracker"),
            modalTag = tag,
            title = title,
            subTitle = subtitle,
            description = description,
            enterButtonText = enter.Label,
            closeButton_EN = close.EN,
            closeButton_AR = close.AR,
            banner = card.Banner,
            modalFade = LocationParts.HiddenFade(card),
            objectFinding = parts.ObjectFinding,
            touchDragUpdater = parts.Dragging,
            backToWorldButton = parts.BackToWorld,
            tutorialButton = parts.TutorialButton.Object,
        });

        enter.Clicked.Bind(intro.StartMiniGame, Close);
        close.Clicked.Bind(Close);
        return intro;

        // Both buttons end here, so dragging is enabled again whichever way the card is left.
        void Close()
        {
            intro.modalFade.FadeOut(0);
            parts.Dragging.Enable();
        }
    }
}
