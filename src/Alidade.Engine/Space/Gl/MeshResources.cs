using Silk.NET.OpenGL;

namespace Alidade.Engine;

/// <summary>The meshes and textures on the graphics card. A mesh stays while it is drawn in every frame, a texture until its scene ends.</summary>
internal sealed unsafe class MeshResources(GL gl)
{
    private const int WidestTexture = 2048;

    private readonly Dictionary<Mesh, Buffers> meshes = [];
    private readonly HashSet<Mesh> drawn = [];
    private readonly Dictionary<Picture, uint> textures = [];
    private int scene;

    public void Draw(Mesh mesh)
    {
        drawn.Add(mesh);
        gl.BindVertexArray((meshes.GetValueOrDefault(mesh) ?? (meshes[mesh] = Upload(mesh))).Array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <returns>Whether the picture could be read.</returns>
    public bool Bind(Picture picture)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        if (!textures.TryGetValue(picture, out var texture)) textures[picture] = texture = Upload(picture);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        return texture != 0;
    }

    /// <returns>Whether anything was deleted, which may have changed what is bound.</returns>
    public bool DropUnused()
    {
        var before = meshes.Count + textures.Count;
        foreach (var (mesh, buffers) in meshes)
        {
            if (drawn.Contains(mesh)) continue;
            gl.DeleteVertexArray(buffers.Array);
            gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
            meshes.Remove(mesh);
        }

        // Textures bound in a scene's first frame are that scene's own, so the old ones go only if none was drawn.
        if (scene != Stage.Loads && drawn.Count == 0)
        {
            foreach (var texture in textures.Values) gl.DeleteTexture(texture);
            textures.Clear();
        }

        scene = Stage.Loads;
        drawn.Clear();
        return meshes.Count + textures.Count < before;
    }

    private Buffers Upload(Mesh mesh)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        for (uint attribute = 0; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, attribute < 2 ? 3 : 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)(attribute * sizeof(Vector3)));
        }

        return buffers;
    }

    private uint Upload(Picture picture)
    {
        using var bitmap = picture.File.Rasterise(Math.Min((int)picture.Size.X, WidestTexture));
        if (bitmap is null) return 0;

        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        return texture;
    }

    private sealed record Buffers(uint Array, uint Vertices, uint Indices);
}
