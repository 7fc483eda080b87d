using Tarvic.AR.Input;

namespace Tarvic.AR.Placement;

/// <summary>What placement needs of the tracking layer, and the last spot that it found.</summary>
public sealed class PlanePlacementARData
{
    public required PlaneCaster caster;
    public required SceneCamera camera;
    public required PlaneFinder planeFinder;
    public required RoomViewer tracking;
    public Pose lastValidPlacementPose;
    public float indicatorRotationDamping;
    public required ManualRotationInput rotationInput;
}
