/*
 * Plays the eavesdropping game through a simulated player and checks sound, picture and reward
 * together. xUnit builds a new instance for each test case, so the constructor starts a saved
 * mission, enters the game and then reads the item and the three sliders, and Dispose ends the
 * player. The sliders are addressed by index: 0 is the camera zoom and 2 the voices. The tests
 * move them by a chosen miss, wait for the snap, and read the low-pass cutoff or the materials.
 */
using Tarvic.Audio;
using Tarvic.Experiences.Eavesdropping;
using Tarvic.FindObject;
using static Alidade.Tests.Support.PlayStealth;

namespace Alidade.Tests.MiniGames;

public sealed class EavesdroppingTests : IDisposable
{
    private readonly Player player = Player.Starts(() => Saved.CurrentMission("dyers-debt"));
    private readonly CodexItemDefinition item;
    private readonly List<BaseFocus> mechanics;

    public EavesdroppingTests()
    {
        // The game must be entered before the next line, which reads the item and the sliders from
        // the running game.
        player.JumpToLocation("salt-market").EnterGame<FocusPuzzleObject>().Wait(1);
        (item, mechanics) = (Eavesdropping.codexItem!, Eavesdropping.focusMechanics);
    }

    private static List<AudioTrack> Tracks => Stage.Scene.FindAll<AudioTrack>();

    /// <summary>
    /// Distinct leaves one value only if all tracks share the same cutoff, so Single also fails
    /// when one track is filtered differently.
    /// </summary>
    private static float Cutoff => Assert.Single(Tracks.Select(track => track.Require<LowPassFilter>().Cutoff).Distinct());

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_slider_clears_the_sound_and_any_may_be_the_last(int last)
    {
        Assert.Equal(["ambience", "dialogue", "murmur"], Tracks.Select(track => track.trackData.trackID).Order());
        Assert.InRange(Cutoff, 100, 400);
        // False sorts before true and the sort is stable, so the chosen slider comes last: for
        // last = 0 the order is 1, 2, 0.
        foreach (var mechanic in mechanics.OrderBy(mechanic => mechanic == mechanics[last]))
        {
            Assert.False(item.IsCollected());
            var before = Cutoff;
            player.Slide(mechanic, miss: 0.6f);
            var halfway = Cutoff;
            player.Slide(mechanic, miss: 0.15f).Wait(0.6f);
            Assert.True(before < halfway && halfway < Cutoff, $"{before}, {halfway}, {Cutoff}");
        }

        Assert.True(item.IsCollected());
        Assert.True(Cutoff > 15000);
        Assert.False(player.CanTap("back")());
        player.CloseFind();
        Assert.True(player.CanTap("settings")());
        Assert.Empty(PlayLocation.LivePoints.OfType<FocusPuzzleObject>());
    }

    [Theory]
    [InlineData(0.44f, true)]
    [InlineData(0.46f, false)]
    public void The_voices_snap_only_from_close_by(float miss, bool snaps)
    {
        var voices = (EavesDropFocus)mechanics[2];
        player.Slide(voices, miss).Wait(0.6f);
        // A miss of 0.44 snaps to 1, while 0.46 stays where it was put, at 1 - 0.46 = 0.54.
        Assert.Equal(snaps ? 1 : 1 - miss, voices.focusImageTargets[0].Material!.GetFloat(EavesDropFocus.InputValue), 0.001f);
        Assert.Equal(snaps ? 1 : 0, voices.canvasGroup.Alpha);

        player.Slide(voices, miss: 0.9f).Wait(0.6f);
        Assert.Equal((0, voices.handleStates[0]), (voices.canvasGroup.Alpha, voices.handle.Sprite));
    }

    [Fact]
    public void Back_during_the_winning_snap_wins_nothing_and_the_game_can_be_played_again()
    {
        // No wait stands between the last slide and the tap on back, so back arrives while the
        // snap still runs. The three seconds after it give a leftover snap time to award the item.
        player.Slide(mechanics[0]).Slide(mechanics[1], miss: 0.15f).Slide(mechanics[2], miss: 0.3f).Tap("back").Wait(3);
        Assert.False(item.IsCollected());
        AssertNothingIsLeft();

        player.EnterGame<FocusPuzzleObject>().Wait(1);
        Assert.All(mechanics, mechanic => Assert.Equal(1, mechanic.overrideValue.value));
        Assert.InRange(Cutoff, 100, 400);
        player.WinEavesdropping();
        Assert.All(((CameraFocus)mechanics[0]).targets, outline => Assert.True(outline is { BlurShift: 1, ShownBy.Enabled: true }));
        player.CloseFind();
        Assert.True(item.IsCollected());
        AssertNothingIsLeft();
    }

    private void AssertNothingIsLeft()
    {
        var ambience = Assert.Single(Tracks);
        Assert.True(ambience.audioSource.IsPlaying);
        Assert.Null(ambience.Get<LowPassFilter>());
        Assert.All(Stage.Scene.FindAll<PostVolume>(), volume => Assert.Equal(0, volume.Weight));

        var zoom = (CameraFocus)mechanics[0];
        Assert.Equal(CameraFocus.RestingFieldOfView, zoom.activeCameras[0].FieldOfView);
        Assert.All(zoom.targets, outline => Assert.True(outline is { BlurShift: 0, DilateShift: 0, ShownBy.Enabled: false }));
    }
}
