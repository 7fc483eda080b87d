using Silk.NET.OpenGL;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// A framebuffer with depth, and the texture in which the 2D renderer finds what was drawn there. A graphics card smooths the
/// edges by multisampling. In software that more than doubles the cost, so the edges are smoothed as the texture is read instead.
/// </summary>
internal sealed class MeshTarget(GL gl, GRContext context)
{
    private readonly uint samples = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal) ? 0u : 4u;
    private readonly uint textureBuffer = gl.GenFramebuffer(), sampleBuffer = gl.GenFramebuffer();
    private readonly uint colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer(), texture = gl.GenTexture();
    private SKSizeI size;
    private SKShader? picture;

    private uint DrawBuffer => samples > 0 ? sampleBuffer : textureBuffer;

    /// <param name="only">The part of the target to clear and draw in, from its top left; the rest keeps the last picture.</param>
    /// <returns>Whether only that part is drawn in, which it cannot be when the target has just been made.</returns>
    public bool Begin(Vector2 pixels, SKRectI? only = null)
    {
        var wanted = new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var resized = wanted != size;
        if (resized) Resize(size = wanted);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, DrawBuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        var isPart = only is not null && !resized;
        if (isPart)
        {
            var rect = SKRectI.Intersect(only!.Value, new SKRectI(0, 0, size.Width, size.Height));
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(rect.Left, size.Height - rect.Bottom, (uint)rect.Width, (uint)rect.Height);
        }

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        return isPart;
    }

    /// <returns>What was drawn, over the target's pixels.</returns>
    public SKShader End()
    {
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, textureBuffer);
            gl.BlitFramebuffer(
                0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        // A software renderer then starts on the meshes at once, while the rest of the frame is still being drawn up.
        gl.Flush();
        gl.BindVertexArray(0);
        context.ResetContext();
        return picture!;
    }

    private unsafe void Resize(SKSizeI pixels)
    {
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textureBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, DrawBuffer);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 0) Attach(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        picture?.Dispose();
        picture = ReadTexture();

        void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    private SKShader ReadTexture()
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8);
        using var backing = new GRBackendTexture(size.Width, size.Height, false, info);
        using var image = SKImage.FromTexture(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (samples > 0) return image.ToShader();

        using var plain = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        using var smoothing = SKRuntimeEffect.BuildShader(EngineShaders.Read("smooth-edges.sksl"));
        using var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        smoothing.Children["picture"] = plain;
        smoothing.Children["pixels"] = pixels;
        return smoothing.Build();
    }
}
