using System.Globalization;

namespace Alidade.Engine;

/// <summary>Writes the log to the user's data folder. A full file becomes the previous one, so the log never outgrows two.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly string folder;
    private readonly long limit;
    private StreamWriter? writer;
    private bool givenUp;

    public LogFile(string folder, long limit = 1 << 20)
    {
        (this.folder, this.limit) = (folder, limit);
        Log.Written += Write;
    }

    private string CurrentPath => Path.Combine(folder, "alidade.log");

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) writer?.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
        lock (gate)
        {
            try
            {
                if (!givenUp) Append(line);
            }
            catch (Exception fault) when (FileFaults.Includes(fault))
            {
                (givenUp, writer) = (true, null);
                Console.Error.WriteLine($"Could not write {CurrentPath}: {fault.Message}");
            }

            if (givenUp && level != LogLevel.Info) Console.Error.WriteLine(line);
        }
    }

    private void Append(string line)
    {
        if (writer is null) Directory.CreateDirectory(folder);
        writer ??= new StreamWriter(
            new FileStream(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
        { AutoFlush = true };

        // Another process may have added a line since, such as a second copy that is refused.
        writer.BaseStream.Seek(0, SeekOrigin.End);
        writer.WriteLine(line);
        if (writer.BaseStream.Position < limit) return;

        writer.Dispose();
        writer = null;
        File.Move(CurrentPath, Path.Combine(folder, "alidade.previous.log"), overwrite: true);
    }
}
