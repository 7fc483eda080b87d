namespace Tarvic.Experiences.Astrolabe;

/// <summary>A part of the astrolabe that turns, with the stars that are mounted on it.</summary>
public sealed class AstrolabePart
{
    /// <summary>The rete.</summary>
    public const string Disk = "disk";

    /// <summary>The alidade.</summary>
    public const string Hand = "hand";

    public required string partID;

    /// <summary>Its local yaw is the part's angle.</summary>
    public required Transform partTarget;

    /// <summary>The yaw read back when the angle was last applied.</summary>
    public float partCurrentRot;

    /// <summary>The yaw that input drives, in [0, 360).</summary>
    public float currentRot;

    public List<AstrolabeOrb> orbs = [];
    public required Outline outline;
}
