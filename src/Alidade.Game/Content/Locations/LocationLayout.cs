namespace Alidade.Game.Content;

/// <summary>Who and what is to be found at the location whose id is the asset's name.</summary>
[AssetMenu("Location/Location Layout", "NewLocationLayout")]
public sealed class LocationLayout : DataAsset
{
    /// <summary>The names of character layouts under SO/npcs/.</summary>
    public string eavesdroppingLayout = "", pickpocketingLayout = "";

    public List<LocationPoint> points = [];

    public static List<LocationLayout> LoadAll() => Assets.LoadAll<LocationLayout>("locations/layouts");
}

public enum PointKind { VisionOrb, Eavesdropping, PuzzleOrb, Pickpocketing }

public sealed class LocationPoint
{
    public CodexItemDefinition item = null!;
    public PointKind kind;

    /// <summary>In degrees, to the right of the panorama's middle and below its horizon.</summary>
    public float yaw, pitch;

    /// <summary>
    /// For a point whose game shows people: the figures painted there, by their names under SO/npcs/figures/, as the game places
    /// them. The panorama's painter writes these.
    /// </summary>
    public List<string> people = [];

    public Vector3 Direction => Angles.Direction(pitch, yaw);
}
