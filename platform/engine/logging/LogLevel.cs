/*
 * Names the kinds of log entry, which LogEntry prints in lower case.
 */
namespace Vessra.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
