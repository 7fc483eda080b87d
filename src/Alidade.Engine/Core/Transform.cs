namespace Alidade.Engine;

/// <summary>
/// Where an object stands: left-handed, y up, z forward.
/// On a canvas the rotation and scale count, and the <see cref="Box"/> gives the position.
/// </summary>
public sealed class Transform : ISceneNode
{
    /// <summary>Counts the moves of every transform and the changes of every parent, which tells a placement found since whether it holds.</summary>
    private static long moves;

    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? knownAngles = Vector3.Zero;
    private Vector3 localPosition, localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private long toWorldAt = -1;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, knownAngles) = (value, null);
            Moved();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees; see <see cref="Angles"/>.</summary>
    public Vector3 LocalAngles
    {
        get => knownAngles ??= Angles.Of(localRotation);
        set
        {
            (localRotation, knownAngles) = (Angles.Rotation(value), Angles.AsReadBack(value));
            Moved();
        }
    }

    /// <summary>
    /// Found once until anything moves: drawing asks it of every mesh and of each of their parents in every frame, and nothing
    /// moves while a frame is drawn.
    /// </summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var now = Interlocked.Read(ref moves);
            if (toWorldAt == now) return toWorld;
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = localPosition;
            (toWorld, toWorldAt) = (Parent is null ? local : local * Parent.LocalToWorld, now);
            return toWorld;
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

    /// <summary>Notes that an object has a new parent, which moves it and all below it in the world.</summary>
    internal static void ParentChanged() => Moved();

    private static void Moved() => Interlocked.Increment(ref moves);

    /// <summary>Turns the forward axis towards a point, without roll.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Angles.Facing(point - Position);
    }
}
