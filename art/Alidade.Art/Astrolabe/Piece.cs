namespace Alidade.Art.Astrolabe;

/// <summary>A path, filled when it has no width and stroked otherwise.</summary>
/// <param name="Transform">An SVG transform that places it.</param>
/// <param name="Within">A path outside which it is not drawn.</param>
internal sealed record Shape(string Path, float Width = 0, string? Transform = null, string? Within = null)
{
    /// <summary>The shape together with its reflection in the meridian.</summary>
    public Shape[] Mirrored => [this, this with { Transform = "scale(-1 1)" }];
}

/// <summary>What a layer is made of: the paint of its face and the colour of the lines cut into it.</summary>
internal sealed record Metal(string Face, string Cut)
{
    public static readonly Metal Brass = new("url(#brass)", "#553510");
    public static readonly Metal Gilt = new("url(#gilt)", "#63400f");
    public static readonly Metal Copper = new("url(#copper)", "#4a1f10");
    public static readonly Metal Enamel = new("url(#enamel)", "#c9a862");
}

/// <summary>One sheet of metal: shapes that merge into a single body, and what is engraved on it.</summary>
/// <param name="Lift">How far it stands above what lies under it, which sets its shadow.</param>
internal sealed record Layer(Metal Metal, float Lift, Shape[] Body, params Shape[] Engraving);

/// <summary>One of the nine pieces that the keeper left with the bureaus.</summary>
internal sealed record Piece(string Name, params Layer[] Layers);
