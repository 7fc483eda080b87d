using SharpGLTF.Schema2;

namespace Alidade.Engine;

/// <summary>
/// A glTF binary file as meshes with materials. Its front, +z, stays +z; x is mirrored into the left-handed world.
/// A material is painted with the WebP picture of its name beside the file, if there is one.
/// </summary>
public sealed class Model : IMedia
{
    /// <summary>The most triangles that a model is drawn with, all its parts together. A finer model is simplified as it is read,
    /// since every triangle is drawn again in each frame in which it moves, and a renderer without a graphics card of its own
    /// spends a fifth of a second on a million.</summary>
    public const int MostTriangles = 65_536;

    private readonly List<(string Name, Mesh Mesh, Material Material)> parts = [];

    private Model(string path) => Path = path;

    public string Path { get; }
    public Vector3 Min => parts.Select(part => part.Mesh.Min).Aggregate(Vector3.Min);
    public Vector3 Max => parts.Select(part => part.Mesh.Max).Aggregate(Vector3.Max);

    /// <summary>The model of a name without its extension; none, and an error in the log, if the file is missing or broken.</summary>
    public static Model? Load(string name) => Request(name).Model;

    /// <summary>Begins to read, parse and build the model of a name without its extension on a worker thread.</summary>
    public static ModelRequest Request(string name)
    {
        var path = name + ".glb";
        return new ModelRequest(path, Task.Run(() => Read(path)));
    }

    private static Model Read(string path)
    {
        var model = new Model(path);
        var scene = ModelRoot.ParseGLB(File.ReadAllBytes(Assets.FullPath(path))).DefaultScene;
        foreach (var node in Node.Flatten(scene).Where(node => node.Mesh is not null))
            model.parts.AddRange(node.Mesh.Primitives.Select(part => (node.Name ?? "", MeshOf(part, node.WorldMatrix), model.MaterialOf(part.Material))));
        if (model.parts.Count == 0) throw new InvalidDataException("It holds no mesh.");

        var triangles = model.parts.Sum(part => (long)part.Mesh.Triangles);
        if (triangles <= MostTriangles) return model;

        // Each part keeps its share of what may be drawn.
        for (var i = 0; i < model.parts.Count; i++)
        {
            var part = model.parts[i];
            model.parts[i] = part with { Mesh = part.Mesh.Simplified((int)(MostTriangles * (long)part.Mesh.Triangles / triangles)) };
        }

        Log.Info($"{path} has {triangles:N0} triangles and is drawn with {model.parts.Sum(part => part.Mesh.Triangles):N0}.");
        return model;
    }

    /// <summary>A loose object with a child for each part, named as in the file, each with a material of its own.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(System.IO.Path.GetFileNameWithoutExtension(Path));
        foreach (var (name, mesh, material) in parts) root.Child(name).Add(new MeshView { Mesh = mesh, Material = material.Copy() });
        return root;
    }

    private static Mesh MeshOf(MeshPrimitive primitive, Matrix4x4 placed)
    {
        placed *= Matrix4x4.CreateScale(-1, 1, 1);
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var vertices = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select((position, i) =>
            new Vertex(Vector3.Transform(position, placed), Vector3.TransformNormal(normals?[i] ?? Vector3.UnitY, placed), uvs?[i] ?? default));
        return new Mesh([.. vertices], [.. primitive.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })]);
    }

    private Material MaterialOf(SharpGLTF.Schema2.Material? source)
    {
        var surface = source?.FindChannel("MetallicRoughness");
        var material = Material.Lit(Displayed(source?.FindChannel("BaseColor")?.Color ?? Vector4.One),
            surface?.GetFactor("MetallicFactor") ?? 0, surface?.GetFactor("RoughnessFactor") ?? 1);
        material.IsTwoSided = source?.DoubleSided ?? false;
        var painting = $"{Path[..(Path.LastIndexOf('/') + 1)]}{source?.Name}.webp";
        if (Assets.Exists(painting)) material.MainTexture = Assets.Picture(painting);
        return material.SetColour(Material.EmissionColour, Displayed(source?.FindChannel("Emissive")?.Color ?? Vector4.Zero))
            .SetFloat(Material.EmissionStrength, 1);
    }

    /// <summary>The file's colours are linear, and ours are as displayed.</summary>
    private static Colour Displayed(Vector4 linear) =>
        new(MathF.Pow(linear.X, 1 / 2.2f), MathF.Pow(linear.Y, 1 / 2.2f), MathF.Pow(linear.Z, 1 / 2.2f), linear.W);
}

/// <summary>A model being read. It is reported, if it cannot be read, by the first that asks for it.</summary>
public sealed class ModelRequest
{
    private readonly string path;
    private readonly Task<Model> reading;
    private bool isReported;

    internal ModelRequest(string path, Task<Model> reading) => (this.path, this.reading) = (path, reading);

    public bool IsDone => reading.IsCompleted;

    /// <summary>None, and an error in the log, if the file is missing or broken. Waits for the reading if it is not done.</summary>
    public Model? Model
    {
        get
        {
            ((IAsyncResult)reading).AsyncWaitHandle.WaitOne();
            if (reading.IsCompletedSuccessfully) return reading.Result;
            if (!isReported) Assets.ReportUnusable(path, reading.Exception?.InnerException);
            isReported = true;
            return null;
        }
    }
}
