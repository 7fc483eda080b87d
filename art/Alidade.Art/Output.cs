/*
 * Finds the checkout's root and writes generated files under its content folder. Picture renders
 * off screen, encodes the result and hands the bytes to Save, which gets its full path from PathOf
 * and replaces a file that is already there.
 */
namespace Alidade.Art;

/// <summary>Where generated media goes.</summary>
internal static class Output
{
    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>The full path of a file under content/, with its folder made.</summary>
    public static string PathOf(string contentPath)
    {
        // The path given must be relative, since Path.Combine discards what comes before a rooted
        // one.
        var path = Path.Combine(RepositoryRoot, "content", contentPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Paints a picture on a transparent canvas and saves it as WebP.</summary>
    public static void Picture(string contentPath, int width, int height, Action<SKCanvas> paint, int quality = 88)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Webp, quality);
        Save(contentPath, data.ToArray());
    }

    public static void Save(string contentPath, byte[] bytes)
    {
        File.WriteAllBytes(PathOf(contentPath), bytes);
        Console.WriteLine($"{contentPath} ({bytes.Length / 1024} KB)");
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the running program's folder to the nearest one that holds the marker file.
        // Parent is null above the topmost folder, which ends the loop and leads to the exception.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Directory.Packages.props")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("Run the generators from a checkout of the project.");
    }
}
