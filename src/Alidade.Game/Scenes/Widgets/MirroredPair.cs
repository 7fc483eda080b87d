namespace Alidade.Game.Scenes;

/// <summary>
/// One button in its two placements. A screen's component shows the one that fits the language, or else <see cref="SelfSwitching"/> does.
/// </summary>
/// <param name="Object">Holds both, and fills the parent.</param>
public sealed record MirroredPair(SceneObject Object, Button EN, Button AR) : ISceneNode
{
    /// <summary>Raised by either twin.</summary>
    public Signal Clicked { get; } = new();

    /// <param name="build">Builds and places the left-to-right button; it is called again for the twin, which is moved across.</param>
    public static MirroredPair Of(ISceneNode parent, string name, Func<SceneObject, Button> build)
    {
        var holder = parent.Child(name + " pair").Floating();
        var pair = new MirroredPair(holder, build(holder), MoveAcross(build(holder)));
        pair.EN.Clicked.Bind(pair.Clicked.Raise);
        pair.AR.Clicked.Bind(pair.Clicked.Raise);
        return pair;
    }

    /// <summary>A round button in the top corner at the reading end.</summary>
    public static MirroredPair Corner(ISceneNode parent, string icon, float inset = Buttons.CornerInset) =>
        Of(parent, icon, holder => Buttons.Round(holder, icon).At(Anchor.TopRight, -inset, -inset, Buttons.RoundSize, Buttons.RoundSize));

    public static MirroredPair Back(ISceneNode parent)
    {
        var pair = Of(parent, "back", holder => Buttons.Round(holder, "back")
            .At(Anchor.TopLeft, Buttons.CornerInset, -Buttons.CornerInset, Buttons.RoundSize, Buttons.RoundSize));
        pair.AR.Object.Children[0].Flipped();
        return pair;
    }

    /// <summary>Moves a placed node to the opposite side of its parent, for good.</summary>
    public static T MoveAcross<T>(T node) where T : ISceneNode
    {
        var box = node.Object.Box;
        (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { X = 1 - box.AnchorMax.X }, box.AnchorMax with { X = 1 - box.AnchorMin.X });
        (box.Pivot, box.Position) = (box.Pivot with { X = 1 - box.Pivot.X }, box.Position with { X = -box.Position.X });
        return node;
    }

    public MirroredPair SelfSwitching()
    {
        Object.Add(new ButtonPair { Button_EN = EN.Object, Button_AR = AR.Object });
        return this;
    }
}
