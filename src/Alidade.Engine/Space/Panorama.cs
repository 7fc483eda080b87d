using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Surrounds a camera with its material's main texture: a 2:1 picture whose middle lies straight ahead at yaw 0.</summary>
public sealed class Panorama : Graphic
{
    private static readonly Lazy<SKRuntimeShaderBuilder> Distant = new(() => Compile(walled: false));
    private static readonly Lazy<SKRuntimeShaderBuilder> Walled = new(() => Compile(walled: true));

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private Sight? lastSight;
    private long views;
    private (long View, SKMatrix Device, SKImage Image, SKPointI At)? kept;

    public required SceneCamera Camera { get; init; }
    public Material? Material { get; set; }

    /// <summary>
    /// The corners of a room, measured from this object, where the picture was taken. The picture then clings to the room's
    /// floor, walls and ceiling, and the camera may move about in it.
    /// </summary>
    public (Vector3 Min, Vector3 Max)? Room { get; init; }

    internal static List<Panorama> Running { get; } = [];

    internal override void Prepare(in Placement placement) => (Material?.MainTexture as Picture)?.RasterFor(int.MaxValue);

    internal override bool IsOpaque(in Placement placement) => true;

    internal override void Draw(Painter painter, in Placement placement)
    {
        var canvas = painter.Canvas;
        if (Kept(painter, canvas.TotalMatrix) is { } still)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(still.Image, still.At.X, still.At.Y, SKSamplingOptions.Default, Copy);
            canvas.Restore();
            return;
        }

        Fill(painter, canvas);
    }

    /// <summary>What the camera sees over the unit square, for effects that read each pixel at its own place.</summary>
    /// <param name="device">From screen units to the pixels that the view is shown at.</param>
    internal SKShader ViewAtPixels(Painter painter, in SKMatrix device)
    {
        if (Kept(painter, device) is not { } still) return View(painter, SKMatrix.CreateScale(1 / Screen.Width, 1 / Screen.Height));
        var (width, height) = (still.Image.Width, still.Image.Height);
        return still.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, SKMatrix.CreateScale(1f / width, 1f / height));
    }

    /// <summary>A number that stays the same for as long as the camera goes on seeing what it saw in the frame before; else none.</summary>
    internal long? Steady(Painter painter)
    {
        var sight = Picture(painter) is { } picture ? new Sight(picture, Camera.Transform.Rotation, Camera.FieldOfView, Eye, Colour) : (Sight?)null;
        var isStill = sight is not null && sight == lastSight;
        if (!isStill) views++;
        lastSight = sight;
        return isStill ? views : null;
    }

    /// <summary>What the camera sees, in screen units with y down before the matrix is applied.</summary>
    internal SKShader View(Painter painter, in SKMatrix matrix)
    {
        if (Picture(painter) is not { } image) return SKShader.CreateColor(SKColors.Black);

        var (program, corner) = ((Room is null ? Distant : Walled).Value, Camera.Towards(new(0, Screen.Height)));
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        program.Children["picture"] = picture;
        program.Uniforms["size"] = new SKSize(image.Width, image.Height);
        program.Uniforms["corner"] = (SKPoint3)corner;
        program.Uniforms["across"] = (SKPoint3)((Camera.Towards(Screen.Size) - corner) / Screen.Width);
        program.Uniforms["down"] = (SKPoint3)((Camera.Towards(Vector2.Zero) - corner) / Screen.Height);
        program.Uniforms["tint"] = (SKPoint3)Colour.Channels.AsVector3();
        program.Uniforms["eye"] = (SKPoint3)Eye;
        program.Uniforms["roomMin"] = (SKPoint3)(Room?.Min ?? default);
        program.Uniforms["roomMax"] = (SKPoint3)(Room?.Max ?? default);
        return program.BuildAndLetGo(matrix);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Forget();
        lastSight = null;
    }

    private Vector3 Eye => Camera.Transform.Position - Transform.Position;

    private static SKRuntimeShaderBuilder Compile(bool walled) =>
        SKRuntimeEffect.BuildShader($"const bool walled = {(walled ? "true" : "false")};\n" + EngineShaders.Read("panorama.sksl"));

    private SKImage? Picture(Painter painter) => (Material?.MainTexture as Picture)?.Texture(painter, int.MaxValue);

    private void Fill(Painter painter, SKCanvas canvas)
    {
        using var shader = View(painter, SKMatrix.Identity);
        var paint = painter.Tinted(Colour.White, shader);
        (paint.BlendMode, paint.IsAntialias) = (SKBlendMode.Src, false);
        canvas.DrawRect(SKRect.Create(Screen.Width, Screen.Height), paint);
    }

    /// <summary>
    /// The view drawn aside once two frames in a row have seen the same, so that a camera at rest costs a copy a frame.
    /// None while it moves, or where its pixels would not fall one to one on those of the canvas.
    /// </summary>
    private (long View, SKMatrix Device, SKImage Image, SKPointI At)? Kept(Painter painter, in SKMatrix device)
    {
        if (Steady(painter) is not { } view || PixelsOf(device) is not { } pixels)
        {
            Forget();
            return null;
        }

        if (kept is { } old && old.View == view && old.Device == device) return old;
        Forget();
        using var surface = SKSurface.Create(painter.Context, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height));
        if (surface is null) return null;
        surface.Canvas.SetMatrix(device.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
        Fill(painter, surface.Canvas);
        return kept = (view, device, surface.Snapshot(), pixels.Location);
    }

    /// <summary>The pixels that the screen covers, if its edges fall on theirs.</summary>
    private static SKRectI? PixelsOf(in SKMatrix device)
    {
        if (device is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } || device.ScaleX <= 0 || device.ScaleY <= 0) return null;
        var drawn = device.MapRect(SKRect.Create(Screen.Width, Screen.Height));
        var pixels = SKRectI.Round(drawn);
        var off = Math.Max(Math.Max(Math.Abs(drawn.Left - pixels.Left), Math.Abs(drawn.Top - pixels.Top)),
            Math.Max(Math.Abs(drawn.Right - pixels.Right), Math.Abs(drawn.Bottom - pixels.Bottom)));
        return off < 0.001f && !pixels.IsEmpty ? pixels : null;
    }

    private void Forget()
    {
        kept?.Image.Dispose();
        kept = null;
    }

    /// <summary>All that the pixels of a view depend on, besides the canvas that it is drawn on.</summary>
    private readonly record struct Sight(SKImage Picture, Quaternion Turn, float FieldOfView, Vector3 Eye, Colour Tint);
}
