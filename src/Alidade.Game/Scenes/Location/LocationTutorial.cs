/*
 * Builds the tutorial card and hands its labels, rows and buttons to a TutorialModalUI, which gets
 * its texts from two loaded definitions. HiddenFade keeps the card out of sight and deaf to
 * touches until it is opened, by the information button or by LocationScene. The fade is shared:
 * the hotbar receives it too.
 */
using Alidade.Game.Locations;

namespace Alidade.Game.Scenes;

/// <summary>The card behind the information button.</summary>
internal static class LocationTutorial
{
    public static TutorialModalUI Build(LocationParts parts)
    {
        var card = Cards.Plain(parts.Modals, banner: true, name: "Tutorial");
        Illustrate(card.Banner, parts.Visited);
        card.Scroll.MaxHeight += 80;
        // The calls run from left to right and add to the card as they go, so their order is the
        // order of its contents.
        var (tag, title, collecting) = (card.AddTag(), card.AddTitle(), card.AddHeading());
        var (points, vision) = (card.AddIconText("drag", mirrors: false), card.AddIconText("eye", mirrors: false));
        card.AddDivider();
        var (viewing, viewingText) = (card.AddHeading(), card.AddText());
        var (done, close) = (card.AddButton(Buttons.Primary), card.AddClose());
        done.Label.Saying(Texts.Words("start-looking"), upperCase: true);

        var tutorial = card.Add(new TutorialModalUI
        {
            quorelTutorialModalDefinition = Texts.Load<QuorelModalDefinition>("tutorials/intel"),
            trackerTutorialModalDefinition = Texts.Load<TrackerTutorialModalDefinition>("tutorials/tracker"),
            modalTag = tag,
            title = title,
            collectingIntelSubTitle = collecting,
            collectingIntelSection_1 = points.Text,
            collectingIntelSection_2 = vision.Text,
            viewingIntelSubTitle = viewing,
            viewingIntelSection_1 = viewingText,
            closeButton_EN = close.EN,
            closeButton_AR = close.AR,
            section_1_HorLayout = points.Row,
            section_2_HorLayout = vision.Row,
            modalFade = LocationParts.HiddenFade(card),
        });
        var cancel = card.Add(new ObjectFindingTutorialCancel { tutorialModalUI = tutorial });

        parts.TutorialButton.Clicked.Bind(tutorial.OpenModal);
        // Both ways out call CloseModal, but they differ in the second step: this one fades the
        // card out with 0, the close button calls CancelTutorial.
        done.Clicked.Bind(tutorial.CloseModal, () => tutorial.modalFade.FadeOut(0));
        close.Clicked.Bind(tutorial.CloseModal, cancel.CancelTutorial);
        return tutorial;
    }

    /// <summary>The glass on an orb, in front of the place itself.</summary>
    private static void Illustrate(Image banner, LocationDefinition? location)
    {
        // For a location that does not exist the banner keeps its height of 340 and has no
        // picture.
        banner.Sized(0, 340).Sprite = location?.BannerSprite;
        var glass = banner.Child("Glass").Sized(280, 280).Add(new Ring { Colour = Theme.DeepBlue.WithAlpha(0.8f) });
        // Added from back to front, with the lens last so that it lies over the orb. At 230 in a
        // ring of 280, the layers leave 50 units of the glass's width free.
        foreach (var layer in new[] { "orb-rays", "orb", "orb-motes" }) Pictures.Show(glass, PointMarkers.Art(layer)).Sized(230, 230);
        Pictures.Show(glass, PointMarkers.Art("lens"));
    }
}
