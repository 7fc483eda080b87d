using Silk.NET.OpenGL;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>Where a mesh lies among the others on the graphics card.</summary>
internal readonly record struct MeshPlace(int FirstVertex, int FirstIndex, int Indices);

/// <summary>
/// The meshes and textures on the graphics card. The meshes share one vertex and one index buffer, so that many of them can be drawn
/// at once; a mesh stays while it is drawn in every frame, a texture until its scene ends.
/// </summary>
internal sealed unsafe class MeshResources(GL gl)
{
    private const int WidestTexture = 2048;

    /// <summary>Pictures with a texture at most this large are cut into slices of what is not clear in them, for laying on quads.</summary>
    private const int LargestSliced = 1024 * 1024;

    private readonly uint array = gl.GenVertexArray(), vertexBuffer = gl.GenBuffer(), indexBuffer = gl.GenBuffer();
    private readonly Dictionary<Mesh, MeshPlace> meshes = [];
    private readonly HashSet<Mesh> drawn = [];
    private readonly Dictionary<Picture, uint> textures = [];
    private readonly Dictionary<Picture, (Vector3[] Slices, SKSizeI Size)> slices = [];
    private int scene, vertexRoom, indexRoom, vertexEnd, indexEnd;
    private bool isSetUp;

    /// <summary>Puts a mesh on the card if it is not there yet. Every mesh of a pass is placed before the first is drawn,
    /// since adding to the buffers while a draw still reads them would hold up the renderer. Making room moves the meshes that
    /// are there already, so a pass takes its places only once all of its meshes are placed.</summary>
    public MeshPlace Place(Mesh mesh)
    {
        drawn.Add(mesh);
        if (meshes.TryGetValue(mesh, out var place)) return place;

        if (vertexEnd + mesh.Vertices.Length > vertexRoom || indexEnd + mesh.Indices.Length > indexRoom) Repack(mesh);
        return meshes[mesh] = Append(mesh);
    }

    /// <summary>Keeps a mesh on the card that this frame did not need to draw.</summary>
    public void Keep(Mesh mesh) => drawn.Add(mesh);

    /// <summary>Binds the buffers in which every placed mesh lies.</summary>
    public void BindMeshes() => gl.BindVertexArray(array);

    /// <returns>Whether the picture could be read.</returns>
    public bool Bind(Picture picture)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        if (!textures.TryGetValue(picture, out var texture)) textures[picture] = texture = Upload(picture);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        return texture != 0;
    }

    /// <summary>Where a picture bound already is not clear, as slices of a unit quad; none if that is not known.</summary>
    public (Vector3[] Slices, SKSizeI Size)? SlicesOf(Picture picture) => slices.TryGetValue(picture, out var known) ? known : null;

    /// <returns>Whether anything was deleted, which may have changed what is bound.</returns>
    public bool DropUnused()
    {
        var before = meshes.Count + textures.Count;
        foreach (var mesh in meshes.Keys)
        {
            if (!drawn.Contains(mesh)) meshes.Remove(mesh);
        }

        // Textures bound in a scene's first frame are that scene's own, so the old ones go only if none was drawn.
        if (scene != Stage.Loads && drawn.Count == 0)
        {
            foreach (var texture in textures.Values) gl.DeleteTexture(texture);
            textures.Clear();
            slices.Clear();
        }

        scene = Stage.Loads;
        drawn.Clear();
        return meshes.Count + textures.Count < before;
    }

    /// <summary>Lays the meshes that are kept, and room for one more, into new buffers without the gaps of those that went.</summary>
    private void Repack(Mesh coming)
    {
        var kept = meshes.Keys.ToList();
        var (vertices, indices) = (coming.Vertices.Length + kept.Sum(mesh => mesh.Vertices.Length), coming.Indices.Length + kept.Sum(mesh => mesh.Indices.Length));
        (vertexRoom, indexRoom) = (Math.Max(vertexRoom, 2 * vertices), Math.Max(indexRoom, 2 * indices));
        (vertexEnd, indexEnd) = (0, 0);
        meshes.Clear();

        // New storage leaves the old to any draw that still reads it.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexRoom * sizeof(Vertex)), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexRoom * sizeof(int)), null, BufferUsageARB.StaticDraw);
        if (!isSetUp)
        {
            isSetUp = true;
            for (uint attribute = 0; attribute < 3; attribute++)
            {
                gl.EnableVertexAttribArray(attribute);
                gl.VertexAttribPointer(attribute, attribute < 2 ? 3 : 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)(attribute * sizeof(Vector3)));
            }
        }

        foreach (var mesh in kept) meshes[mesh] = Append(mesh);
    }

    private MeshPlace Append(Mesh mesh)
    {
        var place = new MeshPlace(vertexEnd, indexEnd, mesh.Indices.Length);
        gl.BindVertexArray(array);
        Write<Vertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, vertexEnd, mesh.Vertices);
        Write<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, indexEnd, mesh.Indices);
        (vertexEnd, indexEnd) = (vertexEnd + mesh.Vertices.Length, indexEnd + mesh.Indices.Length);
        return place;
    }

    /// <summary>Writes past what earlier draws read, so the renderer need not finish them first.</summary>
    private void Write<T>(BufferTargetARB target, uint buffer, int start, T[] items) where T : unmanaged
    {
        if (items.Length == 0) return;
        gl.BindBuffer(target, buffer);
        var bytes = items.Length * sizeof(T);
        var into = gl.MapBufferRange(target, start * sizeof(T), (nuint)bytes,
            MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateRangeBit | MapBufferAccessMask.UnsynchronizedBit);
        fixed (T* from = items) System.Buffer.MemoryCopy(from, into, bytes, bytes);
        gl.UnmapBuffer(target);
    }

    private uint Upload(Picture picture)
    {
        using var bitmap = picture.File.Rasterise(Math.Min((int)picture.Size.X, WidestTexture));
        if (bitmap is null) return 0;
        if (!bitmap.Info.IsOpaque && bitmap.Width * bitmap.Height <= LargestSliced)
            slices[picture] = (MeshCoverage.SlicesOf(bitmap), new SKSizeI(bitmap.Width, bitmap.Height));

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
}
