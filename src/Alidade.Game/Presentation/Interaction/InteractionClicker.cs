using Tarvic.Utility;

namespace Tarvic.Interaction;

/// <summary>Triggers the interaction of the 3D object under a finger as it is lifted.</summary>
public sealed class InteractionClicker : Component
{
    /// <summary>Only for reference: the ray leaves the scene's main camera.</summary>
    public SceneCamera? mainCamera;

    public Ray ray;
    public RayHit? hit;
    public Layers detectionLayer;
    public float clickDistance = 3;

    public void DetectInteraction()
    {
        if (Controls.FirstFinger is not { } finger || SceneCamera.Main is not { } camera) return;
        ray = camera.RayThrough(finger.Position);
        hit = HitSphere.Cast(ray, clickDistance, detectionLayer);
        hit?.Object.Get<BaseInteraction>()?.OnInteraction();
    }

    protected override void OnFrame()
    {
        if (TouchInputManager.instance.isTouchInput && Controls.FirstFinger is { Phase: TouchPhase.Ended }) DetectInteraction();
    }
}
