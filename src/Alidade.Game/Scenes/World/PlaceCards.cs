/*
 * Builds the cards that ask about a bureau or a location, and the band that says there is no
 * intel. Both cards come from the private Question, which makes the modal with its yes and no
 * buttons and then fills in the fields common to every PlaceSelectedUI. The two builders add only
 * what differs: the banner, the colour of the tag, what yes does and, for a location, freeing the
 * map on closing. Each card is built once and returned, so that all the markers of its kind can
 * share it.
 */
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>What a tap on a marker brings up.</summary>
internal static class PlaceCards
{
    private static MapModalDefinition Words => Texts.Load<MapModalDefinition>("map-modal");

    /// <summary>
    /// The component is made with its banner first, then wired, and only then is yes bound to it,
    /// so a click acts on whichever bureau the shared card holds at that time.
    /// </summary>
    public static BureauSelectedUI ForBureau(SceneObject modals)
    {
        var question = new Question(modals, "Bureau card", Theme.DarkClay);
        var card = question.Wire(new BureauSelectedUI { BureauCardImage = question.Card.Banner });
        question.Yes.Clicked.Bind(card.SelectThisBureau);
        return card;
    }

    public static LocationSelectedUI ForLocation(SceneObject modals, MapZoomPan view)
    {
        var question = new Question(modals, "Location card", Theme.Teal);
        var card = question.Wire(new LocationSelectedUI { LocationCardImage = question.Card.Banner });
        question.Yes.Clicked.Bind(card.SelectThisLocatoin);
        // Bound to the card's closing, not to the no button, so the map is freed however the card
        // comes to close.
        question.Card.Closed.Bind(view.SetEnabled);
        return card;
    }

    /// <summary>A band under the header that touches pass through.</summary>
    public static NoInfoUI Notice(SceneObject canvas)
    {
        // The top is 220 units down: the header's 196 and a gap of 24.
        var band = Pictures.Show(canvas, Theme.ParchmentPanel, name: "No intel").Top(MapHeaderBar.Height + 24, 0, Theme.Margin).FitHeight();
        band.Add(new Group());
        band.Row(spacing: 26, new Insets(30, 22), mirrors: true);
        Pictures.Icon(Pictures.Show(band, Theme.NightDisc).Sized(96, 96), "info", Theme.Glow, 56);
        // The subtitle's label is created before the title's below, so it stands above it in this
        // column. Swapping those two lines would swap them on screen.
        var words = band.Child("Words").Flex().Column();
        return band.Add(new NoInfoUI
        {
            MapDefinition = Words,
            SubtitleText = Labels.Title(words, Theme.DarkClay, 38),
            TitleText = Labels.Body(words, Theme.Ink, 40),
            thisModal = band.Add(new ModalFade()),
        });
    }

    private sealed class Question
    {
        private readonly Colour tagColour;
        private readonly TextButton no;

        /// <summary>
        /// The buttons come back in the order of the styles given, so the primary one is yes and
        /// the outlined one is no. No closes the card here for both kinds; yes is left for the
        /// builder to bind.
        /// </summary>
        public Question(SceneObject modals, string name, Colour tagColour)
        {
            (Card, this.tagColour) = (Cards.Modal(modals, banner: true, name), tagColour);
            (Yes, no) = Card.ButtonRow(Buttons.Primary, Buttons.Outline);
            no.Clicked.Bind(Card.Close);
        }

        public ModalCard Card { get; }
        public TextButton Yes { get; }

        /// <summary>
        /// Call this once for a question, since each call adds another title and text to the card.
        /// The fields are filled before Host takes the component.
        /// </summary>
        public T Wire<T>(T ui) where T : PlaceSelectedUI
        {
            (ui.MapModalTranslations, ui.thisModal, ui.animator) = (Words, Card.Fade, Card.Animator);
            (ui.TitleText, ui.DescText, ui.YesText, ui.NoText) = (Card.AddTitle(), Card.AddText(), Yes.Label, no.Label);
            Card.Host(ui, tagColour);
            return ui;
        }
    }
}
