/*
 * Builds a chart of rings and threads for one constellation, then keeps the rings' size in step
 * with the dials. Show replaces the earlier chart, lays the marks out transparent and fades them
 * in. From then on each frame reads the selected part and its orbs' state to choose which rings
 * beat.
 */
namespace Tarvic.Experiences.Astrolabe;

/// <summary>Lays the constellation over the astrolabe's face: a ring for each star to fill, and the lines between them.</summary>
public sealed class StarMarks : Component
{
    private const float RingScale = 1.12f;
    private const float ThreadWidth = 11;
    private const float PulseRate = 4;

    public required Astrolabe astrolabe;

    private readonly List<(AstrolabePart Part, SpriteView Ring)> rings = [];
    private SceneObject? chart;

    public void Show(AstrolabeConstellationData constellation)
    {
        chart?.Destroy();
        // OnFrame walks this list, so its entries must go together with the chart that held them.
        rings.Clear();
        chart = this.Child(constellation.constellationName + " marks");
        foreach (var part in astrolabe.astrolabeParts)
        {
            foreach (var (rank, star) in constellation.StarsOf(part.partID).Index())
                rings.Add((part, Lay($"mark-{part.partID}", star.position, new Vector2(StarOrbs.SizeOf(rank) * RingScale), order: 3)));
        }

        // Pairs each index with the next: [0, 1, 2] gives 0 to 1 and 1 to 2, and a line of one
        // star gives nothing.
        foreach (var (from, to) in constellation.lines.SelectMany(line => line.Zip(line.Skip(1))))
        {
            var (start, end) = (constellation.stars[from].position, constellation.stars[to].position);
            var thread = Lay("thread", (start + end) / 2, new Vector2(Vector2.Distance(start, end), ThreadWidth), order: 2);
            // The thread's length runs along its own x, so it takes the slope between its stars:
            // (0, 0) to (0, 100) gives 90 degrees.
            thread.Transform.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X)));
        }

        Fade(1);
    }

    public void Fade(float alpha)
    {
        foreach (var view in this.FindAll<SpriteView>()) view.FadeTo(alpha, 0.6f).Play();
    }

    /// <summary>The rings that the selected part has yet to fill beat, so that the eye finds them.</summary>
    protected override void OnFrame()
    {
        // Swings between 1 and 1.14, about once every 1.6 s.
        var beat = 1.07f + (0.07f * (float)Math.Sin(Clock.Now * PulseRate));
        foreach (var (part, ring) in rings)
        {
            // The first orb speaks for its part, as a part's orbs are switched together. A part
            // without orbs does not match, and counts as not sought.
            var isSought = part == astrolabe.astrolabeParts[astrolabe.currentPart] && part.orbs is [{ activeState: false }, ..];
            ring.Transform.LocalScale = new Vector3(isSought ? beat : 0.9f);
        }
    }

    private SpriteView Lay(string picture, Vector2 place, Vector2 size, int order)
    {
        var mark = chart!.Child(picture);
        mark.Transform.LocalPosition = new Vector3(place, 0);
        return mark.Add(
            new SpriteView { Sprite = StarOrbs.PictureOf(picture), Size = size, Colour = Colour.White.WithAlpha(0), Order = order });
    }
}
