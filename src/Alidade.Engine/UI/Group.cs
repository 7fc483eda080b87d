namespace Alidade.Engine;

/// <summary>Fades everything below it and decides whether it takes touches. The flags decide that, never the alpha.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, what is below still stops touches but answers none.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches pass through what is below.</summary>
    public bool BlocksTouches { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (node.Get<Group>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}

/// <summary>Cuts what is below it off at its rectangle, for the eye and for touches.</summary>
public sealed class ClipMask : Component;
