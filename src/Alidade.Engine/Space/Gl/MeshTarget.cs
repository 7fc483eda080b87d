using Silk.NET.OpenGL;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>A multisampled framebuffer with depth, and the texture that it resolves into for the 2D renderer to read.</summary>
internal sealed class MeshTarget(GL gl, GRContext context)
{
    private const uint Samples = 4;

    private uint drawBuffer, resolveBuffer, colour, depth, texture;
    private SKImage? image;

    public void Begin(Vector2 size, SKRectI part)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        if (image?.Width != width || image.Height != height) Resize((uint)width, (uint)height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawBuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.Left, height - part.Bottom, (uint)part.Width, (uint)part.Height);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public SKImage End(SKRectI part)
    {
        var (bottom, top) = (image!.Height - part.Bottom, image.Height - part.Top);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolveBuffer);
        gl.BlitFramebuffer(part.Left, bottom, part.Right, top, part.Left, bottom, part.Right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindVertexArray(0);
        context.ResetContext();
        return image;
    }

    private unsafe void Resize(uint width, uint height)
    {
        if (image is null)
            (drawBuffer, resolveBuffer, colour, depth, texture) = (gl.GenFramebuffer(), gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer(), gl.GenTexture());

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawBuffer);
        Attach(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);

        image?.Dispose();
        using var backing = new GRBackendTexture((int)width, (int)height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8));
        image = SKImage.FromTexture(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
