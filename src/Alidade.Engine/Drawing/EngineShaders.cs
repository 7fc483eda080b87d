using SkiaSharp;

namespace Alidade.Engine;

/// <summary>The shader sources that are built into the engine.</summary>
internal static class EngineShaders
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EngineShaders).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Builds a shader and makes the builder forget its textures. Holding on would keep a picture in memory after its scene, and
    /// force a copy of a surface that is drawn on again.
    /// </summary>
    public static SKShader BuildAndLetGo(this SKRuntimeShaderBuilder builder, SKMatrix matrix)
    {
        var shader = builder.Build(matrix);
        builder.Children.Reset();
        return shader;
    }
}
