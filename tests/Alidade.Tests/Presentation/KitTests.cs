/*
 * Checks the kit's toggle and sprite animator on a bare canvas, without starting the game. The
 * Toggle and Animator helpers build each component with a graphic that has no sprite yet, so a
 * null sprite later means that the component has not drawn. The tests run at least one frame
 * before they look at the graphics.
 */
using Tarvic.UI;
using Tarvic.UI.Animation;

namespace Alidade.Tests.Presentation;

public sealed class KitTests
{
    private static readonly Sprite[] Frames = [.. Enumerable.Range(1, 3).Select(frame => Pictures.Load($"placement/swipe-{frame}.svg"))];

    [Fact]
    public void A_toggle_that_starts_off_is_deaf_until_made_interactable_and_only_switching_on_is_heard()
    {
        TarvicToggle off = null!, on = null!;
        var clicks = new List<string>();
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            (off, on) = (Toggle(canvas, startState: false), Toggle(canvas, startState: true));
            off.onClick.Add(() => clicks.Add("off"));
            on.onClick.Add(() => clicks.Add("on"));
        });
        host.Frames();
        Assert.Equal((Frames[1], 1f), Look(on));

        // Still deaf, so this call is lost: the graphic has no sprite even after the toggle is
        // made interactable.
        off.ChangeState(true);
        off.SetInteractable(true);
        Assert.Equal((null, 1f), Look(off));

        off.ChangeState(true);
        Assert.Equal((Frames[1], 1f), Look(off));
        off.ChangeState(false);
        on.SetInteractable(false);
        // "on" was heard when that toggle took up its starting state, "off" from its second
        // ChangeState(true). Switching off added nothing.
        Assert.Equal(["on", "off"], clicks);
        // Half alpha has two causes here: this toggle was switched off, while the other was made
        // non-interactable and keeps its selected sprite.
        Assert.Equal((Frames[0], 0.5f), Look(off));
        Assert.Equal((Frames[1], 0.5f), Look(on));

        static (Sprite?, float) Look(TarvicToggle toggle) => (toggle.targetGraphic.Sprite, toggle.targetGraphic.Colour.A);
    }

    [Fact]
    public void An_animator_begins_on_its_second_sprite_wraps_round_and_stops_when_it_has_none()
    {
        TarvicSpriteAnimator turning = null!, empty = null!;
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            turning = Animator(canvas, [.. Frames]);
            empty = Animator(canvas, []);
        });
        host.Frames();
        turning.StartRoutine(turning.UpdateAnimation());
        empty.StartRoutine(empty.UpdateAnimation());

        // Looked at halfway through each sprite's 0.4 s.
        host.Seconds(0.2f);
        var shown = new List<Sprite?> { turning.targetGraphic.Sprite };
        // The looks fall at 0.2, 0.6, 1.0 and 1.4 s. The fourth is needed to see the second sprite
        // come round again.
        for (var step = 0; step < 3; step++)
        {
            host.Seconds(0.4f);
            shown.Add(turning.targetGraphic.Sprite);
        }

        Assert.Equal([Frames[1], Frames[2], Frames[0], Frames[1]], shown);
        // The helper sets isActive to true, so the routine itself must have cleared it on finding
        // no sprites.
        Assert.False(empty.isActive);
    }

    private static TarvicToggle Toggle(SceneObject canvas, bool startState) => canvas.Child("Toggle").Add(new TarvicToggle
    {
        targetGraphic = Pictures.Show(canvas, null),
        startState = startState,
        selected = Frames[1],
        deselected = Frames[0],
    });

    /// <summary>
    /// A length of 1.2 s shared by three sprites gives each 0.4 s, which the timing of the test
    /// relies on.
    /// </summary>
    private static TarvicSpriteAnimator Animator(SceneObject canvas, List<Sprite> sprites) => canvas.Child("Animator").Add(
        new TarvicSpriteAnimator { isActive = true, targetGraphic = Pictures.Show(canvas, null), sprites = sprites, animationLength = 1.2f });
}
