using Tarvic.Camera;
using Tarvic.VFX;

namespace Alidade.Game.Locations;

/// <summary>Lets the player turn the view only while nothing covers it, and collect orbs only while they can be seen.</summary>
public sealed class LookGate : Component
{
    public required DragUpdater Dragging;
    public required PanoramicRotation Rotation;
    public required DotProduct Tracker;
    public required ViewRadiusGUI Reticle;
    public required OstrelVision Vision;

    /// <summary>Each says whether a modal or a mini-game is in front of the panorama.</summary>
    public readonly List<Func<bool>> Covers = [];

    /// <summary>Follows the vision's switch half a second late, at the peak of its flash.</summary>
    public bool OrbsAreShown;

    protected override bool IsAtRest => Gates() == (Rotation.Enabled, Tracker.Enabled, Reticle.Enabled);

    protected override void OnFrame() => (Rotation.Enabled, Tracker.Enabled, Reticle.Enabled) = Gates();

    /// <summary>Whether the view may turn, and whether orbs may be sought and collected.</summary>
    private (bool Turns, bool Seeks, bool Collects) Gates()
    {
        var isClear = !Covers.Exists(static covers => covers());
        var seeks = isClear && Vision.isActive && OrbsAreShown;
        return (isClear && Dragging.Enabled, seeks, seeks);
    }
}
