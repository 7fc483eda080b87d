/*
 * Draws the light's path over the orb as a chain of beams and keeps the dials' power and glow in
 * step with it. CreateLineSection appends a beam and has UpdateSection lay it out; the path runs
 * through GeneratePathOnSphere and GeneratePointsOnSphere to Slerp. DisconnectSection cuts the
 * chain at a dial and drops everything after it, which relies on sections staying in the light's
 * order. Clear removes the beams alone and leaves power and glow as they are.
 */
using Tarvic.Experiences;
using Tarvic.Experiences.PuzzleOrb;

namespace Alidade.Game.MiniGames;

public sealed record EnergySection(LineView beam, OrbDial startDial, OrbDial connectedDial);

/// <summary>The chain of beams, each an arc over the orb from one dial to the next.</summary>
public sealed class SphereLineRenderer : Component
{
    private const float Negligible = 1e-5f;

    /// <summary>
    /// Both ends count, so 50 points advance in steps of 1/49. It takes at least two to span a leg.
    /// </summary>
    public int pointsPerSegment = 50;
    public float sphereRadius = 5;
    public required Transform sphereTransform;

    /// <summary>In the order in which the light runs.</summary>
    public List<EnergySection> sections = [];

    public required Template lineTemplate;
    public float lineWidth = 0.05f;
    public PuzzleOrb puzzleOrb = null!;

    /// <summary>Between two unit vectors, along their great circle.</summary>
    public static Vector3 Slerp(Vector3 start, Vector3 end, float t)
    {
        // Rounding can push the dot product just past 1, where Acos would give NaN, hence the
        // clamp. Taking the start's share out of the end leaves the direction at right angles to
        // the start; for perpendicular vectors and t = 0.5 the result is 0.71 of each. Where start
        // and end coincide nothing is left, and the result stays at the start.
        var nearness = Math.Clamp(Vector3.Dot(start, end), -1, 1);
        var (sine, cosine) = MathF.SinCos(MathF.Acos(nearness) * t);
        return (start * cosine) + (Unit(end - (start * nearness)) * sine);
    }

    /// <returns>Whether the beam is new.</returns>
    public bool CreateLineSection(OrbDial startDial, OrbDial connectedDial)
    {
        // The pair is compared in order, so a beam from A to B does not stand in for one from B to
        // A.
        if (sections.Exists(section => section.startDial == startDial && section.connectedDial == connectedDial)) return false;

        var beam = this.Instantiate(lineTemplate).Require<LineView>();
        beam.StartWidth = beam.EndWidth = lineWidth;
        sections.Add(new EnergySection(beam, startDial, connectedDial));
        // Beams rebuilt while the orb loads, or while another experience is current, make no
        // sound.
        if (!puzzleOrb.IsLoading && LoadLocationManager.instance?.currentExperience == puzzleOrb.myExperience)
            puzzleOrb.localAudioManger.InstantCreateAudioTrack(puzzleOrb.progressPath);
        startDial.KnobGlowAnimation(1);
        UpdateSection(sections[^1]);
        return true;
    }

    /// <summary>Breaks the beam that leaves a dial, and every one after it.</summary>
    public void DisconnectSection(OrbDial? disconnectDial)
    {
        var first = sections.FindIndex(section => section.startDial == disconnectDial);
        if (first < 0) return;

        // The slice is a copy of the tail. In a chain A, B, C, D broken at B, the dials C and D
        // lose power and B and C lose their glow, while B keeps the power that still reaches it
        // from A. Only a break at a start dial cuts the power of the leaving dials too.
        foreach (var (beam, startDial, connectedDial) in sections[first..])
        {
            if (disconnectDial?.orbPattern == OrbDial.OrbPattern.start) CutPower(startDial);
            CutPower(connectedDial);
            startDial.KnobGlowAnimation(0);
            beam.Object.Destroy();
        }

        puzzleOrb.localAudioManger.InstantCreateAudioTrack(puzzleOrb.breakPath);
        sections.RemoveRange(first, sections.Count - first);
    }

    public void Clear()
    {
        sections.ForEach(section => section.beam.Object.Destroy());
        sections.Clear();
    }

    /// <summary>
    /// The points are worked out from where the dials are now, so a dial that moves needs another
    /// call.
    /// </summary>
    public void UpdateSection(EnergySection section) => section.beam.SetWorldPoints(
        GeneratePathOnSphere([section.startDial.Transform, section.connectedDial.Transform], pointsPerSegment, sphereRadius));

    public List<Vector3> GeneratePathOnSphere(List<Transform> waypoints, int pointsPerSegment, float radius)
    {
        // In the sphere's own space its centre is the origin, so each stop's direction is its
        // position normalized, and the radius is scaled along with the sphere.
        var stops = waypoints.ConvertAll(waypoint => sphereTransform.PointToLocal(waypoint.Position));
        return [.. stops.Zip(stops.Skip(1)).SelectMany(leg => GeneratePointsOnSphere(leg.First, leg.Second, pointsPerSegment, radius))];
    }

    /// <returns>Points of the world.</returns>
    public List<Vector3> GeneratePointsOnSphere(Vector3 localStart, Vector3 localEnd, int pointCount, float radius) =>
    [
        .. Enumerable.Range(0, Math.Max(0, pointCount))
            .Select(i => sphereTransform.PointToWorld(Slerp(Unit(localStart), Unit(localEnd), i / (pointCount - 1f)) * radius)),
    ];

    /// <summary>
    /// A vector too short to have a direction becomes zero, where normalizing would give NaN.
    /// </summary>
    private static Vector3 Unit(Vector3 vector) => vector.Length() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

    private void CutPower(OrbDial dial)
    {
        if (puzzleOrb.FindPreset(dial.Name) is { dialName: not OrbPuzzleData.StartDial } preset) preset.powerDial = null;
    }
}
