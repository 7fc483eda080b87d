using Tarvic.FindObject;

namespace Tarvic.Camera;

/// <summary>How one point of interest lies to the view.</summary>
public sealed class TargetData
{
    /// <summary>The cosine to the view's axis. It is kept up to date only while the point is the nearest.</summary>
    public float dot;

    public float currentAngleToTarget;
    public Vector3 direction;
    public required BaseFindObject target;
}

/// <summary>
/// Sits on the camera and reports, in every frame, the nearest vision orb that is still to be collected, and the nearest point of
/// either kind that is still to be had.
/// </summary>
public sealed class DotProduct : Component
{
    private const float ShortestDirection = 0.00001f;

    public bool enabledOnStart;
    public float dotThreshold = 0.97f;
    public SceneObject? targetParent;
    public readonly List<TargetData> targetList = [];
    public readonly List<TargetData> nonTargetList = [];

    /// <summary>-1 when every orb is collected.</summary>
    public int nearestTargetIndex;

    public readonly Signal<TargetData> onTargetView = new();
    public readonly Signal<TargetData> onTargetLookAway = new();

    public TargetData? Nearest => targetList.ElementAtOrDefault(nearestTargetIndex);

    /// <summary>The nearest point that is still to be had, an orb or a tap point: where the glass's needle leads.</summary>
    public TargetData? NearestNeeded { get; private set; }

    public void RegisterTargets()
    {
        targetList.Clear();
        nonTargetList.Clear();
        foreach (var child in targetParent?.Children ?? [])
        {
            if (child.Get<BaseFindObject>() is not { } point) Log.Info($"{child} is no point of interest.");
            else (point.type == BaseFindObject.FindObjectType.OstrelVision ? targetList : nonTargetList).Add(new() { target = point });
        }
    }

    public void CalculateNearestTarget()
    {
        var (eye, forward) = (Transform.Position, Transform.Forward);
        nearestTargetIndex = -1;
        NearestNeeded = null;
        for (var i = 0; i < targetList.Count; i++)
        {
            if (!Measure(targetList[i], eye, forward)) continue;
            if (targetList[i].currentAngleToTarget <= (Nearest?.currentAngleToTarget ?? float.MaxValue)) nearestTargetIndex = i;
        }

        NearestNeeded = Nearest;
        foreach (var entry in nonTargetList)
        {
            if (Measure(entry, eye, forward) && entry.currentAngleToTarget < (NearestNeeded?.currentAngleToTarget ?? float.MaxValue))
                NearestNeeded = entry;
        }
    }

    /// <returns>Whether the point is still to be had.</returns>
    private static bool Measure(TargetData entry, Vector3 eye, Vector3 forward)
    {
        if (entry.target.OrNone() is not { } target) return false;
        var offset = target.Transform.Position - eye;
        entry.direction = offset.Length() > ShortestDirection ? Vector3.Normalize(offset) : Vector3.Zero;
        var cosine = entry.direction == Vector3.Zero ? 1 : Math.Clamp(Vector3.Dot(forward, entry.direction), -1, 1);
        entry.currentAngleToTarget = float.RadiansToDegrees(MathF.Acos(cosine));
        return !target.isInteracted;
    }

    public void FadeTargets(List<TargetData> targets, bool fadeOut)
    {
        foreach (var fade in targets.Select(entry => entry.target.OrNone()?.Get<CanvasGroupFade>()))
        {
            if (fadeOut) fade?.FadeOut(0);
            else fade?.FadeIn(0);
        }

        if (Nearest is { } nearest) onTargetLookAway.Raise(nearest);
    }

    public void SetPOIButtonStates(bool state)
    {
        foreach (var entry in nonTargetList) entry.target.button?.Interactable = state;
    }

    protected override void OnFirstFrame() => Enabled = enabledOnStart;

    protected override void OnFrame()
    {
        CalculateNearestTarget();
        if (targetList.Count == 0) return;
        if (Nearest is not { } nearest)
        {
            onTargetLookAway.Raise(targetList[0]);
            return;
        }

        nearest.dot = Vector3.Dot(Transform.Forward, nearest.direction);
        (nearest.dot > dotThreshold ? onTargetView : onTargetLookAway).Raise(nearest);
    }
}
