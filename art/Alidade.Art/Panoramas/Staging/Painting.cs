namespace Alidade.Art.Panoramas;

/// <summary>A flat drawing measured in metres, with x from its middle and y up from its foot.</summary>
internal sealed class Painting
{
    /// <param name="density">Pixels to the metre.</param>
    public Painting(float width, float height, float density, Action<Pen> draw)
    {
        (Size, Density) = (new(width, height), density);
        var info = new SKImageInfo(Math.Max(4, (int)(width * density)), Math.Max(4, (int)(height * density)), SKColorType.Rgba8888);
        using SKBitmap colours = new(info), lights = new(info);
        using SKCanvas colourCanvas = new(colours), lightCanvas = new(lights);
        foreach (var canvas in new[] { colourCanvas, lightCanvas })
        {
            canvas.Clear();
            canvas.Translate(info.Width / 2f, info.Height);
            canvas.Scale(info.Width / width, -info.Height / height);
        }

        var pen = new Pen(colourCanvas, lightCanvas);
        draw(pen);
        Colours = new(colours);
        Lights = pen.UsedLight ? new(lights) : null;
    }

    public Vector2 Size { get; }
    public float Density { get; }
    public Texture Colours { get; }

    /// <summary>White where the drawing shines by itself.</summary>
    public Texture? Lights { get; }

    /// <summary>Tiles a face at its true size, instead of being stretched over it.</summary>
    public bool Repeats { get; init; }
}
