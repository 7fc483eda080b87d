using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Surrounds a camera with its material's main texture: a 2:1 picture whose middle lies straight ahead at yaw 0.</summary>
public sealed class Panorama : Graphic
{
    private static readonly Lazy<SKRuntimeShaderBuilder> Program = new(() => SKRuntimeEffect.BuildShader(EngineShaders.Read("panorama.sksl")));

    public required SceneCamera Camera { get; init; }
    public Material? Material { get; set; }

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
        if ((Material?.MainTexture as Picture)?.Texture(painter, int.MaxValue) is not { } image) return SKShader.CreateColor(SKColors.Black);

        var (program, corner) = (Program.Value, Camera.Towards(new(0, Screen.Height)));
        using var picture = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Painter.Smooth);
        program.Children["picture"] = picture;
        program.Uniforms["size"] = new SKSize(image.Width, image.Height);
        program.Uniforms["corner"] = (SKPoint3)corner;
        program.Uniforms["across"] = (SKPoint3)((Camera.Towards(Screen.Size) - corner) / Screen.Width);
        program.Uniforms["down"] = (SKPoint3)((Camera.Towards(Vector2.Zero) - corner) / Screen.Height);
        return program.Build(matrix);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
