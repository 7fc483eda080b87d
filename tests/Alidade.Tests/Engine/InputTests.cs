/*
 * Feeds fingers and wheel turns into InputFeed, steps the host frame by frame, and checks what is
 * clicked, scrolled or pinched. The constructor builds a scrolling list with a button above a tall
 * filler and runs a frame, so each test starts from a scene already laid out. Input fed between
 * frames is seen only once a frame runs.
 */
namespace Alidade.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 OnButton = new(540, 1820);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the canvas exists when Stage.Find
    /// looks for it.
    /// </summary>
    private readonly TestHost host = TestHost.Run(scene => Staging.Canvas(scene));
    private readonly ScrollView list;
    private readonly Button button;
    private int clicks;

    public InputTests()
    {
        list = Lists.Scrolling(Stage.Find<Canvas>()!).Top(0, 900);
        list.Content.Column();
        button = list.Content.Child("button").Sized(0, 200).Add(new Button());
        button.Clicked.Bind(() => clicks++);
        list.Content.Child("rest").Sized(0, 3000);
        host.Frames();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_shows_both_phases_even_on_a_mirrored_button()
    {
        button.Flipped();
        Touch(OnButton);
        // Down and up arrive before the same frame, yet each phase gets a frame of its own.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], Enumerable.Range(0, 3).Select(_ => NextFinger()?.Phase));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_list_lets_the_button_go_and_does_not_click()
    {
        InputFeed.FingerDown(0, OnButton);
        host.Frames();
        Assert.NotEqual(Vector3.One, button.Transform.LocalScale);

        InputFeed.FingerMoved(0, OnButton + new Vector2(0, 60));
        host.Frames();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        InputFeed.FingerUp(0);
        host.Frames(3);
        // At least 60, the distance dragged, as the list may run on after release.
        Assert.True(list.Content.Position.Y >= 60);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(0, true, true, 1)]
    [InlineData(1, false, true, 0)]
    [InlineData(1, true, false, 0)]
    public void A_groups_flags_decide_what_is_hit_and_its_alpha_does_not(float alpha, bool interactable, bool blocks, int expected)
    {
        list.Add(new Group { Alpha = alpha, Interactable = interactable, BlocksTouches = blocks });
        Touch(OnButton);
        host.Frames(2);
        // A group that is not interactable still catches the touch; one that does not block lets
        // it through.
        Assert.Equal((expected, blocks), (clicks, Display.TopAt(OnButton) is not null));
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_elsewhere_pinches_without_ever_being_a_finger()
    {
        InputFeed.Wheel(OnButton, -2);
        host.Frames(2);
        Assert.True(list.Content.Position.Y > 0 && Controls.Touches.Count == 0);

        // One notch away from the list becomes two touches moving apart to 1.2 times their first
        // distance, then gone within the 20 frames.
        InputFeed.Wheel(new(540, 300), 1);
        List<float> spans = [];
        for (var i = 0; i < 20; i++)
        {
            Assert.Null(NextFinger());
            if (Controls.Touches is [var one, var other]) spans.Add(Vector2.Distance(one.Position, other.Position));
        }

        Assert.Equal(1.2f, spans[^1] / spans[0], 0.01f);
        Assert.Empty(Controls.Touches);
    }

    /// <summary>
    /// The portrait area is 2000 - 2 × 730 = 540 wide and centred, so this is its top left corner;
    /// screen y grows upwards.
    /// </summary>
    [Fact]
    public void A_window_of_any_shape_maps_onto_the_same_portrait_screen() =>
        Assert.Equal(new Vector2(0, Screen.Height), Screen.FromWindow(new(730, 0), window: new(2000, 960)));

    private static void Touch(params Vector2[] path)
    {
        InputFeed.FingerDown(0, path[0]);
        InputFeed.FingerMoved(0, path[^1]);
        InputFeed.FingerUp(0);
    }

    private Touch? NextFinger()
    {
        host.Frames();
        return Controls.FirstFinger;
    }
}
