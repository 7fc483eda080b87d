using System.Text.Json;

namespace Alidade.Engine;

public static class FileFaults
{
    /// <summary>Whether an exception says that a file or folder is missing, locked or not ours to touch.</summary>
    public static bool Includes(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>An escape for half a surrogate pair gets past the parser, and fails only when its string is read.</summary>
    public static bool IsMalformedJson(Exception fault) => fault is JsonException or InvalidOperationException;
}
