using Tarvic.Interaction;
using Tarvic.Utility;

namespace Alidade.Tests.Locations;

public class TouchTests
{
    private const int SeeThrough = 3;

    [Theory]
    [InlineData(nameof(BasicInteraction), 2, 2)]
    [InlineData(nameof(ToggleInteraction), 2, 2)]
    [InlineData("once", 2, 1)]
    [InlineData(nameof(BasicInteraction), 5, 0)]
    public void An_object_within_reach_is_triggered_as_the_finger_lifts(string kind, float distance, int afterTwoTaps)
    {
        BaseInteraction interaction =
            kind == nameof(ToggleInteraction) ? new ToggleInteraction() : new BasicInteraction { overrideIsInteracted = kind == "once" };
        var triggered = 0;
        interaction.onInteraction.Add(() => triggered++);
        using var host = TestHost.Run(scene =>
        {
            scene.Add(new TouchInputManager());
            scene.Add(new SceneCamera()).Add(new InteractionClicker { detectionLayer = Layers.All });
            scene.Child("Dial").Add(new HitSphere()).Add(interaction).Transform.LocalPosition = new Vector3(0, 0, distance);
        });

        InputFeed.FingerDown(0, Screen.Centre);
        host.Frames(5);
        Assert.Equal(0, triggered);
        InputFeed.FingerUp(0);
        InputFeed.FingerDown(0, Screen.Centre);
        InputFeed.FingerUp(0);
        host.Frames(5);
        Assert.Equal(afterTwoTaps, triggered);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(SeeThrough, false)]
    public void A_touch_is_over_the_interface_unless_its_layer_is_ignored(int layer, bool isOver)
    {
        using var host = TestHost.Run(scene =>
        {
            scene.Add(new TouchInputManager { ignoreClickBlock = Layers.Of(SeeThrough) });
            Staging.Canvas(scene).Add(new TouchArea()).Object.Layer = layer;
        });

        host.Frames();
        Assert.False(TouchInputManager.instance.IsClickOverUIWithIgnores(), "With no finger down nothing is over the interface.");

        InputFeed.FingerDown(0, Screen.Centre);
        host.Frames();
        Assert.Equal(isOver, TouchInputManager.instance.IsClickOverUIWithIgnores());
    }

    [Fact]
    public void A_drag_is_the_mean_of_the_fingers_that_came_down_on_the_scene()
    {
        var dragged = Vector2.Zero;
        using var host = TestHost.Run(scene =>
        {
            scene.Add(new DragUpdater()).Dragged.Add(delta => dragged += delta);
            Staging.Canvas(scene).Child("Bar").Bottom(0, 200).Add(new TouchArea());
        });

        Vector2[] starts = [new(300, 900), new(600, 900), new(500, 100)];
        foreach (var (finger, start) in starts.Index()) InputFeed.FingerDown(finger, start);
        host.Frames();
        foreach (var (finger, move) in new Vector2[] { new(100, 0), new(20, 40), new(0, 500) }.Index())
            InputFeed.FingerMoved(finger, starts[finger] + move);
        host.Frames(2);
        Assert.Equal(new Vector2(60, 20), dragged);
    }
}
