using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Takes the cameras' picture aside and puts it on the screen with the volumes' effects.</summary>
internal sealed class PostProcessor(GRContext context) : IDisposable
{
    /// <summary>The soft copy, for bloom and blur, is this many screen units to a pixel whatever the window's size.</summary>
    private const int SoftStep = 8;

    private static readonly SKImageInfo SoftInfo = new((int)Screen.Width / SoftStep, (int)Screen.Height / SoftStep);

    private readonly Dictionary<bool, SKRuntimeShaderBuilder> programs = [];
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint softening = new() { ImageFilter = SKImageFilter.CreateBlur(2.4f, 2.4f, SKShaderTileMode.Clamp) };
    private SKSurface? sharp;
    private SKSurface? soft;
    private SKSizeI size;

    public SKCanvas Begin(Vector2 pixels)
    {
        var wanted = new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        if (sharp is null || wanted != size)
        {
            sharp?.Dispose();
            (sharp, size) = (SKSurface.Create(context, budgeted: true, new SKImageInfo(wanted.Width, wanted.Height)), wanted);
        }

        sharp.Canvas.Clear(SKColors.Black);
        return sharp.Canvas;
    }

    public void Finish(SKCanvas target, PostEffects effects)
    {
        using var picture = sharp!.Snapshot();
        using var softened = effects.NeedSoftCopy ? Soften(picture) : null;
        using var sharpShader = Sampled(picture);
        using var softShader = softened is null ? null : Sampled(softened);
        Apply(target, size, effects, sharpShader, softShader);
    }

    /// <summary>Draws a picture, given as shaders over the unit square, with effects.</summary>
    public void Apply(SKCanvas target, SKSize pixels, PostEffects effects, SKShader sharpShader, SKShader? softShader = null)
    {
        var program = Program(usesSoft: softShader is not null);
        program.Uniforms["effects"] =
            new SKColorF(effects.Distortion, effects.Bloom, Math.Min(1, effects.Desaturation), Math.Min(1, effects.Blur));
        program.Children["sharp"] = sharpShader;
        program.Children["soft"] = softShader ?? sharpShader;
        using var shader = program.Build(SKMatrix.CreateScale(pixels.Width, pixels.Height));
        paint.Shader = shader;
        target.DrawRect(SKRect.Create(pixels), paint);

        // A snapshot that is still referred to would be copied when the next frame is drawn over it.
        paint.Shader = null;
        program.Children.Reset();
    }

    public void Dispose()
    {
        sharp?.Dispose();
        soft?.Dispose();
        paint.Dispose();
        softening.Dispose();
    }

    private static SKShader Sampled(SKImage image) => image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));

    private SKRuntimeShaderBuilder Program(bool usesSoft) => programs.GetValueOrDefault(usesSoft) ?? (programs[usesSoft] =
        SKRuntimeEffect.BuildShader($"const bool usesSoft = {(usesSoft ? "true" : "false")};\n{EngineShaders.Read("post.sksl")}"));

    private SKImage Soften(SKImage picture)
    {
        soft ??= SKSurface.Create(context, budgeted: true, SoftInfo);
        soft.Canvas.DrawImage(picture, SoftInfo.Rect, Painter.Smooth, paint);
        using (var small = soft.Snapshot()) soft.Canvas.DrawImage(small, 0, 0, Painter.Smooth, softening);
        return soft.Snapshot();
    }
}
