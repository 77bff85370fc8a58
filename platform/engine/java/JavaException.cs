namespace Vessra.Engine;

/// <summary>A failure on the Java side, with its text.</summary>
public sealed class JavaException(string message) : Exception(message);
