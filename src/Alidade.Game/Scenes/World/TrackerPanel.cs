/*
 * Builds the tracker's panel over the map: a title, a ring with the astrolabe in its middle and a
 * medallion for each mission on its line, and the toasts. The astrolabe is a stack of equally
 * sized pictures, and its pieces start hidden for WorldTrackerUI to deal with. The medallions
 * share one open and one settled card, and each has a MissionBallIconSwapper that ties its mission
 * to them. The panel and its toast manager are returned for the header to switch between.
 */
using Alidade.Game.Missions;
using Alidade.Game.Screens;

namespace Alidade.Game.Scenes;

/// <summary>The tracker: the astrolabe as far as it is rebuilt, in a ring of the missions' medallions.</summary>
internal static class TrackerPanel
{
    /// <summary>
    /// The medallions are centred on the ring's line, so they reach 410 + 105 = 515 units from its
    /// middle.
    /// </summary>
    private const float RingRadius = 410, BallSize = 210;
    private const float AstrolabeWidth = 590, AstrolabeHeight = 708;

    /// <summary>The picture's disc lies below its middle, since the shackle stands on top.</summary>
    private const float DiscDrop = AstrolabeHeight / 12;

    /// <summary>
    /// The toasts lie in the panel and so are hidden along with it, while their manager sits on the
    /// canvas and is not.
    /// </summary>
    public static (SceneObject Panel, TrackerToastManager Toasts) Build(SceneObject canvas, SceneObject modals)
    {
        var panel = canvas.Child("Tracker panel");
        Pictures.Backdrop(panel, Pictures.Load("screens/night.webp"));
        Labels.Title(panel, Theme.Parchment, 66).Centred().OneLine().Top(240, 100, Theme.Margin)
            .Saying(Texts.Load<TrackerTutorialModalDefinition>("tutorials/tracker").astrolabeTitles, upperCase: true);
        Pictures.Divider(panel).At(Anchor.Top, 0, -346, 560, 30);

        var ring = panel.Child("Ring").At(Anchor.Top, 0, -540, 2 * RingRadius, 2 * RingRadius);
        ring.Add(new Ring { Colour = Theme.Brass.WithAlpha(0.55f), BorderWidth = 3 });
        // The astrolabe goes in first so that the medallions lie over it. The halo is 1000 units
        // across against the ring's 820, and would otherwise cover parts of them.
        AddAstrolabe(ring);
        AddMedallions(ring, modals);

        return (panel, canvas.Add(new TrackerToastManager
        {
            FutherMissionsToast = Toast("further-missions"),
            NoFutherMissionsToast = Toast("no-further-missions"),
        }));

        Toast_VeyraUI Toast(string message) =>
            Toasts.FromVeyra(panel, message).Bottom(WorldScene.ToastInset, Toasts.Height, Theme.Margin);
    }

    private static void AddAstrolabe(SceneObject ring)
    {
        Layer(ring, "outline");
        // One layer for each piece, from piece-1 up to PieceCount, so raising that count calls for
        // another picture. The list keeps that order, with piece 1 at index 0.
        List<SceneObject> pieces = [.. Enumerable.Range(1, MissionManager.PieceCount).Select(n => Layer(ring, $"piece-{n}").Hidden())];

        // The halo, the whole astrolabe and the align button share this parent, so they are shown
        // or hidden as one.
        var finished = ring.Child("Finished astrolabe");
        Pictures.Show(finished, Theme.Halo).Sized(1000, 1000);
        Layer(finished, "whole");
        var align = Buttons.Text(finished, Buttons.Primary).At(Anchor.Bottom, 0, -250, Theme.ContentWidth, Buttons.Height);
        align.Label.Saying(Texts.Words("align-astrolabe"), upperCase: true);
        align.Clicked.Bind(ring.Add(new WorldTrackerUI { AstrolabeBits = pieces, FinishedAstrolabe = finished }).LoadAstrolabeScene);

        // Every layer gets the same box, so the pieces fit together only if their pictures are all
        // drawn within the same frame. The shift of 708 / 12 = 59 units upwards brings the disc,
        // not the picture's middle, to the centre of the ring.
        static SceneObject Layer(SceneObject parent, string name) =>
            Pictures.Show(parent, Pictures.Load($"astrolabe/{name}.svg"), name: name)
                .At(Anchor.Centre, 0, DiscDrop, AstrolabeWidth, AstrolabeHeight).Object;
    }

    private static void AddMedallions(SceneObject ring, SceneObject modals)
    {
        // One pair of cards serves all the medallions, so what they show must be set anew for each
        // mission that is opened.
        var (open, settled) = (TrackerCards.Open(modals), TrackerCards.Settled(modals));
        var (plain, gilded) = (Pictures.Load("tracker/ball-open.svg"), Pictures.Load("tracker/ball-settled.svg"));
        var missions = StoryDefinition.Load().missions;
        foreach (var (index, mission) in missions.Index())
        {
            // Half a step round, which leaves the top of the ring to the shackle.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (index + 0.5f) / missions.Count);
            // Sine gives x and cosine gives y, so the missions run clockwise from the top. With
            // four missions, index 0 stands at 45 degrees, about 290 right and 290 up, and index 1
            // at 135 degrees, 290 right and 290 down.
            var ball = Pictures.Show(ring, plain, name: mission.MissionCopy.id)
                .At(Anchor.Centre, sine * RingRadius, cosine * RingRadius, BallSize, BallSize);
            CityMap.Emblem(ball, gilded, mission.MissionCopy.id, 90);
            // The settled card is shared and keeps its scroll position, so without this it could
            // open partway down, where the last reader left it.
            ball.Tappable().Clicked.Bind(() => settled.Card.Scroll.VerticalPosition = 1);
            ball.Add(new MissionBallIconSwapper
            {
                associatedMission = mission,
                incompletePopup = open.Popup,
                incompleteFader = open.Card.Fade,
                incompleteAnimator = open.Card.Animator,
                completePopup = settled.Popup,
                completeFader = settled.Card.Fade,
                completeAnimator = settled.Card.Animator,
                missionBallIncomplete = plain,
                missionBallComplete = gilded,
            });
        }
    }
}
