/*
 * Pairs a level with a text and prints as "[warning] Disk full".
 */
namespace Vessra.Engine;

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level.ToString().ToLowerInvariant()}] {Text}";
}
