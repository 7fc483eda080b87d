/*
 * Plays finger gestures on a 2000 by 3000 picture and checks where MapZoomPan leaves it. Showing
 * builds the scene, Pinch turns two spans into a pair of finger paths, and Move feeds such paths
 * to InputFeed frame by frame and waits for the motion to settle. Results are read through View
 * and Scale, which look the component up afresh each time.
 */
namespace Alidade.Tests.Presentation;

public class MapZoomPanTests
{
    private static MapZoomPan View => Stage.Find<MapZoomPan>(includeInactive: true)!;
    private static float Scale => View.Transform.LocalScale.X;

    [Fact]
    public void A_pan_stops_where_the_picture_would_leave_the_edge_and_its_buffer()
    {
        using var host = Showing(new MapZoomPan { clampBufferX = 10 });
        Move(host, (new(100, 100), new(1000, 400)));
        // The finger travels 900 across, but X stops at 470: the buffer of 10 plus 460, half of
        // what a 2000-wide picture has over a 1080-wide view. The 300 in Y is within bounds and
        // passes whole.
        Assert.Equal(new Vector2(470, 300), View.Box.Position);
    }

    [Fact]
    public void A_pinch_keeps_the_point_between_the_fingers_and_stops_at_its_limits()
    {
        using var host = Showing(new MapZoomPan());
        var held = new Vector2(640, 1160);
        Pinch(host, held, 200, 300);
        Assert.InRange(Scale, 1.5f, 1.7f);
        // The picture began centred at scale 1, so the local point under the fingers was held -
        // Screen.Centre and must still be.
        Assert.Equal(0, Vector2.Distance(held - Screen.Centre, View.Box.ScreenToLocal(held)!.Value), 0.5f);

        Pinch(host, held, 100, 800);
        Assert.Equal(3, Scale, 0.01f);
        Pinch(host, held, 800, 100);
        Assert.Equal(0.5f, Scale, 0.01f);
        // At half scale the picture has no room to pan and returns to the centre.
        Assert.Equal(Vector2.Zero, View.Box.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shown_again_an_inspection_starts_afresh_and_a_map_stays_held(bool inspection)
    {
        using var host = Showing(new MapZoomPan { ImageInspection = inspection });
        Pinch(host, new Vector2(640, 1160), 200, 300);
        var before = (Scale, View.Box.Position);

        View.Object.Hide();
        View.Object.Show();
        host.Seconds(1);
        Assert.Equal(inspection ? (1, Vector2.Zero) : before, (Scale, View.Box.Position));
        Assert.Equal(!inspection, View.disableInput);
    }

    private static TestHost Showing(MapZoomPan view) =>
        TestHost.Run(scene => Staging.Canvas(scene).Child("Picture").Sized(2000, 3000).Add(view));

    private static void Pinch(TestHost host, Vector2 middle, float fromSpan, float toSpan)
    {
        var (from, to) = (new Vector2(fromSpan / 2, 0), new Vector2(toSpan / 2, 0));
        Move(host, (middle - from, middle - to), (middle + from, middle + to));
    }

    private static void Move(TestHost host, params (Vector2 From, Vector2 To)[] fingers)
    {
        const int Steps = 10;
        foreach (var (id, finger) in fingers.Index()) InputFeed.FingerDown(id, finger.From);
        // The counter is a float so that step / Steps gives 0.1, 0.2 and so on, not zero until the
        // last step.
        for (var step = 1f; step <= Steps; step++)
        {
            host.Frames();
            foreach (var (id, finger) in fingers.Index()) InputFeed.FingerMoved(id, Vector2.Lerp(finger.From, finger.To, step / Steps));
        }

        // Lets the last movement be handled before the fingers lift.
        host.Frames();
        for (var id = 0; id < fingers.Length; id++) InputFeed.FingerUp(id);
        host.Seconds(1.5f);
    }
}
