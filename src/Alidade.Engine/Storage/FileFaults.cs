namespace Alidade.Engine;

public static class FileFaults
{
    /// <summary>Whether an exception says that a file or folder is missing, locked or not ours to touch.</summary>
    public static bool Includes(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
