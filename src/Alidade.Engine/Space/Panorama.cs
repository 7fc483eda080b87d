using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Surrounds a camera with its material's main texture: a 2:1 picture whose middle lies straight ahead at yaw 0.</summary>
public sealed class Panorama : Graphic
{
    private static readonly Lazy<SKRuntimeShaderBuilder> Distant = new(() => Compile(walled: false));
    private static readonly Lazy<SKRuntimeShaderBuilder> Walled = new(() => Compile(walled: true));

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
        using var shader = View(painter, SKMatrix.Identity);
        var paint = painter.Tinted(Colour.White, shader);
        paint.BlendMode = SKBlendMode.Src;
        painter.FillRect(placement.Rect, paint);
    }

    /// <summary>What the camera sees, in screen units with y down before the matrix is applied.</summary>
    internal SKShader View(Painter painter, in SKMatrix matrix)
    {
        if ((Material?.MainTexture as Picture)?.Texture(painter, int.MaxValue) is not { } image)
            return SKShader.CreateColor(SKColors.Black);

        var (program, corner) = ((Room is null ? Distant : Walled).Value, Camera.Towards(new(0, Screen.Height)));
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        program.Children["picture"] = picture;
        program.Uniforms["size"] = new SKSize(image.Width, image.Height);
        program.Uniforms["corner"] = (SKPoint3)corner;
        program.Uniforms["across"] = (SKPoint3)((Camera.Towards(Screen.Size) - corner) / Screen.Width);
        program.Uniforms["down"] = (SKPoint3)((Camera.Towards(Vector2.Zero) - corner) / Screen.Height);
        program.Uniforms["tint"] = (SKPoint3)Colour.Channels.AsVector3();
        program.Uniforms["eye"] = (SKPoint3)(Camera.Transform.Position - Transform.Position);
        program.Uniforms["roomMin"] = (SKPoint3)(Room?.Min ?? default);
        program.Uniforms["roomMax"] = (SKPoint3)(Room?.Max ?? default);
        return program.BuildAndLetGo(matrix);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static SKRuntimeShaderBuilder Compile(bool walled) =>
        SKRuntimeEffect.BuildShader($"const bool walled = {(walled ? "true" : "false")};\n" + EngineShaders.Read("panorama.sksl"));
}
