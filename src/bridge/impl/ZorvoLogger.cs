using Vessra.Engine;
using EngineLog = Vessra.Engine.Log;

namespace Pathra.Cross.Impl;

/// <summary>
/// Writes to the engine's log, in development builds only. Any thread. Where a text costs something to build, ask
/// <see cref="Host.IsDevelopment"/> first.
/// </summary>
public static class ZorvoLogger
{
    public static void Log(object? message) => Write(EngineLog.Info, message);

    public static void LogWarning(object? message) => Write(EngineLog.Warning, message);

    public static void LogError(object? message) => Write(EngineLog.Error, message);

    public static void LogException(Exception? exception) => Write(EngineLog.Exception, exception);

    public static void LogAssertion(object? message) => Write(EngineLog.Error, message);

    private static void Write<T>(Action<T> write, T message)
    {
        if (Host.IsDevelopment)
        {
            write(message);
        }
    }
}
