using Silk.NET.OpenGL;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Draws the stage into the framebuffer of the OpenGL context that the host has made current.</summary>
public sealed class Compositor : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const long CacheBytes = 32 << 20;

    private readonly GL gl;
    private readonly GRContext context;
    private readonly Painter painter;
    private readonly PostProcessor postProcessor;
    private readonly StillFrame still = new();
    private readonly KeptLayers layers = new();
    private readonly KeptFront front = new();
    private SKSurface? window;
    private SKSizeI windowSize;
    private int drawnScene;
    private bool showsAgain = true;

    private Compositor(GRContext context, GL gl)
    {
        (this.context, this.gl) = (context, gl);
        context.SetResourceCacheLimit(CacheBytes);
        painter = new Painter(context, new MeshPass(gl, context));
        postProcessor = new PostProcessor(context);
    }

    /// <summary>None if the current context is not one that can be drawn with.</summary>
    public static Compositor? Create(Func<string, nint> findFunction)
    {
        // Under X11 the loader answers for EGL names too, with functions that crash when called.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new Compositor(context, GL.GetApi(findFunction)) : null;
    }

    /// <summary>How many graphics the last frame drew afresh; those that it took from copies of earlier frames do not count.</summary>
    public int GraphicsDrawn { get; private set; }

    /// <summary>Makes the next frame be drawn even if nothing in it changed, as when the window was uncovered.</summary>
    public void ShowAgain() => showsAgain = true;

    /// <summary>Draws one frame at the window's size in pixels.</summary>
    /// <returns>
    /// Whether it drew anything, that is then to be shown. A frame that shows just what the one before showed is not drawn, unless
    /// it was asked to be shown again.
    /// </returns>
    public bool Draw(int width, int height)
    {
        var (size, draws) = (new SKSizeI(width, height), Display.Draws);
        var surface = Surface(size);
        var (origin, density) = Screen.Within(new Vector2(width, height));
        var items = Display.Collect(out var cameraItems);
        var backmost = items.Count - 1;
        while (backmost >= 0 && !items[backmost].HidesAll(density)) backmost--;

        var first = Math.Max(0, backmost);
        for (var i = first; i < items.Count; i++)
            if (items[i].IsSeen) items[i].Graphic.Prepare(items[i].PlacedAt(density));

        void DrawAll(SKCanvas on, bool keepsFront) => DrawScreen(on, items, first..items.Count, cameraItems, origin, density, isBare: backmost < 0, keepsFront);
        // Effects are laid over all that the cameras see at once, so none of it can come from a copy then.
        var plan = first >= cameraItems || PostVolume.Blend() is null ? still.Notice(items, first, backmost >= 0, Display.CachedLayers, size) : default;
        var isDrawn = true;
        if (plan.IsWhole)
        {
            isDrawn = still.Draw(surface, showsAgain, on => DrawAll(on, keepsFront: true));
        }
        else if (plan.BackEnd > first)
        {
            still.DrawBack(surface, plan, on => DrawScreen(on, items, first..plan.BackEnd, cameraItems, origin, density, isBare: false, keepsFront: false));
            DrawScreen(surface.Canvas, items, plan.BackEnd..items.Count, cameraItems, origin, density, isBare: false, keepsFront: true, isFront: true);
        }
        else
        {
            DrawAll(surface.Canvas, keepsFront: true);
        }

        if (isDrawn) context.Flush();
        showsAgain = false;
        painter.Meshes.EndFrame(isCopied: plan.IsWhole || plan.IsKept);
        layers.EndFrame();
        Raster.EndFrame();
        if (drawnScene != Stage.Loads) ReleaseLastScene();
        GraphicsDrawn = (int)(Display.Draws - draws);
        return isDrawn;
    }

    /// <summary>Waits until the frame has really been drawn, for timing it.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Draws a frame in which no picture is still on its way, and saves it as PNG.</summary>
    public void SaveScreenshot(string path, int width, int height)
    {
        Raster.WaitsForAll = true;
        ShowAgain();
        Draw(width, height);
        Raster.WaitsForAll = false;

        using var bitmap = new SKBitmap(width, height);
        window!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    /// <summary>A picture's pixels as rows of premultiplied RGBA, for a window's icon; none if it cannot be read.</summary>
    public static byte[]? Pixels(Picture picture, int width)
    {
        using var bitmap = picture.File.Rasterise(width);
        return bitmap?.Bytes;
    }

    public void Dispose()
    {
        Raster.DropAll();
        postProcessor.Dispose();
        still.Dispose();
        layers.Dispose();
        front.Dispose();
        painter.Dispose();
        window?.Dispose();
        context.Dispose();
    }

    /// <summary>The textures that it let go would otherwise wait in the cache for others of just their size.</summary>
    private void ReleaseLastScene()
    {
        drawnScene = Stage.Loads;
        context.PurgeUnlockedResources(scratchResourcesOnly: true);
        NativeHeap.HandBackFreePages();
    }

    private SKSurface Surface(SKSizeI size)
    {
        if (window is not null && size == windowSize) return window;
        window?.Dispose();
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
        windowSize = size;
        return window = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <param name="keepsFront">Whether the items at the front that stand still may be drawn from a copy.</param>
    /// <param name="isFront">Whether the items go over a back that is drawn already.</param>
    private void DrawScreen(
        SKCanvas canvas, List<Display.Item> items, Range range, int cameraItems, Vector2 origin, float density, bool isBare, bool keepsFront,
        bool isFront = false)
    {
        if (!isFront && (isBare || origin != Vector2.Zero)) canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.ClipRect(SKRect.Create(Screen.Width * density, Screen.Height * density));
        var (first, end) = (range.Start.Value, range.End.Value);
        var overCameras = first < cameraItems;
        if (overCameras)
        {
            // A back kept from the frame before may end among the cameras' items, before the first that changes.
            var cameras = first..Math.Min(cameraItems, end);
            if (PostVolume.Blend() is { } effects) DrawWithEffects(canvas, items, cameras, density, effects);
            else DrawItems(canvas, items, cameras, density);
            first = cameras.End.Value;
        }

        if (!keepsFront || end < items.Count)
        {
            DrawItems(canvas, items, first..end, density);
        }
        else
        {
            var pixels = new SKSizeI((int)MathF.Ceiling(Screen.Width * density), (int)MathF.Ceiling(Screen.Height * density));
            var kept = front.Plan(items, first, pixels, overCameras);
            DrawItems(canvas, items, first..kept, density);
            if (kept < end) front.Draw(painter, canvas, density, aside => DrawItems(aside, items, kept..end, density));
        }

        canvas.Restore();
    }

    private void DrawWithEffects(SKCanvas canvas, List<Display.Item> items, Range range, float density, PostEffects effects)
    {
        var pixels = new SKSize(Screen.Width * density, Screen.Height * density);

        // A panorama with nothing in front of it is a shader already, and need not be drawn aside first.
        var (start, count) = range.GetOffsetAndLength(items.Count);
        if (count == 2 && items[start].Graphic is Panorama panorama && Renderer.Running.Count == 0)
        {
            // Effects that read each pixel at its own place may take a still view from its kept copy; others may keep its soft copy.
            var exact = effects is { Distortion: 0, NeedSoftCopy: false };
            var steady = exact ? null : panorama.Steady(painter);
            using var view = exact
                ? panorama.ViewAtPixels(painter, canvas.TotalMatrix.PreConcat(SKMatrix.CreateScale(density, density)))
                : panorama.View(painter, SKMatrix.CreateScale(1 / Screen.Width, 1 / Screen.Height));
            postProcessor.Apply(canvas, pixels, effects, view, steady is { } number ? (panorama, number) : null);
            return;
        }

        var aside = postProcessor.Begin(pixels, effects);
        if (!items[start].HidesAll(density)) aside.Clear(SKColors.Black);
        DrawItems(aside, items, range, density);
        postProcessor.Finish(canvas, pixels, effects);
    }

    private void DrawItems(SKCanvas canvas, List<Display.Item> items, Range range, float density)
    {
        painter.Canvas = canvas;
        var (cached, next) = (Display.CachedLayers, 0);
        for (var i = range.Start.Value; i < range.End.Value; i++)
        {
            while (next < cached.Count && cached[next].Start < i) next++;
            if (next < cached.Count && cached[next].Start == i && cached[next].End <= range.End.Value &&
                layers.Draw(painter, canvas, items, cached[next], density))
            {
                i = cached[next].End - 1;
                continue;
            }

            if (items[i].IsSeen) items[i].Draw(painter, density, items[i].IsClipped ? items[i].Clip : null);
        }
    }
}
