/*
 * Builds the pickpocketing game: two figures and a hand under a camera of their own, with the
 * header and timing bar on a separate canvas. Build makes the parts first and then joins them by
 * signals. The bar reports good and bad taps, a good tap tells the hand what share of the taps is
 * made, and the experience's start and end drive game and hand together. Hand works out the purse
 * from the mark's own feet and scale, so the two stay matched when the mark is moved.
 */
using Alidade.Game.MiniGames;
using Tarvic.Experiences;
using Tarvic.Experiences.Pickpocketing;
using Tarvic.FindObject;
using Tarvic.Utility;

namespace Alidade.Game.Scenes;

/// <summary>The mark and a companion, Hollin's hand at the edge of the screen, and the timing bar below the purse.</summary>
internal static class PickpocketingGame
{
    private const int BackdropLayer = 8;
    private const float FigureScale = 1, HandScale = 0.72f;

    private static readonly Vector2 MarkFeet = new(440, 110), CompanionFeet = new(860, 130);

    /// <summary>Sets the busy backdrop behind the people and the hand.</summary>
    private static readonly Colour Dusk = Colour.Hex(0xB8B0C4);

    /// <summary>The hand's picture, and the place in it, from its lower left, where finger and thumb meet.</summary>
    private static readonly Vector2 HandSize = new(700, 400), Pinch = new(655, 142);

    public static MiniGame Build(MiniGameSite site)
    {
        var (parts, experience) = (site.Parts, site.Experience);

        // Under a camera, so that the transition's flash passes over the picture.
        var camera = site.Content.Child("Camera").Add(new SceneCamera { Order = 1, Sees = Layers.Of() });
        var stage = camera.Child("Stage").Add(new Canvas { Camera = camera });
        var backdrop = Pictures.Backdrop(stage, null);
        (backdrop.Colour, backdrop.Object.Layer) = (Dusk, BackdropLayer);
        // The backdrop fills the stage, so its layer is excepted from click blocking. The scene
        // must already hold a TouchInputManager, or this line throws.
        parts.Scene.Find<TouchInputManager>()!.ignoreClickBlock = Layers.Of(BackdropLayer);
        var (companion, mark) = (Figures.Stand(stage, CompanionFeet, FigureScale), Figures.Stand(stage, MarkFeet, FigureScale));
        var people = experience.Add(new PickPocketingNPCLayout
        {
            experienceType = NPCLayout.ExperienceType.Pickpocketing,
            localAudioManager = parts.Audio,
            npcs = [mark, companion],
        });
        var (hand, prize) = Hand(stage);

        var canvas = Staging.Canvas(site.Content, LocationParts.GameOrder);
        MiniGameHeader.Build(canvas, "pickpocketing");
        var (bar, progress) = TimingBar.Build(canvas, site);
        var game = site.Control(new PickPocketing
        {
            content = site.Content,
            pickPocketUI = bar,
            proressUI = progress,
            levelList = PickPocketingLevel.LoadAll(),
        });

        // The item is read at each start and not while building, since one game serves every
        // pickpocketing point and each point carries its own item. Without an item the prize has
        // no sprite.
        experience.onExperienceStart.Bind(game.StartPickPocketing, hand.Lurk, () => prize.Sprite = bar.codexItem?.ThumbnailSprite);
        experience.onExperienceEnd.Bind(game.EndPickPocketing, hand.KillAll);
        bar.onTimerReset.Bind(bar.ResetTimer);
        bar.onInvalidTap.Bind(bar.FailedTap, hand.Flinch, Sounds.Play("pick-bad"));
        bar.onValidTap.Bind(bar.SuccessfulTap, Sounds.Play("pick-good"), () =>
        {
            // The cast comes before the division, so that 1 tap of 3 gives 0.33 and not a
            // whole-number 0.
            hand.Reach((float)bar.successfulTaps / bar.requiredTaps);

            // Leaving now would throw away an item that has been won.
            if (bar.IsWon) parts.GameBack.Object.Hide();
        });
        bar.onPickPocketEnd.Bind(Sounds.Play("collect"));
        // Each call of the factory makes a new PickPocketingOrb, so several tap points can share
        // this one game.
        return new MiniGame(experience, () => new PickPocketingOrb { pickPocketing = game }) { Background = backdrop, People = people };
    }

    private static (ReachingHand Hand, Image Prize) Hand(ISceneNode stage)
    {
        var fingertips = stage.Child("Hand").At(Anchor.BottomLeft, 0, 0, 0, 0);
        var glow = Pictures.Show(fingertips, Theme.Halo, name: "Prize").At(Anchor.Centre, 50, -80, 460, 460);
        var prize = Pictures.Show(Pictures.Show(glow, Theme.NightDisc).Sized(250, 250), null).Sized(200, 200);
        // Shifts the picture so that the pinch falls on the node's origin, and moving the node
        // then moves the fingertips. At 0.72 the corner is (-471.6, -102.2) and the size 504 by
        // 288.
        var (corner, size) = (-Pinch * HandScale, HandSize * HandScale);
        Pictures.Show(fingertips, Pictures.Load("figures/hollin-hand.svg")).At(Anchor.BottomLeft, corner.X, corner.Y, size.X, size.Y);
        var sparks = glow.Child("Sparks").Add(new Particles { Colour = Theme.Glow, Count = 56, Speed = 1200 });
        var hollin = fingertips.Add(new HollinPickpocket { pickPocketParticles = sparks });

        // The three places of the hand derive from this point: lurking keeps its height at x 180,
        // and lifting goes 150 left and 220 up.
        var purse = Figures.PurseOf(MarkFeet, FigureScale) + new Vector2(0, 30);
        var hand = fingertips.Add(new ReachingHand
        {
            Lurking = purse with { X = 180 },
            Purse = purse,
            Lifted = purse + new Vector2(-150, 220),
            Prize = glow.Transform,
        });
        hand.Finished.Bind(hollin.PickPocketAnimationFinished, Sounds.Play("purse"));
        return (hand, prize);
    }
}
