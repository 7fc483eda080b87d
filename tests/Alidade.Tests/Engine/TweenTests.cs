/*
 * Checks the timing of tweens, sequences and the fades built on them against a single Group that
 * starts fully clear. Tests move time on by hand, through Runtime.Step or the host, then read the
 * group's alpha, touch blocking and active state. Callbacks add to a list or a counter, which
 * shows whether and in what order they ran.
 */
using Tarvic.UI;

namespace Alidade.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = TestHost.Run(scene => scene.Child("panel").Add(new Group { Alpha = 0 }));
    /// <summary>
    /// Initializers run from top to bottom, so the host above must come first: it builds the scene
    /// searched here.
    /// </summary>
    private readonly Group group = Stage.Find<Group>()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_long_frame_fires_every_callback_once_in_order_and_after_the_values_before_it()
    {
        List<float> seen = [];
        new Sequence()
            .Insert(2, () => seen.Add(group.Alpha))
            .Insert(1, group.FadeTo(0, 2).Eased(Ease.Linear))
            .Insert(0, group.FadeTo(1, 1))
            .Insert(1, () => seen.Add(group.Alpha))
            .Insert(0, () => seen.Add(group.Alpha))
            .Insert(0.5f, () => seen.Add(group.Alpha))
            .Then(() => seen.Add(-1)).Play();

        Runtime.Step(10);
        host.Frames();
        // In order of time: 0 at the start; 0.75 halfway through the eased fade in; 1 when it
        // ends; 0.5 at 2, halfway through the linear fade out; and -1 at the end.
        Assert.Equal([0, 0.75f, 1, 0.5f, -1], seen, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Tweens_run_on_inactive_objects_and_die_unfinished_with_a_kill_their_target_or_their_scene()
    {
        var completed = 0;
        group.Object.Hide();
        group.FadeTo(1, 0.1f).Play();
        host.Seconds(0.1f);
        Assert.Equal(1, group.Alpha);

        group.FadeTo(0, 0.1f).Then(() => completed++).Play().Kill();
        group.FadeTo(0, 0.1f).Then(() => completed++).Play();
        // Has no target to die with, so only the loading of another scene can stop it.
        new Sequence().Insert(0.1f, () => completed++).Play();
        group.Object.Destroy();
        Stage.Load("Empty");
        host.Seconds(1);
        Assert.Equal((0, 1), (completed, group.Alpha));
    }

    [Fact]
    public void A_second_fade_under_one_id_stops_the_first_and_takes_touches_before_its_delay_is_over()
    {
        var fade = group.Add(new CanvasGroupFade { alpha = 0, fadeInOutTimer = new(0.5f, 0.5f) });
        var ended = 0;
        fade.onFadeIn.Add(() => ended++);
        fade.FadeIn(0);
        host.Seconds(0.25f);
        fade.FadeIn(1);
        host.Seconds(0.9f);
        Assert.Equal((0, true), (ended, group.BlocksTouches));
        // The first fade stopped halfway at 0.75, and 0.9 seconds into a delay of 1 the second has
        // not moved it.
        Assert.Equal(0.75f, group.Alpha, 0.01f);

        // Brings the second fade to 1.5 seconds, its delay of 1 plus 0.5 of fading, so just one
        // end is counted.
        host.Seconds(0.6f);
        Assert.Equal((1, 1), (ended, group.Alpha));
        Assert.Empty(fade.objectSeqences);
    }

    [Fact]
    public void A_modal_shown_again_while_it_hides_stays_active()
    {
        var modal = group.Add(new ModalFade());
        modal.ForceOn();
        modal.Hide();
        Assert.False(group.BlocksTouches);
        host.Seconds(0.1f);
        modal.Show();
        // Waits long enough for the interrupted hide to have ended, so that a leftover
        // deactivation would show.
        host.Seconds(1);
        Assert.True(group is { Object.IsActive: true, Alpha: 1, BlocksTouches: true });

        modal.Toggle();
        host.Seconds(0.3f);
        Assert.False(group.Object.IsActive);
    }
}
