namespace Tarvic.UI;

/// <summary>Anchors a bar for a tall or a wide screen as the scene starts, and says which it found.</summary>
public sealed class BottomBarScaling : Component
{
    public Box? rectTransform;
    public Vector2 webGLMinAnchor, webGLMaxAnchor;
    public Vector2 mobileMinAnchor, mobileMaxAnchor;
    public float mobileScaling;
    public readonly Signal landscape = new();
    public readonly Signal portrait = new();
    public readonly Signal square = new();

    protected override void OnFirstFrame()
    {
        rectTransform ??= Box;
        var excessWidth = Screen.Size.X - Screen.Size.Y;
        (rectTransform.AnchorMin, rectTransform.AnchorMax) =
            excessWidth < 0 ? (mobileMinAnchor, mobileMaxAnchor) : (webGLMinAnchor, webGLMaxAnchor);
        (excessWidth < 0 ? portrait : excessWidth == 0 ? square : landscape).Raise();
    }
}
