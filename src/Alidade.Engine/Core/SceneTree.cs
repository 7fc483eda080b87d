namespace Alidade.Engine;

/// <summary>A function that builds a loose subtree, ready to be adopted.</summary>
public delegate SceneObject Template();

/// <summary>Building and searching the scene tree from any of its nodes.</summary>
public static class SceneTree
{
    public static SceneObject Child(this ISceneNode parent, string name) => parent.Object.Adopt(new SceneObject(name));

    public static SceneObject Instantiate(this ISceneNode parent, Template template) => parent.Object.Adopt(template());

    public static T Add<T>(this ISceneNode node, T component) where T : Component
    {
        node.Object.Attach(component);
        return component;
    }

    /// <summary>Switches a node off while a scene is being built, so that it is not even created until it is first shown.</summary>
    public static T Hidden<T>(this T node) where T : ISceneNode
    {
        node.Object.Hide();
        return node;
    }

    /// <summary>The first component of a type on the node's own object.</summary>
    public static T? Get<T>(this ISceneNode node) where T : class
    {
        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match) return match;
        return null;
    }

    public static T Require<T>(this ISceneNode node) where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"'{node.Object}' has no {typeof(T).Name}.");

    /// <summary>The first component of a type on the node or below it.</summary>
    public static T? Find<T>(this ISceneNode node, bool includeInactive = false) where T : class
    {
        var found = node.Get<T>();
        var children = node.Object.Children;
        for (var i = 0; found is null && i < children.Count; i++)
            if (includeInactive || children[i].IsActiveSelf) found = children[i].Find<T>(includeInactive);
        return found;
    }

    /// <summary>Every component of a type on the node or below it, in tree order.</summary>
    public static List<T> FindAll<T>(this ISceneNode node, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(node.Object, includeInactive, found);
        return found;
    }

    /// <summary>The nearest component of a type on the node or above it.</summary>
    public static T? FindAbove<T>(this ISceneNode node) where T : class => node.Get<T>() ?? node.Object.Parent?.FindAbove<T>();

    public static SceneObject? ChildNamed(this ISceneNode node, string name) =>
        node.Object.Children.FirstOrDefault(child => child.Name == name);

    public static bool IsWithin(this ISceneNode node, SceneObject ancestor) =>
        node.Object == ancestor || (node.Object.Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A destroyed node counts as none.</summary>
    public static T? OrNone<T>(this T? node) where T : class, ISceneNode => node is { Object.IsDestroyed: false } ? node : null;

    internal static void Collect<T>(SceneObject from, bool includeInactive, List<T> found) where T : class
    {
        for (var i = 0; i < from.Components.Count; i++)
            if (from.Components[i] is T match) found.Add(match);
        for (var i = 0; i < from.Children.Count; i++)
            if (includeInactive || from.Children[i].IsActiveSelf) Collect(from.Children[i], includeInactive, found);
    }
}
