/*
 * Collects pairs of finish and mesh, reshapes them together, and writes them out as one glTF mesh.
 * Parts are kept in the order they were added until ToGlb groups them by finish, has Mesh.Shade
 * work out shared vertices and normals, and stores each group through the accessor and material
 * helpers. With and Standing return new models and leave this one as it was, whereas Add changes
 * it.
 */
using System.Collections;
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Alidade.Art.Models;

/// <summary>Meshes with their finishes, listed as <c>new Model { { Finish.Brass, bowl, handle } }</c> and saved as binary glTF.</summary>
internal sealed class Model : IEnumerable<(Finish Finish, Mesh Mesh)>
{
    private readonly List<(Finish Finish, Mesh Mesh)> parts = [];

    /// <summary>
    /// One finish may be added several times; the parts stay separate here and are merged in ToGlb.
    /// </summary>
    public void Add(Finish finish, params Mesh[] meshes) => parts.Add((finish, Mesh.Join(meshes)));

    public void Add(Model other) => parts.AddRange(other);

    /// <summary>The model with the same change made to every part.</summary>
    public Model With(Func<Mesh, Mesh> change)
    {
        var changed = new Model();
        parts.ForEach(part => changed.Add(part.Finish, change(part.Mesh)));
        return changed;
    }

    /// <summary>Centred over the origin, standing on y = 0, and scaled so that its longest side has the given length.</summary>
    public Model Standing(float metres)
    {
        // Aggregate has no starting value, so a model without triangles throws here.
        var corners = parts.SelectMany(part => part.Mesh.Triangles).SelectMany(face => face.Corners).ToList();
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var (size, centre) = (high - low, (low + high) / 2);
        // The move is in unscaled units, so it must come before the scaling. A model 10 wide and
        // 20 high, asked for at 0.3, is scaled by 0.015.
        return With(mesh => mesh.Move(-centre.X, -low.Y, -centre.Z).Scale(metres / Math.Max(size.X, Math.Max(size.Y, size.Z))));
    }

    /// <summary>One mesh with a primitive for each finish, glass last so that it is drawn over what it holds.</summary>
    public byte[] ToGlb(string name)
    {
        var root = ModelRoot.CreateModel();
        var target = root.CreateMesh(name);
        // Finish is a record, so separate instances with equal values fall into one group. Sorting
        // by alpha puts opaque finishes first and the most transparent last, whatever order they
        // were listed in.
        foreach (var group in parts.GroupBy(part => part.Finish, part => part.Mesh).OrderByDescending(group => group.Key.Colour.Alpha))
        {
            // Joining before shading lets touching meshes of one finish share smooth normals; an
            // edge between two finishes stays hard.
            var (positions, normals, indices) = Mesh.Join(group).Shade();
            var primitive = target.CreatePrimitive();
            primitive.SetVertexAccessor("POSITION", Vectors(root, positions));
            primitive.SetVertexAccessor("NORMAL", Vectors(root, normals));
            if (group.Key.Mapping is { } mapping)
                primitive.SetVertexAccessor("TEXCOORD_0", Vectors(root, positions.Select(mapping).ToArray()));
            primitive.SetIndexAccessor(Indices(root, indices));
            primitive.Material = MaterialOf(root, group.Key);
        }

        root.DefaultScene = root.UseScene(name);
        root.DefaultScene.CreateNode(name).Mesh = target;
        return [.. root.WriteGLB()];
    }

    /// <summary>
    /// A collection initializer needs an enumerable type, and Add(Model) reads the other model's
    /// parts through this.
    /// </summary>
    public IEnumerator<(Finish Finish, Mesh Mesh)> GetEnumerator() => parts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static Accessor Vectors<T>(ModelRoot root, T[] vectors) where T : struct
    {
        var view = root.UseBufferView(MemoryMarshal.AsBytes(vectors.AsSpan()).ToArray(), target: BufferMode.ARRAY_BUFFER);
        var accessor = root.CreateAccessor();
        // Anything but Vector2 is labelled as three floats, so T must be Vector2 or Vector3.
        accessor.SetVertexData(view, 0, vectors.Length, vectors is Vector2[]? AttributeFormat.Float2 : AttributeFormat.Float3);
        return accessor;
    }

    private static Accessor Indices(ModelRoot root, int[] indices)
    {
        // Indices are stored in 16 bits. The checked cast throws once a single finish needs an
        // index above 65535, where an unchecked one would wrap round and join the wrong vertices.
        var shorts = Array.ConvertAll(indices, index => checked((ushort)index));
        var view = root.UseBufferView(MemoryMarshal.AsBytes(shorts.AsSpan()).ToArray(), target: BufferMode.ELEMENT_ARRAY_BUFFER);
        var accessor = root.CreateAccessor();
        accessor.SetIndexData(view, 0, shorts.Length, IndexEncodingType.UNSIGNED_SHORT);
        return accessor;
    }

    private static Material MaterialOf(ModelRoot root, Finish finish)
    {
        var material = root.CreateMaterial(finish.Name);
        material.InitializePBRMetallicRoughness();
        material.Alpha = finish.Colour.Alpha < 255 ? AlphaMode.BLEND : AlphaMode.OPAQUE;
        MaterialChannel Channel(string key) => material.FindChannel(key)!.Value;
        var (colour, surface, glow) = (Channel("BaseColor"), Channel("MetallicRoughness"), Channel("Emissive"));
        colour.Color = Linear(finish.Colour);
        surface.SetFactor("MetallicFactor", finish.Metallic);
        surface.SetFactor("RoughnessFactor", finish.Roughness);
        // A finish without a glow has the default colour, whose channels are zero, so it emits
        // nothing.
        glow.Color = Linear(finish.Glow.WithAlpha(255));
        return material;
    }

    /// <summary>glTF's colour factors are linear light, where the palette is sRGB.</summary>
    private static Vector4 Linear(SKColor colour)
    {
        static float Decode(byte level) => MathF.Round(SKColorSpaceTransferFn.Srgb.Transform(level / 255f), 3);
        // Alpha is coverage, not light, so it is only divided: 0x48 becomes 0.28, while a colour
        // level of 128 decodes to 0.216.
        return new(Decode(colour.Red), Decode(colour.Green), Decode(colour.Blue), colour.Alpha / 255f);
    }
}
