using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Surrounds a camera with its material's main texture: a 2:1 picture whose middle lies straight ahead at yaw 0.</summary>
public sealed class Panorama : Graphic
{
    /// <summary>Away from a room or in one, each untinted and tinted: a shader pays for each part in every pixel, used or not.</summary>
    private static readonly Lazy<SKRuntimeShaderBuilder>[] Programs =
        [.. from walled in new[] { false, true } from tinted in new[] { false, true } select new Lazy<SKRuntimeShaderBuilder>(() => Compile(walled, tinted))];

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

    internal override Look? Look => new Look(
        new Sighting(Material?.MainTexture, Camera.Transform.Rotation, Camera.FieldOfView, Eye), Version: Material?.Revision ?? -1);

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

        var tint = Colour.Channels.AsVector3();
        var program = Programs[(Room is not null ? 2 : 0) + (tint != Vector3.One ? 1 : 0)].Value;
        var corner = Camera.Towards(new(0, Screen.Height));
        var (across, down) = ((Camera.Towards(Screen.Size) - corner) / Screen.Width, (Camera.Towards(Vector2.Zero) - corner) / Screen.Height);
        var (local, yaw) = (matrix, 0f);
        if (Room is { } room)
        {
            program.Uniforms["corner"] = (SKPoint3)corner;
            program.Uniforms["across"] = (SKPoint3)across;
            program.Uniforms["down"] = (SKPoint3)down;
            program.Uniforms["eye"] = (SKPoint3)Eye;
            program.Uniforms["roomMin"] = (SKPoint3)room.Min;
            program.Uniforms["roomMax"] = (SKPoint3)room.Max;
        }
        else
        {
            var view = ViewTurns.Of(corner, across, down);
            program.Uniforms["tilt"] = new SKPoint(MathF.Cos(view.Tilt), MathF.Sin(view.Tilt));
            local = matrix.PreConcat(view.OntoPlane.Invert());
            yaw = view.Yaw;
        }

        program.Uniforms["tint"] = (SKPoint3)tint;
        // From turns away from the middle of the picture to its pixels; the view's turn about the vertical moves it sideways.
        var turnsToPixels = SKMatrix.CreateScaleTranslation(image.Width, image.Height, (0.5f + yaw) * image.Width, 0.5f * image.Height);
        using var picture = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Painter.Smooth, turnsToPixels.Invert());
        program.Children["picture"] = picture;
        return program.BuildAndLetGo(local);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Forget();
        lastSight = null;
    }

    private Vector3 Eye => Camera.Transform.Position - Transform.Position;

    private static SKRuntimeShaderBuilder Compile(bool walled, bool tinted) => SKRuntimeEffect.BuildShader(
        $"const bool walled = {(walled ? "true" : "false")}, tinted = {(tinted ? "true" : "false")};\n" + EngineShaders.Read("panorama.sksl"));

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
    /// <summary>What the camera's picture is drawn from, before the picture itself is read.</summary>
    private readonly record struct Sighting(Sprite? Picture, Quaternion Turn, float FieldOfView, Vector3 Eye);

    private readonly record struct Sight(SKImage Picture, Quaternion Turn, float FieldOfView, Vector3 Eye, Colour Tint);
}
