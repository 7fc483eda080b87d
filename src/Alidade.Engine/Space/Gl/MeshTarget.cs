using Silk.NET.OpenGL;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// A framebuffer with depth, and the texture in which the 2D renderer finds what was drawn there. A graphics card smooths the
/// edges by multisampling. In software that more than doubles the cost, so a pass of their own smooths the edges instead, from
/// one texture into another, only where the meshes can have left anything.
/// </summary>
internal sealed class MeshTarget(GL gl, GRContext context)
{
    private readonly uint samples = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal) ? 0u : 4u;
    private readonly uint textureBuffer = gl.GenFramebuffer(), sampleBuffer = gl.GenFramebuffer(), smoothBuffer = gl.GenFramebuffer();
    private readonly uint colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer(), texture = gl.GenTexture(), smoothed = gl.GenTexture();
    private readonly uint rectangles = gl.GenVertexArray(), corners = gl.GenBuffer();
    private float[] cornerList = new float[12 * 64];
    private uint smoothing;
    private int sizeAt;
    private SKSizeI size;
    private SKRectI? part;
    private SKShader? picture;

    private bool SmoothsApart => samples == 0;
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
        part = only is { } rect && !resized ? SKRectI.Intersect(rect, new SKRectI(0, 0, size.Width, size.Height)) : null;
        if (part is { } within) Scissor(within);

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        return part is not null;
    }

    /// <param name="covered">Where the meshes can have left anything, from the target's top left: all that is laid on the canvas.</param>
    /// <returns>What was drawn, over the target's pixels.</returns>
    public SKShader End(SKRegion covered)
    {
        if (SmoothsApart)
        {
            Smooth(covered);
        }
        else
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

    /// <summary>
    /// Smooths what the meshes left, within the part drawn in and as far around it as the smoothing reads. Elsewhere the smoothed
    /// texture keeps what it had, which is what it would be given again.
    /// </summary>
    private unsafe void Smooth(SKRegion covered)
    {
        if (smoothing == 0)
        {
            smoothing = ShaderProgram.Link(gl, "smooth-edges", "#version 330 core\n");
            gl.UseProgram(smoothing);
            gl.Uniform1(gl.GetUniformLocation(smoothing, "picture"), 0);
            sizeAt = gl.GetUniformLocation(smoothing, "size");
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothBuffer);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        if (part is { } drawn) Scissor(SKRectI.Intersect(SKRectI.Inflate(drawn, 2, 2), new SKRectI(0, 0, size.Width, size.Height)));
        gl.UseProgram(smoothing);
        gl.Uniform2(sizeAt, (float)size.Width, size.Height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);

        // Two triangles for each rectangle of the region, with y up.
        var count = 0;
        using (var rects = covered.CreateRectIterator())
        {
            while (rects.Next(out var rect))
            {
                if (count + 12 > cornerList.Length) Array.Resize(ref cornerList, cornerList.Length * 2);
                var (left, right, top, bottom) = ((float)rect.Left, (float)rect.Right, (float)(size.Height - rect.Top), (float)(size.Height - rect.Bottom));
                ReadOnlySpan<float> triangles = [left, bottom, right, bottom, right, top, left, bottom, right, top, left, top];
                triangles.CopyTo(cornerList.AsSpan(count));
                count += 12;
            }
        }

        gl.BindVertexArray(rectangles);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        fixed (float* first = cornerList) gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * sizeof(float)), first, BufferUsageARB.StreamDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 2 * sizeof(float), null);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(count / 2));
    }

    /// <param name="rect">From the target's top left.</param>
    private void Scissor(SKRectI rect)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(rect.Left, size.Height - rect.Bottom, (uint)rect.Width, (uint)rect.Height);
    }

    private unsafe void Resize(SKSizeI pixels)
    {
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Make(texture, textureBuffer);

        // The smoothing blends between the pixels as drawn, and goes no further than the edge for those beside it.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        if (SmoothsApart) Make(smoothed, smoothBuffer);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, DrawBuffer);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (samples > 0) Attach(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        picture?.Dispose();
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, SmoothsApart ? smoothed : texture, (uint)GLEnum.Rgba8);
        using var backing = new GRBackendTexture(pixels.Width, pixels.Height, false, info);
        using var image = SKImage.FromTexture(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        picture = image.ToShader();

        void Make(uint colours, uint framebuffer)
        {
            gl.BindTexture(TextureTarget.Texture2D, colours);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colours, 0);
        }

        void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
