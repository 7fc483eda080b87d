namespace Alidade.Engine;

/// <summary>Discovers a room's floor patch by patch, wherever its camera looks.</summary>
public sealed class PlaneFinder : Component
{
    private const float WidestDegrees = 30;
    private const float SecondsPerFind = 0.08f;

    private readonly List<FloorPlane> found = [];
    private double nextFindAt;

    public required SceneCamera Camera { get; init; }

    /// <summary>The patches that are still to be found. Each one's object is shown as it is.</summary>
    public required List<FloorPlane> Unseen { get; init; }

    public IReadOnlyList<FloorPlane> Planes => found;

    public void ShowPlanes() => found.ForEach(plane => plane.Object.Show());

    protected override void OnFrame()
    {
        if (Clock.Now < nextFindAt) return;
        var (eye, forward) = (Camera.Transform.Position, Camera.Transform.Forward);
        var (nearest, bestAim) = (default(FloorPlane), float.CosPi(WidestDegrees / 180));
        foreach (var plane in Unseen)
        {
            var aim = Vector3.Dot(forward, Vector3.Normalize(plane.Centre - eye));
            if (aim > bestAim) (nearest, bestAim) = (plane, aim);
        }

        if (nearest is null) return;
        nextFindAt = Clock.Now + SecondsPerFind;
        Unseen.Remove(nearest);
        found.Add(nearest);
        nearest.Object.Show();
    }
}
