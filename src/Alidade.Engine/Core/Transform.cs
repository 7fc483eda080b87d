namespace Alidade.Engine;

/// <summary>
/// Where an object stands: left-handed, y up, z forward.
/// On a canvas the rotation and scale count, and the <see cref="Box"/> gives the position.
/// </summary>
public sealed class Transform : ISceneNode
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? knownAngles = Vector3.Zero;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => (localRotation, knownAngles) = (value, null);
    }

    /// <summary>Pitch, yaw and roll in degrees; see <see cref="Angles"/>.</summary>
    public Vector3 LocalAngles
    {
        get => knownAngles ??= Angles.Of(localRotation);
        set => (localRotation, knownAngles) = (Angles.Rotation(value), Angles.AsReadBack(value));
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    private Transform? Parent => Object.Parent?.Transform;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis towards a point, without roll.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Angles.Facing(point - Position);
    }
}
