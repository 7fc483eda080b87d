namespace Alidade.Art.Models;

/// <summary>What a surface is made of. A colour that is not opaque makes it glass.</summary>
internal sealed record Finish(string Name, SKColor Colour, float Metallic = 0, float Roughness = 0.7f, SKColor Glow = default)
{
    public static readonly Finish Brass = new("brass", Palette.Brass, 0.85f, 0.35f);
    public static readonly Finish Gold = new("gold", 0xFFF0C566, 0.9f, 0.25f);
    public static readonly Finish Bronze = new("bronze", 0xFF9A6F38, 0.8f, 0.42f);
    public static readonly Finish Copper = new("copper", 0xFFCB7648, 0.85f, 0.35f);
    public static readonly Finish Silver = new("silver", 0xFFD3D9E0, 0.85f, 0.28f);
    public static readonly Finish Iron = new("iron", 0xFF6C7480, 0.7f, 0.5f);
    public static readonly Finish Oak = new("oak", 0xFFA5713F);
    public static readonly Finish Walnut = new("walnut", 0xFF684026, Roughness: 0.5f);
    public static readonly Finish Clay = new("clay", 0xFFC46E46, Roughness: 0.85f);
    public static readonly Finish Ivory = new("ivory", Palette.Parchment, Roughness: 0.35f);
    public static readonly Finish Soot = new("soot", Palette.Ink, Roughness: 0.9f);
    public static readonly Finish Glass = new("glass", 0x48BFE6E4, Roughness: 0.08f);
    public static readonly Finish Flame = new("flame", Palette.Glow, Glow: 0xFFFFB84A);

    /// <summary>Where a point lies in the picture that has this finish's name, for a finish that is painted with one.</summary>
    public Func<Vector3, Vector2>? Mapping { get; init; }
}
