/*
 * Builds the three cards of the finale on the canvas it is given, each a modal sheet with a UI
 * component that receives the labels and buttons just created. AstrolabeScene opens them and binds
 * their Closed events and buttons; nothing here decides when a card appears. Child order matters
 * throughout: a card's parts are created in the order in which they are to stack, even inside the
 * object initialisers, so moving a line there can move a row on the card.
 */
using Alidade.Game.Screens;
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Game.Scenes;

/// <summary>The finale's cards: its two pages of instructions, and the story of each constellation.</summary>
internal static class AstrolabeCards
{
    private static AstrolabeInstructionsModalDefinition Instructions =>
        Texts.Load<AstrolabeInstructionsModalDefinition>("tutorials/astrolabe");
    private static TrackerTutorialModalDefinition Tags => Texts.Load<TrackerTutorialModalDefinition>("tutorials/tracker");

    /// <summary>Leaving it, by either button, leads to the second page.</summary>
    public static ModalCard Introduction(SceneObject canvas)
    {
        // The close pair is made before the component because two of its fields need it, while
        // tag, title and text are created by the initialiser itself, in that order.
        var card = Cards.Modal(canvas, banner: true, "Introduction");
        card.Banner.Sprite = Pictures.Load("tutorials/astrolabe.webp");
        var close = card.AddClose();
        card.Add(new AstrolabeTutorialUI_One
        {
            quorelModalDefinition = Instructions,
            trackerTutorialModalDefinition = Tags,
            modalTag = card.AddTag(),
            title = card.AddTitle(),
            description = card.AddText(),
            closeButton_EN = close.EN,
            closeButton_AR = close.AR,
        });
        card.AddLeaveButton(Texts.Words("next"));
        return card;
    }

    public static ModalCard HowToTurn(SceneObject canvas)
    {
        var card = Cards.Modal(canvas, name: "How to turn");
        var close = card.AddClose();
        // Tuples are evaluated from left to right, so tag, title and heading are added in that
        // order, and the two icon rows follow. The rotating heading and its drag row are only
        // created in the initialiser below, which puts them after the divider.
        var (tag, title, selecting) = (card.AddTag(), card.AddTitle(), card.AddHeading());
        var (rete, alidade) = (card.AddIconText("rete", mirrors: false), card.AddIconText("alidade", mirrors: false));
        // The last Image in the row takes the colour that outlines the same part on the
        // instrument, so that colour links text and brass. A row without an Image would throw
        // here, since [^1] needs at least one.
        rete.Row.FindAll<Image>()[^1].Colour = Instrument.ReteGlow;
        alidade.Row.FindAll<Image>()[^1].Colour = Instrument.AlidadeGlow;
        card.AddDivider();
        card.Add(new AstrolabeTutorialUI_Two
        {
            quorelTutorialModalDefinition = Instructions,
            trackerTutorialModalDefinition = Tags,
            modalTag = tag,
            title = title,
            selectingSubTitle = selecting,
            selectingSection_1 = rete.Text,
            selectingSection_2 = alidade.Text,
            rotatingSubTitle = card.AddHeading(),
            rotatingSection_1 = card.AddIconText("drag").Text,
            section_1_HorLayout = rete.Row,
            section_2_HorLayout = alidade.Row,
            closeButton_EN = close.EN,
            closeButton_AR = close.AR,
        });
        AddOrbLegend(card.Body);
        card.AddLeaveButton(Texts.Words("align-astrolabe"));
        return card;
    }

    /// <summary>It stands at the foot of an undimmed screen, under the constellation that it tells of.</summary>
    public static (ModalCard Card, AstrolabeCalibrationModelUI Story) Calibration(
        SceneObject canvas, List<AstrolabeConstellationData> constellations)
    {
        const float Foot = 44;
        var card = Cards.Modal(canvas, banner: true, "Calibration");
        // Clearing the card's own Image leaves the night sky undimmed behind the sheet. The
        // animator then slides the sheet from 44 below the foot of the screen to 44 above it, 88
        // in all.
        card.Require<Image>().Alpha = 0;
        card.Sheet.At(Anchor.Bottom, 0, Foot, Theme.ContentWidth, 0);
        (card.Animator.startAnchoredPos, card.Animator.targetAnchoredPos) = (new(0, -Foot), new(0, Foot));
        card.Banner.Sized(0, 280);

        var button = card.AddButton(Buttons.Primary);
        // The four lists run parallel: entry n of each belongs to constellation n. The lambda runs
        // once for each constellation, so each gets a Signal of its own, which AstrolabeScene
        // binds by the same index. The medallion starts without a picture and floats, so it takes
        // no room in the sheet's layout.
        return (card, card.Add(new AstrolabeCalibrationModelUI
        {
            quorelModalDefinitions = constellations.ConvertAll(constellation => constellation.texts!),
            banners = constellations.ConvertAll(constellation => constellation.banner!),
            constellations = constellations.ConvertAll(constellation => constellation.medallion!),
            calibrationOnContinue = constellations.ConvertAll<Signal?>(_ => new Signal()),
            title = card.AddTitle(),
            description = card.AddText(),
            continueButtonText = button.Label,
            continueButton = button.Button,
            banner = card.Banner,
            constellation = Pictures.Show(card.Sheet, null, name: "Medallion").Floating().At(Anchor.TopRight, -30, -172, 0, 0).Mirrored(),
        }));
    }

    /// <summary>For each part, its star and the ring that it belongs in.</summary>
    private static void AddOrbLegend(Stack body)
    {
        var legend = Pictures.Show(body, Theme.NightPanel, name: "Legend").Sized(0, 150).Row(spacing: 6, mirrors: true);
        foreach (var part in new[] { AstrolabePart.Disk, AstrolabePart.Hand })
        {
            var steps = legend.Child(part).Flex().Row(spacing: 8, mirrors: true).Aligned(Anchor.Centre);
            Pictures.Show(steps, StarOrbs.PictureOf($"orb-{part}")).Sized(104, 104);
            // The row is mirrored for right-to-left reading, so the chevron needs MirrorImage to
            // keep pointing from the star to its ring.
            Pictures.Icon(steps, "chevron", Theme.Parchment, 52).Add(new MirrorImage());
            Pictures.Show(steps, StarOrbs.PictureOf($"mark-{part}")).Sized(104, 104);
        }
    }
}
