using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Puts the cameras' picture on the screen with the volumes' effects.</summary>
internal sealed class PostProcessor(GRContext context) : IDisposable
{
    /// <summary>The soft copy, for bloom and blur, is this small whatever the window's size.</summary>
    private static readonly SKSizeI SmallSize = new(135, 240), SoftSize = new(90, 160);

    private readonly Dictionary<(bool, bool, bool, bool), SKRuntimeShaderBuilder> programs = [];
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private SKRuntimeShaderBuilder? softening;
    private SKSurface? aside, small, soft;
    private SKSizeI size;
    private (object, long)? softCopyOf;

    /// <summary>A canvas of so many pixels to draw the picture aside on, for <see cref="Finish"/> to take it from.</summary>
    public SKCanvas Begin(SKSize pixels, PostEffects effects)
    {
        // A picture that is about to be blurred needs only a quarter of them.
        var scale = effects.Blur > 0.25f ? 0.5f : 1;
        var wanted = new SKSizeI((int)MathF.Ceiling(pixels.Width * scale), (int)MathF.Ceiling(pixels.Height * scale));
        if (aside is null || wanted != size)
        {
            aside?.Dispose();
            (aside, size) = (Surface(wanted), wanted);
        }

        aside.Canvas.SetMatrix(SKMatrix.CreateScale(scale, scale));
        return aside.Canvas;
    }

    public void Finish(SKCanvas target, SKSize pixels, PostEffects effects)
    {
        using var picture = Sampled(aside!);
        Apply(target, pixels, effects, picture);
    }

    /// <summary>Draws a picture, given as a shader over the unit square, with effects.</summary>
    /// <param name="shows">What the picture shows, if the same pair means the same picture as the last time.</param>
    public void Apply(SKCanvas target, SKSize pixels, PostEffects effects, SKShader picture, (object, long)? shows = null)
    {
        using var softened = effects.NeedSoftCopy ? Soften(picture, shows) : null;
        var program = Program(effects, usesSoft: softened is not null);
        program.Uniforms["effects"] =
            new SKColorF(effects.Distortion, effects.Bloom, Math.Min(1, effects.Desaturation), Math.Min(1, effects.Blur));
        program.Children["sharp"] = picture;
        program.Children["soft"] = softened ?? picture;
        Run(program, target, pixels);
    }

    public void Dispose()
    {
        aside?.Dispose();
        small?.Dispose();
        soft?.Dispose();
        paint.Dispose();
    }

    private static SKShader Sampled(SKSurface surface)
    {
        using var image = surface.Snapshot();
        return image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));
    }

    private SKSurface Surface(SKSizeI pixels) => SKSurface.Create(context, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height));

    /// <summary>The effects' program with only the parts that they use: a shader pays for each part in every pixel, used or not.</summary>
    private SKRuntimeShaderBuilder Program(PostEffects effects, bool usesSoft)
    {
        var parts = (Softens: usesSoft, Bulges: effects.Distortion > 0 || effects.Bloom > 0, Drains: effects.Desaturation > 0,
            BlursAll: usesSoft && effects.Blur >= 1);
        return programs.GetValueOrDefault(parts) ?? (programs[parts] = SKRuntimeEffect.BuildShader(
            $"const bool usesSoft = {Sksl(parts.Softens)}, bulgesOrBlooms = {Sksl(parts.Bulges)}, drains = {Sksl(parts.Drains)}, " +
            $"blursAll = {Sksl(parts.BlursAll)};\n{EngineShaders.Read("post.sksl")}"));

        static string Sksl(bool value) => value ? "true" : "false";
    }

    private SKShader Soften(SKShader picture, (object, long)? shows)
    {
        if (shows is not null && shows == softCopyOf && soft is not null) return Sampled(soft);
        softCopyOf = shows;
        Fill((small ??= Surface(SmallSize)).Canvas, SmallSize, picture);
        using var reduced = Sampled(small);
        softening ??= SKRuntimeEffect.BuildShader(EngineShaders.Read("soften.sksl"));
        softening.Children["picture"] = reduced;
        Run(softening, (soft ??= Surface(SoftSize)).Canvas, SoftSize);
        return Sampled(soft);
    }

    private void Run(SKRuntimeShaderBuilder program, SKCanvas target, SKSize pixels)
    {
        using var shader = program.BuildAndLetGo(SKMatrix.Identity);
        Fill(target, pixels, shader);
    }

    private void Fill(SKCanvas target, SKSize pixels, SKShader overUnitSquare)
    {
        target.Save();
        target.Scale(pixels.Width, pixels.Height);
        paint.Shader = overUnitSquare;
        target.DrawRect(SKRect.Create(1, 1), paint);
        paint.Shader = null;
        target.Restore();
    }
}
