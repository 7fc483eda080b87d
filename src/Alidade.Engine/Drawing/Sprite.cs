namespace Alidade.Engine;

/// <summary>What an image shows: a picture file, a drawn panel or a video.</summary>
public abstract class Sprite
{
    /// <summary>Its own size in pixels; zero if it has none.</summary>
    public abstract Vector2 Size { get; }

    internal virtual float Overhang => 0;

    internal virtual void Prepare(in Placement placement) { }

    internal abstract bool IsOpaque(in Placement placement);

    internal abstract void Draw(Painter painter, in Placement placement);
}
