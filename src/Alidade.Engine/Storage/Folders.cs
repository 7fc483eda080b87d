namespace Alidade.Engine;

/// <summary>Paths as the file system follows them, through every link, and walks of a folder tree that never go round a loop.</summary>
public static class Folders
{
    /// <summary>As many links as the file system itself follows in one path before it gives up.</summary>
    private const int MostLinks = 40;

    private static readonly StringComparison Names =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>
    /// The path with every link in it followed, the last part's and each parent's. The parts that do not exist yet are kept as
    /// they are. ".." is taken away first, as the file calls do before they open a path.
    /// </summary>
    public static string RealPath(string path)
    {
        var links = 0;
        return Follow(Path.GetFullPath(path), ref links);
    }

    /// <summary>Whether the path, once its links are followed, is the folder or lies below it.</summary>
    public static bool Holds(string folder, string path) => IsWithin(RealPath(path), RealPath(folder));

    /// <summary>
    /// The files of a folder and all below it that match a pattern such as "*.json". A folder that leads back to itself or to a
    /// folder that holds it is given to <paramref name="loop"/> and not walked.
    /// </summary>
    public static IEnumerable<string> Files(string folder, string pattern, Action<string> loop) =>
        Walk(folder, [RealPath(folder)], pattern, loop);

    private static IEnumerable<string> Walk(string folder, List<string> above, string pattern, Action<string> loop)
    {
        foreach (var file in Directory.EnumerateFiles(folder, pattern)) yield return file;
        foreach (var child in Directory.EnumerateDirectories(folder))
        {
            var real = RealPath(child);
            if (above.Exists(held => IsWithin(held, real)))
            {
                loop(child);
                continue;
            }

            above.Add(real);
            foreach (var file in Walk(child, above, pattern, loop)) yield return file;
            above.RemoveAt(above.Count - 1);
        }
    }

    private static string Follow(string fullPath, ref int links)
    {
        var root = Path.GetPathRoot(fullPath)!;
        var real = root;
        foreach (var part in fullPath[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            real = Path.Combine(real, part);
            if (new FileInfo(real).LinkTarget is not { } target) continue;
            if (++links > MostLinks) throw new IOException($"{fullPath} goes through too many links.");
            real = Follow(Path.GetFullPath(target, Path.GetDirectoryName(real)!), ref links);
        }

        return real;
    }

    private static bool IsWithin(string path, string folder) =>
        string.Equals(path, folder, Names) || path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, Names);
}
