namespace Alidade.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. The host decides where the lines go; a picture that fails to load reports from a worker thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
