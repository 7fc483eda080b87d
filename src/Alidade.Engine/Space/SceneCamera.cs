namespace Alidade.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}

/// <summary>A set of the 32 layers that objects can be on.</summary>
public readonly record struct Layers(int Bits)
{
    public static Layers All => new(-1);

    public static Layers Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | (1 << layer)));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}

/// <summary>Looks along its object's forward axis and shows its panorama, its canvases and the renderers on the layers that it sees.</summary>
public sealed class SceneCamera : Component
{
    private const float Near = 0.05f;
    private const float Far = 200;

    public SceneCamera() => MeshLayer = new MeshLayer(this);

    /// <summary>The running camera that is drawn last.</summary>
    public static SceneCamera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>From the top of the screen to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; init; }

    public Layers Sees { get; init; } = Layers.All;

    /// <summary>The direction towards the lamp that lights the meshes, in the camera's own axes.</summary>
    public Vector3 TowardsLight { get; init; } = new(-0.5f, 0.65f, -0.6f);

    internal static List<SceneCamera> Running { get; } = [];

    internal MeshLayer MeshLayer { get; }

    internal Matrix4x4 WorldToClip => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) *
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Opening, Screen.Width / Screen.Height, Near, Far);

    /// <summary>To the screen with y down, before the division by w.</summary>
    internal Matrix4x4 WorldToDrawn =>
        WorldToClip * Matrix4x4.CreateScale(Screen.Width / 2, -Screen.Height / 2, 1) * Matrix4x4.CreateTranslation(new(Screen.Centre, 0));

    private float Opening => float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 170));

    public Ray RayThrough(Vector2 screenPoint) => new(Transform.Position, Vector3.Normalize(Towards(screenPoint)));

    /// <summary>None if the point is behind the camera.</summary>
    public Vector2? WorldToScreen(Vector3 point)
    {
        var drawn = Vector4.Transform(point, WorldToDrawn);
        return drawn.W > 0 ? new Vector2(drawn.X / drawn.W, Screen.Height - (drawn.Y / drawn.W)) : null;
    }

    /// <summary>The direction through a screen point, one unit deep.</summary>
    internal Vector3 Towards(Vector2 screenPoint) =>
        Vector3.Transform(new Vector3((screenPoint - Screen.Centre) * MathF.Tan(Opening / 2) / Screen.Centre.Y, 1), Transform.Rotation);

    protected override void OnCreate() => MeshLayer.Object = Object;

    protected override void OnEnable() => Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Running.Remove(this);
}
