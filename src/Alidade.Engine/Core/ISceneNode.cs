namespace Alidade.Engine;

/// <summary>An object, a component or a widget: anything that stands on one scene object and can be placed or built upon.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
