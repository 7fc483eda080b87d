using Tarvic.Experiences.PuzzleOrb;

namespace Tarvic.DataAssets;

/// <summary>One puzzle of the orb: where its dials sit, and how each routes the light. Angles are the orbit's pitch and yaw.</summary>
[AssetMenu("so/experiences/puzzleOrb/orbPuzzleData", "orbPuzzleData")]
public sealed class OrbPuzzleData : DataAsset
{
    public const string StartDial = "topButton";

    /// <summary>A preset for each dial: the start's first, and the end's last.</summary>
    public List<DialPreset> layout = [];

    /// <summary>The start dial comes first.</summary>
    public List<DialPlacement> dials = [];

    public Vector2 startPosition;
    public Vector2 endPosition;

    public Template layoutTemplate => () => OrbLayout.Build(this);

    public static OrbPuzzleData Of(string locationId) => Assets.Load<OrbPuzzleData>($"puzzles/{locationId}.json");

    public DialPreset? PresetNamed(string name) => layout.Find(preset => preset.dialName == name);

    public DialPlacement? DialNamed(string name) => dials.Find(dial => dial.name == name);
}

public sealed class DialPlacement
{
    /// <summary>A dial turns by quarters, clockwise. Its sides are numbered the same way, from 0 at the top.</summary>
    public const int Steps = 4;

    public string name = "";
    public OrbDial.OrbPattern pattern;

    /// <summary>The pitch and yaw from which the dial is seen head on.</summary>
    public Vector2 position;

    public int step;

    public bool Turns => pattern.Turns();

    /// <summary>From the orb's centre through the dial.</summary>
    public Vector3 Outward => -Angles.Direction(position.X, position.Y);
}
