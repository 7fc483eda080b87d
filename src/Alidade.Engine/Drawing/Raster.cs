using SkiaSharp;

namespace Alidade.Engine;

/// <summary>A picture at one size: made on a worker thread, then moved to the graphics card, and dropped once it falls out of use.</summary>
internal sealed class Raster
{
    private const int FramesKeptUnused = 1800;

    private static readonly List<Raster> All = [];
    private static long frame;

    private readonly Task<SKBitmap?> pixels;
    private SKImage? texture;
    private long usedInFrame;
    private int usedInScene;

    public Raster(PictureFile file, int width)
    {
        Width = width;
        pixels = Task.Run(() => file.Rasterise(width));
        All.Add(Touched());
    }

    /// <summary>Makes a frame wait for every picture at its right size, as a screenshot should.</summary>
    public static bool WaitsForAll { get; set; }

    /// <summary>Whether no picture is still being made, so that none will change on its own.</summary>
    public static bool AllReady => All.TrueForAll(static raster => raster.IsReady);

    public int Width { get; }
    public bool IsReady => pixels.IsCompleted;
    public bool IsDropped { get; private set; }

    /// <summary>The last scene, as <see cref="Stage.Loads"/> counts them, in which it is kept even while unused.</summary>
    public int KeptThroughScene { get; set; }

    private bool IsOutOfUse => Stage.Loads > KeptThroughScene && (usedInScene != Stage.Loads || frame - usedInFrame > FramesKeptUnused);

    /// <summary>Drops what the present scene has not shown, or not for a long while.</summary>
    public static void EndFrame()
    {
        frame++;
        All.RemoveAll(static raster => raster.IsOutOfUse && raster.Drop());
    }

    public static void DropAll() => All.RemoveAll(static raster => raster.Drop());

    public Raster Touched()
    {
        (usedInFrame, usedInScene) = (frame, Stage.Loads);
        return this;
    }

    public SKImage? Texture(GRContext context)
    {
        Touched();
        if (texture is not null || pixels.Result is not { } bitmap || bitmap.Handle == 0) return texture;
        using (bitmap)
        using (var image = SKImage.FromBitmap(bitmap))
            return texture = image.ToTextureImage(context);
    }

    private bool Drop()
    {
        texture?.Dispose();
        pixels.ContinueWith(static made => made.Result?.Dispose(), TaskScheduler.Default);
        return IsDropped = true;
    }
}
