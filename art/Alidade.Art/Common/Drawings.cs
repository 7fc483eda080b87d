using System.Collections.Concurrent;
using Svg.Skia;

namespace Alidade.Art;

/// <summary>SVG pictures, read by the renderer that the game uses. Each file is read once.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Loaded = new();

    /// <summary>One that the game shows too, by its name under content/pictures/.</summary>
    public static SKPicture Shipped(string name) => FromFile(Repository.Content($"pictures/{name}.svg"));

    /// <summary>One that is only raw material, by its name under art/.</summary>
    public static SKPicture Source(string name) => FromFile(Repository.Art($"{name}.svg"));

    public static SKPicture FromFile(string path) => Loaded.GetOrAdd(path, _ => new(() => SKSvg.CreateFromFile(path))).Value.Picture!;

    /// <summary>A picture that has been drawn before can come out a pixel different, so no generator inherits another's.</summary>
    public static void Forget() => Loaded.Clear();
}
