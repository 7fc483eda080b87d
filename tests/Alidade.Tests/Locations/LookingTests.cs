using Alidade.Game.Locations;
using Tarvic.Camera;
using Tarvic.FindObject;
using Tarvic.UI;
using Tarvic.VFX;
using static Alidade.Tests.Locations.ObjectFindingTests;

namespace Alidade.Tests.Locations;

public class LookingTests
{
    private static OstrelVisionOrbInteraction FirstOrb => PlayLocation.LivePoints.OfType<OstrelVisionOrbInteraction>().First();

    [Fact]
    public void The_picture_follows_the_finger_and_stops_at_the_poles()
    {
        using var player = AtTheQuay();
        var (camera, to) = (SceneCamera.Main!, Screen.Centre + new Vector2(200, -120));
        var grabbed = camera.RayThrough(Screen.Centre).At(10);
        player.Drag(Screen.Centre, to);
        Assert.InRange(Vector2.Distance(to, camera.WorldToScreen(grabbed)!.Value), 0, 10);

        var yaw = PlayLocation.ViewAngles.Y;
        foreach (var (from, until, pitch) in new[] { (500, 1500, 90), (1500, 500, 270) })
        {
            for (var i = 0; i < 5; i++) player.Drag(new(300, from), new(300, until));
            Assert.Equal(new Vector3(pitch, yaw, 0), PlayLocation.ViewAngles);
        }
    }

    [Fact]
    public void An_orb_is_collected_only_by_an_unbroken_hold_while_it_can_be_seen()
    {
        using var player = AtTheQuay();
        var orb = FirstOrb;
        player.LookAt(orb).Wait(2).Tap("vision").Wait(0.8f).Tap("info").Wait(2).PassLocationTutorial().Tap("settings").Wait(2);
        Assert.False(orb.isInteracted);

        player.Tap("close").Wait(0.5f).Drag(new(300, 900), new(500, 900)).LookAt(orb).Wait(0.6f);
        Assert.False(orb.isInteracted);
        Assert.True(player.Wait(0.5f).Sees(orb.codexItem!.titles.In("en"))());
    }

    [Fact]
    public void A_hold_that_stands_exactly_at_its_duration_completes_in_the_next_frame()
    {
        using var player = AtTheQuay();
        var orb = FirstOrb;
        player.SwitchVision(on: true).LookAt(orb);
        orb.interactionTimer = new(0, 2 * TestHost.FrameTime);

        player.Frames(2);
        Assert.Equal((false, 1), (orb.isInteracted, orb.HeldShare));
        player.Frames();
        Assert.True(orb.isInteracted);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_hold_without_a_duration_completes_once_or_never(float duration, bool completes)
    {
        var point = new CircleProgressObject { progressBar = new Ring(), interactionTimer = new(0, duration) };
        var completions = 0;
        point.onInteractComplete.Add(_ => completions++);

        point.OnInteract();
        point.OnInteract();
        Assert.Equal(completes ? 1 : 0, completions);
        Assert.Equal(completes ? 1 : 0, point.progressBar.FillAmount);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    public void The_needle_points_at_the_orb_and_the_reticle_closes_and_warms_on_the_way(float x, float y)
    {
        using var player = AtTheQuay(collected: item => item.Number != 36);
        var (reticle, aside) = (Stage.Find<ViewRadiusGUI>()!, new Vector2(x, y));
        var (start, needle) = (Screen.Centre - (aside * 250), Stage.Find<OrbCompass>()!.Needle);
        player.LookAt(FirstOrb).Drag(start, start + (aside * 560)).SwitchVision(on: true);
        var (farScale, farColour) = (reticle.outerRing.LocalScale.X, reticle.outerRingImage.Colour);
        Assert.True(Vector2.Dot(aside, Vector2.Normalize(needle.Box.ScreenBounds.Centre - Screen.Centre)) > 0.99f);

        player.Drag(start + (aside * 400), start).Wait(0.5f);
        Assert.True(reticle.outerRing.LocalScale.X < farScale * 0.6f);
        Assert.True(reticle.outerRingImage.Colour.R > farColour.R && reticle.outerRingImage.Colour.B < farColour.B);
    }

    [Fact]
    public void In_vision_a_needed_marker_shows_like_an_orb_and_the_needle_leads_to_it_when_it_is_nearest()
    {
        using var player = Player.Starts(() => Saved.CurrentMission("dark-beacon")).JumpToLocation("star-terrace");
        var marker = PlayLocation.LivePoints.OfType<FocusPuzzleObject>().Single();
        var needle = Stage.Find<OrbCompass>()!.Needle;

        // Looking below the marker, with the orb that the case also needs farther off and to the right of it.
        player.LookAt(marker).Drag(Screen.Centre - new Vector2(0, 250), Screen.Centre + new Vector2(0, 150)).SwitchVision(on: true);
        Assert.True(player.Sees(marker.Object.Name)());
        var towardsMarker = Vector2.Normalize(SceneCamera.Main!.WorldToScreen(marker.Transform.Position)!.Value - Screen.Centre);
        Assert.True(Vector2.Dot(towardsMarker, Vector2.Normalize(needle.Box.ScreenBounds.Centre - Screen.Centre)) > 0.99f);
    }

    [Fact]
    public void The_pips_count_the_needed_orbs_with_the_found_ones_last()
    {
        using var player = AtTheQuay(collected: item => item.Number == 36).SwitchVision(on: true);
        var vision = Stage.Find<OstrelVision>()!;

        var shown = vision.ostrelVisionProgressCanvasGroup!.Object.Children.Where(pip => pip.IsActive);
        Assert.Equal([0, 0, 0, 0, 1], shown.Select(pip => vision.ostrelVisionPipSprites.IndexOf(pip.Require<Image>().Sprite!)));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void Vision_switched_off_early_leaves_nothing_of_itself(float after)
    {
        using var player = AtTheQuay();
        var orb = FirstOrb;
        player.LookAt(orb).Tap("vision").Wait(after).Tap("vision").Wait(2);

        Assert.All(["Pips", "Lens", orb.Object.Name], (string name) => Assert.False(player.Sees(name)()));
        Assert.All(Stage.FindAll<PostVolume>(), volume => Assert.Equal(0, volume.Weight));
        Assert.False(orb.isInteracted);
    }

    [Fact]
    public void Fading_no_targets_reports_no_look_away()
    {
        var tracker = new DotProduct();
        tracker.onTargetLookAway.Add(_ => Assert.Fail("There is nothing to look away from."));
        tracker.FadeTargets(tracker.targetList, fadeOut: true);
    }
}
