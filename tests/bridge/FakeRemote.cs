/*
 * Stands in for the remote side: it records calls and releases, answers with a preset reply and
 * can fail on release.
 */
using System.Collections.Concurrent;

namespace Vessra.Tests;

internal sealed class FakeRemote : IRemotePlatform
{
    public ILocalPlatform LocalPlatform { get; set; } = null!;

    public (string? Result, string? Error) Reply { get; set; }

    public bool FailsToRelease { get; init; }

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Proxies are released from the finalizer thread while the test reads on its own, hence a
    /// concurrent queue.
    /// </summary>
    public ConcurrentQueue<long> Released { get; } = [];

    public (string? Result, string? Error) Invoke(long objRef, string funcName, string?[]? argStrings)
    {
        Calls.Add($"{objRef}.{funcName}({string.Join(" | ", argStrings!)})");
        return Reply;
    }

    public void UnRef(long objRef)
    {
        // Recorded before the throw, so a failed release is still seen.
        Released.Enqueue(objRef);
        if (FailsToRelease)
        {
            throw new IOException("no release");
        }
    }
}
