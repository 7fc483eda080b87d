namespace Alidade.Engine;

/// <summary>Makes a box that no stack places as tall as its content. While it is disabled the box keeps its last size.</summary>
public sealed class SizeFitter : Component
{
    internal void Fit() => Box.FittedHeight = Layout.ContentHeight(Object, Box.Size.X);

    protected override void OnEnable() => Layout.Invalidate();
}
