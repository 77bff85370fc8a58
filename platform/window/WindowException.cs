namespace Vessra.Window;

/// <summary>No window can be opened. The message is one line that tells the user what to do.</summary>
public sealed class WindowException(string message) : Exception(message);
