namespace Tarvic.UI.Animation;

/// <summary>Flips an image through its sprites, once something has started <see cref="UpdateAnimation"/>.</summary>
public sealed class TarvicSpriteAnimator : Component
{
    public bool isActive;
    public required Image targetGraphic;

    /// <summary>The index of the sprite shown.</summary>
    public int spriteCount;

    public List<Sprite> sprites = [];
    public float animationLength;

    /// <summary>The seconds for which each sprite shows.</summary>
    public float fps;

    public CanvasGroupFade? canvasGroupFade;

    public IEnumerable<Wait> UpdateAnimation()
    {
        while (isActive &= sprites.Count > 0)
        {
            spriteCount = (spriteCount + 1) % sprites.Count;
            targetGraphic.Sprite = sprites[spriteCount];
            yield return Wait.Seconds(fps);
        }
    }

    protected override void OnFirstFrame() => fps = animationLength / sprites.Count;
}
