using SkiaSharp;

namespace Alidade.Engine;

/// <summary>An SVG or WebP file, rasterised when first needed at about the size at which it is shown.</summary>
public sealed class Picture : Sprite, IMedia
{
    private const float StepsPerDoubling = 4;

    private readonly List<Raster> rasters = [];

    internal Picture(string path) => File = new PictureFile(path);

    public string Path => File.Path;

    /// <summary>Zero if the file is missing or broken, which is logged once.</summary>
    public override Vector2 Size => File.Size;

    internal PictureFile File { get; }

    /// <summary>Starts the SVG reader on a worker thread: its first drawing takes far longer than any after it.</summary>
    public static void WarmUp() => Task.Run(PictureFile.ReadASample);

    /// <summary>Starts reading the picture at its full size now, and keeps it for the whole of the next scene.</summary>
    public void ReadAhead() => RasterFor(int.MaxValue)?.KeptThroughScene = Stage.Loads + 1;

    /// <summary>
    /// Starts reading the picture at the size at which a window of so many pixels shows it so many screen units wide, so that
    /// the first frame finds it ready. Only on the thread that draws, and while no scene being built on another thread reads
    /// pictures ahead: the two would share the list of rasters.
    /// </summary>
    public void ReadAhead(float shownWidth, Vector2 windowPixels) => RasterFor(WidthFor(shownWidth, Screen.Within(windowPixels).Scale, 1));

    internal override void Prepare(in Placement placement) => RasterFor(WidthFor(placement));

    /// <summary>A picture fitted within its rectangle covers it only when the two are of one shape.</summary>
    internal override bool IsOpaque(in Placement placement) =>
        File.IsOpaque && !placement.IsLazy && (placement.Fit != Fit.Contain || placement.Frame(File.Size).Contains(placement.Rect));

    internal override void Draw(Painter painter, in Placement placement)
    {
        if (Texture(painter, WidthFor(placement), placement.IsLazy) is { } image) painter.DrawImage(image, placement);
    }

    /// <summary>The picture at a width, or at another while that one is being made.</summary>
    internal SKImage? Texture(Painter painter, int width, bool lazily = false)
    {
        if (RasterFor(width) is not { } wanted) return null;
        if (wanted.IsReady || Raster.WaitsForAll) return wanted.Texture(painter.Context);
        var standIn = rasters.Where(raster => raster.IsReady && (lazily || raster.Width * 3 > wanted.Width)).MaxBy(raster => raster.Width);
        return (standIn ?? (lazily ? null : wanted))?.Texture(painter.Context);
    }

    internal Raster? RasterFor(int width)
    {
        if (Size == Vector2.Zero) return null;
        width = Math.Clamp(width, 1, File.WidestRaster);
        rasters.RemoveAll(static raster => raster.IsDropped);
        foreach (var raster in rasters)
            if (raster.Width == width) return raster.Touched();
        rasters.Add(new Raster(File, width));
        return rasters[^1];
    }

    /// <summary>Sizes come in steps, so that an animated box or zoom does not ask for a new raster in every frame.</summary>
    internal int WidthFor(in Placement placement) => WidthFor(placement.Frame(Size).Width, placement.Density, placement.Zoom);

    private static int WidthFor(float shownWidth, float density, float zoomedIn)
    {
        var zoom = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(1, zoomedIn / 1.3f))));
        var wanted = shownWidth * density * zoom;
        var fullWidth = Screen.Width * density;
        var steps = MathF.Ceiling((MathF.Log2(Math.Max(8, wanted) / fullWidth) * StepsPerDoubling) - 0.01f);
        return (int)MathF.Round(fullWidth * MathF.Pow(2, steps / StepsPerDoubling));
    }
}
