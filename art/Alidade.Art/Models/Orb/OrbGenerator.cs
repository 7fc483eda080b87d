namespace Alidade.Art.Models;

/// <summary>The puzzle orb: its dials, the engraving of its shell, the terrace that it stands on and its intro card.</summary>
internal sealed class OrbGenerator : IGenerator
{
    private static readonly (string Name, Func<Model> Build)[] Kinds =
    [
        ("dial-start", Dials.Start), ("dial-straight", Dials.Straight), ("dial-l", Dials.Corner),
        ("dial-blocker", Dials.Blocker), ("dial-end", Dials.End),
    ];

    public string Name => "orb";

    public void Generate(Predicate<string> wanted)
    {
        foreach (var (name, build) in Kinds.Where(kind => wanted(kind.Name)))
            Output.Save($"models/{name}.glb", build().With(Dials.ToScale).ToGlb(name));
        if (wanted("shell")) Output.Picture("models/orb-shell.webp", 2048, 1024, Shell.Paint, 93);
        if (wanted("backdrop")) Output.Picture("pictures/screens/orb.webp", 1080, 1920, OrbBackdrop.Paint, 93);
        if (wanted("banner")) Output.Picture("pictures/tutorials/puzzle-orb.webp", 1080, 480, OrbBanner.Paint, 90);
    }
}
