namespace Alidade.Engine;

/// <summary>Sizes a box that no stack places to its content. While it is disabled the box keeps its last size.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; init; }
    public bool FitsHeight { get; init; } = true;

    internal void Fit()
    {
        if (FitsWidth) Box.FittedWidth = Layout.ContentWidth(Object);
        if (FitsHeight) Box.FittedHeight = Layout.ContentHeight(Object, Box.Size.X);
    }

    protected override void OnEnable() => Layout.Invalidate();
}
