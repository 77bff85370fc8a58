using System.Globalization;

namespace Vessra.Engine;

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>Writes the exception with its stack trace.</summary>
    public static void Exception(Exception? exception) => Write(LogLevel.Exception, exception);

    private static void Write(LogLevel level, object? message) => Written?.Invoke(
        new LogEntry(level, message is null ? "null" : Convert.ToString(message, CultureInfo.InvariantCulture) ?? ""));
}
