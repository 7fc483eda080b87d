namespace Alidade.Engine;

/// <summary>The one live component of a type. A destroyed one counts as none.</summary>
public static class Singleton
{
    private static readonly Dictionary<Type, Component> Claimed = [];

    public static T? Of<T>() where T : Component => (T?)Claimed.GetValueOrDefault(typeof(T)).OrNone();

    /// <summary>Makes the component the instance of its type, or destroys its object if there already is another.</summary>
    /// <param name="persistent">Whether the winner's object survives scene loads.</param>
    public static bool Claim<T>(T component, bool persistent = false) where T : Component
    {
        if (Of<T>() is { } other && other != component)
        {
            component.Object.Destroy();
            return false;
        }

        Claimed[typeof(T)] = component;
        if (persistent) Stage.KeepAcrossScenes(component.Object);
        return true;
    }

    internal static void ForgetDestroyed()
    {
        foreach (var (type, component) in Claimed)
            if (component.Object.IsDestroyed) Claimed.Remove(type);
    }
}
