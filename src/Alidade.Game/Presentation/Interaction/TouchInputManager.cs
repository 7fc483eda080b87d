namespace Tarvic.Utility;

/// <summary>Answers a scene's questions about touch. Each scene that asks them has its own.</summary>
public sealed class TouchInputManager : Component
{
    public bool isTouchInput;

    /// <summary>The layers of the interface that a touch passes through.</summary>
    public Layers ignoreClickBlock;

    public static TouchInputManager instance => Singleton.Of<TouchInputManager>()!;

    public void RegisterTouchInput() => isTouchInput = true;

    public bool IsClickOverUIWithIgnores() =>
        Controls.FirstFinger is { } touch && Display.AllAt(touch.Position).Exists(hit => !ignoreClickBlock.Contains(hit.Object.Layer));

    protected override void OnCreate()
    {
        RegisterTouchInput();
        Singleton.Claim(this);
    }
}
