/*
 * Builds the overlay shown during play and keeps it under one ModalFade, through which
 * AstrolabeScene shows and hides it when play resumes or pauses. One heading is built for each
 * constellation and hidden; Seek then reveals the one being sought. The part buttons send taps to
 * the dials and repaint themselves from PartSelector's events, so their look follows the state of
 * the dials.
 */
using Tarvic.Experiences.Astrolabe;

namespace Alidade.Game.Scenes;

/// <summary>What stands round the astrolabe while it is played: the constellation sought, the parts' buttons and help.</summary>
internal sealed class AstrolabeControls
{
    private readonly List<SceneObject> headings;

    public AstrolabeControls(SceneObject canvas, Astrolabe dials, List<AstrolabeConstellationData> constellations)
    {
        var root = canvas.Child("Controls");
        root.Add(new Group());
        Fade = root.Add(new ModalFade { lerptime = 0.4f });
        headings = constellations.ConvertAll(constellation => Heading(root, constellation, constellations.Count).Hidden());

        var row = root.Child("Parts").Bottom(Theme.Margin, Buttons.Height, Theme.Margin).Row(spacing: 22, mirrors: true);
        // Help is created between the two part buttons so that it stands in the middle of the row.
        PartButton(row, dials, AstrolabePart.Disk, "rete");
        Help = Buttons.Round(row, "question");
        PartButton(row, dials, AstrolabePart.Hand, "alidade");

        var hand = Pictures.Icon(root, "drag", Theme.Parchment, 104).At(Anchor.Bottom, -110, 205, 104, 104);
        // The hint slides between -110 and 110 to show the dragging gesture, and goes as soon as
        // the dials report a rotation.
        hand.Box.MoveTo(hand.Box.Position with { X = 110 }, 1.4f).Eased(Ease.InOut).Looped(Looping.BackAndForth).Play();
        dials.onRotationUpdate.Bind(_ => hand.Object.Destroy());
    }

    public ModalFade Fade { get; }
    public Button Help { get; }

    public void Seek(AstrolabeConstellationData constellation)
    {
        // Compares list position with id, so the constellations must be listed by id, counting
        // from 0. All headings but the match are switched off.
        foreach (var (id, heading) in headings.Index()) heading.SetActive(id == constellation.id);
    }

    private static SceneObject Heading(SceneObject root, AstrolabeConstellationData constellation, int count)
    {
        var heading = root.Child("Heading");
        Pictures.Show(heading, constellation.medallion).At(Anchor.Top, 0, -44, 200, 200);
        Labels.Title(heading, Theme.Parchment, 72).Centred().OneLine().Top(256, 96, Theme.Margin)
            .Saying(constellation.texts!.titles, upperCase: true);

        var stages = heading.Child("Stages").Top(356, 56).Row(spacing: 26, mirrors: true).Aligned(Anchor.Centre);
        for (var id = 0; id < count; id++)
        {
            // Stars up to the current one glow and the current one is larger. With three
            // constellations and id 1, stars 0 and 1 glow, star 2 is faint, and star 1 measures 56
            // against 40.
            var colour = id <= constellation.id ? Theme.Glow : Theme.Parchment.WithAlpha(0.45f);
            Pictures.Icon(stages, "star", colour, id == constellation.id ? 56 : 40);
        }

        return heading;
    }

    private static void PartButton(Stack row, Astrolabe dials, string partID, string name)
    {
        var face = Pictures.Show(row, Buttons.Dark.Face, name: name).Sized(0, Buttons.Height).Flex();
        face.Row(spacing: 4, new Insets(20, 0), mirrors: true);
        var unlit = StarOrbs.PictureOf($"orb-{partID}");
        var orb = Pictures.Show(face, unlit).Sized(84, 84);
        var label = Labels.Title(face, Buttons.Dark.Text, 42).Centred().OneLine().Flex().Saying(Texts.Words(name), upperCase: true);

        // The index is looked up at once, so the dials must already hold their parts when the
        // controls are built.
        var selector = face.Add(new PartSelector { astrolabe = dials, partIndex = dials.PartIndex(partID) });
        face.Tappable().Clicked.Bind(() => dials.SwitchPart(selector.partIndex));
        selector.onSelectedChanged.Bind(selected => (face.Sprite, label.Colour) = selected ? Buttons.Primary : Buttons.Dark);
        selector.onLitChanged.Bind(lit =>
        {
            // The unlit picture is kept from above so that the star can return to it. The sound
            // plays only on lighting, not on going out.
            orb.Sprite = lit ? StarOrbs.PictureOf("orb-lit") : unlit;
            if (lit) Sounds.Play("star-lit")();
        });
    }
}
