using System.Text.RegularExpressions;
using SkiaSharp;

namespace Alidade.Engine;

/// <summary>
/// An SkSL file under content/ that paints an image's box. Its <c>main</c> is given coordinates from (0, 0) at the top left to
/// (1, 1), and returns premultiplied colour. Its <c>float</c>, <c>float4</c> and <c>shader</c> uniforms are the material's floats,
/// colours and textures of the same names; textures take the same coordinates. A <c>float2 size</c> receives the box's size.
/// </summary>
public sealed partial class Shader : IMedia
{
    private readonly Lazy<Compiled?> compiled;

    private Shader(string path) => (Path, compiled) = (path, new(Compile));

    public string Path { get; }

    public static Shader Load(string path) => Assets.Shared(path, static path => new Shader(path));

    internal void Draw(Painter painter, Material material, in Placement placement)
    {
        if (compiled.Value is not var (builder, colours)) return;
        var rect = placement.Rect;
        foreach (var name in builder.Effect.Uniforms)
        {
            if (name == "size") builder.Uniforms[name] = rect.Size;
            else if (colours.Contains(name)) builder.Uniforms[name] = material.GetColour(name).Skia;
            else builder.Uniforms[name] = material.GetFloat(name);
        }

        List<SKShader> textures = [];
        foreach (var name in builder.Effect.Children)
        {
            var image = material.GetTexture(name) is Picture picture ? picture.Texture(painter, picture.WidthFor(placement)) : null;
            textures.Add(image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth,
                SKMatrix.CreateScale(1f / image.Width, 1f / image.Height)) ?? SKShader.CreateEmpty());
            builder.Children[name] = textures[^1];
        }

        using var shader = builder.BuildAndLetGo(SKMatrix.CreateScaleTranslation(rect.Width, rect.Height, rect.Left, rect.Top));
        painter.FillRect(rect, painter.Tinted(placement.Tint, shader));
        textures.ForEach(static texture => texture.Dispose());
    }

    [GeneratedRegex(@"uniform\s+(?:float|half)4\s+(\w+)")]
    private static partial Regex ColourUniform();

    private Compiled? Compile()
    {
        try
        {
            var source = File.ReadAllText(Assets.FullPath(Path));
            return new(SKRuntimeEffect.BuildShader(source), [.. ColourUniform().Matches(source).Select(match => match.Groups[1].Value)]);
        }
        catch (Exception fault) when (fault is SKRuntimeEffectBuilderException || FileFaults.Includes(fault))
        {
            Assets.ReportUnusable(Path, fault);
            return null;
        }
    }

    private sealed record Compiled(SKRuntimeShaderBuilder Builder, HashSet<string> Colours);
}
