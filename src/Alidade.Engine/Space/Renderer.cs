namespace Alidade.Engine;

/// <summary>Something with depth that cameras draw: opaque ones first, then the others from the back to the front.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Unlit(Colour.White);

    /// <summary>Among translucent renderers, higher orders are drawn later, whatever their distance.</summary>
    public int Order { get; set; }

    internal static List<Renderer> Running { get; } = [];

    internal virtual Matrix4x4 ToWorld => Transform.LocalToWorld;
    internal virtual Colour Tint => Colour.White;
    internal virtual Sprite? Texture => Material.MainTexture;

    internal abstract Mesh? MeshSeenFrom(Vector3 eye);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

public sealed class MeshView : Renderer
{
    private float[]? weights;
    private Mesh? blended;

    public required Mesh Mesh { get; init; }

    public float GetBlendWeight(int shape) => weights?[shape] ?? 0;

    /// <param name="weight">100 applies the whole shape.</param>
    public void SetBlendWeight(int shape, float weight)
    {
        (weights ??= new float[Mesh.BlendShapes.Count])[shape] = weight;
        blended = null;
    }

    internal override Mesh MeshSeenFrom(Vector3 eye) => weights is null ? Mesh : blended ??= Mesh.Blended(weights);
}

/// <summary>A picture standing in the world, readable when looked at along its object's forward axis.</summary>
public sealed class SpriteView : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Colour Colour { get; set; } = Colour.White;

    internal override Matrix4x4 ToWorld => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * base.ToWorld;
    internal override Colour Tint => Colour;
    internal override Sprite? Texture => Sprite;

    public Tween FadeTo(float alpha, float duration) => Tween.Of(this, () => Colour.A, value => Colour = Colour.WithAlpha(value), alpha, duration);

    internal override Mesh? MeshSeenFrom(Vector3 eye) => Sprite is null ? null : Mesh.Quad;
}
