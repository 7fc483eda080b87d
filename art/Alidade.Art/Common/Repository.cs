/*
 * Builds paths under the checkout, whose root is the nearest folder at or above the running
 * program's that holds Directory.Packages.props.
 */
namespace Alidade.Art;

/// <summary>Finds files in the checkout that the generators were built in.</summary>
internal static class Repository
{
    /// <summary>
    /// Searched once for all calls; a failure here reaches the caller wrapped in a
    /// TypeInitializationException.
    /// </summary>
    private static readonly string Root = FindRoot();

    public static string Content(string path) => Path.Combine(Root, "content", path);

    public static string Art(string path) => Path.Combine(Root, "art", path);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Directory.Packages.props")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("Run the generators from a checkout of the project.");
    }
}
