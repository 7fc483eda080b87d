namespace Alidade.Art.Models;

/// <summary>The puzzle orb: its dials, the engraving of its shell and the terrace that it stands on.</summary>
internal sealed class OrbGenerator : IGenerator
{
    /// <summary>In radii of the orb.</summary>
    private const float DialRadius = 0.2f, DialDepth = 0.14f;

    private static readonly (string Name, Func<Model> Build)[] Kinds =
    [
        ("dial-start", Dials.Start), ("dial-straight", Dials.Straight), ("dial-l", Dials.Corner),
        ("dial-blocker", Dials.Blocker), ("dial-end", Dials.End),
    ];

    public string Name => "orb";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var (name, build) in Kinds.Where(kind => wanted(kind.Name)))
            Output.Save($"models/{name}.glb", build().With(mesh => mesh.Scale(DialRadius, DialRadius, DialDepth)).ToGlb(name));
        if (wanted("shell")) Output.Picture("models/orb-shell.webp", 2048, 1024, Shell.Paint, 93);
        if (wanted("backdrop")) Output.Picture("pictures/screens/orb.webp", 1080, 1920, OrbBackdrop.Paint, 93);
    }
}
