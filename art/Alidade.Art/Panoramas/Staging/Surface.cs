namespace Alidade.Art.Panoramas;

/// <summary>How a surface takes the light. A colour or a painting converts to a plain one.</summary>
internal sealed record Surface(Vector4 Tint, Painting? Painting = null)
{
    /// <summary>From 0, lit by the scene, to 1, shown exactly as painted.</summary>
    public float Glow { get; init; }

    public float Mirror { get; init; }
    public float Ripple { get; init; }
    public bool Metal { get; init; }

    /// <summary>Its modelling is painted in, so light falls on it evenly from any side.</summary>
    public bool Flat { get; init; }

    public bool CastsShadow { get; init; } = true;

    public static implicit operator Surface(SKColor colour) => new(new Vector4(colour.Light(), 1) * (colour.Alpha / 255f));

    public static implicit operator Surface(uint colour) => new SKColor(colour);

    public static implicit operator Surface(Painting painting) => new(Vector4.One, painting);

    public static Surface Luminous(Surface surface) => surface with { Glow = 1, CastsShadow = false };

    public static Surface Water(SKColor colour, float ripple) => Luminous(colour) with { Mirror = 0.85f, Ripple = ripple };
}
