using Alidade.Game.Codex;
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>The full-screen view of one codex item, hidden until an entry or an activity opens it.</summary>
public static class ItemView
{
    /// <summary>Over everything of a scene's own, and under the settings.</summary>
    public const int Order = Staging.SettingsOrder - 10;

    /// <summary>The item's pictures, above its words.</summary>
    public const float PlateHeight = 980;

    /// <summary>What the items' transparent pictures are shown on.</summary>
    public static Picture Plate => Pictures.Load("screens/plate.svg");

    /// <summary>Builds the view on a canvas of its own, together with the scene's <see cref="LoadFromAR"/>.</summary>
    /// <param name="cover">Shown while the placement scene loads.</param>
    public static CodexItemModal Build(ISceneNode scene, ModalFade? cover)
    {
        var canvas = Staging.Canvas(scene, Order, "Item canvas");
        var view = canvas.Child("Item view");
        view.Add(new Group());
        var fade = view.Add(new ModalFade());
        var sheet = view.Child("Sheet");
        var slide = sheet.Add(new ModalAnimator());

        // Opaque and over the whole screen, so that the scene behind it is not drawn at all.
        Pictures.Backdrop(sheet, Panel.Solid).Colour = Theme.Parchment;
        var scroll = Lists.Scrolling(sheet).Fill(new Insets(0, PlateHeight, 0, 0));
        var words = scroll.Content.Column(spacing: 12, new Insets(Theme.Margin, 40, Theme.Margin, 50));
        var (title, excerpt) = (Labels.Title(words, Theme.Ink, 66), Labels.Aside(words, Theme.DarkClay, 44));
        Pictures.Divider(words).Sized(0, 44);
        var description = Labels.Body(words, Theme.Ink, 43);
        var credits = Labels.Aside(words.Child("Credits").Column(padding: new Insets(0, 14, 0, 0)), Theme.FadedInk, 38);

        var plate = Pictures.Backdrop(sheet, Plate).Top(0, PlateHeight);
        Pictures.Block(sheet, Theme.Brass).Top(PlateHeight, 6);
        var (carousel, slots) = ItemCarousel.Build(plate);
        var tools = plate.Child("Tools").Bottom(36, Buttons.RoundSize, Buttons.CornerInset).Row(20, mirrors: true).Aligned(Anchor.Right);
        var (zoom, place) = (Buttons.Round(tools, "search"), Buttons.Round(tools, "cube"));
        zoom.Object.Name = "zoom";
        var exit = MirroredPair.Corner(sheet, "close");
        var inspection = new ItemInspection(view);

        var modal = view.Add(new CodexItemModal
        {
            ModalTitle = title,
            ModalExcerpts = excerpt,
            ModalDescription = description,
            ModalCredits = credits,
            textScrollRect = scroll,
            Images = slots,
            ImageParentTransform = carousel.container,
            SwipeCarousel = carousel,
            ExitButton_EN = exit.EN.Object,
            ExitButton_AR = exit.AR.Object,
            Button2DItemInspect = zoom,
            ButtonARItemInspect = place,
            Fader = cover,
            InspectionImage = inspection.Picture,
            Inspect2DModalFade = inspection.Fade,
            Inspect2DModalAnimator = inspection.Picture.Require<ModalAnimator>(),
            ExitButtonInspect_EN = inspection.Exit.EN,
            ExitButtonInspect_AR = inspection.Exit.AR,
            Inspect2DInfoButton = inspection.InfoButton,
            Inspect2DInfoButtonAnimator = inspection.InfoButton.Require<ModalAnimator>(),
            InfoPopUpModalFade = inspection.PopUp.Require<ModalFade>(),
            InfoPopUpModalAnimator = inspection.PopUp.Require<ModalAnimator>(),
            InfoExcerpts = inspection.Excerpt,
            InfoCredits = inspection.Credits,
        });

        var settingsButton = canvas.Add(new ToggleSettings_Codex());
        modal.onEnable.Bind(settingsButton.TurnOffSettings);
        modal.onDisable.Bind(settingsButton.TurnOnSettings);
        exit.Clicked.Bind(fade.Hide, slide.AnimateOut);
        place.Clicked.Bind(modal.LoadARScene);

        // Back from the model, the view is there as if it had never been left.
        canvas.Add(new LoadFromAR()).onLoadFromAR.Bind(fade.ForceOn);
        return modal;
    }
}
