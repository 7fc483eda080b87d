namespace Tarvic.Experiences.Astrolabe;

/// <summary>One stage of the finale: the angle that each part must reach, and the stars that it carries.</summary>
[AssetMenu("so/astrolabe/constellationData", "constellationData")]
public sealed class AstrolabeConstellationData : DataAsset
{
    public const string Folder = "constellations";

    public string constellationName = "";

    /// <summary>Its place in the finale, from 0.</summary>
    public int id;

    public List<PartRotationRequirements> rotationRequirements = [];

    /// <summary>The first star of each part is drawn larger, and is the one to steer by.</summary>
    public List<ConstellationStar> stars = [];

    /// <summary>Each line joins stars, by their places in <see cref="stars"/>.</summary>
    public List<int[]> lines = [];

    public QuorelModalDefinition? texts;

    /// <summary>The figure with its stars, centred on the pin, a pixel to each unit of the astrolabe's face.</summary>
    public Sprite? figure;

    public Sprite? medallion;
    public Sprite? banner;

    public Template diskOrbsTemplate => () => StarOrbs.Build(this, AstrolabePart.Disk);
    public Template handOrbsTemplate => () => StarOrbs.Build(this, AstrolabePart.Hand);

    /// <summary>In the order in which they are played.</summary>
    public static List<AstrolabeConstellationData> LoadAll() =>
        [.. Assets.LoadAll<AstrolabeConstellationData>(Folder).OrderBy(constellation => constellation.id)];

    public PartRotationRequirements? RequirementOf(string partID) => rotationRequirements.Find(requirement => requirement.partID == partID);

    public IEnumerable<ConstellationStar> StarsOf(string partID) => stars.Where(star => star.partID == partID);
}

public sealed class PartRotationRequirements
{
    public string partID = "";
    public bool isCorrectRotation;

    /// <summary>To either side of the target. The window does not wrap round 0.</summary>
    public float rangeInDegrees = 5;

    public float targetRotation;

    public bool Accepts(float angle) => targetRotation - rangeInDegrees <= angle && angle <= targetRotation + rangeInDegrees;
}

public sealed class ConstellationStar
{
    public string partID = "";

    /// <summary>Where it lies once its part is aligned: from the pin, y up, with the rim at 452.</summary>
    public Vector2 position;

    /// <summary>Where it sits on a part that is to be turned clockwise by this many degrees.</summary>
    public Vector2 BeforeTurning(float degrees) => Vector2.Transform(position, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
