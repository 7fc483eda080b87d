namespace Tarvic.Experiences.Eavesdropping;

/// <summary>Drives the cameras' field of view, and outlines the speakers once everything is in focus.</summary>
public sealed class CameraFocus : BaseFocus
{
    public const float RestingFieldOfView = 60;

    private const float SettleTime = 2;

    /// <summary>On target the field of view is x. Off target it lies as far from x as y does, on the other side.</summary>
    public Vector2 cameraFOVMinMax;

    public List<SceneCamera> activeCameras = [];
    public List<Outline> targets = [];
    public List<OutlineView> outlineCameras = [];

    public float FieldOfViewAt(float value) => cameraFOVMinMax.X - ((cameraFOVMinMax.Y - cameraFOVMinMax.X) * value);

    public override void UpdateVolume()
    {
        base.UpdateVolume();
        foreach (var camera in activeCameras) camera.FieldOfView = FieldOfViewAt(overrideValue.value);
    }

    public override void OnFullyFocused()
    {
        foreach (var (i, camera) in activeCameras.Index())
            Settle("activeCameraFocus_" + i, () => camera.FieldOfView, value => camera.FieldOfView = value, RestingFieldOfView);
        foreach (var view in outlineCameras) view.Enable();
        foreach (var (i, outline) in targets.Index())
        {
            Settle("blurShift_" + i, () => outline.BlurShift, value => outline.BlurShift = value, 1);
            Settle("dialateShift_" + i, () => outline.DilateShift, value => outline.DilateShift = value, 1);
        }
    }

    public override void End()
    {
        base.End();
        foreach (var camera in activeCameras) camera.FieldOfView = RestingFieldOfView;
        foreach (var view in outlineCameras) view.Disable();
        foreach (var outline in targets) outline.BlurShift = outline.DilateShift = 0;
    }

    private void Settle(string id, Func<float> read, Action<float> write, float to) =>
        StartTween(id, Tween.Of(this, read, write, to, SettleTime));
}
