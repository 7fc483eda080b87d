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

    private readonly TapWatch taps = new();

    public void DetectInteraction()
    {
        if (Controls.FirstFinger is not { } finger || SceneCamera.Main is not { } camera) return;
        ray = camera.RayThrough(finger.Position);
        hit = HitSphere.Cast(ray, clickDistance, detectionLayer);
        hit?.Object.Get<BaseInteraction>()?.OnInteraction();
    }

    protected override void OnFrame()
    {
        if (TouchInputManager.instance.isTouchInput && taps.SeesTap()) DetectInteraction();
    }

    protected override void OnDisable() => taps.Forget();
}
