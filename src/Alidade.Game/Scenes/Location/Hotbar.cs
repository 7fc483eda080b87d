/*
 * Builds the hotbar with everything it raises: two toasts and the card for collected intel. The
 * hotbar component gets them all ready-made, along with a template from which it makes its slots.
 * It and SetItemPOIStates hold each other, so Build stores the hotbar there as it returns it.
 * LocationScene later runs Init when a location loads, and MiniGameFrame does so again after a
 * mini-game.
 */
using Alidade.Game.Codex;
using Alidade.Game.Locations;

namespace Alidade.Game.Scenes;

/// <summary>The bar of finds along the bottom, with the toasts and the card that it raises.</summary>
internal static class Hotbar
{
    /// <summary>From the bottom of the screen.</summary>
    public const float Top = Lift + Height;

    /// <summary>
    /// Top comes to 50 + 168 = 218, from which LocationParts places the tutorial button. A slot
    /// leaves (168 - 132) / 2 = 18 above and below, the same as the spacing between slots.
    /// </summary>
    private const float Lift = 50, Height = 168, SlotSize = 132;
    private const float ToastDrop = 280;

    public static ObjectFindingCodexHotbar Build(LocationParts parts, CanvasGroupFade tutorialFade)
    {
        var bar = parts.Hud.Child("Hotbar").Bottom(Lift, Height).Row().Aligned(Anchor.Centre);
        var tray = Pictures.Show(bar, Theme.NightDisc, name: "Tray").Sized(0, Height).Hidden();
        tray.Row(spacing: 18, new Insets((Height - SlotSize) / 2, 0), mirrors: true);

        var (card, modal) = IntelCollected(parts);
        // Sits on the modals' canvas, so it can show along with the card; the other toast belongs
        // to the Hud and is hidden with it during a mini-game.
        var allDone = Toasts.FromBureau(parts.Modals, "all-intel").Bottom(Lift, Toasts.Height, Theme.Margin);
        var locationDone = Toasts.FromBureau(parts.Hud, "location-done").Top(ToastDrop, Toasts.Height, Theme.Margin);
        // Runs however the card is closed, so the view can be dragged again and the toast doesn't
        // outlast the card.
        card.Closed.Bind(parts.Dragging.Enable, allDone.HideToast);

        // Needs at least one item in the story, or the index throws while the scene is built.
        var standIn = StoryDefinition.LoadItems()[0];
        return parts.PoiStates.codexHotbar = bar.Add(new ObjectFindingCodexHotbar
        {
            codexItemDefaultIcon = PointMarkers.Art("unknown"),
            buttonsParent = tray.Object,
            hotbarItemTemplate = () => Slot(standIn),
            setItemPOIStates = parts.PoiStates,
            AllIntelModal = modal,
            fader = card.Fade,
            animator = card.Animator,
            Toast_AllDone = allDone,
            Toast_LocationDone = locationDone,
            touchDragUpdater = parts.Dragging,
            tutorialModalFade = tutorialFade,
        });
    }

    /// <param name="standIn">Its item until the hotbar gives it the real one.</param>
    private static SceneObject Slot(CodexItemDefinition standIn)
    {
        var slot = new SceneObject("Find").Sized(SlotSize, SlotSize);
        slot.Add(new Ring { Colour = Colour.Lerp(Theme.DeepBlue, Theme.Teal, 0.55f) });
        slot.Add(new Image { Corners = Corners.Round });
        slot.Add(new Ring { Colour = Theme.Brass, BorderWidth = 4 });
        slot.Tappable(Sounds.Effect("open"));
        slot.Add(new CodexItem { ItemDetails = standIn, NeedsItemNameTranlation = false });
        return slot;
    }

    private static (ModalCard Card, IntelCollectedModalUI Modal) IntelCollected(LocationParts parts)
    {
        var card = Cards.Modal(parts.Modals, banner: true, name: "Intel collected");
        // Read once, as the scene is built; without a current mission the banner has no picture.
        card.Banner.Sprite = MissionManager.Instance.currentMission?.MissionCopy.BannerSpriteIncomplete;
        var title = card.AddTitle().Centred();
        Pictures.Divider(card.Footer);
        var (view, stay) = (card.AddButton(Buttons.Primary), card.AddButton(Buttons.Outline));
        var modal = card.Add(new IntelCollectedModalUI
        {
            simpleModalDefinition = Texts.Load<SimpleModalDefinition>("intel-collected"),
            title = title,
            viewMissionButtonText = view.Label,
            stayInLocationButtonText = stay.Label,
            fader = parts.Cover,
        });

        view.Clicked.Bind(modal.ViewMissionPressed);
        stay.Clicked.Bind(card.Close);
        return (card, modal);
    }
}
