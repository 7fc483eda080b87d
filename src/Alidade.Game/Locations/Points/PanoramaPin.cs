namespace Alidade.Game.Locations;

/// <summary>
/// Keeps a box of a plain canvas over the place in the world where its transform stands. Unlike a canvas in the world, it
/// keeps its size at the screen's edge, and its colours under the highlight vision.
/// </summary>
public sealed class PanoramaPin : Component
{
    private static readonly Vector2 OffScreen = Screen.Size * 4;

    public required SceneCamera Camera;

    protected override bool IsAtRest => Box.Position == Followed;

    private Vector2 Followed => (Camera.WorldToScreen(Transform.Position) ?? OffScreen) - Screen.Centre;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow() => Box.Position = Followed;
}
