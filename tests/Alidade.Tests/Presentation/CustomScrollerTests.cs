/*
 * Checks how CustomScroller moves its content when thrown or dragged past an end. ListOf puts
 * content of a given height into a view 1000 high and keeps the scroller in a field, so it must
 * run before Offset is read. The tests then pass pointer events straight to the scroller and let
 * the host run.
 */
namespace Alidade.Tests.Presentation;

public class CustomScrollerTests
{
    private CustomScroller scroller = null!;

    private float Offset => scroller.content.Position.Y;

    [Fact]
    public void A_thrown_list_coasts_and_slows_even_while_the_game_is_paused()
    {
        using var host = ListOf(height: 5000);
        Clock.Scale = 0;
        scroller.OnBeginDrag(At(0));
        host.Frames();
        scroller.OnDrag(At(100));
        scroller.OnDrag(At(110));
        scroller.OnEndDrag(At(110));

        // Each coasting step is 0.865 of the last: 100, then 86.5. The series sums to 100 / 0.135,
        // about 741, so the list rests near 851, short of its end at 4000.
        host.Frames(2);
        Assert.Equal(110 + 100 + 86.5f, Offset, 0.1f);
        host.Seconds(3);
        Assert.Equal(110 + (100 / 0.135f), Offset, 1f);
    }

    [Theory]
    [InlineData(500, 0, 1)]
    [InlineData(5000, 0, -1)]
    [InlineData(5000, 4000, 1)]
    public void Beyond_an_end_a_drag_meets_a_rubber_band_and_springs_back(float height, float end, int direction)
    {
        using var host = ListOf(height);
        scroller.OnBeginDrag(At(0));
        scroller.OnDrag(At(end + (10 * direction)));
        scroller.OnDrag(At(end + (30 * direction)));
        host.Seconds(1);
        // With the finger 30 past the end, the content holds at 20 past it.
        Assert.Equal(end + (20 * direction), Offset, 0.01f);

        scroller.OnEndDrag(At(0));
        host.Seconds(2);
        Assert.Equal(end, Offset, 0.5f);
    }

    private static PointerEvent At(float y) => new(new Vector2(0, y), Vector2.Zero);

    private TestHost ListOf(float height) => TestHost.Run(scene =>
    {
        var view = Staging.Canvas(scene).Child("View").Top(0, 1000);
        scroller = view.Add(new CustomScroller { content = view.Child("Content").Top(0, height).Box });
    });
}
