namespace Alidade.Art.Scenery;

/// <summary>The game's hand-drawn pictures, for standing in a scene.</summary>
internal static class Collage
{
    /// <summary>Draws a picture under content/pictures/, centred on a point and scaled to a width.</summary>
    public static void Picture(this SKCanvas c, string name, float x, float y, float width, float degrees = 0)
    {
        var picture = Drawings.Shipped(name);
        using var placed = c.At(x, y, width / picture.CullRect.Width, degrees);
        c.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
    }

    /// <summary>Stands a codex item on a surface. Its drawing leaves a tenth free all round.</summary>
    public static void Item(this SKCanvas c, string name, float x, float surface, float size) =>
        c.Picture($"items/{name}", x, surface - size * 0.38f, size);
}
