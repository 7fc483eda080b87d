namespace Alidade.Engine;

/// <summary>A patch of the floor, which lies at height zero, and the object that marks it.</summary>
/// <param name="Outline">In x and z.</param>
public sealed record FloorPlane(Rect Outline, SceneObject Object) : ISceneNode
{
    public Vector3 Centre => new(Outline.Centre.X, 0, Outline.Centre.Y);
}
