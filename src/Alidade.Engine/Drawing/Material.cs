namespace Alidade.Engine;

public enum Blending { Opaque, Alpha, Additive }

/// <summary>
/// Named values for a shader. On an image that is <see cref="Shader"/>; on a mesh it is the engine's lit shader, whose
/// properties are the constants here.
/// </summary>
public sealed class Material
{
    public const string MainTextureName = "_MainTex";
    public const string BaseColour = "_Colour";
    public const string Metallic = "_Metallic";
    public const string Roughness = "_Roughness";
    public const string EmissionColour = "_EmissionColour";
    public const string EmissionStrength = "_EmissionStrength";

    /// <summary>A light from within, in the colour of lamps, that is strongest at the rim.</summary>
    public const string InnerGlowStrength = "_InnerGlowStrength";

    /// <summary>From 0, dissolved away, to 1, whole, which it is unless set.</summary>
    public const string Reveal = "_Reveal";

    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Sprite?> textures = [];

    public Shader? Shader { get; init; }
    public Blending Blending { get; set => (field, Revision) = (value, Revision + 1); }
    public bool IsUnlit { get; set => (field, Revision) = (value, Revision + 1); }
    public bool IsTwoSided { get; set => (field, Revision) = (value, Revision + 1); }

    public Sprite? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>Changes with every value that is set.</summary>
    internal int Revision { get; private set; }

    public static Material Lit(Colour colour, float metallic = 0, float roughness = 0.6f)
    {
        var material = new Material { Blending = colour.A < 1 ? Blending.Alpha : Blending.Opaque };
        return material.SetColour(BaseColour, colour).SetFloat(Metallic, metallic).SetFloat(Roughness, roughness);
    }

    public static Material Unlit(Colour colour, Blending blending = Blending.Alpha) =>
        new Material { IsUnlit = true, IsTwoSided = true, Blending = blending }.SetColour(BaseColour, colour);

    public float GetFloat(string name, float fallback = 0) => values.TryGetValue(name, out var value) ? value.X : fallback;

    public Colour GetColour(string name) => Colour.Of(values.GetValueOrDefault(name, Vector4.One));

    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetFloat(string name, float value) => SetColour(name, new Colour(value, 0, 0, 0));

    public Material SetColour(string name, Colour value)
    {
        values[name] = value.Channels;
        Revision++;
        return this;
    }

    public Material SetTexture(string name, Sprite? texture)
    {
        textures[name] = texture;
        return this;
    }

    /// <summary>An instance that can be changed without touching the others that use this one.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.values, copy.textures) = (new(values), new(textures));
        return copy;
    }
}
