using System.Text;
using System.Text.Json.Nodes;

namespace Alidade.Art;

/// <summary>Writes generated files, each given by its path under content/.</summary>
internal static class Output
{
    /// <summary>Paints a picture on a transparent canvas and saves it as WebP.</summary>
    public static void Picture(string contentPath, int width, int height, Action<SKCanvas> paint, int quality = 88)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Webp, quality);
        Save(contentPath, data.ToArray());
    }

    /// <summary>Saves a picture as WebP at the best quality that fits its allowance.</summary>
    public static void Picture(string contentPath, SKBitmap picture, int kilobytes) =>
        Save(contentPath, Webp.BestWithin(kilobytes * 1024, 3, 93, step: 3, quality => Webp.Still(picture, quality)));

    public static void Json(string contentPath, JsonNode json) =>
        Text(contentPath, json.ToJsonString(new() { WriteIndented = true, NewLine = "\n" }) + "\n");

    public static void Text(string contentPath, string text) => Save(contentPath, Encoding.UTF8.GetBytes(text));

    public static void Save(string contentPath, byte[] bytes)
    {
        var path = Repository.Content(contentPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"{contentPath} ({bytes.Length / 1024} KB)");
    }
}
