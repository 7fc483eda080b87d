using Tarvic.Utility;

namespace Tarvic.Interaction;

/// <summary>Triggers the interaction of the 3D object under a tap. A drag is no tap, and nor is a touch on the interface.</summary>
public sealed class InteractionClicker : Component
{
    /// <summary>Only for reference: the ray leaves the scene's main camera.</summary>
    public SceneCamera? mainCamera;

    public Ray ray;
    public RayHit? hit;
    public Layers detectionLayer;
    public float clickDistance = 3;

    /// <summary>Where the finger came down, for as long as its touch can still be a tap.</summary>
    private Vector2? tapOrigin;

    public void DetectInteraction()
    {
        if (Controls.FirstFinger is not { } finger || SceneCamera.Main is not { } camera) return;
        ray = camera.RayThrough(finger.Position);
        hit = HitSphere.Cast(ray, clickDistance, detectionLayer);
        hit?.Object.Get<BaseInteraction>()?.OnInteraction();
    }

    protected override void OnFrame()
    {
        var touches = TouchInputManager.instance;
        if (!touches.isTouchInput || Controls.FirstFinger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began) tapOrigin = touches.IsClickOverUIWithIgnores() ? null : finger.Position;
        if (Controls.Touches.Count > 1 || (tapOrigin - finger.Position)?.Length() > PointerRouter.DragThreshold) tapOrigin = null;
        if (finger.Phase == TouchPhase.Ended && tapOrigin is not null) DetectInteraction();
    }

    protected override void OnDisable() => tapOrigin = null;
}
