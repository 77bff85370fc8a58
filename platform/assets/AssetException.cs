using System.Text.Json;

namespace Vessra.Assets;

/// <summary>Content is missing, damaged or not to be trusted.</summary>
public sealed class AssetException(string message) : Exception(message)
{
    /// <summary>Whether the network, the disk or the content caused an error, and not a fault in the code.</summary>
    internal static bool IsExpected(Exception error) => error
        is AssetException or IOException or UnauthorizedAccessException or HttpRequestException or JsonException;
}
