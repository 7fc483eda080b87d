namespace Tarvic.AR.UI;

/// <summary>Starts placement afresh with the same item.</summary>
public sealed class ReloadARScene : Component
{
    public void ReloadAR() => Stage.Load(SceneNames.Placement);
}
