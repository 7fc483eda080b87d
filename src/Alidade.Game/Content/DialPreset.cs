using Tarvic.Experiences.PuzzleOrb;

namespace Tarvic.DataAssets;

/// <summary>How one dial routes the light. The board and the solver both go by the rules here.</summary>
public sealed class DialPreset
{
    public string dialName = "";

    /// <summary>The dial that feeds this one just now; it is only ever set on the board's working copy.</summary>
    public OrbDial? powerDial;

    /// <summary>The steps that count as progress. A preset that has any stands for a pip.</summary>
    public List<int> correctRotationIndexes = [];

    public List<DialConnection> connections = [];

    /// <summary>Marks the end dial.</summary>
    public bool completedPuzzle;

    /// <summary>The connection that carries the light, if any does. Of several the last wins.</summary>
    public DialConnection? Route(int step, string? feeder) =>
        connections.FindLast(connection => connection.IsLive(step, feeder)) is { receiver.Length: > 0 } route ? route : null;

    /// <summary>Whether the light goes on through the dial that it is routed to.</summary>
    public bool FlowsThrough(int step, string? feeder, OrbDial.OrbPattern receiverPattern, int receiverStep) =>
        receiverPattern != OrbDial.OrbPattern.start &&
        connections.Find(connection => connection.IsLive(step, feeder) && connection.recieverValidRotations.Count > 0) is { } first &&
        first.recieverValidRotations.Contains(receiverStep);

    /// <summary>Whether light that stops here opens the orb.</summary>
    public bool IsUnlockedBy(string? feeder) => completedPuzzle && connections is [var first, ..] && first.receiver == feeder;
}

public sealed class DialConnection
{
    /// <summary>The step of the preset's dial at which the connection is live.</summary>
    public int connectionIndex;

    /// <summary>The dial that must be feeding the preset's.</summary>
    public string sender = "";

    /// <summary>Where the light goes; in the end dial's first connection, the dial that it must come from.</summary>
    public string receiver = "";

    /// <summary>The receiver's steps at which it lets the light in.</summary>
    public List<int> recieverValidRotations = [];

    public bool IsLive(int step, string? feeder) => connectionIndex == step && sender == feeder;
}
