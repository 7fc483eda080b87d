namespace Alidade.Engine;

/// <summary>
/// Keeps a data folder to one process at a time, so that two copies of the game never save over each other. The system lets go of
/// the claim when its process ends, however it ends.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private readonly FileStream? held;

    private FolderClaim(FileStream? held) => this.held = held;

    /// <returns>None when another process holds the folder.</returns>
    public static FolderClaim? Take(string folder)
    {
        var path = Path.Combine(folder, "alidade.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception fault) when (FileFaults.Includes(fault))
        {
            // Nothing can be saved in such a folder, and its saves say so as they fail.
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
