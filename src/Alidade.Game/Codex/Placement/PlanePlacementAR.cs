using System.Globalization;
using Alidade.Game.Codex;

namespace Tarvic.AR.Placement;

/// <summary>Keeps the current item's model and its outline on the floor at the centre of the view, until it is locked there.</summary>
public sealed class PlanePlacementAR : Component
{
    private const float NoDistance = 8 * float.Epsilon;

    public bool isMobileDebug;
    public required PlanePlacementARData planePlacement;
    public List<PlacementIndicatorData> placementIndicatorsData = [];
    public readonly Signal onStart = new();

    /// <summary>Raised in every unlocked frame with floor under the view.</summary>
    public readonly Signal onBeginPlacement = new();

    public readonly Signal onObjectPlacement = new();

    /// <summary>Raised in every other unlocked frame.</summary>
    public readonly Signal onEndPlacement = new();

    public SceneObject? placementIndicator;
    public required Transform arContent;

    /// <summary>The smallest (x) and largest (y) scale of the content.</summary>
    public Vector2 scaleLimits;

    public bool debugEditorMode;
    public bool isLocked;
    public Touch touch0, touch1;
    public float initDistance;
    public Vector3 initScale;

    private readonly List<PlaneHit> hits = [];
    private ModelRequest? loading;

    /// <summary>While the model is read, off the game's thread, the floor is only searched.</summary>
    public bool IsLoading => loading is not null;

    /// <summary>Set when the item's model could not be read.</summary>
    public bool HasNoModel { get; private set; }

    private static string ItemId => GameManager.instance.currentARItem.ToString(CultureInfo.InvariantCulture);

    public void SetPlacementIndicator()
    {
        var outline = placementIndicator?.FindAll<MeshView>().Find(view => view.Mesh.BlendShapes.Count > 0);
        if (outline is not null && placementIndicatorsData.Find(entry => entry.id == ItemId) is { } shape)
            IndicatorMesh.Shape(outline, shape);
    }

    public void UpdateScaling()
    {
        if (Controls.Touches.Count != 2) return;
        (touch0, touch1) = (Controls.Touches[0], Controls.Touches[1]);
        if (touch0.IsOver || touch1.IsOver) return;

        // Fingers that came down on one spot give no measure, so their pinch begins when they part.
        var distance = Vector2.Distance(touch0.Position, touch1.Position);
        if (touch0.Phase == TouchPhase.Began || touch1.Phase == TouchPhase.Began || initDistance < NoDistance)
            (initDistance, initScale) = (distance, arContent.LocalScale);
        else if (distance >= NoDistance)
            arContent.LocalScale = new Vector3(Math.Clamp(initScale.X * distance / initDistance, scaleLimits.X, scaleLimits.Y));
    }

    public void UpdatePlacementPose()
    {
        var isOnFloor = planePlacement.caster.Cast(Screen.Centre, hits);
        if (isOnFloor)
        {
            var bearing = planePlacement.camera.Transform.Forward with { Y = 0 };
            planePlacement.lastValidPlacementPose = new Pose(hits[0].Pose.Position, Angles.Facing(bearing));
        }

        if (!isOnFloor || placementIndicator is not { Transform: var indicator })
        {
            onEndPlacement.Raise();
            return;
        }

        indicator.Position = planePlacement.lastValidPlacementPose.Position;
        LockContentToLastPose();
        Log.Info("Updating AR content position + rotation");
        arContent.Rotation = indicator.Rotation * Angles.Rotation(0, 180, 0);
        planePlacement.rotationInput.currentRotation = Angles.Of(arContent.Rotation).Y;
        onBeginPlacement.Raise();
    }

    public void UpdatePlacementIndicatorMarker(Transform viewer) =>
        placementIndicator?.Transform.LookAt(viewer.Position with { Y = placementIndicator.Transform.Position.Y });

    public void LockAR()
    {
        isLocked = true;
        placementIndicator?.Hide();
        foreach (var plane in planePlacement.planeFinder.Planes) plane.Object.Hide();
    }

    public void LockContentToLastPose()
    {
        if (placementIndicator is not null) arContent.Position = placementIndicator.Transform.Position;
    }

    public void UnlockARPlacement() => isLocked = false;

    protected override void OnFirstFrame()
    {
        planePlacement.tracking.Enable();
        loading = Model.Request("arItems/" + ItemId);
        SetPlacementIndicator();
        onStart.Raise();
    }

    /// <returns>Whether the model is read, or known to be unreadable.</returns>
    private bool TakeModel()
    {
        if (loading is not { IsDone: true } done) return false;
        loading = null;
        if (done.Model is { } model) onObjectPlacement.Add(Exhibit.Of(model, arContent).Reveal);
        else HasNoModel = true;
        return true;
    }

    protected override void OnFrame()
    {
        if (isLocked) return;
        if (loading is not null && !TakeModel())
        {
            onEndPlacement.Raise();
            return;
        }

        UpdateScaling();
        UpdatePlacementPose();
        UpdatePlacementIndicatorMarker(planePlacement.camera.Transform);
    }
}
