namespace Quarnet.ZorvoSDK.Services;

/// <summary>The levels that <see cref="IEngineLogService.LogWithLevel"/> takes.</summary>
public static class LogLevel
{
    public const string Verbose = "verbose";
    public const string Debug = "debug";
    public const string Info = "info";
    public const string Warn = "warn";
    public const string Error = "error";
}
